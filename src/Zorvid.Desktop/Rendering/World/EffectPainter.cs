namespace Zorvid.Desktop;

/// <summary>Turns blob shadows, trails and particles into quads.</summary>
internal sealed class EffectPainter(QuadBatch quads, EffectAtlas atlas)
{
    private const float StreakThinness = 0.16f;
    private const float ThickestStreak = 0.55f;
    private const float ThickestCanvasStreak = 7;

    /// <summary>How much larger than its mesh a blob's picture is, across and along: the picture has a soft margin.</summary>
    private const float BlobWidth = 1.8f, BlobLength = 1.55f;

    /// <summary>A blob lies where the sun throws this share of its mesh's height.</summary>
    private const float BlobCast = 0.3f;

    /// <summary>Clear of the road markings.</summary>
    private const float BlobLift = 0.13f;

    private static readonly Color BlobColor = new(0.05f, 0.06f, 0.2f, 0.48f);

    private readonly List<Particle> particles = [];

    public void AddBlobs(List<MeshRenderer> blobs, Vector3 sunDirection)
    {
        quads.Use(atlas.Texture);
        foreach (var blob in blobs)
        {
            var (m, min, max) = (blob.Node.WorldMatrix, blob.Mesh.Min, blob.Mesh.Max);
            var across = new Vector3(m.M11, 0, m.M13) * ((max.X - min.X) * BlobWidth);
            var along = new Vector3(m.M31, 0, m.M33) * ((max.Z - min.Z) * BlobLength);
            var cast = sunDirection * (max.Y * m.M22 * BlobCast / -sunDirection.Y);
            var centre = blob.Node.ToWorld(((min + max) / 2) with { Y = 0 }) + cast with { Y = BlobLift };
            quads.Quad(centre - (across + along) / 2, across, along, EffectAtlas.Blob, BlobColor);
        }
    }

    public void AddTrails(List<Trail> trails, View view, double now)
    {
        quads.Use(atlas.Texture);
        foreach (var trail in trails)
        {
            for (int i = 1; i < trail.Points.Count; i++)
            {
                var (from, to) = (trail.Points[i - 1], trail.Points[i]);
                float fresh = Maths.Clamp01(1 - (float)(now - from.Time) / trail.Lifetime);
                var along = to.Position - from.Position;
                var across = Vector3.Normalize(Vector3.Cross(along, view.Forward)) * (trail.Width * (0.4f + 0.6f * fresh));
                quads.Quad(from.Position - across / 2, across, along, EffectAtlas.Solid, trail.Color.WithAlpha(trail.Color.A * fresh));
            }
        }
    }

    /// <summary>Adds an emitter's particles, facing a view whose axes may also scale them.</summary>
    public void AddParticles(ParticleEmitter emitter, View view, Matrix4x4 place, Rect? clip = null)
    {
        quads.Use(atlas.Texture, clip);
        particles.Clear();
        emitter.Collect(particles);
        float thickest = emitter.Node is RectNode ? ThickestCanvasStreak : ThickestStreak;
        foreach (var particle in particles)
        {
            bool streak = particle.Shape == ParticleShape.Streak;
            var (sin, cos) = MathF.SinCos(streak
                ? MathF.Atan2(Vector3.Dot(particle.Velocity, view.Up), Vector3.Dot(particle.Velocity, view.Right))
                : particle.Angle * Maths.RadiansPerDegree);
            var across = (view.Right * cos + view.Up * sin) * particle.Size;
            var along = (view.Up * cos - view.Right * sin) * (streak ? MathF.Min(particle.Size * StreakThinness, thickest) : particle.Size);

            // Drawn a little nearer than it is, so that the ground does not cut it in half.
            var centre = Vector3.Transform(particle.Position, place) - view.Forward * (particle.Size / 2);
            quads.Quad(centre - (across + along) / 2, across, along, EffectAtlas.Of(particle.Shape), particle.Color);
        }
    }
}

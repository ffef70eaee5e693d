namespace Zorvid.Engine;

/// <summary>
/// Particles that are never simulated: each is a function of its number and its age, worked out only for a picture. They
/// move with the emitter's node. On a canvas node they are painted in canvas units, with y up.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private double playedAt = double.NaN;
    private double stoppedAt;
    private int seed;

    public ParticleStyle Style { get; } = style;

    /// <summary>Plays each time the node is shown.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>Still emitting, or, for a burst, still in the air.</summary>
    public bool IsPlaying => double.IsPositiveInfinity(stoppedAt) && (Style.Rate > 0 || HasParticles);

    public bool HasParticles =>
        IsLive && Time.Elapsed - (Style.Rate > 0 ? stoppedAt : playedAt) < Style.Lifetime && !double.IsNaN(playedAt);

    /// <summary>Starts this emitter and those on the nodes below it. A steady stream that is running is left alone.</summary>
    public void Play()
    {
        if (IsLive && !(Style.Rate > 0 && IsPlaying))
        {
            (playedAt, stoppedAt) = (Time.Elapsed, double.PositiveInfinity);
            seed = (int)Time.Frame * 31 + (int)(Node.Position.X * 7 + Node.Position.Z * 13);
        }
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Find<ParticleEmitter>()?.Play();
    }

    /// <summary>Stops emitting, here and on the nodes below; what is in the air lives on.</summary>
    public void Stop()
    {
        if (IsLive)
            stoppedAt = Math.Min(stoppedAt, Time.Elapsed);
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Find<ParticleEmitter>()?.Stop();
    }

    /// <summary>Adds the living particles: in world space, or for a canvas node around its pivot.</summary>
    public void Collect(List<Particle> into)
    {
        if (!HasParticles)
            return;
        var toWorld = Node is RectNode ? Matrix4x4.Identity : Node.WorldMatrix;
        double age = Time.Elapsed - playedAt;
        for (int i = 0; i < Style.Burst && age < Style.Lifetime; i++)
            into.Add(Evaluate(-1 - i, (float)age, toWorld));
        if (Style.Rate <= 0)
            return;
        long last = (long)(Math.Min(age, stoppedAt - playedAt) * Style.Rate);
        for (long i = Math.Max(0, (long)Math.Ceiling((age - Style.Lifetime) * Style.Rate)); i <= last; i++)
            into.Add(Evaluate((int)i, (float)(age - i / (double)Style.Rate), toWorld));
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => (playedAt, stoppedAt) = (double.NaN, 0);

    private Particle Evaluate(int number, float age, in Matrix4x4 toWorld)
    {
        int key = seed + number * 7919;
        float life = age / Style.Lifetime;
        float slowing = MathF.Exp(-Style.Drag * age);
        float flight = Style.Drag > 0 ? (1 - slowing) / Style.Drag : age;
        var velocity = Vector3.TransformNormal(Style.Velocity + Style.Spread * Signed3(key, 0), toWorld);
        var birthplace = Vector3.Transform(Style.Area / 2 * Signed3(key, 3), toWorld);
        var fall = new Vector3(0, -Style.Gravity * age, 0);
        var color = Style.Colors[(int)(Maths.Noise(key, 6) * Style.Colors.Length)];
        return new Particle(
            birthplace + velocity * flight + fall * (age / 2),
            velocity * slowing + fall,
            Maths.Lerp(Style.StartSize, Style.EndSize, life) * (1 + 0.25f * Signed(key, 7)),
            Style.Spin * (Signed(key, 8) * age + Signed(key, 9)),
            color.WithAlpha(color.A * Maths.Clamp01((1 - life) / (1 - Style.FadeFrom))),
            Style.Shape);
    }

    private static float Signed(int key, int draw) => Maths.Noise(key, draw) * 2 - 1;

    private static Vector3 Signed3(int key, int draw) => new(Signed(key, draw), Signed(key, draw + 1), Signed(key, draw + 2));
}

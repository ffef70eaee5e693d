namespace Zorvid.Content;

/// <summary>
/// A plane starts and ends its flight in plain view. So that it neither pops up nor vanishes, its model grows out of a
/// puff of cloud and shrinks into another at the edge of the flight bounds. In between it sways.
/// </summary>
public sealed class PlaneEntrance(PlaneController plane, Node model, Node outline, float fullScale) : Component
{
    private const float GrowSeconds = 0.8f;

    /// <summary>How far inside the bounds the plane begins to shrink.</summary>
    private const float ShrinkDepth = 12;

    private static readonly ParticleStyle Cloud = new()
    {
        Colors = [Color.White],
        Burst = 18,
        Lifetime = 1.6f,
        Area = new(14, 4, 10),
        Spread = new(13, 4, 10),
        Drag = 2,
        StartSize = 4,
        EndSize = 20,
        FadeFrom = 0.45f,
    };

    private double startedAt;
    private bool nearEdge;

    protected override void OnEnable()
    {
        startedAt = Time.Elapsed;
        nearEdge = plane.DepthInBounds < ShrinkDepth;
        if (!nearEdge)
            Puff(Node.Position);
    }

    protected override void OnFrame()
    {
        bool wasNear = nearEdge;
        nearEdge = plane.DepthInBounds < ShrinkDepth;
        if (nearEdge && !wasNear)
            Puff(Node.Position + Node.Forward * ShrinkDepth);
    }

    protected override void OnBeforeDraw()
    {
        float age = (float)(Time.Elapsed - startedAt);
        model.LocalScale = new Vector3(fullScale * Ease.OutBack(age / GrowSeconds) * Ease.InOut(plane.DepthInBounds / ShrinkDepth));
        model.LocalPosition = new Vector3(0, MathF.Sin(age * 2.1f), 0);
        model.LocalRotation = Maths.Euler(0, 5 * MathF.Sin(age * 1.1f), 9 * MathF.Sin(age * 1.5f));

        // The outline is drawn over everything, so it would show through the cloud.
        outline.SetActive(age > GrowSeconds && !nearEdge);
    }

    private void Puff(Vector3 place)
    {
        var cloud = new Node("Cloud") { LocalPosition = place };
        cloud.Add(new ParticleEmitter(Cloud) { PlayOnEnable = true });
        cloud.Add(new destroyer { time = (int)MathF.Ceiling(Cloud.Lifetime) });
        Scene.AddRoot(cloud);
    }
}

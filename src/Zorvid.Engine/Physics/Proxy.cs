namespace Zorvid.Engine;

/// <summary>A collider in the world for one stretch of being enabled: its upright box and whom it touches.</summary>
internal sealed class Proxy(BoxCollider collider)
{
    /// <summary>A longer move within one frame is a placement and sweeps nothing.</summary>
    private const float LongestSweep = 30;

    public readonly BoxCollider Collider = collider;
    public readonly ColliderRole Role = collider.Role;
    public readonly Node? Carrier = collider.Role == ColliderRole.Sensor ? collider.Node.Parent : null;

    /// <summary>Kept by triggers and sensors: the bodies inside, and the step in which each was last seen there.</summary>
    public readonly List<(Proxy Body, long Seen)> Contacts = [];

    public Vector3 Min;
    public Vector3 Max;
    public bool Removed;

    private readonly Node node = collider.Node;
    private Vector3 centre;
    private Vector3 half;
    private Vector2 forward;
    private Vector3 sweep;
    private int poseVersion = -1;

    public void Update()
    {
        int version = node.PoseVersion;
        if (version == poseVersion && sweep == Vector3.Zero)
            return;
        ref readonly var m = ref node.WorldMatrix;
        var previous = centre;
        centre = Vector3.Transform(Collider.Centre, m);
        half = Collider.Size / 2 * new Vector3(m.X.Length(), m.Y.Length(), m.Z.Length());
        forward = m.M31 == 0 && m.M33 == 0 ? Vector2.UnitY : Vector2.Normalize(new Vector2(m.M31, m.M33));

        // Only a body that outran its own length can have skipped something.
        float travelled = Role == ColliderRole.Body && poseVersion >= 0 ? Vector3.Distance(previous, centre) : 0;
        sweep = travelled > half.Z && travelled <= LongestSweep ? previous - centre : Vector3.Zero;
        poseVersion = version;

        var reach = new Vector3(ReachAlong(Vector2.UnitX), half.Y, ReachAlong(Vector2.UnitY));
        Min = Vector3.Min(centre, centre + sweep) - reach;
        Max = Vector3.Max(centre, centre + sweep) + reach;
    }

    /// <summary>The narrow test, by separating axes, for a body whose bounds are known to overlap this box's.</summary>
    public bool Touches(Proxy body) =>
        Overlaps(body, forward) && Overlaps(body, Across(forward)) && Overlaps(body, body.forward) && Overlaps(body, Across(body.forward));

    private static Vector2 Across(Vector2 direction) => new(direction.Y, -direction.X);

    private bool Overlaps(Proxy body, Vector2 axis)
    {
        var apart = body.centre + body.sweep / 2 - centre;
        float swept = MathF.Abs(body.sweep.X * axis.X + body.sweep.Z * axis.Y) / 2;
        return MathF.Abs(apart.X * axis.X + apart.Z * axis.Y) <= ReachAlong(axis) + body.ReachAlong(axis) + swept;
    }

    private float ReachAlong(Vector2 axis) =>
        half.Z * MathF.Abs(forward.X * axis.X + forward.Y * axis.Y) + half.X * MathF.Abs(forward.Y * axis.X - forward.X * axis.Y);
}

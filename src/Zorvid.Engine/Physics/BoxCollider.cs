namespace Zorvid.Engine;

public enum ColliderRole
{
    /// <summary>Only ray casts see it.</summary>
    Target,

    /// <summary>A moving solid, which triggers and sensors notice.</summary>
    Body,

    /// <summary>A volume that notices bodies.</summary>
    Trigger,

    /// <summary>A trigger that moves with a body and never notices that body.</summary>
    Sensor,
}

/// <summary>
/// A box in its node's space, with its node's tag and layer. For contacts it stands upright and turns with the node's
/// heading. Enter, stay and exit reach the live components of both nodes; a box that is hidden leaves what it touched.
/// </summary>
public sealed class BoxCollider(ColliderRole role, Vector3 size, Vector3 centre = default) : Component
{
    public ColliderRole Role { get; } = role;

    public Vector3 Size { get; } = size;

    public Vector3 Centre { get; } = centre;

    public string Tag => Node.Tag;

    public Vector3 WorldCentre => Node.ToWorld(Centre);

    internal Proxy? Proxy { get; set; }

    /// <summary>How far along the ray the box begins, or null when the ray misses it.</summary>
    internal float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;
        var origin = Vector3.Transform(ray.Origin, toLocal) - Centre;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var low = (-Size / 2 - origin) / direction;
        var high = (Size / 2 - origin) / direction;
        var (near, far) = (Vector3.Min(low, high), Vector3.Max(low, high));
        float enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return enter >= 0 && enter <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? enter : null;
    }

    protected internal override void OnEnable() => Scene.Physics.Add(this);

    protected internal override void OnDisable() => Scene.Physics.Remove(this);
}

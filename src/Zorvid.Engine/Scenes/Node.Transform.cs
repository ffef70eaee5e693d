/*
 * Keeps a node's local position, rotation and scale, and derives its world matrix from them only
 * when it is read. Setters go through Change, which marks the node and its descendants stale; the
 * next read of WorldMatrix or PoseVersion rebuilds the matrix, bringing the parent's up to date on
 * the way. A fresh node therefore has only fresh ancestors, and MarkMoved relies on that.
 */
namespace Zorvid.Engine;

public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    /// <summary>
    /// Starts stale, because worldMatrix holds nothing usable until the first read computes it.
    /// </summary>
    private bool moved = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The local rotation in degrees; reads back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => Maths.ToEuler(localRotation);
        set => LocalRotation = Maths.Euler(value);
    }

    /// <summary>The world position. Under a parent that is scaled to nothing, setting it does nothing.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            // A parent that only shifts takes a subtraction instead of an inverse: under a parent
            // at (10, 0, 0), world (12, 5, 0) becomes local (2, 5, 0).
            if (Parent is null)
                LocalPosition = value;
            else if (Parent.IsOnlyShifted)
                LocalPosition = value - Parent.Position;
            else if (Matrix4x4.Invert(Parent.WorldMatrix, out var toLocal))
                LocalPosition = Vector3.Transform(value, toLocal);
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // The conjugate is the inverse only for unit quaternions, so rotations up the tree must be
        // normalised.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Maths.LookRotation(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (moved)
                UpdateWorldMatrix();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever <see cref="WorldMatrix"/> does, so that what is derived from it can be cached.</summary>
    public int PoseVersion
    {
        get
        {
            // Without this, a change not yet computed would still show the old number. Several
            // changes between two reads raise it by one.
            if (moved)
                UpdateWorldMatrix();
            return poseVersion;
        }
    }

    private bool IsOnlyShifted
    {
        get
        {
            ref readonly var m = ref WorldMatrix;
            return m.M11 == 1 && m.M22 == 1 && m.M33 == 1 && m.M12 == 0 && m.M13 == 0 && m.M23 == 0;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// An equal value returns early, so no descendant is marked and caches keyed on PoseVersion
    /// stay valid.
    /// </summary>
    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // A stale node has only stale descendants, so the walk can stop here.
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void UpdateWorldMatrix()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        // With row vectors, scaling the rows of the rotation applies scale before rotation; the
        // parent's matrix then multiplies on the right.
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        moved = false;
        poseVersion++;
    }
}

namespace Zorvid.Engine;

/// <summary>An orthographic camera that looks along its node's forward direction.</summary>
public sealed class Camera : Component
{
    /// <summary>How far outside the view a node may be and still be posed for the picture.</summary>
    private const float NearMargin = 120;

    private Matrix4x4 view;
    private int viewVersion = -1;

    /// <summary>Half the view's height in world units.</summary>
    public float Size { get; set; } = 100;

    public float FarPlane { get; set; } = 900;

    public Vector2 HalfExtent => new(Size * Host.Screen.Width / Host.Screen.Height, Size);

    /// <summary>World to camera space: x right, y up, z the distance ahead.</summary>
    public Matrix4x4 View
    {
        get
        {
            if (viewVersion != Node.PoseVersion)
            {
                Matrix4x4.Invert(Node.WorldMatrix, out view);
                viewVersion = Node.PoseVersion;
            }
            return view;
        }
    }

    public Vector2 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return (new Vector2(seen.X, seen.Y) / HalfExtent + Vector2.One) / 2 * Host.Screen.Size;
    }

    /// <summary>The world point under a pixel, <paramref name="depth"/> ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth = 0) =>
        Node.ToWorld(new Vector3((pixel / Host.Screen.Size * 2 - Vector2.One) * HalfExtent, depth));

    public Ray ScreenToRay(Vector2 pixel) => new(ScreenToWorld(pixel), Node.Forward);

    /// <summary>Whether any of a sphere can be in the picture.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var seen = Vector3.Transform(centre, View);
        var half = HalfExtent;
        return MathF.Abs(seen.X) <= half.X + radius && MathF.Abs(seen.Y) <= half.Y + radius;
    }

    internal bool IsNear(Vector3 point) => Sees(point, NearMargin);
}

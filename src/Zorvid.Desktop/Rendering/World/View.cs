namespace Zorvid.Desktop;

/// <summary>An orthographic box in the world: a camera's, or the sun's.</summary>
internal readonly record struct View(Matrix4x4 ToClip, Vector3 Right, Vector3 Up, Vector3 Forward)
{
    /// <summary>The box that reaches <paramref name="half"/> to the right, up and ahead of its centre.</summary>
    public static View Around(Vector3 centre, Vector3 forward, Vector3 upward, Vector3 half)
    {
        var toView = Matrix4x4.CreateLookToLeftHanded(centre, forward, upward);
        var right = Vector3.Normalize(Vector3.Cross(upward, forward));
        return new View(toView * Matrix4x4.CreateScale(Vector3.One / half), right, Vector3.Cross(forward, right), forward);
    }

    public static View Of(Camera camera)
    {
        var node = camera.Node;
        float depth = camera.FarPlane / 2;

        // A little behind the camera too, where the touch ring is drawn.
        return Around(node.Position + node.Forward * depth, node.Forward, node.Up, new Vector3(camera.HalfExtent, depth + 60));
    }

    /// <summary>The rectangle, in clip space, that a renderer's bounds cover.</summary>
    public (Vector2 Low, Vector2 High) Cover(MeshRenderer renderer)
    {
        var m = renderer.Node.WorldMatrix * ToClip;
        var half = (renderer.Mesh.Max - renderer.Mesh.Min) / 2;
        var centre = Vector3.Transform(renderer.Mesh.Min + half, m);
        var reach = Vector4.Abs(m.X) * half.X + Vector4.Abs(m.Y) * half.Y + Vector4.Abs(m.Z) * half.Z;
        return (new Vector2(centre.X - reach.X, centre.Y - reach.Y), new Vector2(centre.X + reach.X, centre.Y + reach.Y));
    }

    public bool Sees(MeshRenderer renderer) => Cover(renderer) is ({ X: <= 1, Y: <= 1 }, { X: >= -1, Y: >= -1 });
}

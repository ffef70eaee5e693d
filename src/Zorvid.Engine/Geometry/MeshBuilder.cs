namespace Zorvid.Engine;

/// <summary>
/// Collects coloured, flat-shaded shapes into one mesh. <see cref="At"/>, <see cref="Mirrored"/> and <see cref="With"/>
/// change how shapes are added until the end of their <c>using</c> block.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 transform = Matrix4x4.Identity;
    private bool mirrored;
    private Finish finish;

    /// <summary>Moves, turns about y (degrees) and scales what is added.</summary>
    public Scope At(Vector3 position, float yaw = 0, float scale = 1) => At(position, new Vector3(0, yaw, 0), new Vector3(scale));

    public Scope At(Vector3 position, Vector3 euler, Vector3? scale = null) => Push(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Maths.Euler(euler))
        * Matrix4x4.CreateTranslation(position));

    public Scope With(Finish surface)
    {
        var scope = new Scope(this, transform, mirrored, finish);
        finish = surface;
        return scope;
    }

    /// <summary>Adds the shapes twice: as given, and mirrored in x.</summary>
    public void Mirrored(Action shapes)
    {
        shapes();
        using (Push(Matrix4x4.CreateScale(-1, 1, 1)))
            shapes();
    }

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public void Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        int first = vertices.Count;
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[mirrored ? corners.Length - 1 - i : i], transform);
        var normal = AreaVector(placed);
        if (normal.LengthSquared() < 1e-12f)
            return;
        normal = Vector3.Normalize(normal);
        uint rgba = color.ToRgba8();
        foreach (var corner in placed)
            vertices.Add(new Vertex(corner, normal, rgba, finish));
        for (int i = 2; i < placed.Length; i++)
            indices.AddRange([first, first + i - 1, first + i]);
    }

    /// <summary>A flat convex face seen from the side that <paramref name="outward"/> points to, whichever way its corners run.</summary>
    public void FaceToward(Vector3 outward, Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> ordered = stackalloc Vector3[corners.Length];
        corners.CopyTo(ordered);
        if (Vector3.Dot(AreaVector(ordered), outward) < 0)
            ordered.Reverse();
        Face(color, ordered);
    }

    /// <summary>Adds a copy of a finished mesh, which keeps its own colours and finishes.</summary>
    public void Add(Mesh mesh)
    {
        int first = vertices.Count;
        Matrix4x4.Invert(transform, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (var vertex in mesh.Vertices)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
            vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, transform), Normal = normal });
        }
        var source = mesh.Indices;
        for (int i = 0; i < source.Length; i++)
            indices.Add(first + source[mirrored ? source.Length - 1 - i : i]);
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Points out of a face's front and is twice its area long.</summary>
    private static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    private Scope Push(Matrix4x4 local)
    {
        var scope = new Scope(this, transform, mirrored, finish);
        transform = local * transform;
        mirrored = transform.GetDeterminant() < 0;
        return scope;
    }

    /// <summary>Puts the builder's transform and finish back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 transform, bool mirrored, Finish finish) : IDisposable
    {
        public void Dispose() => (builder.transform, builder.mirrored, builder.finish) = (transform, mirrored, finish);
    }
}

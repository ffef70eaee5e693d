namespace Zorvid.Engine;

/// <summary>How a surface takes the light.</summary>
public enum Finish
{
    Matte,

    /// <summary>Glossy bodywork, tinted by the material's paint colour.</summary>
    Paint,
    Metal,

    /// <summary>Reflects the sky; opaque unless the material is transparent.</summary>
    Glass,

    /// <summary>Shines by itself: lamps and neon.</summary>
    Glow,
}

/// <summary>32 bytes, ready for the graphics card. The colour is R, G, B, A in memory.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Rgba, Finish Finish);

/// <summary>Immutable triangles. For the corners a, b, c of each, cross(b - a, c - a) points out of its front.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    internal Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public static Mesh Build(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    /// <summary>A copy with only the faces whose normal passes a test.</summary>
    public Mesh Where(Func<Vector3, bool> keep)
    {
        var (kept, renumbered) = (new List<Vertex>(vertices.Length), new int[vertices.Length]);
        for (int i = 0; i < vertices.Length; i++)
        {
            renumbered[i] = keep(vertices[i].Normal) ? kept.Count : -1;
            if (renumbered[i] >= 0)
                kept.Add(vertices[i]);
        }
        // Faces are flat and share no vertices, so each stays or goes whole.
        return new Mesh([.. kept], Array.FindAll(Array.ConvertAll(indices, index => renumbered[index]), index => index >= 0));
    }
}

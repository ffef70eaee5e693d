namespace Zorvid.Tests;

/// <summary>Answers what lies along parallel rays through some meshes, by flattening them along the rays' direction.</summary>
public sealed class Sightlines
{
    private const float CellSize = 12;

    private readonly Dictionary<(int, int), List<(Vector3 A, Vector3 B, Vector3 C)>> cells = [];
    private readonly Vector3 direction;

    public Sightlines(IEnumerable<Mesh> meshes, Vector3 direction)
    {
        this.direction = direction;
        foreach (var mesh in meshes)
        {
            for (int i = 0; i < mesh.Indices.Length; i += 3)
                Add(Corner(mesh, i), Corner(mesh, i + 1), Corner(mesh, i + 2));
        }

        Vector3 Corner(Mesh mesh, int i) => Flatten(mesh.Vertices[mesh.Indices[i]].Position);
    }

    /// <summary>Whether the ray from a point meets a face.</summary>
    public bool IsBlocked(Vector3 from)
    {
        var p = Flatten(from);
        return cells.TryGetValue((Cell(p.X), Cell(p.Z)), out var faces) && faces.Exists(face =>
        {
            var (a, b, c) = face;
            float area = Area(a, b, c), u = Area(p, b, c) / area, v = Area(a, p, c) / area, w = 1 - u - v;
            float height = u * a.Y + v * b.Y + w * c.Y;
            return u >= -1e-4f && v >= -1e-4f && w >= -1e-4f && height > from.Y;
        });
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Y;

    /// <summary>Where the ray through a point meets the ground, with the point's own height.</summary>
    private Vector3 Flatten(Vector3 point) => (point - direction * (point.Y / direction.Y)) with { Y = point.Y };

    private void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (int x = Cell(min.X); x <= Cell(max.X); x++)
        {
            for (int z = Cell(min.Z); z <= Cell(max.Z); z++)
            {
                cells.TryAdd((x, z), []);
                cells[(x, z)].Add((a, b, c));
            }
        }
    }
}

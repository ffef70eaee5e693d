namespace Zorvid.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A level rectangle (x, z) seen from above.</summary>
    public void Patch(Vector3 centre, Vector2 size, Color color)
    {
        var (x, z) = (new Vector3(size.X / 2, 0, 0), new Vector3(0, 0, size.Y / 2));
        Face(color, centre + x + z, centre + x - z, centre - x - z, centre - x + z);
    }

    /// <summary>A level disc seen from above.</summary>
    public void Disc(Vector3 centre, float radius, Color color, int sides = 12) =>
        FaceToward(Vector3.UnitY, color, Circle(sides, (cos, sin) => centre + new Vector3(cos, 0, sin) * radius));

    /// <summary>A strip seen from above along a stretch of a path, displaced to the right (x) and up (y).</summary>
    public void Ribbon(Spline path, float width, Color color, Vector2 offset = default, float from = 0, float to = float.MaxValue)
    {
        to = MathF.Min(to, path.Length);
        var previous = Edges(from);
        float distance = 0;
        for (int i = 1; i < path.Points.Count && distance < to; i++)
        {
            distance += Vector3.Distance(path.Points[i - 1], path.Points[i]);
            if (distance <= from)
                continue;
            var next = Edges(MathF.Min(distance, to));
            FaceToward(Vector3.UnitY, color, previous.Left, next.Left, next.Right, previous.Right);
            previous = next;
        }

        (Vector3 Left, Vector3 Right) Edges(float at)
        {
            var (position, direction) = path.Sample(at);
            var right = Vector3.Normalize(new Vector3(direction.Z, 0, -direction.X));
            var middle = position + right * offset.X + Vector3.UnitY * offset.Y;
            return (middle - right * (width / 2), middle + right * (width / 2));
        }
    }

    /// <summary>A flat face that need not be convex, seen from the side on which its corners run clockwise.</summary>
    public void Polygon(Color color, params Vector3[] corners)
    {
        var normal = AreaVector(corners);
        if (normal.LengthSquared() < 1e-12f)
            return;
        var left = new List<Vector3>(corners);
        // Ears are clipped until what is left is convex.
        while (Enumerable.Range(0, left.Count).Any(i => Turn(Corner(i - 1), Corner(i), Corner(i + 1)) < -1e-6f))
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0)
                break;
            Face(color, Corner(ear - 1), Corner(ear), Corner(ear + 1));
            left.RemoveAt(ear);
        }
        Face(color, [.. left]);

        Vector3 Corner(int i) => left[(i + left.Count) % left.Count];

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);

        bool IsEar(int i)
        {
            var (a, b, c) = (Corner(i - 1), Corner(i), Corner(i + 1));
            return Turn(a, b, c) >= 0
                && !left.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }
}

namespace Zorvid.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A box around a centre: 12 triangles, or 44 with its upright and top edges bevelled.</summary>
    public void Box(Vector3 centre, Vector3 size, Color color, float bevel = 0)
    {
        var half = size / 2;
        if (bevel <= 0)
        {
            Taper(centre - half * Vector3.UnitY, new(size.X, size.Z), new(size.X, size.Z), size.Y, color);
            return;
        }
        bevel = MathF.Min(bevel, 0.9f * MathF.Min(size.Y, MathF.Min(half.X, half.Z)));
        Loft(color, Ring(-half.Y, 0), Ring(half.Y - bevel, 0), Ring(half.Y, bevel));

        Vector3[] Ring(float y, float inset)
        {
            float x = half.X - inset, z = half.Z - inset, cut = MathF.Min(bevel - inset / 2, MathF.Min(x, z));
            Vector2[] outline = [new(x - cut, z), new(x, z - cut), new(x, cut - z), new(x - cut, -z),
                new(cut - x, -z), new(-x, cut - z), new(-x, z - cut), new(cut - x, z)];
            return Array.ConvertAll(outline, point => centre + new Vector3(point.X, y, point.Y));
        }
    }

    /// <summary>A box that stands on <paramref name="foot"/>, the middle of its underside.</summary>
    public void Block(Vector3 foot, Vector3 size, Color color, float bevel = 0) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, color, bevel);

    /// <summary>
    /// A box whose top (x, z) has another size than its bottom and may be shifted: cabins, pyramids, gabled and hipped roofs.
    /// </summary>
    public void Taper(Vector3 foot, Vector2 bottom, Vector2 top, float height, Color color, Vector2 shift = default)
    {
        Loft(color, Ring(foot, bottom / 2), Ring(foot + new Vector3(shift.X, height, shift.Y), top / 2));

        static Vector3[] Ring(Vector3 c, Vector2 h) =>
            [c + new Vector3(h.X, 0, h.Y), c + new Vector3(h.X, 0, -h.Y), c + new Vector3(-h.X, 0, -h.Y), c + new Vector3(-h.X, 0, h.Y)];
    }

    /// <summary>
    /// A capped cylinder between two points; another <paramref name="endRadius"/> tapers it. Four sides make a square beam.
    /// </summary>
    public void Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 10, float? endRadius = null)
    {
        var turn = Maths.LookRotation(to - from);
        Loft(color, Ring(from, radius), Ring(to, endRadius ?? radius));

        Vector3[] Ring(Vector3 centre, float r) =>
            Circle(sides, (cos, sin) => centre + Vector3.Transform(new Vector3(cos * r, sin * r, 0), turn));
    }

    public void Cone(Vector3 foot, float radius, float height, Color color, int sides = 8) =>
        Cylinder(foot, foot + new Vector3(0, height, 0), radius, color, sides, 0);

    /// <summary>A profile of (radius, height) points turned about the upright through <paramref name="foot"/>.</summary>
    public void Lathe(Vector3 foot, Color color, int sides, params Vector2[] profile) =>
        Loft(color,
            Array.ConvertAll(profile, point => Circle(sides, (cos, sin) => foot + new Vector3(cos * point.X, point.Y, sin * point.X))));

    /// <summary>A faceted ball with a radius for each axis.</summary>
    public void Ball(Vector3 centre, Vector3 radii, Color color, int sides = 8, int bands = 4)
    {
        var profile = new Vector2[bands + 1];
        for (int i = 0; i <= bands; i++)
            profile[i] = new Vector2(i % bands == 0 ? 0 : MathF.Sin(MathF.PI * i / bands), -MathF.Cos(MathF.PI * i / bands));
        using (At(centre, Vector3.Zero, radii))
            Lathe(Vector3.Zero, color, sides, profile);
    }

    /// <summary>A side view of (z, y) points, convex or not, given a width along x around <paramref name="x"/>.</summary>
    public void Extrude(float x, float width, Color color, params Vector2[] profile) => Loft(
        color,
        Array.ConvertAll(profile, point => new Vector3(x - width / 2, point.Y, point.X)),
        Array.ConvertAll(profile, point => new Vector3(x + width / 2, point.Y, point.X)));

    /// <summary>A ground plan of (x, z) points, convex or not, raised from one height to another.</summary>
    public void Prism(float bottom, float top, Color color, params Vector2[] plan) => Loft(
        color,
        Array.ConvertAll(plan, point => new Vector3(point.X, bottom, point.Y)),
        Array.ConvertAll(plan, point => new Vector3(point.X, top, point.Y)));

    /// <summary>A closed skin over flat rings that have the same number of points and run the same way, either way round.</summary>
    public void Loft(Color color, params Vector3[][] rings)
    {
        var winding = Vector3.Zero;
        foreach (var ring in rings)
            winding += AreaVector(ring);
        if (Vector3.Dot(winding, Middle(rings[^1]) - Middle(rings[0])) < 0)
            rings = [.. Enumerable.Reverse(rings)];

        for (int r = 1; r < rings.Length; r++)
        {
            var (low, high) = (rings[r - 1], rings[r]);
            for (int i = 0; i < low.Length; i++)
            {
                int next = (i + 1) % low.Length;
                if (low[i] == low[next])
                    Face(color, low[i], high[next], high[i]);
                else if (high[i] == high[next])
                    Face(color, low[i], low[next], high[i]);
                else
                    Face(color, low[i], low[next], high[next], high[i]);
            }
        }
        Polygon(color, [.. Enumerable.Reverse(rings[0])]);
        Polygon(color, rings[^1]);
    }

    private static Vector3 Middle(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;

    private static Vector3[] Circle(int sides, Func<float, float, Vector3> place)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            ring[i] = place(cos, sin);
        }
        return ring;
    }
}

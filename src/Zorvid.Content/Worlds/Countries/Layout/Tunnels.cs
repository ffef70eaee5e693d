/*
 * Builds a stone portal and a wooded hill behind it at each tunnel mouth of the site plan.
 * DigTunnels draws both in one local frame, where the mouth is at z = 0 and the hill runs toward
 * -z, and turns the result to the mouth's facing. PortalDepth ties the two together, since the
 * hill's first cross-section starts where the portal ends.
 */
namespace Zorvid.Content;

/// <summary>The portals where roads leave the picture, and the hills that hide the vehicles behind them.</summary>
public static class Tunnels
{
    private const float PortalDepth = 3.5f;

    /// <summary>The opening, as (x, y) from left to right.</summary>
    private static readonly Vector2[] Arch =
    [
        new(-6.6f, 0), new(-6.6f, 8), new(-5.4f, 10.3f), new(-3, 11.6f), new(3, 11.6f), new(5.4f, 10.3f), new(6.6f, 8),
        new(6.6f, 0),
    ];

    /// <summary>The hill's cross-sections: how far behind the mouth, half its width and its height.</summary>
    private static readonly Vector3[] Sections =
        [new(PortalDepth, 16, 13.6f), new(11, 22, 17), new(22, 23, 18.5f), new(34, 19, 14.5f), new(43, 12, 7), new(48, 5, 0)];

    public static void DigTunnels(this Landscape land)
    {
        foreach (var (mouth, facing) in SitePlan.Tunnels)
        {
            int seed = land.Chance.Int(0, 1000);
            // The hill reaches from 3.5 to about 48 behind the mouth, so the ground is taken
            // around a point 23 behind it.
            land.Use.Take(mouth - facing * 23, new(24));
            land.Draw(mouth, b =>
            {
                Portal(b, land.Theme.Masonry);
                Hill(b, land.Theme, seed);
            }, RoadSurface.YawOf(facing));
        }
    }

    private static void Portal(MeshBuilder b, Color stone)
    {
        // The dark face closes the opening at z = -3.4, just in front of the hill's first section
        // at -3.5.
        b.FaceToward(Vector3.UnitZ, Color.Hex(0x14152A), Array.ConvertAll(Arch, point => new Vector3(point, 0.1f - PortalDepth)));
        using (b.At(Vector3.Zero, 90))
        {
            // The contour follows the arch from left to right and returns around the outside,
            // which leaves the opening as a notch. The points must stay in this order.
            b.Extrude(
                PortalDepth / 2, PortalDepth, stone,
                [.. Arch, new(18, 0), new(18, 3), new(10, 14), new(-10, 14), new(-18, 3), new(-18, 0)]);
            b.Extrude(
                -0.2f, 0.8f, stone.Lighter(0.5f),
                [.. Arch, .. Enumerable.Reverse(Arch).Select(point => point * new Vector2(1.24f, 1.13f))]);
        }
        b.Block(new(0, 14, -1.6f), new(21.5f, 1.1f, 4.6f), stone.Lighter(0.35f));
        using (b.With(Finish.Glow))
            b.Mirrored(() => b.Box(new(10, 7, 0.3f), new(1.3f, 1.8f, 0.8f), Palette.Yellow));
    }

    private static void Hill(MeshBuilder b, CountryTheme theme, int seed)
    {
        Vector2[] outline =
            [new(-1, 0), new(-0.8f, 0.5f), new(-0.48f, 0.92f), new(0, 1), new(0.48f, 0.92f), new(0.8f, 0.5f), new(1, 0)];
        for (int row = 1; row < Sections.Length; row++)
        {
            for (int i = 1; i < outline.Length; i++)
            {
                var color = i is 1 or 6 || row == Sections.Length - 1 ? theme.HillSide : theme.HillTop;
                // Each patch is two triangles, as its four displaced corners need not lie in one
                // plane; the second is slightly darker.
                b.FaceToward(Vector3.UnitY, color, Point(row - 1, i - 1), Point(row - 1, i), Point(row, i));
                b.FaceToward(Vector3.UnitY, color.Darker(0.04f), Point(row - 1, i - 1), Point(row, i), Point(row, i - 1));
            }
        }
        foreach (var (row, i) in new[] { (2, 2), (2, 4), (3, 3), (4, 1), (4, 5) })
        {
            using (b.At(Point(row, i) - Vector3.UnitY * 0.6f, seed * i, 0.7f))
                b.Add(theme.WildTrees[(seed + row + i) % theme.WildTrees.Length]);
        }

        Vector3 Point(int row, int i)
        {
            var section = Sections[row];
            // The first row gets no swell, so its outline, 16 to each side and 13.6 high, stays
            // hidden behind the portal's stone. Equal arguments give equal points, so neighbouring
            // patches and the trees meet the same surface.
            float swell = row == 0 ? 0 : Maths.Noise(seed + row, i) - 0.5f;
            return new(
                outline[i].X * section.Y * (1 + 0.14f * swell), outline[i].Y * section.Z * (1 + 0.16f * swell),
                4 * swell - section.X);
        }
    }
}

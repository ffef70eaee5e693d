/*
 * Lays the asphalt, pavements and markings of the site, which are placed the same way in each
 * country and differ only in colours and centre lines. PaveSite is the entry and the first step of
 * the layout, and it claims the roads and lots with their footways before anything is planted.
 * Nearly everything goes into land.Flat, but the islands between the waiting lines stand up from
 * the ground and so go through land.Draw into the chunks.
 */
using static Zorvid.Content.SitePlan;

namespace Zorvid.Content;

/// <summary>The surfaces that the vehicles drive on and the businesses stand on, with their markings.</summary>
public static class Forecourt
{
    private const float LaneWidth = 9;
    private const float Footway = 4;

    public static void PaveSite(this Landscape land)
    {
        var b = land.Flat;
        var centreLine = RoadSurface.CentreLine(land.Theme.Country);
        b.PavedLot(Rect.Between(MainRoadX - 2, LinesLot.Y, WashLot.X + 8, WashLot.Max.Y));
        b.PavedLot(WashLot);
        foreach (var road in Roads)
        {
            b.Road(road, road == OuterExitRoad ? OuterLaneWidth : RoadWidth);
            b.Ribbon(road, RoadWidth + 2 * Footway, land.Theme.Paving, new(0, RoadSurface.PavementY));
            b.Dashes(road, centreLine);
            // Claims 3 of the footway's 4 units on either side of the road. The lots below
            // likewise claim one unit less than they pave.
            land.Use.Take(road, RoadWidth + 2 * Footway - 2);
        }
        foreach (var lot in Lots)
        {
            b.RoundedPatch(lot.Grown(Footway - 1), RoadSurface.PavementY, 5, land.Theme.Paving);
            Joints(b, lot, land.Theme.Paving.Darker(0.07f));
            land.Use.Take(lot.Grown(Footway - 2));
        }
        MarkLines(land);
        MarkAprons(b);
    }

    /// <summary>The joints between paving slabs, on one grid for all the lots.</summary>
    private static void Joints(MeshBuilder b, Rect area, Color color)
    {
        const float Slab = 7, Width = 0.35f, Y = RoadSurface.PavementY + 0.012f;
        // Starting at a multiple of 7 rather than at the lot's edge makes the joints of
        // neighbouring lots line up. A lot that begins at -10 gets its first joint at -7.
        for (float x = MathF.Ceiling(area.X / Slab) * Slab; x <= area.Max.X; x += Slab)
            b.Patch(new(x, Y, area.Centre.Y), new(Width, area.Height + 2), color);
        for (float z = MathF.Ceiling(area.Y / Slab) * Slab; z <= area.Max.Y; z += Slab)
            b.Patch(new(area.Centre.X, Y, z), new(area.Width + 2, Width), color);
    }

    private static void MarkLines(Landscape land)
    {
        const float Start = MainRoadX + 20;
        var b = land.Flat;
        foreach (float z in LineZ)
        {
            foreach (float side in (float[])[-LaneWidth / 2, LaneWidth / 2])
                b.PaintedLine(P(Start, z + side), P(GateX, z + side), Palette.White);
            for (float x = Start + 6; x < GateX - 8; x += 22)
                b.RoadArrow(P(x, z), Vector3.UnitX, Palette.Asphalt.Lighter(0.4f));
        }
        // Each island lies between line i - 1 and line i, so there is one island fewer than there
        // are lines.
        for (int i = 1; i < LineZ.Length; i++)
        {
            // Together with the shift of -3 below, this length makes the island run from Start + 2
            // to GateX - 8, which leaves the ground before the gate open.
            var size = new Vector2(GateX - Start - 10, 3);
            land.Draw(P((Start + GateX) / 2 - 3, (LineZ[i - 1] + LineZ[i]) / 2), island =>
            {
                island.Block(Vector3.Zero, new(size.X, 0.7f, size.Y), Palette.Kerb, 0.5f);
                // The lawn lies 0.05 above the block's top of 0.7 and is smaller than it, so the
                // rest of the block shows as a kerb.
                island.Patch(new(0, 0.75f, 0), size - new Vector2(2, 1.1f), land.Theme.Lawn);
                island.Mirrored(
                    () => island.Cylinder(new(size.X / 2 - 1.2f, 0, 0), new(size.X / 2 - 1.2f, 2.6f, 0), 0.7f, Palette.Yellow, 6));
            });
        }
    }

    private static void MarkAprons(MeshBuilder b)
    {
        var faint = Palette.Asphalt.Lighter(0.4f);
        for (float z = WashLot.Y + 14; z < WashLot.Max.Y - 6; z += 28)
            b.RoadArrow(P(CollectorX, z), Vector3.UnitZ, faint);
        foreach (float z in LineZ)
        {
            b.RoadArrow(P(FeederX + 12, z), Vector3.UnitX, faint);
            b.RoadArrow(P(CollectorX - 14, z), Vector3.UnitX, faint);
        }
        foreach (var drain in (Vector3[])[P(FeederX - 2, 163), P(FeederX, 96), P(CollectorX + 2, 138), P(MainRoadX + 3, 100)])
        {
            // The small dark disc must lie higher than the wide pale one, or it would be covered.
            b.Disc(drain with { Y = RoadSurface.MarkingY }, 1.5f, Palette.Asphalt.Darker(0.2f), 10);
            b.Disc(drain with { Y = RoadSurface.FloorY }, 2, Palette.Asphalt.Lighter(0.2f), 10);
        }
    }
}

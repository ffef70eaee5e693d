/*
 * Builds and caches the solid and glass meshes of a whole wash. Of looks up the layout and on a
 * miss runs Build, which draws each bay through BayModels.Frame, then any lifts with the podium
 * between them, then the service building, whose chimney point goes into the result. The helpers
 * start from the site plan's coordinates and shift or turn the builder only inside a using scope,
 * which undoes it at the end. Callers share the cached meshes, so a change to one would show
 * wherever its layout is used.
 */
using System.Collections.Concurrent;

namespace Zorvid.Content;

/// <summary>
/// The wash at one capacity level as two meshes, in the site plan's coordinates. Painted parts take the country's colour.
/// </summary>
/// <param name="Chimney">Where soap bubbles rise from the roof.</param>
public sealed record WashBuildingModels(Mesh Solid, Mesh Glass, Vector3 Chimney)
{
    private const float FrontX = 64;
    private const float RearX = 126;
    private const float MiddleX = (FrontX + RearX) / 2;

    private static readonly Color Accent = Color.White;
    /// <summary>
    /// Keyed by the layout, so equal layouts share one result, and entries are never removed.
    /// Threads that miss together may each run Build, but GetOrAdd hands them all the one that was
    /// stored.
    /// </summary>
    private static readonly ConcurrentDictionary<WashLayout, WashBuildingModels> Built = new();

    public static Mesh LiftDeck { get; } = Mesh.Build(b =>
    {
        b.Box(new(0, -0.3f, 0), new(11.6f, 0.7f, 9), Palette.Yellow);
        b.Patch(new(0, 0.08f, 0), new(11.6f, 6.4f), Palette.Slate);
    });

    public static WashBuildingModels Of(WashLayout layout) => Built.GetOrAdd(layout, Build);

    private static WashBuildingModels Build(WashLayout layout)
    {
        var (b, glass) = (new MeshBuilder(), new MeshBuilder());
        using var shine = glass.With(Finish.Glass);
        foreach (var bay in layout.Bays)
        {
            // Both builders must move to the same start, or the panes would part from the bay's
            // solid parts.
            using (b.At(layout.StartOf(bay)))
            using (glass.At(layout.StartOf(bay)))
                BayModels.Frame(b, glass, layout, bay);
        }
        if (layout.HasOpenLifts)
            OpenLifts(b, layout);
        if (layout.HasClosedLift)
            ClosedLifts(b, layout);
        var chimney = ServiceBuildingModel.Add(b, layout);
        return new WashBuildingModels(b.Build(), glass.Build(), chimney);
    }

    /// <summary>The storey that carries the first terrace. Returns its middle z and its depth.</summary>
    private static (float Z, float Depth) Podium(MeshBuilder b, WashLayout layout, float fromX, float toX)
    {
        // z falls towards the back, so front - back is a positive depth.
        float front = SitePlan.UpperLaneZ[0] + WashLayout.LaneWidth / 2, back = layout.BackZ + WashLayout.LaneWidth / 2;
        float height = layout.HeightOf(1), z = (front + back) / 2, depth = front - back;
        // The wall is 0.6 shallower than its trim, so it stands at front - 0.3 and the windows, at
        // front - 0.25, lie just before it. The trim ends at height - 0.1 and the asphalt lies at
        // height - 0.06, so the trim doesn't cover it.
        b.Block(new((fromX + toX) / 2, 0, z), new(toX - fromX, height - 1.4f, depth - 0.6f), Palette.Cream);
        using (b.With(Finish.Paint))
            b.Block(new((fromX + toX) / 2, height - 1.4f, z), new(toX - fromX, 1.3f, depth), Accent);
        b.Patch(new((fromX + toX) / 2, height - 0.06f, z), new(toX - fromX, depth - 1), Palette.Asphalt);
        for (float x = fromX + 6; x < toX - 4; x += 8)
            b.Window(new(x, height - 4.4f, front - 0.25f), new(5.6f, 3.6f));
        return (z, depth);
    }

    private static void OpenLifts(MeshBuilder b, WashLayout layout)
    {
        // A deck of 11.6 centred on a lift reaches 5.8, so a podium that begins 6 away leaves a
        // gap of 0.2.
        Podium(b, layout, WashLayout.UpLiftX + 6, WashLayout.DownLiftX - 6);
        float top = WashLayout.OpenLiftHeight + 7;
        foreach (var bay in layout.Bays.Where(bay => bay.Floor == 1))
        {
            foreach (float x in (float[])[WashLayout.UpLiftX, WashLayout.DownLiftX])
            {
                using var shaft = b.At(SitePlan.P(x, bay.Z));
                b.Patch(new(0, RoadSurface.FloorY, 0), new(13, 11), Palette.Charcoal);
                for (int side = -1; side <= 1; side += 2)
                {
                    b.Block(new(0, 0, side * 5.3f), new(3.4f, 1.4f, 2), Palette.Slate, 0.3f);
                    b.Block(new(0, 0, side * 5.3f), new(1.5f, top, 1.2f), Palette.Orange);
                    b.Cylinder(new(1.3f, 1, side * 5.3f), new(1.3f, top - 1, side * 5.3f), 0.3f, Palette.Steel, 4);
                }
                b.Box(new(0, top, 0), new(1.9f, 1.4f, 12.4f), Palette.Yellow);
                b.Cylinder(new(0, top + 0.6f, -1), new(0, top + 0.6f, 1), 1.7f, Palette.Red, 8);
            }
        }
    }

    private static void ClosedLifts(MeshBuilder b, WashLayout layout)
    {
        var (z, depth) = Podium(b, layout, FrontX, RearX);
        LiftHouse(b, layout, 44, FrontX, z, depth);
        LiftHouse(b, layout, RearX, 150, z, depth);
        if (layout.Top == WashLayout.StoreyHeight)
            return;

        // The third floor spans from house to house on a girder each side, with a post at the middle.
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box(new(MiddleX, layout.Top - 0.9f, z + side * depth / 2), new(RearX - FrontX, 1.3f, 1), Palette.Gold);
            // With Top at twice StoreyHeight the post ends 1 below Top, inside the girder, which
            // runs from 1.55 to 0.25 below Top.
            b.Block(new(MiddleX, WashLayout.StoreyHeight, z + side * depth / 2), new(1, WashLayout.StoreyHeight - 1, 0.9f), Palette.White);
        }
    }

    private static void LiftHouse(MeshBuilder b, WashLayout layout, float fromX, float toX, float z, float depth)
    {
        float height = layout.Top + 8, x = (fromX + toX) / 2, length = toX - fromX;
        // The starting x tells the houses apart: 44 lies before FrontX and goes up, RearX doesn't
        // and goes down.
        bool up = fromX < FrontX;
        b.Block(new(x, 0, z), new(length, height, depth), Palette.White);
        using (b.With(Finish.Paint))
            b.Block(new(x, height - 1.2f, z), new(length + 0.8f, 1.8f, depth + 0.8f), Accent);

        // The side that the camera sees: the way in at street level on the way up, at each upper floor on the way down.
        foreach (var bay in layout.Bays.Where(bay => bay.Floor > 0))
        {
            // Turned by -90 and set 0.05 outside the wall at fromX, so that windows and shaft can
            // be drawn as if facing forwards.
            using var wall = b.At(new(fromX - 0.05f, 0, bay.Z), -90);
            if (!up)
                b.Window(new(0, layout.HeightOf(bay.Floor) + 3.2f, 0), new(9, 6), Palette.Yellow, Palette.Charcoal);
            else if (bay.Floor == 1)
                LiftShaft(b, height);
        }

        using (b.At(new(x, 0, z + depth / 2 + 0.05f)))
            LiftSign(b, height, up);
        HouseRoof(b, layout, new Vector3(x, height + 0.6f, z), new Vector2(length, depth));
    }

    /// <summary>A door under an awning, and above it a bay of glass that runs up the wall.</summary>
    private static void LiftShaft(MeshBuilder b, float height)
    {
        b.Window(new(0, 3.4f, 0), new(9.5f, 6.4f), Palette.Yellow, Palette.Charcoal);
        b.Awning(new(0, 9.4f, 0.2f), 12, 3, Palette.Orange);
        // This glass goes into the solid mesh under its own finish. It ends at height - 2.2, and a
        // height of 12.6 or less would leave it nothing to span.
        using (b.With(Finish.Glass))
            b.Block(new(0, 10.4f, 0.4f), new(10, height - 12.6f, 3), Palette.Sky.Darker(0.15f), 0.9f);
        for (float y = 10.2f; y < height - 2; y += 4.6f)
            b.Block(new(0, y, 0.4f), new(10.4f, 0.5f, 3.4f), Palette.White);
    }

    /// <summary>A column of lit arrows that says which way the lift goes.</summary>
    private static void LiftSign(MeshBuilder b, float height, bool up)
    {
        b.Box(new(0, height / 2, 0.2f), new(11, height - 5, 0.5f), Palette.Navy);
        using var glow = b.With(Finish.Glow);
        // The base is at y - tip and the point at y + tip: at 6.5 an up arrow runs from 4.3 to
        // 8.7, a down arrow from 8.7 to 4.3. The flip reverses the corner order, which is why
        // FaceToward is given the direction to face.
        float tip = up ? 2.2f : -2.2f;
        for (float y = 6.5f; y < height - 5; y += 6)
        {
            var color = Color.Lerp(Color.Hex(0x5CFFF0), Color.Hex(0xFF5CD6), y / height);
            b.FaceToward(Vector3.UnitZ, color, new(-3.8f, y - tip, 0.55f), new(3.8f, y - tip, 0.55f), new(0, y + tip, 0.55f));
        }
    }

    private static void HouseRoof(MeshBuilder b, WashLayout layout, Vector3 roof, Vector2 size)
    {
        // The furnishings have fixed places, from z -16.5 to 16 around the middle, and don't
        // follow size, so a much shallower house would leave them over the edge.
        using var top = b.At(roof);
        b.FlatRoof(Vector3.Zero, size, layout.HasGold ? Palette.Gold : Palette.White, layout.HasRoofGardens ? Palette.Leaf : null);
        if (!layout.HasRoofGardens)
        {
            b.AirConditioner(new(-2, 1.2f, -12));
            b.Skylight(new(0, 1.2f, 1), new(9, 10));
            b.RoofVent(new(3, 1.2f, 14));
            return;
        }
        b.Block(new(0, 0.3f, 7), new(12, 1.9f, 18), Palette.White, 0.3f);
        b.Patch(new(0, 2.25f, 7), new(10, 16), Palette.Water);
        b.Cylinder(new(1.5f, 2.2f, 10), new(1.5f, 2.9f, 10), 1.7f, Palette.Pink, 8);
        b.Ball(new(-2, 2.8f, 3), new(1.1f), Palette.Yellow, 6, 4);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Cylinder(new(side * 4.5f, 0, -8), new(side * 4.5f, 4.5f, -8), 0.2f, Palette.White, 4);
            b.Cone(new(side * 4.5f, 4, -8), 3.6f, 1.8f, side < 0 ? Palette.Red : Palette.Yellow);
            b.Bush(new(side * 5, 1.2f, -16.5f));
        }
    }
}

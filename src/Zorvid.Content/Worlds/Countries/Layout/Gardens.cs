/*
 * Lays out the tended ground between the roads and builds the garden behind the wash. PlantGardens
 * runs once the site is paved and stands most things at fixed points with Put, which claims ground
 * without checking it, so these positions have to fit each other by hand. Later steps of the
 * layout fill only what is still unclaimed. BackGarden stands apart: Landscape.Finish calls it for
 * a mesh of its own, which uses neither the chunks nor the map of claimed ground.
 */
using static Zorvid.Content.SitePlan;

namespace Zorvid.Content;

/// <summary>The tended ground between the site's roads, which fills much of a new game's first screen.</summary>
public static class Gardens
{
    /// <summary>The back garden covers the wash's lot up to here.</summary>
    public const float BackGardenEdgeZ = 108.5f;

    /// <summary>The middle of the strip between the waiting lines and the bypass.</summary>
    private const float VergeZ = 177.5f;

    /// <summary>The middle of the strip between the bypass and the VIP road.</summary>
    private const float MedianZ = 208.5f;

    public static void PlantGardens(this Landscape land)
    {
        // Lawn only draws and claims nothing, so later steps can still plant on these two areas.
        land.Lawn(Rect.Between(MainRoadX - 26, 66, ExitRoadX + 6, 238));
        land.Lawn(Rect.Between(90, 200, 306, 274));
        Verge(land);
        Median(land);
        TowerSquare(land);
        land.Put(StreetModels.TennisCourt, P(193, 91));
        CarPark(land, P(MainRoadX - 30, 140), 8, -90);
        land.Drive(P(MainRoadX - 40, 160), P(-136, 160));
        CarPark(land, P(222, 216), 8, 0);
        land.Drive(P(246, 225), P(262, 225), P(262, BypassZ));
        foreach (float x in (float[])[-24, 42, 76, 110, 144])
            land.Put(land.Theme.Lamp, P(x, BypassZ - 9.6f));
        for (float z = 82; z < RoadBox.Z + 10; z += 32)
            land.Put(land.Theme.Lamp, P(MainRoadX + 9, z), -90);

        // The action is kept and run for each scene that shows the country. Walkers neither claim
        // nor check ground, so a route must be kept clear by what is placed here.
        land.Enliven(root =>
        {
            root.AddWalker(P(-56, BypassZ - 7.8f), P(60, BypassZ - 7.8f), 0);
            root.AddWalker(P(150, BypassZ - 7.8f), P(10, BypassZ - 7.8f), 1);
            root.AddWalker(P(50, 230), P(-90, 230), 2);
            root.AddWalker(P(MainRoadX - 8, 180), P(MainRoadX - 8, 90), 3);
        });
    }

    /// <summary>A row of parking places, most of them taken, with an aisle in front.</summary>
    public static void CarPark(this Landscape land, Vector3 centre, int places, float yaw)
    {
        const float Pitch = 7;
        var turn = Maths.Euler(0, yaw, 0);
        // The rectangle cannot be slanted, so yaw has to be a multiple of 90. Eight places need 8
        // * 7 + 4 = 60 by 21 units, and a yaw of -90 turns that into 21 by 60.
        var size = Vector3.Abs(Vector3.Transform(new(places * Pitch + 4, 0, 21), turn));
        // Moving the middle 4 units forward leaves 6.5 units behind the line of car centres and
        // 14.5 in front, which makes the aisle.
        var area = LandUse.Around(centre + Vector3.Transform(new(0, 0, 4), turn), new(size.X, size.Z));
        land.Flat.PavedLot(area, 3);
        land.Use.Take(area);
        using (land.Flat.At(centre, yaw))
            land.Flat.ParkingLines(Vector3.Zero, places, Pitch);
        int first = land.Chance.Int(0, StreetModels.Cars.Length);
        for (int i = 0; i < places; i++)
        {
            var place = centre + Vector3.Transform(new((i - (places - 1) / 2f) * Pitch, 0, 0), turn);
            // Every fourth place stays empty, beginning with the third: of eight places, numbers 2
            // and 6 counted from zero. The cars follow each other from a random first model, and
            // an empty place still uses up its turn.
            if (i % 4 != 2)
                land.Put(StreetModels.Cars[(first + i) % StreetModels.Cars.Length], place, yaw);
        }
    }

    public static void Footpath(this Landscape land, float width, params ReadOnlySpan<Vector3> corners)
    {
        var path = Spline.Through(9, corners);
        land.Flat.Ribbon(path, width, land.Theme.Paving, new(0, RoadSurface.PavementY));
        land.Use.Take(path, width);
    }

    /// <summary>A narrow road that leads to a car park.</summary>
    public static void Drive(this Landscape land, params ReadOnlySpan<Vector3> corners)
    {
        const float Width = 8;
        var path = Spline.Through(8, corners);
        land.Flat.Road(path, Width);
        // The claim is a unit wider than the asphalt on either side, which keeps later planting
        // off the edge.
        land.Use.Take(path, Width + 2);
    }

    /// <summary>The waiting customers' garden, on the part of the wash's lot that only the upper floors need.</summary>
    public static Mesh BackGarden(CountryTheme theme) => Mesh.Build(b =>
    {
        // Positions are those of the site, not relative to the garden's middle.
        var area = Rect.Between(FeederX + 9, WashLot.Y - 1.5f, CollectorX - 8, BackGardenEdgeZ);
        var (x, z) = (area.Centre.X, area.Centre.Y);
        b.Block(P(x, z) with { Y = -0.1f }, new(area.Width, 0.3f, area.Height), theme.Paving);
        // The paving block reaches from -0.1 up to 0.2, so from here to the end of the method zero
        // means the top of the paving.
        using var raised = b.At(new(0, 0.2f, 0));
        // The two lawns leave a paved strip from x - 20 to x + 26, and the kiosk stands at its
        // middle, x + 3.
        b.RoundedPatch(Rect.Between(area.X + 2, area.Y + 2, x - 20, area.Max.Y - 2), 0.04f, 5, theme.Lawn);
        b.RoundedPatch(Rect.Between(x + 26, area.Y + 2, area.Max.X - 2, area.Max.Y - 2), 0.04f, 5, theme.Lawn);
        Place(theme.Kiosk, x + 3, z - 10);
        for (int i = 0; i < 2; i++)
        {
            b.CafeTable(P(x - 10 + 24 * i, z + 5), Palette.Accent(theme.Country).Lighter(0.25f));
            Place(StreetModels.People[i], x - 2 + 6 * i, z + 3 + 5 * i);
        }
        foreach (float side in (float[])[area.X + 20, area.Max.X - 17])
            b.Hedge(P(side, area.Y + 5), new(26, 2.8f), 2.4f, theme.Hedge);
        // The trees stand 11 units apart, with the middle one 4 units further forward. The
        // remainder lets a theme have fewer than three kinds.
        for (int i = 0; i < 3; i++)
            Place(theme.Trees[i % theme.Trees.Length], area.Max.X - 28 + 11 * i, area.Y + 13 + i % 2 * 4, 0.85f);
        b.Disc(P(area.X + 20, z + 1) with { Y = 0.08f }, 9.5f, theme.Paving, 14);
        Place(theme.Ornament, area.X + 20, z + 1);
        b.FlowerBed(P(area.Max.X - 18, area.Max.Y - 6), new(20, 3.6f), theme.Flowers);
        b.Bench(P(area.X + 6, z + 3), 90);
        b.Bench(P(area.Max.X - 24, z + 6));
        b.Bench(P(area.Max.X - 12, z + 6));

        void Place(Mesh model, float atX, float atZ, float scale = 1)
        {
            using (b.At(P(atX, atZ), 0, scale))
                b.Add(model);
        }
    });

    private static void Verge(Landscape land)
    {
        var theme = land.Theme;
        var bed = Mesh.Build(b => b.FlowerBed(Vector3.Zero, new(16, 5.8f), theme.Flowers));
        var hedge = Mesh.Build(b => b.Hedge(Vector3.Zero, new(20, 2.8f), 2, theme.Hedge));
        land.Put(StreetModels.Welcome(theme.Country), P(-42, VergeZ + 1));
        land.Put(bed, P(-8, VergeZ));

        // Plain greenery in front of the wash, which should be the brightest thing in the picture.
        foreach (float x in (float[])[42, 76, 110, 142])
            land.Put(hedge, P(x, VergeZ - 3));
        // Claims the whole strip so that no wild growth fills its gaps. The trees below still go
        // in because Put ignores claims; TryPut would refuse them.
        land.Use.Take(Rect.Between(MainRoadX, VergeZ - 8, CollectorX, VergeZ + 8));
        foreach (float x in (float[])[28, 59, 93, 126])
        {
            // The yaw comes from x, so the trees look different without using up a random draw: 28
            // gives 196 degrees and 59 gives 413, which is 53.
            land.Put(theme.Trees[0], P(x, VergeZ + 5.5f), x * 7, 0.72f);
            if (x > GateBox.X + 20)
                land.Put(theme.Trinket, P(x - 2, VergeZ - 3));
        }
    }

    private static void TowerSquare(Landscape land)
    {
        var (theme, spot) = (land.Theme, CountryTheme.TowerSpot);
        land.Flat.Disc(spot with { Y = RoadSurface.PavementY }, 12, theme.Paving, 20);
        land.Footpath(6, spot, spot + P(0, 15));
        land.Footpath(6, spot, P(spot.X, 74), P(MainRoadX + 8, 74));
        land.Use.Take(Rect.Between(spot.X - 12, spot.Z - 12, FeederX, spot.Z + 15));
        land.Put(Mesh.Build(b => b.FlowerBed(Vector3.Zero, new(5.8f, 18), theme.Flowers)), spot + P(-18, 0));
        land.Put(Mesh.Build(b => b.Bench(Vector3.Zero)), spot + P(-6, -20), 90);
        land.Put(StreetModels.People[2], spot + P(-4, 11), 30);
        // These trees may be refused, for lack of room or because they would hide a road or lot.
        // Room is checked for 0.9 * (1 - 0.6) = 0.36 of the model's size, but the view for its
        // full height at 0.9.
        foreach (var tree in (Vector3[])[P(-16, -19), P(-32, -21), P(-48, -20), P(-62, -14), P(-14, -44), P(-44, -43)])
            land.TryPut(land.Chance.Pick(theme.Trees), spot + tree, tree.X * 9, 0.9f, overhang: 0.6f);
    }

    private static void Median(Landscape land)
    {
        for (float x = -58; x < VipLot.X - 8; x += 11.5f)
        {
            // The division recovers the number of the step, so bushes stand at -58 and -35 and a
            // flower bed at -46.5 between them.
            if ((int)((x + 58) / 11.5f) % 2 == 0)
                land.Draw(P(x, MedianZ), b => b.Bush(Vector3.Zero, 2.6f, land.Theme.Shrub));
            else
                land.Draw(P(x, MedianZ), b => b.FlowerBed(Vector3.Zero, new(11, 3.6f), land.Theme.Flowers));
        }
        // Draw claims no ground, so the strip is claimed here as a whole, gaps included.
        land.Use.Take(Rect.Between(-62, MedianZ - 3, VipLot.X, MedianZ + 3));
    }
}

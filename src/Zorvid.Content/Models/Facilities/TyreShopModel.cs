/*
 * Supplies the tyre shop's meshes for each country, along with the shutter, signs, sparks and
 * turning tyre that go with them. Shed, Workshop and PitLane each begin with ServiceBay, so the
 * bay keeps its shape while the building beside it changes. The two larger stages also share
 * Store, and all three hang wheels with TyreRack. Stage sets are built on first request and then
 * kept. AddLife puts the giant tyre on a caller's third stage node, above the stand that PitLane
 * draws for it.
 */
namespace Zorvid.Content;

/// <summary>
/// The tyre shop's three stages, around the spot where the car stops. The bay runs along z and is open to the sky and to the
/// camera; the store, which is what grows, stands behind it toward +x.
/// </summary>
internal static class TyreShopModel
{
    public const float BayHalfLength = 14;
    public const float DoorHeight = 8;

    private const float DoorWidth = 9.4f;
    /// <summary>
    /// The x of the wall that faces the bay. Shed's walls also start here (14 - 7), so TyreRack can
    /// hang on any stage.
    /// </summary>
    private const float StoreX = 7;

    /// <summary>
    /// The centre of the tyre, not its foot. With the tread it reaches about 8.6 down, to 22.4, so
    /// it sinks 1 into the stand, whose top is at 23.4.
    /// </summary>
    private static readonly Vector3 GiantTyreAt = new(17, 31, -3);
    private static readonly Color Wall = Color.Hex(0xE8EDF5);

    private static readonly Lazy<Mesh[]>[] StageMeshes = FacilityProps.PerCountry(Shed, Workshop, PitLane);

    /// <summary>
    /// Modelled around the origin so that turning its node spins it on its axle.
    /// </summary>
    private static readonly Mesh GiantTyre = Mesh.Build(b => Wheel(b, Vector3.Zero, 8.5f, Palette.Gold, tread: true));

    /// <summary>Where the upgrade arrow stands on each stage's roof, clear of its sign.</summary>
    public static readonly Vector3[] ArrowPerches = [new(12, 12, -2), new(7, 13, -13), new(4, 14, -15)];

    /// <summary>
    /// A changed copy of the shared sparkles: the source is drawn out along z, and the sparks fly
    /// up and toward -x, away from the store.
    /// </summary>
    public static readonly ParticleStyle Sparks = Effects.Sparkles with
    {
        Colors = [Palette.Yellow, Palette.Orange, Color.White],
        Rate = 26,
        Lifetime = 0.45f,
        Area = new(0, 0, 7),
        Velocity = new(-4, 8, 0),
        Spread = new(4, 3, 4),
        Gravity = 24,
        StartSize = 2,
    };

    /// <summary>A roller door that hangs from the origin.</summary>
    public static readonly Mesh Shutter = Mesh.Build(b =>
    {
        const int Slats = 6;
        const float Slat = DoorHeight / Slats;
        for (int i = 0; i < Slats; i++)
        {
            var color = i == Slats - 1 ? Palette.Yellow : i % 2 == 0 ? Palette.White : Palette.Steel;
            // Slats are placed downward by their centres, the first at -0.67 and the last at
            // -7.33. The lower edge is at -8, so a shutter hung at DoorHeight just reaches the
            // floor.
            b.Box(new(0, -(i + 0.5f) * Slat, 0), new(DoorWidth, Slat, 0.5f), color);
        }
    });

    public static readonly Mesh Foundation = Mesh.Build(b =>
    {
        b.Slab(new(8, 0, 0), new(34, 30));
        b.RoofSign("TYRES", new(8, 0.8f, 14), 3.4f, Palette.Slate, Palette.Yellow);
    });

    /// <summary>Bars the entry lane until the shop is open.</summary>
    public static readonly Mesh ClosedSigns = Mesh.Build(b =>
    {
        using (b.At(new(19, 0, 28), 90))
            b.Barrier(Vector3.Zero);
        b.TrafficCone(new(-2, 0, 19));
        b.TrafficCone(new(2.5f, 0, 19));
        Stack(b, new(-12.5f, 0, 8), 2);
        Stack(b, new(-12.5f, 0, 3), 3);
    });

    public static Mesh[] Stages(Country country) => StageMeshes[(int)country].Value;

    /// <summary>Adds what moves: the giant tyre that turns on the last stage's roof.</summary>
    public static void AddLife(Node[] stages)
    {
        var tyre = stages[2].AddModel("Giant tyre", GiantTyre, GiantTyreAt, Shadow.None).Node;
        // Only the z angle changes, which rolls the tyre about its axle; the fixed -20 keeps its
        // face turned to one side.
        tyre.Add(new Motion(time => tyre.LocalEuler = new Vector3(0, -20, time * 60)));
    }

    private static Color Theme(Country country) => country switch
    {
        Country.Usa => Palette.Red,
        Country.Uk => Palette.Blue,
        Country.Canada => Palette.Orange,
        _ => Palette.Teal,
    };

    private static void Shed(MeshBuilder b, Country country)
    {
        var theme = Theme(country);
        ServiceBay(b, theme);
        b.Block(new(14, 0, 3), new(14, 8.5f, 20), Wall);
        b.Block(new(14, 0, 3), new(14.3f, 2, 20.3f), Palette.Slate);
        // The top has no width, which makes a pitched roof with its ridge along z at height 12.5.
        b.Taper(new(14, 8.5f, 3), new(16, 22), new(0, 22), 4, theme);
        b.Window(new(16.5f, 5, 13), new(4.6f, 3));
        b.Window(new(10.6f, 3.2f, 13.2f), new(2.6f, 5.6f), glass: Palette.DarkGlass);
        TyreRack(b, 3, 1, 4);
        // At x 17 the roof slope is at 12.5 - 4 * 3 / 8 = 11, so the vent's foot is sunk 0.6 into
        // it and shows no gap.
        b.RoofVent(new(17, 10.4f, -2));
        b.RoofSign("TYRES", new(13.5f, 7.4f, BayHalfLength + 0.8f), 3, Palette.Charcoal, Palette.Yellow);
        Stack(b, new(12, 0, -11), 4);
        b.Barrel(new(17, 0, -11), Palette.Blue);
        Stack(b, new(22, 0, 17), 2);
        b.NativeTree(country, new(22, 0, -15), 0.7f);
    }

    private static void Workshop(MeshBuilder b, Country country)
    {
        var theme = Theme(country);
        ServiceBay(b, theme);
        Store(b, 12, theme);
        TyreRack(b, 0, 2, 6);
        b.Awning(new(16, 9.4f, BayHalfLength), 16, 2.8f, theme);
        b.RoofSign("TYRES", new(12, 13.2f, 12), 4.4f, Palette.Charcoal, Palette.Yellow);
        b.Block(new(17, 13, -5), new(5, 2, 3), Palette.Slate);
        // The wheel's lowest point is near 14.3, inside the block below, which ends at 15.
        using (b.At(new(17, 20, -5), -20))
            Wheel(b, Vector3.Zero, 5.6f, Palette.Steel, tread: true);
        b.AirConditioner(new(20, 13.2f, 4));
        b.RoofVent(new(10.5f, 13.2f, -10));
        Stack(b, new(-12.5f, 0, -4), 3, Palette.White);
        Stack(b, new(22, 0, 19), 3);
        b.Barrel(new(-11.5f, 0, -9), Palette.Blue);
    }

    private static void PitLane(MeshBuilder b, Country country)
    {
        var theme = Theme(country);
        ServiceBay(b, theme);
        Store(b, 12, theme);
        TyreRack(b, 0, 2, 6);
        Chequers(b, new(16, 10.2f, BayHalfLength + 0.1f), 18);
        b.Block(new(16.5f, 13.2f, -1), new(16, 7, 25), theme, 0.6f);
        b.FlatRoof(new(16.5f, 20.2f, -1), new(16.5f, 25.5f), Palette.White, theme.Lighter(0.15f));
        using (b.At(new(8.5f, 0, -1), -90))
        {
            b.WindowRow(new(0, 17, 0), 4, 5.6f, new(3.4f, 3));
            // The frame stands at the upper storey's wall, x 8.5. Going out by 1.6 reaches x 6.9,
            // just clear of the store's wall at 7, and the shift of 1 centres the band on the
            // store's length.
            Chequers(b, new(1, 10.2f, 1.6f), 28);
        }
        b.Taper(GiantTyreAt with { Y = 21.4f }, new(10, 6), new(6, 4), 2, Palette.Yellow);
        b.RoofSign("TYRES", new(16, 12.6f, BayHalfLength + 0.4f), 4.2f, Palette.Charcoal, Palette.Yellow);

        // Starting lights over the way out.
        b.Block(new(0, DoorHeight + 3, -BayHalfLength), new(12, 3.2f, 1.6f), Palette.Charcoal, 0.4f);
        using (b.With(Finish.Glow))
        {
            for (int i = 0; i < 4; i++)
            {
                // The lamps sit halfway up the housing and on its +z face, at -13.2, so that they
                // look back into the bay. Their x values run from -4.05 to 4.05.
                var lamp = new Vector3((i - 1.5f) * 2.7f, DoorHeight + 4.6f, 0.8f - BayHalfLength);
                b.Ball(lamp, new(1.05f, 1.05f, 0.5f), i == 0 ? Palette.Green : Palette.Red, 6);
            }
        }
        for (int i = 0; i < 3; i++)
        {
            Stack(b, new(-12.5f, 0, -1 - i * 5), 2, i % 2 == 0 ? theme : Palette.White);
            b.Pennant(new(10 + i * 6.5f, 21.4f, 10.5f), 6.5f, i == 1 ? Palette.White : Palette.Yellow);
        }
        Stack(b, new(22, 0, 19), 4, Palette.Yellow);
        b.Person(new(4.4f, 0, -2), theme, -120, Palette.White);
    }

    /// <summary>The floor, the two door frames, the lift posts and a mechanic.</summary>
    private static void ServiceBay(MeshBuilder b, Color theme)
    {
        // The three floor layers are 0.02 apart in height so that they do not flicker against each
        // other.
        b.Patch(new(0, 0.01f, 0), new(14, 2 * BayHalfLength), Palette.Concrete);
        b.Patch(new(0, 0.03f, 0), new(7.4f, 13), Palette.Yellow);
        b.Patch(new(0, 0.05f, 0), new(6, 11.6f), Palette.White);
        foreach (float z in (float[])[BayHalfLength, -BayHalfLength])
        {
            using var frame = b.At(new(0, 0, z));
            b.Mirrored(() =>
            {
                // The post's centre is half its own width outside the opening, so its inner face
                // is at 4.7 and the gap is exactly DoorWidth, the width of the shutter.
                b.Block(new(DoorWidth / 2 + 1.1f, 0, 0), new(2.2f, DoorHeight, 2), Wall);
                b.Block(new(DoorWidth / 2 + 1.1f, 0, 0), new(2.5f, 2, 2.3f), Palette.Slate);
            });
            b.Block(new(0, DoorHeight, 0), new(15, 3, 2.8f), theme, 0.5f);
        }
        // Kept low so that the bay stays open on this side. It is 26 long and fits between the
        // door frames' inner faces at z 13 and -13.
        b.Block(new(-6.6f, 0, 0), new(0.9f, 1.5f, 2 * BayHalfLength - 2), theme);
        b.Mirrored(() => b.Block(new(4.2f, 0, -6), new(1.1f, 5, 1.6f), Palette.Blue, 0.3f));
        b.Block(new(4.9f, 0, -10.3f), new(2.4f, 3.2f, 4), Palette.Red, 0.3f);
        b.Person(new(-4.6f, 0, -2.8f), Palette.Blue, 60, theme);
        Stack(b, new(-11.5f, 0, 13), 2);
    }

    /// <summary>A store as long as the bay, with a display window.</summary>
    private static void Store(MeshBuilder b, float height, Color trim)
    {
        // The centre is half the width of 18 beyond StoreX, which puts the near wall on StoreX.
        var (foot, size) = (new Vector3(StoreX + 9, 0, 0), new Vector2(18, 2 * BayHalfLength));
        b.Block(foot, new(size.X, height, size.Y), Wall);
        b.Block(foot, new(size.X + 0.3f, 1.4f, size.Y + 0.3f), Palette.Slate);
        b.FlatRoof(foot with { Y = height }, size, trim, Palette.Cream);
        b.Window(new(18.5f, 4.6f, BayHalfLength), new(9.5f, 5.2f));
        b.Window(new(10.6f, 3.4f, BayHalfLength + 0.2f), new(2.8f, 6), glass: Palette.DarkGlass);
        Wheel(b, new(16.3f, 4, BayHalfLength), 1.9f, Palette.White);
        Wheel(b, new(20.7f, 4, BayHalfLength), 1.9f, Palette.Gold);
    }

    /// <summary>Rows of wheels that hang on the store's wall, behind the car.</summary>
    private static void TyreRack(MeshBuilder b, float z, int rows, int columns)
    {
        const float Pitch = 3.9f;
        using var wall = b.At(new(StoreX, 0, z), -90);
        // The board is centred on the wheels: for two rows its middle is 5.15, halfway between
        // wheel centres at 3.2 and 7.1.
        b.Pane(new(0, 2.4f + (rows - 1) * Pitch / 2 + 0.8f, 0.2f), new(columns * Pitch + 0.6f, rows * Pitch + 0.4f), Palette.Yellow);
        // The index is split into column and row. With six columns, wheel 7 is in column 1 of row
        // 1, at x (1 - 2.5) * 3.9 = -5.85 and height 7.1. The whole-number division must come
        // before the multiplication by Pitch.
        for (int i = 0; i < rows * columns; i++)
            Wheel(b, new((i % columns - (columns - 1) / 2f) * Pitch, 3.2f + i / columns * Pitch, 0.5f), 1.7f, Palette.Steel);
    }

    /// <summary>An upright wheel whose axle runs along z.</summary>
    private static void Wheel(MeshBuilder b, Vector3 centre, float radius, Color rim, bool tread = false)
    {
        // The wheel is drawn lying flat with a radius of 1. The frame then tips its y axis onto z
        // and scales it, so the sizes below are fractions of the radius.
        using var place = b.At(centre, new Vector3(90, 0, 0), new Vector3(radius));
        // The plain form has fewer sides and a single disc, which suits the racks, where up to
        // twelve wheels hang together.
        if (!tread)
        {
            b.Lathe(Vector3.Zero, Palette.Rubber, 8, new(1, -0.3f), new(1, 0.3f));
            b.Disc(new(0, 0.33f, 0), 0.55f, rim, 8);
            return;
        }
        const int Blocks = 16;
        b.Lathe(Vector3.Zero, Palette.Rubber, Blocks, new(0.8f, -0.3f), new(0.95f, -0.2f), new(0.95f, 0.2f), new(0.8f, 0.3f));
        // The discs rise in small steps so that each smaller one shows on top of the last. The
        // spokes, at 0.32, fit between the dark disc at 0.315 and the hub at 0.325, which hides
        // their inner ends.
        b.Disc(new(0, 0.305f, 0), 0.68f, Palette.White, Blocks);
        b.Disc(new(0, 0.31f, 0), 0.6f, rim, Blocks);
        b.Disc(new(0, 0.315f, 0), 0.5f, Palette.Charcoal, Blocks);
        b.Disc(new(0, 0.325f, 0), 0.17f, rim, 8);
        for (int i = 0; i < Blocks; i++)
        {
            using var turn = b.At(Vector3.Zero, i * 360f / Blocks);
            // The blocks reach 0.95 + 0.06 = 1.01, slightly beyond the nominal radius.
            b.Box(new(0.95f, 0, 0), new(0.12f, 0.46f, 0.2f), Palette.Charcoal);
        }
        for (int i = 0; i < 5; i++)
        {
            using var turn = b.At(Vector3.Zero, i * 72);
            b.Patch(new(0.28f, 0.32f, 0), new(0.5f, 0.15f), rim);
        }
    }

    /// <summary>Tyres lying on one another, every second one painted if a colour is given.</summary>
    private static void Stack(MeshBuilder b, Vector3 foot, int tyres, Color? paint = null)
    {
        const float Thickness = 1.4f;
        for (int i = 0; i < tyres; i++)
        {
            // Counting starts at the bottom, so in a stack of two the upper tyre is painted.
            // Without a colour all are charcoal.
            var color = i % 2 == 1 && paint is { } painted ? painted : Palette.Charcoal;
            b.Lathe(foot + new Vector3(0, i * Thickness, 0), color, 8, new(1.9f, 0), new(2.3f, Thickness / 2), new(1.9f, Thickness));
        }
        // A near-black disc just above the top tyre stands in for the hole, which is not modelled.
        b.Disc(foot + new Vector3(0, tyres * Thickness + 0.03f, 0), 1.05f, Color.Hex(0x14151C), 8);
    }

    /// <summary>Two rows of a chequered flag along a wall.</summary>
    private static void Chequers(MeshBuilder b, Vector3 centre, float width)
    {
        // Rounds the number of columns down, then stretches the squares to fill the width: 28
        // gives 18 columns with sides of about 1.56. A width below 1.5 gives no columns and draws
        // nothing.
        int columns = (int)(width / 1.5f);
        float side = width / columns;
        for (int i = 0; i < 2 * columns; i++)
        {
            var at = centre + new Vector3(i / 2 - (columns - 1) / 2f, i % 2 - 0.5f, 0) * side;
            // Adding the column number swaps the colours in every other column: squares 0 and 1
            // are dark and white, 2 and 3 white and dark.
            b.Pane(at, new(side), (i + i / 2) % 2 == 0 ? Palette.Charcoal : Palette.White);
        }
    }
}

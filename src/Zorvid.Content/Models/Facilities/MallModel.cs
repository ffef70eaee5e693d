/*
 * Supplies the mall's meshes for each country and the moving parts of its last stage. StageMeshes
 * and GroundMeshes hold one lazy set per country, and Stages and Grounds read them by the
 * country's number, which builds the set on first use and returns the kept one afterwards. The
 * stage builders share small helpers such as Storey, ShopFront, Doors and Shoppers, which draw
 * into the builder they are given. AddLife is separate: it adds nodes to a caller's stage nodes
 * and needs at least three of them.
 */
namespace Zorvid.Content;

/// <summary>
/// The mall's three stages: a corner shop, a parade of shops and a domed mall. They stand within 70 by 22 around the origin
/// with their fronts toward +z, and stay low at the +x end, behind which lies the tyre shop.
/// </summary>
internal static partial class MallModel
{
    /// <summary>
    /// The ground storey of each stage must end at this z, because ShopFront hangs its window and
    /// awning there: a depth of 18 around z 0 gives 9.
    /// </summary>
    private const float FrontZ = 9;

    /// <summary>The middle of the small square beside the car park.</summary>
    private static readonly Vector3 Square = new(-26, 0, 26);

    /// <summary>
    /// The order of the builders is the stage index, and AddLife counts on the last being number 2.
    /// The outer array follows Enum.GetValues, so looking it up by (int)country needs enum values
    /// that run from 0 without gaps. Building waits for Value, so the builders may read static
    /// fields whatever the order of initialisation.
    /// </summary>
    private static readonly Lazy<Mesh[]>[] StageMeshes = FacilityProps.PerCountry(CornerShop, Parade, GrandMall);
    private static readonly Lazy<Mesh[]>[] GroundMeshes = FacilityProps.PerCountry(LayOutGrounds);

    /// <summary>Where the upgrade arrow stands on each stage's roof, clear of its sign.</summary>
    public static readonly Vector3[] ArrowPerches = [new(4, 13, -5), new(27, 13, 3), new(26, 20, 5)];

    public static readonly Mesh Foundation = Mesh.Build(b =>
    {
        // A width of 58 gives (int)(58 / 14) + 1 = 5 pairs of stumps. Slab divides by the number
        // of columns less one, so it needs a width of at least 14. Its top is at 0.8, where the
        // props stand.
        b.Slab(new(2, 0, 0), new(58, 23));
        b.Barrel(new(24, 0.8f, 4), Palette.Blue);
        b.Barrel(new(26, 0.8f, 1.5f), Palette.Orange);
        b.RoofSign("MALL", new(-14, 0.8f, 7), 4, Palette.Slate, Palette.Yellow);
    });

    /// <summary>
    /// Reading Value builds all three stages of the country together. Later calls return the same
    /// array, so callers must not change its elements.
    /// </summary>
    public static Mesh[] Stages(Country country) => StageMeshes[(int)country].Value;

    /// <summary>What surrounds the building at every stage.</summary>
    public static Mesh Grounds(Country country) => GroundMeshes[(int)country].Value[0];

    /// <summary>Adds what moves: the last stage's fountain and its turning shopping bag.</summary>
    public static void AddLife(Node[] stages)
    {
        var water = Effects.Jet with { Rate = 40, Lifetime = 0.85f, Velocity = new(0, 11, 0), Spread = new(4, 1.5f, 4), Gravity = 30 };
        // The jet leaves at height 5, just above the water in the fountain's upper bowl at 4.85.
        stages[2].AddParticles("Fountain", water, Square + new Vector3(0, 5, 0), playOnEnable: true);
        var bag = stages[2].AddModel("Bag", ShoppingBag, RotundaFoot + new Vector3(0, RotundaHeight, 0), Shadow.None).Node;
        // The angle is worked out from the time and not added to, so it does not depend on how
        // often the motion runs.
        bag.Add(new Motion(time => bag.LocalEuler = new Vector3(0, time * 50, 0)));
    }

    /// <summary>
    /// Any country not listed gets violet, so a new one still builds.
    /// </summary>
    private static Color Theme(Country country) => country switch
    {
        Country.Usa => Palette.Pink,
        Country.Uk => Palette.Red,
        Country.Canada => Palette.Teal,
        _ => Palette.Violet,
    };

    private static void LayOutGrounds(MeshBuilder b, Country country)
    {
        b.Disc(Square + new Vector3(0, RoadSurface.FloorY, 0), 10.5f, Color.Hex(0xE9B98A), 16);
        b.Disc(Square + new Vector3(0, RoadSurface.MarkingY, 0), 9.2f, Palette.Cream, 16);
        // The grounds stay the same at every stage, so the bed must fit beneath the last stage's
        // fountain: its corners lie 4.2 from the middle, inside the basin's foot at 5.6.
        b.FlowerBed(Square, new(6, 6));
        b.Bench(Square + new Vector3(7.5f, 0, 0), -90);
        b.Bench(Square + new Vector3(0, 0, -7.8f));
        b.NativeTree(country, new(-36, 0, 19), 0.55f);
        b.Bush(new(-34.5f, 0, 38), 2);
        b.Hedge(new(36.5f, 0, 30.5f), new(3.5f, 9));
        Gallery(b, new(44.5f, 0, 10.5f), Theme(country));

        using var sign = b.At(new(36.5f, 0, 33.5f), Markers.FacingCamera);
        b.Block(Vector3.Zero, new(0.6f, 6, 0.6f), Palette.Slate);
        b.SignBoard("P", new(0, 7, 0.4f), 2.8f, Palette.Blue, Palette.White);
    }

    /// <summary>A planted gallery over the exit road. It covers the stretch where the mall's cars squeeze back into the traffic.</summary>
    private static void Gallery(MeshBuilder b, Vector3 foot, Color theme)
    {
        const float Height = 8, Length = 33, Width = 15.5f, SideOpening = 12;
        using var place = b.At(foot);
        b.Block(new(Width / 2 - 0.5f, 0, 0), new(1, Height, Length), Palette.Cream);
        // The wall on the -x side is 33 - 12 = 21 long. Moving its centre back by 6 makes it span
        // z -16.5 to 4.5, which leaves the opening at the +z end, where only a white post carries
        // the roof.
        b.Block(new(0.5f - Width / 2, 0, -SideOpening / 2), new(1, Height, Length - SideOpening), Palette.Cream);
        b.Mirrored(() => b.Block(new(Width / 2 - 0.5f, 0, Length / 2 - 0.6f), new(1.4f, Height, 1.4f), Palette.White));
        b.Block(new(0, Height, 0), new(Width + 1, 1.6f, Length + 1), theme, 0.4f);
        b.SignBoard("EXIT", new(0, Height + 1.2f, Length / 2 + 0.6f), 2.4f, Palette.Hedge, Palette.White);
        b.Patch(new(0, Height + 1.65f, 0), new(Width - 1.5f, Length - 1.5f), Palette.White);
        for (int i = -1; i <= 1; i++)
            b.FlowerBed(new(0, Height + 1.6f, i * 10), new(10.5f, 8), Palette.Yellow, Palette.White, theme.Lighter(0.4f));
    }

    private static void CornerShop(MeshBuilder b, Country country)
    {
        var theme = Theme(country);
        using (b.At(new(11, 0, 0)))
        {
            Storey(b, Vector3.Zero, new(34, 10, 18), Palette.Cream, theme);
            ShopFront(b, -10.5f, 10, theme);
            ShopFront(b, 10.5f, 10, theme);
            Doors(b, new(0, 0, FrontZ), 5.6f, theme.Darker(0.3f));
            using (b.At(new(-17, 0, 0), -90))
                b.WindowRow(new(0, 5.4f, 0), 2, 7.5f, new(4.6f, 3.6f));
            b.RoofSign("SHOP", new(0, 10.6f, 7), 4.6f, theme, Palette.White);
            // Things on the roof stand at 11.2, the wall height of 10 plus the 1.2 of the flat
            // roof.
            b.AirConditioner(new(-11, 11.2f, -3));
            b.RoofVent(new(13, 11.2f, -5));
            b.RoofVent(new(9.5f, 11.2f, -5));
        }
        FruitStall(b, new(-14, 0, 6));
        b.RoundedPatch(Rect.Between(-35, -10, -21, 10), RoadSurface.FloorY, 4, Palette.Leaf);
        b.NativeTree(country, new(-29, 0, -3), 0.9f);
        b.NativeTree(country, new(-15, 0, -6), 0.75f);
        b.Bush(new(-31, 0, 6));
        b.Bush(new(32.5f, 0, 6));
        Shoppers(b, 3);
    }

    private static void Parade(MeshBuilder b, Country country)
    {
        var theme = Theme(country);
        Storey(b, new(7, 0, 0), new(54, 9.5f, 18), Palette.Cream, Palette.White);
        Storey(b, new(0, 10.7f, -1.5f), new(40, 7, 15), theme.Lighter(0.55f), theme);
        ShopFront(b, -12.5f, 12, Palette.Orange);
        ShopFront(b, 14, 11, Palette.Green);
        ShopFront(b, 27, 11, Palette.Blue);
        b.WindowRow(new(-12.5f, 14.5f, 6), 3, 4.4f, new(2.8f, 3.6f));
        b.WindowRow(new(13.5f, 14.5f, 6), 2, 5, new(3.2f, 3.6f));
        // Both storeys end at x -20, so one turned frame serves both. Its local x runs along world
        // z, so the row's offset of -0.5 centres it on the upper storey at z -1.5.
        using (b.At(new(-20, 0, -1), -90))
        {
            b.WindowRow(new(-0.5f, 14.5f, 0), 3, 4.4f, new(2.8f, 3.6f));
            b.Window(new(0, 3.9f, 0), new(12, 4.6f));
            b.Awning(new(0, 8.4f, 0), 14, 3.4f, theme);
        }

        // The gabled entrance hall.
        using (b.At(new(1, 0, 8), 90))
        {
            b.Extrude(0, 7, theme, new(-6.5f, 0), new(6.5f, 0), new(6.5f, 14), new(0, 18), new(-6.5f, 14));
            // The roof is a concave chevron, 1.1 thick, whose underside meets the gable at the
            // ridge height of 18. At length 8 against 7 it overhangs each end by 0.5.
            b.Extrude(0, 8, Palette.White,
                new(-7.6f, 13.3f), new(0, 18), new(7.6f, 13.3f), new(7.6f, 14.4f), new(0, 19.1f), new(-7.6f, 14.4f));
        }
        b.WindowRow(new(1, 10.8f, 11.5f), 3, 3.4f, new(2.7f, 4.4f));
        Doors(b, new(1, 0, 11.5f), 8, Palette.White);
        b.RoofSign("MARKET", new(0, 18.9f, 0), 5, theme, Palette.White);
        b.AirConditioner(new(27, 10.7f, -4));
        b.Skylight(new(27, 10.7f, 3.5f), new(8, 5));
        Parasol(b, new(-30, 0, 5), Palette.Orange);
        Parasol(b, new(-29, 0, -5), theme);
        Shoppers(b, 5);
    }

    /// <summary>Walls on a plinth under a flat roof with a coloured rim.</summary>
    private static void Storey(MeshBuilder b, Vector3 foot, Vector3 size, Color wall, Color trim)
    {
        b.Block(foot, size, wall);
        // The plinth is 0.3 wider than the wall, so it stands out by 0.15 on each side and its
        // faces do not coincide with the wall's.
        b.Block(foot, new(size.X + 0.3f, 1, size.Z + 0.3f), wall.Darker(0.22f));
        b.FlatRoof(foot + new Vector3(0, size.Y, 0), new(size.X, size.Z), trim, Color.Hex(0xB4BDD0));
    }

    /// <summary>A display window under an awning, with goods on show.</summary>
    private static void ShopFront(MeshBuilder b, float x, float width, Color awning)
    {
        using var place = b.At(new(x, 0, FrontZ));
        b.Window(new(0, 3.9f, 0), new(width - 1.5f, 4.6f));
        b.Awning(new(0, 8.8f, 0), width, 2.8f, awning);
        for (int i = 0; i < 3; i++)
        {
            float height = 1.4f + 1.2f * Maths.Noise((int)x, i);
            // The shop's position seeds the choice, so neighbours show different goods. Abs is
            // needed because x may be negative: for x -12.5 the cast gives -12, and a negative
            // remainder could not index the array.
            var goods = Palette.Festive[Math.Abs((int)x + 2 * i) % Palette.Festive.Length];
            // Adding half the height keeps the foot of each pane at 1.6, the window's lower edge
            // (3.9 - 4.6 / 2), however tall the goods are.
            b.Pane(new((i - 1) * width / 4, 1.6f + height / 2, 0.2f), new(1.6f, height), goods);
        }
    }

    private static void Doors(MeshBuilder b, Vector3 foot, float width, Color frame)
    {
        // Two leaves fill the width with 0.6 between them: a width of 8 gives leaves of 3.4 at a
        // spacing of 4. They start at 0.4, just above the red step.
        b.WindowRow(foot + new Vector3(0, 3.4f, 0.2f), 2, width / 2, new(width / 2 - 0.6f, 6), frame, Palette.DarkGlass);
        b.Block(foot + new Vector3(0, 0, 1.3f), new(width + 1, 0.3f, 2.6f), Palette.Red);
    }

    private static void FruitStall(MeshBuilder b, Vector3 foot)
    {
        using var place = b.At(foot);
        b.Block(Vector3.Zero, new(9, 2.4f, 4), Palette.Wood);
        b.Mirrored(() => b.Block(new(4.2f, 0, -1.8f), new(0.5f, 8, 0.5f), Palette.White));
        b.Awning(new(0, 8.2f, -2.2f), 10, 3.6f, Palette.Green);
        // The crates stand at 2.4, the top of the counter.
        for (int i = 0; i < 3; i++)
            b.Taper(new((i - 1) * 2.9f, 2.4f, 0.3f), new(2.5f, 3), new(1.3f, 1.6f), 1, Palette.Festive[i]);
    }

    private static void Parasol(MeshBuilder b, Vector3 foot, Color color)
    {
        using var place = b.At(foot);
        b.Block(Vector3.Zero, new(0.4f, 6, 0.4f), Palette.White);
        b.Cylinder(new(0, 1.9f, 0), new(0, 2.3f, 0), 1.9f, Palette.White, 8);
        b.Cone(new(0, 5.6f, 0), 3.8f, 1.9f, color);
        b.Cone(new(0, 6.7f, 0), 1.75f, 0.9f, Palette.White);
        b.Mirrored(() => b.Block(new(2.8f, 0, 0), new(1.2f, 1.3f, 1.2f), Palette.Wood));
    }

    /// <summary>People with their shopping, along the front and on the square.</summary>
    private static void Shoppers(MeshBuilder b, int count)
    {
        Vector2[] spots =
            [new(5, 13.5f), new(-12, 13), new(22, 13.2f), new(-33.5f, 28), new(-19, 19), new(30, 13.4f), new(-27, 34.5f), new(-5, 13.6f)];
        // Takes the first count spots, so count must not exceed the eight listed. The stages ask
        // for 3, 5 and 8, so people already there keep their places as the mall grows, and new
        // spots belong at the end.
        for (int i = 0; i < count; i++)
        {
            using var place = b.At(new(spots[i].X, 0, spots[i].Y), 60 - 150 * Maths.Noise(i, 4));
            b.Person(Vector3.Zero, Palette.Festive[(i * 3 + 4) % Palette.Festive.Length]);
            b.Block(new(1.5f, 0.8f, 0), new(0.7f, 1.4f, 1.3f), Palette.Festive[i * 2 % Palette.Festive.Length]);
        }
    }
}

/*
 * Builds the meshes of a Canadian scene, from a snowy mountain and log cabins to a lookout, an ice
 * rink and small figures. Each method returns a finished mesh modelled around its own origin, and
 * the larger shapes come from the shared walls, roofs and massifs. Islet differs in that it takes
 * finished tree meshes and sets them on a massif of its own.
 */
namespace Zorvid.Content;

/// <summary>The buildings and landmarks of Canada.</summary>
public static class CanadaModels
{
    public static readonly Color Snow = Color.Hex(0xF6FAFF);

    /// <summary>
    /// Snow starts with the tier at height 37. A raggedness of 5 shifts that tier's corners up and
    /// down, so the snow line is jagged, while the radius of 0 at 66 ends in a peak.
    /// </summary>
    public static Mesh Mountain(int seed) => Landforms.Massif(
        seed, 10, 0.26f, 5, new(46, 0, Color.Hex(0x7D8BAB)), new(32, 17, Color.Hex(0x919DBA)), new(19, 37, Snow),
        new(9, 53, Snow), new(0, 66, Snow));

    /// <summary>A maple on a carpet of its own leaves.</summary>
    public static Mesh Maple(Color leaves) => Mesh.Build(b =>
    {
        b.Tree(Vector3.Zero, 1.1f, leaves);
        // A turn of 2.4 radians, about 137 degrees, per leaf spreads the six discs all round while
        // their distance grows from 2.5 to 5.5.
        for (int i = 0; i < 6; i++)
            b.Disc(new(MathF.Cos(i * 2.4f) * (2.5f + i * 0.6f), 0.2f, MathF.Sin(i * 2.4f) * (2.5f + i * 0.6f)), 0.9f, leaves, 4);
    });

    public static Mesh Cabin(float width, int storeys, Color roof) => Mesh.Build(b =>
    {
        const float Depth = 13, Log = Architecture.Storey / 4;
        float top = storeys * Architecture.Storey;
        b.Walls(new(width, Depth), storeys, Palette.Wood, Palette.Cream, Palette.Lamplight);
        // Four dark strips per storey, 1.625 apart from 0.8125 up, divide the wall into logs. They
        // stand 0.03 off the wall so that the two surfaces don't coincide.
        for (float y = Log / 2; y < top - 0.1f; y += Log)
        {
            b.Pane(new(0, y, Depth / 2 + 0.03f), new(width, 0.4f), Palette.Bark);
            b.Mirrored(() =>
            {
                using (b.At(new(-width / 2 - 0.03f, y, 0), -90))
                    b.Pane(Vector3.Zero, new(Depth, 0.4f), Palette.Bark);
            });
        }
        b.Mirrored(() => b.Block(new(width / 2, 0, Depth / 2), new(1.5f, top, 1.5f), Palette.Bark));
        b.Door(new(width > 22 ? 2.8f : 0, 0, Depth / 2), Palette.Red);
        b.GableRoof(new(0, top, 0), new(width, Depth), 5.5f, roof, Palette.Wood.Darker(0.12f));
        // The snow follows the tiles of the roof above: at 4.4 from the ridge they are about 2.7
        // above the walls, and at the ridge 6.4, where the snow reaches 7.1. Change the roof's
        // height and these numbers must follow.
        b.Extrude(
            0, width + 3, Snow, new(-4.4f, top + 2.7f), new(-4.4f, top + 3.3f), new(0, top + 7.1f), new(4.4f, top + 3.3f),
            new(4.4f, top + 2.7f));
        // The foot is sunk below the tiles so that no gap shows on the slope. At x = 6 it needs a
        // cabin more than about 14 wide.
        b.Chimney(new(6, top + 2, -2), 5.5f, Palette.Stone);
    });

    /// <summary>A fire lookout that flies the flag.</summary>
    public static Mesh Lookout() => Mesh.Build(b =>
    {
        b.Trestle(6, 4, 17, Palette.Wood);
        b.Block(new(0, 17, 0), new(15, 1.6f, 15), Palette.Bark);
        // From here on heights count from the platform's top, 17 + 1.6 = 18.6, and the flag's
        // frame is nested in this one.
        using var cabin = b.At(new(0, 18.6f, 0));
        b.Walls(new(11.4f), 1, Palette.Wood, Palette.Cream);
        b.HipRoof(new(0, Architecture.Storey, 0), new(11.4f), 4.5f, Palette.Red);
        b.Block(new(0, 11, 0), new(0.4f, 9, 0.4f), Palette.White);
        using var flag = b.At(new(0, 17.6f, 0), Markers.FacingCamera);
        b.Box(new(-4.4f, 0, 0), new(8.4f, 4.6f, 0.2f), Palette.Red);
        b.Pane(new(-4.4f, 0, 0.16f), new(4.2f, 4.6f), Palette.White);
        b.Cylinder(new(-4.4f, 0, 0), new(-4.4f, 0, 0.25f), 1.4f, Palette.Red, 5);
    });

    public static Mesh Snowman(float scale) => Mesh.Build(b =>
    {
        using var size = b.At(Vector3.Zero, Markers.FacingCamera, scale);
        b.Ball(new(0, 1.7f, 0), new(2.2f), Snow, 7);
        b.Ball(new(0, 4.5f, 0), new(1.5f), Snow, 7);
        // The scarf hides the join between the two balls, which overlap from 3 to 3.9.
        b.Cylinder(new(0, 3.2f, 0), new(0, 3.8f, 0), 1.5f, Palette.Red, 6);
        b.Cylinder(new(0, 5.6f, 0), new(0, 7.2f, 0), 1, Palette.Charcoal, 6);
        b.Cylinder(new(0, 4.6f, 1.2f), new(0, 4.5f, 2.8f), 0.35f, Palette.Orange, 4, 0);
        b.Box(new(0, 2.9f, 0), new(7, 0.3f, 0.3f), Palette.Bark);
    });

    public static Mesh Moose() => Mesh.Build(b =>
    {
        using var size = b.At(Vector3.Zero, 0, 1.9f);
        b.Beast(Palette.Bark.Lighter(0.1f), Palette.Bark.Darker(0.1f), legs: 2);
        b.Mirrored(() => b.Taper(new(0.4f, 4.5f, 2), new(0.4f), new(0.5f, 1.9f), 1.3f, Color.Hex(0xE3BC7E), new(0.9f, 0)));
    });

    /// <summary>A jetty along z with an angler at its end.</summary>
    public static Mesh Pier() => Mesh.Build(b =>
    {
        // Planks 2 deep at a pitch of 2.2 leave gaps of 0.2. Their tops are at 1.5, where the
        // angler stands.
        for (int plank = 0; plank < 8; plank++)
            b.Block(new(0, 1, plank * 2.2f - 5), new(6, 0.5f, 2), plank % 2 == 0 ? Palette.Wood : Palette.Wood.Lighter(0.12f));
        foreach (float z in (float[])[-4, 3, 10])
            b.Mirrored(() => b.Block(new(3, 0, z), new(0.9f, 2.8f, 0.9f), Palette.Bark));
        b.Person(new(0, 1.5f, 9.5f), Palette.Orange);
    });

    public static Mesh Islet(Mesh maple, Mesh pine) => Mesh.Build(b =>
    {
        b.Add(Landforms.Massif(6, 9, 0.2f, 0, new(11, 0, Color.Hex(0x8E99B3)), new(9, 1.8f, Snow)));
        using (b.At(new(-3.5f, 1.8f, 2), 0, 0.8f))
            b.Add(maple);
        using (b.At(new(3.5f, 1.8f, -1), 0, 0.9f))
            b.Add(pine);
    });

    public static Mesh Rink() => Mesh.Build(b =>
    {
        var ice = Rect.Between(-20, -12, 20, 12);
        // The layers rise from 0.14 to 0.17 and 0.2 so that each shows above the last without
        // flicker; the red one shows as a border 1.2 wide.
        b.RoundedPatch(ice.Grown(1.2f), 0.14f, 9, Palette.Red);
        b.RoundedPatch(ice, 0.17f, 8, Color.Hex(0xCDEEFF));
        b.Patch(new(0, 0.2f, 0), new(0.7f, 24), Palette.Red);
        b.Mirrored(() =>
        {
            b.Patch(new(8, 0.2f, 0), new(0.7f, 24), Palette.Blue);
            b.Taper(new(17.5f, 0, 0), new(2.4f, 6), new(0.6f, 6), 3, Palette.White, new(-0.9f, 0));
        });
    });
}

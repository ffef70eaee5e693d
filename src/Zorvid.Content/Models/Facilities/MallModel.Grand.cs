/*
 * Builds the third mall stage and the shopping bag that turns on top of it. GrandMall stacks three
 * storeys, then adds the glass atrium, the rotunda, the roof terraces and the fountain, all into
 * one builder. The bag is a mesh of its own because AddLife rotates it as a separate node, at a
 * spot taken from RotundaFoot and RotundaHeight. Those two values must therefore keep matching the
 * dome drawn in Rotunda.
 */
namespace Zorvid.Content;

// The last stage.
internal static partial class MallModel
{
    private const float RotundaRadius = 10.5f;
    private const float RotundaHeight = 32;
    private const int RotundaSides = 14;

    private static readonly Vector3 RotundaFoot = new(-25, 0, 1);

    private static readonly Mesh ShoppingBag = Mesh.Build(b =>
    {
        b.Taper(Vector3.Zero, new(7.6f, 4.6f), new(6.6f, 3.8f), 6.6f, Palette.Red);
        // The second pass is turned by 180 degrees, so the handle and the text appear on both
        // broad sides and can be read as the bag spins.
        for (int side = 0; side < 2; side++)
        {
            using var turn = b.At(Vector3.Zero, side * 180);
            b.Mirrored(() => b.Cylinder(new(1.7f, 6, 1.5f), new(1.1f, 9, 1.5f), 0.4f, Palette.White, 4));
            b.Box(new(0, 9, 1.5f), new(2.7f, 0.6f, 0.6f), Palette.White);
            b.Text("$", new(0, 3.2f, 2.3f), 4.4f, Palette.White);
        }
    });

    private static void GrandMall(MeshBuilder b, Country country)
    {
        var theme = Theme(country);
        // Each storey starts 1.2 above the wall top below, the room its flat roof takes: 9.5 + 1.2
        // = 10.7, then 10.7 + 7 + 1.2 = 18.9, and the sign stands at 25.6. The fronts step back
        // from z 9 to 7 to 3, where the window rows lie.
        Storey(b, new(7, 0, -0.5f), new(56, 9.5f, 19), Palette.White, theme);
        Storey(b, new(3, 10.7f, -1.5f), new(48, 7, 17), Palette.Cream, Palette.White);
        Storey(b, new(-4, 18.9f, -3.5f), new(34, 5.5f, 13), theme.Lighter(0.45f), theme);
        ShopFront(b, -8, 10, Palette.Orange);
        ShopFront(b, 19, 9, Palette.Green);
        ShopFront(b, 29.5f, 9, Palette.Blue);
        b.WindowRow(new(5, 14.6f, 7), 10, 4.2f, new(3.6f, 4.2f), theme.Darker(0.25f));
        b.WindowRow(new(-2, 22, 3), 6, 4.6f, new(3, 2.8f));
        Atrium(b, new(5.5f, 0, 9), theme);
        Rotunda(b, theme);
        b.RoofSign("MALL", new(-1, 25.6f, -2), 6.4f, theme, Palette.White);

        // The roof terraces.
        b.Patch(new(20, 19, -1.5f), new(11.5f, 14.5f), Palette.Leaf);
        Parasol(b, new(21, 19, 1.5f), Palette.Yellow);
        b.Bush(new(23, 19, -6), 2);
        b.Bush(new(17.5f, 19, -6), 1.7f, Palette.Pink);
        b.AirConditioner(new(31, 10.7f, -5));
        for (int i = 0; i < 3; i++)
            b.Pennant(new(33.5f, 10.7f, 7.5f - i * 5), 8, Palette.Festive[2 * i]);
        Fountain(b);
        Shoppers(b, 8);
    }

    /// <summary>The glass entrance hall, under a round arch.</summary>
    private static void Atrium(MeshBuilder b, Vector3 foot, Color theme)
    {
        using var place = b.At(foot);
        // Extrude runs along x and is centred on its first argument, so the quarter turn makes the
        // hall run along z, with its front at 3 and the glass at 3.15.
        using (b.At(Vector3.Zero, 90))
        {
            b.Extrude(0, 6, theme, Arch(7.4f));
            using (b.With(Finish.Glass))
                b.Extrude(0, 6.3f, Palette.Glass, Arch(5.8f));
        }
        b.Mirrored(() => b.Pane(new(2, 12.6f, 3.2f), new(0.45f, 11.4f), Palette.White));
        // Lies 0.02 in front of the uprights so that the crossing panes do not share a plane.
        b.Pane(new(0, 13, 3.22f), new(11.6f, 0.45f), Palette.White);
        b.Block(new(0, 7, 3), new(13, 0.9f, 3.4f), Palette.Gold, 0.3f);
        Doors(b, new(0, 0, 3.1f), 8, Palette.White);

        // Two floor corners, then nine points from 0 to 180 degrees around y 13. For radius 7.4
        // the fifth of them is the crown, at 20.4.
        static Vector2[] Arch(float radius) =>
        [
            new(-radius, 0), new(radius, 0),
            .. Enumerable.Range(0, 9).Select(i => MathF.SinCos(i * MathF.PI / 8))
                .Select(at => new Vector2(radius * at.Cos, 13 + radius * at.Sin)),
        ];
    }

    private static void Rotunda(MeshBuilder b, Color theme)
    {
        const float FloorHeight = 8;
        using var place = b.At(RotundaFoot);
        for (int floor = 0; floor < 3; floor++)
        {
            var (bottom, top) = (floor * FloorHeight, (floor + 1) * FloorHeight);
            using (b.With(Finish.Glass))
                b.Lathe(Vector3.Zero, Palette.Glass, RotundaSides, new(RotundaRadius - 0.7f, bottom), new(RotundaRadius - 0.7f, top));
            b.Lathe(Vector3.Zero, theme, RotundaSides, new(RotundaRadius, top - 1.6f), new(RotundaRadius + 0.5f, top));
        }
        for (int i = 0; i < RotundaSides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / RotundaSides);
            // The posts are 23 high, so they end behind the top band, which covers 22.4 to 24.
            b.Block(new Vector3(cos, 0, sin) * (RotundaRadius - 0.7f), new(0.7f, 3 * FloorHeight - 1, 0.7f), Palette.White);
        }
        b.Lathe(Vector3.Zero, Palette.White, RotundaSides, new(RotundaRadius + 0.6f, 0), new(RotundaRadius, 1.2f));
        b.Lathe(Vector3.Zero, Palette.White, RotundaSides, new(9.6f, 24), new(9.6f, 25));
        // Pairs of radius and height. The last two share a radius, which makes a short neck for
        // the bag to stand on.
        Vector2[] dome = [new(9, 25), new(8, 27.8f), new(5.4f, 30.2f), new(1.2f, 31.2f), new(1.2f, RotundaHeight)];
        using (b.With(Finish.Metal))
            b.Lathe(Vector3.Zero, Palette.Gold, RotundaSides, dome);
    }

    /// <summary>Stands over the square's flower bed.</summary>
    private static void Fountain(MeshBuilder b)
    {
        using var place = b.At(Square);
        b.Lathe(Vector3.Zero, Palette.White, 12, new(5.6f, 0), new(6, 1.8f));
        b.Lathe(Vector3.Zero, Palette.White, 8, new(1.1f, 1.8f), new(0.7f, 3.6f), new(2.6f, 4.8f));
        using var water = b.With(Finish.Glass);
        // Both water discs lie 0.05 above the rims, at 1.8 and 4.8.
        b.Disc(new(0, 1.85f, 0), 5.1f, Palette.Water);
        b.Disc(new(0, 4.85f, 0), 2.1f, Palette.Water, 8);
    }
}

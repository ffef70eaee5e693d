/*
 * Builds the meshes that UkTheme sets out as houses, street furniture and landmarks. Each method
 * hands Mesh.Build a lambda that adds simple solids to the builder b, with y measured up from the
 * ground and fronts facing +z. Parts are stacked by hand, so the y of one is often the top of the
 * one below, and a changed height must be carried upwards. At and With alter what is drawn until
 * their scope ends, which makes the order of calls matter.
 */
namespace Zorvid.Content;

/// <summary>The buildings and landmarks of the UK.</summary>
public static class UkModels
{
    private static readonly Color Slates = Color.Hex(0x667290);
    private static readonly Color Sandstone = Color.Hex(0xE9CF98);
    private static readonly Color Granite = Color.Hex(0xB9B6B0);

    public static Mesh Terrace(Color brick, int homes) => Mesh.Build(b =>
    {
        const float Frontage = 11.3f, Top = 2 * Architecture.Storey;
        // The loop below indexes this array by home, so homes can be at most 3; a fourth would run
        // off its end.
        Color[] doors = [Palette.Red, Palette.Navy, Palette.Yellow];
        var size = new Vector2(homes * Frontage, 13);
        b.Walls(size, 2, brick);
        b.GableRoof(new(0, Top, 0), size, 5, Slates, brick);
        // The front wall lies at z 6.5, half the depth of 13; 0.06 more keeps the band from
        // fighting with it for the same plane.
        b.Pane(new(0, Architecture.Storey + 0.2f, 6.56f), new(size.X, 0.5f), Palette.Cream);
        for (int home = 0; home < homes; home++)
        {
            // Centres the row on x = 0: three homes stand at -11.3, 0 and 11.3, two at -5.65 and
            // 5.65.
            float x = (home - (homes - 1) / 2f) * Frontage;
            b.Door(new(x + 2.8f, 0, 6.5f), doors[home]);
            b.Chimney(new(x - 3, Top + 4, 0), 4, brick);
            b.Hedge(new(x - 2.4f, 0, 9), new(6, 2), 1.8f);
        }
    });

    public static Mesh Cottage() => Mesh.Build(b =>
    {
        var size = new Vector2(18, 12);
        b.Walls(size, 1, Palette.White, Palette.Bark);
        b.Door(new(0, 0, 6), Palette.Teal);
        b.Taper(new(0, 6, 0), size + new Vector2(3), new(12, 1.5f), 7, Color.Hex(0xDDB25E));
        b.Block(new(0, 13, 0), new(12.6f, 0.7f, 2), Color.Hex(0xB98B3E));
        b.Chimney(new(5, 10, -2), 5.5f, Palette.Brick);
        b.Mirrored(() => b.Bush(new(6, 0, 8), 1.8f, Palette.Pink));
    });

    public static Mesh ClockTower() => Mesh.Build(b =>
    {
        b.Block(Vector3.Zero, new(12, 2, 12), Granite, 0.5f);
        b.Block(Vector3.Zero, new(8.4f, 21, 8.4f), Sandstone);
        b.Block(new(0, 10, 0), new(9.2f, 0.8f, 9.2f), Palette.Cream);
        // Starts 1 below the shaft's top at 21, so no gap can show. From here up each part begins
        // where the last ends: 29, 29.9, 33.5 and 35.3.
        b.Block(new(0, 20, 0), new(10.4f, 9, 10.4f), Sandstone.Lighter(0.15f));
        b.Block(new(0, 29, 0), new(11.4f, 0.9f, 11.4f), Palette.Gold);
        b.Taper(new(0, 29.9f, 0), new(10), new(4.6f), 3.6f, Slates);
        b.Block(new(0, 33.5f, 0), new(4.2f, 1.8f, 4.2f), Palette.Gold);
        b.Taper(new(0, 35.3f, 0), new(5), Vector2.Zero, 6, Slates);
        for (int side = 0; side < 4; side++)
        {
            using var face = b.At(Vector3.Zero, side * 90);
            b.Cone(new(4.9f, 29.9f, 4.9f), 0.9f, 3.4f, Sandstone, 4);
            foreach (float y in (float[])[6, 15])
                b.WindowRow(new(0, y, 4.2f), 2, 3.4f, new(1.1f, 5), Sandstone.Darker(0.15f), Palette.DarkGlass);
            b.Cylinder(new(0, 24.5f, 5), new(0, 24.5f, 5.35f), 4.1f, Palette.Navy, 12);
            // Opened after the navy rim, so only the dial and its hands glow. The layers end at z
            // 5.35, 5.45 and 5.55, each just in front of the one before.
            using var dial = b.With(Finish.Glow);
            b.Cylinder(new(0, 24.5f, 5), new(0, 24.5f, 5.45f), 3.4f, Palette.White, 12);
            b.Pane(new(0, 25.7f, 5.55f), new(0.6f, 3), Palette.Charcoal);
            b.Pane(new(-0.9f, 24.5f, 5.55f), new(2.2f, 0.6f), Palette.Charcoal);
        }
    });

    public static Mesh PhoneBox() => Mesh.Build(b =>
    {
        b.Block(Vector3.Zero, new(3.4f, 6.4f, 3.4f), Palette.Red);
        b.Taper(new(0, 6.4f, 0), new(3.8f), new(2.2f), 0.9f, Palette.Red);
        foreach (float yaw in (float[])[0, -90])
        {
            using var face = b.At(Vector3.Zero, yaw);
            b.Pane(new(0, 5.8f, 1.76f), new(2.4f, 0.55f), Palette.White);
            // Two columns by three rows. The division is between integers, so panes 0 to 5 land at
            // heights 1.8, 1.8, 3.15, 3.15, 4.5 and 4.5.
            for (int pane = 0; pane < 6; pane++)
                b.Pane(new(pane % 2 * 1.3f - 0.65f, 1.8f + pane / 2 * 1.35f, 1.76f), new(1), Palette.Glass);
        }
    });

    public static Mesh GasLamp() => Mesh.Build(b =>
    {
        b.Taper(Vector3.Zero, new(1.1f), new(0.45f), 9, Palette.Charcoal);
        b.Taper(new(0, 11, 0), new(2.4f), Vector2.Zero, 1.2f, Palette.Charcoal);
        using (b.With(Finish.Glow))
            b.Taper(new(0, 9, 0), new(1.1f), new(1.9f), 2, Palette.Lamplight);
    });

    public static Mesh StoneBridge(float width, Color deck) => Mesh.Build(b => b.ArchBridge(34, width, 5.5f, Granite, deck));

    public static Mesh Windmill() => Mesh.Build(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, 4, 0), 8, Palette.Brick, 8, 7.6f);
        b.Cylinder(new(0, 4, 0), new(0, 19, 0), 7.2f, Palette.White, 8, 5);
        // The cap spans y 19 to 25. The sails are no part of this mesh, because they turn: UkTheme
        // hangs them at y 21 in front of it.
        b.Lathe(new(0, 19, 0), Slates, 8, new(5.8f, 0), new(5, 3.4f), new(0, 6));
        b.Door(new(0, 0, 7.3f), Palette.Teal);
    });

    public static Mesh Castle() => Mesh.Build(b =>
    {
        b.Block(Vector3.Zero, new(26, 9, 26), Granite);
        b.Patch(new(0, 9.05f, 0), new(22), Granite.Darker(0.2f));
        b.Walls(new(13), 3, Granite.Lighter(0.15f), Granite, Palette.Charcoal);
        b.Taper(new(0, 3 * Architecture.Storey, 0), new(14.5f), Vector2.Zero, 6, Slates);
        b.Block(new(0, 25, 0), new(0.4f, 7, 0.4f), Palette.White);
        b.Box(new(-2.6f, 30.4f, 0), new(5, 3, 0.2f), Palette.Red);
        b.Pane(new(0, 3.2f, 13.06f), new(5, 6.4f), Palette.Bark);
        for (int side = 0; side < 4; side++)
        {
            using var wall = b.At(Vector3.Zero, side * 90);
            // Turning the frame by 90 degrees puts this one corner tower at all four corners. Its
            // foot reaches 2 below the base, which hides it where the ground falls away.
            b.Cylinder(new(13, -2, 13), new(13, 14, 13), 4, Granite.Lighter(0.1f), 8);
            b.Cone(new(13, 14, 13), 5, 6, Slates);
            for (int i = -1; i <= 1; i++)
                b.Block(new(i * 5, 9, 12.2f), new(2.8f, 1.8f, 1.6f), Granite);
        }
    });
}

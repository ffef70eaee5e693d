/*
 * Builds the meshes of a Japanese scene: a snow-capped cone, houses, a pagoda, a gate, lanterns, a
 * neon block and garden pieces. Each public method returns a mesh around its own origin, and its
 * scopes for placement and finish end with their using. House and Pagoda share FlaredRoof, which
 * gives their roofs the same curve, and Vermilion, Tiles and PaleStone keep the colours alike from
 * one model to the next.
 */
namespace Zorvid.Content;

/// <summary>The buildings and landmarks of Japan.</summary>
public static class JapanModels
{
    public static readonly Color Vermilion = Color.Hex(0xF2452E);

    private static readonly Color Tiles = Color.Hex(0x4D5B80);
    private static readonly Color PaleStone = Color.Hex(0xC9CAD0);

    /// <summary>
    /// Eighteen sides and a roughness of 0.04 keep the cone almost round. The last tier has a
    /// radius of 8, not 0, so the summit is a flat top at 60 in its own colour.
    /// </summary>
    public static Mesh SnowCone() => Landforms.Massif(
        2, 18, 0.04f, 4, new(62, 0, Color.Hex(0x74B986)), new(47, 10, Color.Hex(0x7B92CC)), new(33, 24, Color.Hex(0x8499D6)),
        new(21, 40, Palette.White), new(8, 60, Color.Hex(0xDDE6F7)));

    public static Mesh CloudPine() => Mesh.Build(b =>
    {
        b.Taper(Vector3.Zero, new(1.5f), new(0.7f), 11, Palette.Bark, new(1, 0));
        // Each pad holds its position in x, y and z and its radius in W; the radius shrinks to
        // 0.55 of that over a height of 2.
        foreach (var pad in (Vector4[])[new(-2.4f, 5, 1, 3.6f), new(3, 7.5f, -1, 3.2f), new(0.6f, 10.5f, 0, 3)])
            b.Lathe(pad.AsVector3(), Color.Hex(0x2F9660), 6, new(pad.W, 0), new(pad.W * 0.55f, 2));
    });

    public static Mesh House(int storeys, Color tiles) => Mesh.Build(b =>
    {
        var size = new Vector2(storeys == 1 ? 23 : 18, 13);
        b.Walls(size, storeys, Palette.White, Palette.Bark, Palette.Cream);
        b.Block(Vector3.Zero, new(size.X + 0.4f, 1.5f, size.Y + 0.4f), Palette.Bark);
        b.Mirrored(() => b.Block(new(size.X / 2, 0, size.Y / 2), new(0.9f, storeys * Architecture.Storey, 0.9f), Palette.Bark));
        // With an upper floor, a skirt of roof runs around the house at 6, just below the floor
        // line at 6.5. It reaches 2.5 beyond the walls and closes against them.
        if (storeys > 1)
            b.Taper(new(0, 6, 0), size + new Vector2(5), size, 1.5f, tiles);
        float top = storeys * Architecture.Storey;
        FlaredRoof(b, top, size + new Vector2(5), new(size.X - 7, 0.5f), 5, tiles);
        b.Block(new(0, top + 4.8f, 0), new(size.X - 5, 0.9f, 1.1f), tiles.Lighter(0.35f));
    });

    public static Mesh Pagoda() => Mesh.Build(b =>
    {
        const int Tiers = 4;
        const float TierHeight = 7.6f;
        b.Block(Vector3.Zero, new(16, 1.6f, 16), PaleStone, 0.5f);
        // A tier is 6 of wall and 1.7 of roof at a pitch of 7.6, so each roof ends 0.1 inside the
        // next tier. Its top is 1.6 narrower than its own walls and the next walls are 1.4
        // narrower, which hides the edge. The last tier's roof instead rises by 4 to a near point.
        for (int tier = 0; tier < Tiers; tier++)
        {
            float y = 1.6f + tier * TierHeight, side = 11 - 1.4f * tier;
            b.Block(new(0, y, 0), new(side, 6, side), Vermilion);
            // Windows go in two faces, the front and the one toward -x.
            foreach (float yaw in (float[])[0, -90])
            {
                using (b.At(Vector3.Zero, yaw))
                    b.WindowRow(new(0, y + 1.8f, side / 2), 2, side * 0.42f, new(side * 0.2f, 2), Palette.White, Palette.Lamplight);
            }
            b.Block(new(0, y + 5.5f, 0), new(side + 4.8f, 0.5f, side + 4.8f), Vermilion.Lighter(0.15f));
            FlaredRoof(b, y + 6, new(side + 5), new(tier == Tiers - 1 ? 0.5f : side - 1.6f), tier == Tiers - 1 ? 4 : 1.7f, Tiles);
        }
        using (b.With(Finish.Metal))
            b.Lathe(new(0, 33.5f, 0), Palette.Gold, 6, new(0.5f, 0), new(1.2f, 2), new(0.4f, 3), new(0.9f, 4.5f), new(0, 7));
    });

    /// <summary>A red gate over a path along z.</summary>
    public static Mesh Gate(float scale) => Mesh.Build(b =>
    {
        using var size = b.At(Vector3.Zero, 0, scale);
        b.Mirrored(() =>
        {
            b.Cylinder(new(6.2f, 0, 0), new(5.7f, 14, 0), 1.05f, Vermilion, 8);
            b.Cylinder(new(6.2f, 0, 0), new(6.15f, 1.8f, 0), 1.3f, Palette.Charcoal, 8);
        });
        b.Box(new(0, 10.6f, 0), new(16, 1.2f, 0.9f), Vermilion);
        b.Box(new(0, 12.4f, 0), new(1.8f, 2.6f, 1.1f), Palette.Gold);
        b.Box(new(0, 14, 0), new(18, 1.4f, 1.7f), Vermilion);
        // The quarter turn makes the profile span x. Its underside lies on the beam's top at 14.7,
        // and its ends rise to 16.4 against 15.6 in the middle.
        using (b.At(Vector3.Zero, 90))
            b.Extrude(
                0, 2.2f, Palette.Charcoal, new(-9.6f, 14.7f), new(-10.6f, 16.4f), new(-5, 15.6f), new(5, 15.6f),
                new(10.6f, 16.4f), new(9.6f, 14.7f));
    });

    public static Mesh StoneLantern() => Mesh.Build(b =>
    {
        b.Taper(Vector3.Zero, new(2.2f), new(1), 2.6f, PaleStone);
        b.Block(new(0, 2.6f, 0), new(2.5f, 0.5f, 2.5f), PaleStone);
        b.Taper(new(0, 4.8f, 0), new(3.3f), new(0.4f), 1.4f, PaleStone.Darker(0.15f));
        using (b.With(Finish.Glow))
            b.Block(new(0, 3.1f, 0), new(1.7f), Color.Hex(0xFFD97A));
    });

    public static Mesh PaperLantern() => Mesh.Build(b =>
    {
        b.Block(Vector3.Zero, new(0.7f, 11.5f, 0.7f), Palette.Bark);
        b.Box(new(0, 11, 1.2f), new(0.5f, 0.5f, 3.6f), Palette.Bark);
        using (b.With(Finish.Glow))
            b.Lathe(new(0, 7.2f, 2.2f), Vermilion.Lighter(0.1f), 6, new(0.8f, 0), new(1.5f, 1), new(1.5f, 2.5f), new(0.8f, 3.5f));
    });

    /// <summary>A city block with bands of neon and its name in lights.</summary>
    public static Mesh NeonBlock(string name, int storeys, Color wall, Color neon) => Mesh.Build(b =>
    {
        var size = new Vector2(19, 14);
        float top = storeys * Architecture.Storey;
        // Starting the front windows at storey 1 leaves the ground floor free for the wide window
        // below.
        b.Walls(size, storeys, wall, wall.Darker(0.25f), Palette.Lamplight, from: 1);
        b.Window(new(0, 2.8f, 7), new(15, 4), neon);
        b.FlatRoof(new(0, top, 0), size, wall.Lighter(0.2f), wall.Darker(0.2f));
        b.AirConditioner(new(-3, top + 1.2f, -3));
        b.SignBoard(name, new(0, top + 4, 6), 3.3f, Palette.Charcoal, neon);
        // This finish lasts to the end of the method, so whatever is added below it glows too.
        using var glow = b.With(Finish.Glow);
        for (int storey = 1; storey <= storeys; storey++)
            b.Box(new(0, storey * Architecture.Storey - 0.3f, 0), new(size.X + 0.5f, 0.6f, size.Y + 0.5f), neon);
        // Two signs for each storey above the first, and none for a single storey. With 3 storeys,
        // four signs have their centres from 8 to 17.3, below the roof at 19.5.
        for (int sign = 0; sign < 2 * storeys - 2; sign++)
            b.Box(
                new(-9.6f, 8 + sign * 3.1f, 7.8f), new(2.4f, 2.6f, 2.4f),
                Palette.Festive[(sign * 2 + storeys) % Palette.Festive.Length]);
    });

    /// <summary>Raked gravel around three stones.</summary>
    public static Mesh RockGarden() => Mesh.Build(b =>
    {
        b.Block(Vector3.Zero, new(38, 0.6f, 28), Palette.Bark);
        b.Patch(new(0, 0.65f, 0), new(36, 26), Palette.Kerb);
        for (int line = -5; line <= 5; line++)
            b.Patch(new(0, 0.7f, line * 2.2f), new(34, 0.5f), PaleStone);
        foreach (var stone in (Vector3[])[new(-9, 0.75f, 3), new(4, 0.75f, -5), new(11, 0.75f, 6)])
        {
            b.Disc(stone, 4.6f, Palette.Leaf, 10);
            // The stone's x also serves as its turn and its seed, so the three differ, and moving
            // one changes its shape.
            using (b.At(stone, stone.X * 20, 1.2f))
                b.Add(Landforms.Rock((int)stone.X, Palette.Stone));
        }
    });

    public static Mesh Koi() => Mesh.Build(b =>
    {
        b.FaceToward(Vector3.UnitY, Palette.Orange, new(0, 0, 2), new(0.8f, 0, 0.6f), new(0, 0, -1.6f), new(-0.8f, 0, 0.6f));
        b.FaceToward(Vector3.UnitY, Palette.White, new(0, 0, -1.2f), new(0.8f, 0, -2.4f), new(-0.8f, 0, -2.4f));
    });

    /// <summary>A roof that is shallow at the eaves and steep at the top.</summary>
    private static void FlaredRoof(MeshBuilder b, float y, Vector2 eaves, Vector2 top, float height, Color tiles)
    {
        // The knee is halfway in but just 0.3 of the way up. With a height of 5, the outer half
        // rises by 1.5 and the inner half by 3.5.
        var knee = Vector2.Lerp(eaves, top, 0.5f);
        b.Taper(new(0, y, 0), eaves, knee, height * 0.3f, tiles);
        b.Taper(new(0, y + height * 0.3f, 0), knee, top, height * 0.7f, tiles);
    }
}

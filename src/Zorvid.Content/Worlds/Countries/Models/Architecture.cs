namespace Zorvid.Content;

/// <summary>
/// The parts that the countries' houses are put together from. A building stands on its origin with its front toward +z.
/// </summary>
public static class Architecture
{
    public const float Storey = 6.5f;

    /// <summary>Walls of a size (x, z) with windows in the front and both sides, from a storey upward.</summary>
    public static void Walls(
        this MeshBuilder b, Vector2 size, int storeys, Color color, Color? frame = null, Color? glass = null, int from = 0)
    {
        const float Pitch = 5.6f;
        var window = new Vector2(2.5f, 2.9f);
        b.Block(Vector3.Zero, new(size.X, storeys * Storey, size.Y), color);
        for (int storey = 0; storey < storeys; storey++)
        {
            float y = (storey + 0.55f) * Storey;
            if (storey >= from)
                b.WindowRow(new(0, y, size.Y / 2), (int)(size.X / Pitch), Pitch, window, frame, glass);
            b.Mirrored(() =>
            {
                using (b.At(new(-size.X / 2, y, 0), -90))
                    b.WindowRow(Vector3.Zero, (int)(size.Y / Pitch), Pitch, window, frame, glass);
            });
        }
    }

    /// <summary>A door whose sill lies on a point of a front wall.</summary>
    public static void Door(this MeshBuilder b, Vector3 sill, Color color)
    {
        b.Pane(sill + new Vector3(0, 2.75f, 0.18f), new(3.6f, 5.5f), Palette.White);
        b.Pane(sill + new Vector3(0, 2.5f, 0.24f), new(2.7f, 5), color);
    }

    /// <summary>A pitched roof with its ridge along x, over walls of a size (x, z).</summary>
    public static void GableRoof(this MeshBuilder b, Vector3 foot, Vector2 size, float height, Color tiles, Color gable)
    {
        const float Eaves = 1.3f, Thickness = 0.9f;
        float half = size.Y / 2, drop = Eaves * height / half;
        using var place = b.At(foot);
        b.Extrude(0, size.X, gable, new(-half, 0), new(0, height), new(half, 0));
        foreach (float edge in (float[])[-half - Eaves, half + Eaves])
            b.Extrude(
                0, size.X + 2 * Eaves, tiles, new(edge, -drop), new(0, height), new(0, height + Thickness),
                new(edge, Thickness - drop));
    }

    /// <summary>A roof that slopes to all four sides of walls of a size (x, z).</summary>
    public static void HipRoof(this MeshBuilder b, Vector3 foot, Vector2 size, float height, Color tiles)
    {
        var eaves = size + new Vector2(2.6f);
        b.Block(foot, new(eaves.X, 0.5f, eaves.Y), Palette.White);
        b.Taper(foot + new Vector3(0, 0.5f, 0), eaves, new(MathF.Max(0, size.X - size.Y), 0), height, tiles);
    }

    public static void Chimney(this MeshBuilder b, Vector3 foot, float height, Color color)
    {
        b.Block(foot, new(2.2f, height, 2.8f), color);
        b.Block(foot + new Vector3(0, height, 0), new(1.2f, 1.1f, 1.6f), Palette.Charcoal);
    }

    /// <summary>Four braced legs that lean together.</summary>
    public static void Trestle(this MeshBuilder b, float bottom, float top, float height, Color color)
    {
        float middle = (bottom + top) / 2;
        for (int side = 0; side < 4; side++)
        {
            using var turn = b.At(Vector3.Zero, side * 90);
            b.Cylinder(new(bottom, 0, bottom), new(top, height, top), 0.65f, color, 4);
            b.Cylinder(new(-middle, height / 2, middle), new(middle, height / 2, middle), 0.4f, color, 4);
            b.Cylinder(new(-bottom, 0, bottom), new(middle, height / 2, middle), 0.3f, color, 4);
            b.Cylinder(new(middle, height / 2, middle), new(-top, height, top), 0.3f, color, 4);
        }
    }

    /// <summary>A flat-roofed shop with a display window, an awning and its name.</summary>
    public static Mesh Shop(string name, Color wall, Color accent, int storeys = 1, Color? deck = null) => Mesh.Build(b =>
    {
        const float Letters = 3;
        var size = new Vector2(MathF.Max(18, Lettering.Width(name, Letters) + 7), 14);
        float front = size.Y / 2, top = storeys * Storey + 1.5f;
        b.Block(Vector3.Zero, new(size.X + 0.3f, 1.5f, size.Y + 0.3f), accent.Darker(0.2f));
        using (b.At(new(0, 1.5f, 0)))
            b.Walls(size, storeys, wall, from: 1);
        b.Window(new(2.5f, 3.6f, front + 0.1f), new(size.X - 9, 3.4f));
        b.Door(new(3 - size.X / 2, 0, front), accent);
        b.Awning(new(0, 7.6f, front), size.X - 1, 2.8f, accent);
        b.FlatRoof(new(0, top, 0), size, wall.Lighter(0.4f), deck);
        b.SignBoard(name, new(0, top + 2.8f, front + 0.3f), Letters, accent, Palette.White);
        b.AirConditioner(new(3, top + 1.2f, -3));
        b.RoofVent(new(-4, top + 1.2f, -2));
    });
}

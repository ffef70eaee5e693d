namespace Zorvid.Content;

/// <summary>
/// Small things that many models share. Those on a wall face +z (use a yaw of -90 for a wall that faces -x); the others stand on
/// their foot.
/// </summary>
public static partial class Props
{
    /// <summary>An upright rectangle that faces +z.</summary>
    public static void Pane(this MeshBuilder b, Vector3 centre, Vector2 size, Color color)
    {
        var (x, y) = (new Vector3(size.X / 2, 0, 0), new Vector3(0, size.Y / 2, 0));
        b.Face(color, centre - x - y, centre + x - y, centre + x + y, centre - x + y);
    }

    /// <summary>A framed window around a point of a wall: 4 triangles.</summary>
    public static void Window(this MeshBuilder b, Vector3 centre, Vector2 size, Color? frame = null, Color? glass = null)
    {
        b.Pane(centre + new Vector3(0, 0, 0.06f), size + new Vector2(0.8f), frame ?? Palette.White);
        using (b.With(Finish.Glass))
            b.Pane(centre + new Vector3(0, 0, 0.12f), size, glass ?? Palette.Glass);
    }

    /// <summary>Windows side by side along x, centred on a point of a wall.</summary>
    public static void WindowRow(
        this MeshBuilder b, Vector3 centre, int count, float pitch, Vector2 size, Color? frame = null, Color? glass = null)
    {
        for (int i = 0; i < count; i++)
            b.Window(centre + new Vector3((i - (count - 1) / 2f) * pitch, 0, 0), size, frame, glass);
    }

    /// <summary>A striped awning that slopes down and out from the middle of its top edge.</summary>
    public static void Awning(this MeshBuilder b, Vector3 top, float width, float reach, Color color, Color? stripe = null)
    {
        int stripes = Math.Max(1, (int)(width / 2)) | 1;
        var step = new Vector3(width / stripes, 0, 0);
        var slope = new Vector3(0, -reach * 0.45f, reach);
        for (int i = 0; i < stripes; i++)
        {
            var start = top + step * (i - stripes / 2f);
            var cloth = i % 2 == 0 ? color : stripe ?? Palette.White;
            b.FaceToward(Vector3.UnitY, cloth, start, start + step, start + step + slope, start + slope);
            b.Pane(start + step / 2 + slope - new Vector3(0, 0.45f, 0), new(step.X, 0.9f), cloth);
        }
    }

    /// <summary>A flat roof of a size (x, z) inside a low wall.</summary>
    public static void FlatRoof(this MeshBuilder b, Vector3 foot, Vector2 size, Color trim, Color? deck = null)
    {
        const float Height = 1.2f;
        b.Block(foot, new(size.X + 1, Height, size.Y + 1), trim);
        b.Patch(foot + new Vector3(0, Height + 0.05f, 0), size - new Vector2(1.2f), deck ?? Palette.Roof);
    }

    public static void AirConditioner(this MeshBuilder b, Vector3 foot)
    {
        b.Block(foot, new(4.4f, 2.2f, 3.2f), Palette.Steel);
        b.Disc(foot + new Vector3(0.6f, 2.26f, 0), 1.2f, Palette.Slate, 8);
        b.Pane(foot + new Vector3(0, 1.1f, 1.66f), new(3.2f, 1), Palette.Slate);
    }

    public static void RoofVent(this MeshBuilder b, Vector3 foot)
    {
        b.Block(foot, new(1.1f, 1.8f, 1.1f), Palette.Steel);
        b.Cone(foot + new Vector3(0, 1.8f, 0), 1.4f, 0.9f, Palette.White, 6);
    }

    public static void Skylight(this MeshBuilder b, Vector3 foot, Vector2 size)
    {
        b.Block(foot, new(size.X + 0.8f, 0.5f, size.Y + 0.8f), Palette.White);
        using (b.With(Finish.Glass))
            b.Taper(foot + new Vector3(0, 0.5f, 0), size, new(size.X * 0.7f, 0), 1.4f, Palette.Glass);
    }

    /// <summary>A street lamp, 12 high, whose arm points along a yaw.</summary>
    public static void StreetLamp(this MeshBuilder b, Vector3 foot, float yaw = 0)
    {
        using var place = b.At(foot, yaw);
        b.Taper(Vector3.Zero, new(0.9f), new(0.5f), 12, Palette.Steel);
        b.Box(new(0, 12, 1.5f), new(0.6f, 0.5f, 3.4f), Palette.Steel);
        using (b.With(Finish.Glow))
            b.Box(new(0, 11, 2.8f), new(1.5f, 1.2f, 1.5f), Palette.Lamplight);
        b.Taper(new(0, 11.6f, 2.8f), new(2), new(0.7f), 0.9f, Palette.Slate);
    }

    public static void TrafficCone(this MeshBuilder b, Vector3 foot)
    {
        b.Patch(foot + new Vector3(0, 0.1f, 0), new(2.1f), Palette.Orange.Darker(0.2f));
        b.Cone(foot, 0.95f, 2.8f, Palette.Orange, 6);
        b.Cylinder(foot + new Vector3(0, 1.1f, 0), foot + new Vector3(0, 1.7f, 0), 0.64f, Palette.White, 6, 0.44f);
    }

    /// <summary>A red and white trestle along x.</summary>
    public static void Barrier(this MeshBuilder b, Vector3 foot, float length = 8)
    {
        const int Stripes = 5;
        using var place = b.At(foot);
        b.Mirrored(() => b.Taper(new(length * 0.38f, 0, 0), new(0.6f, 1.8f), new(0.6f, 0.3f), 2.4f, Palette.Slate));
        for (int i = 0; i < Stripes; i++)
            b.Box(
                new((i - 2) * length / Stripes, 2.5f, 0), new(length / Stripes, 1.3f, 0.5f),
                i % 2 == 0 ? Palette.Red : Palette.White);
    }

    /// <summary>A bench that faces +z.</summary>
    public static void Bench(this MeshBuilder b, Vector3 foot, float yaw = 0)
    {
        using var place = b.At(foot, yaw);
        b.Block(Vector3.Zero, new(4, 1, 1.2f), Palette.Slate);
        b.Block(new(0, 1, 0), new(5.4f, 0.4f, 1.9f), Palette.Wood);
        b.Block(new(0, 1.6f, -0.9f), new(5.4f, 1.3f, 0.4f), Palette.Wood);
    }

    public static void Barrel(this MeshBuilder b, Vector3 foot, Color color)
    {
        b.Cylinder(foot, foot + new Vector3(0, 3, 0), 1.2f, color, 7);
        b.Disc(foot + new Vector3(0, 3.05f, 0), 0.85f, color.Darker(0.25f), 7);
    }

    /// <summary>A toy figure, 5 high, that faces along a yaw.</summary>
    public static void Person(this MeshBuilder b, Vector3 foot, Color shirt, float yaw = 0, Color? hair = null)
    {
        using var place = b.At(foot, yaw);
        b.Taper(Vector3.Zero, new(1.2f, 0.8f), new(1.4f, 0.9f), 1.7f, Palette.Navy);
        b.Taper(new(0, 1.7f, 0), new(2.1f, 1.2f), new(1.7f, 1), 1.8f, shirt);
        b.Block(new(0, 3.5f, 0), new(1.3f, 1.1f, 1.3f), Color.Hex(0xF5BE96));
        b.Taper(new(0, 4.5f, -0.1f), new(1.55f), new(1.1f), 0.6f, hair ?? Palette.Bark);
    }
}

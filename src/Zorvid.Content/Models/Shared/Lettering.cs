namespace Zorvid.Content;

/// <summary>Chunky capitals for signs. They face +z and read from there; a yaw of -90 turns them to face -x.</summary>
public static class Lettering
{
    private const float GridWidth = 4;
    private const float GridHeight = 6;
    private const float Stroke = 1.45f;
    private const float Gap = Stroke + 0.8f;

    /// <summary>Strokes are parted by spaces; each is a run of points, two digits a point: across 0 to 4, then up 0 to 6.</summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "03063645443303 334241300003",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "0006",
        ['J'] = "4641301001",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006 062346 4640",
        ['N'] = "0006 0640 4046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645433202",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "0620 2046",
        ['W'] = "0600 002340 4046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "0646 4600 0040",
        ['0'] = "100105163645413010",
        ['1'] = "052620",
        ['2'] = "0516364544010040",
        ['3'] = "05163645443323 334241301001",
        ['4'] = "060242 3530",
        ['5'] = "460603334241301001",
        ['6'] = "36160501103041423303",
        ['7'] = "06464510",
        ['8'] = "130405163645443313 1302011030414233",
        ['9'] = "10304145361605041343",
        ['$'] = "4515041333423101 2026",
        ['-'] = "0333",
        ['+'] = "0343 2125",
        ['/'] = "0036",
        ['!'] = "0602 0000",
        ['.'] = "0000",
        [' '] = "",
    };

    /// <summary>
    /// Writes a line centred on a point. Letters with a depth stand that far out toward +z; those without are flat.
    /// </summary>
    public static void Text(this MeshBuilder b, string text, Vector3 centre, float height, Color color, float depth = 0)
    {
        float unit = height / (GridHeight + Stroke);
        float pen = (Stroke - Width(text, height) / unit) / 2;
        // Seen from +z, the reader's right is -x.
        using var sign = b.At(centre, Vector3.Zero, new Vector3(-unit, unit, 1));
        foreach (char letter in text)
        {
            foreach (string stroke in StrokesOf(letter))
                AddStroke(b, stroke, new Vector2(pen, -GridHeight / 2), color, depth);
            pen += Advance(letter);
        }
    }

    /// <summary>Paints a line on a level surface, to be read from +z.</summary>
    public static void GroundText(this MeshBuilder b, string text, Vector3 centre, float height, Color color)
    {
        using (b.At(centre, new Vector3(-90, 0, 0)))
            b.Text(text, Vector3.Zero, height, color);
    }

    /// <summary>A framed board around a line of glowing letters, centred on a point and 1 thick.</summary>
    public static void SignBoard(this MeshBuilder b, string text, Vector3 centre, float letterHeight, Color board, Color letters)
    {
        var size = new Vector3(Width(text, letterHeight) + letterHeight, letterHeight * 1.6f, 1);
        b.Box(centre, size + new Vector3(0.9f, 0.9f, -0.2f), Palette.White);
        b.Box(centre, size, board);
        using (b.With(Finish.Glow))
            b.Text(text, centre + new Vector3(0, 0, 0.56f), letterHeight, letters);
    }

    public static float Width(string text, float height) => (text.Sum(Advance) - Gap + Stroke) * height / (GridHeight + Stroke);

    private static string[] StrokesOf(char letter) =>
        Glyphs[char.ToUpperInvariant(letter)].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static float Advance(char letter) => Gap + letter switch
    {
        'I' or '!' or '.' => 0,
        ' ' => 1,
        '1' => 2,
        '-' or '/' => 3,
        _ => GridWidth,
    };

    private static void AddStroke(MeshBuilder b, string stroke, Vector2 origin, Color color, float depth)
    {
        int points = stroke.Length / 2;
        bool closed = points > 2 && Point(0) == Point(points - 1);
        for (int i = 0; i < points - 1; i++)
        {
            var along = Direction(i);
            var across = new Vector2(-along.Y, along.X) * (Stroke / 2);
            var from = Point(i) - along * Overshoot(along, i > 0 ? i - 1 : closed ? points - 2 : -1);
            var to = Point(i + 1) + along * Overshoot(along, i < points - 2 ? i + 1 : closed ? 0 : -1);
            Vector2[] outline = [from - across, to - across, to + across, from + across];
            var front = Array.ConvertAll(outline, point => new Vector3(point, depth));
            if (depth > 0)
                b.Loft(color, Array.ConvertAll(outline, point => new Vector3(point, 0)), front);
            else
                b.FaceToward(Vector3.UnitZ, color, front);
        }

        Vector2 Point(int i) => origin + new Vector2(stroke[2 * i] - '0', stroke[2 * i + 1] - '0');

        Vector2 Direction(int i) => Point(i) == Point(i + 1) ? Vector2.UnitY : Vector2.Normalize(Point(i + 1) - Point(i));

        // A bar runs past a joint by just enough to fill the mitre, and past a free end by enough to square it.
        float Overshoot(Vector2 along, int neighbour)
        {
            if (neighbour < 0)
                return Stroke * (along.X * along.Y == 0 ? 0.5f : 0.25f);
            float turn = MathF.Acos(Math.Clamp(Vector2.Dot(along, Direction(neighbour)), -1, 1));
            return Stroke / 2 * MathF.Min(1, MathF.Tan(turn / 2));
        }
    }
}

/*
 * Draws the reward pictures as lists of vector shapes, built once when the class is first used and
 * shared by the screens. Later shapes cover earlier ones, so each list runs from back to front.
 * Small helpers return the repeated pieces as shapes, and those with computed corners get their
 * coordinates from Polar as path text. Rays lays ten ever shorter sets of twelve translucent beams
 * over each other, so the light is densest in the middle. Greyed passes each fill and stroke of a
 * finished picture through Grey and leaves the geometry alone.
 */
using static System.FormattableString;
using static Zorvid.Engine.Shape;

namespace Zorvid.Content;

/// <summary>The large pictures of the reward pop-ups.</summary>
internal static class Illustrations
{
    /// <summary>
    /// The colours have to stay above the pictures: static fields are initialised in the order they
    /// are written, and a picture placed before its colour would be built with a default value.
    /// </summary>
    private static readonly Color Ink = Theme.Ink;
    private static readonly Color Gold = Color.Hex(0xFFC933);
    private static readonly Color DeepGold = Color.Hex(0xF29A16);
    private static readonly Color PaleGold = Color.Hex(0xFFEFA8);
    private static readonly Color Note = Color.Hex(0x62D957);
    private static readonly Color DeepNote = Color.Hex(0x2F9E44);
    private static readonly Color Ribbon = Theme.Red;
    private static readonly Color Sky = Theme.Sky;

    /// <summary>White beams that fade from the middle, to be tinted and turned.</summary>
    public static readonly VectorSprite Rays = new(200, 200,
    [
        .. from radius in Enumerable.Range(0, 10).Select(step => 100 - step * 6f)
           from beam in Enumerable.Range(0, 12)
           select new Shape(
               $"M100 100L{Polar(100, 100, radius, beam * 30 - 7)}L{Polar(100, 100, radius, beam * 30 + 7)}z",
               Color.White.WithAlpha(0.16f)),
    ]);

    /// <summary>A star on a winged shield, with room in its middle for the level's number.</summary>
    public static readonly VectorSprite Medal = new(300, 220,
    [
        .. Wing(-1), .. Wing(1),
        new Shape("M112 150l-16 62 28-12 16 17 12-60z", Ribbon, Ink, 5),
        new Shape("M188 150l16 62-28-12-16 17-12-60z", Ribbon, Ink, 5),
        new Shape(StarPath(150, 100, 92, 76, 14), DeepGold, Ink, 5),
        Circle(150, 100, 68, Gold),
        Circle(150, 100, 56, Sky).Outlined(Ink, 4),
        new Shape("M99 92a52 52 0 0 1 102 0q-51-22-102 0z", Color.White.WithAlpha(0.3f)),
        Sparkle(52, 30, 14), Sparkle(254, 168, 11), Sparkle(240, 22, 8),
    ]);

    /// <summary>The wash at work under the moon, with its takings piled up in front.</summary>
    public static readonly VectorSprite NightShift = new(400, 210,
    [
        Box(0, 0, 400, 210, Color.Hex(0x1F2466)),
        Ellipse(200, 215, 330, 135, Color.Hex(0x2E3585)),
        Ellipse(200, 225, 270, 100, Color.Hex(0x4247A3)),
        Circle(338, 48, 40, Color.White.WithAlpha(0.08f)),
        new Shape("M344 20a29 29 0 1 0 22 40a24 24 0 0 1-22-40z", PaleGold),
        Sparkle(40, 34, 8), Sparkle(96, 18, 5), Sparkle(280, 24, 6), Sparkle(378, 104, 5), Sparkle(22, 92, 4), Sparkle(160, 16, 4),
        new Shape("M0 176V132h22v-16h26v24h20v36zM400 176v-40h-24v-14h-28v26h-22v28z", Color.Hex(0x23286E)),
        Box(0, 174, 400, 36, Color.Hex(0x181B4D)),
        Box(104, 76, 192, 100, Color.Hex(0xE6F1FF), 6).Outlined(Ink, 4),
        Box(94, 60, 212, 26, Sky, 10).Outlined(Ink, 4),
        Box(134, 98, 132, 78, Color.Hex(0xFFE9A0), 10).Outlined(Ink, 4),
        Box(139, 106, 19, 64, Ribbon, 9), Box(242, 106, 19, 64, Ribbon, 9),
        new Shape("M174 140l7-20h38l7 20z", Color.Hex(0xBFE9FF), Ink, 4),
        Box(169, 160, 14, 18, Ink, 4), Box(217, 160, 14, 18, Ink, 4),
        Box(164, 138, 72, 30, Color.Hex(0x2F8FFF), 10).Outlined(Ink, 4),
        Circle(178, 152, 5, Color.White), Circle(222, 152, 5, Color.White),
        Circle(186, 44, 15, Color.White), Circle(208, 38, 19, Color.White), Circle(228, 49, 11, Color.White),
        Circle(168, 52, 8, Color.White),
        .. Bundle(26, 176), .. Bundle(60, 182), .. Bundle(40, 158), .. Bundle(310, 180), .. Bundle(322, 158),
        .. Coin(126, 192), .. Coin(290, 192),
    ])
    { CornerRadius = 16 };

    /// <summary>
    /// The second shape is a translucent darker layer inside the gold outline, which gives the
    /// crown depth. The band comes after both to cover their lower edges, and the jewels come last.
    /// </summary>
    public static readonly VectorSprite Crown = new(300, 210,
    [
        new Shape("M70 170L44 62l60 44 46-74 46 74 60-44-26 108z", Gold, Ink, 6),
        new Shape("M150 38l44 72 56-41-23 98h-77z", DeepGold.WithAlpha(0.45f)),
        Circle(44, 56, 14, PaleGold).Outlined(Ink, 5), Circle(150, 26, 16, PaleGold).Outlined(Ink, 5),
        Circle(256, 56, 14, PaleGold).Outlined(Ink, 5),
        Box(60, 162, 180, 36, DeepGold, 14).Outlined(Ink, 6),
        new Shape("M150 100l20 26-20 26-20-26z", Ribbon, Ink, 5),
        Circle(100, 180, 8, Sky), Circle(150, 180, 8, Note), Circle(200, 180, 8, Sky),
        Sparkle(90, 36, 13), Sparkle(276, 130, 12), Sparkle(22, 140, 9), Sparkle(214, 24, 8),
    ]);

    /// <summary>
    /// The outer stars come first and the large middle one last, so that it lies over the tips of
    /// its neighbours. The sizes grow from 40 through 47 to 58 towards the centre.
    /// </summary>
    public static readonly VectorSprite FiveStars = new(440, 130,
    [
        .. Star(46, 84, 40), .. Star(394, 84, 40), .. Star(126, 70, 47), .. Star(314, 70, 47), .. Star(220, 64, 58),
    ]);

    /// <summary>A clean car, smiling from headlight to headlight.</summary>
    public static readonly VectorSprite HappyCar = new(300, 200,
    [
        Ellipse(150, 186, 110, 10, Ink.WithAlpha(0.2f)),
        Box(66, 146, 36, 42, Ink, 10), Box(198, 146, 36, 42, Ink, 10),
        Box(44, 76, 24, 16, Ribbon, 7).Outlined(Ink, 5), Box(232, 76, 24, 16, Ribbon, 7).Outlined(Ink, 5),
        new Shape("M70 96l16-54q4-12 18-12h92q14 0 18 12l16 54z", Ribbon, Ink, 5),
        new Shape("M86 90l13-44h102l13 44z", Color.Hex(0xBFE9FF), Ink, 4),
        Line("M118 80l16-24M136 80l8-12", Color.White, 6),
        Box(52, 90, 196, 74, Ribbon, 28).Outlined(Ink, 5),
        Circle(88, 120, 17, PaleGold).Outlined(Ink, 4), Circle(212, 120, 17, PaleGold).Outlined(Ink, 4),
        new Shape("M118 124h64q-6 28-32 28t-32-28z", Color.White, Ink, 4),
        Sparkle(36, 40, 18, Gold), Sparkle(266, 44, 14, Gold), Sparkle(280, 124, 10, Sky), Sparkle(20, 128, 10, Sky),
    ]);

    /// <summary>The same drawing in flat greys, for something not yet earned.</summary>
    public static VectorSprite Greyed(VectorSprite sprite) => new(
        sprite.Size.X, sprite.Size.Y,
        [.. sprite.Shapes.Select(shape => shape with { Fill = Grey(shape.Fill), Stroke = Grey(shape.Stroke) })]);

    /// <summary>
    /// Weighs the channels into one brightness (the weights add up to 1) and uses it to pick a tone
    /// between two greys. Black becomes the darker grey, white the lighter, and pure red lies 0.3
    /// of the way between them. Alpha is kept, so shadows and shines stay translucent.
    /// </summary>
    private static Color Grey(Color color) =>
        Color.Lerp(Color.Hex(0x8C88A8), Color.Hex(0xDDDAEC), 0.3f * color.R + 0.6f * color.G + 0.1f * color.B).WithAlpha(color.A);

    /// <summary>
    /// Gives a point on a circle as "x y" path text, with 0 degrees at the top and angles running
    /// clockwise, since y grows downwards. Around (100, 100) with radius 100, 90 degrees gives "200
    /// 100". The invariant format matters: a decimal comma from the player's culture would break
    /// the path.
    /// </summary>
    private static string Polar(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.RadiansPerDegree);
        return Invariant($"{x + radius * sin:0.##} {y - radius * cos:0.##}");
    }

    /// <summary>
    /// Walks 2 * points corners from the top, switching between the outer and inner radius. Five
    /// points give ten corners 36 degrees apart. The float in 180f keeps the step exact for counts
    /// such as 14, where whole-number division would bend the star.
    /// </summary>
    private static string StarPath(float x, float y, float outer, float inner, int points) =>
        $"M{string.Join('L', Enumerable.Range(0, 2 * points).Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, i * 180f / points)))}z";

    /// <summary>
    /// The colour defaults to null because PaleGold is not a compile-time constant and so cannot be
    /// a default value itself.
    /// </summary>
    private static Shape Sparkle(float x, float y, float radius, Color? color = null) =>
        new(StarPath(x, y, radius, radius * 0.3f, 4), color ?? PaleGold);

    /// <summary>
    /// A second star of half the size, pale and without an outline, lies on the first as its shine.
    /// </summary>
    private static Shape[] Star(float x, float y, float radius) =>
        [new(StarPath(x, y, radius, radius * 0.52f, 5), Gold, Ink, 5), new(StarPath(x, y, radius * 0.5f, radius * 0.26f, 5), PaleGold)];

    /// <summary>
    /// Side is -1 for the left wing and 1 for the right. The lowest feather is drawn first, so each
    /// one above overlaps it. For side 1, feather 0 starts at (210, 76), runs to the tip at (292,
    /// 56) and curves back to (210, 108). The tip's offset and the curve's return both shrink by 14
    /// a feather, so the roots stay on one vertical line; change them together.
    /// </summary>
    private static IEnumerable<Shape> Wing(int side) => Enumerable.Range(0, 3).Reverse().Select(feather => new Shape(
        Invariant($"M{150 + side * 60} {76 + feather * 24}L{150 + side * (142 - feather * 14)} {56 + feather * 32}")
        + Invariant($"q{side * 4} 36 {-side * (82 - feather * 14)} {52 - feather * 8}z"),
        Color.White, Ink, 5));

    /// <summary>
    /// A banknote bundle placed by its top left corner. The paper band starts at 22 and is 12 wide,
    /// which centres it on the width of 56.
    /// </summary>
    private static Shape[] Bundle(float x, float y) =>
    [
        Box(x, y, 56, 22, DeepNote, 4).Outlined(Ink, 3), Box(x + 2, y + 2, 52, 10, Note, 3), Box(x + 22, y + 1.5f, 12, 19, PaleGold),
    ];

    /// <summary>
    /// Unlike a bundle, a coin is placed by its centre.
    /// </summary>
    private static Shape[] Coin(float x, float y) =>
        [Circle(x, y, 11, Gold).Outlined(Ink, 3), Line(Invariant($"M{x} {y - 4}v8"), DeepGold, 4)];
}

/*
 * Builds the interface's icons as vector sprites when the class is initialised, and keeps them for
 * reuse. Draw stacks shapes in the order given, so a later shape covers an earlier one, and
 * several icons hide open ends that way. Inked outlines a closed shape, while Pipe outlines an
 * open line by laying a wider one beneath it. Colour names without a prefix come from Palette,
 * unless this class declares them itself.
 */
using static Zorvid.Content.Palette;
using static Zorvid.Engine.Shape;

namespace Zorvid.Content;

/// <summary>The interface's pictures: flat colours inside a dark outline, each drawn in a box of 100 by 100 with y down.</summary>
public static partial class Icons
{
    /// <summary>
    /// Pipe adds this on both sides of its line: a width of 9 gets an ink line of 9 + 2 * 5 = 19
    /// beneath it.
    /// </summary>
    private const float InkWidth = 5;
    private const string StarPath = "M50 7L63 35L94 39L71 60L77 91L50 76L23 91L29 60L6 39L37 35z";

    /// <summary>
    /// Reads Theme on demand, so the initialisers of the icons and flags do not depend on the order
    /// in which this class sets its members.
    /// </summary>
    private static Color Ink => Theme.Ink;

    private static Color Shine => Color.White.WithAlpha(0.6f);

    /// <summary>
    /// Palette.Money needs its prefix, because plain Money means this sprite here. The upright note
    /// lies over the tilted one.
    /// </summary>
    public static Sprite Money { get; } = Draw(
        Inked("M14 28L84 14L92 54L22 68z", Palette.Money.Lighter(0.15f)),
        Inked(Box(5, 36, 88, 50, Palette.Money.Lighter(0.85f), 7)),
        Box(13, 44, 72, 34, Palette.Money.Lighter(0.45f), 5),
        Circle(49, 61, 21, Palette.Money.Darker(0.4f)),
        Dollar(49, 61, 0.68f, White));

    public static Sprite Video { get; } = Draw(Inked(Box(6, 16, 88, 68, White, 15)), new("M39 33L69 50L39 67z", Ink, Ink, 6));

    /// <summary>White and without an outline, like the two chevrons, so that an image can tint it.</summary>
    public static Sprite Close { get; } = Draw(Line("M24 24L76 76M76 24L24 76", Color.White, 20));

    public static Sprite ChevronUp { get; } = Draw(Line("M18 66L50 34L82 66", Color.White, 20));

    /// <summary>
    /// ChevronUp turned over: y becomes 100 - y, so 66 and 34 change places.
    /// </summary>
    public static Sprite ChevronDown { get; } = Draw(Line("M18 34L50 66L82 34", Color.White, 20));

    public static Sprite Check { get; } = Draw([Inked(Circle(50, 50, 43, Green)), Line("M29 52L44 67L72 35", White, 13)]);

    public static Sprite Alert { get; } = Draw(
        Circle(50, 50, 43, Red).Outlined(White, 8), Line("M50 27V53", White, 14), Circle(50, 73, 8, White));

    public static Sprite Star { get; } = Draw(Inked(StarPath, Yellow), Line("M49 26L43 41L26 44", Shine, 5));

    /// <summary>
    /// The shackle ends at y 46 and the body starts at 43, so the body, drawn later, covers the
    /// open ends.
    /// </summary>
    public static Sprite Lock { get; } = Draw(
        [.. Pipe("M31 46V32a19 19 0 0 1 38 0V46", Steel, 9), Inked(Box(16, 43, 68, 50, Gold, 10)), Circle(50, 63, 8, Ink),
            Line("M50 66V79", Ink, 7)]);

    /// <summary>
    /// Three strokes 60 degrees apart make six teeth. The ink disc of 34 under the white one of 29
    /// leaves a rim of 5, and the strokes drawn again in white cut that rim open where the teeth
    /// join the wheel.
    /// </summary>
    public static Sprite Settings { get; } = Draw(
        [.. Pipe("M50 16V84M20.6 33L79.4 67M20.6 67L79.4 33", White, 18), Circle(50, 50, 34, Ink), Circle(50, 50, 29, White),
        Line("M50 16V84M20.6 33L79.4 67M20.6 67L79.4 33", White, 18), Inked(Circle(50, 50, 13, Sky))]);

    public static Sprite Missions { get; } = Draw(
        Inked(Box(14, 13, 72, 82, Orange, 9)), Box(23, 24, 54, 62, White, 4), Inked(Box(34, 5, 32, 18, Steel, 6)),
        Line("M29 42l5 5l8 -10M29 58l5 5l8 -10", Green.Darker(0.15f), 5), Line("M50 43H70M50 59H70M32 75H70", Roof, 5));

    public static Sprite Prestige { get; } = Draw(
        Inked("M16 76L8 28L32 48L50 18L68 48L92 28L84 76z", Yellow), Inked(Box(14, 72, 72, 16, Gold, 5)),
        Inked(Circle(50, 16, 7, Red)), Inked(Circle(10, 27, 6, Sky)), Inked(Circle(90, 27, 6, Sky)),
        new("M50 47l8 10l-8 10l-8 -10z", Red));

    /// <summary>
    /// The outline comes last, round a clear disc, so that it covers the edges of the land.
    /// </summary>
    public static Sprite Globe { get; } = Draw(
        Circle(50, 50, 43, Sky), new("M20 22q14 -12 28 -12q4 12 -6 16t-4 14q14 0 14 14t-10 26q-10 -4 -8 -22q-18 -4 -24 -20z", Green),
        new("M68 18q18 10 23 30q-6 20 -14 22t-6 -18q-14 -4 -9 -16t6 -18z", Green), Inked(Circle(50, 50, 43, Color.Clear)));

    public static Sprite Clock { get; } = Draw(
        Inked(Circle(50, 50, 43, Sky)), Circle(50, 50, 32, White), Line("M50 28V51L66 61", Ink, 7));

    public static Sprite Trophy { get; } = Draw(
        [.. Pipe("M28 22H12q0 26 20 28M72 22H88q0 26 -20 28", Gold, 5), Inked("M43 56H57L60 80H40z", Gold),
        Inked("M25 9H75V36a25 25 0 0 1 -50 0z", Yellow), Inked(Box(27, 77, 46, 16, Violet, 4)), Line("M36 19V38", Shine, 6)]);

    public static Sprite Gift { get; } = Draw(
        Inked("M50 32Q40 4 26 12T50 32Q60 4 74 12T50 32z", Yellow), Inked(Box(16, 46, 68, 47, Red, 6)),
        Inked(Box(9, 31, 82, 20, Red.Lighter(0.15f), 5)), Inked(Box(42, 31, 16, 62, Yellow)));

    /// <summary>
    /// The fingertip is the top of the finger's arc, at (42, 14). The lessons place their glove by
    /// that point, so moving it here shifts where their hand points.
    /// </summary>
    public static Sprite Tap { get; } = Draw(
        Line("M25 29a18 18 0 1 1 34 0", Sky, 5),
        Inked("M34 22a8 8 0 0 1 16 0v22a7 7 0 0 1 13 2a7 7 0 0 1 13 3a7 7 0 0 1 12 5v19q0 12 -8 21h-36l-25 -31q-4 -10 5 -11q5 0 10 8z",
            White));

    public static Sprite Sound { get; } = Draw(
        [Inked("M8 37H26L52 14V86L26 63H8z", Yellow), .. Pipe("M65 37q9 13 0 26M78 24q19 26 0 52", Sky, 5)]);

    public static Sprite Vibration { get; } = Draw(
        [Inked(Box(29, 8, 42, 84, Violet, 9)), Box(36, 18, 28, 56, Glass, 3), Circle(50, 82, 3.5f, White),
        .. Pipe("M16 30l-7 10l7 10l-7 10l7 10M84 30l7 10l-7 10l7 10l-7 10", Yellow, 3)]);

    public static Sprite Privacy { get; } = Draw(
        Inked("M50 7Q68 19 86 19Q90 74 50 94Q10 74 14 19Q32 19 50 7z", Sky), Circle(50, 43, 11, White), Line("M50 48V66", White, 10));

    public static Sprite Mail { get; } = Draw(
        Inked(Box(6, 19, 88, 62, White, 9)), Inked("M10 23H90L50 57z", Cream), Inked(Circle(50, 55, 8, Red)));

    private static VectorSprite Draw(params Shape[] shapes) => new(100, 100, shapes);

    private static Shape Inked(Shape shape) => shape.Outlined(Ink, InkWidth);

    private static Shape Inked(string path, Color fill) => new(path, fill, Ink, InkWidth);

    /// <summary>A thick line with an outline.</summary>
    private static Shape[] Pipe(string path, Color color, float width) =>
        [Line(path, Ink, width + 2 * InkWidth), Line(path, color, width)];

    /// <summary>
    /// A dollar sign centred on (x, y), whose offsets and stroke grow with s. Its bars reach from y
    /// - 23s to y + 23s, which for y 61 and s 0.68 is about 45.4 to 76.6. The second string
    /// continues the curve of the first, so nothing may come between them. Invariant formatting
    /// keeps the decimal point, since a comma would split one number into two in a path.
    /// </summary>
    private static Shape Dollar(float x, float y, float s, Color color) => Line(
        FormattableString.Invariant(
            $"M{x + 11 * s} {y - 11 * s}q{-5 * s} {-6 * s} {-12 * s} {-5 * s}c{-13 * s} {2 * s} {-13 * s} {13 * s} {s} {16 * s}") +
        FormattableString.Invariant(
            $"s{14 * s} {14 * s} {s} {16 * s}q{-8 * s} {s} {-13 * s} {-5 * s}M{x} {y - 23 * s}v{6 * s}M{x} {y + 17 * s}v{6 * s}"),
        color, 7.5f * s);
}

/*
 * Draws the countries' flags as vector sprites, once, when the class is initialised. Flag lays
 * down a coloured field, then the shapes, then an ink border. The order of the list carries
 * meaning, since the sprites have no name or key to be found by.
 */
using static Zorvid.Engine.Shape;

namespace Zorvid.Content;

public static partial class Icons
{
    /// <summary>
    /// Computed on each read, so the initialiser of Flags gets the colour whatever order the static
    /// members are set in.
    /// </summary>
    private static Color FlagRed => Color.Hex(0xE8343C);

    private static Color FlagBlue => Color.Hex(0x27459C);

    /// <summary>The countries' flags by world, each 3 wide to 2 high.</summary>
    public static IReadOnlyList<Sprite> Flags { get; } =
    [
        Flag(Color.White,
        [
            .. Enumerable.Range(0, 5).Select(stripe => Box(0, stripe * 22.22f, 150, 11.11f, FlagRed)),
            Box(0, 0, 70, 55.5f, FlagBlue),
            .. Enumerable.Range(0, 12).Select(star => Circle(13 + star % 4 * 15, 13 + star / 4 * 15, 3.6f, Color.White)),
        ]),
        Flag(FlagBlue,
            Line("M0 0L150 100M150 0L0 100", Color.White, 20), Line("M0 0L150 100M150 0L0 100", FlagRed, 7),
            Line("M75 0V100M0 50H150", Color.White, 31), Line("M75 0V100M0 50H150", FlagRed, 18)),
        Flag(Color.White,
            Box(0, 0, 36, 100, FlagRed), Box(114, 0, 36, 100, FlagRed),
            new("M75 14L82 28L90 24L86 47L95 38L98 44L107 42L103 54L107 57L89 70L91 76L77 74V88H73V74L59 76L61 70L43 57L47 54L43 42L52 44L55 38L64 47L60 24L68 28z", FlagRed)),
        Flag(Color.White, Circle(75, 50, 29, FlagRed)),
    ];

    /// <summary>Stands for a country that has not been reached.</summary>
    public static Sprite LockedFlag { get; } = Flag(
        Color.Hex(0x9689B7), Line("M62 46V36a13 13 0 0 1 26 0V46", Color.White, 8), Box(52, 45, 46, 36, Color.White, 7),
        Circle(75, 62, 6, Ink));

    /// <summary>
    /// The border comes last, with a clear fill, so that it covers the ends of stripes and crosses
    /// that run to the edge. Its radius of 14 has to match CornerRadius.
    /// </summary>
    private static VectorSprite Flag(Color field, params Shape[] shapes) =>
        new(150, 100, [Box(0, 0, 150, 100, field), .. shapes,
            Box(0, 0, 150, 100, Color.Clear, 14).Outlined(Ink, 8)])
        { CornerRadius = 14 };
}

/*
 * Draws the bonus icons from vector paths on a field about 100 units square. Shapes are listed
 * from back to front, so their order matters. Each property is initialised once and its sprite is
 * shared by every user.
 */
using static Zorvid.Content.Palette;
using static Zorvid.Engine.Shape;

namespace Zorvid.Content;

// The timed bonuses.
public static partial class Icons
{
    /// <summary>
    /// The white cloth carries the outline, and the dark checks are slanted to follow its edges.
    /// The pole comes last and covers the cloth's left side.
    /// </summary>
    public static Sprite ChequeredFlag { get; } = Draw(
    [
        Inked("M22 16L92 10L86 60L28 66z", White),
        new("M22 16L39.5 14.5L40.5 31.2L24 32.7zM57 13L74.5 11.5L73.5 28.2L57 29.7zM40.5 31.2L57 29.7V46.3L41.5 47.8z", Ink),
        new("M73.5 28.2L90 26.7L88 43.3L72.5 44.8zM26 49.3L41.5 47.8L42.5 64.5L28 66zM57 46.3L72.5 44.8L71.5 61.5L57 63z", Ink),
        .. Pipe("M17 12L27 90", Gold, 6),
    ]);

    public static Sprite Storm { get; } = Draw(
        Line("M22 68L16 84M80 68L74 84", Sky.Lighter(0.55f), 7),
        Inked("M26 58a18 18 0 0 1 -2 -36a25 25 0 0 1 46 -1a18.5 18.5 0 0 1 4 37z", Color.Hex(0xE3E9FA)),
        Inked("M50 36L33 68H47L42 95L69 58H55L64 36z", Yellow));

    public static Sprite MoneyBag { get; } = Draw(
        Inked("M38 28L29 8Q40 13 50 7Q60 13 71 8L62 28z", Palette.Money),
        Inked("M38 29C14 44 6 70 14 84Q19 93 50 93Q81 93 86 84C94 70 86 44 62 29z", Palette.Money),
        Inked(Box(33, 24, 34, 9, Gold, 4.5f)),
        Dollar(50, 63, 0.9f, White));
}

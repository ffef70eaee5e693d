/*
 * Draws the icons for upgrades, buildings and vehicles as layered vector shapes on a field about
 * 100 units square. A later shape covers an earlier one, so reordering a list changes the picture.
 * The sprites are static and made once; small helpers supply the wheels and the cars seen from
 * above. C# does not fix the initialising order between the declarations of a partial class, so an
 * icon should not be built from an icon declared elsewhere.
 */
using static Zorvid.Content.Palette;
using static Zorvid.Engine.Shape;

namespace Zorvid.Content;

// What can be bought, built and counted.
public static partial class Icons
{
    /// <summary>
    /// The red band comes after the neck and the sack because it hides the seam where they meet at
    /// y 28.
    /// </summary>
    public static Sprite Profit { get; } = Draw(
        Inked("M37 28L28 8Q50 15 72 8L63 28z", Gold), Inked("M38 28H62Q94 54 88 78Q84 94 50 94T12 78Q6 54 38 28z", Yellow),
        Inked(Box(33, 24, 34, 9, Red, 4)), Dollar(50, 64, 0.85f, Green.Darker(0.3f)));

    /// <summary>A stopwatch.</summary>
    public static Sprite Speed { get; } = Draw(
        [.. Pipe("M50 22V10M41 9H59M76 30l6 -6", Steel, 4), Inked(Circle(50, 57, 37, Red)), Circle(50, 57, 27, White),
        new("M55 35L36 61H48L45 79L64 52H52z", Gold, Ink, 3)]);

    /// <summary>A wash building with two bays.</summary>
    public static Sprite Capacity { get; } = Draw(
        Inked(Box(9, 44, 82, 48, White, 3)), Inked(Box(4, 36, 92, 16, Blue, 6)),
        Inked("M18 92V70a13 11 0 0 1 26 0V92z", Slate), Inked("M56 92V70a13 11 0 0 1 26 0V92z", Slate),
        Box(23, 77, 16, 12, Red, 4), Box(61, 77, 16, 12, Yellow, 4), Inked("M38 4Q52 20 52 29a14 14 0 0 1 -28 0Q24 20 38 4z", Sky),
        Inked(Circle(78, 23, 18, Green)), Line("M78 14v18M69 23h18", White, 6));

    /// <summary>A drop with bubbles.</summary>
    public static Sprite Wash { get; } = Draw(
        Inked("M46 6Q76 44 76 63a30 30 0 0 1 -60 0Q16 44 46 6z", Sky), Line("M28 62q0 14 12 19", Shine, 7),
        Inked(Circle(79, 76, 15, White)), Inked(Circle(80, 30, 9, White)));

    /// <summary>
    /// The cabin comes first, so the body covers its lower edge, and the wheels come last, so they
    /// overlap the body's underside at y 72.
    /// </summary>
    public static Sprite Car { get; } = Draw(
        Inked("M22 48L32 25H64L78 48z", Glass), Line("M49 26V47", Ink, 5), Inked("M5 72V56q0 -9 12 -9H78q17 2 17 13V72z", Red),
        Box(85, 55, 8, 6, Lamplight, 2), Wheel(27, 73), Hub(27, 73), Wheel(73, 73), Hub(73, 73));

    public static Sprite Truck { get; } = Draw(
        Inked(Box(4, 20, 58, 52, White, 4)), Box(7, 42, 52, 10, Sky), Inked("M62 33H82L96 53V72H62z", Orange),
        new("M69 40H79L88 53H69z", Glass),
        Wheel(24, 75), Hub(24, 75), Wheel(76, 75), Hub(76, 75));

    /// <summary>A truck wash growing.</summary>
    public static Sprite Size { get; } = Draw(
        Inked(Box(7, 7, 86, 86, Sky, 12)), Inked(Box(7, 55, 38, 38, White, 9)), Line("M50 50L76 24M56 23H77V44", White, 10));

    /// <summary>Cars one behind another, from above.</summary>
    public static Sprite Queue { get; } = Draw(
        [Inked(Box(7, 4, 86, 92, Asphalt, 10)), Line("M50 13v10M50 35v10M50 57v10M50 79v8", White, 4),
        .. CarFromAbove(17, 12, Red), .. CarFromAbove(17, 54, Yellow), .. CarFromAbove(59, 12, Sky), .. CarFromAbove(59, 54, Green)]);

    /// <summary>Traffic lights on green.</summary>
    public static Sprite Traffic { get; } = Draw(
        Inked("M14 16H86L72 34H28zM14 42H86L72 60H28zM14 68H86L72 86H28z", Slate), Inked(Box(28, 5, 44, 90, Slate, 13)),
        Circle(50, 24, 11, Red), Circle(50, 50, 11, Yellow), Circle(50, 76, 11, Green.Lighter(0.2f)));

    public static Sprite Popularity { get; } = Draw(
        Inked("M50 90Q6 60 6 35C6 10 40 5 50 28C60 5 94 10 94 35Q94 60 50 90z", Pink), Line("M19 36q1 -12 13 -12", Shine, 7));

    /// <summary>
    /// The awning has five scallops, each 18 wide, from x 5 to 95. Red fills the first, third and
    /// fifth, and white the second and fourth. The outline is drawn last with a clear fill, so that
    /// it runs unbroken over the stripes without hiding them.
    /// </summary>
    public static Sprite Mall { get; } = Draw(
        Inked(Box(13, 40, 74, 52, Cream, 3)), Inked(Box(23, 60, 20, 32, Violet, 2)), Inked(Box(53, 60, 24, 19, Glass, 2)),
        new("M16 12H84L95 40H5z", White),
        new("M16 12H30L23 40a9 9 0 0 1 -18 0zM43 12H57L59 40a9 9 0 0 1 -18 0zM70 12H84L95 40a9 9 0 0 1 -18 0z", Red),
        new("M23 39H41v1a9 9 0 0 1 -18 0zM59 39H77v1a9 9 0 0 1 -18 0z", White),
        Inked("M16 12H84L95 40a9 9 0 0 1 -18 0a9 9 0 0 1 -18 0a9 9 0 0 1 -18 0a9 9 0 0 1 -18 0a9 9 0 0 1 -18 0z", Color.Clear));

    /// <summary>
    /// The five spokes reach about 22 from the centre and so stay inside the white rim of radius
    /// 25. The orange cap covers the point where they meet.
    /// </summary>
    public static Sprite Tyre { get; } = Draw(
        Inked(Circle(50, 50, 43, Slate)), Line("M50 9v7M50 84v7M9 50h7M84 50h7M21 21l5 5M74 74l5 5M21 79l5 -5M74 26l5 -5", Ink, 6),
        Inked(Circle(50, 50, 25, White)), Line("M50 28V50L71 43M50 50L63 68M50 50L37 68M50 50L29 43", Roof, 6),
        Circle(50, 50, 7, Orange));

    /// <summary>A hammer.</summary>
    public static Sprite Build { get; } = Draw(
        [.. Pipe("M17 84L60 41", Wood, 12), Inked("M36 20L52 6L94 46L76 64z", Steel), Line("M48 20L76 47", Shine, 5)]);

    /// <summary>A car key.</summary>
    public static Sprite Key { get; } = Draw(
        [.. Pipe("M48 52L13 87M19 81l9 9M32 68l8 8", Steel, 8), Inked(Circle(65, 35, 28, Gold)), Inked(Circle(72, 28, 8, White))]);

    private static Shape Wheel(float x, float y) => Circle(x, y, 14, Ink);

    /// <summary>
    /// Must come after the Wheel at the same point: its radius is 6 against 14, so the wheel would
    /// cover it completely.
    /// </summary>
    private static Shape Hub(float x, float y) => Circle(x, y, 6, Steel);

    /// <summary>
    /// The point is the car's upper left corner. The deeper window lies near the top, so the car
    /// appears to head upwards. In Queue, cars at x 17 and 59 cover 17 to 41 and 59 to 83, which
    /// leaves 9 on either side of the road's middle line at 50.
    /// </summary>
    private static Shape[] CarFromAbove(float x, float y, Color paint) =>
        [Box(x, y, 24, 34, paint, 7), Box(x + 3, y + 7, 18, 7, Ink, 2), Box(x + 4, y + 25, 16, 4, Ink, 2)];
}

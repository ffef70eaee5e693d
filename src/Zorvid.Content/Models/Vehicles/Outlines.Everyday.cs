/*
 * Describes the everyday cars as recipes of Coachwork calls, in which z runs from tail to nose, y
 * is the height over the ground and widths count from the middle. An Outline keeps its recipe and
 * runs it when a wheel frame's mesh is first asked for, up to once per frame, so a recipe must
 * give the same shape on each run. A typical car is a hull, a cabin sunk slightly into it,
 * details, then lamps, bumpers and wheels. Saloon, pickup and van bodies are shared methods, to
 * which the recipes add a roof coat or a load.
 */
using static Zorvid.Content.Coat;

namespace Zorvid.Content;

/// <summary>Every shape of vehicle. A car is at most 6.2 long and 3.1 wide, a truck 10.6 by 3.6. Here: the everyday cars.</summary>
public static partial class Outlines
{
    /// <summary>Half the width of an ordinary car's body.</summary>
    private const float Half = 1.38f;
    /// <summary>
    /// Height of the hull's underside; wheels stand on the ground, so their lower part shows
    /// beneath it.
    /// </summary>
    private const float Floor = 0.42f;

    public static readonly Outline Hatchback = new("Hatchback", c =>
    {
        // Points must run from rear to front. Hull narrows the first and last to 0.88 of the
        // width, and Ends places its lamps by the same share.
        c.Hull(Paint, Half, Floor, (-2.45f, 1.45f), (-2.2f, 1.62f), (1.1f, 1.62f), (2.2f, 1.45f), (2.55f, 1.2f));
        // The cabin starts at 1.6, just under the hull's top of 1.62, so no gap shows between
        // them.
        c.Cabin(Paint, 1.2f, (1.6f, 2.7f), (-2.25f, 1.25f), 0.4f, 0.8f);
        // The roof begins at -2.25 + 0.4 = -1.85, so this lip joins it and juts out over the
        // sloping rear window.
        c.Box(Shade, 1, (2.56f, 2.68f), (-2.25f, -1.8f));
        c.Stripe(Glass, (0, 0.55f), (-0.7f, 2.7f), (0.1f, 2.7f));
        // The span repeats the hull's first and last z; change them together or the lamps and
        // bumpers come away from the body.
        c.Ends(Half, (-2.45f, 2.55f), 1.08f, White);
        c.ArchedWheels(Half, 0.62f, -1.45f, 1.5f);
    });

    public static readonly Outline Microcar = new("Microcar", c =>
    {
        (float, float)[] bonnet = [(0.9f, 1.6f), (1.8f, 1.5f), (2.15f, 1.2f)];
        // The bonnet's points serve the hull and the stripe alike, so the stripe keeps to the
        // surface when they change.
        c.Hull(Paint, 1.32f, Floor, [(-2.05f, 1.3f), (-1.8f, 1.6f), .. bonnet]);
        c.Stripe(White, (0.2f, 0.5f), bonnet);
        c.Cabin(White, 1.16f, (1.58f, 2.75f), (-1.75f, 0.95f), 0.3f, 0.4f);
        // With x above 0 the ball is added on both sides.
        c.Ball(Headlamp, new(0.85f, 1.35f, 1.95f), new(0.32f), 6, 3);
        c.Ends(1.32f, (-2.05f, 2.15f), 0.98f);
        c.ArchedWheels(1.32f, 0.56f, -1.25f, 1.3f);
    });

    public static readonly Outline Saloon = new("Saloon", c => SaloonBody(c, Paint));

    public static readonly Outline Estate = new("Estate", c =>
    {
        c.Hull(Paint, Half, Floor, (-2.9f, 1.45f), (-2.7f, 1.55f), (1.4f, 1.55f), (2.65f, 1.42f), (2.9f, 1.22f));
        c.Cabin(Paint, 1.2f, (1.53f, 2.5f), (-2.75f, 1.4f), 0.2f, 0.7f, windows: 3);
        c.Flank(Palette.Cream, Half, (0.85f, 1.28f), (-2.6f, 2.5f));
        // The rails stand on the roof at 2.5, and the luggage, at most 0.65 to a side, fits
        // between them.
        c.Pair(Chrome, (0.75f, 0.87f), (2.5f, 2.66f), (-2.3f, 0.4f));
        c.Box(Palette.Sky, 0.65f, (2.5f, 3), (-2.1f, -1.05f), 0.1f);
        c.Box(Palette.Cream, 0.5f, (2.5f, 2.85f), (-0.9f, 0.1f), 0.1f);
        c.Ends(Half, (-2.9f, 2.9f), 1.08f);
        c.ArchedWheels(Half, 0.6f, -1.7f, 1.8f);
    });

    public static readonly Outline Pickup = new("Pickup", c =>
    {
        PickupBody(c);
        // The bed's floor is the deck of PickupBody at 1.3, and its sides end level with the cab's
        // shoulder at 1.85.
        c.Bed(Paint, Half, (1.3f, 1.85f), (-2.9f, -0.55f));
        // Piece is not mirrored, so the load can differ from side to side.
        c.Piece(Palette.Wood, (-0.95f, 0), (1.3f, 2.2f), (-1.7f, -0.75f));
        c.Piece(Palette.Yellow, (-0.3f, 0.95f), (1.3f, 1.95f), (-2.55f, -1.85f), 0.12f);
    });

    public static readonly Outline Van = new("Van", c =>
    {
        VanFront(c, Paint);
        // The box starts inside the hull and runs 0.15 past the cab's rear at 0.4, which hides
        // both joints.
        c.Box(Paint, Half, (1.3f, 3.1f), (-2.85f, 0.55f), 0.2f);
        c.Flank(White, Half, (1.75f, 2.6f), (-2.4f, 0.1f));
        // The extra 0.02 lifts this band off the white panel, which would otherwise lie in the
        // same plane.
        c.Flank(Palette.Orange, Half + 0.02f, (2.05f, 2.3f), (-2.1f, -0.2f));
        // A negative z puts the windows on the tail.
        c.End(Glass, (0.1f, 1), (2, 2.7f), -2.85f);
        c.Stripe(Shade, (0.25f, 0.5f), (-2.5f, 3.1f), (0.2f, 3.1f));
    });

    public static readonly Outline Camper = new("Camper", c =>
    {
        VanFront(c, Paint);
        // A side outline in (z, y), 2.9 thick about the middle, which puts its flanks at the 1.45
        // used below. It steps up at z 0.4 and reaches forward over the cab, its underside at 2.65
        // sunk into the roof that ends at 2.75.
        c.Fin(
            Palette.Cream, 0, 2.9f, new(-2.9f, 1.3f), new(-2.9f, 3.1f), new(-2.6f, 3.4f), new(1.5f, 3.4f),
            new(2, 3), new(1.9f, 2.65f), new(0.4f, 2.65f), new(0.4f, 1.3f));
        c.Flank(Paint, 1.45f, (1.5f, 1.85f), (-2.9f, 0.4f));
        // The pitch is (2.55 + 0.35) / 2 = 1.45, so the windows are 1.1 long: -2.5 to -1.4 and
        // -1.05 to 0.05.
        c.FlankRow(2, 0.35f, 1.45f, (2.1f, 2.85f), (-2.5f, 0.05f), Glass);
        c.End(Glass, (0, 0.8f), (2.1f, 2.8f), -2.9f);
        c.Box(Paint, 0.6f, (3.4f, 3.6f), (-2.1f, -1.1f), 0.1f);
        c.Stripe(Glass, (0, 0.7f), (-0.3f, 3.4f), (0.9f, 3.4f));
    });

    public static readonly Outline OffRoader = new("Off-roader", c =>
    {
        c.Hull(Paint, 1.25f, 0.8f, (-2.45f, 1.95f), (-2.3f, 2), (1, 2), (2.45f, 1.92f), (2.6f, 1.8f));
        c.Cabin(White, 1.15f, (1.98f, 3.05f), (-2.35f, 0.95f), 0.08f, 0.3f, windows: 3);
        // Mudguards centred on the axles; the tyres reach 2 * 0.76 = 1.52, just under them.
        c.Pair(Shade, (1.1f, 1.55f), (1.55f, 1.7f), (0.75f, 2.45f));
        c.Pair(Shade, (1.1f, 1.55f), (1.55f, 1.7f), (-2.3f, -0.6f));
        // At x 0 a tube is not mirrored, so this is one spare wheel, lying against the tail.
        c.Tube(Palette.Rubber, new(0, 1.7f, -2.95f), new(0, 1.7f, -2.45f), 0.68f, 8);
        c.Box(Shade, 0.85f, (3.05f, 3.2f), (-2, -0.2f));
        c.Pair(Headlamp, (0.15f, 0.75f), (3.05f, 3.35f), (0.2f, 0.5f));
        c.Ends(1.25f, (-2.45f, 2.6f), 1.5f, Trim);
        // Plain wheels without arches, as they stand out 0.25 beyond the hull.
        c.Wheels(0.76f, 1.5f, 0.65f, -1.45f, 1.6f);
    });

    public static readonly Outline MiniVan = new("Mini van", c =>
    {
        c.Hull(Paint, 1.28f, Floor, (-2.1f, 1.65f), (-1.95f, 1.7f), (1.5f, 1.7f), (2, 1.55f), (2.2f, 1.3f));
        c.Cabin(White, 1.2f, (1.68f, 3.05f), (-2.05f, 1.55f), 0.08f, 0.4f, windows: 3);
        c.Flank(White, 1.28f, (1.22f, 1.4f), (-1.9f, 1.5f));
        c.Ends(1.28f, (-2.1f, 2.2f), 1.08f, White);
        c.ArchedWheels(1.28f, 0.52f, -1.35f, 1.4f);
    });

    public static readonly Outline MiniTruck = new("Mini truck", c =>
    {
        // The hull covers only the cab, so this frame carries the bed and runs 0.15 into the cab
        // to join it.
        c.Box(Shade, 1.2f, (0.45f, 1.1f), (-2.3f, 0.6f));
        c.Hull(Paint, 1.28f, Floor, (0.45f, 1.7f), (0.55f, 1.7f), (2.15f, 1.7f), (2.35f, 1.4f));
        c.Cabin(Paint, 1.18f, (1.68f, 2.85f), (0.5f, 2.2f), 0.05f, 0.4f, windows: 1);
        c.Bed(Paint, 1.3f, (1.1f, 1.55f), (-2.35f, 0.4f));
        // The distance from the middle equals the radius, so each ball touches its mirror image.
        c.Ball(Palette.Hedge, new(0.52f, 1.6f, -1.5f), new(0.52f), 6, 3);
        c.Ball(Palette.Orange, new(0.52f, 1.6f, -0.4f), new(0.52f), 6, 3);
        c.Ends(1.28f, (-2.35f, 2.35f), 1.08f, White);
        c.ArchedWheels(1.22f, 0.5f, -1.35f, 1.35f);
    });

    /// <summary>
    /// Only the roof's coat is left to the caller; the hull always takes the vehicle's paint.
    /// </summary>
    private static void SaloonBody(Coachwork c, Coat roof)
    {
        c.Hull(Paint, Half, Floor, (-2.9f, 1.3f), (-2.65f, 1.52f), (1.3f, 1.55f), (2.6f, 1.42f), (2.9f, 1.2f));
        c.Cabin(roof, 1.18f, (1.52f, 2.5f), (-1.85f, 1.35f), 0.6f, 0.75f);
        c.Ends(Half, (-2.9f, 2.9f), 1.06f);
        c.ArchedWheels(Half, 0.6f, -1.7f, 1.8f);
    }

    /// <summary>A high bonnet and a cab in front of a flat deck, 1.3 up.</summary>
    private static void PickupBody(Coachwork c, float nose = 2.9f)
    {
        // Two points only 0.02 apart make the upright step from deck to cab. The nose must stay
        // above 0.9 to keep the points in order.
        c.Hull(Paint, Half, 0.55f, (-2.9f, 1.3f), (-0.62f, 1.3f), (-0.6f, 1.85f),
            (nose - 1.5f, 1.85f), (nose - 0.25f, 1.75f), (nose, 1.5f));
        // The cab's rear is fixed while its front follows the nose, as does the front axle, so a
        // longer nose lengthens the cab.
        c.Cabin(Paint, 1.2f, (1.83f, 2.85f), (-0.55f, nose - 1.4f), 0.12f, 0.55f, windows: 1);
        c.Ends(Half, (-2.9f, nose), 1.25f);
        c.ArchedWheels(Half, 0.68f, -1.75f, nose - 1.05f);
    }

    /// <summary>A short bonnet and a cab; whatever the van carries stands behind z 0.55, 1.3 up.</summary>
    private static void VanFront(Coachwork c, Coat roof)
    {
        c.Hull(Paint, Half, Floor, (-2.85f, 1.4f), (-2.75f, 1.7f), (1.95f, 1.7f), (2.65f, 1.52f), (2.9f, 1.25f));
        // No rake at the rear gives an upright back for the load to stand against. Cabin divides
        // by the window count, so 1 is the least it can take.
        c.Cabin(roof, 1.24f, (1.68f, 2.75f), (0.4f, 2), 0, 0.6f, windows: 1);
        c.Ends(Half, (-2.85f, 2.9f), 1.1f);
        c.ArchedWheels(Half, 0.6f, -1.7f, 1.85f);
    }
}

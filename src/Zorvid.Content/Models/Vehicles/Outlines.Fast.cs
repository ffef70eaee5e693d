/*
 * Builds show cars as static Outline values, each pairing a name with a function that draws the
 * car on a Coachwork from hull, cabin or cockpit, trim, lamps and wheels. Points are (x, y, z)
 * with y up from the road and positive z towards the nose, while hull and stripe profiles are (z,
 * height) pairs listed from tail to nose. A car that needs the same slope twice keeps those pairs
 * in a local array, so that the hull and the stripe on it cannot drift apart. The supercar's shape
 * sits in a method of its own because a second outline draws it with another accent.
 */
using static Zorvid.Content.Coat;

namespace Zorvid.Content;

// Cars for show.
public static partial class Outlines
{
    public static readonly Outline Convertible = new("Convertible", c =>
    {
        c.Hull(Paint, Half, Floor, (-2.9f, 1.25f), (-2.6f, 1.5f), (1.1f, 1.5f), (2.6f, 1.38f), (2.9f, 1.15f));
        // The seat opening at height 1.5, from z -1.1 to 0.8, lies within the hull's level
        // stretch, which holds 1.5 from -2.6 to 1.1. Change the hull there and this must follow.
        c.Cockpit(1.05f, 1.5f, (-1.1f, 0.8f), Palette.Cream);
        c.Box(White, 1.05f, (1.5f, 1.75f), (-1.8f, -1.15f), 0.12f);
        c.Fin(Paint, 1.22f, 0.26f, new(-0.9f, 1.35f), new(-3, 2.1f), new(-2.8f, 1.2f));
        c.Flank(White, Half, (0.95f, 1.15f), (-2.5f, 2.5f));
        c.Ends(Half, (-2.9f, 2.9f), 1.02f);
        c.ArchedWheels(Half, 0.58f, -1.7f, 1.8f);
    });

    public static readonly Outline Limousine = new("Limousine", c =>
    {
        c.Hull(Paint, 1.2f, 0.36f, (-2.95f, 1.1f), (-2.8f, 1.28f), (1.9f, 1.3f), (2.8f, 1.22f), (2.95f, 1.1f));
        c.Cabin(Paint, 1.04f, (1.27f, 2.05f), (-2.3f, 1.85f), 0.35f, 0.5f, windows: 5);
        c.Stripe(Glass, (0, 0.5f), (-1.4f, 2.05f), (-0.3f, 2.05f));
        c.Flank(Brass, 1.2f, (0.85f, 0.97f), (-2.7f, 2.7f));
        c.Box(Brass, 0.36f, (0.65f, 1.32f), (2.85f, 3.05f));
        // The red plates end at z 2.7, just where the brass posts of the next line begin, so plate
        // and post meet without a gap.
        c.Pair(Palette.Red, (0.9f, 0.96f), (1.55f, 1.9f), (2.2f, 2.7f));
        c.Pair(Brass, (0.89f, 0.97f), (1.2f, 1.95f), (2.7f, 2.78f));
        c.Ends(1.2f, (-2.95f, 2.95f), 0.95f, Brass);
        c.ArchedWheels(1.2f, 0.47f, -2.15f, -1.1f, 2.15f);
    });

    public static readonly Outline HotRod = new("Hot rod", c =>
    {
        // The fall from 1.7 to 1.1 between z 0.3 and 0.4 makes a near-upright wall, in front of
        // which the hull stays low and leaves room for the chrome block at z 0.5 to 2.
        c.Hull(Paint, 0.95f, 0.5f, (-2.7f, 1.2f), (-2.1f, 1.8f), (0.3f, 1.7f), (0.4f, 1.1f), (2.6f, 0.95f));
        c.Cabin(Paint, 0.9f, (1.7f, 2.5f), (-1.75f, 0.2f), 0.25f, 0.15f, windows: 1);
        c.Box(Chrome, 0.55f, (1, 1.7f), (0.5f, 2));
        c.Box(Palette.Red, 0.32f, (1.7f, 2.15f), (0.85f, 1.7f), 0.1f);
        c.Box(Paint, 0.62f, (0.6f, 1.7f), (2.25f, 2.6f), 0.15f);
        c.End(Chrome, (0, 0.42f), (0.75f, 1.5f), 2.6f);
        // Runs three times, at z 0.7, 1.15 and 1.6, as the next value, 2.05, is past the limit.
        // Each pipe leaves the block at x 0.5 and ends further out, 0.5 lower and 0.5 further
        // back.
        for (float z = 0.7f; z < 1.8f; z += 0.45f)
            c.Tube(Chrome, new(0.5f, 1.4f, z), new(1.35f, 0.9f, z - 0.5f), 0.13f, 4);
        c.Fin(Palette.Yellow, 0.96f, 0.04f, new(0.3f, 0.6f), new(0.3f, 1.45f), new(-0.9f, 1.4f), new(-0.3f, 1.05f), new(-0.8f, 0.7f));
        c.Ball(Headlamp, new(0.85f, 1.35f, 2.55f), new(0.26f), 6, 3);
        c.Pair(TailLamp, (0.4f, 0.75f), (0.8f, 1.1f), (-2.78f, -2.6f));
        c.Wheels(0.92f, 1.52f, 0.7f, -1.65f);
        c.Wheels(0.55f, 1.42f, 0.4f, 2.15f);
    });

    /// <summary>
    /// The drawing is shared with GoldenSportsCar; the accent coat is all that is chosen here, so a
    /// change to the method alters both.
    /// </summary>
    public static readonly Outline Supercar = new("Supercar", c => SupercarBody(c, White));

    public static readonly Outline MuscleCar = new("Muscle car", c =>
    {
        (float, float)[] boot = [(-2.9f, 1.55f), (-2.4f, 1.5f)], bonnet = [(0.7f, 1.5f), (2.7f, 1.42f), (2.9f, 1.3f)];
        // Joined in this order the points still run from tail to nose. The stretch between boot
        // and bonnet, z -2.4 to 0.7, is what the cabin covers on the next line.
        c.Hull(Paint, 1.4f, Floor, [.. boot, .. bonnet]);
        c.Cabin(Paint, 1.18f, (1.48f, 2.3f), (-2.4f, 0.7f), 1.2f, 0.65f, windows: 1);
        c.Stripe(White, (0.12f, 0.55f), bonnet);
        // This part of the stripe lies at 2.3, the cabin's top height, and has the same x range as
        // the bonnet stripe, so the two read as one line broken by the glass.
        c.Stripe(White, (0.12f, 0.55f), (-1.15f, 2.3f), (0, 2.3f));
        c.Wedge(Trim, (1.45f, 1.9f), 0.42f, (1.1f, 2.1f), 0.38f, (1.5f, 2.1f));
        c.Box(Trim, 1.25f, (1.55f, 1.8f), (-2.95f, -2.7f));
        c.Tube(Chrome, new(1.42f, 0.5f, -0.8f), new(1.42f, 0.5f, 1.1f), 0.12f, 4);
        c.Ends(1.4f, (-2.9f, 2.9f), 1.08f);
        // One call gives all its axles the same radius, so the larger rear wheels, 0.68 against
        // 0.58, need a call of their own.
        c.ArchedWheels(1.4f, 0.68f, -1.7f);
        c.ArchedWheels(1.4f, 0.58f, 1.9f);
    });

    public static readonly Outline Roadster = new("Roadster", c =>
    {
        c.Hull(Paint, 0.98f, 0.5f, (-2.8f, 0.95f), (-1.9f, 1.6f), (0.2f, 1.6f), (2.5f, 1.55f), (2.7f, 1.45f));
        c.Cockpit(0.78f, 1.6f, (-1.6f, -0.1f), Palette.Wood);
        // Draws the wheels as well as their covers, which is why no other wheel call follows. The
        // axles have to fit the hull's length, -2.8 to 2.7.
        Mudguards(c, 0.62f, -1.7f, 1.85f);
        c.Stripe(Palette.Cream, (0, 0.25f), (0.2f, 1.6f), (2.5f, 1.55f));
        c.Pair(Trim, (0.95f, 1.4f), (0.5f, 0.62f), (-0.9f, 1));
        c.End(Chrome, (0, 0.5f), (0.6f, 1.4f), 2.7f);
        c.Ball(Headlamp, new(0.82f, 1.5f, 2.6f), new(0.28f), 6, 3);
        c.Pair(TailLamp, (0.45f, 0.8f), (0.65f, 0.95f), (-2.88f, -2.7f));
    });

    public static readonly Outline RallyCar = new("Rally car", c =>
    {
        (float, float)[] bonnet = [(1, 1.6f), (2.3f, 1.45f), (2.6f, 1.2f)];
        c.Hull(Paint, 1.4f, 0.5f, [(-2.45f, 1.5f), (-2.2f, 1.62f), .. bonnet]);
        c.Cabin(White, 1.15f, (1.58f, 2.5f), (-2.1f, 1.1f), 0.7f, 0.8f);
        c.Stripe(Palette.Yellow, (0, 0.5f), bonnet);
        c.Flank(White, 1.4f, (0.65f, 1.35f), (-0.5f, 0.5f));
        // Set at 1.42, 0.02 further out than the white panel it lies on; at the same 1.4 the two
        // surfaces would coincide and flicker.
        c.Flank(Trim, 1.42f, (0.75f, 1.25f), (-0.08f, 0.08f));
        c.Box(Trim, 0.3f, (2.5f, 2.7f), (-0.4f, 0.2f));
        c.Wing(Palette.Yellow, 1.25f, (1.6f, 2.6f), -2.3f);
        c.Ball(Headlamp, new(0.33f, 1.4f, 2.6f), new(0.3f), 6, 3);
        c.Ends(1.4f, (-2.45f, 2.6f), 1.1f, Palette.Yellow);
        c.ArchedWheels(1.4f, 0.66f, -1.45f, 1.55f);
    });

    public static readonly Outline Tuner = new("Tuner", c =>
    {
        (float, float)[] bonnet = [(1, 1.3f), (2.5f, 1.12f), (2.8f, 0.92f)];
        c.Hull(Paint, 1.4f, 0.28f, [(-2.75f, 1.25f), (-2.5f, 1.38f), .. bonnet]);
        c.Cabin(Paint, 1.15f, (1.3f, 2.15f), (-1.9f, 1.1f), 0.8f, 0.85f, windows: 1);
        // Leaves out the last bonnet point, so the stripe stops at z 2.5 and height 1.12 and does
        // not run down the steeper front edge to 2.8.
        c.Stripe(White, (0.3f, 0.8f), bonnet[..2]);
        c.Wing(Paint, 1.4f, (1.3f, 2.2f), -2.5f);
        c.Pair(Lit(Palette.Teal), (1.3f, 1.52f), (0.22f, 0.42f), (-1, 1.1f));
        c.Box(Lit(Palette.Teal), 1.4f, (0.18f, 0.3f), (2.6f, 3.05f));
        c.Ends(1.4f, (-2.75f, 2.8f), 0.82f, Shade);
        c.ArchedWheels(1.4f, 0.54f, -1.65f, 1.75f);
    });

    public static readonly Outline Buggy = new("Buggy", c =>
    {
        c.Hull(Paint, 0.95f, 0.65f, (-2.1f, 1.4f), (-1.8f, 1.55f), (0.9f, 1.55f), (2.5f, 1.05f));
        c.Cockpit(0.75f, 1.55f, (-1, 0.6f), Palette.Red);
        c.Tube(Trim, new(0.85f, 1.4f, 1.1f), new(0.72f, 2.9f, 0.2f), 0.11f, 4);
        c.Tube(Trim, new(0.85f, 1.4f, -1.9f), new(0.72f, 2.9f, -1.1f), 0.11f, 4);
        c.Box(Paint, 0.82f, (2.85f, 3), (-1.2f, -0.3f));
        c.Box(Headlamp, 0.8f, (2.8f, 3.1f), (0.05f, 0.3f));
        // These rails bridge the space between the roof panel, which ends at z -0.3, and the lamp
        // bar, which begins at 0.05.
        c.Pair(Trim, (0.64f, 0.8f), (2.8f, 2.96f), (-0.3f, 0.1f));
        c.Box(Chrome, 0.55f, (0.9f, 1.8f), (-2.65f, -1.9f), 0.12f);
        c.Pair(TailLamp, (0.6f, 0.85f), (1, 1.3f), (-2.2f, -2));
        c.Box(Trim, 1.2f, (0.6f, 0.8f), (1.7f, 1.9f));
        c.Wheels(0.88f, 1.52f, 0.65f, -1.5f);
        c.Wheels(0.7f, 1.5f, 0.5f, 1.8f);
    });

    /// <summary>What every car becomes under the speed boost.</summary>
    public static readonly Outline Racer = new("Racer", c =>
    {
        (float, float)[] nose = [(0.6f, 1.25f), (2.8f, 0.7f)];
        // The hull is 0.6 to each side while the wheels below are placed at about 1.5, so they
        // stand clear of the body and are drawn with Wheels, without arches.
        c.Hull(Paint, 0.6f, 0.3f, [(-2.6f, 1), (-1.6f, 1.3f), .. nose]);
        c.Stripe(White, (0, 0.2f), nose);
        c.Wedge(Paint, (0.3f, 1), 1.3f, (-1.15f, 0.95f), 1.15f, (-1.1f, 0.45f));
        c.Fin(Paint, 0, 0.55f, new(-2.3f, 1.1f), new(-0.9f, 2.05f), new(-0.55f, 2), new(-0.55f, 1.1f));
        c.Ball(White, new(0, 1.5f, -0.05f), new(0.4f), 6, 3);
        c.Box(Glass, 0.28f, (1.42f, 1.65f), (0.15f, 0.36f));
        c.Box(Paint, 1.4f, (0.25f, 0.42f), (2.35f, 2.95f));
        c.Pair(White, (1.4f, 1.48f), (0.22f, 0.7f), (2.3f, 3));
        c.Wing(Paint, 1.3f, (0.9f, 1.85f), -2.5f);
        c.Box(Trim, 1.1f, (0.5f, 0.62f), (1.5f, 1.8f));
        c.Box(TailLamp, 0.2f, (0.5f, 0.85f), (-2.7f, -2.55f));
        c.Wheels(0.66f, 1.5f, 0.8f, -1.85f);
        c.Wheels(0.56f, 1.48f, 0.62f, 1.65f);
    });

    /// <summary>
    /// Draws the supercar at its normal size; a caller that wants it larger opens a scaled scope
    /// first. The accent goes on the nose stripe, the side fins and the wing, and the remaining
    /// coats are fixed here.
    /// </summary>
    private static void SupercarBody(Coachwork c, Coat accent)
    {
        (float, float)[] nose = [(1.2f, 1.25f), (2.5f, 0.95f), (2.95f, 0.62f)];
        c.Hull(Paint, 1.42f, 0.28f, [(-2.85f, 1.25f), (-1.6f, 1.45f), .. nose]);
        c.Cabin(Paint, 1.12f, (1.25f, 2.05f), (-1.9f, 1.55f), 1.1f, 1.35f, windows: 1);
        c.Stripe(accent, (0, 0.28f), nose);
        // These points lie about 0.02 above the nose profile: at z 2.5 the hull is 0.95 high and
        // the lamp 0.97. Alter the nose and they must move too, or the lamps sink into it. Their x
        // range starts at 0.6, clear of the accent stripe, which ends at 0.28.
        c.Stripe(Headlamp, (0.6f, 1.1f), (2.35f, 1), (2.5f, 0.97f), (2.75f, 0.79f));
        c.Fin(accent, 1.42f, 0.08f, new(-1, 0.45f), new(-1, 1.15f), new(0.5f, 0.5f));
        c.Wing(accent, 1.35f, (1.25f, 1.85f), -2.55f);
        c.Box(Trim, 1.35f, (0.18f, 0.3f), (2.5f, 3.08f));
        c.End(TailLamp, (0, 1.1f), (0.8f, 1), -2.85f);
        c.ArchedWheels(1.4f, 0.58f, -1.75f);
        c.ArchedWheels(1.4f, 0.48f, 1.75f);
    }
}

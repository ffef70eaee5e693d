/*
 * Draws working cars as static Outline values by adding signs, lights and tools to a few shared
 * bodies. Saloon, van and pickup bases each serve more than one car, so the details here are
 * placed to fit those bases and have to move when a base changes. The two selling vans also share
 * Kiosk, which adds walls, hatch and awning to the van front. Mudguards draws old-style wheels and
 * their covers, here for the cab and elsewhere in the class for other old-fashioned vehicles.
 */
using static Zorvid.Content.Coat;

namespace Zorvid.Content;

// Cars with a job.
public static partial class Outlines
{
    public static readonly Outline Taxi = new("Taxi", c =>
    {
        SaloonBody(c, Paint);
        // Two rows of eight squares with the coats swapped make the chequers. They meet at height
        // 1.05, and with no gap each square is 2.1 / 8, about 0.26 long, and 0.25 high.
        c.FlankRow(8, 0, Half, (1.05f, 1.3f), (-1, 1.1f), Trim, White);
        c.FlankRow(8, 0, Half, (0.8f, 1.05f), (-1, 1.1f), White, Trim);
        c.Box(Trim, 0.7f, (2.5f, 2.6f), (-0.7f, 0));
        c.Wedge(Lit(Palette.White), (2.6f, 3.1f), 0.65f, (-0.65f, -0.05f), 0.55f, (-0.5f, -0.2f));
        c.Stripe(Trim, (0, 0.3f), (1.4f, 1.55f), (2.6f, 1.42f));
    });

    public static readonly Outline Cab = new("Cab", c =>
    {
        c.Hull(Paint, 1.2f, Floor, (-2.7f, 1.25f), (-2.2f, 1.75f), (1.1f, 1.8f), (2.4f, 1.7f), (2.7f, 1.45f));
        c.Cabin(Paint, 1.14f, (1.75f, 2.95f), (-2.15f, 1.1f), 0.45f, 0.35f, windows: 3);
        Mudguards(c, 0.6f, -1.55f, 1.7f);
        c.Box(Lit(Palette.Orange), 0.45f, (2.95f, 3.25f), (0.3f, 0.65f));
        c.Box(Chrome, 0.42f, (0.8f, 1.6f), (2.6f, 2.8f));
        c.Flank(Chrome, 1.2f, (1.42f, 1.52f), (-2.1f, 2.3f));
        c.Ends(1.3f, (-2.7f, 2.7f), 1.1f);
    });

    public static readonly Outline Police = new("Police car", c =>
    {
        SaloonBody(c, White);
        c.Flank(White, Half, (0.55f, 1.32f), (-0.95f, 1.05f));
        // The extra 0.02 lifts the badge off the white panel, which lies at Half; on the same
        // plane the two would flicker.
        c.Flank(Brass, Half + 0.02f, (0.75f, 1.15f), (-0.15f, 0.25f));
        c.Stripe(White, (0, 0.6f), (1.4f, 1.55f), (2.6f, 1.42f));
        c.LightBar(2.5f, -0.3f, Palette.Red, Palette.Sky);
        c.Pair(Trim, (0.35f, 0.55f), (0.5f, 1.5f), (2.9f, 3.1f));
    });

    public static readonly Outline Ambulance = new("Ambulance", c =>
    {
        VanFront(c, White);
        c.Box(White, 1.46f, (1.3f, 3.2f), (-2.85f, 0.55f), 0.15f);
        c.Flank(Palette.Red, 1.46f, (1.35f, 1.7f), (-2.7f, 0.4f));
        // This bar and the upright one after it share the centre z -1.15 and height 2.425, and so
        // form a cross. The two roof stripes cross at the same z, each arm 0.6 wide.
        c.Flank(Palette.Green, 1.46f, (2.25f, 2.6f), (-1.7f, -0.6f));
        c.Flank(Palette.Green, 1.46f, (1.9f, 2.95f), (-1.33f, -0.97f));
        c.Stripe(Palette.Green, (0, 0.9f), (-1.45f, 3.2f), (-0.85f, 3.2f));
        c.Stripe(Palette.Green, (0, 0.3f), (-2.05f, 3.2f), (-0.25f, 3.2f));
        c.End(Glass, (0.1f, 1), (2.1f, 2.8f), -2.85f);
        c.LightBar(2.75f, 1, Palette.Sky, Palette.Red);
    });

    public static readonly Outline IceCreamVan = new("Ice-cream van", c =>
    {
        Kiosk(c, Palette.Cream, Palette.Pink);
        // The cone lies along the roof, widening from 0.05 to 0.62 towards the front, where the
        // two scoops follow. Its wide end dips just below the roof at 2.95, so it seems to rest
        // there.
        c.Tube(Color.Hex(0xE8A94F), new(0, 3.25f, -2.4f), new(0, 3.5f, -0.6f), 0.05f, 8, 0.62f);
        c.Ball(Palette.Pink, new(0, 3.55f, -0.35f), new(0.68f));
        c.Ball(White, new(0, 3.65f, 0.3f), new(0.52f), 6, 3);
    });

    public static readonly Outline NoodleVan = new("Noodle van", c =>
    {
        Kiosk(c, Palette.Wood, Palette.Red);
        // The bowl stands on the kiosk's roof at 2.95 and widens to 1.1; the yellow filling starts
        // at its rim and is narrower, 0.92, so the rim stays visible.
        c.Tube(White, new(0, 2.95f, -1.1f), new(0, 3.7f, -1.1f), 0.5f, 10, 1.1f);
        c.Tube(Palette.Yellow, new(0, 3.7f, -1.1f), new(0, 3.8f, -1.1f), 0.92f, 10, 0.7f);
        c.Tube(Palette.Red, new(0.18f, 3.7f, -0.9f), new(0.3f, 4.2f, -2.5f), 0.09f, 4);
        c.Ball(Lit(Palette.Red), new(1.2f, 2.4f, -2.8f), new(0.3f, 0.4f, 0.3f), 6, 3);
    });

    public static readonly Outline TowTruck = new("Tow truck", c =>
    {
        PickupBody(c);
        c.Pair(Palette.Slate, (0.75f, Half), (1.3f, 1.75f), (-2.7f, -0.7f));
        c.Tube(Palette.Yellow, new(0, 1.3f, -0.9f), new(0, 3.4f, -2.75f), 0.3f, 4);
        c.Tube(Palette.Yellow, new(0.5f, 1.3f, -2.5f), new(0.1f, 2.8f, -2.2f), 0.12f, 4);
        // The cable starts near the boom's tip and ends at 2.4, inside the red hook, whose top is
        // 2.45.
        c.Tube(Trim, new(0, 3.3f, -2.8f), new(0, 2.4f, -2.8f), 0.07f, 4);
        c.Box(Palette.Red, 0.16f, (2, 2.45f), (-3, -2.6f));
        c.LightBar(2.85f, 0.2f, Palette.Orange, Palette.Orange);
    });

    public static readonly Outline SnowPlough = new("Snow plough", c =>
    {
        // Ends the pickup's nose at 2.3, behind the blade, whose rearmost point is at z 2.45.
        PickupBody(c, nose: 2.3f);
        c.Wedge(Palette.Slate, (1.3f, 2.4f), 0.9f, (-2.5f, -1), 1.3f, (-2.85f, -0.7f));
        c.Wedge(Palette.Cream, (2.4f, 2.75f), 1.15f, (-2.7f, -0.85f), 0.3f, (-2, -1.5f));
        // Centred on x 0 and 3.1 thick, the fin becomes a blade across the full width. Its points
        // trace the side view: up the front, set back to 2.7 at mid-height for the hollow, then
        // down the back.
        c.Fin(
            Palette.Yellow, 0, 3.1f,
            new(3.1f, 0.15f), new(2.7f, 0.8f), new(2.85f, 1.55f), new(2.6f, 1.55f), new(2.45f, 0.8f), new(2.6f, 0.15f));
        c.LightBar(2.85f, 0, Palette.Orange, Palette.Sky);
    });

    /// <summary>A van that sells from a hatch under a striped awning on each side; its roof is 2.95 up.</summary>
    private static void Kiosk(Coachwork c, Color walls, Color awning)
    {
        VanFront(c, White);
        c.Box(walls, 1.25f, (1.5f, 2.95f), (-2.8f, 0.55f), 0.12f);
        c.Flank(Glass, 1.25f, (1.85f, 2.55f), (-2.3f, 0.1f));
        // Five slats of 0.52 run from z -2.4 to 0.2 and so overhang the hatch by 0.1 at both ends.
        // Even slats take the awning colour, which puts it on the first and last.
        for (int i = 0; i < 5; i++)
            c.Pair(i % 2 == 0 ? awning : White, (1.15f, 1.55f), (2.55f, 2.78f), (-2.4f + i * 0.52f, -1.88f + i * 0.52f));
    }

    /// <summary>Wheels under the rounded wings of an old car.</summary>
    private static void Mudguards(Coachwork c, float radius, params float[] axles)
    {
        c.Wheels(radius, 1.5f, 0.5f, axles);
        // Leaves 0.22 above the tyre and 0.3 before it: a radius of 0.6 gives a top of 1.42 and a
        // reach of 0.9. The rear edge goes 0.15 further and lower than the front.
        float top = 2 * radius + 0.22f, reach = radius + 0.3f;
        foreach (float z in axles)
            c.Fin(Shade, 1.18f, 0.5f, new(z - reach - 0.15f, 0.5f),
                new(z - reach / 2, top), new(z + reach / 2, top), new(z + reach, 0.75f));
    }
}

/*
 * Draws trucks and buses as static Outline values on a common length of about z -5.1 to 5.1. Most
 * trucks first call one of two cab methods, both of which finish with the same frame and wheels,
 * and then add their load behind the cab; buses draw a full-length hull and end with shared
 * running gear. The racing truck stands alone with its own hull and wheels. A further method wraps
 * an existing truck in a smaller scale to give a car-sized outline.
 */
using static Zorvid.Content.Coat;

namespace Zorvid.Content;

// Trucks and buses.
public static partial class Outlines
{
    /// <summary>
    /// Half the width of hulls, so a body is 3.24 wide. Side windows, end fittings and wheel arches
    /// use the same value to land on the hull's surface; a different figure in one of them would
    /// sink it or leave it floating.
    /// </summary>
    private const float TruckHalf = 1.62f;

    public static readonly Outline Lorry = new("Lorry", c =>
    {
        FlatCab(c);
        // Sits on the cab roof at 3.5 and slopes back: its front edge moves from z 4.6 at the
        // bottom to 3.2 at the top, just under the box's 4.2.
        c.Wedge(Paint, (3.5f, 4.1f), 1.3f, (2.8f, 4.6f), 1.25f, (2.8f, 3.2f));
        c.Box(White, 1.7f, (1.55f, 4.2f), (-5.1f, 2.5f), 0.12f);
        c.Flank(Paint, 1.7f, (2.3f, 3.3f), (-4.6f, 2));
        c.Flank(Shade, 1.7f, (1.95f, 2.15f), (-4.6f, 2));
        c.Stripe(Paint, (0, 0.5f), (-4.9f, 4.2f), (2.3f, 4.2f));
        c.End(Palette.Steel, (0.06f, 1.45f), (1.75f, 3.95f), -5.1f);
    });

    public static readonly Outline Tanker = new("Tanker", c =>
    {
        BonnetCab(c);
        c.Tube(Chrome, new(0, 2.7f, -4.7f), new(0, 2.7f, 0.8f), 1.45f, 10);
        // Closes the rear of the tank by narrowing from 1.45 to 0.8, starting from the same centre
        // and radius as the main tube.
        c.Tube(Chrome, new(0, 2.7f, -4.7f), new(0, 2.7f, -5.15f), 1.45f, 10, 0.8f);
        foreach (float z in (float[])[-3.6f, -0.5f])
        {
            // The bands are 0.06 wider in radius than the tank and reach 4.21 at the top, so the
            // lids of the next line, which end at 4.3, still show above them.
            c.Tube(Paint, new(0, 2.7f, z - 0.45f), new(0, 2.7f, z + 0.45f), 1.51f, 10);
            c.Tube(Trim, new(0, 4, z), new(0, 4.3f, z), 0.42f);
        }
    });

    public static readonly Outline LogTruck = new("Log truck", c =>
    {
        BonnetCab(c);
        // The logs form a pyramid of three, two and one: an entry with x above zero stands for a
        // log on both sides, one with x 0 for a single log.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0, 2.05f), (1.02f, 2.05f), (0.52f, 2.95f), (0, 3.8f)])
        {
            // Lower logs come out darker: the share is about 0.24 at height 2.05, 0.13 at 2.95 and
            // 0.03 at 3.8. It would turn negative for a log above 4.
            c.Tube(Palette.Wood.Darker((4 - y) / 8), new(x, y, -5), new(x, y, 0.9f), 0.56f);
            // The pale core sticks out 0.06 at both ends and is thinner than the log, so it shows
            // as a cut face with a rim of bark.
            c.Tube(Color.Hex(0xF0CE96), new(x, y, -5.06f), new(x, y, 0.96f), 0.42f);
        }
        foreach (float z in (float[])[-4.2f, -2, 0.2f])
            c.Pair(Paint, (1.52f, 1.72f), (1.3f, 3.4f), (z - 0.12f, z + 0.12f));
    });

    public static readonly Outline CementMixer = new("Cement mixer", c =>
    {
        FlatCab(c);
        Vector3 rear = new(0, 3.3f, -4.7f), front = new(0, 2.55f, 1.9f);
        // The drum is three tubes on one slanting line. Taking the joints at 0.38 and 0.7 of that
        // line keeps them on it, and the radii agree where pieces meet: 0.7 to 1.4, then 1.4, then
        // 1.4 to 0.9.
        c.Tube(White, rear, Vector3.Lerp(rear, front, 0.38f), 0.7f, 10, 1.4f);
        c.Tube(Paint, Vector3.Lerp(rear, front, 0.38f), Vector3.Lerp(rear, front, 0.7f), 1.4f, 10);
        c.Tube(White, Vector3.Lerp(rear, front, 0.7f), front, 1.4f, 10, 0.9f);
        c.Wedge(Palette.Slate, (1.55f, 3), 1.1f, (-4.9f, -4), 0.6f, (-4.8f, -4.3f));
        c.Wedge(Shade, (3.2f, 4.2f), 0.3f, (-5, -4.6f), 0.75f, (-5.25f, -4.2f));
    });

    public static readonly Outline FireEngine = new("Fire engine", c =>
    {
        FlatCab(c);
        c.Box(Paint, 1.66f, (1.5f, 3.3f), (-5.1f, 2.5f), 0.12f);
        c.FlankRow(3, 0.4f, 1.66f, (1.85f, 3), (-4.6f, 2), Chrome);
        c.Box(Trim, 0.8f, (3.3f, 3.7f), (-4.6f, -3.2f));
        c.Pair(White, (0.55f, 0.78f), (3.7f, 4), (-4.9f, 3.2f));
        // Nine ladder rungs, from z -4.5 to 2.7. The last ends at 2.95, within the rails' 3.2, and
        // the half width of 0.55 meets the rails' inner edge.
        for (float z = -4.5f; z < 3; z += 0.9f)
            c.Box(White, 0.55f, (3.75f, 3.92f), (z, z + 0.25f));
        c.LightBar(3.5f, 4.1f, Palette.Sky, Palette.Sky);
    });

    public static readonly Outline SchoolBus = new("School bus", c =>
    {
        c.Hull(Paint, TruckHalf, 0.7f, (-5.1f, 3.4f), (-4.8f, 3.7f), (2.9f, 3.7f), (3.3f, 2.2f), (4.85f, 2.05f), (5.1f, 1.8f));
        c.Stripe(Glass, (0, 1.25f), (3, 3.4f), (3.3f, 2.28f));
        c.FlankRow(7, 0.22f, TruckHalf, (2.4f, 3.25f), (-4.6f, 2.8f), Glass);
        c.Flank(Trim, TruckHalf, (1.85f, 2.02f), (-4.8f, 3.3f));
        c.End(Glass, (0, 1.05f), (2.3f, 3.05f), -5.1f);
        c.Stripe(White, (0, 1.05f), (-4.5f, 3.7f), (2.4f, 3.7f));
        c.Pair(TailLamp, (0.7f, 1.2f), (3.6f, 3.9f), (2.6f, 2.95f));
        BusRunningGear(c, -3, 3.9f);
    });

    public static readonly Outline CityBus = new("City bus", c =>
    {
        c.Hull(Paint, TruckHalf, 0.55f, (-5.1f, 2), (-5, 2), (5, 2), (5.1f, 1.9f));
        c.Cabin(White, 1.56f, (1.9f, 3.5f), (-5.05f, 5.05f), 0.05f, 0.3f, windows: 7);
        c.Flank(White, TruckHalf, (1.2f, 1.5f), (-5, 5));
        c.Box(Paint, 0.95f, (3.5f, 3.9f), (-3.8f, -1), 0.18f);
        c.Box(Palette.Steel, 0.7f, (3.5f, 3.7f), (1, 2.6f));
        BusRunningGear(c, -3, 3.2f);
    });

    public static readonly Outline DoubleDecker = new("Double-decker", c =>
    {
        c.Hull(Paint, TruckHalf, 0.5f, (-5.1f, 4.1f), (-4.8f, 4.4f), (4.8f, 4.4f), (5.1f, 4.1f));
        // Both decks get the same glass on the sides, front and back, differing just in height.
        // The front panes start 0.06 from the middle, which leaves a narrow post between them,
        // while the rear window starts at 0 and is whole.
        foreach (Extent deck in (ReadOnlySpan<Extent>)[(1.7f, 2.45f), (3.15f, 3.85f)])
        {
            c.FlankRow(7, 0.25f, TruckHalf, deck, (-4.6f, 4.6f), Glass);
            c.End(Glass, (0.06f, 1.25f), deck, 5.1f);
            c.End(Glass, (0, 1.1f), deck, -5.1f);
        }
        c.Flank(Palette.Cream, TruckHalf, (2.62f, 2.98f), (-4.8f, 4.8f));
        c.End(Lit(Palette.Yellow), (0, 0.9f), (2.6f, 3), 5.1f);
        c.Stripe(White, (0, 1.1f), (-4.4f, 4.4f), (4.4f, 4.4f));
        BusRunningGear(c, -3, 3.3f);
    });

    /// <summary>What every truck becomes under the speed boost.</summary>
    public static readonly Outline RacingTruck = new("Racing truck", c =>
    {
        (float, float)[] nose = [(2, 2.1f), (4.4f, 1.7f), (4.9f, 1.1f)];
        c.Hull(Paint, 1.55f, 0.4f, [(-4.8f, 1.5f), (-0.6f, 1.8f), .. nose]);
        c.Cabin(Paint, 1.35f, (1.9f, 3.3f), (-0.6f, 2.3f), 0.2f, 1, windows: 1);
        c.Stripe(White, (0.12f, 0.6f), nose);
        c.Fin(White, 0, 0.4f, new(-0.5f, 1.7f), new(-0.4f, 3.2f), new(-4, 2), new(-4, 1.5f));
        c.Tube(Chrome, new(1.1f, 1.7f, -0.9f), new(1.1f, 3.6f, -1.5f), 0.22f);
        c.Wing(Paint, 1.6f, (1.5f, 3), -4.4f);
        c.Ends(1.55f, (-4.8f, 4.9f), 0.95f, Trim);
        c.ArchedWheels(1.55f, 0.74f, -3.6f, -2, 3.2f);
    });

    /// <summary>The small version of a truck that takes its place among the cars while trucks are switched off.</summary>
    public static Outline CarSized(Outline truck) => new(truck.Name, c =>
    {
        using (c.Scaled(new(0.82f, 0.64f, 0.58f)))
            truck.Model(c);
    });

    /// <summary>A cab over the engine, from z 2.7 to the nose and 3.5 high.</summary>
    private static void FlatCab(Coachwork c)
    {
        c.Hull(Paint, TruckHalf, 0.7f, (2.7f, 2.3f), (2.8f, 2.3f), (4.95f, 2.3f), (5.1f, 2.1f));
        c.Cabin(Paint, 1.5f, (2.25f, 3.5f), (2.75f, 5), 0.05f, 0.35f, windows: 1);
        c.End(Chrome, (0, 0.9f), (1.6f, 2), 5.1f);
        // Adds the frame and wheels, so a truck that starts with this cab must not add them again.
        TruckFrame(c);
    }

    /// <summary>A long bonnet and a cab with two stacks, from z 1.1 to the nose.</summary>
    private static void BonnetCab(Coachwork c)
    {
        c.Hull(Paint, TruckHalf, 0.7f, (1.4f, 2.3f), (1.5f, 2.3f), (3.3f, 2.3f), (3.5f, 1.8f), (4.9f, 1.75f), (5.1f, 1.55f));
        c.Box(Paint, 1, (1.5f, 2.35f), (3.2f, 5.05f), 0.2f);
        c.Box(Chrome, 0.72f, (1, 2.25f), (5, 5.2f));
        c.Cabin(Paint, 1.45f, (2.25f, 3.5f), (1.45f, 3.35f), 0.05f, 0.35f, windows: 1);
        c.Tube(Chrome, new(1.35f, 1.3f, 1.2f), new(1.35f, 4.1f, 1.2f), 0.19f);
        TruckFrame(c);
    }

    private static void TruckFrame(Coachwork c)
    {
        c.Box(Trim, 1.35f, (0.8f, 1.55f), (-5.1f, 2.8f));
        c.Tube(Chrome, new(1.3f, 0.95f, -0.9f), new(1.3f, 0.95f, 1), 0.42f);
        c.Ends(TruckHalf, (-5.1f, 5.1f), 1.3f);
        // The front wheels need an arch because z 3.9 falls inside the hull of either cab. The two
        // rear axles lie behind the cab, under the load, and use plain wheels; 1.6 apart with a
        // radius of 0.75, they clear each other by 0.1.
        c.ArchedWheels(TruckHalf, 0.75f, 3.9f);
        c.Wheels(0.75f, 1.74f, 0.7f, -4, -2.4f);
    }

    /// <summary>
    /// Expects a hull of TruckHalf width that spans z -5.1 to 5.1, since the end fittings and
    /// arches are placed on it. Axles are z positions and share one radius.
    /// </summary>
    private static void BusRunningGear(Coachwork c, params float[] axles)
    {
        c.Ends(TruckHalf, (-5.1f, 5.1f), 1.25f, Trim);
        c.ArchedWheels(TruckHalf, 0.72f, axles);
    }
}

/*
 * Draws the legendary cars and the larger VIP vehicles as static Outline values, in the same way
 * as the other groups of this class: a function places parts on a Coachwork, nose towards positive
 * z. Round bodies are chains of tubes whose end radii match where they join, and the rest start
 * from a hull. Two vehicles are drawn inside a using scope that moves or scales the parts within
 * it, so whether a call stands inside or outside that scope decides its final size.
 */
using static Zorvid.Content.Coat;

namespace Zorvid.Content;

// Each country's legendary car, and the VIP vehicles, which may be 7 wide and 9 long.
public static partial class Outlines
{
    public static readonly Outline RocketCar = new("Rocket car", c =>
    {
        c.Tube(White, new(0, 1.35f, -2.3f), new(0, 1.35f, 1.3f), 0.95f, 10);
        // Starts at the radius and centre where the white tube ends, z 1.3, then narrows from 0.95
        // to 0.1 and dips to 1.2 for the nose. The body and this piece must change together.
        c.Tube(Paint, new(0, 1.35f, 1.3f), new(0, 1.2f, 3.1f), 0.95f, 10, 0.1f);
        // A radius of 1 around a body of 0.95 leaves the blue band standing 0.05 proud.
        c.Tube(Palette.Blue, new(0, 1.35f, -1.3f), new(0, 1.35f, -0.8f), 1, 10);
        c.Tube(Brass, new(0, 1.35f, -2.3f), new(0, 1.35f, -2.75f), 0.6f, 8, 0.85f);
        c.Tube(Lit(Palette.Orange), new(0, 1.35f, -2.75f), new(0, 1.35f, -3.1f), 0.65f, 8, 0.1f);
        c.Ball(Glass, new(0, 2.15f, 0.4f), new(0.6f, 0.6f, 1));
        c.Fin(Paint, 0, 0.22f, new(-0.9f, 2.2f), new(-2.3f, 3.5f), new(-2.9f, 3.5f), new(-2.3f, 2.2f));
        c.Wedge(Paint, (1.45f, 1.62f), 1.55f, (-2.6f, -1.2f), 1.3f, (-2.5f, -1.5f));
        c.Wheels(0.7f, 1.45f, 0.6f, -1.6f);
        c.Wheels(0.55f, 1.25f, 0.45f, 1.3f);
    });

    public static readonly Outline RoyalCoach = new("Royal coach", c =>
    {
        c.Hull(Paint, 1.05f, 0.55f, (-2.75f, 1.4f), (-2.4f, 1.8f), (0.5f, 1.8f), (2.55f, 1.72f), (2.7f, 1.65f));
        c.Cabin(Palette.Cream, 1.08f, (1.78f, 2.9f), (-2.4f, 0.45f), 0.1f, 0.1f);
        Mudguards(c, 0.66f, -1.65f, 1.85f);
        c.Box(Brass, 0.55f, (0.65f, 1.9f), (2.6f, 2.9f), 0.12f);
        c.Stripe(Brass, (0, 0.14f), (0.5f, 1.8f), (2.55f, 1.72f));
        c.Ball(Headlamp, new(0.9f, 1.65f, 2.65f), new(0.3f), 6, 3);
        c.Pair(TailLamp, (0.45f, 0.85f), (0.9f, 1.25f), (-2.85f, -2.7f));
        c.Tube(Brass, new(0, 2.9f, -1), new(0, 3.25f, -1), 0.65f, 8, 0.78f);
        c.Ball(Palette.Red, new(0, 3.3f, -1), new(0.55f, 0.4f, 0.55f), 6, 3);
        // Five points at 72 degrees make the full 360, so the crown closes evenly. Each turn opens
        // its own scope at the crown's centre and closes it again, so angles count from zero and
        // do not add up. A point starts 0.6 out from the centre and leans to 0.85 at its tip, 3.9
        // above the road.
        for (int point = 0; point < 5; point++)
        {
            using (c.Mesh.At(new(0, 3.2f, -1), 72 * point))
                c.Tube(Brass, new(0, 0, 0.6f), new(0, 0.7f, 0.85f), 0.26f, 4, 0.03f);
        }
    });

    public static readonly Outline IceRunner = new("Ice runner", c =>
    {
        (float, float)[] nose = [(0.9f, 1.75f), (2.8f, 0.95f)];
        c.Hull(Paint, 1, 0.7f, [(-2.3f, 1.6f), (-1.6f, 1.85f), .. nose]);
        c.Stripe(White, (0, 0.35f), nose);
        c.Ball(Glass, new(0, 1.85f, 0.1f), new(0.75f, 0.75f, 1.25f));
        c.Pair(Headlamp, (0.4f, 0.8f), (0.75f, 1), (2.6f, 2.86f));
        c.Fin(White, 1.25f, 0.55f, new(0.3f, 0.1f), new(2.6f, 0.1f), new(3.1f, 0.65f), new(2.55f, 0.3f), new(0.3f, 0.3f));
        c.Tube(Trim, new(1.25f, 0.25f, 1.5f), new(0.8f, 1, 1.3f), 0.14f, 4);
        c.Tube(Brass, new(0.72f, 2.3f, -2.7f), new(0.72f, 2.3f, -1.1f), 0.48f, 8, 0.58f);
        // The flame begins at z -2.7, where the brass engine ends, and is thinner, 0.4 against
        // 0.48, so that a ring of brass stays visible around it.
        c.Tube(Lit(Palette.Sky), new(0.72f, 2.3f, -2.7f), new(0.72f, 2.3f, -3.1f), 0.4f, 6, 0.05f);
        c.Fin(White, 0, 0.18f, new(-1.2f, 1.8f), new(-2.2f, 3.5f), new(-2.75f, 3.5f), new(-2.3f, 1.6f));
        // Axles are given for the rear alone; the front rests on the white runners, whose
        // underside is 0.1 above the road.
        c.Wheels(0.55f, 1.5f, 0.65f, -2, -0.85f);
    });

    public static readonly Outline BulletCar = new("Bullet car", c =>
    {
        (float, float)[] roof = [(-2.9f, 1.7f), (-2.4f, 2.25f), (-0.2f, 2.25f)];
        c.Hull(White, 1.3f, 0.3f, [.. roof, (1.2f, 1.45f), (2.5f, 1.05f), (3.05f, 0.6f)]);
        // Lies along the hull's slope from the roof's end (-0.2, 2.25) to (1.2, 1.45). The slope
        // is about 2.164 high at z -0.05, just under the 2.17 used here. The painted stripes below
        // stop at those two ends to leave the glass free.
        c.Stripe(Glass, (0, 0.8f), (-0.05f, 2.17f), (0.95f, 1.6f));
        c.Stripe(Paint, (0, 0.45f), roof);
        c.Stripe(Paint, (0, 0.45f), (1.2f, 1.45f), (2.5f, 1.05f), (3.05f, 0.6f));
        c.Stripe(Headlamp, (0.6f, 1), (2, 1.21f), (2.5f, 1.05f));
        c.Flank(Paint, 1.3f, (0.55f, 0.82f), (-2.4f, 2.5f));
        c.FlankRow(3, 0.2f, 1.3f, (1.4f, 1.9f), (-2.3f, -0.2f), Glass);
        c.Fin(Brass, 0.85f, 0.16f, new(-1.2f, 2.2f), new(-2.5f, 3.2f), new(-3, 3.2f), new(-2.5f, 2));
        c.End(TailLamp, (0, 0.9f), (1, 1.25f), -2.9f);
        c.ArchedWheels(1.3f, 0.5f, -1.7f, 1.4f);
    });

    public static readonly Outline MonsterTruck = new("Monster truck", c =>
    {
        c.Wheels(1.55f, 3.1f, 1.5f, -2.4f, 2.4f);
        c.Box(Trim, 1, (1.5f, 2.7f), (-3, 3));
        // The axle runs at height 1.55, the wheels' radius, and so through their centres. The red
        // struts lean inwards: multiplying z by 0.7 takes 2.4 to 1.68 at the top.
        foreach (float z in (float[])[-2.4f, 2.4f])
        {
            c.Tube(Chrome, new(-1.7f, 1.55f, z), new(1.7f, 1.55f, z), 0.3f);
            c.Tube(Palette.Red, new(1.4f, 1.6f, z), new(1.1f, 3, z * 0.7f), 0.22f);
        }
        // Lifts the body by 2.1 and enlarges it 1.3 times, while the wheels, frame and struts
        // above keep their given size. The hull's underside comes to 2.1 + 0.55 × 1.3 = 2.815, so
        // the struts, which end at 3, reach inside it.
        using (c.Mesh.At(new(0, 2.1f, 0), 0, 1.3f))
        {
            c.Hull(Paint, 1.5f, 0.55f, (-2.9f, 1.3f), (-0.92f, 1.3f), (-0.9f, 1.75f), (1.3f, 1.75f), (2.65f, 1.65f), (2.9f, 1.4f));
            c.Cabin(Paint, 1.3f, (1.73f, 2.65f), (-0.85f, 1.35f), 0.15f, 0.6f, windows: 1);
            c.Bed(Paint, 1.5f, (1.3f, 1.75f), (-2.9f, -0.85f));
            c.Ends(1.5f, (-2.9f, 2.9f), 1.2f);
            c.Box(Chrome, 0.45f, (1.65f, 2.1f), (1.55f, 2.35f), 0.12f);
            c.Tube(Chrome, new(1.05f, 1.3f, -1.2f), new(1.05f, 3.1f, -1.3f), 0.17f);
            c.Pair(Headlamp, (0.1f, 0.85f), (2.65f, 2.95f), (0.3f, 0.6f));
            c.Fin(Palette.Red, 1.5f, 0.06f, new(2.5f, 0.9f), new(2.5f, 1.35f), new(0.2f, 1.4f), new(1, 1.1f), new(-0.4f, 0.85f));
        }
    });

    public static readonly Outline GoldenSportsCar = new("Sports car", c =>
    {
        // From tail at -2.85 to front lip at 3.08 the supercar measures 5.93, which times 1.45 is
        // about 8.6 and stays within the 9 allowed for VIP vehicles.
        using (c.Scaled(new(1.45f)))
            SupercarBody(c, Trim);
    });

    public static readonly Outline Tank = new("Tank", c =>
    {
        // The track is one polygon of (z, height) points: flat on the road from -3 to 3, then
        // rising to its furthest reach, 3.9, at height 1.1.
        c.Fin(Palette.Rubber, 2.15f, 1.2f, new(-3, 0), new(3, 0), new(3.9f, 1.1f), new(3.5f, 1.7f), new(-3.5f, 1.7f), new(-3.9f, 1.1f));
        c.Wheels(0.72f, 2.85f, 0.3f, -2.4f, -0.8f, 0.8f, 2.4f);
        c.Hull(Paint, 1.9f, 0.7f, (-3.7f, 2), (-3.1f, 2.6f), (2.2f, 2.6f), (3.8f, 1.6f));
        c.Pair(Shade, (1.6f, 2.85f), (1.75f, 2.05f), (-3.7f, 3.5f), 0.15f);
        c.Tube(Paint, new(0, 2.6f, -0.6f), new(0, 4, -0.7f), 1.9f, 8, 1.45f);
        c.Tube(Shade, new(0, 4, -1), new(0, 4.35f, -1), 0.7f, 8);
        c.Tube(Paint, new(0, 3.3f, 0.8f), new(0, 3.7f, 4), 0.38f, 8, 0.3f);
        // Overlaps the barrel by 0.2 and keeps its slope: 0.4 up over 3.2 forward puts the barrel
        // at 3.675 when z is 3.8, close to this start of 3.68.
        c.Tube(Trim, new(0, 3.68f, 3.8f), new(0, 3.76f, 4.45f), 0.48f, 8);
        c.Tube(Palette.Red, new(0.2f, 2.5f, -3.4f), new(1.5f, 2.5f, -3.4f), 0.48f, 8);
        c.Pair(Headlamp, (0.9f, 1.5f), (1.8f, 2.2f), (3.1f, 3.55f));
        c.Driver(new(0, 4.85f, -1), Palette.Hedge);
    });
}

namespace Zorvid.Content;

// The parts that many vehicles share.
public sealed partial class Coachwork
{
    private const int TyreSides = 10;
    private const float HubShare = 0.6f;


    /// <summary>Pairs of wheels whose outer faces lie at <paramref name="track"/>.</summary>
    public void Wheels(float radius, float track, float width, params float[] axles)
    {
        foreach (float z in axles)
        {
            var outer = new Vector3(track, radius, z);
            Tube(Palette.Rubber, outer with { X = track - width }, outer, radius, TyreSides);
            Sheet(Coat.Chrome, Vector3.UnitX, Arc(outer with { X = track + Proud / 2 }, radius * HubShare, 8, 0, 315));
            Spoke(outer with { X = track + Proud }, radius * HubShare, spokeAngle);
            Spoke(outer with { X = track + Proud }, radius * HubShare, spokeAngle + 90);
        }
    }

    /// <summary>Wheels tucked into dark arches in a body of the given half width.</summary>
    public void ArchedWheels(float half, float radius, params float[] axles)
    {
        Wheels(radius, half + 0.12f, 0.55f, axles);
        foreach (float z in axles)
            Sheet(Coat.Trim, Vector3.UnitX, Arc(new(half + 2 * Proud, radius, z), radius + 0.14f, 6, -12, 192));
    }

    /// <summary>Lamps, grille and bumpers for a body that ends at the given z, with the lamps at a height.</summary>
    public void Ends(float half, Extent z, float lampY, Coat? bumper = null)
    {
        float x = half * 0.88f;
        Pair(Coat.Headlamp, (x - 0.58f, x - 0.02f), (lampY - 0.17f, lampY + 0.17f), (z.To - 0.22f, z.To + 0.06f));
        Pair(Coat.TailLamp, (x - 0.55f, x - 0.02f), (lampY - 0.1f, lampY + 0.2f), (z.From - 0.06f, z.From + 0.15f));
        End(Coat.Trim, (0, x - 0.7f), (lampY - 0.2f, lampY + 0.1f), z.To);
        Extent y = (MathF.Max(0.25f, lampY - 0.66f), lampY - 0.27f);
        Box(bumper ?? Coat.Chrome, half - 0.04f, y, (z.To - 0.3f, z.To + 0.14f));
        Box(bumper ?? Coat.Chrome, half - 0.04f, y, (z.From - 0.14f, z.From + 0.3f));
    }

    /// <summary>A windscreen, seats and a driver for a car without a roof.</summary>
    public void Cockpit(float half, float deck, Extent z, Color leather)
    {
        Stripe(Coat.Trim, (0, half), (z.From, deck), (z.To, deck));
        Wedge(Coat.ClearGlass, (deck, deck + 0.7f), half + 0.1f, (z.To, z.To + 0.2f), half, (z.To - 0.35f, z.To - 0.25f));
        Pair(leather, (0.08f, half - 0.08f), (deck, deck + 0.15f), (z.From + 0.3f, z.From + 1.1f));
        Pair(leather, (0.08f, half - 0.08f), (deck, deck + 0.6f), (z.From, z.From + 0.35f));
        Driver(new(-half / 2, deck + 0.65f, z.From + 0.7f), Palette.Yellow);
    }

    public void Driver(Vector3 head, Color hat)
    {
        Ball(Color.Hex(0xF5C39A), head, new(0.33f), 6, 3);
        Ball(hat, head + new Vector3(0, 0.15f, -0.05f), new(0.38f, 0.28f, 0.38f), 6, 3);
        Tube(Palette.Navy, head with { Y = head.Y - 0.7f }, head with { Y = head.Y - 0.2f }, 0.38f);
    }

    /// <summary>A rear wing on two struts.</summary>
    public void Wing(Coat coat, float half, Extent y, float z)
    {
        Pair(Coat.Trim, (half * 0.5f, half * 0.5f + 0.14f), y, (z - 0.12f, z + 0.12f));
        Box(coat, half, (y.To, y.To + 0.12f), (z - 0.4f, z + 0.35f));
        Pair(Coat.Trim, (half, half + 0.08f), (y.To - 0.15f, y.To + 0.3f), (z - 0.45f, z + 0.4f));
    }

    /// <summary>Emergency lights across a roof.</summary>
    public void LightBar(float roof, float z, Color left, Color right)
    {
        Box(Coat.Trim, 0.95f, (roof, roof + 0.1f), (z - 0.3f, z + 0.3f));
        Piece(Coat.Lit(left), (-0.9f, -0.06f), (roof + 0.1f, roof + 0.42f), (z - 0.25f, z + 0.25f));
        Piece(Coat.Lit(right), (0.06f, 0.9f), (roof + 0.1f, roof + 0.42f), (z - 0.25f, z + 0.25f));
    }

    /// <summary>An open load bed.</summary>
    public void Bed(Coat coat, float half, Extent y, Extent z)
    {
        Stripe(Palette.Slate, (0, half - 0.2f), (z.From, y.From), (z.To, y.From));
        Pair(coat, (half - 0.22f, half), (y.From - 0.25f, y.To), z);
        Box(coat, half - 0.22f, (y.From - 0.25f, y.To), (z.From, z.From + 0.2f));
    }

    private void Spoke(Vector3 hub, float radius, float angle) => Sheet(
        Palette.Slate, Vector3.UnitX, [.. Arc(hub, radius, 2, angle - 13, angle + 13), .. Arc(hub, radius, 2, angle + 167, angle + 193)]);

    /// <summary>Points on an upright circle along the vehicle; angles run from the front over the top.</summary>
    private static Vector3[] Arc(Vector3 centre, float radius, int count, float from, float to)
    {
        var points = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(Maths.Lerp(from, to, i / (count - 1f)) * Maths.RadiansPerDegree);
            points[i] = centre + new Vector3(0, sin, cos) * radius;
        }
        return points;
    }
}

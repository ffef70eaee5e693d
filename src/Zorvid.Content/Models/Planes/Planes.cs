/*
 * Builds the bonus planes from shared meshes and wires each into a node tree. Templates defers the
 * work to Make, which hangs the body, propellers, twinkle and outline under a model node, and the
 * tap box, money burst and payout label under the root. PlaneEntrance rewrites the model node's
 * scale, position and rotation before each draw, so the first group grows and sways while the
 * second keeps its size. Meshes are therefore in model units and root offsets in world-sized ones,
 * 2.5 to 1. Noses point to +z. Unqualified paints such as White and Glass come from Coat, not
 * Palette.
 */
using static Zorvid.Content.Coat;

namespace Zorvid.Content;

/// <summary>The bonus planes. Each carries a sack of money, so that it asks to be tapped.</summary>
public static class Planes
{
    /// <summary>
    /// Handed to PlaneEntrance as the full-grown size. A wing tip at 6.8 ends up 6.8 * 2.5 = 17
    /// from the middle, just inside half of TapBox's width, 18.
    /// </summary>
    private const float Scale = 2.5f;
    private const float PropellerDegreesPerSecond = 1100;

    /// <summary>Wider than any plane, since it is a moving target.</summary>
    private static readonly Vector3 TapBox = new(36, 28, 32);
    /// <summary>
    /// The front end of the cowling that Fuselage draws. Picture and Templates both use it, so move
    /// it along with the cowling.
    /// </summary>
    private static readonly Vector3 BiplaneHub = new(0, 0, 4.3f);

    /// <summary>
    /// One mesh serves all the rotors. It spans local x and turns about local z, and Make sizes and
    /// tilts it.
    /// </summary>
    private static readonly Mesh Propeller = Model(c =>
    {
        c.Box(Trim, 2.1f, (-0.22f, 0.22f), (0, 0.12f));
        // The tips stand 0.02 proud of the blade in height and depth, so that their faces don't
        // coincide with it.
        c.Pair(Palette.Yellow, (1.6f, 2.15f), (-0.24f, 0.24f), (-0.02f, 0.14f));
        c.Tube(White, default, new(0, 0, 0.8f), 0.5f, 6, 0.05f);
    });

    private static readonly Mesh Biplane = Model(c =>
    {
        Fuselage(c, Palette.White, Palette.Red);
        c.Box(Palette.Red, 6.4f, (1.9f, 2.25f), (1, 3.2f), 0.3f);
        c.Box(Palette.Red, 5.4f, (-0.9f, -0.55f), (0.8f, 3), 0.3f);
        // The 2.25 is the upper wing's top surface; change the two together.
        c.Stripe(Palette.Navy, (4.3f, 5.3f), (1.2f, 2.25f), (3, 2.25f));
        c.Stripe(White, (3.7f, 4.3f), (1.2f, 2.25f), (3, 2.25f));
        // The foot at -0.6 is buried in the lower wing and the head at 1.9 meets the underside of
        // the upper one.
        c.Tube(White, new(4.2f, -0.6f, 2.5f), new(4.5f, 1.9f, 2.6f), 0.16f, 4);
        c.Tube(White, new(0.8f, 0.6f, 2.2f), new(1.3f, 1.9f, 2.2f), 0.16f, 4);
        c.Driver(new(0, 1.65f, -0.3f), Palette.Bark);
        MoneySack(c, new(0, -4.6f, 2));
    });

    private static readonly Mesh TwinProp = Model(c =>
    {
        Fuselage(c, Palette.Orange, Palette.Blue);
        c.Ball(Palette.Blue, new(0, 0, 4), new(1.2f, 1.2f, 1.7f));
        c.Ball(Glass, new(0, 0.8f, 2.9f), new(0.9f, 0.8f, 1.3f));
        c.Box(Palette.Blue, 6.8f, (0.9f, 1.3f), (-0.1f, 2.1f), 0.35f);
        c.Stripe(Palette.Yellow, (5.3f, 6.4f), (0.15f, 1.3f), (1.85f, 1.3f));
        // Ends at the first twin-prop hub in Templates, (3.4, 0.9, 3); move both together.
        c.Tube(Palette.Orange, new(3.4f, 0.9f, -0.2f), new(3.4f, 0.9f, 3), 0.5f, 8, 0.8f);
        MoneySack(c, new(0, -4.8f, 2.2f));
    });

    private static readonly Mesh Helicopter = Model(c =>
    {
        c.Ball(Palette.Violet, new(0, 0.3f, 1), new(2, 1.9f, 2.9f), 10, 6);
        c.Ball(ClearGlass, new(0, 0.65f, 2.3f), new(1.55f, 1.3f, 1.8f));
        c.Tube(Palette.Violet, new(0, 0.7f, -1), new(0, 1.2f, -6), 0.9f, 6, 0.3f);
        c.Fin(Palette.Yellow, 0, 0.3f, new(-5, 1), new(-6.1f, 3), new(-6.9f, 3), new(-6.4f, 0.4f));
        c.Box(Palette.Yellow, 1.6f, (1, 1.2f), (-5.4f, -4.5f));
        // The mast's top, (0, 2.9, 0.6), is the rotor hub given in Templates.
        c.Tube(Palette.Yellow, new(0, 1.9f, 0.6f), new(0, 2.9f, 0.6f), 0.8f, 6, 0.35f);
        c.Tube(White, new(1.9f, -2, -1), new(1.9f, -2, 3.4f), 0.22f);
        c.Tube(White, new(1.2f, -0.9f, 1), new(1.9f, -2, 1), 0.18f, 4);
        MoneySack(c, new(0, -5.2f, 1.4f));
    });

    private static readonly ParticleStyle Burst = Effects.Notes with
    {
        Burst = 34,
        Lifetime = 1.5f,
        Area = new(8),
        Velocity = new(0, 20, 0),
        Spread = new(38, 26, 38),
        StartSize = 4.5f,
        EndSize = 5,
    };

    /// <summary>
    /// Drifts toward -z, so the sparkles trail behind the plane.
    /// </summary>
    private static readonly ParticleStyle Twinkle = Effects.Sparkles with
    {
        Area = new(5),
        Velocity = new(0, 0, -6),
        Rate = 10,
        Lifetime = 1.1f,
        StartSize = 7,
    };

    /// <summary>
    /// A still picture: the propeller is fixed at 50 degrees and has no Motion, and neither
    /// controller nor entrance is added.
    /// </summary>
    public static Sprite Picture { get; } = new ModelSprite(() =>
    {
        var node = new Node("Plane");
        node.AddModel("Body", Biplane);
        node.AddModel("Propeller", Propeller, BiplaneHub).Node.LocalEuler = new Vector3(0, 0, 50);
        return node;
    })
    { ViewAngles = new(16, 212, 0) };

    public static Template<PlaneController>[] Templates() =>
    [
        new(() => Make("Biplane", Biplane, PlaneController.Rolls, new Rotor(BiplaneHub))),
        new(() => Make(
            "Twin prop", TwinProp, PlaneController.Rolls, new Rotor(new(3.4f, 0.9f, 3), 0.8f), new Rotor(new(-3.4f, 0.9f, 3), 0.8f))),
        new(() => Make("Helicopter", Helicopter, PlaneController.Turns, new Rotor(new(0, 2.9f, 0.6f), 2.7f, Tilt: -90))),
    ];

    /// <summary>
    /// Order matters: the controller needs the tap box and effects, and the entrance needs the
    /// controller, model and outline. Don't set a transform on the model node here, since the
    /// entrance overwrites it.
    /// </summary>
    private static PlaneController Make(string name, Mesh body, int stunt, params Rotor[] rotors)
    {
        var root = new Node(name).Hidden();
        var model = root.AddModel("Model", body, shadow: Shadow.None).Node;
        foreach (var rotor in rotors)
        {
            var blades = model.AddModel("Propeller", Propeller, rotor.Hub, Shadow.None).Node;
            // Span grows with the size but blade width only with its square root: 2.7 gives 1.64,
            // which keeps the helicopter's long blades slim.
            blades.LocalScale = new Vector3(rotor.Size, MathF.Sqrt(rotor.Size), 1);
            // The remainder applies to the whole product, so after 1 second the angle is 1100 %
            // 360 = 20. A tilt of -90 turns the spin axis from +z to +y.
            blades.Add(new Motion(time => blades.LocalRotation = Maths.Euler(rotor.Tilt, 0, time * PropellerDegreesPerSecond % 360)));
        }
        // This is the biplane's sack centre; the other sacks hang close enough to share it.
        model.AddParticles("Twinkle", Twinkle, new(0, -4.6f, 2), playOnEnable: true);

        // The box is lowered to take in the sack. The helicopter's hangs lowest, at (-5.2 - 1.9) *
        // 2.5 = -17.75.
        var plane = root.Add(new PlaneController
        {
            animType = stunt,
            col = root.MakeTappable(TapBox, new(0, -4, 0)),
            MoneyExplosion = root.AddParticles("Money burst", Burst, new(0, -4, 2)),
            MoneyAnim = Ui.PayoutLabel(root),
        });
        root.Add(new PlaneEntrance(plane, model, model.AddOutline(body), Scale));
        return plane;
    }

    private static Mesh Model(Action<Coachwork> model) => Mesh.Build(builder => model(new Coachwork(builder)));

    /// <summary>
    /// Shared by the two winged planes. The body tubes meet at z = -0.5 with equal radius, so no
    /// step shows, and the tail rises by 0.5 as it narrows.
    /// </summary>
    private static void Fuselage(Coachwork c, Color body, Color trim)
    {
        c.Tube(body, new(0, 0, -0.5f), new(0, 0, 3.4f), 1.25f, 8);
        c.Tube(trim, new(0, 0, 3.4f), new(0, 0, 4.3f), 1.32f, 8, 1);
        c.Tube(body, new(0, 0, -0.5f), new(0, 0.5f, -5.6f), 1.25f, 8, 0.3f);
        c.Box(trim, 2.6f, (0.45f, 0.7f), (-5.7f, -4.3f), 0.2f);
        c.Fin(trim, 0, 0.3f, new(-3.8f, 0.6f), new(-5, 2.9f), new(-5.9f, 2.9f), new(-5.7f, 0.5f));
    }

    private static void MoneySack(Coachwork c, Vector3 centre)
    {
        // Only Y is replaced, so the rope runs straight up from any sack and ends inside the body,
        // whose underside is below -0.8.
        c.Tube(Palette.Cream, centre, centre with { Y = -0.8f }, 0.1f, 4);
        c.Ball(Palette.Hedge, centre, new(2.1f, 1.9f, 1.8f), 10, 5);
        c.Tube(Palette.Hedge, centre + new Vector3(0, 1.6f, 0), centre + new Vector3(0, 2.6f, 0), 0.4f, 6, 0.95f);
        c.Tube(Brass, centre + new Vector3(0, 1.7f, 0), centre + new Vector3(0, 2, 0), 0.65f);
        // At 0.65 up, the sack's front is about 1.69 out, so the sign at 1.7 sits just on it,
        // tipped back to follow the curve.
        using (c.Mesh.At(centre + new Vector3(0, 0.65f, 1.7f), new Vector3(-22, 0, 0)))
        using (c.Mesh.With(Finish.Glow))
            c.Mesh.Text("$", Vector3.Zero, 2.2f, Palette.White);
    }

    /// <summary>A propeller's place and size; a tilt of -90 lays it flat.</summary>
    private readonly record struct Rotor(Vector3 Hub, float Size = 1, float Tilt = 0);
}

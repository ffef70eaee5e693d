/*
 * Assembles what is seen of a vehicle under its root node and returns the pieces in a VehicleLook.
 * The normal and racing bodies hang on a chassis node, and the animator tips that node, so both
 * bodies nod while exhaust, glow, sparkles and trails, which hang on the root, stay level.
 * Positions and sizes of the effects come from the bounds of the outlines' meshes, so they fit a
 * vehicle of any size.
 */
namespace Zorvid.Content;

/// <summary>Hangs on a vehicle's root all that is seen of it: both bodies, their nod and the effects.</summary>
public static class VehicleDresser
{
    private const float NodDegrees = 7;

    /// <summary>Enough to be plainly filthy from afar, with the paint still showing.</summary>
    private const float Mud = 0.92f;

    /// <summary>
    /// One shared mesh of unit radius, so a node's scale is its reach. The three discs shrink from
    /// 1 to 0.86 and 0.72 and rise by 0.02 each, which keeps them from lying in one plane.
    /// </summary>
    private static readonly Mesh Halo = Mesh.Build(b =>
    {
        using (b.With(Finish.Glow))
        {
            for (int layer = 0; layer < 3; layer++)
                b.Disc(new(0, 0.2f + 0.02f * layer, 0), 1 - 0.14f * layer, Palette.Yellow.Lighter(0.3f * layer).WithAlpha(0.6f), 16);
        }
    });

    private static readonly Material HaloMaterial = new(Shading.Transparent);

    private static readonly ParticleStyle Flames = new()
    {
        Shape = ParticleShape.Disc,
        Colors = [Palette.Yellow, Palette.Orange, Palette.Lamplight],
        Rate = 36,
        Lifetime = 0.3f,
        Area = new(1.8f, 0.4f, 0),
        Velocity = new(0, 1.5f, -11),
        Spread = new(1, 1, 2),
        StartSize = 2.2f,
        EndSize = 0.4f,
    };

    private static readonly ParticleStyle Exhaust = Effects.Exhaust with { Rate = 6, StartSize = 0.9f, EndSize = 2.6f };

    public static VehicleLook Dress(Node root, Outline outline, Outline racing, Color paint)
    {
        var (min, max) = (outline.Mesh.Min, outline.Mesh.Max);
        var size = max - min;
        var chassis = root.AddChild("Chassis");
        var body = AddBody(chassis, "Body", outline, VehiclePaints.Of(paint, Mud));
        var racingBody = AddBody(chassis, "Racing body", racing, VehiclePaints.Of(paint));

        var exhaust = root.AddParticles("Exhaust", Exhaust, new(0.7f, 0.6f, min.Z), playOnEnable: true);
        // Spreads the sparkles over the vehicle's length and width but in a layer just 1 deep,
        // placed at its top.
        var shine = Effects.Sparkles with { Area = size with { Y = 1 } };
        var sparkles = root.AddParticles("Sparkles", shine, new(0, max.Y, 0), playOnEnable: true);
        return new VehicleLook(
            body, racingBody, AddAnimator(root, chassis, max.Z), exhaust.Node, AddGlow(root, size), sparkles.Node,
            [AddTrail(root, -1, racing), AddTrail(root, 1, racing)]);
    }

    private static MeshRenderer AddBody(Node chassis, string name, Outline outline, Material material)
    {
        var body = chassis.AddModel(name, outline.Mesh, shadow: Shadow.Blob, material: material);
        // Must get the same outline as the mesh above, because it swaps the body's mesh for that
        // outline's frames as the vehicle travels.
        body.Node.Add(new RollingWheels(body, outline));
        return body;
    }

    private static Animator AddAnimator(Node root, Node chassis, float nose)
    {
        // One and a half swings that fade out: about 5.8 degrees at a sixth of the clip, -3.5
        // halfway, and exactly level at the end, so the chassis is not left tilted.
        var nod = new Clip(0.6f, t => Pitch(NodDegrees * MathF.Sin(t * 3 * MathF.PI) * (1 - t)));
        var rumble = new Clip(0.5f, t => Pitch(1.6f * MathF.Sin(t * MathF.Tau)), Loop: true);
        return root.Add(new Animator().On("stop", nod).OnBool("IsMoving", rumble, nod));

        // The body lifts as it tips, so that the lower axle stays on the road.
        void Pitch(float degrees)
        {
            chassis.LocalRotation = Maths.Euler(degrees, 0, 0);
            // Lifts by the angle in radians times a point 0.6 of the way to the nose. With a nose
            // at 2.9, 5.8 degrees lifts about 0.18. The absolute value makes it rise for either
            // direction of tilt.
            chassis.LocalPosition = new Vector3(0, MathF.Abs(degrees) * Maths.RadiansPerDegree * nose * 0.6f, 0);
        }
    }

    private static Node AddGlow(Node root, Vector3 size)
    {
        var glow = root.AddChild("Glow");
        var halo = glow.AddModel("Halo", Halo, shadow: Shadow.None, material: HaloMaterial).Node;
        // Half the vehicle's size plus a margin, as the halo has radius 1: a width of 3 gives 3.3.
        var reach = new Vector3(size.X / 2 + 1.8f, 1, size.Z / 2 + 2);
        halo.LocalScale = reach;
        // Pulses by 7 percent either way, a little over twice a second. Y is held at 1 so that the
        // discs keep their height above the road.
        halo.Add(new Motion(time => halo.LocalScale = (reach * (1 + 0.07f * MathF.Sin(time * 14))) with { Y = 1 }));
        glow.AddParticles("Flames", Flames, new(0, 0.9f, -size.Z / 2), playOnEnable: true);
        return glow;
    }

    private static Trail AddTrail(Node root, int side, Outline racing)
    {
        // Measured on the racing body, 0.4 in from its widest point and at its tail; side is -1 or
        // 1. The trail starts disabled and draws nothing until it is enabled.
        var mount = new Vector3(side * (racing.Mesh.Max.X - 0.4f), 0.8f, racing.Mesh.Min.Z);
        return root.AddChild("Trail", mount).Add(new Trail(Color.Hex(0xFFE98A, 0.95f), 1.5f, 0.4f) { Enabled = false });
    }
}

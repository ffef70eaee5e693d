/*
 * Describes the machines that work on a truck in the lane, each as a still frame, a function for
 * its moving parts and a list of particles. AddParts hangs models under the node it is given and
 * returns an action that captures them, to be called with the played share from 0 to 1. Each pose
 * is computed from that share alone, so skipped frames leave no error behind. Engaged and Spun
 * shape the motion so that a pass ends as it began. The part meshes are static and shared by the
 * nodes that show them.
 */
namespace Zorvid.Content;

/// <summary>A machine that straddles the truck lane, standing on the origin.</summary>
/// <param name="Frame">What stands still; it is merged into the building.</param>
/// <param name="AddParts">Adds what moves, and returns its pose for the share of a pass that has been played.</param>
/// <param name="Emitters">The particles of a pass, each with its height over the floor.</param>
public sealed record TruckMachine(Mesh Frame, Func<Node, Action<float>> AddParts, (ParticleStyle Style, float Y)[] Emitters)
{
    /// <summary>
    /// The height from which arches, moving parts and most emitters are measured. An arch built to
    /// BeamY has its underside at BeamY - 0.3, which is Headroom + 1.3.
    /// </summary>
    private const float BeamY = TruckWashPlan.Headroom + 1.6f;
    private const float PostZ = TruckWashPlan.DeckHalfWidth - 1.7f;

    /// <summary>
    /// Has to stay above Foamer and Brushes: static initialisers run in the order they are written,
    /// and those two read this value at once. The part meshes are read only when AddParts runs.
    /// </summary>
    private static readonly ParticleStyle Lather = Effects.Foam with { Rate = 60, Area = new(9, 6, 8), StartSize = 1.8f, EndSize = 3.6f };
    private static readonly Mesh NozzleBar = Mesh.Build(BuildNozzleBar);
    private static readonly Mesh SideBrush = Mesh.Build(b => Bristles(b, 7.4f, Palette.Red, Palette.White));
    private static readonly Mesh TopBrush = Mesh.Build(b => Bristles(b, 9, Palette.Yellow, Palette.Sky));
    private static readonly Mesh Fan = Mesh.Build(BuildFan);

    public static TruckMachine Shower { get; } = new(
        Mesh.Build(BuildShower), AddNozzles, [(Effects.Spray with { Rate = 90, Lifetime = 0.5f }, BeamY - 1), (Effects.Steam, 2)]);

    public static TruckMachine Foamer { get; } = new(Mesh.Build(BuildFoamer), AddNozzles, [(Lather, 5), (Effects.Bubbles, BeamY)]);

    /// <summary>
    /// This arch is 2 higher to make room for the brush. The axle parks at BeamY - 0.6 and the
    /// bristles reach 2.1, so they come up to BeamY + 1.5, just under the arch's underside at BeamY
    /// + 1.7.
    /// </summary>
    public static TruckMachine Roller { get; } = new(
        Mesh.Build(b => Arch(b, Palette.Green, 1.6f, BeamY + 2)), AddRoller, [(Effects.Foam, 7), (Effects.Bubbles, BeamY)]);

    public static TruckMachine Brushes { get; } = new(
        Mesh.Build(b => Arch(b, Palette.Yellow, 1.6f, BeamY)), AddBrushes, [(Lather, 4), (Effects.Bubbles with { Rate = 10 }, 7)]);

    public static TruckMachine Dryer { get; } = new(
        Mesh.Build(BuildDryer), AddFans,
        [(Effects.DryerWind, BeamY - 1), (Effects.Sparkles with { Rate = 16, Area = new(14, 5, 7) }, 6)]);

    /// <summary>Rises from 0 to 1 as a truck arrives and falls back as it leaves.</summary>
    private static float Engaged(float played) => Ease.InOut(MathF.Min(played, 1 - played) * 5);

    /// <summary>Degrees turned so far: whole turns, so that a pass ends as it began.</summary>
    private static float Spun(float played, int turns) => Ease.InOut(played) * 360 * turns;

    private static Action<float> AddNozzles(Node machine)
    {
        var bar = machine.AddModel("Nozzles", NozzleBar, new(0, BeamY - 0.6f, 0), Shadow.None).Node;
        // Four full swings a pass, each 35 degrees to both sides. The sine is zero at 0 and at 1,
        // so the bar starts and ends level; the first peak comes at played = 1/16.
        return played => bar.LocalEuler = new Vector3(0, 0, 35 * MathF.Sin(played * 4 * MathF.Tau));
    }

    private static Action<float> AddBrushes(Node machine)
    {
        const float Parked = 4.9f;
        // The brush's rod reaches 7.4 / 2 + 0.9 = 4.6 below its centre, so a height of 4.6 puts
        // its lower end on the floor.
        var near = machine.AddModel("Brush", SideBrush, new(-2.6f, 4.6f, Parked), Shadow.None).Node;
        var far = machine.AddModel("Brush", SideBrush, new(-2.6f, 4.6f, -Parked), Shadow.None).Node;
        return played =>
        {
            // Engaged reaches 1 at a fifth of the pass and falls again from four fifths, so in
            // between the brushes stand at 4.9 - 0.9 = 4 on either side. They spin in opposite
            // directions.
            float z = Parked - 0.9f * Engaged(played);
            (near.LocalPosition, far.LocalPosition) = (near.LocalPosition with { Z = z }, far.LocalPosition with { Z = -z });
            (near.LocalEuler, far.LocalEuler) = (new Vector3(0, Spun(played, 5), 0), new Vector3(0, -Spun(played, 5), 0));
        };
    }

    private static Action<float> AddRoller(Node machine)
    {
        // Two nodes keep the two rotations apart: the axle lays the upright brush across the lane
        // and moves up and down, while the brush under it spins around its own length.
        var axle = machine.AddChild("Axle", new(0, BeamY - 0.6f, 0));
        axle.LocalEuler = new Vector3(90, 0, 0);
        var brush = axle.AddModel("Brush", TopBrush, shadow: Shadow.None).Node;
        return played =>
        {
            axle.LocalPosition = new Vector3(0, BeamY - 0.6f - 1.8f * Engaged(played), 0);
            brush.LocalEuler = new Vector3(0, Spun(played, 5), 0);
        };
    }

    private static Action<float> AddFans(Node machine)
    {
        // The fans share z = 2.9 and -2.9 with the housings in BuildDryer, and sit just over the
        // dark discs at BeamY + 2.25. Move both together.
        var near = machine.AddModel("Fan", Fan, new(0, BeamY + 2.3f, 2.9f), Shadow.None).Node;
        var far = machine.AddModel("Fan", Fan, new(0, BeamY + 2.3f, -2.9f), Shadow.None).Node;
        return played => near.LocalEuler = far.LocalEuler = new Vector3(0, Spun(played, 7), 0);
    }

    /// <summary>
    /// The outline is given as (z, y) points: the first eight go along the inside of the opening
    /// from foot to foot, the last four back over the outside. The legs are 1.4 wide and centred on
    /// PostZ, and the beam's top is at height + 1.2, where the fittings of the other builders rest.
    /// </summary>
    private static void Arch(MeshBuilder b, Color color, float thickness, float height)
    {
        b.Extrude(0, thickness, color,
            new(-PostZ - 0.7f, 0), new(-PostZ + 0.7f, 0), new(-PostZ + 0.7f, height - 1.4f), new(-PostZ + 2, height - 0.3f),
            new(PostZ - 2, height - 0.3f), new(PostZ - 0.7f, height - 1.4f), new(PostZ - 0.7f, 0), new(PostZ + 0.7f, 0),
            new(PostZ + 0.7f, height - 0.6f), new(PostZ - 1.2f, height + 1.2f), new(-PostZ + 1.2f, height + 1.2f),
            new(-PostZ - 0.7f, height - 0.6f));
        b.Block(new(0, 0, PostZ), new(thickness + 0.8f, 1.4f, 2.2f), Palette.Slate);
        b.Block(new(0, 0, -PostZ), new(thickness + 0.8f, 1.4f, 2.2f), Palette.Slate);
    }

    private static void BuildShower(MeshBuilder b)
    {
        Arch(b, Palette.Sky, 1.4f, BeamY);
        // The supply pipe runs along the beam and past the far leg, where the next piece takes it
        // down to the floor outside the arch.
        b.Cylinder(new(0, BeamY + 1.7f, 3), new(0, BeamY + 1.7f, -PostZ - 1.4f), 0.55f, Palette.White, 5);
        b.Cylinder(new(0, BeamY + 2, -PostZ - 1.2f), new(0, 0, -PostZ - 1.2f), 0.55f, Palette.White, 5);
    }

    private static void BuildFoamer(MeshBuilder b)
    {
        Arch(b, Palette.Pink, 1.6f, BeamY);
        for (int i = -1; i <= 1; i++)
            b.Ball(new(0, BeamY + 1.5f, i * 2.6f), new(i == 0 ? 1.7f : 1.3f), Palette.White, 6, 3);
    }

    private static void BuildDryer(MeshBuilder b)
    {
        Arch(b, Palette.Orange, 4.6f, BeamY);
        foreach (float z in (float[])[-2.9f, 2.9f])
        {
            b.Cylinder(new(0, BeamY + 1, z), new(0, BeamY + 2.2f, z), 2.6f, Palette.White, 10);
            b.Disc(new(0, BeamY + 2.25f, z), 2.2f, Palette.Charcoal, 10);
        }
    }

    private static void BuildNozzleBar(MeshBuilder b)
    {
        // The bar is centred on the origin, so it swings around its own axis. The nozzles below it
        // end at -1.2 + 0.9 = -0.3, a little inside the bar, which hides the joint.
        b.Box(Vector3.Zero, new(0.8f, 0.8f, 8.4f), Palette.Steel);
        for (int i = -1; i <= 1; i++)
            b.Taper(new(0, -1.2f, i * 3), new(1.4f), new(0.5f), 0.9f, Palette.Yellow);
    }

    private static void BuildFan(MeshBuilder b)
    {
        for (int blade = 0; blade < 4; blade++)
        {
            // The blades reach about 2.15 from the middle, within the disc of radius 2.2 that they
            // turn over.
            using (b.At(Vector3.Zero, blade * 90))
                b.FaceToward(Vector3.UnitY, Palette.Steel, new(0, 0.2f, 0), new(2, 0.05f, -0.8f), new(2, 0.3f, 0.6f));
        }
    }

    /// <summary>An upright brush around the origin, in stripes that show it turning.</summary>
    private static void Bristles(MeshBuilder b, float length, Color color, Color stripe)
    {
        // Keep this even, or two tufts of the same colour would stand side by side where the
        // circle closes.
        const int Tufts = 6;
        b.Cylinder(new(0, -length / 2 - 0.9f, 0), new(0, length / 2 + 1.4f, 0), 0.35f, Palette.Slate, 4);
        for (int tuft = 0; tuft < Tufts; tuft++)
        {
            using (b.At(Vector3.Zero, tuft * 360f / Tufts))
                b.Prism(-length / 2, length / 2, tuft % 2 == 0 ? color : stripe, new(0, 0), new(1.4f, -0.8f), new(2.1f, 0),
                    new(1.4f, 0.8f));
        }
    }
}

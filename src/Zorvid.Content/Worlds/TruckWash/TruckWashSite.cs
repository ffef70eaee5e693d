/*
 * Assembles one world's truck wash under a single node and hands its pieces to a TruckWashAnim
 * component. Build creates that component first, because the helpers for roads and effects reach
 * the site through its Node and store what they make in its fields. The stages follow, each a
 * complete hidden model with its own machines, lift and shutter, kept under the stage's index in
 * levelData. Positions given to children of the site are relative to Origin, while roads from
 * SitePlan are in the world's own coordinates.
 */
using static Zorvid.Content.TruckWashPlan;

namespace Zorvid.Content;

/// <summary>A world's truck wash: its roads, its three stages, and the site that waits for it.</summary>
public static class TruckWashSite
{
    /// <summary>The time that a machine works on one truck.</summary>
    private const float PassTime = 1.5f;

    /// <summary>A machine starts when a truck's nose is this far from it.</summary>
    private const float MachineLead = 6;

    private static readonly Material Glazing = new(Shading.Transparent, Color.White.WithAlpha(0.24f));

    public static void Build(World world)
    {
        var site = world.Root.AddChild("Truck wash", Origin);
        // The array has its full length but no entries yet; the stage loop below fills it.
        var wash = site.Add(new TruckWashAnim { elevTime = 0.5f, levelData = new TruckWashAnimLevel[TruckWashAnim.Stages] });
        world.Parts.Washes.truckWash[world.Index] = wash;

        // The box leaves out the lift, where a tap is meant for the truck.
        site.MakeTappable(new Vector3(96, 34, 48), new Vector3(12, 17, -1));
        // Added early but completed last: its outlines are set after the stages are in.
        var press = site.Add(new TruckWashPress());
        site.AddModel("Yard", TruckWashModels.Yards[world.Index]);

        AddRoads(world, wash);
        AddUnbuiltSite(world, site);
        AddEffects(world, wash);

        // An index here is a stage number, as in levelData, so the two arrays have to be filled in
        // step.
        var shutters = new Node[TruckWashAnim.Stages];
        for (int stage = 0; stage < TruckWashAnim.Stages; stage++)
        {
            wash.levelData[stage] = AddStage(site, stage);
            // The shutter hangs under the stage's model, so it is hidden and shown together with
            // that stage.
            shutters[stage] = AddShutter(wash.levelData[stage].wash);
        }
        // The outlines belong to the site and not to the stage models, which start hidden. Their
        // order is that of the stages.
        press.Outline = [.. TruckWashModels.Stages.Select(mesh => site.AddOutline(mesh))];
        // The default box is 2 units long, so it spans 0.5 to 2.5 units beyond the lift's +x end.
        wash.doorTrigger = site.AddTrigger("", new(LiftX + LiftHalfLength + 1.5f, DeckY, 0)).Add(new TruckDoor { anim = shutters });
    }

    /// <summary>
    /// WashPath is laid out around the truck wash, so it is shifted by Origin before it is placed;
    /// the SitePlan roads are placed as they are.
    /// </summary>
    private static void AddRoads(World world, TruckWashAnim wash)
    {
        var site = wash.Node;
        var washPath = world.Place(WashPath.Shifted(Origin));
        wash.downSpline = world.Place(SitePlan.TruckRoad);
        wash.upSplines = [washPath, washPath, washPath];
        // The path has already been placed, so this point, one unit toward -x from its end, needs
        // no further shift.
        wash.exitNode = new Junction(washPath.End - Vector3.UnitX, world.Place(SitePlan.TruckExitRoad));
        wash.elevDown = site.AddChild("Lift bottom", new(LiftX, 0, 0));
        wash.carDownPos = site.AddChild("Foot", new(LiftX, 0, 0));
        // Both nodes stand on the same spot, but this one faces the other way, so one cannot
        // replace the other.
        wash.carDownPos.LocalEuler = new Vector3(0, 180, 0);
        site.AddTrigger(TagHolder.endTrigger, new(PayX, DeckY, 0));

        // It reaches a little way down the road, so that the next truck starts with a gap.
        var entry = world.Root.AddTrigger("", SitePlan.TruckRoad.PositionAt(8), new Vector3(4, 3, 16));
        // The road starts at z = -62 and runs toward +z, so the box, centred 8 units along and 16
        // deep, covers z from -62 to -46.
        world.Spawner.truckSpawnTrigger = entry.Add(new ClearSpawnTrigger());
    }

    /// <summary>
    /// The placeholder is a child of the hangars: hiding them hides it too, while it can be
    /// switched off alone.
    /// </summary>
    private static void AddUnbuiltSite(World world, Node site)
    {
        var hangars = site.AddModel("Unbuilt", TruckWashModels.Hangars).Node;
        var placeholder = hangars.AddPlaceholder(new(-19, 0, 1), 1.4f).Node;
        placeholder.AddModel("Notice", TruckWashModels.Notice, new(0, 0, 14)).Node.LocalScale = new Vector3(0.8f);
        world.Parts.TruckWashOpen.Angars[world.Index] = hangars;
        world.Parts.TruckWashOpen.Pyramyds[world.Index] = placeholder;
    }

    private static void AddEffects(World world, TruckWashAnim wash)
    {
        var site = wash.Node;
        wash.UpgradeArrowsEffect = site.AddUpgradeArrow(new(DoorX, DeckY + 15, 0)).Hidden();
        wash.moneyPS = site.AddParticles("Payout", Effects.Notes with { Burst = 20 }, new(PayX, DeckY + 12, 0));
        wash.MoneyEffect = Ui.PayoutLabel(site);
        wash.upgradePS = site.AddParticles("Dust", Effects.BuildDust with { Burst = 70, Area = new(90, 14, 36) }, new(0, 6, 0));
        wash.upgradePS.Node.AddParticles("Confetti", Effects.Confetti, new(0, 14, 0));

        wash.moneyGuns = site.AddChild("Money guns").Hidden();
        Node[] guns = [wash.moneyGuns.AddMoneyGun(new(-35, 0, 13), 70), wash.moneyGuns.AddMoneyGun(new(39, 0, 17), -70)];
        wash.moneyGuns.Add(new MoneyGunsEffect { effects = guns });
    }

    /// <summary>
    /// The lift starts at the upper stop. That stop is a separate node beside it, so it keeps
    /// marking the place when the lift moves.
    /// </summary>
    private static TruckWashAnimLevel AddStage(Node site, int stage)
    {
        var model = site.AddModel($"Stage {stage + 1}", TruckWashModels.Stages[stage]).Node.Hidden();
        foreach (var (machine, x) in Machines[stage])
            AddMachine(model.AddChild("Machine", new(x, DeckY, 0)), machine);
        // Only the last stage has the glass vault and the turning emblem.
        if (stage == TruckWashAnim.Stages - 1)
        {
            model.AddModel("Vault", TruckWashModels.Vault, shadow: Shadow.None, material: Glazing);
            var emblem = model.AddModel("Emblem", TruckWashModels.Emblem, TruckWashModels.EmblemFoot, Shadow.None).Node;
            emblem.Add(new Motion(time => emblem.LocalEuler = new Vector3(0, time * 60, 0)));
        }
        var top = model.AddChild("Lift top", new(LiftX, DeckY, 0));
        return new TruckWashAnimLevel { wash = model, elevUp = top, elevator = AddLift(model, top.LocalPosition) };
    }

    /// <summary>
    /// A truck sets off the trigger, which has the animator; the animator runs the pass, and the
    /// pass's events call the particle player. They are built in the reverse order because each
    /// needs the one before. The first emitter is taken by index, so a machine must have at least
    /// one.
    /// </summary>
    private static void AddMachine(Node node, TruckMachine machine)
    {
        var emitters = Array.ConvertAll(machine.Emitters, emitter => node.AddParticles("Particles", emitter.Style, new(0, emitter.Y, 0)));
        var player = node.Add(new TruckParticlePlayer { ps = emitters[0], extraPS = emitters[1..] });
        var pass = new Clip(PassTime, machine.AddParts(node)) { Events = [(0, player.AnimationStart), (0.8f, player.AnimationEnd)] };
        var animator = node.Add(new Animator().On(TruckElementTrigger.Trigger, pass));
        node.AddTrigger("", new(-MachineLead, 0, 0)).Add(new TruckElementTrigger { anim = animator });
    }

    /// <summary>The next truck may already stand at the foot, so on the way down the lift's floor draws back and passes round it.</summary>
    private static Node AddLift(Node model, Vector3 top)
    {
        var lift = model.AddModel("Lift", TruckWashModels.Carriage, top, Shadow.None).Node;
        var far = lift.AddModel("Tray", TruckWashModels.Tray, new(0, 0, -LaneHalfWidth), Shadow.None).Node;
        var near = lift.AddModel("Tray", TruckWashModels.Tray, new(0, 0, LaneHalfWidth), Shadow.None).Node;
        // Half a turn makes the same mesh face inward from the other side, so scaling z draws each
        // tray back to its own edge of the lane.
        near.LocalEuler = new Vector3(0, 180, 0);
        // Counted once both trays are in: a higher count later means that something rides on the
        // lift. A part added to the lift after this line would be taken for a load.
        int ownParts = lift.Children.Count;
        lift.Add(new Motion(_ =>
        {
            float height = lift.LocalPosition.Y;
            // The floor is whole at both stops and whenever the lift carries something. Empty, 0.5
            // above the foot, it gives 0.5 and a z scale of 0.525; 0.75 below the deck gives the
            // same.
            float drawnBack = lift.Children.Count > ownParts ? 0 : MathF.Min(height, (DeckY - height) / 1.5f);
            near.LocalScale = far.LocalScale = new Vector3(1, 1, Maths.Lerp(1, 0.05f, drawnBack));
        }));
        return lift;
    }

    /// <summary>
    /// Returns the inner node, so whoever moves the shutter works in the axes of the turned roll.
    /// </summary>
    private static Node AddShutter(Node model)
    {
        var roll = model.AddChild("Shutter roll", new(DoorX, DeckY + Headroom, 0));
        roll.LocalEuler = new Vector3(90, 0, 0);
        return roll.AddModel("Shutter", TruckWashModels.Shutter, shadow: Shadow.None).Node;
    }
}

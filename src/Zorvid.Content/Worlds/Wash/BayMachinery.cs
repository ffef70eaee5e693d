/*
 * Fills a bay with its machines and wires them to one WashAnimation. Build adds that component
 * first; the helpers then store their animators, emitters and nodes in it, and last come the
 * trigger boxes that switch the machines as a car passes. The foam bar and the hoses stand apart,
 * as their boxes drive them directly. Positions are local to the bay, with x growing along the
 * car's way. The layout's flags decide which machines are active, and clips are found by name, so
 * the names must match those that WashAnimation and the particle players use.
 */
namespace Zorvid.Content;

/// <summary>The moving parts of a bay in the order a car meets them: water, foam, brushes, roller, dryer, door.</summary>
public static class BayMachinery
{
    private const float TowerTravel = 12;

    public static void Build(Node bay, Wash wash, WashLayout layout)
    {
        var machinery = bay.Add(new WashAnimation { wash = wash, sprinklerAnimSpeed = 0.8f });
        AddTowers(bay, machinery, layout);
        AddFoam(bay, layout);
        AddBrushes(bay, machinery, layout);
        AddRoller(bay, machinery, layout);
        AddDryer(bay, machinery, layout);
        AddDoor(bay, machinery, layout);

        machinery.wheelSteamPS = bay.AddParticles("Steam", Effects.Steam with { Area = new(10, 0, 8), Lifetime = 0.9f }, new(9, 0.5f, 0));
        Switch(4, new() { open = true, wheelSteam = true, enableSpinnersOnOpen = false });
        // The switches stand ahead of the machines they serve. This box starts 8 units before the
        // brushes, and a car's nose is 4.5 units ahead of its middle, so the car's middle is still
        // 12.5 units away when it goes off.
        Switch(BayModels.BrushX - 7, new() { wheelSteam = true, enableSpinnersOnClose = true });
        Switch(BayModels.RollerX - 6, new() { open = true, forDryer = true, activateMonolit = true, enableSpinnersOnOpen = false });
        Switch(BayModels.DoorX + 4, new() { forDryer = true, disableSpinners = true });

        void Switch(float x, SpinnersTrigger trigger) => bay.AddTrigger("", new(x, 0, 0)).Add(trigger).washAnim = machinery;
    }

    private static void AddTowers(Node bay, WashAnimation machinery, WashLayout layout)
    {
        // Gathers the nozzle bars of the towers, so that one sprinkler animator can move them
        // together.
        var bars = new List<Node>();
        machinery.moveAllTowers = layout.HasRoofSign;
        // Building the array runs this body once for each tower, and the body adds nodes and fills
        // the list of bars; enumerating the query again would build more towers. A second tower
        // comes only with the roof sign, 3.5 units further on and with a travel of 10 instead of
        // 12.
        machinery.movingTowers = [.. Enumerable.Range(0, machinery.moveAllTowers ? 2 : 1).Select(index =>
        {
            var tower = bay.AddModel("Tower", BayModels.Tower, new(1.5f + 3.5f * index, 0, 0), Shadow.None).Node;
            bars.Add(tower.AddModel("Nozzles", BayModels.Nozzles, shadow: Shadow.None).Node);
            var spray = tower.AddParticles("Spray", Effects.Spray, new(0, 6.4f, 0));
            return new WashAnimObjects { movingTower = tower, towerPs = spray, towerDelta = TowerTravel - 2 * index };
        })];
        // The depth goes from 0 to 2 and back to 0 in one cycle, so the bars dip 1.2 units and the
        // loop closes without a jump. The stopping clip starts from depth 1, 0.6 units down, and
        // ends at rest.
        machinery.sprinklerAnim = bay.AddChild("Sprinkler").Add(new Animator())
            .On("clean", new Clip(0.7f, t => Lower(1 - MathF.Cos(t * MathF.Tau)), Loop: true))
            .On("stopClean", new Clip(0.15f, t => Lower(1 - t)));

        void Lower(float depth) => bars.ForEach(bar => bar.LocalPosition = new Vector3(0, -0.6f * depth, 0));
    }

    private static void AddFoam(Node bay, WashLayout layout)
    {
        var at = new Vector3(BayModels.FoamX, 0, 0);
        var bar = bay.AddModel("Foam bar", BayModels.FoamBar, at, Shadow.None).Node;
        // The two clips mirror each other: one ends 1.3 units down, where the other begins.
        var lift = bar.Add(new Animator())
            .On("down", new Clip(0.4f, t => bar.LocalPosition = at with { Y = -1.3f * Ease.Out(t) }))
            .On("up", new Clip(0.4f, t => bar.LocalPosition = at with { Y = -1.3f * (1 - Ease.Out(t)) }));
        List<ParticleEmitter> streams =
        [
            bay.AddParticles("Foam", Effects.Foam, at + new Vector3(1, 4, 0)),
            bay.AddParticles("Bubbles", Effects.Bubbles, at + new Vector3(2, 6, 0)),
        ];
        // Two players share this box and the lift: one lists the streams to start on entry, the
        // other those to stop on exit.
        var box = bay.AddTrigger("", at, new Vector3(4, 3, 2));
        box.Add(new ParticlesPlayer { upTowerAnim = lift, PlayEnter = [.. streams] });
        box.Add(new ParticlesPlayer { upTowerAnim = lift, animOnExit = true, StopExit = [.. streams] });

        // Until the machines have taken their jobs, attendants rinse by hand.
        foreach (float x in BayModels.AttendantsX(layout))
        {
            var jet = bay.AddParticles("Hose", Effects.Jet, new(x, 3, -4.2f));
            bay.AddTrigger("", new(x, 0, 0), new Vector3(4, 3, 2)).Add(new ParticlesPlayer { PlayEnter = [jet], StopExit = [jet] });
        }
    }

    /// <summary>
    /// The station is built even when the layout has no brushes, only inactive, so the machinery's
    /// brush fields are filled in either case.
    /// </summary>
    private static void AddBrushes(Node bay, WashAnimation machinery, WashLayout layout)
    {
        var station = bay.AddChild("Brushes", new(BayModels.BrushX, 0, 0));
        station.SetActive(layout.HasBrushes);
        Node[] brushes = [.. BayModels.Brushes.Select(mesh => station.AddModel("Brush", mesh, shadow: Shadow.None).Node)];
        machinery.spinnerPS =
            [station.AddParticles("Suds", Effects.Foam with { Area = new(3, 4, 9), Spread = new(6, 3, 5), EndSize = 1.8f }, new(0, 3, 0))];

        var spin = new Clip(1, t => Pose(1, t), Loop: true);
        // Closing ends fully closed after one whole turn, which looks the same as the start of the
        // spin, so the clips join smoothly. Opening also ends on a whole turn, which is the rest
        // pose.
        machinery.spinnersAnim = station.Add(new Animator())
            .On("OnPos", new Clip(0.5f, t => Pose(Ease.Out(t), t)) { Next = spin })
            .On("Back", new Clip(0.6f, t => Pose(1 - Ease.InOut(t), Ease.Out(t))));
        // Sets the rest pose before any clip has run; without it both brushes would stand in the
        // middle of the lane.
        Pose(0, 0);

        // Made for two brushes: index 0 gives side -1 and index 1 gives +1, so they mirror each
        // other and turn in opposite directions. Closing takes them from 4.7 to 3.5 units off the
        // middle and widens them from 0.85 to 1.1.
        void Pose(float closed, float turn)
        {
            for (int i = 0; i < brushes.Length; i++)
            {
                float side = i * 2 - 1;
                brushes[i].LocalPosition = new Vector3(0, 0, side * (4.7f - 1.2f * closed));
                brushes[i].LocalEuler = new Vector3(0, side * turn * 360, 0);
                brushes[i].LocalScale = new Vector3(0.85f + 0.25f * closed, 1, 0.85f + 0.25f * closed);
            }
        }
    }

    private static void AddRoller(Node bay, WashAnimation machinery, WashLayout layout)
    {
        var station = machinery.monolit = bay.AddChild("Roller", new(BayModels.RollerX, 0, 0));
        station.SetActive(layout.HasTunnel);
        var roller = station.AddModel("Brush", BayModels.Roller, shadow: Shadow.None).Node;
        machinery.monolithPS = station.AddParticles("Suds", Effects.Foam with { Rate = 16, EndSize = 1.6f }, new(0, 5, 0));
        // Works like the brushes: the way down includes one whole turn and runs on into the
        // endless one.
        machinery.monolitAnim = station.Add(new Animator())
            .On("Down", new Clip(0.5f, t => Pose(Ease.Out(t), t)) { Next = new Clip(1, t => Pose(1, t), Loop: true) })
            .On("Up", new Clip(0.6f, t => Pose(1 - Ease.InOut(t), Ease.Out(t))));
        Pose(0, 0);

        void Pose(float lowered, float turn)
        {
            // From 6.8 at rest down to 5.4 when lowered.
            roller.LocalPosition = new Vector3(0, 6.8f - 1.4f * lowered, 0);
            roller.LocalEuler = new Vector3(0, 0, turn * 360);
        }
    }

    private static void AddDryer(Node bay, WashAnimation machinery, WashLayout layout)
    {
        // Unlike the brushes and the roller, a missing dryer is not built at all, so its emitter
        // and animator fields stay unset here although the switches for it are still added.
        if (!layout.HasDryer)
            return;
        var fan = bay.AddModel("Fan", BayModels.Fan, new(BayModels.DryerX, BayModels.FanHeight, 0), Shadow.None).Node;
        machinery.dryerPS = [bay.AddParticles("Wind", Effects.DryerWind, new(BayModels.DryerX, 6.5f, 0))];
        // Stopping makes one last slowing turn and ends at the angle the loop starts from.
        machinery.dryerAnim = fan.Add(new Animator())
            .On("OnPos", new Clip(0.6f, t => fan.LocalEuler = new Vector3(0, t * 360, 0), Loop: true))
            .On("stop", new Clip(1, t => fan.LocalEuler = new Vector3(0, Ease.Out(t) * 360, 0)));
    }

    private static void AddDoor(Node bay, WashAnimation machinery, WashLayout layout)
    {
        var door = bay.AddModel("Door", BayModels.Door, new(BayModels.DoorX, BayModels.DoorHeight, 0), Shadow.None).Node;
        door.SetActive(layout.HasTunnel);
        machinery.doorAnim = door.Add(new Animator())
            .On("Open", new Clip(0.4f, t => RollUp(Ease.Out(t))))
            .On("Close", new Clip(0.5f, t => RollUp(1 - Ease.InOut(t))));
        // The box reaches from 7 units before the door to 1 past it. It belongs to the bay and not
        // to the door, so it works while the door is inactive and keeps its size when the door is
        // scaled.
        bay.AddTrigger("", new(BayModels.DoorX - 3, 0, 0), new Vector3(8, 3, 2))
            .Add(new DoorTrigger { washAnim = machinery, disableSpinners = true });

        // The door shrinks toward its own origin, set at door height, and keeps a tenth of its
        // height when open.
        void RollUp(float share) => door.LocalScale = new Vector3(1, 1 - 0.9f * share, 1);
    }
}

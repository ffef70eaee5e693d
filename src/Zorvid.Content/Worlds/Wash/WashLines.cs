using static Zorvid.Content.SitePlan;

namespace Zorvid.Content;

/// <summary>From the spawn point to the exit road: the three lines with their gates and signs, and the paths through the bays.</summary>
public static class WashLines
{
    private const float EntryX = MainRoadX + Bend;

    public static void Build(World world)
    {
        var site = world.Root.AddChild("Lines");
        var queue = world.Queue;
        queue.mainSpline = world.MainRoad;
        queue.start = site.AddChild("Start", MainRoad.Start);
        world.Spawner.spawnTrigger = site.AddTrigger("", MainRoad.Start, new Vector3(2, 3, 14)).Add(new ClearSpawnTrigger());

        var exit = new Junction(world.ExitRoad.Start, world.ExitRoad);
        var exitFromAbove = new Junction(world.ExitRoad.Start, world.ExitRoad);
        var outerExit = new Junction(world.OuterExitRoad.Start, world.OuterExitRoad);
        string[] entryTags = [TagHolder.to1, TagHolder.to2, TagHolder.to3];
        for (int index = 0; index < LineZ.Length; index++)
        {
            float z = LineZ[index];
            var turnOff = P(MainRoadX, z - Bend);
            var lane = world.Place(Spline.Through(Bend, turnOff, P(MainRoadX, z), P(FeederX, z)));
            queue.toLineNodes[index] = new Junction(world.Place(turnOff), world.MainRoad, lane);
            site.AddTrigger(entryTags[index], turnOff);

            // A car that has crept past the end of its line is caught here.
            site.AddTrigger(TagHolder.searchWash, P(GateX + 3, z));
            var line = site.AddChild($"Line {index + 1}", P(GateX, z));
            var nodes = new MapNodes(line, WashJunction(world, z), exit, exitFromAbove, outerExit);
            queue.lines[index] = line.Add(new QueueController { index = index, gateScript = AddGate(line), nodes = nodes });
        }

        world.Parts.Washes.stopSigns[world.Index] = site.Add(new StopSignManager
        {
            // The second line takes a car or two before its sign comes down, so that sign stands beside it.
            line2Sign = site.AddModel("Second line's sign", GateModels.StopSign, P(EntryX + 8, LineZ[1] - 7)).Node,
            line3Sign = site.AddModel("Third line's sign", GateModels.ClosedLine, P(EntryX + 6, LineZ[2])).Node,
        });
        AddRoadTap(world, site);
    }

    private static Junction WashJunction(World world, float lineZ)
    {
        var paths = LineZ.Concat(UpperLaneZ).ToDictionary(z => z, z => world.Place(BayPath(lineZ, z, outer: false)));
        var outer = world.Place(BayPath(lineZ, LineZ[^1], outer: true));
        var connections = new SortedDictionary<int, Spline>();
        foreach (var layout in WashLayout.All)
        {
            // While the upper floors are open, the collector carries enough without the last lane: that one leaves by a lane of
            // its own beside the exit road.
            bool upstairs = layout.HasOpenLifts || layout.HasClosedLift;
            foreach (var (index, bay) in layout.Bays.Index())
                connections[BayRules.Connection(layout.Level, index)] = upstairs && bay.Z == LineZ[^1] ? outer : paths[bay.Z];
        }
        return new Junction(world.Place(P(GateX, lineZ)), [.. connections.Values]);
    }

    private static Spline BayPath(float lineZ, float laneZ, bool outer)
    {
        // Ground-floor lanes are reached across the apron, the terraces' lanes along the feeder.
        var (turn, straighten) = LineZ.Contains(laneZ) ? (GateX + 9, GateX + 35) : (FeederX, FeederX);
        var (collector, exit) = outer ? (OuterLaneX, OuterExitRoad.Start) : (CollectorX, ExitRoad.Start);
        return Spline.Through(Bend, P(GateX, lineZ), P(turn, lineZ), P(straighten, laneZ), P(collector, laneZ), exit);
    }

    private static GateAnimation AddGate(Node line)
    {
        var post = line.AddModel("Gate", GateModels.Post, new Vector3(1.5f, 0, -5.6f)).Node;
        var open = post.AddChild("Open");
        open.LocalEuler = new Vector3(-80, 0, 0);
        var arm = post.AddModel("Arm", GateModels.Arm, new Vector3(0, 3, 0), Shadow.None).Node;
        return line.AddTrigger("", new Vector3(4, 0, 0)).Add(new GateAnimation { rail = arm, targetRot = open });
    }

    /// <summary>A tap on the lines' asphalt sends a wave of chevrons toward the gates.</summary>
    private static void AddRoadTap(World world, Node site)
    {
        var road = site.AddChild("Road", P(LinesLot.Centre.X, LinesLot.Centre.Y));
        road.MakeTappable(new Vector3(LinesLot.Width, 0.1f, LinesLot.Height), Vector3.Zero);
        var wave = site.AddModel(
            "Chevrons", GateModels.Chevrons, shadow: Shadow.None, material: new Material(Shading.Transparent, Color.Clear));
        road.Add(new Animator().On("Restart", new Clip(0.01f, _ => Pose(0))).On("Go", new Clip(0.8f, Pose)));
        road.Add(new TapBinding(road.Add(new RoadTapEffect()).ShowRoadEffect));

        var managers = world.Parts.Managers;
        (managers.Find<RoadTouchSelector>() ?? managers.Add(new RoadTouchSelector())).roadTouch[world.Index] = road.Add(new RoadTouch());

        void Pose(float t)
        {
            wave.Node.LocalPosition = new Vector3(Maths.Lerp(EntryX + 6, GateX - 8, t), 0.05f, 0);
            wave.Material.SetColor(Material.BaseColor, Color.White.WithAlpha(MathF.Sin(t * MathF.PI)));
        }
    }
}

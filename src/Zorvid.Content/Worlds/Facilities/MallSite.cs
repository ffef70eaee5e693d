using static Zorvid.Content.SitePlan;

namespace Zorvid.Content;

/// <summary>
/// The mall and its car park. Cars come along the front lane, drive through a slot toward the building, and leave by the back
/// lane. So they never reverse, pass no slot's trigger after paying, and all drive the same distance, which keeps them apart.
/// </summary>
public static class MallSite
{
    private const int Slots = 5;
    private const float SlotPitch = 9;
    private const float FirstSlotX = 207;
    private const float FrontLaneZ = 168;
    private const float StopZ = 157.5f;
    private const float BackLaneZ = 147;
    private const float SlotBend = 6;
    private const float LaneWidth = 9;

    /// <summary>How far along the exit road cars are admitted.</summary>
    private const float AdmissionAt = 12;

    private static readonly Vector3 Building = P(215, 127);
    private static readonly Vector3 TurnOff = P(180, ExitRoadZ);
    private static readonly Vector3 Rejoin = P(ExitRoadX, 134);

    /// <summary>Runs on to the exit road, for a car that finds every slot taken.</summary>
    private static readonly Spline FrontLane = Spline.Through(
        5, TurnOff, P(185, ExitRoadZ), P(196, FrontLaneZ), P(ExitRoadX, FrontLaneZ), Rejoin);

    private static readonly Spline BackLane = Spline.Through(10, P(FirstSlotX, BackLaneZ), P(ExitRoadX, BackLaneZ), Rejoin);

    private static readonly Mesh CarPark = Mesh.Build(PaintCarPark);

    public static void Build(World world)
    {
        var site = world.Root.AddChild("Mall");
        site.AddModel("Car park", CarPark, shadow: Shadow.None);
        var holder = site.AddChild("Building", Building);
        var meshes = MallModel.Stages(world.Country);
        var stages = holder.AddStages(meshes);
        MallModel.AddLife(stages);
        site.AddModel("Grounds", MallModel.Grounds(world.Country), Building);

        Node[] outlines = [.. stages.Select((stage, i) => stage.AddOutline(meshes[i]))];
        var target = site.AddTapTarget(Building, new Vector3(70, 20, 24), outlines, stages, MallModel.ArrowPerches);
        world.Parts.Banners.Malls[world.Index] = target;
        world.Parts.Washes.shops[world.Index] = site.Add(new ShopMaster
        {
            mallHolder = holder,
            mallLevels = stages,
            Foundation = holder.AddModel("Foundation", MallModel.Foundation).Node,
            Pyramyd = site.AddPlaceholder(Building + P(6, 0), target),
            UpgradeParticles = site.AddBuildEffect(Building, new Vector2(60, 20)),
            shops = LayRoads(world, site),
        });
    }

    private static float SlotX(int slot) => FirstSlotX + slot * SlotPitch;

    private static Shop[] LayRoads(World world, Node site)
    {
        var (frontLane, backLane) = (world.Place(FrontLane), world.Place(BackLane));
        world.Queue.toShopNode = new Junction(world.Place(TurnOff), frontLane, world.ExitRoad);
        world.Queue.shopExitNode = new Junction(world.Place(Rejoin), backLane, world.ExitRoad);
        site.AddTrigger(TagHolder.toShop, ExitRoad.PositionAt(AdmissionAt));
        site.AddTrigger(TagHolder.shopToExit, P(250, BackLaneZ));
        site.AddTrigger(TagHolder.shopToExit, P(254, FrontLaneZ));
        AddMerge(site);

        var slots = new Shop[Slots];
        for (int i = 0; i < Slots; i++)
        {
            float x = SlotX(i);
            var (entrance, exit) = (P(x - SlotBend, FrontLaneZ), P(x + SlotBend, BackLaneZ));
            var path = world.Place(Spline.Through(SlotBend, entrance, P(x, FrontLaneZ), P(x, BackLaneZ), exit));
            site.AddTrigger(CarController.MallSlotTags[i], entrance);
            var slot = new Shop { entranceNode = new Junction(world.Place(entrance), frontLane, path) };
            slots[i] = site.AddSlot(world, slot, P(x, StopZ), new Junction(world.Place(exit), backLane));
        }
        return slots;
    }

    /// <summary>
    /// The back lane gives way to the exit road where it turns down beside it. Its cars wait longer than at other merges,
    /// since a stopped exit road soon backs up to the wash. The boxes stop short of the outer lane beside the road.
    /// </summary>
    private static void AddMerge(Node site)
    {
        const int road = 0, lane = 1;
        var merge = site.AddMergeZone(P(ExitRoadX - 2.5f, 142), new Vector3(11, 3, 24), road);
        merge.patience = 6;
        site.AddStopLine(merge, lane, P(250, BackLaneZ), new Vector3(2, 3, 8));
        merge.AddLookout(P(ExitRoadX, BackLaneZ - 2), -Vector3.UnitZ, P(ExitRoadX, 167), new Vector3(7, 3, 34));
    }

    private static void PaintCarPark(MeshBuilder b)
    {
        float middleX = SlotX(Slots / 2);
        b.Road(FrontLane, LaneWidth);
        b.Road(BackLane, LaneWidth);
        b.PavedLot(Rect.Between(FirstSlotX - 5.5f, BackLaneZ - LaneWidth / 2, SlotX(Slots - 1) + 5.5f, FrontLaneZ + LaneWidth / 2));
        b.Patch(new(middleX, RoadSurface.FloorY, StopZ), new(Slots * SlotPitch, 11), Palette.Asphalt.Lighter(0.3f));
        b.ParkingLines(P(middleX, StopZ), Slots, SlotPitch);
        for (int i = 0; i < Slots; i++)
            b.GroundText($"{i + 1}", new(SlotX(i), RoadSurface.MarkingY, StopZ), 5.5f, Palette.White);
        foreach (float x in (float[])[SlotX(0), SlotX(3)])
        {
            b.RoadArrow(P(x, FrontLaneZ), Vector3.UnitX);
            b.RoadArrow(P(x + SlotPitch, BackLaneZ), Vector3.UnitX);
        }
    }
}

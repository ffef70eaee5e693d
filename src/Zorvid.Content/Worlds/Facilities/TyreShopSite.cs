using static Zorvid.Content.SitePlan;

namespace Zorvid.Content;

/// <summary>The tyre shop: a loop off the exit road, through a roofless bay with a roller door at each end.</summary>
public static class TyreShopSite
{
    private const float BayX = 228;
    private const float EntryLaneZ = 99;
    private const float ExitLaneZ = 45;
    private const float LaneWidth = 9;
    private const float DoorSeconds = 0.2f;

    /// <summary>The stage whose model each entry of the tap target's outline list fits; see <see cref="MallPress.OutlineLevel"/>.</summary>
    private static readonly int[] OutlineStages = [0, 1, 1, 2, 2, 2, 0];

    private static readonly Vector3 Bay = P(BayX, 71);
    private static readonly Vector3 TurnOff = P(ExitRoadX, 116);
    private static readonly Vector3 Rejoin = P(ExitRoadX, 33);

    private static readonly Spline Loop = Spline.Through(
        9, TurnOff, P(ExitRoadX, EntryLaneZ), P(BayX, EntryLaneZ), P(BayX, ExitLaneZ), P(ExitRoadX, ExitLaneZ), Rejoin);

    private static readonly Mesh Yard = Mesh.Build(PaintYard);

    public static void Build(World world)
    {
        var site = world.Root.AddChild("Tyre shop");
        site.AddModel("Yard", Yard, shadow: Shadow.None);
        var holder = site.AddChild("Building", Bay);
        var meshes = TyreShopModel.Stages(world.Country);
        var stages = holder.AddStages(meshes);
        TyreShopModel.AddLife(stages);
        var (entryDoor, entryAnimator) = AddDoor(site, TyreShopModel.BayHalfLength);
        var (exitDoor, exitAnimator) = AddDoor(site, -TyreShopModel.BayHalfLength);

        // The first trigger reaches back over the entry lane, so that the door is up before even a boosted car arrives.
        site.AddTrigger("", Bay + P(10, 22), new Vector3(26, 3, 22)).Add(new TyreDoorTrigger { anim = entryAnimator, forZone = true });
        site.AddTrigger("", Bay + P(0, -16)).Add(new TyreDoorTrigger { anim = exitAnimator, onlyClose = true });

        var slot = site.AddSlot(world, new Tyre { animToOpen = exitAnimator }, Bay, LayRoad(world, site));
        slot.canvas.AddParticles("Sparks", TyreShopModel.Sparks, new(-2.5f, -9, 0), playOnEnable: true);
        var dust = site.AddBuildEffect(Bay + P(8, 0), new Vector2(32, 28));

        var outlines = Array.ConvertAll(OutlineStages, stage => stages[stage].AddOutline(meshes[stage]));
        var target = site.AddTapTarget(Bay + P(7, 0), new Vector3(36, 16, 32), outlines, stages, TyreShopModel.ArrowPerches);
        target.TyreBuildEffect = dust;
        world.Parts.Banners.Tyres[world.Index] = target;
        world.Parts.Washes.tyreShops[world.Index] = site.Add(new TyreMaster
        {
            tyreHolder = holder,
            tyreLevels = stages,
            doors = [entryDoor, exitDoor],
            shops = [slot],
            toDisable = [site.AddModel("Closed signs", TyreShopModel.ClosedSigns, Bay).Node],
            Foundation = holder.AddModel("Foundation", TyreShopModel.Foundation).Node,
            Pyramyd = site.AddPlaceholder(Bay + P(9, 0), target),
            ParticleUpgradeEffect = dust,
        });
    }

    /// <summary>Joins the loop to the exit road, and returns the junction at its far end.</summary>
    private static Junction LayRoad(World world, Node site)
    {
        var connections = Enumerable.Repeat(world.ExitRoad, CarController.OntoTyreRoad).Append(world.Place(Loop));
        world.Queue.mainExitNode = new Junction(world.Place(TurnOff), [.. connections]);

        // Cars out of a jam heed the car ahead again from here on, so it lies across both lanes before the mall's cars merge.
        site.AddTrigger(TagHolder.mainExit, P(ExitRoadX - 2, 141), new Vector3(8, 3, 2));

        // The loop gives way to the exit road where it comes back. The boxes stop short of the outer lane beside the road.
        const int road = 0, loop = 1;
        var merge = site.AddMergeZone(P(ExitRoadX - 4.5f, 39), new Vector3(15, 3, 22), road);
        site.AddStopLine(merge, loop, P(245, ExitLaneZ), new Vector3(2, 3, 8));
        merge.AddLookout(P(ExitRoadX, ExitLaneZ - 2), -Vector3.UnitZ, P(ExitRoadX, 63), new Vector3(7, 3, 34));
        return new Junction(world.Place(Rejoin), world.ExitRoad);
    }

    /// <summary>The animator sits above the door, so that it keeps up with the cars while the door is hidden.</summary>
    private static (Node Door, Animator Animator) AddDoor(Node site, float z)
    {
        var frame = site.AddChild("Door", Bay + new Vector3(0, TyreShopModel.DoorHeight, z));
        var door = frame.AddModel("Shutter", TyreShopModel.Shutter, shadow: Shadow.None).Node;
        var animator = new Animator()
            .On(TyreDoorTrigger.Open, new Clip(DoorSeconds, share => RollUp(Ease.Out(share))))
            .On(TyreDoorTrigger.Close, new Clip(2 * DoorSeconds, share => RollUp(1 - Ease.InOut(share))));
        return (door, frame.Add(animator));

        void RollUp(float share) => door.LocalScale = new Vector3(1, Maths.Lerp(1, 0.06f, share), 1);
    }

    private static void PaintYard(MeshBuilder b)
    {
        b.Road(Loop, LaneWidth);
        b.RoadArrow(P(245, EntryLaneZ), -Vector3.UnitX);
        b.RoadArrow(P(244, ExitLaneZ), Vector3.UnitX);
    }
}

namespace Zorvid.Content;

/// <summary>The two buildings beside the waiting lines at which the driveway's upgrades are bought.</summary>
public static class Driveway
{
    public static void Build(World world)
    {
        var roadBox = AddBox(world, "Road box", DrivewayModel.RoadBox, SitePlan.RoadBox);
        var gateBox = AddBox(world, "Gate box", DrivewayModel.GateBox, SitePlan.GateBox);
        world.Parts.Banners.PyramydMap[world.Index] = roadBox.Add(new PyramydPress { Outline = roadBox.AddOutline(DrivewayModel.RoadBox) });
        world.Parts.Banners.RoadGateBoxes[world.Index] = gateBox.Add(
            new PyramydPress { Outline = gateBox.AddOutline(DrivewayModel.GateBox) });

        // What is left when the road box has nothing more to sell and disappears.
        world.Root.AddModel("Road box garden", DrivewayModel.Garden, SitePlan.RoadBox, Shadow.None);
    }

    private static Node AddBox(World world, string name, Mesh mesh, Vector3 at)
    {
        var node = world.Root.AddModel(name, mesh, at).Node;
        node.MakeTappable(mesh.Max - mesh.Min, (mesh.Max + mesh.Min) / 2);
        return node;
    }
}

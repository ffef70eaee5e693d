namespace Zorvid.Tests;

public class FleetTests
{
    [Fact]
    public void Every_vehicle_fits_its_lane_stands_on_the_road_and_keeps_to_its_triangles()
    {
        using var game = TestGame.Start();
        var models = game.Parts.Assets.CarLists.SelectMany(list => list.cars).ToList();
        var garage = new Node("Garage");

        Assert.All(models, model => Check(model.carTemplate.Instantiate(garage), new(3.2f, 4.3f, 6.3f), 950));
        Assert.All(models.Where(model => model.isTruck), model => Check(model.truckTemplate!.Instantiate(garage), new(3.6f, 4.5f, 10.6f), 950));

        static void Check(AbstractCar vehicle, Vector3 room, int triangles)
        {
            foreach (var mesh in new[] { vehicle.meshes.mainRend.Mesh, vehicle.meshes.f1Rend.Mesh })
            {
                var size = mesh.Max - mesh.Min;
                Assert.True(Vector3.Max(size, room) == room, $"{vehicle.Node.Name} measures {size}.");
                Assert.InRange(mesh.Min.Y, -0.01f, 0.06f);
                Assert.True(mesh.TriangleCount <= triangles, $"{vehicle.Node.Name} has {mesh.TriangleCount} triangles.");
            }
        }
    }

    [Fact]
    public void No_two_models_of_a_country_share_an_outline() =>
        Assert.All(CountryFleet.All, fleet => Assert.Distinct(fleet.Models.Select(model => model.Outline.Name)));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_country_starts_with_a_car_and_a_truck(bool dealership)
    {
        using var game = TestGame.Start(config: $""" "Car_DealerShip": {(dealership ? "true" : "false")} """);

        Assert.All(game.Parts.Worlds, world => Assert.True(world.Pool.unlockedList.Count > 0 && world.Pool.unlockedTruckList.Count > 0));
    }
}

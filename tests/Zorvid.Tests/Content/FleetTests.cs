/*
 * Builds the vehicles and checks what a player would see of them: size, triangle count, distinct
 * outlines, turning wheels and the nod on stopping. The fleet checks go through templates and
 * outlines directly, while the driving test steps a running game and reads the car's renderer
 * after each step.
 */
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
        Assert.All(
            models.Where(model => model.isTruck), model => Check(model.truckTemplate!.Instantiate(garage), new(3.6f, 4.5f, 10.6f), 950));

        static void Check(AbstractCar vehicle, Vector3 room, int triangles)
        {
            foreach (var mesh in new[] { vehicle.meshes.mainRend.Mesh, vehicle.meshes.f1Rend.Mesh })
            {
                var size = mesh.Max - mesh.Min;
                // The larger of the two on each axis equals the room only if no axis of the mesh
                // exceeds it: a width of 3.3 against 3.2 fails, however short the vehicle is.
                Assert.True(Vector3.Max(size, room) == room, $"{vehicle.Node.Name} measures {size}.");
                Assert.InRange(mesh.Min.Y, -0.01f, 0.06f);
                Assert.True(mesh.TriangleCount <= triangles, $"{vehicle.Node.Name} has {mesh.TriangleCount} triangles.");
            }
        }
    }

    [Fact]
    public void No_two_models_of_a_country_share_an_outline() =>
        Assert.All(CountryFleet.All, fleet => Assert.Distinct(fleet.Models.Select(model => model.Outline.Name)));

    [Fact]
    public void A_cars_wheels_turn_while_it_drives_and_it_nods_when_it_stops()
    {
        using var game = TestGame.Start();
        game.RunUntil(() => game.Cars().Any(car => car.state == CarState.toLine));
        var car = game.Cars().First();

        var driving = Watch();
        car.Enabled = false;
        car.FullStop();
        Draw();
        var stopping = Watch();

        Assert.Equal((Outline.Frames, 0), driving);
        Assert.Equal(1, stopping.Meshes);
        Assert.InRange(stopping.Dip, 0.05f, 0.2f);
        // Another forty pictures on, the car must be level again, so the nod has to end within the
        // first forty.
        Assert.Equal(0, Watch().Dip, 0.001f);

        (int Meshes, float Dip) Watch()
        {
            // The list is needed because the pictures are read twice below, and each reading of a
            // lazy query would step the game again.
            var pictures = Enumerable.Range(0, 40).Select(_ => Draw()).ToList();
            return (pictures.DistinctBy(picture => picture.Mesh).Count(), pictures.Max(picture => picture.Dip));
        }

        (Mesh Mesh, float Dip) Draw()
        {
            game.Step();
            game.Host.PrepareToDraw();
            // Rounding lets a level car compare equal to exactly 0.
            return (car.thisRend.Mesh, MathF.Round(MathF.Abs(car.thisRend.Node.Forward.Y), 4));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_country_starts_with_a_car_and_a_truck(bool dealership)
    {
        using var game = TestGame.Start(config: $""" "Car_DealerShip": {(dealership ? "true" : "false")} """);

        Assert.All(game.Parts.Worlds, world => Assert.True(world.Pool.unlockedList.Count > 0 && world.Pool.unlockedTruckList.Count > 0));
    }
}

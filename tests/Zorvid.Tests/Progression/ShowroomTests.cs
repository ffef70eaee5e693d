/*
 * Checks the dealership stands, where a place shows its first locked car and exchanges it once
 * that car is unlocked. RaisePopularity drives most exchanges: it stores a level in the save and
 * lets the pool of world 0 unlock what that level allows, after which the place's animation drives
 * the old car out and lowers the next one in. The tests step the game through that animation and
 * look at the place, its door, its glass and the cars. The legendary car takes a separate way,
 * straight from the air to the start of its own spline.
 */
namespace Zorvid.Tests;

public class ShowroomTests
{
    /// <summary>
    /// The longest that an exchange may take, in seconds; RunUntil gets it as its limit.
    /// </summary>
    private const float PopularityLock = 5.1f;

    [Fact]
    public void Each_place_starts_with_its_first_locked_car_clean_on_the_stand()
    {
        using var game = TestGame.Start();
        game.Run(2);

        Assert.All(game.Parts.Worlds.SelectMany(world => world.Pool.shopAnim!.places), place =>
        {
            Assert.Same(place.cars.First(car => !car.IsUnlocked()), place.curData);
            Assert.Equal([place.curData], place.cars.Where(car => car.afterAnim));
            // Shifts the list by one against itself: the second car must name the first as its
            // prevData, the third the second, and so on.
            Assert.Equal(place.cars[..^1], place.cars[1..].Select(car => car.prevData));
            Assert.True(Vector3.Distance(place.startPos.Position, place.currentCar!.Node.Position) < 0.01f);
            Assert.Equal((0, false), (place.currentCar.currentMud, place.startPos.ActiveSelf));
        });
        var rare = Showroom(game).Rare().cars.ConvertAll(car => car.type);
        // The last car for money must come before the first one for a video, so the two kinds may
        // not mix. IndexOf gives -1 if there is no video car, which also fails.
        Assert.True(rare.LastIndexOf(CarData.UnlockType.fromMoney) < rare.IndexOf(CarData.UnlockType.fromVideo));
    }

    [Fact]
    public void Every_classic_car_and_truck_clears_the_door_and_the_next_is_in_before_the_lock_ends()
    {
        using var game = TestGame.Start(save => (save.truckWashOpened[0], save.truckWashUpgradeIndex[0]) = (true, 1));
        var (showroom, place) = (Showroom(game), Showroom(game).Common());
        var left = new List<AbstractCar>();
        float glazing = Alpha(showroom);

        // Unlocks the displayed model again and again until the place has run out of cars or
        // models.
        while (place is { currentCar: { } leaving, curData: { } model })
        {
            left.Add(leaving);
            RaisePopularity(game, model.popularityLevel);
            game.RunUntil(() =>
            {
                // The middle of the car's rear end in world space, half the collider's length
                // behind its centre.
                float tail = leaving.Node.ToWorld(new Vector3(0, 0, -leaving.col.Size.Z / 2)).Z;
                bool doorDown = place.door.LocalPosition.Z > game.Data.levelData.doorEndZ - 1;
                // While the door is not down, a car that is being driven must have its tail beyond
                // DoorZ.
                Assert.True(doorDown || !leaving.follower.Enabled || tail > DealershipModels.DoorZ,
                    $"The door closes on {leaving.Node}.");
                float height = place.currentCar?.Node.Position.Y ?? 0;
                // A car on the ground or above 100 may have the glass over it. Anywhere between,
                // say at height 50, the glass must be fully transparent.
                Assert.True(height is 0 or > 100 || Alpha(showroom) == 0, "A car comes down through the glass.");
                return place.animation is not { IsRunning: true };
            }, PopularityLock);
            // The glass is back at its first alpha and the next model has finished its entry.
            // After the last model curData is null, which counts as finished.
            Assert.Equal((glazing, true), (Alpha(showroom), place.curData?.afterAnim ?? true));
        }

        Assert.False(place.startPos.ActiveSelf);
        game.Run(3.1f);
        Assert.True(place.startPos.ActiveSelf);
        game.Run(20);
        Assert.Contains(left, car => car is TruckController);
        Assert.All(left, car => Assert.Equal((false, CarState.forward), (car.Node.ActiveSelf, car.state)));
    }

    [Fact]
    public void Nothing_solid_stands_over_a_displayed_car()
    {
        var above = new Sightlines([DealershipModels.Building], Vector3.UnitY);
        var stand = SitePlan.P(DealershipModels.Places[0].X, DealershipModels.StandZ);
        using var game = TestGame.Start();

        foreach (var model in game.Parts.Worlds.SelectMany(world => world.Pool.shopAnim!.places).SelectMany(place => place.cars))
        {
            var body = model.template(new Node("Bench")).meshes.mainRend.Mesh;
            Assert.True(body.Max.Y * model.shopScale < DealershipModels.GlassHeight,
                $"Model {model.index} is too high for the showroom.");
            // Two opposite corners of the scaled body are set on the stand, and both are looked up
            // from at height 1, so the car's own height plays no part.
            foreach (var corner in (Vector3[])[body.Min, body.Max])
                Assert.False(above.IsBlocked((stand + corner * model.shopScale) with { Y = 1 }));
        }
    }

    [Fact]
    public void Several_unlocks_at_once_leave_the_first_locked_car_on_show()
    {
        using var game = TestGame.Start();
        var place = Showroom(game).Common();

        RaisePopularity(game, 3);
        game.Run(PopularityLock);

        // Level 3 unlocks the models up to popularity 3 in one go, so the one with 4 must be on
        // show, with no passed-over car left beside it.
        Assert.Equal((4, true), (place.curData!.popularityLevel, place.curData.afterAnim));
        Assert.Single(game.Scene.FindAll<AbstractCar>(),
            car => car.Node.ActiveSelf && Vector3.Distance(car.Node.Position, place.startPos.Position) < 1);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, WashController.LastLevel)]
    public void The_legendary_car_lands_in_the_middle_of_the_view_and_drives_off(int world, int capacity)
    {
        using var game = TestGame.Start(new GameSetup
        {
            Data = data =>
            {
                Saves.FullyBuilt(data);
                // Must follow FullyBuilt, whose capacity for this world it replaces.
                Saves.SetCapacity(data, world, capacity);
                data.settings.curField = world;
            },
        });
        var showroom = game.World(world).Pool.shopAnim!;
        var before = game.Scene.FindAll<AbstractCar>();
        Assert.Same(game.Parts.Missions.LegendaryCars[world], showroom.legendCar);

        showroom.legendCar.UnlockLegend();
        showroom.SpawnLegendCar();

        var car = game.Scene.FindAll<AbstractCar>().Except(before).Single();
        Assert.Equal(100, car.Node.Position.Y);
        game.RunUntil(() => car.state == CarState.forward, limitSeconds: 6);
        Assert.True(Vector3.Distance(showroom.legendSpline.Start, car.Node.Position) < 0.5f);
        Assert.True(Vector2.Distance(game.Scene.Camera!.WorldToScreen(car.Node.Position), game.Host.Screen.Size / 2) < 40);
        // The legendary car must not set off an exchange on the ordinary stands.
        Assert.All(showroom.places, place => Assert.Null(place.animation));
        game.RunUntil(() => !car.Node.ActiveSelf, limitSeconds: 20);
    }

    [Fact]
    public void Switched_off_there_is_no_showroom()
    {
        using var game = TestGame.Start(config: "\"Car_DealerShip\": false");

        RaisePopularity(game, 2);
        game.Run(6);

        Assert.All(game.Scene.FindAll<CarShopAnim>(), showroom => Assert.False(showroom.Node.ActiveInHierarchy));
        Assert.DoesNotContain(game.Scene.FindAll<AbstractCar>(), car => car.fromShop);
    }

    private static CarShopAnim Showroom(TestGame game) => game.World(0).Pool.shopAnim!;

    private static float Alpha(CarShopAnim showroom) => showroom.glass.Material.GetColor(Material.BaseColor).A;

    private static void RaisePopularity(TestGame game, int level)
    {
        // Stored before the call below, which is not given the level itself.
        game.Save.SetModelsLevel(0, level, 0);
        game.World(0).Pool.UnlockCarNoDeal();
    }
}

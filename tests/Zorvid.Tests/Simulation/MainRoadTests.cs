/*
 * Runs the car traffic at different capacity levels and checks that cars keep flowing, never
 * overlap and leave by the right lane. Start builds a world 0 save from a capacity level, a wash
 * speed and a traffic density. The long flow tests hand the game to a TrafficWatch, which steps it
 * and checks each frame, while the lane and lift tests step it themselves and compare cars
 * directly. Many tests end with a minimum count, so that a run in which hardly anything happened
 * cannot pass.
 */
namespace Zorvid.Tests;

public class MainRoadTests
{
    /// <summary>
    /// The second argument of Range is a count, so the levels run from 0 to 15.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 16)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Cars_keep_being_washed_whatever_the_wash_time_and_the_traffic(int level)
    {
        foreach (var (fastWash, heavyTraffic) in new[] { (false, false), (false, true), (true, false), (true, true) })
        {
            using var game = Start(level, fastWash, heavyTraffic);
            var watch = new TrafficWatch(game);
            // The long first run fills the road and gives a jam time to form; the washes of the
            // following 30 seconds then show whether traffic still flows. With 40 washes before,
            // at least 43 are needed after.
            watch.Run(150);
            int earlier = watch.Washes;
            watch.Run(30);

            Assert.True(watch.Washes >= earlier + 3, $"Only {watch.Washes - earlier} washes in the last half minute.");
            // Full use of the bays is demanded only where slow washing meets dense traffic, since
            // quick washes can free a bay before the others are needed.
            if (heavyTraffic && !fastWash)
                Assert.Equal(new WashLayout(level).Bays.Length, watch.BaysUsed.Count);
        }
    }

    [Theory]
    [InlineData(0, CarState.washing)]
    [InlineData(6, CarState.toWash)]
    [InlineData(8, CarState.waitToEnd)]
    [InlineData(9, CarState.moveUp)]
    [InlineData(10, CarState.moveDown)]
    [InlineData(11, CarState.toEnd)]
    [InlineData(12, CarState.moveUp)]
    [InlineData(13, CarState.moveDown)]
    [InlineData(14, CarState.toEnd)]
    public void Buying_capacity_at_an_awkward_moment_leaves_nothing_stuck(int level, CarState moment)
    {
        using var game = Start(level, fastWash: false, heavyTraffic: true);
        var card = game.Parts.Cards.cards.Single(card => card.cardType == CardType.Capacity);
        game.Run(30);
        game.Tap(game.Bay(0).col);
        game.Run(0.5f);
        game.Parts.Money.AddToNumber(1e15f);

        // With the finger already down, the purchase lands in the very next frame.
        game.Host.Input.Press(0, card.buyButton.Rect.ScreenCentre);
        game.Step();
        // Cars are in toEnd on the ground as well, so that case also asks for a height above 0 and
        // an X below 122, which picks a car still leaving an upper floor.
        game.RunUntil(
            () => game.Cars().Any(car => car.state == moment && (moment != CarState.toEnd || car.Node.Position is { Y: > 0, X: < 122 })));
        // The button was pressed earlier, so only the release is left and the purchase meets the
        // cars in the state just found.
        game.Host.Input.Release(0);
        game.Step();
        Assert.Equal(level + 1, game.Save.GetCapacityLevel(0));

        // A new watch starts with no bays recorded, so each bay of the larger layout has to be
        // used after the purchase.
        var watch = new TrafficWatch(game);
        watch.Run(160);
        Assert.Equal(new WashLayout(level + 1).Bays.Length, watch.BaysUsed.Count);
        // Reads as an implication: a car whose body is visible must have its smoke on, while a
        // hidden one may have it either way.
        Assert.All(game.Cars(), car => Assert.True(car.smokeParticle.ActiveSelf || !car.thisRend.Node.ActiveSelf));
    }

    [Fact]
    public void Buying_capacity_pays_the_car_that_was_being_washed_and_offers_a_new_bay_at_once()
    {
        using var game = TestGame.Start();
        game.RunUntil(() => game.Bay(0).washing);
        var car = game.Bay(0).currentCar!;

        // Sets the level directly instead of through the card, and before SetOpenedWashes, so that
        // the call finds the new capacity.
        Saves.SetCapacity(game.Data, 0, 1);
        game.Parts.Washes.GetWashCon(0).SetOpenedWashes();

        // The wash was still under way, yet it counts at once and its car disappears, which frees
        // the bay in the same call.
        Assert.Equal(1, game.Save.missions.carsWashed);
        Assert.False(car.Node.ActiveSelf);
        Assert.Same(game.Bay(0), game.Parts.Washes.GetWashCon(0).freeWash);
    }

    [Fact]
    public void A_hidden_jam_area_lets_its_cars_go()
    {
        using var game = Start(8, fastWash: false, heavyTraffic: true);
        // Makes the normal waiting time far longer than the test needs, so that only hiding the
        // area can release the car.
        game.Data.levelData.JunkWaitTime = 1000;
        var jam = game.Parts.Washes.GetWashCon(0).carJunkLowLevel.Get<JamChecker>();
        // The cars behind wait outside the area until the one in it is let go.
        game.RunUntil(() => jam.cars.Count == 1 && game.Cars().Count(car => car.front.Ahead.Contains(jam.cars[0])) == 1);
        // A copy, because letting the cars go may empty the list that is being checked.
        CarController[] held = [.. jam.cars];

        jam.Node.SetActive(false);

        Assert.All(held, car => Assert.Equal(CarState.toEnd, car.state));
    }

    [Fact]
    public void A_world_earns_the_same_whether_or_not_it_is_on_screen()
    {
        // The same save is played twice for 120 seconds, and only the world on screen differs. The
        // counts must match exactly, so the simulation may not depend on what is visible.
        Assert.Equal(WashesOfWorldOne(onScreen: 1), WashesOfWorldOne(onScreen: 0));

        static int WashesOfWorldOne(int onScreen)
        {
            using var game = TestGame.Start(
                new GameSetup { Data = data => { Saves.FullyBuilt(data, 2); data.settings.curField = onScreen; } });
            game.Run(120);
            // Keeps two idle runs from passing as equal.
            Assert.True(game.Save.rpsHolder.unitCounter[1] > 10);
            return game.Save.rpsHolder.unitCounter[1];
        }
    }

    [Fact]
    public void Boosted_cars_give_way_where_lanes_meet_and_never_drive_through_each_other()
    {
        using var game = TestGame.Start(new GameSetup { Data = data => Saves.FullyBuilt(data, worlds: 1) });
        game.Parts.Bonuses.speedBoost._Bonus();
        bool gaveWay = false;

        for (int frame = 0; frame < 20 * GameTime.FramesPerSecond; frame++)
        {
            game.Step();
            var cars = game.Cars().ToList();
            foreach (var (car, other) in cars.SelectMany(car => cars.Where(other => other != car).Select(other => (car, other))))
            {
                var (here, there) = (car.Node.Position, other.Node.Position);
                // Height is compared separately from ground distance, so cars on different floors
                // may be above one another: 4 units of height pass even at the same X and Z.
                Assert.False(
                    MathF.Abs(here.Y - there.Y) < 2 && Vector2.Distance(new(here.X, here.Z), new(there.X, there.Z)) < 3,
                    $"Two cars meet at {here}, in {car.state} and {other.state}.");
            }
            // Collected over the whole run, because giving way lasts only for a while; without one
            // such case the distance check would say little about merging.
            gaveWay |= cars.Exists(car => car.givingWay is not null);
        }

        Assert.True(gaveWay && game.Save.missions.carsWashed > 20, $"{game.Save.missions.carsWashed} washes.");
    }

    [Fact]
    public void Both_upper_floors_come_down_each_closed_lift_in_quick_turns_and_never_onto_each_other()
    {
        using var game = Start(WashController.LastLevel, fastWash: true, heavyTraffic: true);
        game.Parts.Bonuses.speedBoost._Bonus();
        var (descending, landed) = (new HashSet<CarController>(), new HashSet<CarController>());

        for (int frame = 0; frame < 90 * GameTime.FramesPerSecond; frame++)
        {
            game.Step();
            var inShafts = game.Cars().Where(car => car.liftShaft is not null).ToList();
            foreach (var car in inShafts)
            {
                // A car counts as landed only if it was seen in moveDown before and reaches height
                // 0 while still assigned to a shaft. The sets hold car objects, so one that comes
                // down twice counts once.
                if (car.state == CarState.moveDown)
                    descending.Add(car);
                else if (car.Node.Position.Y == 0 && descending.Contains(car))
                    landed.Add(car);
                foreach (var other in inShafts.Where(other => other != car && other.liftShaft == car.liftShaft))
                {
                    var (apart, size) = (other.Node.Position - car.Node.Position, car.col.Size * car.Node.LocalScale);
                    // The cars' length lies along X here. For a length of 5 and a height of 2, two
                    // cars less than 3 apart in X and less than 2 in Y count as inside each other.
                    Assert.False(
                        MathF.Abs(apart.X) < 0.6f * size.Z && MathF.Abs(apart.Y) < size.Y,
                        $"A car in {car.state} at {car.Node.Position} is inside one in {other.state} at {other.Node.Position}.");
                }
            }
        }

        Assert.True(landed.Count > 25, $"Only {landed.Count} cars came down.");
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(12, true)]
    [InlineData(WashController.LastLevel, true)]
    public void The_third_ground_lane_leaves_by_the_outer_lane_while_the_upper_floors_are_open(int level, bool outer)
    {
        using var game = Start(level, fastWash: true, heavyTraffic: true);
        var world = game.World(0);
        // The last line's Z is converted to world coordinates, so it can be compared directly with
        // the wash points of the bays.
        float thirdLaneZ = world.Place(SitePlan.P(0, SitePlan.LineZ[^1])).Z;
        var (thirdLane, others, onOuterLane) = (new HashSet<CarController>(), new HashSet<CarController>(), new HashSet<CarController>());

        for (int frame = 0; frame < 90 * GameTime.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var car in game.Cars().Where(car => car.state == CarState.toEnd && car.targetWash is not null))
            {
                var bay = car.targetWash!;
                // The floor is needed as well as Z, so that an upper bay over the third lane is
                // not taken for it.
                bool fromThirdLane = bay.washPoint.Position.Z == thirdLaneZ && bay.washFloor == Wash.WashFloor.FirstFloor;
                (fromThirdLane ? thirdLane : others).Add(car);

                // Its way meets no other, so nothing holds it up on the way there.
                if (outer && fromThirdLane)
                    Assert.Null(car.givingWay);
                if (car.follower.Path != world.OuterExitRoad)
                    continue;
                onOuterLane.Add(car);
                // With outer false this rejects any car on the outer lane, so the final count must
                // then be zero, not merely small.
                Assert.True(outer && fromThirdLane, $"A car from the bay at {bay.washPoint.Position} took the outer lane.");
            }
        }

        Assert.True(thirdLane.Count > 5 && others.Count > 5, $"{thirdLane.Count} cars from the third lane, {others.Count} from others.");
        Assert.Equal(outer, onOuterLane.Count > 5);
    }

    private static TestGame Start(int level, bool fastWash, bool heavyTraffic) => TestGame.Start(new GameSetup
    {
        Config = "\"Missions\": false",
        Data = data =>
        {
            Saves.SetCapacity(data, 0, level);
            // Levels count from 0, so the highest is the number of levels less one: with 5 levels,
            // fast washing uses level 4.
            data.settings.speedMultiplierLevel[0] = fastWash ? data.SpeedMultiplierLive[0].LevelsNum - 1 : 0;
            data.settings.SetCarSpawnLevel(0, heavyTraffic ? data.BoxBlockLive[0].CarSpawnDelayLevelsNum - 1 : 0, 0);
            data.settings.SetQueueLevel(0, heavyTraffic ? data.BoxBlockLive[0].QueueLevelsNum - 1 : 0, 0);
        },
    });
}

/*
 * Follows trucks through world 0's truck wash, from the road over the lift to washing and payment,
 * and covers building, upgrading and switching off the wash. Start opens the wash at a given
 * stage, and NextTruck waits for a truck at the beginning of its path so that a test sees the
 * whole ride. TruckWatch takes over the stepping where trucks must be checked in each frame, and
 * counts the payments it sees. Tests that need several worlds or an unbuilt wash set up their own
 * save.
 */
namespace Zorvid.Tests;

public class TruckWashTests
{
    /// <summary>
    /// In the first row 10 times 2 is 20, the multiplier of 0.5 adds half to make 30, and the
    /// doubling gives 60. The second adds 10 percent to 30. 12.5 and 13.5 become 12 and 14, since
    /// halves round to the even number, and 4e9 exceeds what an int can hold.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 0.5f, 0, true, 60)]
    [InlineData(10, 2, 0.5f, 10, false, 33)]
    [InlineData(12.5f, 1, 0, 0, false, 12)]
    [InlineData(13.5f, 1, 0, 0, false, 14)]
    [InlineData(4e9f, 1, 0, 0, false, 4e9f)]
    public void A_truck_pays_a_rounded_amount_without_prestige_or_experience(
        float basic, float profit, float multiplier, float percent, bool doubled, float paid)
    {
        using var game = Start(stage: 1);
        var data = game.Data;
        // A prestige that would change each expected amount if it were applied to trucks.
        game.Save.currentPrestigeAmount = 50;
        (data.TruckProfits[0].DefaultProfit, data.TruckProfits[0].Profits[0]) = (basic, profit);
        data.TruckProfitMultipliers[0].Multipliers[0] = multiplier;
        // Cars earn nothing, so the money at the end comes from the truck alone.
        data.ProfitLive[0].DefaultProfit = 0;
        if (doubled)
            game.Parts.Bonuses.doubleMoney._Bonus();
        var truck = NextTruck(game);
        truck.profitMod = percent;

        game.RunUntil(() => !truck.Node.ActiveSelf);

        Assert.Equal((paid, 0, 1), (game.Save.money, game.Save.points, game.Save.missions.trucksWashed));
        Assert.Equal(0, truck.thisRend.Material.GetFloat(Material.Dirt));
    }

    [Theory]
    [InlineData(10, 3.3f)]
    [InlineData(3, 0.5f)]
    public void A_truck_waits_a_second_and_rides_for_a_time_that_fits_the_interval(float interval, float ride)
    {
        using var game = Start(stage: 1);
        game.Data.TruckUpgrades[0].GenSpeeds[0] = interval;
        var truck = NextTruck(game);
        game.RunUntil(() => truck.state == CarState.wait);
        double arrived = game.Host.Time.Elapsed;

        game.RunUntil(() => truck.state == CarState.washing);

        // Measured from arrival at the foot to the start of washing: one second of waiting plus
        // the ride, so 4.3 seconds for an interval of 10 and 1.5 for an interval of 3.
        Assert.Equal(1 + ride, game.Host.Time.Elapsed - arrived, 0.06);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void Trucks_keep_apart_and_find_the_door_open_even_when_hurried(int stage, bool densest)
    {
        using var game = Start(stage, densest);
        var watch = new TruckWatch(game);
        watch.Run(30);
        // Each round switches the boost on, then off, then hurries a single truck, so fast trucks
        // run up behind slow ones and slow ones are left ahead of fast ones.
        for (int round = 0; round < 3; round++)
        {
            game.Parts.Bonuses.speedBoost._Bonus();
            watch.Run(13);
            game.Parts.Bonuses.speedBoost.DisableBonus();
            watch.Run(13);
            var hurried = NextTruck(game);
            hurried.touchBoost = true;
            watch.Run(12);
        }

        float interval = game.Data.TruckUpgrades[0].GenSpeeds[game.Save.GetTruckSpawnLevel(0)];
        // The watch has run 30 + 3 × 38 = 144 seconds. Twenty are allowed for delays, so an
        // interval of 10 gives 12.4 and, with the fraction cut off, at least 12 payments.
        Assert.InRange(watch.Paid, (int)((watch.Seconds - 20) / interval), int.MaxValue);
    }

    [Fact]
    public void Trucks_are_washed_in_every_world()
    {
        using var game = TestGame.Start(new GameSetup { Data = data => Saves.FullyBuilt(data) });
        var washed = new HashSet<int>();

        game.RunUntil(() =>
        {
            // Worlds are gathered over many frames, as their trucks need not be leaving at the
            // same moment.
            washed.UnionWith(game.Parts.Worlds
                .Where(world => world.Pool.trucks.Exists(truck => truck.state == CarState.toEnd))
                .Select(world => world.Index));
            return washed.Count == World.Count;
        }, limitSeconds: 30);
    }

    [Theory]
    [InlineData("pausing at the foot", 1)]
    [InlineData("on the lift", 1)]
    [InlineData("being washed", 1)]
    [InlineData("paid", 0)]
    [InlineData("on the road", 0)]
    public void A_new_stage_settles_the_truck_inside_and_leaves_nothing_of_its_run(string moment, int settled)
    {
        using var game = Start(stage: 1);
        var wash = Wash(game);
        var truck = NextTruck(game);
        // The last arm is true at once, so the truck on the road is caught just after it enters.
        // On the lift, the height above 2 ensures that the ride has really begun.
        game.RunUntil(() => moment switch
        {
            "pausing at the foot" => truck.state == CarState.wait,
            "on the lift" => wash.curTruck == truck && truck.Node.Position.Y > 2,
            "being washed" => truck.state == CarState.washing,
            "paid" => truck.state == CarState.toEnd,
            _ => true,
        });
        // A truck that is already paid has been counted by now, so only the difference shows what
        // the upgrade itself settles.
        int before = game.Save.missions.trucksWashed;

        (game.Save.truckWashUpgradeIndex[0], game.Save.truckWashLevel[0]) = (2, game.Data.levelTimes.TruckVisUpgrades[0] - 1);
        wash.Upgrade();

        // A truck inside and not yet paid is counted and removed; one that is paid or still on the
        // road drives on and adds nothing.
        Assert.Equal((settled, settled == 0), (game.Save.missions.trucksWashed - before, truck.Node.ActiveSelf));
        // The truck must hang under the spawner again, not under a part of the old stage that is
        // now hidden.
        Assert.Same(game.World(0).Spawner.Node, truck.Node.Parent);
        // Stages count from 1 and the list from 0, so stage 2 shows the middle building.
        Assert.Equal([false, true, false], wash.levelData.Select(level => level.wash.ActiveSelf));
        var watch = new TruckWatch(game);
        watch.Run(60);
        Assert.InRange(watch.Paid, 3, int.MaxValue);
    }

    [Fact]
    public void Building_replaces_the_hangars_and_brings_the_trucks()
    {
        using var game = TestGame.Start(new GameSetup { Data = data => data.settings.level = data.levelTimes.TruckWashNeededLevels[0] });
        var wash = Wash(game);
        game.Parts.Bonuses.doubleMoney._Bonus();
        game.Run(20);
        // The money bonus is running, but its effect must stay off while the wash is not built.
        Assert.False(wash.moneyGuns.ActiveSelf);
        Assert.Empty(game.World(0).Pool.trucks);

        game.Tap(wash);
        game.Run(1);
        game.Tap(game.Parts.TruckWashOpen.BuildButton);

        game.RunUntil(() => game.Save.missions.trucksWashed == 1, limitSeconds: 30);
        Assert.False(game.Parts.TruckWashOpen.Pyramyds[0].ActiveInHierarchy);
        // The building must have reached its full size by the time the first truck is paid.
        Assert.Equal(Vector3.One, wash.levelData[0].wash.LocalScale);
    }

    [Fact]
    public void The_tallest_car_wash_hides_no_truck()
    {
        // The sight line runs from the truck towards the camera, hence the reversed camera
        // direction.
        var view = new Sightlines([WashBuildingModels.Of(new WashLayout(WashController.LastLevel)).Solid], -CameraRig.Forward);
        var floor = TruckWashPlan.WashPath.Shifted(TruckWashPlan.Origin);

        // Samples the path at each whole unit from 0 to 99.
        Assert.DoesNotContain(Enumerable.Range(0, 100), distance => view.IsBlocked(floor.PositionAt(distance)));
    }

    [Fact]
    public void A_tap_hurries_a_truck_as_far_as_the_lift()
    {
        using var game = Start(stage: 1);
        var truck = NextTruck(game);
        game.RunUntil(() => truck.Node.Position.X > -10);

        game.Tap(truck.col);
        Assert.True(truck.FullSpeed() > game.Data.levelData.truckMoveSpeed);
        game.RunUntil(() => truck.state == CarState.wait);
        // This tap comes at the foot of the lift and must have no effect: the boost stays off and
        // the tap count stays at 1.
        game.Tap(truck.col);

        Assert.Equal((false, 1), (truck.touchBoost, game.Save.missions.carsTapped));
    }

    [Fact]
    public void Switched_off_a_built_truck_wash_is_gone_in_every_world_even_after_travelling()
    {
        using var game = TestGame.Start(new GameSetup
        {
            Config = "\"Zezoroz_2nd\": false",
            Data = data => Saves.FullyBuilt(data, worlds: 2)
        });

        game.Run(30);
        // Travelling away and back must not bring the buildings or their trucks back.
        game.Parts.MapChanger.ChangeMap(1);
        game.Parts.MapChanger.ChangeMap(0);
        game.Run(1);

        var worlds = Enumerable.Range(0, 2).ToList();
        Assert.DoesNotContain(worlds, world => game.Parts.Washes.GetTruckWash(world).levelData.Any(level => level.wash.ActiveSelf));
        Assert.DoesNotContain(worlds, world => game.World(world).Pool.trucks.Count > 0);
    }

    [Fact]
    public void A_closed_world_sends_no_trucks_even_with_its_truck_wash_built()
    {
        using var game = TestGame.Start(new GameSetup
        {
            Config = "\"Worlds_enable\": false",
            Data = data =>
            {
                // World 0 would otherwise have a truck wash too. Its wash is closed after
                // FullyBuilt, which would undo the change if it ran later, so any truck seen would
                // come from a closed world.
                Saves.FullyBuilt(data);
                (data.settings.truckWashOpened[0], data.settings.truckWashUpgradeIndex[0]) = (false, 0);
            },
        });

        game.Run(60);

        Assert.Equal(0, game.Save.missions.trucksWashed);
        Assert.All(game.Parts.Worlds, world => Assert.Empty(world.Pool.trucks));
    }

    private static TruckWashAnim Wash(TestGame game) => game.Parts.Washes.GetTruckWash(0);

    private static TestGame Start(int stage, bool densest = false) => TestGame.Start(new GameSetup
    {
        Data = data =>
        {
            (data.settings.truckWashOpened[0], data.settings.truckWashUpgradeIndex[0]) = (true, stage);
            data.settings.truckSpawnLevel[0] = densest ? data.TruckUpgrades[0].GenSpeedLvlNum - 1 : 0;
        },
    });

    private static TruckController NextTruck(TestGame game)
    {
        game.RunUntil(() => Entering() is not null);
        // No step lies between the last check and this call, so the search finds a truck again and
        // cannot return null.
        return Entering()!;

        TruckController? Entering() =>
            game.World(0).Pool.trucks.Find(truck => truck is { Node.ActiveSelf: true, state: CarState.forward, follower.Distance: < 5 });
    }

    /// <summary>Steps a game while checking, every frame, that world 0's trucks behave like solid things.</summary>
    private sealed class TruckWatch(TestGame game)
    {
        /// <summary>
        /// The frame number is kept with each state, to tell a truck followed without a break from
        /// a pooled one that was away and has come back.
        /// </summary>
        private readonly Dictionary<TruckController, (Vector3 Position, CarState State, long Frame)> seen = [];

        public int Paid { get; private set; }

        public float Seconds { get; private set; }

        public void Run(float seconds)
        {
            Seconds += seconds;
            for (int frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
            {
                game.Step();
                var trucks = game.World(0).Pool.trucks.FindAll(truck => truck.Node.ActiveSelf);
                // A truck held by the lift must be active and waiting; one that was removed or has
                // moved on may not stay registered there.
                Assert.True(Wash(game).curTruck is null or { Node.ActiveSelf: true, state: CarState.wait }, "The lift carries a ghost.");
                foreach (var truck in trucks)
                    Check(truck, trucks);
            }
        }

        private void Check(TruckController truck, List<TruckController> all)
        {
            var position = truck.Node.Position;
            float length = truck.col.Size.Z * truck.Node.LocalScale.Z, height = truck.col.Size.Y * truck.Node.LocalScale.Y;
            // Trucks on different levels may pass over each other. On the same level their centres
            // must be at least 0.9 of a length apart, so trucks 10 long need 9 units.
            Require(!all.Exists(other => other != truck && MathF.Abs(other.Node.Position.Y - position.Y) < height
                && Vector3.Distance(other.Node.Position with { Y = position.Y }, position) < 0.9f * length), "is inside another");

            var shutter = Wash(game).doorTrigger.anim[Wash(game).CurWashLevel()];
            bool inDoorway = position.Y > 0 && MathF.Abs(position.X - shutter.Position.X) < length / 2;
            // The shutter shrinks along its Z scale as it opens. At a scale of 0.25 and a headroom
            // of 4 the opening is 3 high, enough for a truck up to that height.
            Require(!inDoorway || (1 - shutter.LocalScale.Z) * TruckWashPlan.Headroom >= height, "drives through the shutter");

            long frame = game.Host.Time.Frame;
            // A truck that was inactive in the previous frame or stands at the start of its path
            // has been placed there, so its change of position is not a jump.
            if (seen.TryGetValue(truck, out var last) && last.Frame == frame - 1 && truck.follower.Distance > 0)
            {
                Require(Vector3.Distance(last.Position, position) < 2, "jumped");
                // A payment is the step from washing to toEnd between two consecutive frames, so
                // each wash counts once however long the truck then takes to leave.
                Paid += truck.state == CarState.toEnd && last.State == CarState.washing ? 1 : 0;
            }
            seen[truck] = (position, truck.state, frame);

            void Require(bool condition, string fault)
            {
                if (!condition)
                    Assert.Fail($"A truck in state {truck.state} at {position} {fault} after {game.Host.Time.SinceSceneLoad} s.");
            }
        }
    }
}

/*
 * Grants bonuses in running games and checks what they do to traffic, washes and payouts. The
 * tests start from a save made by Saves.FullyBuilt and let the traffic settle. They then call the
 * grant directly instead of tapping an offer, and compare the game during the bonus with the game
 * before or after it. Three tests also follow the bonus to its end, so an effect that lingers in
 * one world fails them. The last two look at cars under stress: overlapping bonuses, and a pool
 * that grows during the speed boost.
 */
namespace Zorvid.Tests;

public class BonusEffectTests
{
    private static readonly int[] Worlds = [0, 1, 2, 3];

    /// <summary>
    /// The expected numbers depend on the bonus set: speed doubles and the boost factor of a wash
    /// drops to 0.2 without a config, against 1.75 and 0.5 with the older set.
    /// </summary>
    [Theory]
    [InlineData(null, 2, 0.2f)]
    [InlineData(BonusPlay.OlderSet, 1.75f, 0.5f)]
    public void The_speed_boost_hurries_every_vehicle_and_wash_of_every_world_until_it_ends(string? config, float speed, float washTime)
    {
        using var game = StartFullyBuilt(config);
        game.Run(20);

        game.Bonus<SpeedBoost>()._Bonus();
        game.Run(2);
        Check(speed, washTime, racing: true);

        // The same check runs again with factors of 1, which proves that speed, wash time and
        // looks all return to normal.
        game.RunUntil(() => !game.Bonus<SpeedBoost>().isActive);
        game.Run(2);
        Check(1, 1, racing: false);

        void Check(float speedFactor, float washShare, bool racing)
        {
            var tuning = game.Data.levelData;
            foreach (int world in Worlds)
            {
                // Only cars in these two states are compared with the plain moveSpeed; cars in
                // other states are left out.
                var cars = game.Cars(world).Where(car => car.state is CarState.forward or CarState.toLine).ToList();
                var trucks = game.World(world).Pool.trucks.Where(truck => truck.Node.ActiveSelf).ToList();
                // Assert.All passes on an empty list, so without this line a world with no traffic
                // would pass unchecked.
                Assert.True(cars.Count > 0 && trucks.Count > 0);
                Assert.All(cars, car => Assert.Equal(tuning.moveSpeed * speedFactor, car.FullSpeed(), 0.01f));
                Assert.All(trucks, truck => Assert.Equal(tuning.truckMoveSpeed * speedFactor, truck.FullSpeed(), 0.01f));
                // Exactly one of the two looks may show: the f1Rend mesh during the boost, the
                // mainRend mesh otherwise.
                Assert.All(cars.Concat<AbstractCar>(trucks), vehicle => Assert.Equal(
                    (racing, !racing), (vehicle.meshes.f1Rend.Node.ActiveSelf, vehicle.meshes.mainRend.Node.ActiveSelf)));
                Assert.Equal(washShare, game.Bay(0, world).GetBoostK(), 0.001f);
            }
        }
    }

    [Fact]
    public void The_storm_cuts_short_every_worlds_wait_for_a_car_until_it_ends()
    {
        using var game = TestGame.Start(new GameSetup { Data = OpenEveryWorldWithThinTraffic });
        game.Run(1);
        // The calm waits are read before the storm, as they are what the spawners must return to.
        float[] calm = [.. Worlds.Select(world => game.World(world).Spawner.CarSpawnTime())];

        game.Bonus<DirtBonus>()._Bonus();
        game.Run(4);

        Assert.All(Worlds, world => Assert.Equal(0.5f, game.World(world).Spawner.CarSpawnTime()));
        // Four seconds with a car every half second make about eight cars, hence the range around
        // 8.
        Assert.All(Worlds, world => Assert.InRange(game.Cars(world).Count(), 6, 10));
        // With the four seconds above this makes ten, the storm's running time, so the calm waits
        // must be back.
        game.Run(6);
        Assert.Equal(calm, Worlds.Select(world => game.World(world).Spawner.CarSpawnTime()));

        static void OpenEveryWorldWithThinTraffic(DataHolder data)
        {
            Saves.FullyBuilt(data);
            foreach (int world in Worlds)
                data.settings.SetCarSpawnLevel(0, 0, world);
        }
    }

    [Theory]
    [InlineData(null, typeof(DoubleMoney), 2, 2)]
    [InlineData(BonusPlay.OlderSet, typeof(DoubleMoney_old), 2, 2)]
    [InlineData(BonusPlay.OlderSet, typeof(DoubleXp_old), 1, 2)]
    public void Doubling_reaches_every_worlds_wash_and_truck_wash_until_it_ends(string? config, Type kind, int money, int experience)
    {
        using var game = StartFullyBuilt(config);
        game.Run(1);
        var bonus = game.Bonus(kind);
        // Payouts are measured once without the bonus. Dividing later ones by them leaves the bare
        // factor, whatever a world pays: doubled experience gives (1, 2, 1).
        var plain = Array.ConvertAll(Worlds, Payouts);

        bonus.bonusNoAds();
        Check(new Vector3(money, experience, money), guns: bonus is DoubleMoney);

        // Emptying the timer ends the bonus in the next frame, which spares the test a minute of
        // play.
        bonus.timer = TimeSpan.Zero;
        game.Step();
        Check(Vector3.One, guns: false);

        void Check(Vector3 factors, bool guns)
        {
            foreach (int world in Worlds)
            {
                var paid = Payouts(world) / plain[world];
                Assert.True(Vector3.Distance(factors, paid) < 0.01f, $"World {world} pays {paid} times as much.");
                Assert.Equal(guns, game.Parts.Washes.GetWashCon(world).CurrentWashes().moneyGuns.ActiveInHierarchy);
                Assert.Equal(guns, game.Parts.Washes.GetTruckWash(world).moneyGuns.ActiveInHierarchy);
            }
        }

        // A wash's money and experience, and a truck's money.
        Vector3 Payouts(int world)
        {
            var save = game.Save;
            (save.money, save.points) = (0, 0);
            // Money and points start at zero, so what the save holds after SetMoney is the payout
            // itself. Money is cleared again before the truck pays, or the wash's share would be
            // counted twice.
            game.Bay(0, world).SetMoney();
            var wash = new Vector2(save.money, save.points);
            save.money = 0;
            game.Parts.Washes.GetTruckWash(world).SetMoney(game.World(world).Pool.trucks[0]);
            return new Vector3(wash, save.money);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void With_every_bonus_at_once_on_the_biggest_wash_no_car_goes_astray(int seed)
    {
        using var game = TestGame.Start(new GameSetup { Seed = seed, Data = data => Saves.FullyBuilt(data, worlds: 1) });
        var (bonuses, watch) = (game.Parts.Bonuses, new TrafficWatch(game) { ExcusesLineMouths = true });

        // The gaps between the grants let the bonuses begin and end with cars in every place.
        for (int round = 0; round < 8; round++)
        {
            bonuses.doubleMoney._Bonus();
            bonuses.speedBoost._Bonus();
            for (int storm = 0; storm < 2; storm++)
            {
                bonuses.dirtBonus._Bonus();
                // The gap grows from 10 seconds in the first round to 14.9 in the last, so the
                // grants drift against the traffic instead of meeting it at the same point each
                // time.
                watch.Run(10 + round * 0.7f);
            }
        }
        // Long enough for full lines to empty, with the washed cars giving way where their lanes meet.
        game.World(0).Spawner.StopAllRoutines();
        watch.Run(120);

        // A jam at the start would also leave little to go wrong, so the run counts only if enough
        // cars were washed.
        Assert.True(watch.Washes > 150, $"Only {watch.Washes} washes.");
        Assert.Empty(game.Cars());
        // A bay still marked occupied or washing on an empty road would have been left behind by a
        // car that went astray.
        Assert.DoesNotContain(game.Parts.Washes.GetWashCon(0).CurrentWashes().washes, bay => bay.occupied || bay.washing);
    }

    [Fact]
    public void The_racing_look_reaches_every_car_though_the_pool_grows_meanwhile()
    {
        using var game = StartFullyBuilt(null);
        game.Run(15);
        var pool = game.World(0).Pool;

        game.Bonus<SpeedBoost>()._Bonus();
        game.Step(2);
        // This car is made after the boost began, so it can get the racing look only if the bonus
        // also reaches newcomers. Assert.Same below compares the renderer in use, not just its
        // visibility.
        pool.NewCar(0);
        game.Run(1);

        Assert.All(game.Cars(), car => Assert.Same(car.meshes.f1Rend, car.thisRend));
    }

    private static TestGame StartFullyBuilt(string? config) =>
        TestGame.Start(new GameSetup { Config = config, Data = data => Saves.FullyBuilt(data) });
}

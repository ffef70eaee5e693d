/*
 * Guards the game's design data by loading it the way a configured device does and asserting on
 * its sizes, orders and ranges. Hub configures a new device for one of the three names in Sets and
 * hands back its DataHolder, and Ladders flattens a world's level counts and prices into pairs,
 * which the first two tests walk. The car list test reads a GameAssets directly, and the last test
 * starts a whole game.
 */
using static Zorvid.Game.CarData;

namespace Zorvid.Tests;

/// <summary>What the rules take for granted about the balance tables, the tuning values and the car lists.</summary>
public class DesignDataTests
{
    private const float StormInterval = 0.5f;
    private const float TruckLiftCycle = 3.2f;

    private static readonly string[] Sets = ["Cur", "Middle", "Hard"];

    public static IEnumerable<object[]> SetsAndWorlds =>
        from set in Sets from world in Enumerable.Range(0, World.Count) select new object[] { set, world };

    [Theory]
    [MemberData(nameof(SetsAndWorlds))]
    public void The_tables_hold_what_the_rules_index(string set, int world)
    {
        var data = Hub(set);
        var (driveway, trucks) = (data.BoxBlockLive[world], data.TruckUpgrades[world]);
        var (mall, tyreShop) = (data.Mall[world], data.TyreShop[world]);

        Assert.All(Ladders(data, world), ladder =>
        {
            Assert.Equal(ladder.Levels, ladder.Prices.Length);
            // Sorting must change nothing, so prices may repeat from one level to the next but
            // never fall.
            Assert.Equal(ladder.Prices.Order(), ladder.Prices);
            Assert.All(ladder.Prices, price => Assert.InRange(price, 1, 1e15f));
        });
        Assert.All([data.CapacityLive[world], data.EasyCapacity], capacity =>
        {
            Assert.Equal((16, 16), (capacity.MaxCapacity, capacity.LvlUpPrices.Length));
            Assert.Equal([1, 2, 3, 5, 6, 8, 10, 11, 13, 14], capacity.LevelsWithMultiplier);
        });
        Assert.True(data.ProfitMultiplierLive[world].Multipliers.Length >= 11);
        Assert.True(data.ProfitMiltiplierPopularityLive[world].Multipliers.Length >= driveway.CarModelsNum);
        Assert.True(data.TruckProfitMultipliers[world].Multipliers.Length >= trucks.LevelsNum);
        Assert.Equal(world == 3 ? 5 : 6, driveway.CarModelsNum);

        Assert.True(tyreShop.LevelsNum >= 41 && mall.LevelsNum >= 40);
        AssertTwoAscending(mall.LevelsWithUpgrades, 2, mall.LevelsNum - 1);
        AssertTwoAscending(tyreShop.LevelsWithUpgrades, 2, tyreShop.LevelsNum - 1);
        AssertTwoAscending(data.levelTimes.TruckVisUpgrades, 3, trucks.LevelsNum);
        Assert.True(mall.LevelsWithSlot.Length <= 4);
        // The facilities banner prints these unshortened, where a greater number would get an exponent.
        Assert.DoesNotContain('E', $"{mall.Profits[^1]} {tyreShop.Profits[^1]}");

        Assert.Equal(6, data.levelData.maxInLine);
        Assert.Equal(Enumerable.Range(7, 12), driveway.QueueCapacity);
        Assert.True(driveway.CarSpawnDelay.Min() > StormInterval);
        Assert.True(trucks.GenSpeeds.Min() > TruckLiftCycle);
        // The wash speed must fall by at least 0.05 with each level and stay at 0.1 or more: after
        // 3.0, the next may be 2.95 at most. Starting from the greatest float leaves the first
        // level with no real upper limit.
        float slower = float.MaxValue;
        for (int level = 0; level < data.SpeedMultiplierLive[world].LevelsNum; level++)
        {
            data.settings.speedMultiplierLevel[world] = level;
            Assert.InRange(data.WashSpeed(world), 0.1f, slower - 0.05f);
            slower = data.WashSpeed(world);
        }
    }

    [Fact]
    public void The_sets_have_the_same_levels_and_each_is_dearer_than_the_one_before()
    {
        // Each set becomes one flat list, world by world and in the fixed order of Ladders, so the
        // same index means the same ladder in all three.
        var ladders =
            Array.ConvertAll(Sets, set => Enumerable.Range(0, World.Count).SelectMany(world => Ladders(Hub(set), world)).ToList());

        // Only neighbouring sets are compared, Cur with Middle and Middle with Hard; Cur below
        // Hard follows from the two.
        Assert.All(ladders[0].Zip(ladders[1]).Concat(ladders[1].Zip(ladders[2])), pair =>
        {
            // Zip stops at the shorter sequence without complaint, so equal level counts are
            // checked before the prices are paired.
            Assert.Equal(pair.First.Levels, pair.Second.Levels);
            Assert.All(pair.First.Prices.Zip(pair.Second.Prices), prices => Assert.True(prices.First < prices.Second));
        });
    }

    [Fact]
    public void Everything_that_a_level_opens_can_be_reached()
    {
        var data = Hub("Cur");
        var levels = data.levelTimes;

        Assert.Equal([0, 4, 7, 9, 12, 15], levels.WashProgressLevels);
        Assert.Equal(levels.LevelsAmount, levels.Times.Length);
        // Being equal to its own sorted, distinct copy means strictly ascending: 12, 12, 15 would
        // fail, since the copy holds just 12, 15.
        Assert.Equal(levels.CountryNeededLevels.Distinct().Order(), levels.CountryNeededLevels);
        Assert.Equal(
            (3, 4, 4), (levels.CountryNeededLevels.Length, levels.TruckWashNeededLevels.Length, data.missions.longTerm.Length));
        Assert.InRange(levels.CountryNeededLevels[0], 12, levels.LevelsAmount);
        int[] gates =
        [
            .. levels.CountryNeededLevels, .. levels.TruckWashNeededLevels,
            .. data.Mall.Select(mall => mall.LevelToUnlock), .. data.TyreShop.Select(shop => shop.NeededLevel),
        ];
        // One check of the highest gate covers them all: a level above LevelsAmount could not be
        // reached, and what it opens would stay shut.
        Assert.True(gates.Max() <= levels.LevelsAmount);
        Assert.InRange(data.levelData.OfflineDelay, 1, 60);
    }

    [Theory]
    [InlineData(0, 6, 3, 3)]
    [InlineData(1, 6, 3, 3)]
    [InlineData(2, 6, 3, 1)]
    [InlineData(3, 5, 1, 0)]
    public void A_car_list_gives_one_model_to_each_dealership_slot(int world, int classic, int forMoney, int forVideos)
    {
        var cars = new GameAssets(null).CarLists[world].cars;
        var rare = cars.FindAll(car => car.analyticType is >= AnalyticType.RareCar1 and <= AnalyticType.RareCar3);
        var epic = cars.FindAll(car => car.analyticType >= AnalyticType.EpicCar1);
        var bought = cars.FindAll(car => car.moneyMod != 1);

        Assert.Equal(Enumerable.Range(0, classic), OfType(UnlockType.fromPopularity).Select(car => car.popularityLevel));
        // The range cuts the expected list to the world's count: with one car for money, 1.6 alone
        // is left.
        Assert.Equal(((float[])[1.6f, 1.7f, 1.8f])[..forMoney], bought.Select(car => car.moneyMod));
        Assert.Equal(OfType(UnlockType.fromMoney), bought);
        Assert.All(bought, car => Assert.InRange(car.popularityLevel, 1, classic));
        Assert.Equal(Enumerable.Range(1, forVideos), rare.Select(car => (int)car.analyticType));
        Assert.Equal(OfType(UnlockType.fromVideo).Where(car => car.videosToWatch > 0), rare);
        Assert.Equal(rare.Select(car => car.videosToWatch).Distinct().Order(), rare.Select(car => car.videosToWatch));
        // TakeLast yields nothing for a world without rare cars, where indexing the last one would
        // throw.
        Assert.All(rare.TakeLast(1), car => Assert.Equal(5, car.videosToWatch));
        Assert.Equal([AnalyticType.EpicCar1, AnalyticType.EpicCar2, AnalyticType.EpicCar3], epic.Select(car => car.analyticType));
        Assert.Equal(OfType(UnlockType.fromResearch), epic);
        Assert.Equal(epic.Select(car => car.hoursToResearch).Distinct().Order(), epic.Select(car => car.hoursToResearch));
        Assert.True(epic[^1].hoursToResearch < 24);
        Assert.Single(OfType(UnlockType.legend));
        // The type test binds tighter than the equality, so this reads isTruck == (truckTemplate
        // is not null): trucks need a second template and other cars must have none.
        Assert.All(cars, car => Assert.True(car.carTemplate is not null && car.isTruck == car.truckTemplate is not null));

        List<CarData> OfType(UnlockType type) => cars.FindAll(car => car.type == type);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\"Car_DealerShip\": false")]
    public void Every_world_starts_with_a_car_and_a_truck(string config)
    {
        using var game = TestGame.Start(config: config);

        Assert.All(
            game.Parts.Worlds, world => Assert.True(world.Pool.unlockedList.Count > 0 && world.Pool.unlockedTruckList.Count > 0));
    }

    private static DataHolder Hub(string set)
    {
        using var device = new Device();
        // Two flags choose among three sets: Cur raises the first, Middle the second, and Hard,
        // like any other name, leaves both false.
        var section = new Default_Values { TruckWash_Balancing_Easy = set == "Cur", TruckWash_Balancing_Medium = set == "Middle" };
        return device.Configure($$"""{ "DefaultValues": {{JsonText.Write(section)}} }""").Data;
    }

    /// <summary>
    /// Keep the order of the entries the same for every world and set, since the comparison of sets
    /// pairs them by position. A table added here is covered by the length and price checks as well
    /// as by that comparison.
    /// </summary>
    private static (int Levels, float[] Prices)[] Ladders(DataHolder data, int world)
    {
        var (driveway, trucks) = (data.BoxBlockLive[world], data.TruckUpgrades[world]);
        return
        [
            (data.SpeedMultiplierLive[world].LevelsNum, data.SpeedMultiplierLive[world].LvlUpPrices),
            (data.ProfitLive[world].LevelsNum, data.ProfitLive[world].LvlUpPrices),
            (data.CapacityLive[world].MaxCapacity, data.CapacityLive[world].LvlUpPrices),
            (driveway.QueueLevelsNum, driveway.QueueLvlUpPrices),
            (driveway.CarSpawnDelayLevelsNum, driveway.CarSpawnPrices),
            (driveway.CarModelsNum, driveway.CarModelsPrices),
            (data.Mall[world].LevelsNum, data.Mall[world].LvlUpPrices),
            (data.TyreShop[world].LevelsNum, data.TyreShop[world].LvlUpPrices),
            (data.TruckProfits[world].LevelsNum, data.TruckProfits[world].LvlUpPrices),
            (trucks.LevelsNum, trucks.LvlUpPrices),
            (trucks.GenSpeedLvlNum, trucks.GenSpeedLvlUpPrices),
        ];
    }

    /// <summary>
    /// The list pattern matches an array of exactly two, so null or a third level fails just as a
    /// wrong order does. Both bounds are inclusive.
    /// </summary>
    private static void AssertTwoAscending(int[] levels, int lowest, int highest) =>
        Assert.True(levels is [var first, var second] && lowest <= first && first < second && second <= highest);
}

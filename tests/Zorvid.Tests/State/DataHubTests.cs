/*
 * Checks the rules by which the game data turns payouts into experience, raises levels, finds the
 * cheapest upgrade, completes a world and generates its price and time ladders. The first four run
 * in a started game whose save or tables are bent to just short of a limit, then pushed across it.
 * The ladder cases need no game: they build a table from a few parameters and compare the numbers
 * it generates.
 */
namespace Zorvid.Tests;

public class DataHubTests
{
    /// <summary>
    /// With the fallback 0.4 the first payout gives 100 × 0.4 = 40 and fills the bar. A multiplier
    /// of 0 lets the whole payout count, and the bar overshoots to 100 instead of being cut to 40.
    /// Either way the 1000 then adds nothing.
    /// </summary>
    [Theory]
    [InlineData("", 40)]
    [InlineData("\"XP_multiplier\": 0", 100)]
    public void A_share_of_each_payout_is_experience_until_the_bar_is_full(string config, float points)
    {
        using var game = TestGame.Start(save => (save.level, save.nextLevelCap) = (1, 40), config);

        game.Data.AddPoints(100);
        game.Data.AddPoints(1000);

        Assert.Equal(points, game.Save.points);
    }

    [Fact]
    public void At_the_last_level_experience_grows_but_only_a_cheat_levels_up()
    {
        using var game = TestGame.Start(new GameSetup { Data = data => data.settings.level = data.levelTimes.LevelsAmount });
        int last = game.Save.level;

        game.Data.AddPoints(100);
        game.Data.UpgradeLevel();
        Assert.Equal((last, 40), (game.Save.level, game.Save.points));

        game.Save.cheatsOn = true;
        game.Data.UpgradeLevel();
        Assert.Equal(last + 1, game.Save.level);
    }

    [Fact]
    public void The_cheapest_upgrade_counts_the_tyre_shop_only_once_it_can_be_built()
    {
        using var game = TestGame.Start();
        var tyreShop = game.Data.TyreShop[0];
        tyreShop.LvlUpPrices[0] = 1;

        // NeededLevel counts from 1 and the saved level from 0. If 5 is needed, a saved 3 leaves
        // the tyre shop out and a saved 4 lets its price of 1 win.
        game.Save.level = tyreShop.NeededLevel - 2;
        Assert.Equal(game.Data.ProfitLive[0].LvlUpPrices[0], game.Data.minUpgradePrice());
        game.Save.level++;
        Assert.Equal(1, game.Data.minUpgradePrice());
    }

    [Fact]
    public void A_world_is_complete_with_its_last_showroom_car_and_is_reported_once()
    {
        using var game = TestGame.Start(new GameSetup { Data = data => Saves.FullyBuilt(data, worlds: 1) });
        var cars = game.World(0).Pool.settings.cars;
        var last = cars.Last(car => car.type == CarData.UnlockType.fromResearch);
        // Legends are left closed on purpose: the world must complete without them.
        foreach (var car in cars.Where(car => car != last && car.type != CarData.UnlockType.legend))
            (car.unlocked, car.videosWatched) = (true, car.videosToWatch);

        game.Data.CheckWorldComplete();
        Assert.False(game.Save.world1complete);

        // An unlock time in the distant past makes the research count as finished at once.
        last.unlockTime = DateTime.MinValue;
        last.UnlockByTime();
        game.Restart(crash: true);
        game.Data.CheckWorldComplete();

        Assert.Single(game.Platform.Events, sent => sent.Name == "world_1_completed");
    }

    [Fact]
    public void Ladders_are_generated_by_their_rules()
    {
        var tyres = new TyreShop { LevelsNum = 4, DefaultCost = 5, Coefficient = 2.5f, DefaultProfit = 2, Step = 1.25f }.GenerateData();
        // Growth works on unrounded prices: 5 × 2.5 = 12.5 is listed as 12, yet the next is 12.5 ×
        // 2.5 = 31.25, listed as 31, and not 12 × 2.5 = 30.
        Assert.Equal([5, 5, 12, 31], tyres.LvlUpPrices);
        Assert.Equal([0, 2, 3, 4], tyres.Profits);

        var zoned = new Capacity { TolvaAsset = true, MaxCapacity = 5, DefaultCost = 1.5f, Zones = [2, 4], ZoneCoeffs = [3, 2, 10] };
        // 1.5 × 3 = 4.5 is listed as 4, but the next zone goes on from 4.5 with factor 2 to 9, 18
        // and 36. Five entries do not reach the factor 10.
        Assert.Equal([1.5f, 4, 9, 18, 36], zoned.GenerateData().LvlUpPrices);

        var levels =
            new LevelTimes { LevelsAmount = 27, DefaultValue1 = 10, TimeCoefficient1 = 1.04f, DefaultValue2 = 7, TimeCoefficient2 = 2 };
        float[] times = levels.GenerateTimes().Times;
        // The first 25 entries grow from 10 unrounded: 10.4 gives 10, 10.816 gives 11 and the
        // 25th, about 25.6, gives 26. The second pair of values then starts over with 7 and 7 × 2
        // = 14.
        Assert.Equal([10, 10, 11, 26, 7, 14], [.. times[..3], .. times[24..]]);
    }
}

/*
 * Exercises the ways a showroom car can open: money, watched videos, finished research, or
 * popularity where the dealership is switched off. The first three run on one Device, whose folder
 * survives a restart, so a restart as if after a crash shows what had already reached the disk.
 * Cars are looked up anew through First after a restart, because the state to check is that of the
 * new run.
 */
using static Zorvid.Game.CarData;

namespace Zorvid.Tests;

public sealed class CarUnlockTests : IDisposable
{
    private const string UnlockFile = "carUnlockUSA.json";

    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_bought_car_is_in_its_file_before_its_price_leaves_the_balance_and_is_paid_once()
    {
        using var game = device.Start();
        var car = First(game, UnlockType.fromMoney);
        // popularityLevel counts from 1 while the price table counts from 0, hence the minus one.
        float price = game.Data.BoxBlockLive[0].CarModelsPrices[car.popularityLevel - 1] * car.moneyMod;
        game.Save.money = price - 1;
        car.UnlockCarMoney();
        Assert.Equal("[]", device[UnlockFile]);

        string fileWhenCharged = "";
        // The handler copies the unlock file at each refresh of the buy button, so the text
        // checked below is what was on disk while the purchase was still running.
        game.Parts.Money.updateBuyButton += () => fileWhenCharged = device[UnlockFile];
        // Twice the price would cover a second purchase, so exactly one price left over proves
        // that the repeated call charged nothing.
        game.Save.money = price * 2;
        car.UnlockCarMoney();
        car.UnlockCarMoney();
        game.Restart(crash: true);

        Assert.Contains(
            "  {\n    \"videosWatched\": 0,\n    \"unlockTime\": \"9999-12-31T23:59:59.9999999\",\n    \"unlocked\": true\n  },",
            fileWhenCharged);
        Assert.Equal(price, game.Save.money);
        Assert.Contains(First(game, UnlockType.fromMoney), game.World(0).Pool.unlockedList);
    }

    [Fact]
    public void Videos_are_counted_across_runs_and_the_last_one_unlocks()
    {
        using var game = device.Start();
        for (int left = First(game, UnlockType.fromVideo).videosToWatch; left > 0; left--)
        {
            Assert.False(First(game, UnlockType.fromVideo).added);
            First(game, UnlockType.fromVideo).UnlockCarVideo();
            game.Restart(crash: true);
        }

        Assert.True(First(game, UnlockType.fromVideo).added);
        Assert.Equal(
            "world_0_RareCar1", Assert.Single(game.Platform.Events, sent => sent.Name == "CarDeal_unlock").Parameters!["placement"]);
    }

    [Fact]
    public void A_research_starts_once_outlasts_a_restart_and_can_be_shortened()
    {
        using var game = device.Start();
        var car = First(game, UnlockType.fromResearch);
        // Shortening a research that has not begun must have no effect; otherwise the car would
        // already be due after the restart.
        car.DecreaseTime(2);
        car.UnlockCarResearch();
        game.Restart(TimeSpan.FromHours(car.hoursToResearch - 1), crash: true);

        car = First(game, UnlockType.fromResearch);
        // Starting again must not reset the clock. With 5 hours of research, 4 have passed and one
        // is left, which DecreaseTime(1) removes; a reset clock would still have 4 to go.
        car.UnlockCarResearch();
        car.UnlockByTime();
        Assert.False(car.IsUnlocked());

        car.DecreaseTime(1);
        car.UnlockByTime();
        Assert.True(car.added);
    }

    [Fact]
    public void Without_the_dealership_popularity_unlocks_all_but_the_legend_at_equal_weight_and_profit()
    {
        using var game = TestGame.Start(save => save.SetModelsLevel(0, 5, 0), "\"Car_DealerShip\": false");

        Assert.All(game.World(0).Pool.settings.cars, car =>
            Assert.Equal((car.type != UnlockType.legend, 1, 0f), (car.added, car.GetMass(), car.GetProfitMod())));
    }

    private static CarData First(TestGame game, UnlockType type) => game.World(0).Pool.settings.cars.First(car => car.type == type);
}

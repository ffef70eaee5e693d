/*
 * Checks the wash bays from two sides. The tables test the pure rules: how many places a queue
 * level gives the three lines, which lines a bay may serve and which connection it uses. The other
 * tests run a game with its data set to round numbers, wait for a car to reach the wanted state
 * and compare the time, the payment or the speed that results.
 */
namespace Zorvid.Tests;

public class BayTests
{
    [Fact]
    public void Lines_gain_their_places_in_turn()
    {
        using var game = TestGame.Start();
        // The table below holds for this value; lines of another length would fill differently.
        game.Data.levelData.maxInLine = 3;
        (int Level, int[] Places)[] cases =
        [
            (0, [3, 1, 0]), (2, [3, 3, 0]), (3, [3, 3, 1]), (5, [3, 3, 3]), (8, [3, 3, 3]),
            (9, [4, 4, 3]), (10, [4, 4, 4]), (11, [5, 4, 4]), (16, [6, 6, 6]), (30, [6, 6, 6]),
        ];
        // Up to level 5 the lines reach 3 places, one line after another. From level 9 they grow
        // again in the same order, as in 4, 4, 3, until level 16 gives 6 each, and level 30 adds
        // nothing.
        foreach (var (level, places) in cases)
        {
            game.Save.SetQueueLevel(0, level, 0);
            Assert.Equal(places, game.World(0).Queue.lines.Select(line => line.Places));
        }
    }

    [Theory]
    [InlineData(3, 0, "012")]
    [InlineData(4, 0, "0")]
    [InlineData(6, 1, "12")]
    [InlineData(7, 1, "1")]
    [InlineData(8, 3, "")]
    [InlineData(10, 2, "0")]
    [InlineData(10, 3, "2")]
    [InlineData(10, 4, "")]
    [InlineData(13, 2, "2")]
    [InlineData(13, 5, "0")]
    public void With_every_line_waiting_a_bay_serves_only_its_own(int level, int bay, string lines) =>
        Assert.Equal(lines, string.Concat(Enumerable.Range(0, 3).Where(line => BayRules.MayUse(level, bay, line, false, false, false))));

    /// <summary>
    /// Connection numbers do not rise with the bay: at level 15, bay 5 has 17 and bay 6 has 15.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(6, 1, 4)]
    [InlineData(11, 3, 11)]
    [InlineData(15, 5, 17)]
    [InlineData(15, 6, 15)]
    public void Each_bay_has_its_connection(int level, int bay, int connection) =>
        Assert.Equal(connection, BayRules.Connection(level, bay));

    [Theory]
    [InlineData(false, false, 10)]
    [InlineData(true, false, 8)]
    [InlineData(true, true, 2)]
    public void A_tap_or_the_speed_boost_shortens_a_wash(bool tapped, bool speedBoost, float seconds)
    {
        using var game = TestGame.Start();
        game.Data.levelTimes.WashTime = 10;
        game.Data.SpeedMultiplierLive[0].Multipliers[0] = 1;
        // A tap takes off 20 percent, so 10 seconds become 8.
        game.Data.levelData.washAccelPercent = 20;
        if (speedBoost)
            game.Parts.Bonuses.speedBoost._Bonus();
        var bay = game.Bay(0);
        game.RunUntil(() => bay.washing);
        // The car is kept here because the bay may have let go of it by the time the wash is over.
        var (car, began) = (bay.currentCar!, game.Host.Time.Elapsed);

        if (tapped)
            game.Tap(bay.col);
        game.RunUntil(() => !bay.washing);

        Assert.Equal(seconds, game.Host.Time.Elapsed - began, 0.05);
        Assert.Equal(0, car.thisRend.Material.GetFloat(Material.Dirt));
        Assert.True(Vector3.Distance(car.Node.Position, bay.washEnd.Position) < 5);
    }

    [Fact]
    public void A_wash_pays_every_factor_into_money_and_experience()
    {
        using var game = TestGame.Start(save => save.currentPrestigeAmount = 20, "\"XP_multiplier\": 1");
        var data = game.Data;
        (data.ProfitLive[0].DefaultProfit, data.ProfitLive[0].Profits[0]) = (10, 2);
        (data.ProfitMultiplierLive[0].Multipliers[0], data.ProfitMiltiplierPopularityLive[0].Multipliers[0]) = (0.5f, 0.25f);
        game.Parts.Bonuses.doubleMoney._Bonus();
        game.RunUntil(() => game.Cars().Any());
        game.Cars().First().profitMod = 10;

        game.RunUntil(() => game.Save.missions.carsWashed == 1);

        // The factors give 10 * 2 * 1.75 * 2 * 1.1 * 1.2 = 92.4. The two multipliers are added, 1
        // + 0.5 + 0.25, while the doubled money, the car's 10 percent and the prestige's 20
        // percent are each multiplied in.
        Assert.Equal(92.4f, game.Save.money, 0.001f);
        Assert.Equal(92.4f, game.Save.points, 0.001f);
    }

    [Fact]
    public void A_tapped_car_hurries_and_is_counted_once()
    {
        using var game = TestGame.Start();
        game.RunUntil(() => game.Cars().Any(car => car.state == CarState.toLine && car.follower.Speed == 0));
        var car = game.Cars().First(car => car.state == CarState.toLine && car.follower.Speed == 0);

        game.Tap(car.col);
        game.Tap(car.col);

        Assert.True(car.glowParticle.ActiveSelf && car.FullSpeed() > game.Data.MoveSpeed());
        Assert.Equal(1, game.Save.missions.carsTapped);
    }
}

namespace Zorvid.Game;

// A level's cap is what the business would earn in that level's time, by a model of its income per second.
public sealed partial class Levelling
{
    /// <summary>Recomputes the modelled income of the opened worlds, and from it the experience that the next level needs.</summary>
    public void CalculateNextLevelCap()
    {
        var income = settings.rpsHolder.RPS;
        if (settings.level == 0)
        {
            settings.rpsSumm = income[0] = SingleBayIncome(0);
        }
        else
        {
            settings.rpsSumm = 0;
            // The bay count runs on from world to world, and the level times are tuned to that.
            int boxAmount = 1;
            for (int world = 0, opened = getOpenedMaps(); world < opened; world++)
            {
                boxAmount += BaysBought(world);
                settings.rpsHolder.CalculateTimeBetweenCars(world);
                income[world] = settings.rpsHolder.unitCounter[world] != 0
                    ? PayoutPerCar(world) / settings.rpsHolder.TimeBetweenCars[world] * boxAmount
                    : SingleBayIncome(world);
                settings.rpsSumm += income[world];
            }
        }

        var table = dataHolder.levelTimes;
        float time = table.Times[Math.Min(settings.level, table.Times.Length - 1)];
        settings.nextLevelCap = MathF.Round(settings.rpsSumm * time + settings.rpsSumm * table.Coefficient, MidpointRounding.ToEven);
    }

    private float SingleBayIncome(int world) =>
        dataHolder.ProfitLive[world].DefaultProfit / (dataHolder.levelTimes.BoxReachTime + dataHolder.WashSpeed(world));

    private float PayoutPerCar(int world)
    {
        var profit = dataHolder.ProfitLive[world];
        float multipliers = dataHolder.ProfitMultiplierLive[world].Multipliers[settings.GetProfitMultiplierLevel(world)]
            + dataHolder.ProfitMiltiplierPopularityLive[world].Multipliers[settings.GetModelsLevel(0, world)];
        return profit.DefaultProfit * profit.Profits[settings.GetProfitLevel(world)] + profit.DefaultProfit * multipliers;
    }

    /// <summary>The capacity levels bought in a world that count as a bay rather than as a profit multiplier.</summary>
    private int BaysBought(int world)
    {
        var capacity = world == 0 && dataHolder.tolvaBalance() ? dataHolder.EasyCapacity : dataHolder.CapacityLive[world];
        return Enumerable.Range(0, settings.GetCapacityLevel(world)).Count(level => !capacity.LevelsWithMultiplier.Contains(level));
    }
}

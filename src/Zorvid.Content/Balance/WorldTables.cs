namespace Zorvid.Content;

/// <summary>
/// The balance tables of one country in one set. The figures here are the first country's in the easiest set; each ladder is
/// given by its number of levels and the first and last price that a player pays on it.
/// </summary>
/// <param name="priceFactor">How much dearer than the easiest set this one is.</param>
public sealed class WorldTables(Economy country, float priceFactor)
{
    private const int TruckSizeLevels = 15;

    private static readonly int[] LevelsWithoutBay = [1, 2, 3, 5, 6, 8, 10, 11, 13, 14];

    private int LevelDiscount => country.OpensAt > 1 ? PlayerLevels.Discount : 0;

    /// <summary>
    /// A wash takes from 6 s down to 2.8 s. Any faster and the upper floors would stand empty, and a level could no longer
    /// take a whole tenth of a second off.
    /// </summary>
    public GlobalMultipliers WashSpeed()
    {
        var table = new GlobalMultipliers { DefaultValue = 1.2f, Step = 0.1f };
        (table.LevelsNum, table.DefaultCost, table.Coefficient) = Prices(15, 15, 200_000);
        return table.GenerateData();
    }

    public Profit WashProfit()
    {
        var table = new Profit { DefaultProfit = Payout(10), DefaultValue = 1, ProfitStep = 0.2f };
        (table.LevelsNum, table.DefaultCost, table.Coefficient) = Prices(75, 10, 1_500_000);
        return table.GenerateData();
    }

    public Capacity Capacity()
    {
        var table = new Capacity { LevelsWithMultiplier = [.. LevelsWithoutBay] };
        (table.MaxCapacity, table.DefaultCost, table.Coefficient) = Prices(16, 40, 600_000);
        return table.GenerateData();
    }

    /// <summary>What the capacity levels that add no bay add to the payout instead.</summary>
    public GlobalMultipliers CapacityBonus() => Bonus(LevelsWithoutBay.Length + 1, 0.3f);

    public GlobalMultipliers PopularityBonus() => Bonus(country.PopularityLevels, 0.4f);

    /// <summary>A car comes every 4.2 s at first, which is faster than one bay can wash, and every 0.7 s in the end.</summary>
    public BoxBlock Driveway()
    {
        var table = new BoxBlock { DefaultQueueValue = 7, DefaultDelay = 4.2f, Step = 0.1f };
        (table.QueueLevelsNum, table.QueueDefaultCost, table.QueueCoefficient) = Prices(12, 50, 300_000);
        (table.CarSpawnDelayLevelsNum, table.CarSpawnDefaultCost, table.CarSpawnCoefficient) = Prices(36, 30, 800_000);
        (table.CarModelsNum, table.CarModelsDefaultCost, table.PopularityCoefficient) = Prices(country.PopularityLevels, 120, 200_000);
        return table.GenerateData();
    }

    public Mall Mall()
    {
        var table = new Mall
        {
            LevelToUnlock = country.MallAt + LevelDiscount,
            LevelsWithUpgrades = [10, 25],
            LevelsWithSlot = [5, 10, 18, 25],
            DefaultProfit = Payout(20),
            Step = Payout(12),
        };
        (table.LevelsNum, table.DefaultCost, table.Coefficient) = Prices(40, 400, 1_000_000);
        return table.GenerateData();
    }

    public TyreShop TyreShop()
    {
        var table = new TyreShop
        {
            NeededLevel = country.TyreShopAt + LevelDiscount,
            LevelsWithUpgrades = [10, 25],
            DefaultProfit = Payout(120),
            Step = Payout(40),
        };
        (table.LevelsNum, table.DefaultCost, table.Coefficient) = Prices(41, 1_500, 1_200_000);
        return table.GenerateData();
    }

    public Profit TruckProfit()
    {
        var table = new Profit { DefaultProfit = Payout(400), DefaultValue = 1, ProfitStep = 0.1f };
        (table.LevelsNum, table.DefaultCost, table.Coefficient) = Prices(30, 3_000, 1_300_000);
        return table.GenerateData();
    }

    public GlobalMultipliers TruckSizeBonus() => Bonus(TruckSizeLevels, 0.1f);

    /// <summary>A truck comes every 12 s at first and every 5 s in the end, which the lift still keeps up with.</summary>
    public TruckUpgrades TruckWash()
    {
        var table = new TruckUpgrades { DefGenSpeed = 12, GenStep = 0.5f };
        (table.LevelsNum, table.DefaultCost, table.Coefficient) = Prices(TruckSizeLevels, 5_000, 1_000_000);
        (table.GenSpeedLvlNum, table.DefGenSpeedCost, table.GenSpeedCoeff) = Prices(15, 4_000, 900_000);
        return table.GenerateData();
    }

    /// <summary>A ladder that another purchase climbs, and which therefore has no prices.</summary>
    private static GlobalMultipliers Bonus(int levels, float step) =>
        new GlobalMultipliers { LevelsNum = levels, Step = step }.GenerateData();

    private float Payout(float amount) => amount * country.Scale;

    private (int Levels, float FirstPrice, float Growth) Prices(int levels, float first, float last) =>
        (levels, Rounding.ToEven(first * country.Scale * priceFactor), MathF.Pow(last * country.Steepness / first, 1f / (levels - 2)));
}

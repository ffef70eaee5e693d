namespace Zorvid.Content;

/// <summary>
/// The three sets of balance tables, of which the remote configuration picks one. They pay the same and differ in their
/// prices.
/// </summary>
public static class BalanceSets
{
    private const float CurPrices = 1;
    private const float MiddlePrices = 1.3f;
    private const float HardPrices = 1.7f;

    /// <summary>
    /// The first world's bays are cheaper than its set says while the easy balance is on, which it is unless a test says
    /// otherwise.
    /// </summary>
    private const float EasyCapacityPrices = 0.8f;

    public static void Fill(DataHolder hub)
    {
        (hub.CurSpeedMultiplier, hub.MiddleSpeedMultiplier, hub.HardSpeedMultiplier) = Sets(world => world.WashSpeed());
        (hub.CurProfitMultiplier, hub.MiddleProfitMultiplier, hub.HardProfitMultiplier) = Sets(world => world.CapacityBonus());
        (hub.CurProfitMiltiplierPopularity, hub.MiddleProfitMiltiplierPopularity, hub.HardProfitMiltiplierPopularity) =
            Sets(world => world.PopularityBonus());
        (hub.CurProfit, hub.MiddleProfit, hub.HardProfit) = Sets(world => world.WashProfit());
        (hub.CurCapacity, hub.MiddleCapacity, hub.HardCapacity) = Sets(world => world.Capacity());
        (hub.CurMall, hub.MiddleMall, hub.HardMall) = Sets(world => world.Mall());
        (hub.CurTyreShop, hub.MiddleTyreShop, hub.HardTyreShop) = Sets(world => world.TyreShop());
        (hub.CurBoxBlock, hub.MiddleBoxBlock, hub.HardBoxBlock) = Sets(world => world.Driveway());
        (hub.CurTruckProfits, hub.MiddleTruckProfits, hub.HardTruckProfits) = Sets(world => world.TruckProfit());
        (hub.CurTruckProfitMultipliers, hub.MiddleTruckProfitMultipliers, hub.HardTruckProfitMultipliers) =
            Sets(world => world.TruckSizeBonus());
        (hub.CurTruckUpgrades, hub.MiddleTruckUpgrades, hub.HardTruckUpgrades) = Sets(world => world.TruckWash());
        hub.EasyCapacity = new WorldTables(Economy.Countries[0], EasyCapacityPrices).Capacity();
    }

    /// <summary>One kind of table for every world, in the sets Cur, Middle and Hard.</summary>
    private static (T[], T[], T[]) Sets<T>(Func<WorldTables, T> table)
    {
        return (At(CurPrices), At(MiddlePrices), At(HardPrices));

        T[] At(float prices) => [.. Economy.Countries.Select(country => table(new WorldTables(country, prices)))];
    }
}

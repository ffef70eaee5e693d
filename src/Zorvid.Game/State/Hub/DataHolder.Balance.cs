/*
 * Switches the game's balance by pointing the live properties at the arrays of one of three sets.
 * TolvaManager calls InitializeAssetVariant on creation in the game scene, and again once the
 * download has ended, successful or not, so the set can change during a run. Nothing is copied: a
 * live table is the authored array itself, and a write to one changes both. Until the first call
 * the live arrays are empty, and indexing them by world throws.
 */
namespace Zorvid.Game;

// Three authored sets of balance tables and the one that is live. Every array is indexed by world.
public sealed partial class DataHolder
{
    /// <summary>
    /// Cur marks the easy set, not the current one; what is in force is read from the Live
    /// properties.
    /// </summary>
    public GlobalMultipliers[] CurSpeedMultiplier = [], HardSpeedMultiplier = [], MiddleSpeedMultiplier = [];
    public GlobalMultipliers[] CurProfitMultiplier = [], HardProfitMultiplier = [], MiddleProfitMultiplier = [];
    public GlobalMultipliers[] CurProfitMiltiplierPopularity = [], HardProfitMiltiplierPopularity = [],
        MiddleProfitMiltiplierPopularity = [];
    public Profit[] CurProfit = [], HardProfit = [], MiddleProfit = [];
    public Capacity[] CurCapacity = [], HardCapacity = [], MiddleCapacity = [];
    public Mall[] CurMall = [], HardMall = [], MiddleMall = [];
    public TyreShop[] CurTyreShop = [], HardTyreShop = [], MiddleTyreShop = [];
    public BoxBlock[] CurBoxBlock = [], HardBoxBlock = [], MiddleBoxBlock = [];
    public Profit[] CurTruckProfits = [], HardTruckProfits = [], MiddleTruckProfits = [];
    public GlobalMultipliers[] CurTruckProfitMultipliers = [], HardTruckProfitMultipliers = [], MiddleTruckProfitMultipliers = [];
    public TruckUpgrades[] CurTruckUpgrades = [], HardTruckUpgrades = [], MiddleTruckUpgrades = [];

    /// <summary>Stands in for the first world's capacity table under the easy balance, whichever set is live.</summary>
    public Capacity EasyCapacity = null!;

    public GlobalMultipliers[] SpeedMultiplierLive { get; private set; } = [];

    public GlobalMultipliers[] ProfitMultiplierLive { get; private set; } = [];

    public GlobalMultipliers[] ProfitMiltiplierPopularityLive { get; private set; } = [];

    public Profit[] ProfitLive { get; private set; } = [];

    public Capacity[] CapacityLive { get; private set; } = [];

    public Mall[] Mall { get; private set; } = [];

    public TyreShop[] TyreShop { get; private set; } = [];

    public BoxBlock[] BoxBlockLive { get; private set; } = [];

    public Profit[] TruckProfits { get; private set; } = [];

    public GlobalMultipliers[] TruckProfitMultipliers { get; private set; } = [];

    /// <summary>
    /// Holds the lengths of two separate upgrade tracks: LevelsNum bounds the truck wash level,
    /// GenSpeedLvlNum the truck spawn level.
    /// </summary>
    public TruckUpgrades[] TruckUpgrades { get; private set; } = [];

    /// <summary>
    /// Makes the set that the configuration names live. No rule about prices or payouts may be asked before this has run.
    /// </summary>
    public void InitializeAssetVariant()
    {
        SpeedMultiplierLive = Choose(CurSpeedMultiplier, HardSpeedMultiplier, MiddleSpeedMultiplier);
        ProfitMultiplierLive = Choose(CurProfitMultiplier, HardProfitMultiplier, MiddleProfitMultiplier);
        ProfitMiltiplierPopularityLive =
            Choose(CurProfitMiltiplierPopularity, HardProfitMiltiplierPopularity, MiddleProfitMiltiplierPopularity);
        ProfitLive = Choose(CurProfit, HardProfit, MiddleProfit);
        CapacityLive = Choose(CurCapacity, HardCapacity, MiddleCapacity);
        Mall = Choose(CurMall, HardMall, MiddleMall);
        TyreShop = Choose(CurTyreShop, HardTyreShop, MiddleTyreShop);
        BoxBlockLive = Choose(CurBoxBlock, HardBoxBlock, MiddleBoxBlock);
        TruckProfits = Choose(CurTruckProfits, HardTruckProfits, MiddleTruckProfits);
        TruckProfitMultipliers = Choose(CurTruckProfitMultipliers, HardTruckProfitMultipliers, MiddleTruckProfitMultipliers);
        TruckUpgrades = Choose(CurTruckUpgrades, HardTruckUpgrades, MiddleTruckUpgrades);
        // Comes after the assignments because it is handed this holder, which before them still
        // has the previous choice, or empty arrays on the first call.
        SaveRepair.ClampLevels(settings, this);
    }

    /// <summary>
    /// Easy wins over hard, and hard over medium. With no flag set the result is hard, so middle
    /// needs the medium flag alone: medium with easy gives cur, medium with hard gives hard.
    /// </summary>
    private T Choose<T>(T cur, T hard, T middle)
    {
        if (Config.TruckWash_Balancing_Easy())
            return cur;
        return Config.TruckWash_Balancing_Hard() || !Config.TruckWash_Balancing_Medium() ? hard : middle;
    }
}

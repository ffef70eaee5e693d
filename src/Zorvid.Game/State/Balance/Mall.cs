namespace Zorvid.Game;

/// <summary>The prices and payouts of a world's mall.</summary>
public sealed class Mall : IExcelWorksheetGenerator
{
    /// <summary>The player level, as shown, that allows it, before the discount of <see cref="DataHolder.GetMallOpenLevel"/>.</summary>
    public int LevelToUnlock;

    /// <summary>The two levels at which the building grows.</summary>
    public int[] LevelsWithUpgrades = [];

    public int LevelsNum;
    public float DefaultCost, Coefficient;

    /// <summary>The payout per car at level 0, and what each level adds.</summary>
    public float DefaultProfit, Step;

    /// <summary>The levels that add a parking place.</summary>
    public float[] LevelsWithSlot = [];

    public float[] LvlUpPrices = [], Profits = [];

    public Mall GenerateData()
    {
        LvlUpPrices = Ladder.Prices(LevelsNum, DefaultCost, Coefficient);
        Profits = Ladder.Values(LevelsNum, DefaultProfit, Step, Rounding.ToEven);
        return this;
    }
}

namespace Zorvid.Game;

/// <summary>The prices and payouts of a world's tyre shop. Level 0 is the empty lot.</summary>
public sealed class TyreShop : IExcelWorksheetGenerator
{
    /// <summary>The player level, as shown, that allows it. Beyond the first world it opens ten levels sooner.</summary>
    public int NeededLevel;

    /// <summary>The two levels at which the building grows.</summary>
    public int[] LevelsWithUpgrades = [];

    public int LevelsNum;
    public float DefaultCost, Coefficient;

    /// <summary>The payout per car at level 1, and what each further level adds.</summary>
    public float DefaultProfit, Step;

    public float[] LvlUpPrices = [], Profits = [];

    public TyreShop GenerateData()
    {
        LvlUpPrices = [DefaultCost, .. Ladder.Prices(LevelsNum - 1, DefaultCost, Coefficient)];
        Profits = [0, .. Ladder.Values(LevelsNum - 1, DefaultProfit, Step, Rounding.ToEven)];
        return this;
    }
}

namespace Zorvid.Game;

/// <summary>What a washed car or truck pays in a world, and the prices of raising that.</summary>
public sealed class Profit : IExcelWorksheetGenerator
{
    public int LevelsNum;
    public float DefaultCost, Coefficient;

    /// <summary>The base payout of one vehicle.</summary>
    public float DefaultProfit;

    /// <summary>The factor on the base payout at level 0, and what each level adds.</summary>
    public float DefaultValue, ProfitStep;

    public float[] Profits = [], LvlUpPrices = [];

    public Profit GenerateData()
    {
        LvlUpPrices = Ladder.Prices(LevelsNum, DefaultCost, Coefficient);
        Profits = Ladder.Values(LevelsNum, DefaultValue, ProfitStep, Rounding.ToHundredths);
        return this;
    }
}

namespace Zorvid.Game;

/// <summary>A ladder of multipliers with their prices: wash speed, or a factor on profit.</summary>
public sealed class GlobalMultipliers : IExcelWorksheetGenerator
{
    public int LevelsNum;

    /// <summary>The first price, and its growth per level.</summary>
    public float DefaultCost, Coefficient;

    /// <summary>The multiplier at level 0, and what each level adds.</summary>
    public float DefaultValue, Step;

    public float[] Multipliers = [], LvlUpPrices = [];

    public GlobalMultipliers GenerateData()
    {
        LvlUpPrices = Ladder.Prices(LevelsNum, DefaultCost, Coefficient);
        Multipliers = Ladder.Values(LevelsNum, DefaultValue, Step, Rounding.ToTenths);
        return this;
    }
}

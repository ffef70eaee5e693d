namespace Zorvid.Game;

/// <summary>The two ladders of a world's truck wash: its size, and how often trucks come.</summary>
public sealed class TruckUpgrades : IExcelWorksheetGenerator
{
    public int LevelsNum, GenSpeedLvlNum;
    public float DefaultCost, Coefficient;
    public float DefGenSpeedCost, GenSpeedCoeff;

    /// <summary>The seconds between two trucks at level 0, and by how many each level shortens that.</summary>
    public float DefGenSpeed, GenStep;

    public float[] GenSpeeds = [], LvlUpPrices = [], GenSpeedLvlUpPrices = [];

    public TruckUpgrades GenerateData()
    {
        LvlUpPrices = Ladder.Prices(LevelsNum, DefaultCost, Coefficient);
        GenSpeedLvlUpPrices = Ladder.Prices(GenSpeedLvlNum, DefGenSpeedCost, GenSpeedCoeff);
        GenSpeeds = Ladder.Values(GenSpeedLvlNum, DefGenSpeed, -GenStep, Rounding.ToHundredths);
        return this;
    }
}

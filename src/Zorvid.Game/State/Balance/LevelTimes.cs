namespace Zorvid.Game;

/// <summary>The player levels: how long each takes, and what they open.</summary>
public sealed class LevelTimes
{
    private const int LevelsPerBand = 25;

    /// <summary>For each further country, ten more than the player level, as shown, that opens it.</summary>
    public int[] CountryNeededLevels = [];

    /// <summary>For each world, the player level that allows its truck wash.</summary>
    public int[] TruckWashNeededLevels = [];

    /// <summary>The capacity levels between which the wash card's progress bar runs.</summary>
    public int[] WashProgressLevels = [];

    /// <summary>The size levels at which the truck wash changes its look.</summary>
    public int[] TruckVisUpgrades = [];

    /// <summary>For each player level, the seconds of modelled income that make up its cap.</summary>
    public float[] Times = [];

    public int LevelsAmount;

    /// <summary>The times of levels 0, 25, 50 and 75, each the first of a band.</summary>
    public int DefaultValue1, DefaultValue2, DefaultValue3, DefaultValue4;

    /// <summary>The growth of the time from level to level within each band.</summary>
    public float TimeCoefficient1, TimeCoefficient2, TimeCoefficient3, TimeCoefficient4;

    /// <summary>The seconds of a wash at speed multiplier 1.</summary>
    public float WashTime;

    /// <summary>The seconds that a car needs to reach a bay, for modelling income before there are statistics.</summary>
    public float BoxReachTime;

    /// <summary>Seconds of income added to every level's cap.</summary>
    public float Coefficient;

    /// <summary>A level's reward as a share of its cap.</summary>
    public float RewardCoeff;

    public LevelTimes GenerateTimes()
    {
        int[] firsts = [DefaultValue1, DefaultValue2, DefaultValue3, DefaultValue4];
        float[] growths = [TimeCoefficient1, TimeCoefficient2, TimeCoefficient3, TimeCoefficient4];
        Times = new float[LevelsAmount];
        float running = 0;
        for (int level = 0; level < LevelsAmount; level++)
        {
            int band = Math.Min(level / LevelsPerBand, firsts.Length - 1);
            running = level == band * LevelsPerBand ? firsts[band] : running * growths[band];
            Times[level] = Rounding.ToEven(running);
        }
        return this;
    }
}

namespace Zorvid.Content;

/// <summary>How long the player's levels take, and what each opens. The workbench's <c>pace</c> command measures the result.</summary>
public static class PlayerLevels
{
    /// <summary>The rules open the further countries, and their malls and tyre shops, this many levels before the tables say.</summary>
    public const int Discount = 10;

    /// <summary>The capacity level at which a wash gets its second floor.</summary>
    private const int WashChallengeLevel = 9;

    public static LevelTimes Table() => new LevelTimes
    {
        CountryNeededLevels = [.. Economy.Countries.Skip(1).Select(country => country.OpensAt + Discount)],
        TruckWashNeededLevels = [.. Economy.Countries.Select(country => country.TruckWashAt)],
        WashProgressLevels = [0, 4, 7, 9, 12, 15],
        TruckVisUpgrades = [5, 10],
        LevelsAmount = 100,

        // Only part of a payout is experience, while the modelled income falls ever further behind the real one,
        // so these are not the times that a player sees.
        DefaultValue1 = 20,
        TimeCoefficient1 = 1.165f,
        DefaultValue2 = 80,
        TimeCoefficient2 = 1.11f,
        DefaultValue3 = 100,
        TimeCoefficient3 = 1.11f,
        DefaultValue4 = 120,
        TimeCoefficient4 = 1.15f,
        Coefficient = 5,
        RewardCoeff = 0.4f,
        WashTime = 7.2f,
        BoxReachTime = 2.5f,
    }.GenerateTimes();

    public static MissionSettings Challenges() =>
        new() { longTerm = [.. Economy.Countries.Select(_ => new LongTermMission { washLevel = WashChallengeLevel })] };
}

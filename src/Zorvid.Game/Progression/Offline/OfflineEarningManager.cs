namespace Zorvid.Game;

/// <summary>The player's absences: when one begins, what it has earned, and that it has been paid.</summary>
public sealed class OfflineEarningManager
{
    private LocalTimeSaver saver = null!;
    private OfflineProfitCalculator calculator = null!;

    public void Construct(LocalTimeSaver _saver, OfflineProfitCalculator _calculator)
    {
        saver = _saver;
        calculator = _calculator;
    }

    public float GetOfflineEarnings() => calculator.CalculateEarnings();

    public void Leave() => saver.SaveLocalTime();

    /// <summary>Keeps an absence that is over from being paid again after a crash.</summary>
    public void UseUpAbsence() => saver.ClearLocalTime();
}

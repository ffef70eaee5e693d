namespace Zorvid.Game;

/// <summary>Makes every vehicle a faster racing car and every wash shorter, for a while.</summary>
public sealed class SpeedBoost : VideoBonus
{
    /// <summary>The placement and analytics name in the older bonus set.</summary>
    public string analyticNameOld = "";
    public float oldWashBoostPercent;
    public float oldCarBoostPercent;
    public float carSpeedBoostPercent;

    private BonusController bonus = null!;

    public delegate void SpeedBonusStarted();

    public delegate void SpeedBonusStopped();

    /// <summary>Raised at each grant, before <see cref="Bonus.isActive"/> is set.</summary>
    public event SpeedBonusStarted? startedEvent;

    /// <summary>Raised at each end, before <see cref="Bonus.isActive"/> is cleared.</summary>
    public event SpeedBonusStopped? stoppedEvent;

    public TolvaConfig config { get; private set; } = null!;

    public void Construct(BonusController _bonus, TolvaConfig _config) => (bonus, config) = (_bonus, _config);

    public override string GetName() => config.RV_Bonuses141() ? analyticNameOld : analyticName;

    public override void _Bonus()
    {
        startedEvent?.Invoke();
        Run(config.RV_Formula1_Duration(), showTimer: !noTimer || config.RV_Bonuses141());
        if (bonus.SpeedFader.ActiveSelf)
            bonus.SpeedBannerState(false);
    }

    public override void DisableBonus()
    {
        stoppedEvent?.Invoke();
        base.DisableBonus();
    }
}

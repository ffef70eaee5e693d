namespace Zorvid.Game;

/// <summary>The permanent offer that doubles wash and truck payouts. Each video raises its tier, and with it the duration.</summary>
public sealed class DoubleMoney : VideoBonus
{
    private const int TopTier = 3;
    private const float PollSeconds = 0.2f;

    /// <summary>By tier: what the button offers next.</summary>
    private static readonly string[] Offers = ["FOR 5 MIN", "FOR 15 MIN", "FOR 60 MIN", "FOR 60 MIN"];
    private static readonly string[] GrantEvents = ["ad_x2money_5_shown", "ad_x2money_15_shown", "ad_x2money_60_shown"];

    public Label TimeText = null!;

    // The tiers' durations in minutes.
    public float _1LevelTime;
    public float _2LevelTime;
    public float _3LevelTime;

    private PlayerGlobalSettings settings = null!;
    private TolvaConfig config = null!;
    private AnalyticsController analytics = null!;
    private int focusCounter;

    public delegate void BonusStarted();

    public delegate void BonusStopped();

    /// <summary>Raised at the first grant of a run.</summary>
    public event BonusStarted? startedEvent;

    public event BonusStopped? stoppedEvent;

    /// <summary>The tier, 1 to 3; 0 while the bonus is off.</summary>
    public int bonusLevel { get; private set; }

    protected override bool IsPermanent => true;

    public void Construct(PlayerGlobalSettings _settings, TolvaConfig _config, AnalyticsController _analytics) =>
        (settings, config, analytics) = (_settings, _config, _analytics);

    public override void _Bonus()
    {
        if (bonusLevel == 0)
        {
            startedEvent?.Invoke();
            SetPS(true);
        }
        isActive = true;
        SetTier(Math.Min(bonusLevel + 1, TopTier));
        analytics.LogMoneyBonus(GrantEvents[bonusLevel - 1]);
        timer = bonusLevel switch
        {
            1 => Minutes(_1LevelTime),
            2 => timer + Minutes(_2LevelTime),
            _ => Minutes(_3LevelTime),
        };
        timerObj?.SetActive(true);
    }

    public override void DisableBonus()
    {
        focusCounter = 0;
        SetTier(0);
        stoppedEvent?.Invoke();
        base.DisableBonus();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetTier(0);
        StartRoutine(CheckRV());
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!isActive)
            return;
        if (!focused)
        {
            settings.gamePauseTime = Now;
            focusCounter++;
        }
        // The first absence of a run is free.
        else if (focusCounter >= 2 && settings.gamePauseTime != DateTime.MinValue)
        {
            timer -= Now - settings.gamePauseTime;
        }
    }

    private void SetTier(int tier)
    {
        bonusLevel = tier;
        TimeText.Text = Offers[tier];
    }

    /// <summary>Shows the button whenever the offer is in use and a video is at hand.</summary>
    private IEnumerable<Wait> CheckRV()
    {
        while (true)
        {
            bool offered = !config.RV_Bonuses141() && config.RV_Permanentx2() && ads.rvReady;
            bonusButton.Node.SetActive(offered);
            yield return offered ? Wait.Frame : Wait.Seconds(PollSeconds);
        }
    }
}

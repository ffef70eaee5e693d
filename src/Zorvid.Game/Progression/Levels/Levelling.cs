namespace Zorvid.Game;

/// <summary>Owns the player's level: the experience bar, the manual level-up, and the level-up and offline pop-ups.</summary>
public sealed partial class Levelling : Component
{
    /// <summary>Every level asks for at least this much more experience than the one before, should income have fallen.</summary>
    private const float LeastCapGrowth = 1.1f;

    public Label CurLevelText = null!;
    public Label PointsText = null!;
    public Slider LvlSlider = null!;
    public Button LvlUpButton = null!;

    /// <summary>Set by the upgrade banner manager.</summary>
    public BoxBannerManager box = null!;

    public NotificationWrapper notifications = null!;

    private PlayerGlobalSettings settings = null!;
    private DataHolder dataHolder = null!;
    private MoneyCounter counter = null!;
    private OfflineEarningManager offlineEarning = null!;
    private CountryBannerManager countryManager = null!;
    private RateBanner rateBanner = null!;
    private AdsManager ads = null!;
    private AnalyticsController analytics = null!;
    private TolvaConfig tolvaConfig = null!;
    private int shownLevel = -1;
    private int shownPercent = -1;

    public void Construct(
        PlayerGlobalSettings _settings, DataHolder _dataHolder, MoneyCounter _counter, OfflineEarningManager _offlineEarning,
        CountryBannerManager _countryManager, RateBanner _rateBanner, AdsManager _ads, AnalyticsController _analytics,
        TolvaConfig _tolvaConfig, NotificationWrapper _notifications)
    {
        settings = _settings;
        dataHolder = _dataHolder;
        counter = _counter;
        offlineEarning = _offlineEarning;
        countryManager = _countryManager;
        rateBanner = _rateBanner;
        ads = _ads;
        analytics = _analytics;
        tolvaConfig = _tolvaConfig;
        notifications = _notifications;
    }

    /// <summary>How many worlds the player's level has opened, 1 to 4.</summary>
    public int getOpenedMaps() => dataHolder.OpenedWorlds();

    public void UpdateUI()
    {
        SetProgress();
        if (shownLevel == settings.level)
            return;
        shownLevel = settings.level;
        CurLevelText.Text = $"LEVEL {shownLevel + 1}";
    }

    public void SetProgress()
    {
        LvlSlider.Value = settings.points / settings.nextLevelCap;
        int percent = (int)Rounding.ToEven(LvlSlider.Value * 100);
        if (percent != shownPercent)
            PointsText.Text = (shownPercent = percent).ToString();
        LvlUpButton.Node.SetActive(dataHolder.IsUpgradeable());
    }

    public void UpgradeLevel()
    {
        settings.prevLevelCap = settings.nextLevelCap;
        settings.prevLevelReward = settings.nextLevelReward;
        dataHolder.UpgradeLevel();

        CalculateNextLevelCap();
        if (settings.nextLevelCap <= settings.prevLevelCap)
            settings.nextLevelCap = settings.prevLevelCap * LeastCapGrowth;
        settings.nextLevelReward = settings.nextLevelCap * dataHolder.levelTimes.RewardCoeff;
        settings.rpsHolder.SetToZeroAll();
        settings.points = 0;
        // The hub saved the new level beside the old, full bar: a crash now would give the next level away.
        settings.SaveToDefaultPath();

        UpdateUI();
        countryManager.UpdateUI();
        analytics.LogLevelAchieved(settings.level);
    }

    /// <summary>Pays at once whatever the two pop-ups still owe, for when they will not get to close.</summary>
    public void PayOpenOffers()
    {
        PayLevelReward();
        PayOfflineIncome();
    }

    protected override void OnFirstFrame()
    {
        if (settings.level == 0)
            CalculateNextLevelCap();
        if (settings.nextLevelReward == 0)
            settings.nextLevelReward = settings.nextLevelCap * dataHolder.levelTimes.RewardCoeff;
        UpdateUI();

        SetUpLevelUpPopUp();
        SetUpOfflinePopUp();
        LvlUpButton.AddListener(UpgradeLevel);
        LvlUpButton.AddListener(() => LvlUpPanelState(true, false));
        if (tolvaConfig.OfflineEarnings())
            OfflinePanelState(true);
    }

    protected override void OnFrame() => tolvaTimer += Time.Delta;

    protected override void OnQuit() => PayOpenOffers();
}

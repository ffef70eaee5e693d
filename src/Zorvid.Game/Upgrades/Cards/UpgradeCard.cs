namespace Zorvid.Game;

/// <summary>A card that sells one ladder of upgrades for the world on screen, a level at a time.</summary>
public abstract class UpgradeCard : Component
{
    public Label _dataText = null!;
    public Button buyButton = null!;

    public abstract Offer Offer { get; }

    /// <summary>Its row in the balance log.</summary>
    protected abstract string LogName { get; }

    protected int curLevel => Offer.Level;

    private float _upgradePrice => Offer.Price;

    protected PlayerGlobalSettings settings { get; private set; } = null!;

    protected DataHolder data { get; private set; } = null!;

    protected BoxBannerManager bannerManager { get; private set; } = null!;

    protected WashConSelector washController { get; private set; } = null!;

    protected AnalyticsController analytics => data.analytics;

    protected int World => settings.curField;

    private MoneyCounter moneyCounter { get; set; } = null!;

    private ExcelManager excel { get; set; } = null!;

    public void Construct(
        DataHolder _data, MoneyCounter _moneyCounter, WashConSelector _washController, BoxBannerManager _bannerManager,
        ExcelManager _excel)
    {
        (data, settings, moneyCounter) = (_data, _data.settings, _moneyCounter);
        (washController, bannerManager, excel) = (_washController, _bannerManager, _excel);
    }

    /// <summary>Fills the card for the world on screen.</summary>
    public virtual void SetCard()
    {
        _dataText.Text = Offer.LevelText;
        UpdateBuyButton();
    }

    /// <summary>Buys one level, if there is one and the player can pay.</summary>
    public void UpdateCard()
    {
        if (!Offer.IsAffordable(settings.money))
            return;
        data.Haptics.Tap();
        excel.AddData(curLevel + 1, LogName, _upgradePrice, settings.money, settings.rpsSumm);
        moneyCounter.AddToNumber(-_upgradePrice);
        Grant(curLevel + 1);

        _dataText.Text = Offer.LevelText;
        if (Offer.IsLast)
            data.CheckWorldComplete();
        UpdateBuyButton();
        bannerManager.CheckBuyableWash();
        settings.SaveToDefaultPath();
    }

    /// <summary>Stores a level that has been paid for, and lets it take effect.</summary>
    protected abstract void Grant(int level);

    protected virtual void UpdateBuyButton() => buyButton.Node.Get<BuyButtonLook>().ShowOffer(Offer, moneyCounter);

    protected override void OnCreate() => buyButton.AddListener(UpdateCard);

    protected override void OnEnable() => moneyCounter.updateBuyButton += UpdateBuyButton;

    protected override void OnDisable() => moneyCounter.updateBuyButton -= UpdateBuyButton;

    protected override void OnFirstFrame() => SetCard();
}

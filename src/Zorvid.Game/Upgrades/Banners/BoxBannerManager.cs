namespace Zorvid.Game;

/// <summary>
/// Owns the four upgrade banners, the driveway and facility purchases, and the map markers that show where something is
/// affordable. It keeps no copy of a level: everything is read from the save, for the world on screen.
/// </summary>
public sealed partial class BoxBannerManager : Component
{
    private const string VipAdvertText = "WATCH A VIDEO AND MAKE VIP PROFITS !";

    /// <summary>How many levels sooner than its table says a tyre shop opens beyond the first world.</summary>
    private const int LaterWorldDiscount = 10;

    private static readonly Vector3 FacilitiesView = new(-245, 210, -226.4f);

    /// <summary>A hint that opening any panel hides.</summary>
    public Node UpgradeEffect = null!;
    public Button FacilitiesButton = null!;
    public Node BuildBubbleImage = null!;
    public Button BuildBubbleButton = null!;

    // The parts of reward buttons that depend on whether the reward costs a video.
    public List<Node> NoAdsTexts = [], WithAdsTexts = [], AdIcons = [];
    public List<Label> VipTexts = [];

    // Each world's tap targets: the road box, the gate box, the mall and the tyre shop.
    public PyramydPress[] PyramydMap = new PyramydPress[PerWorld.Count];
    public PyramydPress[] RoadGateBoxes = new PyramydPress[PerWorld.Count];
    public MallPress[] Malls = new MallPress[PerWorld.Count];
    public MallPress[] Tyres = new MallPress[PerWorld.Count];

    /// <summary>Set by the country banner, which depends on this component in turn.</summary>
    public CountryBannerManager country = null!;

    private PlayerGlobalSettings settings = null!;
    private MoneyCounter counter = null!;
    private ExcelManager excel = null!;
    private DataHolder data = null!;
    private WashConSelector washes = null!;
    private AnalyticsController analytics = null!;
    private MapEnabler maps = null!;
    private TruckWashOpen truckWashOpen = null!;
    private PrestigeManager prestige = null!;
    private MissionsManager missions = null!;
    private CameraMover cam = null!;
    private ITutorialExecutable capacityTutorial = null!, mollTutorial = null!;

    /// <summary>For each world, the player level, as shown, that allows its tyre shop.</summary>
    public int[] tyreOpenLevels { get; } = new int[PerWorld.Count];

    private int World => settings.curField;

    private float tolvaMult => data.PriceMultiplier;

    public void Construct(
        PlayerGlobalSettings _settings, MoneyCounter _counter, ExcelManager _excel, DataHolder _data, Levelling _levelling,
        RateBanner _rate, SettingsBanner _settingsBanner, WashConSelector _washes, AnalyticsController _analytics, MapEnabler _maps,
        TruckWashOpen _truckWashOpen, PrestigeManager _prestige, MissionsManager _missions, CameraMover _cam,
        CapacityUpgradeTutorial _capacityTutorial, MollUgradeTutorial _mollTutorial)
    {
        (settings, counter, excel, data, washes, analytics) = (_settings, _counter, _excel, _data, _washes, _analytics);
        (maps, truckWashOpen, prestige, missions, cam) = (_maps, _truckWashOpen, _prestige, _missions, _cam);
        (capacityTutorial, mollTutorial) = (_capacityTutorial, _mollTutorial);
        _levelling.box = _rate.box = _settingsBanner.box = _data.box = this;
    }

    /// <summary>Puts the reward buttons into their with-advert form, once for each save.</summary>
    public void EnableAds()
    {
        if (settings.AdIconsActivated)
            return;
        foreach (var text in VipTexts)
            text.Text = VipAdvertText;
        foreach (var part in AdIcons.Concat(WithAdsTexts))
            part.SetActive(true);
        foreach (var part in NoAdsTexts)
            part.SetActive(false);
        settings.AdIconsActivated = true;
    }

    protected override void OnCreate()
    {
        for (int world = 0; world < PerWorld.Count; world++)
            tyreOpenLevels[world] = data.TyreShop[world].NeededLevel - (world == 0 ? 0 : LaterWorldDiscount);
        WashesBannerStartPos = WashesBanner.Rect.AnchoredPosition;
        MeasureArrowHeights();
    }

    protected override void OnEnable() => counter.updateBuyButton += OnMoneyChanged;

    protected override void OnDisable() => counter.updateBuyButton -= OnMoneyChanged;

    protected override void OnFirstFrame()
    {
        TyreOff.SetActive(!data.TyreShopActive());
        UpgradeEffect.SetActive(false);
        BindButtons();
        foreach (var roadBox in PyramydMap)
            roadBox.Node.SetActive(false);
        EnableAds();
        CheckMapFac();
        CheckUpgradeability();
        CheckBuyable();
        CheckBuyableWash();
        CheckBuyableTruckWash();
    }

    private void BindButtons()
    {
        Bind(WashesBannerCloseButtons, AnimateWashesBannerDown);
        Bind(TruckWashBannerCloseButtons, AnimateTruckWashBannerDown);
        Bind(CloseButtons, AnimateBoxBannerDown);
        Bind(FacCloseButtons, AnimateFacBannerDown);
        BuyButtons[QueueRow].AddListener(UpgradeQueue);
        BuyButtons[CarSpawnRow].AddListener(UpgradeCarSpawn);
        BuyButtons[PopularityRow].AddListener(UpgradePopularity);
        FacBuyButtons[MallSlot].AddListener(UpgradeMall);
        FacBuyButtons[TyreSlot].AddListener(UpgradeTyreShop);
        FacilitiesButton.AddListener(InvokeFacBanner);
        BuildBubbleButton.AddListener(AnimateFacBannerUp);
        BuildBubbleButton.AddListener(() => cam.MoveCameraToLocalPos(FacilitiesView));

        static void Bind(Button[] buttons, Action close) => Array.ForEach(buttons, button => button.AddListener(close));
    }

    private void OnMoneyChanged()
    {
        // A hidden banner is filled afresh when it opens.
        if (Banner.ActiveSelf)
            UpdateBuyButton();
        if (FacilitiesBanner.ActiveSelf)
            UpdateFacBuyButton();
        CheckBuyable();
        CheckBuyableFac();
        CheckBuyableWash();
    }

    /// <summary>Takes the price of the next level; false, and nothing taken, when there is none or the player cannot pay.</summary>
    private bool TryPay(Offer offer, string logName)
    {
        if (!offer.IsAffordable(settings.money))
            return false;
        data.Haptics.Tap();
        excel.AddData(offer.Level + 1, logName, offer.Price, settings.money, settings.rpsSumm);
        counter.AddToNumber(-offer.Price);
        return true;
    }

    private bool HasReached(int shownLevel) => settings.level >= shownLevel - 1;

    private static BuyButtonLook Look(Button button) => button.Node.Get<BuyButtonLook>();
}

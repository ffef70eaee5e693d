namespace Zorvid.Game;

/// <summary>
/// The hub of the run: the save, the configuration, the design data, and the rules that several parts of the game share.
/// </summary>
public sealed partial class DataHolder : Component
{
    private const int EasyMallDiscount = 10;
    private const int EasyCountryDiscount = 10;

    public MissionSettings missions = null!;
    public PublishReferences publish = null!;
    public LevelData levelData = null!;
    public LevelTimes levelTimes = null!;

    // Managers of the game scene register themselves here at each load.
    public CountryBannerManager countryBanner = null!;
    public BonusController bonus = null!;
    public BoxBannerManager box = null!;
    public MapEnabler? mapChanger;
    public TruckWashOpen truckOpen = null!;

    public PlayerGlobalSettings settings { get; private set; } = null!;

    public AdsManager ads { get; private set; } = null!;

    public AnalyticsController analytics { get; private set; } = null!;

    public Haptics Haptics { get; private set; } = null!;

    public TolvaConfig Config => publish.tolva;

    /// <summary>The factor on every upgrade's price. Cars are not subject to it.</summary>
    public float PriceMultiplier => ZeroAsOne(Config.UpgradeMult());

    public void Construct(
        PlayerGlobalSettings _settings, AdsManager _ads, TolvaConfig _tolva, AnalyticsController _analytics, Haptics _haptics)
    {
        (settings, ads, analytics, Haptics) = (_settings, _ads, _analytics, _haptics);
        publish.tolva = _tolva;
        (missions.settings, missions.config) = (_settings, _tolva);
    }

    public bool isNewUI() => true;

    /// <summary>The countries open ten levels before the level table says.</summary>
    public bool WorldsEasyBalance() => true;

    /// <summary>The VIP vehicle is the sports car rather than the monster truck.</summary>
    public bool vipLambo() => Config.RV_Goldentruck_Car2();

    public bool isEasyBalance() => Config.Balancing_146_Easy();

    public bool TyreShopActive() => !(levelData.testUI && levelData.DisableTyresTest) && Config.Facility_TyreShop();

    public bool MallUnlockedStart() => !Config.Mall_Unlock();

    public bool tolvaBalance() => levelData.useTolvaBalance || Config.NewBalancing();

    public bool LvlUpX3() => Config.RV_Lvlup_PopUp3() || !Config.RV_Lvlup_PopUp6();

    public float MoveSpeed() => levelData.moveSpeed;

    /// <summary>Turns a payout into experience, which stops at the cap until the player levels up.</summary>
    public void AddPoints(float points)
    {
        if (IsUpgradeable())
            return;
        float tolvaMult = ZeroAsOne(Config.XPMult());
        float factor = Config.RV_Bonuses141() && bonus.xpOld.isActive ? 2 : 1;
        settings.points += factor * (tolvaMult * points);
    }

    public bool IsUpgradeable() => settings.level < levelTimes.LevelsAmount && settings.nextLevelCap <= settings.points;

    /// <summary>Raises the level and opens what it opens. The experience and its cap are <see cref="Levelling"/>'s to renew.</summary>
    public void UpgradeLevel()
    {
        if (!IsUpgradeable() && !settings.cheatsOn)
            return;
        settings.level++;
        settings.SaveToDefaultPath();
        countryBanner.CheckNewCountries();
        box.CheckBuyableFac();
        box.CheckBuyable();
        truckOpen.CheckBuildAccess();
    }

    /// <summary>The seconds that a wash takes in a world, to one decimal.</summary>
    public float WashSpeed(int curMap) =>
        Rounding.ToTenths(levelTimes.WashTime / SpeedMultiplierLive[curMap].Multipliers[settings.GetSpeedMultiplier(curMap)]);

    /// <summary>The parking places of the mall on screen.</summary>
    public int MallParkingSlots()
    {
        int slots = 1;
        int level = settings.CurMallLevel;
        foreach (float listed in Mall[settings.curField].LevelsWithSlot)
        {
            if (listed >= 1 && listed <= level)
                slots++;
        }
        return slots;
    }

    /// <summary>The player level, as shown, that opens a country.</summary>
    public int CountryOpenLevel(int world) =>
        world == 0 ? 1 : levelTimes.CountryNeededLevels[world - 1] - (WorldsEasyBalance() ? EasyCountryDiscount : 0);

    /// <summary>How many worlds the player's level has opened, 1 to 4.</summary>
    public int OpenedWorlds()
    {
        int opened = 1;
        while (opened < PerWorld.Count && settings.level + 1 >= CountryOpenLevel(opened))
            opened++;
        return opened;
    }

    /// <summary>The player level, as shown, from which a world's mall can be built.</summary>
    public int GetMallOpenLevel(int curMap) => Mall[curMap].LevelToUnlock - (curMap != 0 && isEasyBalance() ? EasyMallDiscount : 0);

    /// <summary>
    /// The cheapest next level among the upgrades of the world on screen, at list price, those at their maximum included.
    /// </summary>
    public float minUpgradePrice()
    {
        int world = settings.curField;
        var driveway = BoxBlockLive[world];
        bool tyreShopIsOpen = settings.level >= box.tyreOpenLevels[world] - 1;
        float[] prices =
        [
            SpeedMultiplierLive[world].LvlUpPrices[settings.CurSpeedMp],
            ProfitLive[world].LvlUpPrices[settings.CurProfitLevel],
            this.CapacityTable(world).LvlUpPrices[settings.CurCapacityLevel],
            driveway.QueueLvlUpPrices[settings.GetQueueLevel(driveway.index, world)],
            driveway.CarSpawnPrices[settings.GetCarSpawnLevel(driveway.index, world)],
            driveway.CarModelsPrices[settings.GetModelsLevel(driveway.index, world)],
            Mall[world].LvlUpPrices[settings.CurMallLevel],
            tyreShopIsOpen ? TyreShop[world].LvlUpPrices[settings.CurTyreLevel] : float.MaxValue,
        ];
        return prices.Min();
    }

    /// <summary>The world that a node belongs to, by the tag of its root.</summary>
    public int SetCurMap(Node tr) => tr.Root.Tag switch
    {
        TagHolder.map2 => 1,
        TagHolder.map3 => 2,
        TagHolder.map4 => 3,
        _ => 0,
    };

    protected override void OnFirstFrame()
    {
        if (settings.firstLaunchTime != DateTime.MinValue)
            return;
        settings.firstLaunchTime = Now;
        settings.SaveToDefaultPath();
    }

    protected override void OnFocusChanged(bool focused) => settings.PlayerIsAway = !focused;

    private static float ZeroAsOne(float factor) => factor == 0 ? 1 : factor;
}

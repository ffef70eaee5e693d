/*
 * Turns a press of the back key into closing one panel. OnFrame tries ClosePopUp, then
 * CloseUpgradeBanner, and each returns whether it found something to close; if neither did, the
 * quit dialog opens. The order of the tests is the order of priority, so a panel that can lie over
 * another has to be tested before it. Construct must have supplied the references before the first
 * press, since the tests read the panels' own nodes and flags.
 */
namespace Zorvid.Game;

/// <summary>The back key: each press closes the topmost panel, and with none open it asks whether to quit.</summary>
public sealed class BackButtonManager : Component
{
    public Node QuitFader = null!;
    public LayoutAnimator Banner = null!;
    public Button QuitButton = null!, StayButton = null!;

    private BoxBannerManager boxBanner = null!;
    private Levelling levelling = null!;
    private CountryBannerManager country = null!;
    private MissionsManager missions = null!;
    private SettingsBanner settings = null!;
    private RateBanner rate = null!;
    private CarShopBanner carShop = null!;
    private PrestigeManager prestige = null!;
    private WashConSelector washCon = null!;
    private PlayerGlobalSettings save = null!;

    // The offer of the world on screen, not only world 0's: an offer open in another world would otherwise outlast the key.
    private MonsterWash vipWash => washCon.GetMonsterWash(save.curField);

    public void Construct(
        BoxBannerManager _boxBanner, Levelling _levelling, CountryBannerManager _country,
            MissionsManager _missions, SettingsBanner _settings,
        RateBanner _rate, CarShopBanner _carShop, PrestigeManager _prestige, WashConSelector _washCon, PlayerGlobalSettings _save)
    {
        (boxBanner, levelling, country, missions, settings) = (_boxBanner, _levelling, _country, _missions, _settings);
        (rate, carShop, prestige, washCon, save) = (_rate, _carShop, _prestige, _washCon, _save);
    }

    /// <summary>Opens or closes the quit dialog.</summary>
    public void BannerState(bool isActive)
    {
        if (isActive)
            PopUp.Open(QuitFader, Banner);
        else
            PopUp.CloseFromFull(QuitFader, Banner);
    }

    /// <summary>Leaves as closing the window does, so open rewards are paid and the save is written.</summary>
    public void Quit()
    {
        // Hides the dialog at once, without the closing animation that BannerState would start.
        QuitFader.SetActive(false);
        Host.Quit();
    }

    protected override void OnFirstFrame()
    {
        QuitButton.AddListener(Quit);
        StayButton.AddListener(() => BannerState(false));
    }

    protected override void OnFrame()
    {
        // The && chain stops at the first success, so one press cannot close both a pop-up and an
        // upgrade banner.
        if (Host.Input.BackPressed && !ClosePopUp() && !CloseUpgradeBanner())
            BannerState(true);
    }

    /// <summary>
    /// Returns true as soon as one branch has closed its panel. A new pop-up needs a branch here,
    /// placed by its priority, or the key would pass it by.
    /// </summary>
    private bool ClosePopUp()
    {
        // ActiveInHierarchy also needs the parents to be active, so a panel inside a hidden branch
        // does not use up the press.
        if (prestige.PrestigeFader.ActiveInHierarchy)
            prestige.PrestigePanelState(false);
        else if (vipWash.VipBanner.ActiveInHierarchy)
            vipWash.VipBannerState(false);
        else if (carShop.Fader.ActiveInHierarchy)
            carShop.BannerState(false);
        else if (rate.panel.ActiveInHierarchy)
            rate.CloseAllBanners();
        else if (settings.panel.ActiveInHierarchy)
            settings.CloseBanner();
        else if (missions.MissionsFader.ActiveInHierarchy)
            missions.MissionsBannerState(false);
        else if (country.StationsBanner.ActiveInHierarchy)
            country.DisableBanner();
        else if (levelling.LvlUpPanel.ActiveInHierarchy)
            levelling.LvlUpPanelState(false, showAds: false);
        else if (levelling.offlineEarningsPanel.ActiveInHierarchy)
            levelling.OfflinePanelState(false);
        else
            return false;
        return true;
    }

    private bool CloseUpgradeBanner()
    {
        // The wash and truck-wash banners are judged by flags, the box and facilities banners by
        // whether their nodes are active.
        if (boxBanner.washBannerOpened)
        {
            boxBanner.AnimateWashesBannerDown();
            // If the flag stayed true, the next press would come back to this branch and not reach
            // the banners below.
            boxBanner.washBannerOpened = false;
        }
        else if (boxBanner.Banner.ActiveInHierarchy)
        {
            boxBanner.AnimateBoxBannerDown();
        }
        else if (boxBanner.FacilitiesBanner.ActiveInHierarchy)
        {
            boxBanner.AnimateFacBannerDown();
        }
        else if (boxBanner.truckWashBannerOpened)
        {
            boxBanner.AnimateTruckWashBannerDown();
            // As with the wash banner, a flag left true would use up later presses and keep the
            // quit dialog from opening.
            boxBanner.truckWashBannerOpened = false;
        }
        else
        {
            return false;
        }
        return true;
    }
}

namespace Zorvid.Game;

// Opening and closing the banners, and the corner of the heads-up display that they take over.
public sealed partial class BoxBannerManager
{
    private const float SlideSeconds = 0.3f;

    // The wash and truck-wash banners are always active, and wait below the screen. The other two are hidden as well.
    public LayoutAnimator WashesBanner = null!, TruckWashBanner = null!, boxBannerSlay = null!, facBannerSlay = null!;
    public Button[] WashesBannerCloseButtons = [], TruckWashBannerCloseButtons = [], CloseButtons = [], FacCloseButtons = [];

    // Each is set from the moment its banner starts to slide in until it has slid out.
    public bool washBannerOpened, truckWashBannerOpened;

    /// <summary>The tap target whose outline the wash banner has lit.</summary>
    public WashPress? curWash;

    private TruckWashPress? curTruckWash;

    /// <summary>The hidden position of all four banners.</summary>
    private Vector2 WashesBannerStartPos;

    public delegate void OnOpenBannerPrice();

    /// <summary>Raised whenever a banner opens. Listeners must leave again, or they keep their scene alive.</summary>
    public static event OnOpenBannerPrice? onOpenBannerPrice;

    /// <summary>The road-box banner.</summary>
    public Node Banner => boxBannerSlay.Node;

    public Node FacilitiesBanner => facBannerSlay.Node;

    public void AnimateWashesBannerUp(WashPress wash)
    {
        MakeWayFor(WashesBanner);
        if (truckWashBannerOpened)
            AnimateTruckWashBannerDown();
        country.NewEffect.SetActive(false);
        curWash = wash;
        washBannerOpened = true;
        SlideIn(WashesBanner);
        onOpenBannerPrice?.Invoke();
    }

    public void AnimateWashesBannerDown()
    {
        ShowHud(withCountries: !FacilitiesBanner.ActiveSelf && !Banner.ActiveSelf);
        SlideOut(WashesBanner, ReleaseWash);
        CheckBuyableWash();
    }

    public void AnimateTruckWashBannerUp()
    {
        MakeWayFor(TruckWashBanner);
        curTruckWash = washes.GetTruckWash(World).washPress;
        truckWashBannerOpened = true;
        SlideIn(TruckWashBanner);
        onOpenBannerPrice?.Invoke();
    }

    public void AnimateTruckWashBannerDown()
    {
        ShowHud(withCountries: !FacilitiesBanner.ActiveSelf && !Banner.ActiveSelf);
        SlideOut(TruckWashBanner, ReleaseTruckWash);
        CheckBuyableTruckWash();
    }

    public void AnimateBoxBannerUp()
    {
        MakeWayFor(boxBannerSlay);
        InvokeBanner();
        SlideIn(boxBannerSlay);
    }

    public void AnimateBoxBannerDown()
    {
        ShowHud(withCountries: !FacilitiesBanner.ActiveSelf && !washBannerOpened);
        SlideOut(boxBannerSlay, CloseBanner);
    }

    public void AnimateFacBannerUp()
    {
        if (FacilitiesBanner.ActiveSelf)
            return;
        MakeWayFor(facBannerSlay);
        InvokeFacBanner();
        SlideIn(facBannerSlay);
    }

    public void AnimateFacBannerDown()
    {
        ShowHud(withCountries: !Banner.ActiveSelf && !washBannerOpened);
        SlideOut(facBannerSlay, CloseFacBanner);
    }

    /// <summary>Fills and shows the road-box banner where it stands.</summary>
    public void InvokeBanner()
    {
        UpdateUI();
        Reveal(Banner);
    }

    /// <summary>Fills and shows the facilities banner where it stands.</summary>
    public void InvokeFacBanner()
    {
        UpdateFacUI();
        MallProgressBarUpdate();
        TyreProgressBarUpdate();
        Reveal(FacilitiesBanner);
    }

    /// <summary>Hides the road-box banner at once and releases its tap targets.</summary>
    public void CloseBanner()
    {
        Banner.SetActive(false);
        foreach (var target in PyramydMap.Concat(RoadGateBoxes))
            target.Release();
        MapMarkers.RestoreNewCountry(country, settings);
        CheckBuyable();
        CheckBuyableFac();
    }

    /// <summary>Hides the facilities banner at once and releases its tap targets.</summary>
    public void CloseFacBanner()
    {
        FacilitiesBanner.SetActive(false);
        CheckBuyableFac();
        foreach (var target in Malls.Concat(Tyres))
            target.Release();
        MapMarkers.RestoreNewCountry(country, settings);
    }

    /// <summary>Puts every banner away without a slide, so that none outlives the world that it was opened for.</summary>
    public void CloseAllBanners()
    {
        foreach (var banner in (LayoutAnimator[])[WashesBanner, TruckWashBanner, boxBannerSlay, facBannerSlay])
        {
            banner.Cancel();
            banner.Rect.AnchoredPosition = WashesBannerStartPos;
        }
        ReleaseWash();
        ReleaseTruckWash();
        CloseBanner();
        CloseFacBanner();
        ShowHud(withCountries: true);
    }

    /// <summary>Slides out the wash, road-box and facilities banners, but for the one that is about to open.</summary>
    private void MakeWayFor(LayoutAnimator opening)
    {
        if (opening != boxBannerSlay && Banner.ActiveSelf)
            AnimateBoxBannerDown();
        if (opening != facBannerSlay && FacilitiesBanner.ActiveSelf)
            AnimateFacBannerDown();
        if (opening != WashesBanner && washBannerOpened)
            AnimateWashesBannerDown();
    }

    private void Reveal(Node banner)
    {
        banner.SetActive(true);
        MapMarkers.Hide(this, country);
        onOpenBannerPrice?.Invoke();
    }

    private void SlideIn(LayoutAnimator banner) => banner.MoveTo(Vector2.Zero, SlideSeconds, HideHud);

    private void SlideOut(LayoutAnimator banner, Action release) => banner.MoveTo(WashesBannerStartPos, SlideSeconds, () =>
    {
        release();
        // Two banners that leave together each leave the countries button to the other.
        if (!washBannerOpened && !truckWashBannerOpened && !Banner.ActiveSelf && !FacilitiesBanner.ActiveSelf)
            country.NewStationsButtonContainer.SetActive(true);
    });

    private void ReleaseWash()
    {
        curWash?.Release();
        washBannerOpened = false;
        MapMarkers.RestoreNewCountry(country, settings);
    }

    private void ReleaseTruckWash()
    {
        curTruckWash?.Release();
        truckWashBannerOpened = false;
        MapMarkers.RestoreNewCountry(country, settings);
    }

    private void HideHud()
    {
        country.NewStationsButtonContainer.SetActive(false);
        prestige.PrestigeButton.Node.SetActive(false);
        missions.MissionsButtonHolder.SetActive(false);
    }

    private void ShowHud(bool withCountries)
    {
        if (withCountries)
            country.NewStationsButtonContainer.SetActive(true);
        if (data.Config.RV_Prestige())
            prestige.PrestigeButton.Node.SetActive(true);
        if (data.Config.Missions())
            missions.MissionsButtonHolder.SetActive(true);
    }
}

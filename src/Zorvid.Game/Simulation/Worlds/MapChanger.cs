namespace Zorvid.Game;

/// <summary>Switches the world on screen and refreshes every view that depends on it.</summary>
public sealed class MapChanger : Component
{
    private PlayerGlobalSettings settings = null!;
    private CardsHolder cards = null!;
    private CountryBannerManager countryManager = null!;
    private CameraMover camMover = null!;
    private BoxBannerManager boxBanner = null!;
    private CarShopBanner carShop = null!;
    private TruckWashOpen truckOpen = null!;
    private MissionsManager missions = null!;

    public void Construct(
        PlayerGlobalSettings _settings, CardsHolder _cards, CountryBannerManager _countryManager, CameraMover _camMover,
        BoxBannerManager _boxBanner, CarShopBanner _carShop, TruckWashOpen _truckOpen, MissionsManager _missions)
    {
        (settings, cards, countryManager, camMover) = (_settings, _cards, _countryManager, _camMover);
        (boxBanner, carShop, truckOpen, missions) = (_boxBanner, _carShop, _truckOpen, _missions);
    }

    public void ChangeMap(int mapIndex)
    {
        if (mapIndex != settings.curField)
            SwitchTo(mapIndex);
        countryManager.DisableBanner();
    }

    /// <summary>Puts the camera at the start position over the world on screen.</summary>
    public void SetMap() => camMover.ChangeCamera(BayRules.IsHighLevel(settings.CurCapacityLevel), true);

    private void SwitchTo(int mapIndex)
    {
        // A banner left open would go on showing the old world while its buttons bought for the new one.
        boxBanner.CloseAllBanners();
        settings.curField = mapIndex;
        settings.SaveToDefaultPath();
        cards.UpdateCards();
        SetMap();

        boxBanner.CheckMapFac();
        boxBanner.CheckUpgradeability();
        boxBanner.CheckBuyable();
        boxBanner.CheckBuyableWash();
        boxBanner.CheckBuyableFac();
        boxBanner.CheckBuyableTruckWash();
        carShop.SortAssets();
        carShop.CheckBuyable();
        carShop.CheckRows();
        truckOpen.CheckBuildAccess();
        missions.CheckAvaliableClaim();
    }
}

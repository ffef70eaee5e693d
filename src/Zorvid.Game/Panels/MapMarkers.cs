namespace Zorvid.Game;

/// <summary>The markers that must not shine through a panel: the upgrade hint and the new-country marker.</summary>
public static class MapMarkers
{
    public static void Hide(BoxBannerManager box, CountryBannerManager country)
    {
        box.UpgradeEffect.SetActive(false);
        country.NewEffect.SetActive(false);
    }

    /// <summary>Brings back, once a panel has gone, the markers that are due.</summary>
    public static void Restore(BoxBannerManager box, CountryBannerManager country, PlayerGlobalSettings settings)
    {
        box.CheckBuyableFac();
        RestoreNewCountry(country, settings);
    }

    public static void RestoreNewCountry(CountryBannerManager country, PlayerGlobalSettings settings)
    {
        if (settings.newEffectActive)
            country.NewEffect.SetActive(true);
    }
}

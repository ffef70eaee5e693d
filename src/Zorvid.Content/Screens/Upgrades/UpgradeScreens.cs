namespace Zorvid.Content;

/// <summary>The screens in which money is spent on buildings, and the menus around the map.</summary>
public static class UpgradeScreens
{
    public static void Build(SceneParts parts)
    {
        // Later banners lie over earlier ones, and the facilities banner can open while the truck wash's is up.
        WashBanner.Build(parts);
        TruckWashBanner.Build(parts);
        DrivewayBanner.Build(parts);
        FacilitiesBanner.Build(parts);

        var banners = parts.Banners;
        (banners.ActiveBox, banners.InactiveBox) = (Markers.ActiveBox, Markers.InactiveBox);
        (banners.BuildBubbleImage, banners.BuildBubbleButton) = Ui.HintBubble(parts, parts.HudSlots.BuildBubble, Icons.Build);
        banners.UpgradeEffect = parts.HudLayer.AddStretched("Upgrade hint");

        CountryScreen.Build(parts);
        SettingsScreen.Build(parts);
        QuitScreen.Build(parts);
    }
}

/*
 * Switches the truck-wash banner between its build panel and its usual buttons, going by
 * truckWashOpened for the world on screen. For an unbuilt wash, CheckBuildAccess hands
 * ShowRequirement either the player's level or the popularity level, as the config selects, and
 * that sets the text, button and placeholder. BuildWash upgrades the wash, marks the world as
 * built and saves. The first frame also hides the placeholders or sites that are not wanted, in
 * all worlds.
 */
namespace Zorvid.Game;

/// <summary>The truck-wash banner's build panel: it says what unlocks the truck wash on screen, and builds it for free.</summary>
public sealed class TruckWashOpen : Component
{
    /// <summary>The popularity level, as shown, that allows the build when it goes by popularity.</summary>
    private const int NeededPopularity = 5;

    public Node UnlockWashHolder = null!;

    /// <summary>What the banner shows instead, once the truck wash is built.</summary>
    public Node[] MainButtons = [];
    public Button BuildButton = null!;
    public Label LevelText = null!;

    /// <summary>The hint that the level named is one of popularity.</summary>
    public Node PopTextObj = null!;

    // Each world's placeholder, and its unbuilt site.
    public Node[] Pyramyds = new Node[PerWorld.Count], Angars = new Node[PerWorld.Count];
    public Material ActiveMat = null!, InactiveMat = null!;
    public Sprite ActiveSprite = null!, InactiveSprite = null!;

    private WashConSelector washes = null!;
    private PlayerGlobalSettings settings = null!;
    private DataHolder data = null!;
    private BoxBannerManager box = null!;
    private CardsHolder cards = null!;

    private int World => settings.curField;

    public void Construct(
        WashConSelector _washes, PlayerGlobalSettings _settings, DataHolder _data, BoxBannerManager _box, CardsHolder _cards)
    {
        (washes, settings, data, box, cards) = (_washes, _settings, _data, _box, _cards);
        data.truckOpen = this;
    }

    public void CheckBuildAccess()
    {
        bool built = settings.truckWashOpened[World];
        BuildButtonState(!built);
        if (built)
            return;
        // The level rule comes first if both are on. With neither on, the text and button keep the
        // state they had.
        if (data.Config.Zezoroz_2nd_Level())
            ShowRequirement(data.levelTimes.TruckWashNeededLevels[World], settings.level, isPopularity: false);
        else if (data.Config.Zezoroz_2nd_Popularity())
            ShowRequirement(NeededPopularity, data.PopularityOffer(World).Level, isPopularity: true);
    }

    public void BuildButtonState(bool isActive)
    {
        UnlockWashHolder.SetActive(isActive);
        foreach (var part in MainButtons)
            part.SetActive(!isActive);
    }

    /// <summary>
    /// Meant to run once for a world, since each call raises the upgrade index. The requirement is
    /// tested in ShowRequirement, not here.
    /// </summary>
    public void BuildWash()
    {
        // Raised before Upgrade is called, the same order as in a size purchase on the truck card.
        settings.TruckWashUpgradeIndex++;
        Angars[World].SetActive(false);
        washes.GetTruckWash(World).Upgrade();
        box.AnimateTruckWashBannerDown();
        BuildButtonState(false);
        // Has to be set before the save below, or the next start would show the build panel again.
        settings.truckWashOpened[World] = true;
        cards.UpdateCards();
        settings.SaveToDefaultPath();
    }

    protected override void OnFirstFrame()
    {
        CheckBuildAccess();
        for (int world = 0; world < PerWorld.Count; world++)
        {
            // With trucks off, the placeholder goes and the site is left as it is. With trucks on,
            // the site goes only where the upgrade index shows a wash already built.
            if (!data.Config.Zezoroz_2nd())
                Pyramyds[world].SetActive(false);
            else if (settings.GetTruckWashUpgradeIndex(world) > 0)
                Angars[world].SetActive(false);
        }
    }

    private void ShowRequirement(int shownLevelNeeded, int level, bool isPopularity)
    {
        // The level passed in counts from zero and the needed one from one, so a need of 5 is met
        // at level 4.
        bool open = level >= shownLevelNeeded - 1;
        LevelText.Text = $"LEVEL {shownLevelNeeded}";
        LevelText.Color = open ? Color.White : BuyButtonLook.LockedTextColor;
        PopTextObj.SetActive(isPopularity);
        BuildButton.Image.Sprite = open ? ActiveSprite : InactiveSprite;
        BuildButton.Interactable = open;
        Pyramyds[World].Get<MeshRenderer>().SetMaterial(open ? ActiveMat : InactiveMat);
    }
}

/*
 * Sells mall and tyre shop levels and fills the facilities banner. A purchase pays through TryPay,
 * raises the saved level, redraws the texts and buttons, and upgrades the building only at the
 * levels listed in LevelsWithUpgrades. The same list divides each progress bar into stages.
 * Buttons show an offer or a lock, depending on the player level.
 */
using static System.FormattableString;

namespace Zorvid.Game;

// The facilities banner: the mall, the tyre shop, and a third slot that never opens.
public sealed partial class BoxBannerManager
{
    public const int MallSlot = 0, TyreSlot = 1, LockedSlot = 2;

    public Button[] FacBuyButtons = new Button[3];
    public Label[] FacDataTexts = new Label[3];

    /// <summary>What a level adds to the mall's and the tyre shop's payout.</summary>
    public Label[] FacAddTexts = new Label[2];
    public Slider MallSlider = null!, TyreSlider = null!;

    /// <summary>Covers the tyre shop's slot while the tyre shop is switched off.</summary>
    public Node TyreOff = null!;

    private int MallLevel { get => settings.MallLevel; set => settings.MallLevel = value; }

    private int TyreShopLevel { get => settings.TyreLevel; set => settings.TyreLevel = value; }

    public void UpgradeMall()
    {
        if (!TryPay(data.MallOffer(World), "Mall"))
            return;
        MallLevel++;
        analytics.LogMall(MallLevel);
        mollTutorial.SuccessPassed();
        UpdateFacUI();
        var mall = washes.GetCurrentShop();
        // MallLevel is already raised, so it is the level just bought that is looked up in the
        // list.
        if (data.Mall[World].LevelsWithUpgrades.Contains(MallLevel))
            mall.UpgradeMall(mall.CurrentLevel());
        MallProgressBarUpdate();
        mall.EnableMall();
        settings.SaveToDefaultPath();
        CheckBuyable();
    }

    public void UpgradeTyreShop()
    {
        // The switch is tested first, so TryPay is not reached and no money is taken while the
        // tyre shop is off.
        if (!data.TyreShopActive() || !TryPay(data.TyreShopOffer(World), "TyreShop"))
            return;
        TyreShopLevel++;
        analytics.LogTyreShop(TyreShopLevel);
        UpdateFacUI();
        var tyreShop = washes.GetCurrentTyreShop();
        if (data.TyreShop[World].LevelsWithUpgrades.Contains(TyreShopLevel))
            tyreShop.UpgradeTyre(tyreShop.CurrentLevel());
        settings.SaveToDefaultPath();
        TyreProgressBarUpdate();
        tyreShop.EnableTyreShop();
        missions.CheckAvaliableClaim();
        CheckBuyable();
    }

    /// <summary>
    /// The bar restarts at each stage. With thresholds of 10 and 25, stage 0 measures the level
    /// between 0 and 10 and stage 1 between 10 and 25, so level 16 counts from 10. Later stages
    /// show a full bar.
    /// </summary>
    private static float StageProgress(int level, int[] levelsWithUpgrades) => Facility.Stage(level, levelsWithUpgrades) switch
    {
        0 => StageBar.Share(level, 0, levelsWithUpgrades[0]),
        1 => StageBar.Share(level, levelsWithUpgrades[0], levelsWithUpgrades[1]),
        _ => 1,
    };

    private void MallProgressBarUpdate() => MallSlider.Value = StageProgress(MallLevel, data.Mall[World].LevelsWithUpgrades);

    private void TyreProgressBarUpdate() => TyreSlider.Value = StageProgress(TyreShopLevel, data.TyreShop[World].LevelsWithUpgrades);

    /// <summary>
    /// HasReached compares with one less than the shown level, so an opening level of 8 is met by a
    /// saved level of 7.
    /// </summary>
    private bool IsMallUnlocked(int world) => data.MallUnlockedStart() || HasReached(data.GetMallOpenLevel(world));

    private void UpdateFacUI()
    {
        ShowProfit(MallSlot, data.Mall[World].Profits[MallLevel], data.Mall[World].Step);
        ShowProfit(TyreSlot, data.TyreShop[World].Profits[TyreShopLevel], data.TyreShop[World].Step);
        FacDataTexts[LockedSlot].Text = "LEVEL 0";
        Look(FacBuyButtons[LockedSlot]).ShowUnavailable("???");
        data.CheckWorldComplete();
        UpdateFacBuyButton();
    }

    private void ShowProfit(int slot, float perCar, float step)
    {
        // Invariant formatting keeps a decimal point in every culture, as in "2.5$ / CAR". The
        // slot must be 0 or 1, because FacAddTexts has only two labels.
        FacDataTexts[slot].Text = Invariant($"{perCar}$ / CAR");
        FacAddTexts[slot].Text = Invariant($"+{step}$");
    }

    private void UpdateFacBuyButton()
    {
        ShowFacility(MallSlot, data.MallOffer(World), IsMallUnlocked(World), data.GetMallOpenLevel(World));
        // The lock shows the same number that is tested. Beyond the first world it is 10 below the
        // table, so 30 there becomes 20.
        ShowFacility(TyreSlot, data.TyreShopOffer(World), HasReached(tyreOpenLevels[World]), tyreOpenLevels[World]);
    }

    private void ShowFacility(int slot, Offer offer, bool unlocked, int unlockLevel)
    {
        // A facility with nothing left to sell takes this branch even below its unlock level, so
        // it reads "MAX" instead of a lock.
        if (unlocked || offer.IsLast)
            Look(FacBuyButtons[slot]).ShowOffer(offer, counter);
        else
            Look(FacBuyButtons[slot]).ShowLocked(unlockLevel);
    }
}

namespace Zorvid.Game;

/// <summary>The mall or the tyre shop. The two share the facilities banner, and hand the outline to each other.</summary>
public sealed class MallPress : BuildingPress
{
    /// <summary>The tyre shop's outline, by the mall's stage and then its own.</summary>
    private static readonly int[][] TyreOutlines = [[0, 1, 3], [0, 1, 4], [6, 2, 5]];

    public Node[] Outline = [];

    /// <summary>The arrow that shows while an upgrade is affordable.</summary>
    public Node UpgradeEffect = null!;

    /// <summary>Only the tyre shop has one.</summary>
    public Node? TyreBuildEffect;

    private BoxCollider[] colsToCheck = [];

    private bool isTyre => TyreBuildEffect is not null;

    private MallPress Partner => isTyre ? boxBannerManager.Malls[curMap] : boxBannerManager.Tyres[curMap];

    private int MallStage => Facility.Stage(data.settings.GetMallLevel(curMap), data.Mall[curMap].LevelsWithUpgrades);

    /// <summary>The stage, 0 to 2, of its own facility.</summary>
    public int CurrentLevel() =>
        isTyre ? Facility.Stage(data.settings.GetTyreLevel(curMap), data.TyreShop[curMap].LevelsWithUpgrades) : MallStage;

    /// <summary>The index of the tyre shop's outline, which depends on both buildings.</summary>
    public int OutlineLevel() => TyreOutlines[MallStage][CurrentLevel()];

    public override void DisableOutlines() => ShowOnly(Outline, -1);

    protected override void OnFirstFrame()
    {
        colsToCheck = [thisCol, Partner.thisCol];
        DisableOutlines();
    }

    protected override void OnFrame()
    {
        if (!TapsAllowed)
            return;
        if (TryPress())
        {
            Partner.DisableOutlines();
            boxBannerManager.AnimateFacBannerUp();
            ShowOutline();
        }
        else if (isPressed && boxBannerManager.FacilitiesBanner.ActiveSelf)
        {
            WatchTaps();
        }
    }

    private void ShowOutline() => ShowOnly(Outline, isTyre ? OutlineLevel() : CurrentLevel());

    private void WatchTaps()
    {
        bool onPartner = input.CheckHitCollider(Partner.thisCol);
        if (onPartner && data.settings.GetTyreLevel(curMap) > 0)
        {
            Release();
            Partner.ShowOutline();
        }
        else if ((onPartner && !isTyre) || input.CheckOtherHit(colsToCheck))
        {
            boxBannerManager.AnimateFacBannerDown();
        }
    }
}

namespace Zorvid.Game;

/// <summary>The truck wash, or its building site.</summary>
public sealed class TruckWashPress : BuildingPress
{
    /// <summary>One for each stage.</summary>
    public Node[] Outline = [];

    /// <summary>Shows the outline of the stage reached; an unbuilt truck wash has none.</summary>
    public void ChangeOutline() => ShowOnly(Outline, data.settings.GetTruckWashUpgradeIndex(curMap) - 1);

    public override void DisableOutlines() => ShowOnly(Outline, -1);

    protected override void OnCreate()
    {
        DisableOutlines();
        if (!data.Config.Zezoroz_2nd())
            Enabled = thisCol.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!TapsAllowed)
            return;
        if (TryPress())
        {
            boxBannerManager.AnimateTruckWashBannerUp();
            ChangeOutline();
        }
        else if (isPressed && boxBannerManager.truckWashBannerOpened && input.CheckOtherHit(thisCol))
        {
            boxBannerManager.AnimateTruckWashBannerDown();
        }
    }
}

namespace Zorvid.Game;

/// <summary>The road box or the gate box. A world's two are partners: either opens the road-box banner, and both hold it open.</summary>
public sealed class PyramydPress : BuildingPress
{
    public Node Outline = null!;

    private PyramydPress otherColPress = null!;
    private BoxCollider[] colsToCheck = [];

    private BoxCollider otherCol => otherColPress.thisCol;

    public override void DisableOutlines() => Outline.SetActive(false);

    protected override void OnFirstFrame()
    {
        var roadBox = boxBannerManager.PyramydMap[curMap];
        otherColPress = roadBox == this ? boxBannerManager.RoadGateBoxes[curMap] : roadBox;
        colsToCheck = [thisCol, otherCol];
    }

    protected override void OnFrame()
    {
        if (TryPress())
        {
            otherColPress.isPressed = true;
            boxBannerManager.AnimateBoxBannerUp();
            Outline.SetActive(true);
        }
        else if (isPressed && boxBannerManager.Banner.ActiveSelf && input.CheckOtherHit(colsToCheck))
        {
            boxBannerManager.AnimateBoxBannerDown();
        }
    }
}

namespace Zorvid.Game;

/// <summary>The tap target of a bay: it opens the wash banner, and closes it at a tap outside the wash.</summary>
public sealed class WashPress : BuildingPress
{
    /// <summary>The outline of the whole building, which its bays share.</summary>
    public Node OutlineEffect = null!;

    private WashConSelector washes = null!;

    public void Construct(WashConSelector _washes) => washes = _washes;

    public override void DisableOutlines() => OutlineEffect.SetActive(false);

    // The building that a capacity purchase brings takes over the open banner.
    protected override void OnEnable()
    {
        if (!boxBannerManager.washBannerOpened || OutlineEffect.ActiveSelf)
            return;
        OutlineEffect.SetActive(true);
        boxBannerManager.curWash = this;
        isPressed = true;
    }

    protected override void OnDisable() => isPressed = false;

    protected override void OnFrame()
    {
        // Another bay can take the banner over while it slides out, and then nobody else would release this one.
        if (isPressed && boxBannerManager.curWash != this)
            isPressed = false;
        if (!TapsAllowed)
            return;

        if (boxBannerManager.washBannerOpened)
        {
            if (isPressed && input.CheckOtherHit(washes.GetWashCon(curMap).CurrentWashes().washCols))
                boxBannerManager.AnimateWashesBannerDown();
        }
        else if (TryPress())
        {
            OutlineEffect.SetActive(true);
            boxBannerManager.AnimateWashesBannerUp(this);
        }
    }
}

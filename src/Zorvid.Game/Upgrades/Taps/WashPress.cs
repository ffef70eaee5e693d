namespace Zorvid.Game;

/// <summary>The tap target of a bay: it opens the wash banner, and closes it at a tap outside the wash.</summary>
public sealed class WashPress : Component
{
    /// <summary>The outline of the whole building, which its bays share.</summary>
    public Node OutlineEffect = null!;

    /// <summary>This target opened the banner that is showing, or took it over.</summary>
    public bool isPressed;

    private InputManager input = null!;
    private BoxBannerManager boxBannerManager = null!;
    private DataHolder data = null!;
    private CountryBannerManager country = null!;
    private WashConSelector washes = null!;
    private BoxCollider thisCol = null!;
    private int curMap;

    public void Construct(
        InputManager _input, BoxBannerManager _boxBannerManager, DataHolder _data, CountryBannerManager _country, WashConSelector _washes) =>
        (input, boxBannerManager, data, country, washes) = (_input, _boxBannerManager, _data, _country, _washes);

    protected override void OnCreate()
    {
        curMap = data.SetCurMap(Node);
        thisCol = Node.Get<BoxCollider>();
    }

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
        if (!country.raycastAllowed)
            return;

        if (!isPressed && !boxBannerManager.washBannerOpened && input.CheckHitCollider(thisCol))
        {
            data.Haptics.Tap();
            isPressed = true;
            OutlineEffect.SetActive(true);
            boxBannerManager.AnimateWashesBannerUp(this);
        }
        if (isPressed && boxBannerManager.washBannerOpened && input.CheckOtherHit(washes.GetWashCon(curMap).CurrentWashes().washCols))
            boxBannerManager.AnimateWashesBannerDown();
    }
}

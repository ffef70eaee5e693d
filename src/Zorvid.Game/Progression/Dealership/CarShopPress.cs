namespace Zorvid.Game;

/// <summary>The tap target of a world's dealership building. Its collider is on the same node.</summary>
public sealed class CarShopPress : Component
{
    public Node Outline = null!;

    /// <summary>The panel was opened from here and has not been closed since.</summary>
    public bool isPressed;

    private InputManager input = null!;
    private CarShopBanner carShop = null!;
    private DataHolder data = null!;
    private WashConSelector washes = null!;
    private BoxCollider thisCol = null!;
    private int curMap;

    public void Construct(InputManager _input, CarShopBanner _carShop, DataHolder _data, WashConSelector _washes)
    {
        input = _input;
        carShop = _carShop;
        data = _data;
        washes = _washes;
    }

    protected override void OnFirstFrame()
    {
        Outline.SetActive(false);
        curMap = data.SetCurMap(Node);
        thisCol = Node.Get<BoxCollider>();
    }

    protected override void OnFrame()
    {
        if (isPressed || !input.CheckHitCollider(thisCol) || !washes.GetMonsterWash(curMap).vipClosed)
            return;
        data.Haptics.Tap();
        isPressed = true;
        Outline.SetActive(true);
        carShop.BannerState(true);
    }
}

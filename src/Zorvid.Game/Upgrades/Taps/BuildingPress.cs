namespace Zorvid.Game;

/// <summary>A building that opens its upgrade banner when tapped, and closes it again at a tap somewhere else.</summary>
public abstract class BuildingPress : Component
{
    /// <summary>This target opened the banner that is showing, or took over its outline.</summary>
    public bool isPressed;

    protected InputManager input { get; private set; } = null!;

    protected BoxBannerManager boxBannerManager { get; private set; } = null!;

    protected DataHolder data { get; private set; } = null!;

    protected int curMap { get; private set; }

    protected BoxCollider thisCol => field ??= Node.Get<BoxCollider>();

    /// <summary>False just after a panel has closed, so that the closing tap does not reach a building.</summary>
    protected bool TapsAllowed => boxBannerManager.country.raycastAllowed;

    public void Construct(InputManager _input, BoxBannerManager _boxBannerManager, DataHolder _data)
    {
        (input, boxBannerManager, data) = (_input, _boxBannerManager, _data);
        curMap = data.SetCurMap(Node);
    }

    /// <summary>Ends the selection, once the banner has gone.</summary>
    public void Release()
    {
        isPressed = false;
        DisableOutlines();
    }

    public abstract void DisableOutlines();

    /// <summary>Shows one outline of a list, or with an index outside it none.</summary>
    protected static void ShowOnly(Node[] outlines, int index)
    {
        for (int i = 0; i < outlines.Length; i++)
            outlines[i].SetActive(i == index);
    }

    /// <summary>Becomes pressed if this frame's tap is on it.</summary>
    protected bool TryPress()
    {
        if (isPressed || !input.CheckHitCollider(thisCol))
            return false;
        data.Haptics.Tap();
        return isPressed = true;
    }
}

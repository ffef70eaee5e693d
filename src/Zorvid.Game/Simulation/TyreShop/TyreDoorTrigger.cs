namespace Zorvid.Game;

/// <summary>Opens a door of the tyre shop before a car, and closes it behind.</summary>
public sealed class TyreDoorTrigger : Component
{
    public const string Open = "Open";
    public const string Close = "Close";

    /// <summary>A car that leaves this trigger is inside the shop.</summary>
    public bool forZone;
    public bool onlyClose;
    public float animSpeed = 1;
    public Animator anim = null!;

    private DataHolder data = null!;
    private WashConSelector washes = null!;
    private int curMap;

    public void Construct(DataHolder _data, WashConSelector _washes) => (data, washes) = (_data, _washes);

    protected override void OnFirstFrame()
    {
        curMap = data.SetCurMap(Node);
        anim.Speed = animSpeed;
    }

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Tag == TagHolder.car && !onlyClose)
            anim.SetTrigger(Open);
    }

    protected override void OnTriggerExit(BoxCollider other)
    {
        if (other.Tag != TagHolder.car)
            return;
        anim.SetTrigger(Close);
        if (forZone)
            washes.GetTyreShop(curMap).inZone = true;
    }
}

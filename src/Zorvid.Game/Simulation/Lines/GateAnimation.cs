namespace Zorvid.Game;

/// <summary>A line's barrier. It stays open while cars pass, and closes a moment after the last.</summary>
public sealed class GateAnimation : Component
{
    /// <summary>The arm.</summary>
    public Node rail = null!;

    /// <summary>Its local rotation is the arm's when open.</summary>
    public Node targetRot = null!;

    private DataHolder data = null!;
    private Quaternion startRot;
    private float timer;

    public bool opened { get; private set; }

    public void Construct(DataHolder _data) => data = _data;

    public void SetOpen() => (timer, opened) = (0, true);

    public void SetClose() => opened = false;

    protected override void OnFirstFrame() => startRot = rail.LocalRotation;

    protected override void OnFrame()
    {
        var target = opened ? targetRot.LocalRotation : startRot;
        if (rail.LocalRotation != target)
            rail.LocalRotation = Maths.RotateTowards(rail.LocalRotation, target, data.levelData.gateSpeed * Time.Delta);
        if (opened && (timer += Time.Delta) > data.levelData.gateWaitTime)
            SetClose();
    }

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Tag == TagHolder.car)
            SetOpen();
    }
}

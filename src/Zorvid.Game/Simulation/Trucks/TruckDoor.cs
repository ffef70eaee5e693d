namespace Zorvid.Game;

/// <summary>The truck wash's entrance: a shutter that rolls up, by shrinking along its z, when a truck enters this trigger.</summary>
public sealed class TruckDoor : CarTrigger
{
    /// <summary>The shutter of each stage.</summary>
    public Node[] anim = [];
    public Vector3 openScale = new(1, 1, 0);

    private PlayerGlobalSettings settings = null!;
    private DataHolder data = null!;
    private Vector3 closeScale;
    private int curMap;
    private int curLevel;
    private bool up;
    private float upTime;

    private int StageIndex => Math.Clamp(settings.GetTruckWashUpgradeIndex(curMap) - 1, 0, anim.Length - 1);

    public void Construct(PlayerGlobalSettings _settings, DataHolder _data) => (settings, data) = (_settings, _data);

    public void UpAnimation(bool b) => (upTime, up, curLevel) = (0, b, StageIndex);

    /// <summary>The new stage's shutter carries on from where the old one was.</summary>
    public void Upgrade()
    {
        anim[StageIndex].LocalScale = anim[curLevel].LocalScale;
        curLevel = StageIndex;
    }

    protected override void OnFirstFrame()
    {
        closeScale = anim[0].LocalScale;
        curMap = data.SetCurMap(Node);
    }

    protected override void OnFrame()
    {
        var door = anim[curLevel];
        if (!Maths.Approximately(door.LocalScale.Z, up ? 0 : 1))
            door.LocalScale = Maths.MoveTowards(door.LocalScale, up ? openScale : closeScale, data.levelData.truckDoorSpeed * Time.Delta);
        else if (up && (upTime += Time.Delta) > data.levelData.truckDoorWaitTime)
            UpAnimation(false);
    }

    protected override void OnCarEnter() => UpAnimation(true);
}

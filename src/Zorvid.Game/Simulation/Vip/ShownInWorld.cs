namespace Zorvid.Game;

/// <summary>Shows a piece of the interface only while this component's world is the one on screen.</summary>
public sealed class ShownInWorld(Node piece) : Component
{
    private DataHolder data = null!;
    private int curMap;

    public void Construct(DataHolder _data) => data = _data;

    protected override void OnCreate() => curMap = data.SetCurMap(Node);

    protected override void OnFrame() => piece.SetActive(data.settings.curField == curMap);
}

namespace Zorvid.Game;

/// <summary>Hides, as the scene starts, one closed-bay placeholder for each capacity level of its world.</summary>
public sealed class BoxCloser : Component
{
    /// <summary>In bay order.</summary>
    public List<Node> boxes = [];

    private PlayerGlobalSettings settings = null!;
    private DataHolder data = null!;

    public void Construct(PlayerGlobalSettings _settings, DataHolder _data) => (settings, data) = (_settings, _data);

    protected override void OnFirstFrame()
    {
        int opened = settings.GetCapacityLevel(data.SetCurMap(Node));
        for (int i = 0; i < boxes.Count; i++)
            boxes[i].SetActive(i >= opened);
    }
}

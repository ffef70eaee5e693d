namespace Zorvid.Game;

/// <summary>Takes down the stop signs of a world's second and third line as the line capacity grows.</summary>
public sealed class StopSignManager : Component
{
    public Node line2Sign = null!;
    public Node line3Sign = null!;

    private PlayerGlobalSettings settings = null!;
    private DataHolder data = null!;
    private int curMap;

    public void Construct(PlayerGlobalSettings _settings, DataHolder _data) => (settings, data) = (_settings, _data);

    public void UpdateSigns()
    {
        int level = settings.GetQueueLevel(0, curMap);
        if (level > 2)
            line2Sign.SetActive(false);
        if (level > 5)
            line3Sign.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        curMap = data.SetCurMap(Node);
        UpdateSigns();
    }
}

namespace Zorvid.Game;

/// <summary>Keeps a road's entry closed from a spawn until the vehicle has left it.</summary>
public sealed class ClearSpawnTrigger : CarTrigger
{
    private const float LongestClosed = 3;

    private bool open = true;
    private float timer;

    public bool isOpen() => open;

    public void SetClosed() => (open, timer) = (false, 0);

    protected override void OnCarExit() => open = true;

    protected override void OnFrame()
    {
        if (!open && (timer += Time.Delta) >= LongestClosed)
            open = true;
    }
}

namespace Zorvid.Game;

/// <summary>Clears a pooled vehicle's trails, so that none stretches from the end of one run to the start of the next.</summary>
public sealed class TrailReset : Component
{
    public Trail[] rends = [];

    protected override void OnEnable() => ClearAll();

    protected override void OnDisable() => ClearAll();

    private void ClearAll()
    {
        foreach (var trail in rends)
            trail.Clear();
    }
}

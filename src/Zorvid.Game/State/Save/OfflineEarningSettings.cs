namespace Zorvid.Game;

/// <summary>The saved record of the player's absence.</summary>
public sealed class OfflineEarningSettings
{
    /// <summary>When the player left. The default is never in the past, and so earns nothing.</summary>
    public DateTime lastGameTime = DateTime.MaxValue;

    public float lastProfitValue;
}

namespace Zorvid.Game;

/// <summary>Reads from the save how long the player has been away.</summary>
public sealed class LoadTimeOfOfflineEarning
{
    private PlayerGlobalSettings settings = null!;
    private PlatformServices platform = null!;

    public void Construct(PlayerGlobalSettings _settings, PlatformServices _platform)
    {
        settings = _settings;
        platform = _platform;
    }

    /// <summary>0 when no leave is recorded, or the clock has been set back behind it.</summary>
    public float SecondsAway()
    {
        long ticks = (platform.Now - settings.offlineEarningSettings.lastGameTime).Ticks;
        return ticks > 0 ? (float)ticks / TimeSpan.TicksPerSecond : 0;
    }
}

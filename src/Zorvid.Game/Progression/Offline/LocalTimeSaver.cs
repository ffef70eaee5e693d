namespace Zorvid.Game;

/// <summary>Keeps the time at which the player left in the save file.</summary>
public sealed class LocalTimeSaver
{
    private PlayerGlobalSettings settings = null!;
    private PlatformServices platform = null!;

    public void Construct(PlayerGlobalSettings _settings, PlatformServices _platform)
    {
        settings = _settings;
        platform = _platform;
    }

    public void SaveLocalTime() => Store(platform.Now);

    /// <summary>Goes back to the default, a time that is never in the past and so earns nothing.</summary>
    public void ClearLocalTime()
    {
        if (settings.offlineEarningSettings.lastGameTime != DateTime.MaxValue)
            Store(DateTime.MaxValue);
    }

    private void Store(DateTime time)
    {
        settings.offlineEarningSettings.lastGameTime = time;
        settings.SaveToDefaultPath();
    }
}

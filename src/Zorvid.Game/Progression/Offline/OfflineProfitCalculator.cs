namespace Zorvid.Game;

/// <summary>Works out what the business earned since the player left.</summary>
public sealed class OfflineProfitCalculator
{
    /// <summary>The share of its modelled income that the business earns unattended.</summary>
    private const float OfflineShare = 0.6f;

    /// <summary>The shortest absence that earns, in seconds, unless the tuning data names another.</summary>
    private const float DefaultDelay = 300;

    private LoadTimeOfOfflineEarning loader = null!;
    private OfflineEarningLimitSetuper limit = null!;
    private PlayerGlobalSettings globalSettings = null!;
    private DataHolder data = null!;
    private TolvaConfig tolvaConfig = null!;

    public void Construct(
        LoadTimeOfOfflineEarning _loader, OfflineEarningLimitSetuper _limit, PlayerGlobalSettings _globalSettings, DataHolder _data,
        TolvaConfig _tolvaConfig)
    {
        loader = _loader;
        limit = _limit;
        globalSettings = _globalSettings;
        data = _data;
        tolvaConfig = _tolvaConfig;
    }

    public float CalculateEarnings()
    {
        float seconds = loader.SecondsAway();
        float delay = data.levelData.OfflineDelay == 0 ? DefaultDelay : data.levelData.OfflineDelay;
        if (globalSettings.level == 0 || seconds < delay)
            return 0;
        float multiplier = tolvaConfig.OfflineMult() == 0 ? 1 : tolvaConfig.OfflineMult();
        return MathF.Round(multiplier * (limit.Limit(seconds) * globalSettings.rpsSumm * OfflineShare), MidpointRounding.ToEven);
    }
}

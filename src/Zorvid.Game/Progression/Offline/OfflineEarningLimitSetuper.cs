namespace Zorvid.Game;

/// <summary>Limits the time that counts for offline earnings. Each mission tier claimed lengthens the limit by one percent.</summary>
public sealed class OfflineEarningLimitSetuper
{
    private PlayerGlobalSettings settings = null!;
    private TolvaConfig tolvaConfig = null!;

    public void Construct(PlayerGlobalSettings _settings, TolvaConfig _tolvaConfig)
    {
        settings = _settings;
        tolvaConfig = _tolvaConfig;
    }

    public float Limit(float seconds)
    {
        if (!tolvaConfig.OfflineEarningsCap())
            return seconds;
        float hours = tolvaConfig.OfflineHours();
        if (tolvaConfig.Missions())
            hours += hours * settings.missions.idleRevenuesBonus / 100;
        return MathF.Min(seconds, hours * 60 * 60);
    }
}

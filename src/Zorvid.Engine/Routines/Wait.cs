namespace Zorvid.Engine;

/// <summary>What a routine yields: how long to sleep. It never resumes before the next frame.</summary>
public readonly record struct Wait(float Duration, bool Unscaled)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, false);

    /// <summary>Seconds that pass whatever the time scale is.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true);
}

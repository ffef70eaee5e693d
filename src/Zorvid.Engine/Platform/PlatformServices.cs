namespace Zorvid.Engine;

/// <summary>Everything that the game asks of the device. The desktop and the headless host each supply a set.</summary>
public sealed record PlatformServices
{
    public required TimeProvider Clock { get; init; }

    /// <summary>The existing folder in which saved files are kept.</summary>
    public required string DataFolder { get; init; }

    public required ILog Log { get; init; }

    public required IWeb Web { get; init; }

    public required IAdverts Adverts { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IPrivacy Privacy { get; init; }

    public required IPages Pages { get; init; }

    public required INotifications Notifications { get; init; }

    public required IVibrator Vibrator { get; init; }

    public string ProductName { get; init; } = "Zorvid";

    public string ApplicationId { get; init; } = "com.zorvid.game";

    /// <summary>The local wall clock.</summary>
    public DateTime Now => Clock.GetUtcNow().LocalDateTime;
}

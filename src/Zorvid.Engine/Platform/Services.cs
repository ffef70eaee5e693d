namespace Zorvid.Engine;

public interface ILog
{
    void Write(string message);
}

public interface IWeb
{
    /// <summary>Fetches a text in the background. The task never faults; poll it from a routine.</summary>
    Task<WebReply> Get(string address, TimeSpan timeout);
}

/// <summary>Either a body or the text of what went wrong.</summary>
public sealed record WebReply(string? Body, string? Error);

public interface IAdverts
{
    bool IsRewardedReady { get; }

    /// <summary>Shows a video, and later, between two frames, reports whether it was watched to its end.</summary>
    void ShowRewarded(string placement, Action<bool> completed);

    void ShowInterstitial(string placement);

    /// <summary>Tells the service that a video is being offered to the player.</summary>
    void NoteOpportunity(string placement);
}

public interface IAnalytics
{
    /// <summary>Values are integers, texts or decimals.</summary>
    void Send(string name, IReadOnlyDictionary<string, object>? parameters = null);
}

public interface IPrivacy
{
    /// <summary>Calls back once the service is initialised: at once, if it already is.</summary>
    void WhenInitialised(Action initialised);

    void OpenMenu();
}

/// <summary>Pages outside the game.</summary>
public interface IPages
{
    void OpenSupport();

    void Open(string address);
}

public interface INotifications
{
    /// <summary>Registers a channel, which the device then remembers across runs.</summary>
    void RegisterChannel(NotificationChannel channel);

    bool IsChannelEnabled(string channelId);

    void Schedule(Notification notification);

    void CancelAll();
}

public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);

public interface IVibrator
{
    void Vibrate(long milliseconds);
}

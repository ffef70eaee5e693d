namespace Zorvid.Headless;

/// <summary>A device that does nothing but remember what it was asked, with a clock that is moved by hand.</summary>
public sealed class TestPlatform : TimeProvider, ILog, IWeb, IAdverts, IAnalytics, IPrivacy, IPages, INotifications, IVibrator
{
    private readonly HashSet<string> channels = [];
    private Action<bool>? playingVideo;

    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The body of the configuration download; null fetches the real address.</summary>
    public string? ConfigDocument { get; set; }

    public bool IsRewardedReady { get; set; } = true;

    /// <summary>Whether videos are watched to their end or closed early.</summary>
    public bool FinishesVideos { get; set; } = true;

    public List<string> Logged { get; } = [];

    public List<(string Name, IReadOnlyDictionary<string, object>? Parameters)> Events { get; } = [];

    public List<string> Videos { get; } = [];

    public List<string> Interstitials { get; } = [];

    public List<string> Opportunities { get; } = [];

    /// <summary>Addresses opened, and "support" and "privacy" for those two pages.</summary>
    public List<string> OpenedPages { get; } = [];

    public List<Notification> PendingNotifications { get; } = [];

    public List<long> Vibrations { get; } = [];

    public PlatformServices Services(string dataFolder) => new()
    {
        Clock = this,
        DataFolder = dataFolder,
        Log = this,
        Web = this,
        Adverts = this,
        Analytics = this,
        Privacy = this,
        Pages = this,
        Notifications = this,
        Vibrator = this,
    };

    public override DateTimeOffset GetUtcNow() => UtcNow;

    /// <summary>Ends the video that was asked for in the last frame, if any.</summary>
    public void EndVideo()
    {
        var completed = playingVideo;
        playingVideo = null;
        completed?.Invoke(FinishesVideos);
    }

    /// <summary>Forgets everything recorded so far.</summary>
    public void ClearRecords()
    {
        Logged.Clear();
        Events.Clear();
        Videos.Clear();
        Interstitials.Clear();
        Opportunities.Clear();
        OpenedPages.Clear();
        Vibrations.Clear();
    }

    void ILog.Write(string message) => Logged.Add(message);

    // A real download is waited for, so that no run depends on how many frames it took.
    Task<WebReply> IWeb.Get(string address, TimeSpan timeout) => Task.FromResult(
        ConfigDocument is null ? Task.Run(() => new Web().Get(address, timeout)).Result : new WebReply(ConfigDocument, null));

    void IAdverts.ShowRewarded(string placement, Action<bool> completed)
    {
        Videos.Add(placement);
        playingVideo = completed;
    }

    void IAdverts.ShowInterstitial(string placement) => Interstitials.Add(placement);

    void IAdverts.NoteOpportunity(string placement) => Opportunities.Add(placement);

    void IAnalytics.Send(string name, IReadOnlyDictionary<string, object>? parameters) => Events.Add((name, parameters));

    void IPrivacy.WhenInitialised(Action initialised) => initialised();

    void IPrivacy.OpenMenu() => OpenedPages.Add("privacy");

    void IPages.OpenSupport() => OpenedPages.Add("support");

    void IPages.Open(string address) => OpenedPages.Add(address);

    void INotifications.RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    bool INotifications.IsChannelEnabled(string channelId) => channels.Contains(channelId);

    void INotifications.Schedule(Notification notification) => PendingNotifications.Add(notification);

    void INotifications.CancelAll() => PendingNotifications.Clear();

    void IVibrator.Vibrate(long milliseconds) => Vibrations.Add(milliseconds);
}

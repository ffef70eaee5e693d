/*
 * Holds pending notifications in memory, sorted by fire time, and channel ids in a set mirrored to
 * a text file. The game loop calls TakeDue each frame until it returns null.
 */
namespace Zorvid.Desktop;

/// <summary>Local notifications that fall due while the program runs. Their channels are remembered in the data folder.</summary>
public sealed class Reminders : INotifications
{
    private readonly string channelsPath;
    private readonly ILog log;
    private readonly HashSet<string> channels = [];
    private readonly List<Notification> pending = [];

    public Reminders(string folder, ILog log)
    {
        channelsPath = Path.Combine(folder, "notification-channels.txt");
        this.log = log;
        if (File.Exists(channelsPath))
            UseFile(() => channels.UnionWith(File.ReadAllLines(channelsPath)));
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        // Only a new id rewrites the file, with the whole set. If that fails, the channel still
        // counts as enabled for this run.
        if (channels.Add(channel.Id))
            UseFile(() => File.WriteAllLines(channelsPath, channels));
    }

    public bool IsChannelEnabled(string channelId) => channels.Contains(channelId);

    public void Schedule(Notification notification)
    {
        pending.Add(notification);
        // TakeDue looks only at the first entry, so the order must hold after each addition.
        pending.Sort(static (a, b) => a.FireTime.CompareTo(b.FireTime));
    }

    public void CancelAll() => pending.Clear();

    /// <summary>Hands over the earliest reminder whose local time has come, once.</summary>
    public Notification? TakeDue(DateTime now)
    {
        // A reminder due exactly now is taken. With 10:00 and 10:05 pending at 10:05, two calls
        // return them in that order and a third returns null.
        if (pending is not [var first, ..] || first.FireTime > now)
            return null;
        pending.RemoveAt(0);
        return first;
    }

    private void UseFile(Action use)
    {
        try
        {
            use();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Write($"The notification channels cannot be kept: {failure.Message}");
        }
    }
}

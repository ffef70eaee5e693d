/*
 * Exercises the desktop services that keep their state on disk: the data folder's lock, the
 * analytics file and the reminders. xUnit builds a new instance for each test, so each gets its
 * own temporary folder, which Dispose deletes with its contents.
 */
using Newtonsoft.Json.Linq;
using Zorvid.Desktop;

namespace Zorvid.Tests;

public sealed class DesktopServiceTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvid-");
    private readonly TestPlatform device = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        using (DataFolder.Open(folder.FullName))
            Assert.Contains("already running", Assert.Throws<StartUpException>(() => DataFolder.Open(folder.FullName)).Message);

        // Opening succeeds here because the first holder has been disposed; a lock left behind
        // would throw.
        using var again = DataFolder.Open(folder.FullName);
    }

    [Fact]
    public void Analytics_keep_the_latest_events_in_bounded_space()
    {
        var analytics = new AnalyticsFile(folder.FullName, device, device);
        string padding = new('x', 10_000);

        for (int number = 1; number <= 300; number++)
            analytics.Send("upgrade", new Dictionary<string, object> { ["number"] = number, ["padding"] = padding });

        // The sum runs over all files in the folder, so events moved to a second file would count
        // towards the limit as well.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), AnalyticsFile.FullSize, 2.1 * AnalyticsFile.FullSize);
        var last = JObject.Parse(File.ReadLines(Path.Combine(folder.FullName, "analytics.jsonl")).Last());
        Assert.Equal(("upgrade", 300), ((string?)last["name"], (int?)last["parameters"]?["number"]));
    }

    [Fact]
    public void An_event_that_cannot_be_written_is_logged_once_and_does_not_throw()
    {
        // The directory is never created, so the writes have nowhere to go.
        var analytics = new AnalyticsFile(Path.Combine(folder.FullName, "missing"), device, device);

        analytics.Send("first");
        analytics.Send("second");

        Assert.Single(device.Logged);
    }

    [Fact]
    public void The_channel_outlives_the_run_and_reminders_fall_due_once_in_order()
    {
        var noon = new DateTime(2026, 3, 10, 12, 0, 0);
        new Reminders(folder.FullName, device).RegisterChannel(new NotificationChannel("news", "Zorvid", 4, ""));
        // A second instance on the same folder knows the channel only if the first one saved it.
        var reminders = new Reminders(folder.FullName, device);
        Assert.True(reminders.IsChannelEnabled("news"));
        foreach (int hours in new[] { 3, 1, 2 })
            reminders.Schedule(new Notification("news", "Zorvid", $"after {hours}", noon.AddHours(hours), "", ""));

        Assert.Null(reminders.TakeDue(noon));
        Assert.Equal("after 1", reminders.TakeDue(noon.AddHours(1))?.Text);
        Assert.Null(reminders.TakeDue(noon.AddHours(1)));
        // Without the cancelling, the reminders for two and three hours would be due a day later.
        reminders.CancelAll();
        Assert.Null(reminders.TakeDue(noon.AddDays(1)));
    }
}

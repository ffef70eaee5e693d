/*
 * Turns focus changes into reminders: losing focus cancels the old set and schedules a new one
 * from the current state, and regaining focus cancels it. One reminder is set for each research
 * still running in an enabled world, and one for the offline cap if there is a cap. Both kinds
 * pass through ScheduleNotification, which does nothing while the channel is not enabled.
 */
namespace Zorvid.Game;

/// <summary>Schedules reminders while the player is away, and cancels them on return.</summary>
public sealed class NotificationWrapper : Component
{
    private const string ChannelId = "ZezOrozNotifications";
    private const int HighImportance = 4;
    private const string ResearchText = "Your EPIC car is ready! Come and get it!";
    private const string CapText = "Your Zorvid has earned A LOT of money! Take a look!";

    private MapEnabler maps = null!;
    private TolvaConfig config = null!;

    private bool HasChannel => Platform.Notifications.IsChannelEnabled(ChannelId);

    public void Construct(MapEnabler _maps, TolvaConfig _config)
    {
        maps = _maps;
        config = _config;
    }

    /// <summary>Registers the channel. Until that has happened once on this device, there are no reminders.</summary>
    public void RegisterNotifications() =>
        Platform.Notifications.RegisterChannel(
            new NotificationChannel(ChannelId, Platform.ProductName, HighImportance, "Notifications"));

    public void DisableShowing()
    {
        if (HasChannel)
            Platform.Notifications.CancelAll();
    }

    public void EnableShowing()
    {
        if (!config.Notification())
            return;
        // Clears what is pending first, so that a second call without a return to the game in
        // between does not double the reminders.
        DisableShowing();
        SetUpgradeNotifications();
        SetCapNotification();
    }

    /// <summary>Sends the reminder of the offline cap, or else that of a finished research.</summary>
    public void ScheduleNotification(DateTime fireDate, bool cap)
    {
        if (!HasChannel)
            return;
        string text = cap ? CapText : ResearchText;
        Platform.Notifications.Schedule(new Notification(ChannelId, Platform.ProductName, text, fireDate, "small", "large"));
    }

    /// <summary>
    /// Clears reminders left by an earlier run without relying on a focus event at start.
    /// </summary>
    protected override void OnFirstFrame() => DisableShowing();

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            DisableShowing();
        else
            EnableShowing();
    }

    private void SetUpgradeNotifications()
    {
        foreach (var car in maps.mapCars.Where(spawner => spawner.Enabled).SelectMany(spawner => spawner.pool.settings.cars))
        {
            // DateTime.MaxValue would pass the later-than-now test, so it is ruled out separately.
            // A research that ended while the car is still locked gets no reminder, as its time is
            // past.
            if (car.type == CarData.UnlockType.fromResearch && car.unlockTime != DateTime.MaxValue && !car.unlocked
                && car.unlockTime > Now)
                ScheduleNotification(car.unlockTime, cap: false);
        }
    }

    private void SetCapNotification()
    {
        // Counts from the moment of leaving: with OfflineHours at 2, a player who leaves at 10:00
        // is reminded at 12:00.
        if (config.OfflineEarningsCap())
            ScheduleNotification(Now.AddHours(config.OfflineHours()), cap: true);
    }
}

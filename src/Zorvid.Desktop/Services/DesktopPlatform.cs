/*
 * Builds the desktop's services and bundles them in one PlatformServices for the game. Its own
 * properties expose the same advert, notice and reminder objects, so that the shell and the game
 * loop can advance or poll what the game has set going.
 */
namespace Zorvid.Desktop;

/// <summary>What a desktop offers in place of a phone's services.</summary>
public sealed class DesktopPlatform : ILog, IVibrator
{
    public DesktopPlatform(string dataFolder, TimeProvider clock)
    {
        // Must come before Services, which takes the reference as it stands; Adverts and Notices
        // are already set by their initialisers.
        Reminders = new Reminders(dataFolder, this);
        Services = new PlatformServices
        {
            Clock = clock,
            DataFolder = dataFolder,
            Log = this,
            Web = new Web(),
            Adverts = Adverts,
            Analytics = new AnalyticsFile(dataFolder, clock, this),
            Privacy = Notices,
            Pages = Notices,
            Notifications = Reminders,
            Vibrator = this,
        };
    }

    public PlatformServices Services { get; }

    public AdvertStandIn Adverts { get; } = new();

    public Notices Notices { get; } = new();

    public Reminders Reminders { get; }

    void ILog.Write(string message) => Console.Error.WriteLine(message);

    /// <summary>A desktop has nothing to shake.</summary>
    void IVibrator.Vibrate(long milliseconds) { }
}

namespace Zorvid.Desktop;

/// <summary>
/// What stands between a window and the game, free of any window: it turns real time into fixed steps, and suspends the
/// game while the player is away or an advert shows.
/// </summary>
public sealed partial class GameShell
{
    /// <summary>Real time beyond this between two pictures is dropped, so that a stall is not followed by a rush.</summary>
    private const double LongestCatchUp = 0.25;

    private readonly Overlay overlay;
    private double owedSeconds;
    private bool windowHasFocus = true;

    public GameShell(IApplication application, DesktopPlatform platform, Screen screen, int seed)
    {
        Platform = platform;
        Host = new Host(application, platform.Services, screen, seed);
        overlay = new Overlay(Host.Project);
    }

    public Host Host { get; }

    public DesktopPlatform Platform { get; }

    /// <summary>Nothing moves until the player comes back, so there is no need to draw.</summary>
    public bool IsPaused => !Host.HasFocus;

    /// <summary>A step is due half-way, so that a 60 Hz display's jitter never gives one picture no step and the next two.</summary>
    public double SecondsToNextStep => GameTime.FixedStep / 2 - owedSeconds;

    public RectNode Overlay => overlay.Root;

    private AdvertStandIn Adverts => Platform.Adverts;

    private bool IsSuspended => IsPaused || Adverts.IsShowing;

    /// <summary>The window gained or lost the player. The game hears of it once no advert is in the way.</summary>
    public void SetFocus(bool focused)
    {
        windowHasFocus = focused;
        PassOnFocus();
    }

    /// <summary>Lets real time pass, and makes the overlay show the result.</summary>
    public void Advance(double seconds)
    {
        for (owedSeconds += Math.Min(seconds, LongestCatchUp); SecondsToNextStep <= 0; owedSeconds -= GameTime.FixedStep)
            Step();
        overlay.Show(IsPaused, Adverts, Platform.Notices);
    }

    /// <summary>Leaves for good. An advert that is showing counts as closed.</summary>
    public void Quit()
    {
        while (Adverts.IsShowing)
            CloseAdvert();
        Host.Quit();
    }

    private void Step()
    {
        Platform.Notices.Advance(GameTime.FixedStep);
        if (Adverts.IsShowing)
        {
            Host.Guard(Adverts, static adverts => adverts.Advance(GameTime.FixedStep));
        }
        else if (!IsPaused)
        {
            Host.Step();
            if (Adverts.IsShowing)
                Host.Input.CancelTouches();
        }
        PassOnFocus();
    }

    private void PassOnFocus()
    {
        if (!Adverts.IsShowing)
            Host.SetFocus(windowHasFocus);
    }

    private void CloseAdvert() => Host.Guard(Adverts, static adverts => adverts.Close());
}

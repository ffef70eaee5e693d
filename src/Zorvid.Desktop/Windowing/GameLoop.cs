using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorvid.Desktop;

/// <summary>Takes the window's events, lets the time that has passed pass in the game, and draws; until the game quits.</summary>
public sealed class GameLoop(GameWindow window, GameShell shell)
{
    /// <summary>How often a paused game looks for reminders that have fallen due.</summary>
    private static readonly TimeSpan PausedNap = TimeSpan.FromSeconds(1);

    private readonly WindowEvents events = new(window, shell);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastAdvance;
    private bool showsPause;
    private Scene? shownScene;

    /// <summary>Raised once, when the loader has given way and the player sees the game.</summary>
    public event Action? FirstGamePicture;

    public Renderer Renderer { get; } = new(window.Gl);

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, LeaveFirst);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, LeaveFirst);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, LeaveFirst);
        try
        {
            while (!shell.Host.HasQuit)
            {
                Sleep();
                RunFrame();
            }
        }
        finally
        {
            // Even a fault in the drawing must not cost the player any progress.
            shell.Quit();
        }
    }

    /// <summary>One turn of the loop, without the sleep before it.</summary>
    public void RunFrame()
    {
        bool wasPaused = shell.IsPaused;
        bool windowChanged = events.Deliver();
        if (shell.Host.HasQuit)
            return;
        window.Fit(shell.Host.Screen);
        var passed = clock.Elapsed - lastAdvance;
        lastAdvance += passed;
        if (!wasPaused)
            shell.Host.Time.DrawDelta = (float)passed.TotalSeconds;
        shell.Advance(wasPaused ? 0 : passed.TotalSeconds);

        while (shell.Platform.Reminders.TakeDue(shell.Host.Platform.Now) is { } reminder)
            window.Remind(reminder);
        if (window.IsShown && !(shell.IsPaused && showsPause && !windowChanged))
            Draw();
    }

    private static void LeaveFirst(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowEvents.RequestQuit();
    }

    /// <summary>A picture before the next step would be the last one again.</summary>
    private void Sleep()
    {
        if (shell.IsPaused)
            WindowEvents.Wait(PausedNap);
        else if (shell.SecondsToNextStep - (clock.Elapsed - lastAdvance).TotalSeconds is > 0 and var early)
            Thread.Sleep((int)Math.Ceiling(early * 1000));
    }

    private void Draw()
    {
        Renderer.Draw(shell.Host, shell.Overlay);
        Renderer.Present(window.Viewport.Left, 0);
        window.Swap();
        showsPause = shell.IsPaused;
        if (shell.Host.ActiveScene is not { Index: GameScene.Index } scene || scene == shownScene)
            return;
        if (shownScene is null)
            FirstGamePicture?.Invoke();
        shownScene = scene;

        // Steady play never brings a full collection, so what the building of a scene left behind would stay for good.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}

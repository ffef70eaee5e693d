namespace Zorvid.Engine;

/// <summary>The handle of a running iterator; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    /// <summary>Keeps a wait of a whole number of frames from taking one more through rounding.</summary>
    private const double Slack = 1e-5;

    private readonly Host host;
    private IEnumerator<Wait>? steps;
    private long sleptInFrame;
    private double wakeAt;
    private bool unscaled;

    internal Routine(IEnumerator<Wait> steps, Host host)
    {
        this.steps = steps;
        this.host = host;
    }

    public bool IsRunning => steps is not null;

    internal bool IsDue => host.Time.Frame > sleptInFrame && Clock >= wakeAt;

    private double Clock => unscaled ? host.Time.UnscaledElapsed : host.Time.Elapsed;

    public void Stop() => steps = null;

    internal void Resume()
    {
        try
        {
            if (steps is { } running && running.MoveNext())
            {
                unscaled = running.Current.Unscaled;
                wakeAt = Clock + running.Current.Duration - Slack;
                sleptInFrame = host.Time.Frame;
                return;
            }
        }
        catch (Exception fault)
        {
            host.Report(fault);
        }
        Stop();
    }
}

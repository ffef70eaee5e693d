namespace Zorvid.Game;

/// <summary>What every timed bonus has: a button, a timer with its countdown, and the flag that the simulation reads.</summary>
public abstract class Bonus : Component
{
    /// <summary>The advert placement and analytics name.</summary>
    public string analyticName = "";
    public Button bonusButton = null!;
    public Label? timerText;

    /// <summary>Holds the countdown; a bonus that never shows one has none.</summary>
    public Node? timerObj;

    /// <summary>The countdown is not shown on the bonus's own account, though its text is kept up to date.</summary>
    public bool noTimer;
    public bool isActive;

    /// <summary>The duration, in seconds, of a bonus of the older set.</summary>
    public float activeTime;

    /// <summary>The time left. It keeps counting below zero, since a grant sets it afresh.</summary>
    public TimeSpan timer;

    private int lastSec;

    public RectNode rect => bonusButton.Rect;

    /// <summary>Asks for the bonus's video.</summary>
    public Action activateBonus { get; protected set; } = null!;

    /// <summary>Grants the bonus without a video.</summary>
    public Action bonusNoAds { get; protected set; } = null!;

    /// <summary>The name under which an offer of this bonus is reported.</summary>
    public virtual string GetName() => analyticName;

    /// <summary>Writes the countdown when its seconds have changed.</summary>
    public void SetTime()
    {
        if (timerText is null || !(noTimer || timerObj is { ActiveInHierarchy: true }))
            return;
        int seconds = timer.Seconds;
        if (seconds < 0 || seconds == lastSec)
            return;
        timerText.Text = timer switch
        {
            { TotalMinutes: > 60 } => string.Format("{0:00}:{1:00}:{2:00}", timer.Hours, timer.Minutes, seconds),
            { TotalSeconds: >= 60 } => string.Format("{0:00}:{1:00}", timer.Minutes, seconds),
            { TotalSeconds: < 1 } => "0",
            _ => string.Format("{0:00}", seconds),
        };
        lastSec = seconds;
    }

    /// <summary>Timers count whole milliseconds, so a frame takes 17 of them.</summary>
    protected static TimeSpan Seconds(double seconds) =>
        TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));

    protected static TimeSpan Minutes(double minutes) => Seconds(minutes * 60);
}

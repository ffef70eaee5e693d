namespace Zorvid.Engine;

/// <summary>
/// Plays one clip at a time, chosen by named triggers and bools. Time runs every frame; poses are applied only for a picture.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> triggers = [];
    private readonly Dictionary<string, (Clip? WhenTrue, Clip? WhenFalse)> switches = [];
    private Clip? clip;
    private float played;

    /// <summary>Played from its start whenever the animator is enabled.</summary>
    public Clip? Default { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Ignores the time scale, as interface animations do.</summary>
    public bool Unscaled { get; init; }

    /// <summary>A clip is running and has not come to rest.</summary>
    public bool IsPlaying => clip is not null && (clip.Loop || played < 1);

    /// <summary>The name of the last trigger set.</summary>
    public string? LastTrigger { get; private set; }

    protected internal override FramePhase Phase => FramePhase.Late;

    public Animator On(string trigger, Clip played)
    {
        triggers[trigger] = played;
        return this;
    }

    public Animator OnBool(string name, Clip? whenTrue, Clip? whenFalse)
    {
        switches[name] = (whenTrue, whenFalse);
        return this;
    }

    /// <summary>Starts the trigger's clip, unless it is the one that is running. An unknown name does nothing.</summary>
    public void SetTrigger(string name)
    {
        LastTrigger = name;
        if (triggers.TryGetValue(name, out var next) && !(ReferenceEquals(next, clip) && IsPlaying))
            Play(next);
    }

    public void SetBool(string name, bool value)
    {
        if (switches.TryGetValue(name, out var clips))
            Play(value ? clips.WhenTrue : clips.WhenFalse);
    }

    /// <summary>Starts a clip from its beginning; null stops playback where it is.</summary>
    public void Play(Clip? next) => (clip, played) = (next, 0);

    protected internal override void OnEnable()
    {
        if (Default is not null)
            Play(Default);
    }

    protected internal override void OnFrame()
    {
        if (clip is not { } running || !IsPlaying)
            return;
        float before = played;
        float after = played += Speed * (Unscaled ? Time.UnscaledDelta : Time.Delta) / running.Duration;
        if (after >= 1)
        {
            played = running.Loop ? after % 1 : 1;
            if (!running.Loop && running.Next is not null)
            {
                running.Pose(1);
                Play(running.Next);
            }
        }
        foreach (var (at, action) in running.Events)
        {
            if (before <= at && (at < after || after >= 1))
                action();
        }
    }

    protected internal override void OnBeforeDraw() => clip?.Pose(played);
}

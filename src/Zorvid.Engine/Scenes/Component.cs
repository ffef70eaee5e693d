namespace Zorvid.Engine;

/// <summary>
/// Behaviour attached to a node. Its life: <c>Construct</c> (from the container, active or not), <see cref="OnCreate"/>
/// (when its node is first active), <see cref="OnEnable"/>, <see cref="OnFirstFrame"/>, then <see cref="OnFrame"/>.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool hadFirstFrame;
    private bool ended;
    private List<Routine>? routines;

    public Node Node { get; internal set; } = null!;

    public Scene Scene => Node.Scene ?? throw new InvalidOperationException($"'{Node}' is in no scene.");

    public Host Host => Scene.Host;

    /// <summary>A disabled component gets no frames and no contacts; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active node, in a scene that has started.</summary>
    public bool IsLive { get; private set; }

    internal int FrameSlot { get; set; } = -1;

    internal int DrawSlot { get; set; } = -1;

    internal Hooks Hooks => field == Hooks.Unknown ? field = HookTable.Of(GetType()) : field;

    /// <summary>Where in the frame <see cref="OnFrame"/> runs; within a phase, components run in the order they were enabled.</summary>
    protected internal virtual FramePhase Phase => FramePhase.Normal;

    protected GameTime Time => Host.Time;

    protected RandomSource Random => Host.Random;

    protected PlatformServices Platform => Host.Platform;

    /// <summary>The local wall clock.</summary>
    protected DateTime Now => Platform.Now;

    /// <summary>
    /// Runs the routine up to its first wait now, and on from there in later frames. It stops when the node is
    /// deactivated, and on an inactive node it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps.GetEnumerator(), Host);
        if (!Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        Host.Routines.Start(routine);
        return routine;
    }

    /// <summary>Runs the action after some game time, as a routine.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Takes the component off its node for good.</summary>
    public void Destroy()
    {
        End();
        Node.Remove(this);
    }

    internal void Create()
    {
        if (created || ended || !Node.ActiveInHierarchy)
            return;
        created = true;
        Host.Guard(this, static component => component.OnCreate());
    }

    /// <summary>Brings the life cycle in line with the node's activity and the enabled switch.</summary>
    internal void Refresh()
    {
        if (Node?.Scene is not { Started: true } scene)
            return;
        Create();
        if (!Node.ActiveInHierarchy)
            StopAllRoutines();
        bool live = enabled && !ended && Node.ActiveInHierarchy;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            scene.Enlist(this, hadFirstFrame);
            scene.Host.Guard(this, static component => component.OnEnable());
        }
        else
        {
            scene.Dismiss(this);
            scene.Host.Guard(this, static component => component.OnDisable());
        }
    }

    /// <summary>False when the first frame has been run before, or the component was disabled while it waited for it.</summary>
    internal bool RunFirstFrame()
    {
        if (hadFirstFrame || !IsLive)
            return false;
        hadFirstFrame = true;
        Host.Guard(this, static component => component.OnFirstFrame());
        return true;
    }

    internal void End()
    {
        if (ended)
            return;
        ended = true;
        StopAllRoutines();
        Refresh();
        if (created)
            Host.Guard(this, static component => component.OnDestroy());
    }

    /// <summary>Once, when the node is first active, even if the component is disabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Once, at the start of the first frame in which the component is live, before anyone's <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Before a picture is drawn, and only near the view. For looks alone: a headless run never calls it.</summary>
    protected internal virtual void OnBeforeDraw() { }

    protected internal virtual void OnTriggerEnter(BoxCollider other) { }

    protected internal virtual void OnTriggerStay(BoxCollider other) { }

    protected internal virtual void OnTriggerExit(BoxCollider other) { }

    /// <summary>The player left or came back. Start-up is not a return.</summary>
    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>The program is closing. A loss of focus follows, even when the player is away already.</summary>
    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDestroy() { }
}

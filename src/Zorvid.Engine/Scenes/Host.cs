namespace Zorvid.Engine;

/// <summary>
/// One running application, with no window of its own. A frame is: touches, first-frame set-ups, early and normal
/// components, interface clicks, routines, late components, layout animations, trigger contacts, scene loading.
/// </summary>
public sealed class Host
{
    private readonly IApplication application;
    private readonly HashSet<string> loggedFaults = [];
    private SceneLoad? load;

    /// <summary>Builds and starts the project scene and scene 0.</summary>
    public Host(IApplication application, PlatformServices platform, Screen screen, int seed)
    {
        this.application = application;
        Platform = platform;
        Screen = screen;
        Random = new RandomSource(seed);
        Input = new TouchInput(this);

        Project = new Scene(this, -1, null);
        Project.Container.Bind(this);
        Project.Container.Bind(platform);
        Project.Container.Bind(Time);
        Project.Container.Bind(Random);
        ActiveScene = new Scene(this, 0, Project.Container);
        application.BuildProject(Project);
        Project.Start();

        var first = new SceneLoad(ActiveScene, application.BuildScene(ActiveScene));
        while (!first.Advance()) { }
        ActiveScene.Start();
    }

    public PlatformServices Platform { get; }

    public Screen Screen { get; }

    public GameTime Time { get; } = new();

    /// <summary>The rules' source of chance. Effects use <see cref="Maths.Noise"/>, so drawing never changes a game.</summary>
    public RandomSource Random { get; }

    public TouchInput Input { get; }

    public Scene Project { get; }

    public Scene ActiveScene { get; private set; }

    public bool IsLoading => load is not null;

    public bool HasFocus { get; private set; } = true;

    /// <summary>The program has left for good; whoever steps the host should stop.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>The first exception that a component or routine threw. The frame went on without it.</summary>
    public Exception? FirstFault { get; private set; }

    internal RoutineRunner Routines { get; } = new();

    public void Step()
    {
        if (HasQuit)
            return;
        Time.Advance();
        Input.BeginFrame();
        Project.RunFirstFrames();
        ActiveScene.RunFirstFrames();
        RunPhase(FramePhase.Early);
        RunPhase(FramePhase.Normal);
        // Clicks come after the components, so that a tap which closes a panel was still seen as over that panel.
        if (ActiveScene.Canvas is { } canvas)
            Guard(canvas, static canvas => canvas.HandleTouches());
        // A click that quit has written the save; whatever the rest of the frame earned would be lost.
        if (HasQuit)
            return;
        Routines.Resume();
        RunPhase(FramePhase.Late);
        LayoutAnimator.AdvanceAll(ActiveScene);
        ActiveScene.Physics.Step();
        AdvanceLoad();
    }

    /// <summary>Poses everything that only moves for the eye. Call it once before drawing a picture.</summary>
    public void PrepareToDraw() => ActiveScene.RunBeforeDraw();

    /// <summary>Begins building a scene, which then replaces the active one.</summary>
    public SceneLoad LoadScene(int index)
    {
        var scene = new Scene(this, index, Project.Container);
        return load = new SceneLoad(scene, application.BuildScene(scene));
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused || HasQuit)
            return;
        HasFocus = focused;
        Input.CancelTouches();
        Broadcast(component => component.OnFocusChanged(focused));
    }

    /// <summary>Leaves for good: components hear that the program closes, and then that the player has left.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Broadcast(static component => component.OnQuit());
        HasFocus = false;
        Broadcast(static component => component.OnFocusChanged(false));
    }

    /// <summary>Calls into game code, reporting what it throws instead of losing the frame.</summary>
    public void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    /// <summary>Logs a fault once, however many frames repeat it.</summary>
    internal void Report(Exception fault)
    {
        FirstFault ??= fault;
        if (loggedFaults.Add($"{fault.GetType()}{fault.StackTrace}"))
            Platform.Log.Write(fault.ToString());
    }

    private void RunPhase(FramePhase phase)
    {
        Project.RunFrame(phase);
        ActiveScene.RunFrame(phase);
    }

    private void Broadcast(Action<Component> call)
    {
        foreach (var component in Project.FindAll<Component>().Concat(ActiveScene.FindAll<Component>()))
        {
            if (component.IsLive)
                Guard(component, call);
        }
    }

    private void AdvanceLoad()
    {
        if (HasQuit || load is null || !load.Advance())
            return;
        ActiveScene.Unload();
        ActiveScene = load.Scene;
        load = null;
        Time.MarkSceneLoaded();
        ActiveScene.Start();
        // Set-up follows at once, so that no picture shows the scene as it was authored.
        ActiveScene.RunFirstFrames();
    }
}

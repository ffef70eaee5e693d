using System.Runtime.CompilerServices;

namespace Zorvid.Headless;

/// <summary>
/// The real game without a window: it boots through the loader, steps frames with the wall clock following game time, and
/// is played through the real input path. An exception in any component is thrown on from the step that caught it.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);

    private readonly GameSetup setup;

    private TestGame(GameSetup setup)
    {
        this.setup = setup;
        DataFolder = (setup.DataFolder is { } kept ? Directory.CreateDirectory(kept) : Directory.CreateTempSubdirectory("zorvid-"))
            .FullName;
        Platform = setup.Platform ?? new TestPlatform();
        if (setup.Config is not null)
            Platform.ConfigDocument = $$"""{ "DefaultValues": { {{setup.Config}} } }""";
        Boot(firstStart: true);
    }

    public string DataFolder { get; }

    public TestPlatform Platform { get; }

    public Host Host { get; private set; } = null!;

    public Scene Scene => Host.ActiveScene;

    public PlayerGlobalSettings Save => Get<PlayerGlobalSettings>();

    public DataHolder Data => Get<DataHolder>();

    /// <summary>The game scene's single components and worlds.</summary>
    public SceneParts Parts => Get<SceneParts>();

    public static TestGame Start(Action<PlayerGlobalSettings>? save = null, string? config = null) =>
        new(new GameSetup { Save = save, Config = config });

    public static TestGame Start(GameSetup setup) => new(setup);

    public T Get<T>() where T : class => Scene.Container.Resolve<T>();

    public World World(int index) => Parts.Worlds[index];

    /// <summary>A bay of the world's active set.</summary>
    public Wash Bay(int index, int world = 0) => Parts.Washes.GetWashCon(world).CurrentWashes().washes[index];

    /// <summary>The pooled cars that are on the road.</summary>
    public IEnumerable<CarController> Cars(int world = 0) => World(world).Pool.cars.Where(car => car.Node.ActiveSelf);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Platform.UtcNow += FrameTime;
            Host.Step();
            Platform.EndVideo();
            if (Host.FirstFault is { } fault)
                throw new InvalidOperationException($"The game faulted: {fault.Message}", fault);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * GameTime.FramesPerSecond));

    /// <summary>Steps until the condition holds, and throws if it does not within the limit.</summary>
    public void RunUntil(Func<bool> condition, float limitSeconds = 120, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames > limitSeconds * GameTime.FramesPerSecond)
                throw new TimeoutException($"After {limitSeconds} s it is still not so that {what}.");
            Step();
        }
    }

    /// <summary>Leaves the game, lets the wall clock run, and comes back.</summary>
    public void Away(TimeSpan absence)
    {
        Host.SetFocus(false);
        Platform.UtcNow += absence;
        Host.SetFocus(true);
        Step();
    }

    /// <summary>Closes the program, or with <paramref name="crash"/> just drops it, and starts it again from its files.</summary>
    public void Restart(TimeSpan absence = default, bool crash = false)
    {
        if (!crash)
            Host.Quit();
        Platform.UtcNow += absence;
        Boot(firstStart: false);
    }

    public void Dispose()
    {
        if (setup.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    private void Boot(bool firstStart)
    {
        var screen = new Screen(setup.Width, setup.Height);
        screen.Resize(setup.Width, setup.Height, setup.SafeArea);
        Host = new Host(new ZorvidApp(setup.ConfigUrl, setup.Debug), Platform.Services(DataFolder), screen, setup.Seed);
        if (setup.StayInLoader)
            return;
        RunUntil(() => Get<TolvaManager>().loaded);
        if (firstStart)
        {
            setup.Save?.Invoke(Save);
            setup.Data?.Invoke(Data);
        }
        RunUntil(() => Scene.Index == GameScene.Index);
        Step();
    }
}

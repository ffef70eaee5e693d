namespace Zorvid.Content;

/// <summary>The design data of one run. Some of it carries run-time state, so every host has its own.</summary>
public sealed class GameAssets
{
    private readonly string configUrl;

    /// <param name="configUrl">The configuration document's address; null for the one that ships with the game.</param>
    public GameAssets(string? configUrl)
    {
        this.configUrl = configUrl ?? ShippedConfigUrl;
        CarLists = CarCatalogue.Create(LevelData);
    }

    public static string ShippedConfigUrl => new UriBuilder("file", "") { Path = ShippedConfigPath.Replace("%", "%25") }.Uri.AbsoluteUri;

    public LevelData LevelData { get; } = Tuning.Create();

    /// <summary>Index = world.</summary>
    public CarUnlockSettings[] CarLists { get; }

    private static string ShippedConfigPath => Path.Combine(AppContext.BaseDirectory, "configuration.json");

    /// <summary>Builds the object that lives for the whole run, and binds the services that it offers to every scene.</summary>
    public void Install(Scene project)
    {
        var root = project.AddRoot("Project");
        root.Add(CreateHub());
        root.Add(new TolvaManager());
        root.Add(new ProjectInstaller()).InstallBindings(project.Container);
        foreach (var list in CarLists)
            project.Container.QueueForInject(list);
    }

    private DataHolder CreateHub()
    {
        var hub = new DataHolder
        {
            missions = PlayerLevels.Challenges(),
            publish = new PublishReferences { droidJsonString = configUrl },
            levelData = LevelData,
            levelTimes = PlayerLevels.Table(),
        };
        BalanceSets.Fill(hub);
        return hub;
    }
}

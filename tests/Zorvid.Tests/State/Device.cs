namespace Zorvid.Tests;

/// <summary>A data folder and a platform that outlast the runs of the game made on them.</summary>
internal sealed class Device : IDisposable
{
    public const string SaveFile = "settings.json";
    public const string CacheFile = "tolva.json";

    public string Folder { get; } = Directory.CreateTempSubdirectory("zorvid-").FullName;

    public TestPlatform Platform { get; } = new();

    private GameSetup Setup => new() { DataFolder = Folder, Platform = Platform };

    public string this[string file]
    {
        get => File.ReadAllText(PathOf(file));
        set => File.WriteAllText(PathOf(file), value);
    }

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>The contents of the copies of a file that were moved aside.</summary>
    public string[] SetAside(string file) => Array.ConvertAll(Directory.GetFiles(Folder, $"{file}.unreadable-*"), File.ReadAllText);

    public PlayerGlobalSettings LoadSave() => new(Platform.Services(Folder));

    public TestGame Start() => TestGame.Start(Setup);

    /// <summary>Starts the game only as far as the settling of its configuration.</summary>
    public TestGame Configure(string? document = null, string? url = null, int seed = 1)
    {
        Platform.ConfigDocument = document;
        var game = TestGame.Start(Setup with { ConfigUrl = url, Seed = seed, StayInLoader = true });
        game.RunUntil(() => game.Get<TolvaManager>().loaded);
        return game;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}

namespace Zorvid.Headless;

/// <summary>How a headless game starts. The defaults are a new game with the shipped configuration, in a folder of its own.</summary>
public sealed record GameSetup
{
    /// <summary>Changes the save before the game scene first loads.</summary>
    public Action<PlayerGlobalSettings>? Save { get; init; }

    /// <summary>Like <see cref="Save"/>, with the data hub and its live tables at hand.</summary>
    public Action<DataHolder>? Data { get; init; }

    /// <summary>The members of the configuration's default section as JSON, such as <c>"Missions": false</c>.</summary>
    public string? Config { get; init; }

    public string? ConfigUrl { get; init; }

    /// <summary>A data folder that is kept afterwards.</summary>
    public string? DataFolder { get; init; }

    public TestPlatform? Platform { get; init; }

    public int Seed { get; init; } = 1;

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public Rect? SafeArea { get; init; }

    public bool Debug { get; init; }

    /// <summary>Stops in the loader scene, before its first frame.</summary>
    public bool StayInLoader { get; init; }
}

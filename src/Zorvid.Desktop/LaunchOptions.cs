namespace Zorvid.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public string DataFolder { get; init; } = Desktop.DataFolder.DefaultPath;

    /// <summary>Null for the document that ships with the game.</summary>
    public string? ConfigUrl { get; init; }

    /// <summary>Null to fit the display.</summary>
    public WindowSize? Size { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    public bool Debug { get; init; }
}

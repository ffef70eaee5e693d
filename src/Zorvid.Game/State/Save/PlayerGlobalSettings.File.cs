namespace Zorvid.Game;

// Beside the save lies its last good copy, flushed to the disk at each good start and each leave.
public sealed partial class PlayerGlobalSettings
{
    public const string FileName = "settings.json";
    public const string GoodCopyName = "settings.good.json";

    private readonly PlatformServices platform;
    private readonly DataFile file;
    private readonly DataFile goodCopy;

    public PlayerGlobalSettings(PlatformServices platform)
    {
        this.platform = platform;
        file = DataFile.Named(platform, FileName);
        goodCopy = DataFile.Named(platform, GoodCopyName);
        missions.settings = this;
        Load();
    }

    /// <summary>While the player is away the machine may be switched off, so every write then renews the good copy too.</summary>
    public bool PlayerIsAway { get; set; }

    internal DateTime Now => platform.Now;

    /// <summary>Reads the save, or its good copy if the save is unreadable. With no save, the current state is written.</summary>
    public void Load()
    {
        // A player who deletes the save wants a new game, so the good copy stands in for a damaged file only. It is renamed
        // into place: on a full disk a write would fail, and the next start would take the missing save for a deleted one.
        if (file.Exists && !LoadFromJSON(file.FullPath) && LoadFromJSON(goodCopy.FullPath))
            file.ReplaceWith(goodCopy.FullPath);
        if (!file.Exists)
            file.Write(this);
        goodCopy.Write(this, flushToDisk: true);
    }

    /// <summary>Members that the file lacks keep their values. False, with nothing changed, if it is missing or unreadable.</summary>
    public bool LoadFromJSON(string path) => new DataFile(platform, path).TryRead(text =>
    {
        JsonText.Fill(this, text);
        SaveRepair.MendShapes(this);
    });

    /// <summary>False when the write failed, which has been logged.</summary>
    public bool SaveToJSON(string path) => new DataFile(platform, path).Write(this);

    public void SaveToDefaultPath()
    {
        SaveToJSON(file.FullPath);
        if (PlayerIsAway)
            goodCopy.Write(this, flushToDisk: true);
    }
}

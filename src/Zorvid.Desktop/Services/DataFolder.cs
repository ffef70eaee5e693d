namespace Zorvid.Desktop;

/// <summary>The folder of the saved files, locked so that two running games never write over each other.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFile = "zorvid.lock";

    // The system lets go of this when the process dies, so a crash leaves no stale lock.
    private readonly FileStream held;

    private DataFolder(string path, FileStream held)
    {
        Path = path;
        this.held = held;
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zorvid");

    public string Path { get; }

    /// <summary>Creates the folder if need be, and takes it for this process.</summary>
    public static DataFolder Open(string path)
    {
        string? lockPath = null;
        try
        {
            string folder = Directory.CreateDirectory(path).FullName;
            lockPath = System.IO.Path.Combine(folder, LockFile);
            return new DataFolder(folder, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StartUpException($"the game is already running with the data folder '{path}'.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartUpException($"the data folder '{path}' cannot be used: {failure.Message}");
        }
    }

    public void Dispose() => held.Dispose();
}

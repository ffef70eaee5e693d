using System.Text;
using Newtonsoft.Json;

namespace Zorvid.Game;

/// <summary>A file in the data folder that a crash cannot leave half written, and whose failures never stop the game.</summary>
public sealed class DataFile(PlatformServices platform, string path)
{
    public static DataFile Named(PlatformServices platform, string name) => new(platform, Path.Combine(platform.DataFolder, name));

    public string FullPath => path;

    public bool Exists => File.Exists(path);

    /// <summary>
    /// Replaces the file by way of a temporary one. A failure is logged, leaves the old file as it was, and answers false.
    /// </summary>
    /// <param name="flushToDisk">Waits for the disk as well, so that the file outlasts a power cut. Too slow for every write.</param>
    public bool Write(object content, bool flushToDisk = false)
    {
        string temporary = path + ".tmp";
        try
        {
            using var handle = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write);
            RandomAccess.Write(handle, Encoding.UTF8.GetBytes(JsonText.Write(content)), 0);
            if (flushToDisk)
                RandomAccess.FlushToDisk(handle);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return LogWriteFailure(failure);
        }
        return ReplaceWith(temporary);
    }

    /// <summary>Renames another file into this one's place, which takes no room on the disk.</summary>
    public bool ReplaceWith(string otherPath)
    {
        try
        {
            File.Move(otherPath, path, overwrite: true);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return LogWriteFailure(failure);
        }
    }

    /// <summary>
    /// Hands the file's text to a parser. False when there is no file, or when it was unreadable; it has then been moved
    /// aside under a dated name, where no later write can destroy what a person might still rescue.
    /// </summary>
    public bool TryRead(Action<string> parse)
    {
        if (!Exists)
            return false;
        try
        {
            parse(File.ReadAllText(path));
            return true;
        }
        catch (Exception failure) when (failure is JsonException || IsFileFailure(failure))
        {
            platform.Log.Write($"{Path.GetFileName(path)} is unreadable and {SetAside()}: {failure.Message}");
            return false;
        }
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private bool LogWriteFailure(Exception failure)
    {
        platform.Log.Write($"Could not write {Path.GetFileName(path)}: {failure.Message}");
        return false;
    }

    /// <summary>Answers what became of the file, for the log.</summary>
    private string SetAside()
    {
        string dated = $"{path}.unreadable-{platform.Now:yyyyMMdd-HHmmss}";
        string aside = dated;
        for (int attempt = 2; File.Exists(aside); attempt++)
            aside = $"{dated}-{attempt}";
        try
        {
            File.Move(path, aside);
            return $"was set aside as {Path.GetFileName(aside)}";
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return "could not be set aside";
        }
    }
}

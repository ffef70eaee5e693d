using Newtonsoft.Json;

namespace Zorvid.Desktop;

/// <summary>Keeps analytics events as JSON lines in the data folder. A full file replaces the one older file.</summary>
public sealed class AnalyticsFile(string folder, TimeProvider clock, ILog log) : IAnalytics
{
    public const int FullSize = 512 * 1024;

    private readonly string path = Path.Combine(folder, "analytics.jsonl");
    private readonly string olderPath = Path.Combine(folder, "analytics.old.jsonl");
    private bool failing;

    public void Send(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        string line = JsonConvert.SerializeObject(new { time = clock.GetUtcNow(), name, parameters });
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= FullSize })
                File.Move(path, olderPath, overwrite: true);
            File.AppendAllText(path, line + "\n");
            failing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Events are sent in the middle of purchases, which a full disk must not cut short.
            if (!failing)
                log.Write($"Analytics events cannot be written: {failure.Message}");
            failing = true;
        }
    }
}

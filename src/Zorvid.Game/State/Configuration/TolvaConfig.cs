using Newtonsoft.Json;

namespace Zorvid.Game;

/// <summary>The remote configuration with its A-B tests. The last merged document is cached, for starts without a network.</summary>
public sealed partial class TolvaConfig
{
    public const string FileName = "tolva.json";

    private static readonly Default_Values NoTest = new();

    public CustomAds custom_ads_units = new();
    public Default_Values DefaultValues = new();

    /// <summary>By name, in the order in which they first arrived. A test never leaves the table.</summary>
    public Dictionary<string, Default_Values> ABTests = [];

    private readonly PlatformServices platform;
    private readonly DataFile cache;
    private PlayerGlobalSettings settings = null!;
    private DataHolder data = null!;

    public TolvaConfig(PlatformServices platform)
    {
        this.platform = platform;
        cache = DataFile.Named(platform, FileName);
        Load();
    }

    private Default_Values Test => ABTests.TryGetValue(settings.testName, out var test) ? test : NoTest;

    public void Construct(PlayerGlobalSettings _settings, DataHolder _data) => (settings, data) = (_settings, _data);

    /// <summary>Reads the cache, or starts an empty one if it is missing or unreadable.</summary>
    public void Load()
    {
        if (LoadFromJSON(cache.FullPath))
            return;
        (custom_ads_units, DefaultValues, ABTests) = (new(), new(), []);
        SaveToDefaultPath();
    }

    public bool LoadFromJSON(string path) => new DataFile(platform, path).TryRead(Merge);

    public void SaveToJSON(string path) => new DataFile(platform, path).Write(this);

    public void SaveToDefaultPath() => SaveToJSON(cache.FullPath);

    /// <summary>
    /// Merges a downloaded document. One that breaks off is logged: what came before the fault holds for this run only.
    /// </summary>
    public void UpdateConfig(string dataStr)
    {
        try
        {
            Merge(dataStr);
            SaveToDefaultPath();
        }
        catch (JsonException failure)
        {
            platform.Log.Write($"The configuration document is unreadable: {failure.Message}");
        }
    }

    /// <summary>Each section that the text holds replaces ours whole; the others stay.</summary>
    private void Merge(string text)
    {
        using var reader = JsonText.Open(text);
        reader.Read();
        foreach (string member in Members(reader))
        {
            switch (member)
            {
                case nameof(custom_ads_units):
                    custom_ads_units = JsonText.Read<CustomAds>(reader) ?? new();
                    break;
                case nameof(DefaultValues):
                    DefaultValues = ReadSection(reader);
                    break;
                case nameof(ABTests) when reader.TokenType != JsonToken.Null:
                    foreach (string test in Members(reader))
                        ABTests[test] = ReadSection(reader);
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }
    }

    private static Default_Values ReadSection(JsonReader reader) =>
        JsonText.Read<Default_Values>(reader, WholeNumbers.Instance)?.WithoutUnusableNumbers() ?? new();

    /// <summary>The names in the object that the reader stands on; at each, the reader stands on its value.</summary>
    private static IEnumerable<string> Members(JsonReader reader)
    {
        if (reader.TokenType != JsonToken.StartObject)
            throw new JsonSerializationException("An object was expected.");
        while (reader.Read() && reader is { TokenType: JsonToken.PropertyName, Value: string name } && reader.Read())
            yield return name;
        if (reader.TokenType != JsonToken.EndObject)
            throw new JsonSerializationException("The text ends inside an object.");
    }
}

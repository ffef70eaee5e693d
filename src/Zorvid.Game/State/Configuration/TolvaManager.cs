namespace Zorvid.Game;

/// <summary>Downloads the configuration once per run, enrols the player in an A-B test, and has the balance tables chosen.</summary>
public sealed class TolvaManager : Component
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    private TolvaConfig config = null!;
    private DataHolder data = null!;
    private AnalyticsController analytics = null!;
    private PlayerGlobalSettings settings = null!;

    /// <summary>The configuration is settled for this run, whether or not the download succeeded.</summary>
    public bool loaded { get; private set; }

    public void Construct(TolvaConfig _config, DataHolder _data, AnalyticsController _analytics, PlayerGlobalSettings _settings) =>
        (config, data, analytics, settings) = (_config, _data, _analytics, _settings);

    protected override void OnCreate()
    {
        if (Host.ActiveScene.Index == LevelLoader.GameSceneIndex)
            data.InitializeAssetVariant();
    }

    protected override void OnFirstFrame() => StartRoutine(GetText());

    private static string WithoutLeading(char first, string text) => text.StartsWith(first) ? text[1..] : text;

    private IEnumerable<Wait> GetText()
    {
        var request = Platform.Web.Get(data.publish.droidJsonString, Timeout);
        while (!request.IsCompleted)
            yield return Wait.Frame;

        if (request.Result.Body is { } body)
        {
            config.UpdateConfig(WithoutLeading('h', WithoutLeading('<', body)));
            EnterTest();
        }
        else
        {
            Platform.Log.Write($"The configuration could not be fetched: {request.Result.Error}");
        }
        SetTutorial();
        data.InitializeAssetVariant();
        loaded = true;
    }

    /// <summary>A player stays in a test once joined, even when the document no longer has it.</summary>
    private void EnterTest()
    {
        if (settings.testName != "")
            return;
        int roll = Random.Int(0, 101);
        int users = config.GetTestUsers();
        if (users == 0 || roll > users || config.ABTests.Count == 0)
            return;
        settings.testName = Random.Pick([.. config.ABTests.Keys]);
        analytics.LogTestEnter(settings.testName);
        settings.SaveToDefaultPath();
    }

    private void SetTutorial()
    {
        if (config.Tuto_142() || config.Tuto_143())
            return;
        settings.tutorialStep = TutorialStep.finished;
        settings.SaveToDefaultPath();
    }
}

namespace Zorvid.Game;

/// <summary>
/// Waits for the configuration, loads the game scene behind a bar, and lets it take over once the privacy service is ready.
/// </summary>
public sealed class LevelLoader : Component
{
    public const int GameSceneIndex = 1;

    public Image progress = null!;

    private TolvaManager tolva = null!;
    private bool vupoPrivacyInitialized;

    public void Construct(TolvaManager _tolva) => tolva = _tolva;

    public void ContactUs() => Platform.Pages.OpenSupport();

    protected override void OnCreate()
    {
        progress.FillAmount = 0;
        Host.Screen.RenderScale = 1;
    }

    protected override void OnFirstFrame() => StartRoutine(LoadGame());

    private IEnumerable<Wait> LoadGame()
    {
        while (!tolva.loaded)
            yield return Wait.Frame;

        // The service answers a late listener too, so a notice that came during the download is not missed.
        Platform.Privacy.WhenInitialised(() => vupoPrivacyInitialized = true);
        var load = Host.LoadScene(GameSceneIndex);
        while (!load.IsDone)
        {
            load.AllowActivation = vupoPrivacyInitialized;
            progress.FillAmount = load.Progress;
            yield return Wait.Frame;
        }
    }
}

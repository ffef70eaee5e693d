namespace Zorvid.Game;

/// <summary>Wipes the progress and loads the game scene anew, behind a blocker with a loading bar.</summary>
public sealed class PrestigeReset : Component
{
    private const float FirstProgress = 0.1f;

    public Node blocker = null!;
    public Image progress = null!;

    /// <summary>Every world's car list.</summary>
    public CarUnlockSettings[] cars = null!;

    private PlayerGlobalSettings settings = null!;

    public void Construct(PlayerGlobalSettings _settings) => settings = _settings;

    public void LoadGame() => StartRoutine(_LoadGame());

    protected override void OnCreate()
    {
        ShowBlocker(false);
        progress.FillAmount = 0;
        Time.Scale = 1;
    }

    protected override void OnFocusChanged(bool focused)
    {
        // A player who looks away during the video leaves in the one frame between the grant and the wipe. Leaving writes the
        // save, which must not keep both the bonus and the progress.
        if (!focused && blocker.ActiveSelf && !Host.IsLoading)
            WipeProgress();
    }

    private IEnumerable<Wait> _LoadGame()
    {
        ShowBlocker(true);
        // Time stops before the wipe, so that no car of the old business pays into the new one.
        Time.Scale = 0;
        yield return Wait.Frame;

        WipeProgress();
        progress.FillAmount = FirstProgress;
        var load = Host.LoadScene(Scene.Index);
        while (true)
        {
            // The routine ends with its scene.
            yield return Wait.Frame;
            progress.FillAmount = MathF.Max(FirstProgress, load.Progress);
        }
    }

    private void WipeProgress()
    {
        settings.ResetPrestige();
        foreach (var list in cars)
            list.Reset();
    }

    private void ShowBlocker(bool shown)
    {
        blocker.SetActive(shown);
        progress.Node.SetActive(shown);
    }
}

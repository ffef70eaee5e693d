/*
 * Hosts a real GameShell for tests, with itself as the application, and records what the scene
 * receives. Give the input first, then call Pass, which advances the shell picture by picture; the
 * Listener placed in the scene writes to Diary as its frames run and its focus changes.
 */
using Zorvid.Desktop;

namespace Zorvid.Tests;

/// <summary>The desktop's shell and services around a scene that only writes down what reaches it.</summary>
internal sealed class ShellRig : IApplication, IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvid-");

    public ShellRig() =>
        Shell = new GameShell(this, new DesktopPlatform(folder.FullName, TimeProvider.System), new Screen(540, 960), seed: 1);

    public GameShell Shell { get; }

    public List<string> Diary { get; } = [];

    public long Frames => Shell.Host.Time.Frame;

    public void Pass(double seconds, int picturesPerSecond = 20)
    {
        // Rounding keeps a product such as 56.0000001 from adding a picture.
        for (int picture = 0; picture < Math.Round(seconds * picturesPerSecond); picture++)
            Shell.Advance(1.0 / picturesPerSecond);
    }

    public void Click(Vector2 pixel)
    {
        Shell.Press(0, pixel);
        Shell.Release(0, pixel);
    }

    public void ShowVideo() => Shell.Platform.Adverts.ShowRewarded("test", watched => Diary.Add(watched ? "rewarded" : "forfeited"));

    public void Dispose() => folder.Delete(recursive: true);

    void IApplication.BuildProject(Scene project) { }

    IEnumerable<float> IApplication.BuildScene(Scene scene)
    {
        // Diary is already set when the scene is built, since property initialisers run before the
        // constructor's body.
        scene.AddRoot("Listener").Add(new Listener(Diary));
        yield return 1;
    }

    private sealed class Listener(List<string> diary) : Component
    {
        protected override void OnFrame()
        {
            // The pattern matches one touch alone, so two ending in the same frame would leave no
            // tap.
            if (Host.Input.Touches is [{ Phase: TouchPhase.Ended }])
                diary.Add("tap");
            if (Host.Input.BackPressed)
                diary.Add("back");
        }

        protected override void OnFocusChanged(bool focused) => diary.Add(focused ? "returned" : "left");
    }
}

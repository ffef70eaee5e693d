namespace Zorvid.Game;

/// <summary>The routines of a button that asks for a rewarded video. Its panel starts them, and stops them as it closes.</summary>
public static class VideoButton
{
    private const float PollSeconds = 0.2f;
    private const float LockSeconds = 1;
    private const float UnavailableAlpha = 0.25f;

    /// <summary>Keeps the button faded and dead until a video is ready, then switches it on and ends.</summary>
    public static IEnumerable<Wait> Poll(Button button, AdsManager ads)
    {
        while (!ads.rvReady)
        {
            Show(button, false);
            yield return Wait.Seconds(PollSeconds);
        }
        Show(button, true);
    }

    /// <summary>Keeps a double tap from asking for two videos.</summary>
    public static IEnumerable<Wait> Lock(Button button)
    {
        button.Interactable = false;
        yield return Wait.Seconds(LockSeconds);
        button.Interactable = true;
    }

    private static void Show(Button button, bool ready)
    {
        button.Interactable = ready;
        button.Image.Color = button.Image.Color.WithAlpha(ready ? 1 : UnavailableAlpha);
    }
}

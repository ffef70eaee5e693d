namespace Zorvid.Game;

/// <summary>How a panel pops in over its full-screen fader, and out again.</summary>
public static class PopUp
{
    public const float Seconds = 0.2f;

    private const float SmallScale = 0.5f;

    public static void Open(Node fader, LayoutAnimator body)
    {
        fader.SetActive(true);
        body.Rect.Scale = SmallScale;
        body.ScaleTo(1, Seconds);
    }

    /// <summary>Shrinks the body as it is, then hides the fader. Opening again before that drops <paramref name="closed"/>.</summary>
    public static void Close(Node fader, LayoutAnimator body, Action? closed = null) => body.ScaleTo(SmallScale, Seconds, () =>
    {
        fader.SetActive(false);
        closed?.Invoke();
    });

    /// <summary>Closes from full size, even if the body was still growing or shrinking.</summary>
    public static void CloseFromFull(Node fader, LayoutAnimator body, Action? closed = null)
    {
        body.Rect.Scale = 1;
        Close(fader, body, closed);
    }
}

namespace Zorvid.Game;

/// <summary>How a pop-up crosses the screen: in from the right, and out to the left.</summary>
public static class Slide
{
    public const float Seconds = 0.4f;

    private const float ExitDistance = 2000;

    /// <summary>Slides to the middle of the screen's width, at the height it has.</summary>
    public static void In(LayoutAnimator body) => body.MoveCentreTo(Middle(body), Seconds);

    public static void Out(LayoutAnimator body, Action? gone = null) => Out(body, Middle(body), gone);

    /// <summary>Slides away to the left of the place where it is shown.</summary>
    public static void Out(LayoutAnimator body, Vector2 shownAt, Action? gone = null) =>
        body.MoveCentreTo(shownAt with { X = shownAt.X - ExitDistance }, Seconds, gone);

    private static Vector2 Middle(LayoutAnimator body) => body.Rect.Centre with { X = body.Scene.Canvas!.Size.X / 2 };
}

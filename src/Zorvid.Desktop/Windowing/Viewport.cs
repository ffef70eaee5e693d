namespace Zorvid.Desktop;

/// <summary>The part of the window that shows the game, in pixels: its whole height, and at most three quarters of that in width.</summary>
public readonly record struct Viewport(int Left, int Width, int Height)
{
    private const float WidestAspect = 3f / 4;

    public static Viewport Inside(int windowWidth, int windowHeight)
    {
        int height = Math.Max(1, windowHeight);
        int width = Math.Max(1, Math.Min(windowWidth, (int)(height * WidestAspect)));
        return new Viewport((windowWidth - width) / 2, width, height);
    }

    /// <summary>From a window pixel, counted from the top left, to the game's, counted from the viewport's bottom left.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) => new(windowPixel.X - Left, Height - windowPixel.Y);

    /// <summary>The share of a window rectangle, counted from the top left, that lies in the viewport.</summary>
    public Rect ToScreen(Rect windowArea)
    {
        var size = new Vector2(Width, Height);
        var topLeft = Vector2.Clamp(ToScreen(windowArea.Min), Vector2.Zero, size);
        var bottomRight = Vector2.Clamp(ToScreen(windowArea.Max), Vector2.Zero, size);
        return Rect.Between(topLeft.X, bottomRight.Y, bottomRight.X, topLeft.Y);
    }
}

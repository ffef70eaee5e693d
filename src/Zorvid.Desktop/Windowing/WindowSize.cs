namespace Zorvid.Desktop;

/// <summary>A width and a height, written WxH.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(180, 320);
    public static readonly WindowSize Largest = new(8192, 8192);

    private const float ShareOfDisplay = 0.85f;

    /// <summary>The portrait window that the game opens with on a display of this height.</summary>
    public static WindowSize ForDisplay(int displayHeight)
    {
        int unit = Math.Max(Smallest.Height, (int)(displayHeight * ShareOfDisplay)) / 16;
        return new WindowSize(9 * unit, 16 * unit);
    }

    /// <summary>Null when the text is no size, or one out of range.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second] && int.TryParse(first, out int width) && int.TryParse(second, out int height)
        && width >= Smallest.Width && width <= Largest.Width && height >= Smallest.Height && height <= Largest.Height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}

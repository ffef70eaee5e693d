namespace Zorvid.Engine;

/// <summary>The viewport in pixels, counted from the bottom left.</summary>
public sealed class Screen(int width, int height)
{
    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public Vector2 Size => new(Width, Height);

    /// <summary>The part that no cut-out covers.</summary>
    public Rect SafeArea { get; private set; } = new(0, 0, width, height);

    /// <summary>The resolution of the 3D picture as a share of the viewport's. The game only ever asks for 1.</summary>
    public float RenderScale { get; set; } = 1;

    public void Resize(int width, int height, Rect? safeArea = null)
    {
        Width = width;
        Height = height;
        SafeArea = safeArea ?? new Rect(0, 0, width, height);
    }
}

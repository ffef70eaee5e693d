namespace Zorvid.Engine;

/// <summary>
/// A window onto a taller rectangle, scrolled by drag or by wheel. The content hangs from the top: its anchored y is how far
/// it is scrolled.
/// </summary>
public sealed class ScrollView : Widget
{
    private const float UnitsPerNotch = 170;

    /// <summary>The share of its speed that a flung list keeps from one frame to the next.</summary>
    private const float Glide = 0.92f;

    private float velocity;

    private ScrollView(RectNode content) => Content = content;

    /// <summary>Raised with the new <see cref="VerticalPosition"/>.</summary>
    public event Action<float>? Scrolled;

    public RectNode Content { get; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Content.AnchoredPosition.Y / Range : 1;
        set => ScrollTo((1 - value) * Range);
    }

    internal bool IsDragged { get; set; }

    private float Range => MathF.Max(0, Content.Size.Y - Rect.Size.Y);

    /// <summary>Makes a rectangle scroll, giving it an empty content of its own width.</summary>
    public static ScrollView On(RectNode window, float contentHeight)
    {
        window.ClipsChildren = true;
        var content = new RectNode("Content")
        {
            AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(0, contentHeight),
        };
        return window.Add(new ScrollView(window.AddChild(content)));
    }

    /// <summary>Brings a rectangle of the content as near to the middle of the window as it can come.</summary>
    public void Reveal(RectNode item)
    {
        velocity = 0;
        ScrollTo(Content.Size.Y - Content.ScreenToLocal(item.ScreenCentre).Y - Rect.Size.Y / 2);
    }

    internal void Drag(float units)
    {
        IsDragged = true;
        velocity = units;
        ScrollTo(Content.AnchoredPosition.Y + units);
    }

    internal void ScrollByWheel(float notches) => velocity -= notches * UnitsPerNotch * (1 - Glide);

    protected internal override void OnDisable() => velocity = 0;

    protected internal override void OnFrame()
    {
        if (!IsDragged && MathF.Abs(velocity) > 0.1f)
            ScrollTo(Content.AnchoredPosition.Y + velocity);
        velocity *= IsDragged ? Glide * Glide : Glide;
    }

    private void ScrollTo(float offset)
    {
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(offset, 0, Range) };
        Scrolled?.Invoke(VerticalPosition);
    }
}

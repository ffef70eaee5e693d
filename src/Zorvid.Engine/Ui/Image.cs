namespace Zorvid.Engine;

public enum FillMode
{
    None,

    /// <summary>From the left. A panel is drawn narrower, so it keeps its round ends.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Draws a sprite in its rectangle, or without one a plain rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public FillMode FillMode { get; init; }

    /// <summary>The share that is drawn, clamped to 0..1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Keeps touches from the buttons beneath it.</summary>
    public bool BlocksTouches { get; set; }
}

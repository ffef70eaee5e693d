namespace Zorvid.Engine;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>Text, centred vertically in its rectangle. What would not fit is drawn smaller; it is never cut off.</summary>
public sealed class Label(string text = "", float fontSize = 40) : Widget
{
    public string Text { get; set; } = text;

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = fontSize;

    public Color Color { get; set; } = Color.White;

    public TextAlign Align { get; set; }

    /// <summary>The black weight rather than the bold.</summary>
    public bool Heavy { get; set; } = true;

    /// <summary>Breaks lines between words as well as at line feeds.</summary>
    public bool Wrap { get; set; }

    public Color Outline { get; set; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }
}

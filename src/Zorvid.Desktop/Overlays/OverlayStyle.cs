namespace Zorvid.Desktop;

/// <summary>The colours and the lettering that the overlays share.</summary>
internal static class OverlayStyle
{
    public static readonly Color Violet = Color.Hex(0x3D2C7A);
    public static readonly Color Night = Color.Hex(0x1B1240);
    public static readonly Color Lilac = Color.Hex(0xD9D0FF);
    public static readonly Color Amber = Color.Hex(0xFFB627);
    public static readonly Color Red = Color.Hex(0xFF5252);

    /// <summary>Adds a line of outlined type, centred at a height from its parent's middle.</summary>
    public static Label AddHeading(this RectNode parent, string text, float y, float fontSize) =>
        parent.AddRect("Heading", new(0, y), new(900, fontSize * 1.4f))
            .Add(new Label(text, fontSize) { Outline = Night, OutlineWidth = fontSize / 12 });

    /// <summary>Adds a few lines of lighter type.</summary>
    public static Label AddParagraph(this RectNode parent, string text, float y, float fontSize) =>
        parent.AddRect("Paragraph", new(0, y), new(880, fontSize * 4))
            .Add(new Label(text, fontSize) { Color = Lilac, Heavy = false, Wrap = true });
}

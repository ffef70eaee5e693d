namespace Zorvid.Content;

/// <summary>
/// The pieces that every screen is made of. As with <see cref="RectNode.AddRect"/>, a position is that of the piece's middle,
/// measured from an anchor of its parent, which is the parent's middle unless another is given.
/// </summary>
public static partial class Ui
{
    public static readonly Vector2 Top = new(0.5f, 1), Bottom = new(0.5f, 0), Left = new(0, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1), BottomLeft = new(0, 0), BottomRight = new(1, 0);

    private const float OutlinePerFontUnit = 0.11f;
    private const float BarRim = 5;

    public static Image AddImage(this RectNode parent, Sprite? sprite, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        parent.AddRect("Image", position, size, anchor).Add(new Image(sprite));

    /// <summary>A surface to put other pieces on, such as <see cref="Theme.Card"/>.</summary>
    public static RectNode AddPanel(
        this RectNode parent, string name, Sprite sprite, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        parent.AddRect(name, position, size, anchor).Add(new Image(sprite)).Rect;

    /// <summary>White type with a dark outline, which reads on anything.</summary>
    public static Label AddText(
        this RectNode parent, string text, float fontSize, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        parent.AddRect("Text", position, size, anchor)
            .Add(new Label(text, fontSize) { Outline = Theme.Ink, OutlineWidth = fontSize * OutlinePerFontUnit });

    /// <summary>Dark type, for a card.</summary>
    public static Label AddDarkText(
        this RectNode parent, string text, float fontSize, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        parent.AddRect("Text", position, size, anchor).Add(new Label(text, fontSize) { Color = Theme.Ink });

    /// <summary>Sentences in the lighter weight, wrapped, for a card.</summary>
    public static Label AddProse(
        this RectNode parent, string text, float fontSize, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        parent.AddRect("Prose", position, size, anchor)
            .Add(new Label(text, fontSize) { Color = Theme.Muted, Heavy = false, Wrap = true });

    public static Label Tinted(this Label label, Color color)
    {
        label.Color = color;
        return label;
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    public static Button AddButton(
        this RectNode parent, string name, Sprite sprite, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        parent.AddPanel(name, sprite, position, size, anchor).Add(new Button());

    /// <summary>Fills a button's face with a text, and an icon to the left of it if one is given.</summary>
    public static Label AddCaption(this Button button, string text, float fontSize, Sprite? icon = null)
    {
        const float margin = 16;
        var face = button.Rect.Size - new Vector2(2 * margin, Theme.LipHeight);
        float iconSize = icon is null ? 0 : MathF.Min(face.Y * 0.72f, fontSize * 1.6f);
        if (icon is not null)
            button.Rect.AddImage(icon, new(margin + 4 + iconSize / 2, Theme.LipHeight / 2), new(iconSize), Left);
        return button.Rect.AddText(
            text, fontSize, new(iconSize / 2 + (icon is null ? 0 : 4), Theme.LipHeight / 2), face - new Vector2(iconSize + 8, 0));
    }

    /// <summary>A button with its caption, for when nothing changes the text.</summary>
    public static Button Captioned(this Button button, string text, float fontSize, Sprite? icon = null)
    {
        button.AddCaption(text, fontSize, icon);
        return button;
    }

    public static Button AddCloseButton(this RectNode parent, Vector2 position, Vector2? anchor = null)
    {
        var button = parent.AddButton("Close", Theme.RedButton, position, new(104, 108), anchor);
        button.Rect.AddImage(Icons.Close, new(0, Theme.LipHeight / 2), new(58));
        return button;
    }

    /// <summary>An empty progress bar on a dark track, which is the slider's own rectangle.</summary>
    public static Slider AddBar(this RectNode parent, Vector2 position, Vector2 size, Vector2? anchor = null, Sprite? fill = null)
    {
        var track = parent.AddPanel("Bar", Theme.Track, position, size, anchor);
        var image = new Image(fill ?? Theme.SkyFill) { FillMode = FillMode.Horizontal, FillAmount = 0 };
        return track.Add(new Slider(track.AddStretched("Fill", BarRim).Add(image)));
    }

    /// <summary>Makes a rectangle swell and shrink gently, to draw the eye.</summary>
    public static RectNode Pulsing(this RectNode rect, float amount = 0.05f)
    {
        rect.Add(new Motion(time => rect.Scale = 1 + amount * MathF.Sin(time * 6)));
        return rect;
    }

    /// <summary>Keeps taps on a rectangle from the world and from the buttons beneath it.</summary>
    public static RectNode Shielding(this RectNode rect, SceneParts parts)
    {
        parts.Input.rectsToCheck.Add(rect);
        rect.Find<Image>()?.BlocksTouches = true;
        return rect;
    }
}

namespace Zorvid.Content;

/// <summary>An upgrade banner as it is built: a titled panel that waits below the screen, and the room for its goods.</summary>
internal sealed record BannerFrame(LayoutAnimator Animator, Button[] Close, RectNode Content)
{
    public const float ContentWidth = 1020;
    public const float HeaderHeight = 136;

    private const float Width = 1080;
    private const float FooterHeight = 28;

    /// <summary>How far the panel goes on below the screen, where its round corners and its lip are out of sight.</summary>
    private const float Skirt = 60;

    /// <summary>Deeper than the tallest banner with its badge.</summary>
    private const float HiddenDepth = 1000;

    private static readonly PanelSprite Badge = new(Color.White, Theme.Round)
    {
        FillBottom = Color.Hex(0xD9F1FF),
        Border = Theme.Ink,
        BorderWidth = 6,
        DropShadow = 6,
    };

    public static BannerFrame Add(SceneParts parts, string title, Sprite icon, float contentHeight)
    {
        float height = HeaderHeight + contentHeight + FooterHeight;
        var root = parts.BannerLayer.AddRect(title, new(0, -HiddenDepth), new(Width, height), Ui.Bottom);
        root.Pivot = Ui.Bottom;

        var panel = root.AddPanel("Panel", Theme.Panel, new(0, -Skirt / 2), new(Width, height + Skirt)).Shielding(parts);
        panel.AddPanel("Badge", Badge, new(112, -44), new(156), Ui.TopLeft).Shielding(parts).AddImage(icon, default, new(112));
        panel.AddText(title, 64, new(530, -72), new(640, 90), Ui.TopLeft).Aligned(TextAlign.Left);
        var close = panel.AddCloseButton(new(-82, -72), Ui.TopRight);
        var content = panel.AddRect("Content", new(0, -HeaderHeight - contentHeight / 2), new(ContentWidth, contentHeight), Ui.Top);
        return new BannerFrame(root.Add(new LayoutAnimator()), [close], content);
    }
}

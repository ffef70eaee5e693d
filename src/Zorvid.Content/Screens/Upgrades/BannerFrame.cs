namespace Zorvid.Content;

/// <summary>An upgrade banner as it is built: a titled panel that waits below the screen, and the room for its goods.</summary>
internal sealed record BannerFrame(LayoutAnimator Animator, Button Close, RectNode Content)
{
    public const float ContentWidth = 996;

    private const float Width = 1056;
    private const float HeaderHeight = 136;
    private const float FooterHeight = 40;
    private const float ScreenMargin = 14;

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
        var root = parts.BannerLayer.AddRect(title, new(0, -HiddenDepth), new(Width + 2 * ScreenMargin, height + ScreenMargin), Ui.Bottom);
        root.Pivot = Ui.Bottom;
        root.Shielding(parts);

        var panel = root.AddPanel("Panel", Theme.Panel, new(0, -height / 2), new(Width, height), Ui.Top).Shielding(parts);
        panel.AddPanel("Badge", Badge, new(112, -44), new(156), Ui.TopLeft).Shielding(parts).AddImage(icon, default, new(112));
        panel.AddText(title, 64, new(530, -72), new(640, 90), Ui.TopLeft).Aligned(TextAlign.Left);
        var close = panel.AddCloseButton(new(-82, -72), Ui.TopRight);
        var content = panel.AddRect("Content", new(0, FooterHeight + contentHeight / 2), new(ContentWidth, contentHeight), Ui.Bottom);
        return new BannerFrame(root.Add(new LayoutAnimator()), close, content);
    }
}

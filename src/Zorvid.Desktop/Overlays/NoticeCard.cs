/*
 * Builds a hidden card once and, on each Show, derives its visibility, opacity and texts from the
 * notice's remaining time. It holds no clock of its own, so the fade moves only as often as Show
 * is called.
 */
namespace Zorvid.Desktop;

/// <summary>The card near the bottom on which a notice fades in and out. It takes no touches.</summary>
internal sealed class NoticeCard
{
    private const float FadeSeconds = 0.2f;

    private readonly RectNode card;
    private readonly Label title;
    private readonly Label text;

    public NoticeCard(Canvas canvas)
    {
        card = canvas.AddRect("Notice", new(0, 220), new(980, 300), anchor: new(0.5f, 0)).Hidden();
        card.Add(new Image(new PanelSprite(OverlayStyle.Night, 48) { Border = OverlayStyle.Amber, BorderWidth = 6, DropShadow = 12 }));
        title = card.AddHeading("", 90, 56);
        title.Color = OverlayStyle.Amber;
        text = card.AddParagraph("", -40, 42);
    }

    public void Show(Notices notices)
    {
        card.SetActive(notices.SecondsLeft > 0);
        // The nearer end of the notice's life sets the opacity: 0.05 seconds after the start or
        // before the end gives 0.05 / 0.2 = 0.25, and from 0.2 seconds away the clamp holds it at
        // 1.
        card.Opacity = Maths.Clamp01(MathF.Min(notices.SecondsLeft, Notices.Seconds - notices.SecondsLeft) / FadeSeconds);
        (title.Text, text.Text) = (notices.Title, notices.Text);
    }
}

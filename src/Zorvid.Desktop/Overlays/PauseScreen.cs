/*
 * Builds a full-screen tint with a card on it and returns the node hidden. It keeps no reference
 * to what it builds: the caller holds the node and switches it on and off with the paused state.
 */
namespace Zorvid.Desktop;

/// <summary>Dims the game while the player is in another window.</summary>
internal static class PauseScreen
{
    /// <summary>
    /// The two bars span 32 to 45 and 55 to 68, which leaves them centred on 50 within the circle;
    /// move both if either changes.
    /// </summary>
    private static readonly VectorSprite Sign = new(
        100, 100,
        Shape.Circle(50, 50, 46, OverlayStyle.Violet).Outlined(Color.White, 5),
        Shape.Box(32, 29, 13, 42, Color.White, 4),
        Shape.Box(55, 29, 13, 42, Color.White, 4));

    public static RectNode Build(Canvas canvas)
    {
        var screen = canvas.AddStretched("Pause").Hidden();
        screen.Add(new Image { Color = OverlayStyle.Night.WithAlpha(0.72f) });
        var card = screen.AddRect("Card", Vector2.Zero, new(960, 640));
        card.Add(new Image(new PanelSprite(OverlayStyle.Violet, 64) { Border = OverlayStyle.Night, BorderWidth = 8, DropShadow = 16 }));
        card.AddRect("Sign", new(0, 140), new(240)).Add(new Image(Sign));
        card.AddHeading("PAUSED", -90, 140);
        card.AddParagraph("Click the window to carry on", -220, 48);
        return screen;
    }
}

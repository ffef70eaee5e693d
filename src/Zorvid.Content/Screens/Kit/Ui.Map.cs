namespace Zorvid.Content;

// The pieces that stand over the map.
public static partial class Ui
{
    private static readonly Color PayoutGreen = Color.Hex(0xB4FF7A);

    private static readonly VectorSprite BubbleBalloon = new(160, 160,
        new Shape("M80 10a66 66 0 1 1-42 117L9 151l13-43A66 66 0 0 1 80 10z", Color.White, Theme.Ink, 6),
        Shape.Circle(80, 76, 55, Color.Hex(0xFFE9AE)));

    /// <summary>A hidden label for a building's payouts. It is shown at half this size.</summary>
    public static MoneyEffectAnim PayoutLabel(Node parent)
    {
        var rect = new RectNode("Payout") { SizeDelta = new(700, 150) };
        rect.SetActive(false);
        var text = rect.AddText("", 104, default, rect.SizeDelta).Tinted(PayoutGreen);
        var effect = new MoneyEffectAnim { text = text };
        rect.Add(new Motion(time => rect.Opacity = Maths.Clamp01(4 * (1 - time / effect.AnimDuration))));
        return parent.AddChild(rect).Add(effect);
    }

    /// <summary>A hidden progress bar that stands in the world.</summary>
    public static (Node Canvas, Image Fill) WorldBar(SceneParts parts, Node parent, Vector3 localPosition, float scale = 1)
    {
        var node = parent.AddChild("Progress", localPosition);
        node.SetActive(false);
        node.Add(new WorldCanvasSetter { canvas = node.Add(new WorldCanvas()) });
        var rim = node.AddChild(new RectNode("Rim") { Scale = scale, SizeDelta = new(116, 34) });
        rim.Add(new Image(Theme.Disc));
        return (node, rim.AddBar(default, new(110, 28), fill: Theme.GreenFill).Fill);
    }

    /// <summary>A hidden speech bubble, in one of the heads-up display's bubble slots, that leads the player to something.</summary>
    public static (RectNode Bubble, Button Button) HintBubble(SceneParts parts, RectNode slot, Sprite icon)
    {
        var bubble = slot.AddStretched("Bubble");
        bubble.SetActive(false);
        var button = bubble.AddButton("Hint", BubbleBalloon, default, new(140));
        button.Rect.Shielding(parts).Pulsing().AddImage(icon, new(0, 4), new(84));
        button.Rect.AddAlert(new(-20, -20));
        return (bubble, button);
    }

    /// <summary>A big button of the heads-up display that fills its slot: a picture over a caption.</summary>
    public static (Button Button, Image Icon) HudButton(SceneParts parts, RectNode slot, string caption, Sprite? icon)
    {
        var button = slot.AddButton(caption, Theme.VioletButton, default, slot.Size);
        var picture = button.Rect.Shielding(parts).AddImage(icon, new(0, 27), new(124, 108));
        button.Rect.AddText(caption, 31, new(0, 42), new(slot.Size.X - 14, 44), Bottom);
        return (button, picture);
    }

    /// <summary>A red exclamation mark near the top right corner.</summary>
    public static RectNode AddAlert(this RectNode parent, Vector2 position)
    {
        var dot = parent.AddPanel("Alert", Theme.AlertDot, position, new(56), TopRight);
        dot.AddRect("Mark", default, new(44)).Add(new Label("!", 38));
        return dot;
    }
}

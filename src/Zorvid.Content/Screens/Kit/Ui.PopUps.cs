namespace Zorvid.Content;

/// <summary>The pop-ups from the lowest to the topmost, so that the one which the back key closes is the one in front.</summary>
public enum PopUpDepth
{
    Bonus,
    Offline,
    LevelUp,
    Countries,
    Missions,
    Settings,
    Rating,
    Dealership,
    Vip,
    Prestige,
    Quit,
}

/// <summary>A pop-up as it is built: the hidden fader, and on it the animated body with its title.</summary>
public sealed record PopUpFrame(RectNode Fader, LayoutAnimator Animator, Label Title)
{
    public RectNode Body => Animator.Rect;

    /// <summary>The red cross in the top right corner.</summary>
    public Button AddClose() => Body.AddCloseButton(new(-76, -76), Ui.TopRight);
}

public static partial class Ui
{
    /// <summary>The room that a pop-up's title takes at the top of its body.</summary>
    public const float TitleHeight = 150;

    /// <summary>A hidden, dimmed sheet over the whole screen. While it shows, no tap reaches the world or what lies beneath.</summary>
    public static RectNode Fader(SceneParts parts, PopUpDepth depth, string name)
    {
        var fader = parts.HudSlots.PopUps[(int)depth].AddStretched(name);
        fader.Add(new Image { Color = Theme.Shade, BlocksTouches = true });
        fader.SetActive(false);
        parts.Input.objectsTocheck.Add(fader);
        return fader;
    }

    /// <summary>A fader with a titled panel in its middle.</summary>
    public static PopUpFrame PopUp(SceneParts parts, PopUpDepth depth, string title, Vector2 size) =>
        Fader(parts, depth, depth.ToString()).AddFrame(title, size);

    /// <summary>A titled panel in the middle of a fader.</summary>
    public static PopUpFrame AddFrame(this RectNode fader, string title, Vector2 size)
    {
        var body = fader.AddPanel("Body", Theme.Panel, default, size);
        var label = body.AddText(title, 68, new(0, -TitleHeight / 2 - 2), new(size.X - 280, 100), Top);
        return new PopUpFrame(fader, body.Add(new LayoutAnimator()), label);
    }

    /// <summary>A list that scrolls by drag and by wheel. Hang its rows from the <see cref="Top"/> of its content.</summary>
    public static ScrollView AddScrollList(
        this RectNode parent, Vector2 position, Vector2 size, float contentHeight, Vector2? anchor = null) =>
        ScrollView.On(parent.AddRect("List", position, size, anchor), contentHeight);
}

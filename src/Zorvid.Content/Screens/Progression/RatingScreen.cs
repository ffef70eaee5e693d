/*
 * Builds a two-step prompt under one fader and hands it to the rating object, whose BgButton and
 * Rate methods answer the taps. Both steps come from AddStep and start off to the side, so the
 * prompt shows neither until its animators are played.
 */
namespace Zorvid.Content;

/// <summary>The rating prompt: a greeting, then the request. A tap anywhere but on the rate button moves on.</summary>
internal static class RatingScreen
{
    /// <summary>
    /// A step is 880 wide and placed by its middle, so its left edge waits 1400 - 440 = 960 to the
    /// right of the centre.
    /// </summary>
    private static readonly Vector2 OffScreen = new(1400, 0);

    public static void Build(SceneParts parts)
    {
        var rating = parts.Rating;
        var fader = Ui.Fader(parts, PopUpDepth.Rating, "Rating");
        // Added before the steps so that it lies under them and cannot cover the rate button.
        fader.AddStretched("Background").Add(new Button()).Clicked += rating.BgButton;

        var greeting = AddStep(fader, "HAVING FUN?", "Your car wash is the talk of the town, and we hope you love running it!", 860);
        greeting.Body.AddImage(Illustrations.HappyCar, new(0, -335), new(510, 340), Ui.Top);
        AddFootnote(greeting, "TAP TO CONTINUE");

        var request = AddStep(fader, "RATE ZORVID", "Would you take a moment to rate the game? It helps us a lot.", 1020);
        request.Body.AddImage(Illustrations.FiveStars, new(0, -345), new(700, 230), Ui.Top);
        var rate = request.Body.AddButton("Rate", Theme.GreenButton, new(0, 200), new(520, 144), Ui.Bottom)
            .Captioned("RATE", 64, Icons.Star);
        rate.Clicked += rating.Rate;
        AddFootnote(request, "NOT NOW");

        rating.panel = fader;
        // The order is that of the steps: the greeting is 0 and the request is 1.
        rating.banner = [greeting.Animator, request.Animator];
    }

    private static PopUpFrame AddStep(RectNode fader, string title, string text, float height)
    {
        var frame = fader.AddFrame(title, new(880, height));
        frame.Body.AnchoredPosition = OffScreen;
        // The card ends 435 + 285 = 720 below the frame's top. A height of 860 leaves 140 for the
        // footnote, and 1020 leaves 300, enough for the rate button too.
        var card = frame.Body.AddPanel("Card", Theme.Card, new(0, -435), new(790, 570), Ui.Top);
        card.AddProse(text, 42, new(0, 110), new(700, 160), Ui.Bottom);
        return frame;
    }

    private static void AddFootnote(PopUpFrame frame, string text) =>
        frame.Body.AddText(text, 40, new(0, 76), new(600, 60), Ui.Bottom).Tinted(Theme.Lilac);
}

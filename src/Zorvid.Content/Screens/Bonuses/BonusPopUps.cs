/*
 * Builds three pop-ups from one template, AddOffer, which returns the frame, the card and the two
 * buttons. The callers add the text below the picture, then pass the fader, animator and buttons
 * to their owner: BonusController for speed and storm, FlyBonus for the plane. No click handler is
 * attached here.
 */
namespace Zorvid.Content;

/// <summary>The pop-ups that ask before a bonus's video, and the plane's offer.</summary>
public static class BonusPopUps
{
    private static readonly Vector2 Size = new(840, 1060);
    private static readonly Sprite Racer = Outlines.Racer.Picture(Palette.Red);

    public static void AddConfirmations(SceneParts parts)
    {
        var bonuses = parts.Bonuses;

        var speed = AddOffer(parts, "SPEED BOOST", Racer, Palette.Yellow, "WATCH");
        Explain(speed.Card, "Every car turns racer, and every wash is done in a flash!");
        (bonuses.SpeedFader, bonuses.SpeedSlay) = (speed.Frame.Fader, speed.Frame.Animator);
        (bonuses.SpeedRewardBut, bonuses.SpeedNoButton) = (speed.Take, speed.Refuse);

        var storm = AddOffer(parts, "STORM", Icons.Storm, Palette.Blue, "WATCH");
        Explain(storm.Card, "Rain means mud, and mud means a flood of customers!");
        (bonuses.StormFader, bonuses.StormSlay) = (storm.Frame.Fader, storm.Frame.Animator);
        (bonuses.StormRewardBut, bonuses.StormNoButton) = (storm.Take, storm.Refuse);

        // The text covers 34 to 174 above the card's lower edge. The picture's backdrop ends at
        // 200, which leaves the prose a strip of its own.
        static void Explain(RectNode card, string text) => card.AddProse(text, 44, new(0, 104), new(660, 140), Ui.Bottom);
    }

    public static void AddPlaneOffer(SceneParts parts, FlyBonus sky)
    {
        // The caption takes its number from FlyBonus.RewardFactor, so it changes along with that
        // constant.
        var offer = AddOffer(parts, "AIR MAIL", Planes.Picture, Palette.Sky, $"GET x{FlyBonus.RewardFactor} MORE");
        offer.Card.AddProse("You caught", 40, new(0, 160), new(660, 54), Ui.Bottom);
        offer.Card.AddImage(Icons.Money, new(-130, 82), new(104), Ui.Bottom);
        // Starts blank. The text begins at x -60, just right of the money picture, which ends at
        // -78, and left alignment lets a longer sum grow away from the picture.
        sky.ProfitText = offer.Card.AddDarkText("", 80, new(130, 80), new(380, 100), Ui.Bottom).Aligned(TextAlign.Left);
        (sky.FlyBonusFader, sky.FlySlay) = (offer.Frame.Fader, offer.Frame.Animator);
        (sky.RewardBut, sky.NoBut) = (offer.Take, offer.Refuse);
    }

    /// <summary>A picture on a card that has room for two lines below it, over a video button and a refusal.</summary>
    private static (PopUpFrame Frame, RectNode Card, Button Take, Button Refuse) AddOffer(
        SceneParts parts, string title, Sprite picture, Color backdrop, string takeCaption)
    {
        var frame = Ui.PopUp(parts, PopUpDepth.Bonus, title, Size);
        // The offset is half the card's height below the title, so the card's upper edge meets the
        // title's lower one. A change of height needs the 285 changed as well.
        var card = frame.Body.AddPanel("Card", Theme.Card, new(0, -Ui.TitleHeight - 285), new(740, 570), Ui.Top);
        var sky = new PanelSprite(backdrop.Lighter(0.15f), 24) { FillBottom = backdrop.Lighter(0.65f) };
        card.AddPanel("Backdrop", sky, new(0, -195), new(700, 350), Ui.Top).AddImage(picture, default, new(560, 310)).Rect.Pulsing(0.02f);

        // Covers 168 to 312 above the lower edge, and the refusal covers 48 to 148, which keeps 20
        // between the two.
        var take = frame.Body.AddButton("Take", Theme.AmberButton, new(0, 240), new(600, 144), Ui.Bottom)
            .Captioned(takeCaption, 58, Icons.Video);
        var refuse = frame.Body.AddButton("Refuse", Theme.VioletButton, new(0, 98), new(400, 100), Ui.Bottom)
            .Captioned("NO, THANKS", 40);
        return (frame, card, take, refuse);
    }
}

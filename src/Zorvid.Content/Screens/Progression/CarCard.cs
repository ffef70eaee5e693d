/*
 * Builds one dealership card and the CarDeal widget that holds its parts. The notices, the buttons
 * and the unlocked mark are all laid on the same spot below the picture, and nothing here hides
 * any of them: which one shows is left to the CarDeal. DealershipScreen calls Add for each slot,
 * and borrows AddUnlockedMark for the legendary car.
 */
namespace Zorvid.Content;

/// <summary>A dealership card: the car's picture above, and below it whichever control the rules show.</summary>
internal static class CarCard
{
    public static readonly Vector2 Size = new(304, 384);

    /// <summary>
    /// Shared by the controls that replace one another. Their top edge is at -72, which leaves 10
    /// below the picture's well, whose bottom is at -62.
    /// </summary>
    private static readonly Vector2 ControlAt = new(0, -122);
    private static readonly Vector2 ControlSize = new(280, 100);

    public static CarDeal Add(RectNode row, Vector2 position, Sprite backdrop)
    {
        var card = row.AddPanel("Card", Theme.Card, position, Size);
        var well = card.AddPanel("Well", backdrop, new(0, 59), new(280, 242));
        // The initializer creates the children before the widget is added to the card. The four
        // members assigned after it are not yet set while Add runs, because they are derived from
        // parts made here.
        var deal = card.Add(new CarDeal
        {
            ActiveBuy = Theme.GreenButton,
            InactiveBuy = Theme.GreyButton,
            videoButSprite = Theme.AmberButton,
            adMinusSprite = Theme.AmberButton,
            image = well.AddImage(null, new(0, -14), new(250, 180)),
            profitText = well.AddDarkText("", 32, new(0, -25), new(260, 44), Ui.Top),
            unlocked = AddUnlockedMark(card, ControlAt),
            popText = AddNotice(card, Icons.Popularity),
            researchLockText = AddNotice(card, Icons.Lock),
            timerText = well.AddPanel("Timer", Theme.Track, new(0, 30), new(200, 52), Ui.Bottom).AddText("", 36, default, new(180, 48)),
            moneyButton = Control("Buy", Theme.GreenButton),
            videoButton = Control("Video", Theme.AmberButton),
            researchButton = Control("Research", Theme.SkyButton),
            adMinusButton = Control("Hurry", Theme.AmberButton).Captioned("-2H", 46, Icons.Video),
        });
        // Takes the panel around the timer's text, so that hiding it removes the background
        // together with the digits.
        deal.timerFinishedBut = deal.timerText.Node.Parent!;
        deal.moneyText = deal.moneyButton.AddCaption("", 42, Icons.Money);
        deal.videoText = deal.videoButton.AddCaption("", 46, Icons.Video);
        deal.researchText = deal.researchButton.AddCaption("", 35);
        return deal;

        Button Control(string name, Sprite look) => card.AddButton(name, look, ControlAt, ControlSize);
    }

    public static RectNode AddUnlockedMark(RectNode parent, Vector2 position)
    {
        var mark = parent.AddRect("Unlocked", position, ControlSize);
        mark.AddImage(Icons.Check, new(40, 0), new(60), Ui.Left);
        mark.AddDarkText("UNLOCKED", 34, new(36, 0), new(196, 60)).Tinted(Theme.Green.Darker(0.3f));
        return mark;
    }

    /// <summary>
    /// Returns only the label; the panel and icon around it are reached through the label's parent.
    /// Wrapping is on because the text has just 192 of width beside the icon.
    /// </summary>
    private static Label AddNotice(RectNode card, Sprite icon)
    {
        var holder = card.AddPanel("Notice", Theme.Well, ControlAt, ControlSize);
        holder.AddImage(icon, new(42, 0), new(64), Ui.Left);
        var label = holder.AddDarkText("", 30, new(36, 0), new(192, 84));
        label.Wrap = true;
        return label;
    }
}

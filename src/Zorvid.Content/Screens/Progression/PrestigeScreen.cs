/*
 * Lays out a pop-up that announces an income bonus and a full-screen cover, then stores their live
 * parts in the two objects that drive them. BuildPanel gives PrestigeManager its buttons, fader,
 * animator and amount text, and BuildBlocker gives PrestigeReset the cover, the fill of its bar
 * and the car lists. No click handler is attached here, so what a button does depends on the code
 * that reads those fields.
 */
namespace Zorvid.Content;

/// <summary>The prestige button and panel, and the sheet that covers the game while it starts afresh.</summary>
internal static class PrestigeScreen
{
    private static readonly PanelSprite Backdrop = new(Theme.Violet.Lighter(0.1f)) { FillBottom = Theme.Ink };

    public static void Build(SceneParts parts)
    {
        BuildPanel(parts, parts.Prestige);
        BuildBlocker(parts, parts.PrestigeReset);
    }

    private static void BuildPanel(SceneParts parts, PrestigeManager prestige)
    {
        prestige.PrestigeButton = Ui.HudButton(parts, parts.HudSlots.Prestige, "PRESTIGE", Icons.Prestige).Button;

        var frame = Ui.PopUp(parts, PopUpDepth.Prestige, "PRESTIGE", new(880, 1380));
        // Moved to the first place among the children so that the beams are drawn beneath whatever
        // the body already holds; the crown is added later and lies over them.
        frame.Body.AddRays(new(0, -320), 600, ProgressionScreens.Glory, Ui.Top).SetAsFirstChild();
        frame.Body.AddImage(Illustrations.Crown, new(0, -310), new(440, 308), Ui.Top);

        var card = frame.Body.AddPanel("Bonus", Theme.Card, new(0, -735), new(790, 490), Ui.Top);
        card.AddDarkText("YOUR INCOME BONUS WILL BE", 38, new(0, -54), new(720, 54), Ui.Top).Tinted(Theme.Muted);
        prestige.PrestigeAmountText = card.AddText("", 150, new(0, -172), new(700, 180), Ui.Top).Tinted(Theme.Amber);
        var warning = card.AddPanel("Warning", Theme.Well, new(0, 120), new(740, 176), Ui.Bottom);
        warning.AddImage(Icons.Alert, new(70, 0), new(88), Ui.Left);
        warning.AddProse("Money, level, upgrades and cars start over. You keep the bonus.", 37, new(56, 0), new(580, 150))
            .Aligned(TextAlign.Left).Tinted(Theme.Ink);

        prestige.PrestigeFader = frame.Fader;
        prestige.prestigeSlay = frame.Animator;
        // AddVideoOffer ties the opacity of the button's contents to the square root of its face's
        // alpha, so a face at 0.25 leaves the caption at 0.5.
        prestige.ResetButton = frame.Body.AddVideoOffer("START OVER", 290).Button;
        prestige.NoButton = frame.Body.AddButton("No", Theme.VioletButton, new(0, 122), new(440, 124), Ui.Bottom)
            .Captioned("NOT NOW", 52);
    }

    private static void BuildBlocker(SceneParts parts, PrestigeReset reset)
    {
        var blocker = parts.TopLayer.AddStretched("Prestige blocker");
        blocker.Add(new Image(Backdrop) { BlocksTouches = true });
        parts.Input.objectsTocheck.Add(blocker);
        blocker.AddRays(new(0, 220), 1000, ProgressionScreens.Glory);
        blocker.AddImage(Illustrations.Crown, new(0, 230), new(600, 420));
        blocker.AddText("A FRESH START", 84, new(0, -180), new(900, 120));

        reset.blocker = blocker;
        reset.progress = blocker.AddBar(new(0, -320), new(760, 64), fill: Theme.AmberFill).Fill;
        // Spread into a new collection, so a list added to the assets later does not reach the
        // reset.
        reset.cars = [.. parts.Assets.CarLists];
    }
}

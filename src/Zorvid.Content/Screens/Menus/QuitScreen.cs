/*
 * Builds the quit dialog and the BackButtonManager that runs it, adding the manager to the scene's
 * managers and binding it in the container so that other code can resolve it.
 */
namespace Zorvid.Content;

/// <summary>The dialog that the back key opens when there is nothing left to close.</summary>
public static class QuitScreen
{
    public static void Build(SceneParts parts)
    {
        var frame = Ui.PopUp(parts, PopUpDepth.Quit, "QUIT THE GAME?", new(880, 640));
        var card = frame.Body.AddPanel("Card", Theme.Card, new(0, -Ui.TitleHeight - 130), new(800, 260), Ui.Top);
        card.AddPanel("Well", Theme.Well, new(130, 4), new(200), Ui.Left).AddImage(Icons.Car, default, new(160));
        card.AddProse("Your progress is saved when you leave.", 50, new(115, 4), new(510, 200));

        parts.Scene.Container.Bind(parts.Managers.Add(new BackButtonManager
        {
            QuitFader = frame.Fader,
            Banner = frame.Animator,
            QuitButton = Answer("QUIT", Theme.RedButton, -205),
            StayButton = Answer("STAY", Theme.GreenButton, 205),
        }));

        // The caption is both the node's name and the visible text. With centres at -205 and 205
        // and a width of 390, the two buttons stand 20 apart.
        Button Answer(string caption, Sprite look, float x) =>
            frame.Body.AddButton(caption, look, new(x, 122), new(390, 140), Ui.Bottom).Captioned(caption, 58);
    }
}

/*
 * Builds the HUD's level bar and level-up button, and the two pop-ups that pay out, and gives
 * their nodes to the Levelling manager. Amounts and progress are left blank for that manager to
 * fill, while the number on the medal follows the save by itself. Both pop-ups share AddAmount and
 * AddCollect, which measure from the bottom edge, so their lower halves match although the frames
 * differ in height.
 */
namespace Zorvid.Content;

/// <summary>The level bar with its button, and the two pop-ups that pay: for a level and for an absence.</summary>
internal static class LevelScreens
{
    /// <summary>
    /// Puts the welcome pop-up to the right of the centre, with its left edge at 751. The Target
    /// node in BuildOffline marks where it should come to rest.
    /// </summary>
    private static readonly Vector2 OfflineStart = new(1191, 0);

    public static void Build(SceneParts parts)
    {
        BuildBar(parts, parts.Levelling);
        BuildLevelUp(parts, parts.Levelling);
        BuildOffline(parts, parts.Levelling);
    }

    private static void BuildBar(SceneParts parts, Levelling levelling)
    {
        var pill = parts.HudSlots.Level.AddPanel("Pill", Theme.Pill, default, new(400, 104)).Shielding(parts);
        levelling.CurLevelText = pill.AddText("", 36, new(38, 22), new(260, 44));
        levelling.LvlSlider = pill.AddBar(new(36, -19), new(266, 40));
        levelling.LvlSlider.Node.Get<Image>().Sprite = Theme.LightTrack;
        // The number is aligned right and ends at 10, and the percent sign begins at 12. Longer
        // numbers so grow to the left and the sign never has to move.
        levelling.PointsText = levelling.LvlSlider.Rect.AddText("", 28, new(-32, 0), new(84, 36)).Aligned(TextAlign.Right);
        levelling.LvlSlider.Rect.AddText("%", 24, new(32, -1), new(40, 36)).Aligned(TextAlign.Left);
        pill.AddImage(Icons.Star, new(44, 3), new(124), Ui.Left);

        var slot = parts.HudSlots.LevelUp;
        levelling.LvlUpButton = slot.AddButton("Level up", Theme.GreenButton, default, slot.Size).Captioned("LEVEL UP", 52, Icons.Star);
        // Starts hidden; the manager holds the button and can show it when a level is ready.
        levelling.LvlUpButton.Rect.Shielding(parts).Pulsing(0.04f).Hidden();
    }

    private static void BuildLevelUp(SceneParts parts, Levelling levelling)
    {
        var frame = Ui.PopUp(parts, PopUpDepth.LevelUp, "LEVEL UP!", new(880, 1220));
        // PlayerGlobalSettings must already be bound in the container when this screen is built.
        var save = parts.Scene.Container.Resolve<PlayerGlobalSettings>();
        // Added after the frame's own parts, the rays would cover them, so they are moved to the
        // back.
        frame.Body.AddRays(new(0, -350), 720, ProgressionScreens.Glory, Ui.Top).SetAsFirstChild();
        var medal = frame.Body.AddImage(Illustrations.Medal, new(0, -372), new(615, 451), Ui.Top).Rect;
        // The saved level counts from zero: a stored 4 is shown as 5.
        medal.AddText("", 130, new(0, 21), new(196, 170)).Follow(() => save.level + 1, level => $"{level}");

        levelling.LvlUpPanel = frame.Fader;
        levelling.lvlUpBanner = frame.Animator;
        // An empty node at the centre of the fader, handed over as the position for the banner to
        // move to.
        levelling.targetPos = frame.Fader.AddRect("Target", default, default);
        levelling.lvlUpMoneyText = AddAmount(frame.Body, "YOUR REWARD");
        (levelling.rewardedVideoButton, levelling.rewardedVideoText) = frame.Body.AddVideoOffer("", 290);
        // Collecting and closing are handed over together, so the manager can treat both buttons
        // alike.
        levelling.closeButtons = [AddCollect(frame.Body), frame.AddClose()];
        levelling.confetti = ScreenConfetti.Template;
        // Uses the fader's parent, so that confetti placed there is not a child of the pop-up
        // being closed.
        levelling.confettiLayer = frame.Fader.Parent!;
    }

    private static void BuildOffline(SceneParts parts, Levelling levelling)
    {
        var frame = Ui.PopUp(parts, PopUpDepth.Offline, "WELCOME BACK!", new(880, 1200));
        frame.Body.AnchoredPosition = OfflineStart;
        frame.Body.AddImage(Illustrations.NightShift, new(0, -358), new(790, 415), Ui.Top);

        levelling.offlineEarningsPanel = frame.Fader;
        levelling.offlineEarningBunner = frame.Animator;
        levelling.targetPosition = frame.Fader.AddRect("Target", default, default);
        levelling.offlineEarningMoneyText = AddAmount(frame.Body, "EARNED WHILE YOU WERE AWAY");
        // Only the button is kept, because this offer's caption is fixed; the level-up offer also
        // hands over its text, which starts empty.
        levelling.offlineRewardedVideoButton = frame.Body.AddVideoOffer("COLLECT X3", 290).Button;
        // No separate close button is added to this frame, so collecting is what closes it without
        // a video.
        levelling.closeButton = AddCollect(frame.Body);
    }

    /// <summary>
    /// Returns the empty label for the sum. The heading and the two icons around it stay as built.
    /// </summary>
    private static Label AddAmount(RectNode body, string heading)
    {
        var card = body.AddPanel("Amount", Theme.Card, new(0, 505), new(790, 210), Ui.Bottom);
        card.AddDarkText(heading, 36, new(0, 64), new(720, 50)).Tinted(Theme.Muted);
        card.AddImage(Icons.Money, new(-300, -20), new(124));
        card.AddImage(Icons.Money, new(300, -20), new(124));
        return card.AddDarkText("", 100, new(0, -22), new(430, 120));
    }

    private static Button AddCollect(RectNode body) =>
        body.AddButton("Collect", Theme.GreenButton, new(0, 122), new(440, 124), Ui.Bottom).Captioned("COLLECT", 52);
}

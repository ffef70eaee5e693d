/*
 * Puts the tutorial's objects into the scene and hands their settings to the container. Build
 * makes one blocker, one hand and one tapping clip for the lessons to share. It then fills a
 * TutorialInstaller with these and with the buttons to point at, and installs it. The other
 * screens must have set their entries in the scene parts before Build reads them.
 */
namespace Zorvid.Content;

/// <summary>The lessons' scene objects and records. It is built last, since the records name the other screens' buttons.</summary>
public static class Lessons
{
    private const float HandSpeed = 1700;

    /// <summary>Below the screen, so that the hand is not seen at rest.</summary>
    private static readonly Vector2 RestPosition = new(0, -2400);
    private static readonly Vector2 OnButton = new(20, -10);

    /// <summary>
    /// A radius of 100 is over half the mark's side of 140, so the border shows as a ring.
    /// </summary>
    private static readonly Sprite TapMark = new PanelSprite(Color.Clear, 100) { Border = Color.White, BorderWidth = 10 };

    public static void Build(SceneParts parts)
    {
        // Added to the top layer before the hand, so that the hand is drawn over the dimming.
        var blocker = parts.TopLayer.AddStretched("Lesson blocker").Hidden();
        blocker.Add(new Image { Color = Color.Black.WithAlpha(0.6f), BlocksTouches = true });
        var (hand, tap) = AddHand(parts.TopLayer);

        var road = parts.Worlds[0].Root;
        parts.Scene.Container.Bind(road.AddTrigger("", SitePlan.MainRoad.PositionAt(40)).Add(new SpeedUpCarTrigger()));

        new TutorialInstaller
        {
            cameraCarFollowPathSettings = new() { points = CameraPath(parts) },
            tutorialSettings = hand,
            speedUpTutSettings = new() { speedUpController = tap, blackBlocker = blocker },
            levelUpTutSettings = new()
            {
                blocker = blocker,
                levelUpController = tap,
                moveSpeed = HandSpeed,
                targetRect = parts.Levelling.LvlUpButton.Rect,
                offset = OnButton,
                targetRect2 = parts.Levelling.rewardedVideoButton.Rect,
                offset2 = OnButton,
            },
            formulaBonusTutSettings = new()
            {
                blocker = blocker,
                controller = tap,
                target = parts.Bonuses.speedBoost.rect,
                offset = OnButton,
                moveSpeed = HandSpeed,
            },
            monsterTutSettings = Pointing<MonsterTutSettings>(parts.Washes.GetMonsterWash(0).WatchButton),
            upgradePriceTutorial = Pointing<PriceTutSettings>(parts.Cards.cards.Single(card => card.cardType == CardType.Profit).buyButton),
            upgradeCapacityTutorial = Pointing<CapacityTutSettings>(parts.Banners.BuyButtons[BoxBannerManager.CarSpawnRow]),
            upgradeMollTutorial = Pointing<MollTutSettings>(parts.Banners.FacBuyButtons[BoxBannerManager.MallSlot]),
        }.InstallBindings(parts.Scene.Container);

        // Fills the settings that differ only in their type and button. It captures tap and
        // blocker, so both must be set before the first call.
        T Pointing<T>(Button button) where T : ButtonTutSettings, new() =>
            new() { controller = tap, button = button.Rect, offset = OnButton, moveSpeed = HandSpeed, blackBlocker = blocker };
    }

    /// <summary>Adds the hand, whose middle is its fingertip, and makes its tapping gesture.</summary>
    private static (Tutorial.TutorialSettings Hand, Clip Tap) AddHand(RectNode layer)
    {
        var hand = layer.AddRect("Lesson hand", RestPosition, Vector2.Zero);
        var mark = hand.AddRect("Tap mark", Vector2.Zero, new Vector2(140));
        mark.Add(new Image(TapMark));
        mark.Scale = 0;
        // Brings the fingertip onto the hand's own position. Icons.Tap is shown at twice its size,
        // and its fingertip lies 8 left of and 36 above its middle: 16 - 2 * 8 = 0 and -72 + 2 *
        // 36 = 0.
        var glove = hand.AddRect("Glove", new Vector2(16, -72), new Vector2(200));
        glove.Add(new Image(Icons.Tap));

        var tap = new Clip(0.9f, played =>
        {
            // The glove shrinks to 0.85 at a played of 0.25 and is back at 0.5. The ring's
            // argument passes zero at 0.3 / 1.3, about 0.23, so the ring spreads from the moment
            // of the touch and fades until the end.
            glove.Scale = 1 - 0.15f * MathF.Sin(MathF.PI * MathF.Min(2 * played, 1));
            mark.Scale = Ease.Out(played * 1.3f - 0.3f);
            mark.Opacity = 1 - played;
        }, Loop: true);
        var animator = hand.Add(new Animator { Unscaled = true, Enabled = false });
        return (new Tutorial.TutorialSettings { handRect = hand, handAnimator = animator }, tap);
    }

    /// <summary>The camera rig's places over the way of a car from the road trigger to the gates.</summary>
    private static List<Node> CameraPath(SceneParts parts)
    {
        var mover = parts.CameraMover;
        Vector3[] way = [SitePlan.P(SitePlan.MainRoadX, SitePlan.LineZ[0]), SitePlan.P(SitePlan.GateX, SitePlan.LineZ[0])];
        // Turns a place into its shift from the start focus and adds that to the camera's start
        // position. The shift's Y becomes local z, and the height stays. The spread runs the query
        // once, so a place gets one node.
        return [.. way.Select(point => SitePlan.ToView(point - SitePlan.StartFocus))
            .Select(shift => mover.camY.AddChild("Lesson waypoint", mover.lowLevelCam.startLocalPos + new Vector3(shift.X, 0, shift.Y)))];
    }
}

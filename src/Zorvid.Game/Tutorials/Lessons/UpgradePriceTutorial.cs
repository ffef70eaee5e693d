/*
 * Leads the player from the first wash bay to a button in its banner. ExecuteTutorialAction
 * freezes the game and points at the bay, the banner's opening event calls ChangeHandPosition,
 * which sends the hand on to the button, and SuccessPassed ends the lesson. The saved step decides
 * which calls count: a start is ignored once the lessons are finished, and a success is accepted
 * only while the step is secondExecute.
 */
namespace Zorvid.Game;

/// <summary>The second lesson: tap the wash, then raise its price.</summary>
public sealed class UpgradePriceTutorial : Tutorial
{
    private static readonly Vector3 BayView = new(-190, 100, -131);

    private PriceTutSettings tutSettings = null!;
    private DataHolder data = null!;
    private WashConSelector selector = null!;
    private Routine? move;
    private Routine? move2;
    private SortingGroup? canvas;

    private Node FirstBay => selector.GetWashCon(0).washesForLevel[0].washes[0].col.Node;

    public void Construct(PriceTutSettings _tutSettings, DataHolder _data, WashConSelector _selector) =>
        (tutSettings, data, selector) = (_tutSettings, _data, _selector);

    public override void ExecuteTutorialAction()
    {
        if (gameSettings.tutorialStep == TutorialStep.finished)
            return;
        SaveStep(TutorialStep.secondExecute);
        tutSettings.blackBlocker.SetActive(true);
        // The camera is sent off before the hand, because PointAt waits for the camera to rest
        // before it works out where the bay is on the screen.
        mover.MoveCameraToLocalPos(BayView, null);
        BoxBannerManager.onOpenBannerPrice += ChangeHandPosition;
        move = data.StartRoutine(PointAt(FirstBay, BelowBuilding, HandSpeed, tutSettings.controller));
        SetupTouchableLayer(FirstBay);
        // SetupTouchableLayer moves only the bay's own node, so the meshes under it are put on the
        // lesson layer here.
        SetModelLayer(FirstBay, LessonLayer);
        base.ExecuteTutorialAction();
    }

    /// <summary>The wash banner has opened: the hand leaves the bay for the profit button.</summary>
    public void ChangeHandPosition()
    {
        BoxBannerManager.onOpenBannerPrice -= ChangeHandPosition;
        move?.Stop();
        move2 = data.StartRoutine(PointAtButton());
        UnsetupTouchebleLayer(FirstBay);
        SetModelLayer(FirstBay, InputManager.TapLayer);
    }

    public override void SuccessPassed()
    {
        if (gameSettings.tutorialStep != TutorialStep.secondExecute)
            return;
        SaveStep(TutorialStep.secondSuccess);
        tutSettings.blackBlocker.SetActive(false);
        bannerManager.AnimateWashesBannerDown();
        ReleaseHand();
        // The group is added only once the hand has reached the button, so it may still be null
        // here.
        canvas?.Destroy();
        input.SetLayerTo(InputManager.TapLayer);
        base.SuccessPassed();
        move2?.Stop();
    }

    private void SaveStep(TutorialStep step)
    {
        gameSettings.tutorialStep = step;
        gameSettings.SaveToDefaultPath();
    }

    /// <summary>The button takes no tap until the hand has arrived.</summary>
    private IEnumerable<Wait> PointAtButton()
    {
        var graphicsRaycaster = tutSettings.button.Get<Button>();
        Hand.SetParent(tutSettings.button);
        graphicsRaycaster.Enabled = false;
        input.SetLayerTo(LessonLayer);
        foreach (var wait in PointAt(tutSettings.button, tutSettings.offset, tutSettings.moveSpeed, tutSettings.controller))
            yield return wait;
        canvas = LiftAboveBlocker(tutSettings.button);
        graphicsRaycaster.Enabled = true;
    }
}

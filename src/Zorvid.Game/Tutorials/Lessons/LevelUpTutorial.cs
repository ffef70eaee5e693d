namespace Zorvid.Game;

/// <summary>The fifth lesson: open the level-up panel, then take its video reward.</summary>
public sealed class LevelUpTutorial : Tutorial
{
    /// <summary>The time that the level-up panel takes to slide in.</summary>
    private const float PanelSlideTime = 0.4f;

    private LevelUpTutSettings levelUpTutSettings = null!;
    private BonusController bonus = null!;
    private Routine? move;
    private Node? parent1;
    private Node? parent2;

    private Node RewardHolder => levelUpTutSettings.targetRect2.Parent!;

    public void Construct(LevelUpTutSettings _levelUpTutSettings, BonusController _bonus) =>
        (levelUpTutSettings, bonus) = (_levelUpTutSettings, _bonus);

    /// <summary>Does nothing: the step that would start this lesson never comes.</summary>
    public override void ExecuteTutorialAction() { }

    /// <summary>Does nothing: the step that would end this lesson never comes.</summary>
    public void ExecuteSuccess() { }

    /// <summary>Moves the hand to the level button.</summary>
    public void ShowHand()
    {
        var record = levelUpTutSettings;
        record.blocker.SetActive(true);
        parent1 = PutOverBlocker(record.targetRect, record.blocker);
        move = bonus.StartRoutine(PointAt(record.targetRect, record.offset, record.moveSpeed, record.levelUpController));
    }

    public void LevelUpBannerOpened()
    {
        if (parent1 is not null)
            levelUpTutSettings.targetRect.SetParent(parent1);
        gameSettings.SaveToDefaultPath();
        StopHandGesture();
        move?.Stop();
        move = bonus.StartRoutine(PointAtReward());
    }

    public override void SuccessPassed()
    {
        if (parent2 is not null)
            RewardHolder.SetParent(parent2);
        levelUpTutSettings.blocker.SetActive(false);
        move?.Stop();
        gameSettings.SaveToDefaultPath();
        base.SuccessPassed();
    }

    private IEnumerable<Wait> PointAtReward()
    {
        var record = levelUpTutSettings;
        parent2 = PutOverBlocker(RewardHolder, record.blocker);
        yield return Wait.RealSeconds(PanelSlideTime);
        foreach (var wait in PointAt(record.targetRect2, record.offset2, record.moveSpeed, record.levelUpController))
            yield return wait;
    }
}

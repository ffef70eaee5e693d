namespace Zorvid.Game;

/// <summary>A lesson in two moves: tap a building, then buy from the banner that opens.</summary>
public abstract class BuildingTutorial<TSettings> : DormantTutorial where TSettings : ButtonTutSettings
{
    private DataHolder data = null!;
    private Routine? move;

    protected TSettings tutSettings { get; private set; } = null!;

    protected abstract Node Building { get; }

    protected abstract Vector2 BuildingOffset { get; }

    /// <summary>What the hand hangs under while it points at the button.</summary>
    protected abstract Node HandHolder { get; }

    public void Construct(TSettings _tutSettings, DataHolder _data) => (tutSettings, data) = (_tutSettings, _data);

    /// <summary>Moves the hand to the building.</summary>
    public void ShowHand() => move = data.StartRoutine(PointAt(Building, BuildingOffset, HandSpeed, tutSettings.controller));

    /// <summary>The banner has opened: the hand leaves the building for the button.</summary>
    public void ChangeHandPosition()
    {
        BoxBannerManager.onOpenBannerPrice -= ChangeHandPosition;
        move?.Stop();
        Hand.SetParent(HandHolder);
        LiftAboveBlocker(tutSettings.button);
        input.SetLayerTo(LessonLayer);
        move = data.StartRoutine(PointAt(tutSettings.button, tutSettings.offset, tutSettings.moveSpeed, tutSettings.controller));
        SetModelLayer(Building, InputManager.TapLayer);
    }
}

/// <summary>The third lesson: more traffic, bought at the gate box.</summary>
public sealed class CapacityUpgradeTutorial : BuildingTutorial<CapacityTutSettings>
{
    protected override Node Building => bannerManager.RoadGateBoxes[0].Node;

    protected override Vector2 BuildingOffset => Vector2.Zero;

    protected override Node HandHolder => tutSettings.button.Parent!;
}

/// <summary>The fourth lesson: upgrading the mall.</summary>
public sealed class MollUgradeTutorial : BuildingTutorial<MollTutSettings>
{
    protected override Node Building => bannerManager.Malls[0].Node;

    protected override Vector2 BuildingOffset => BelowBuilding;

    protected override Node HandHolder => tutSettings.button;
}

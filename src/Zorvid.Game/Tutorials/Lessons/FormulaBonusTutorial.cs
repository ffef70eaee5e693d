namespace Zorvid.Game;

/// <summary>The sixth lesson: take the speed bonus.</summary>
public sealed class FormulaBonusTutorial : DormantTutorial
{
    private FormulaBonusTutSettings tutSettings = null!;
    private DataHolder data = null!;

    /// <summary>Where the bonus button hung before it was lifted over the blocker.</summary>
    public Node? parent { get; private set; }

    public void Construct(FormulaBonusTutSettings _tutSettings, DataHolder _data) => (tutSettings, data) = (_tutSettings, _data);

    /// <summary>Moves the hand to the bonus button.</summary>
    public void ShowHand()
    {
        tutSettings.blocker.SetActive(true);
        parent = PutOverBlocker(tutSettings.target, tutSettings.blocker);
        AnchorHandLike(tutSettings.target);
        data.StartRoutine(PointAt(tutSettings.target, tutSettings.offset, tutSettings.moveSpeed, tutSettings.controller));
    }

    public void ExecuteSuccess() => ReleaseHand();
}

namespace Zorvid.Game;

/// <summary>A lesson that can be neither started nor passed, since the step it would wait for never comes.</summary>
public abstract class DormantTutorial : Tutorial
{
    public sealed override void ExecuteTutorialAction() { }

    public sealed override void SuccessPassed() { }
}

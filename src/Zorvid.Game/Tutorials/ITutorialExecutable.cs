namespace Zorvid.Game;

/// <summary>A lesson, as the rest of the game sees it.</summary>
public interface ITutorialExecutable
{
    /// <summary>Starts the lesson.</summary>
    void ExecuteTutorialAction();

    /// <summary>Reports that the player has done what the lesson waits for.</summary>
    void SuccessPassed();
}

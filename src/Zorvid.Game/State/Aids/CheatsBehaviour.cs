namespace Zorvid.Game;

/// <summary>The hidden gesture: a number of presses on an invisible area shows the cheat button, and one more hides it.</summary>
public sealed class CheatsBehaviour : Component
{
    public const int RevealingPresses = 5;

    public Button cheatButton = null!;

    private int counter;

    public void PressCounter()
    {
        counter = (counter + 1) % (RevealingPresses + 1);
        ShowCheatButton(counter == RevealingPresses);
    }

    public void ShowCheatButton(bool show) => cheatButton.Node.SetActive(show);
}

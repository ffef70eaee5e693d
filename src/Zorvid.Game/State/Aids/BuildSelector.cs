namespace Zorvid.Game;

/// <summary>Sets a scene up as the debug or the release build before it starts. Both read the same configuration document.</summary>
/// <param name="cheatsButton">The hidden area that takes the cheat gesture.</param>
public sealed class BuildSelector(LevelData data, CheatsBehaviour cheatsScript, Node cheatsButton)
{
    public void SetDebug() => AllowCheats(true);

    public void SetRelease()
    {
        AllowCheats(false);
        data.testUI = false;
    }

    private void AllowCheats(bool allowed)
    {
        cheatsButton.SetActive(allowed);
        cheatsScript.Enabled = allowed;
    }
}

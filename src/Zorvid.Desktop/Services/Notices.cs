namespace Zorvid.Desktop;

/// <summary>Answers with a few words in the window where a phone would open the privacy menu, the support page or the store.</summary>
public sealed class Notices : IPrivacy, IPages
{
    public const float Seconds = 5;

    public string Title { get; private set; } = "";

    public string Text { get; private set; } = "";

    /// <summary>How long the latest notice has yet to show.</summary>
    public float SecondsLeft { get; private set; }

    public void WhenInitialised(Action initialised) => initialised();

    public void OpenMenu() => Show("PRIVACY", "Nothing leaves this computer. Your save and the event log stay in your data folder.");

    public void OpenSupport() =>
        Show("SUPPORT", "The desktop game has no support page. Its README explains the controls, options and files.");

    public void Open(string address) => Show("THANK YOU!", "The desktop game has no store page, but we are glad that you like it.");

    public void Advance(float seconds) => SecondsLeft = MathF.Max(0, SecondsLeft - seconds);

    private void Show(string title, string text) => (Title, Text, SecondsLeft) = (title, text, Seconds);
}

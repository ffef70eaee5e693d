/*
 * Starts the program: LaunchCommand parses the arguments and calls Play, which opens the data
 * folder and the window, joins them to the game in a shell and runs the loop.
 */
namespace Zorvid.Desktop;

internal static class Program
{
    private static int Main(string[] args) => LaunchCommand.Run(args, Play, Console.Error);

    private static void Play(LaunchOptions options)
    {
        // Disposal runs in reverse, window before folder, even when a later step throws.
        using var folder = DataFolder.Open(options.DataFolder);
        using var window = GameWindow.Open(options.Size);
        var platform = new DesktopPlatform(folder.Path, TimeProvider.System);
        var shell = new GameShell(new ZorvidApp(options.ConfigUrl, options.Debug), platform, window.NewScreen(), options.Seed);
        var loop = new GameLoop(window, shell);
        if (options.Debug)
            loop.FirstGamePicture += () => Console.WriteLine("The game is on screen.");
        loop.Run();
    }
}

/*
 * Steps a game from a saved folder through a given span of game time, then quits it and prints the
 * level and money reached. The command turns its options into a GameSetup, to which Run adds a
 * platform whose log it keeps hold of. The exit code is 0 only if the game ran without a fault.
 */
using System.CommandLine;

namespace Zorvid.Workbench;

/// <summary>Lets the real game run from a data folder without a window or any input, as fast as it can.</summary>
internal static class RunCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--data-dir") { Description = "The folder of the saved files.", Required = true };
        var minutes = new Option<double>("--minutes") { Description = "How much game time to run.", Required = true };
        var url = new Option<string>("--config-url") { Description = "The configuration document; the shipped one by default." };
        var seed =
            new Option<int>("--seed") { Description = "Fixes every draw of chance.", DefaultValueFactory = _ => Random.Shared.Next() };
        minutes.Validators.Add(given =>
        {
            // Infinity would keep the loop in Run from ending, so the number has to be finite as
            // well; 0 is fine and steps no frame.
            if (!double.TryParse(given.Tokens.SingleOrDefault()?.Value, out double value) || !double.IsFinite(value) || value < 0)
                given.AddError("--minutes takes a number, 0 or more.");
        });
        var command = new Command("run", "Runs the game untouched from a data folder, then leaves as closing the window does.")
        {
            folder, minutes, url, seed,
        };
        command.SetAction(given => Run(
            new GameSetup { DataFolder = given.GetValue(folder), ConfigUrl = given.GetValue(url), Seed = given.GetValue(seed) },
            given.GetValue(minutes)));
        return command;
    }

    private static int Run(GameSetup setup, double minutes)
    {
        // Made outside the try, so that the finally block can print its log even when the game
        // fails to start.
        var platform = new TestPlatform { UtcNow = DateTimeOffset.UtcNow };
        try
        {
            using var game = TestGame.Start(setup with { Platform = platform });
            for (long frame = 0; frame < minutes * 60 * GameTime.FramesPerSecond; frame++)
                game.Step();
            game.Host.Quit();
            Console.WriteLine($"level {game.Save.level + 1}, money {game.Parts.Money.NumShortener(game.Save.money)}");
            // A fault that did not stop the game still makes the run fail.
            return game.Host.FirstFault is null ? 0 : 1;
        }
        catch (Exception fault) when (fault is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            platform.Logged.Add(fault.Message);
            return 1;
        }
        finally
        {
            platform.Logged.ForEach(Console.Error.WriteLine);
        }
    }
}

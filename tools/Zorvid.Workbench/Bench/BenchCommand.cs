/*
 * Builds the bench command, which collects up to two measurements on one scorecard and takes its
 * exit code from there. The window part runs a whole game in this process and may be unable to
 * start. TryWindow turns that one failure into a skipped part.
 */
using System.CommandLine;

namespace Zorvid.Workbench;

/// <summary>Measures the busiest game there can be against its budgets of time and memory.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var minutes = new Option<int>("--minutes")
        {
            Description = "The game time over which the window's memory is watched.",
            DefaultValueFactory = _ => 60,
        };
        var only = new Option<string>("--only") { Description = "Measures only the steps, or only the window." }
            .AcceptOnlyFromAmong("steps", "window");
        var command = new Command("bench", "Times steps, frames and the launch with four full worlds.") { minutes, only };
        command.SetAction(given =>
        {
            var card = new Scorecard();

            // The window comes first, while this process has held no other game.
            if (given.GetValue(only) != "steps" && !TryWindow(card, given.GetValue(minutes)) && given.GetValue(only) == "window")
                return 1;
            if (given.GetValue(only) != "window")
                StepBench.Measure(card);
            return card.Finish();
        });
        return command;
    }

    /// <summary>
    /// Catches only StartUpException, so a fault during the measurement still ends the command.
    /// After a false, a run without --only goes on to the steps, while --only window returns 1.
    /// </summary>
    private static bool TryWindow(Scorecard card, int minutes)
    {
        try
        {
            WindowBench.Measure(card, minutes);
            return true;
        }
        catch (StartUpException failure)
        {
            Console.WriteLine($"The window is not measured: {failure.Message}");
            return false;
        }
    }
}

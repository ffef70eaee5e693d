/*
 * Defines the soak command and runs it. The options give a range of seeds and the game time for
 * each, and every seed is played as a run of its own, several at once. A line is printed as each
 * run ends, with the command that repeats it if it failed. When all are done, their totals go to a
 * scorecard, whose result is the exit code.
 */
using System.CommandLine;

namespace Zorvid.Workbench;

/// <summary>Plays the real game at random, seed after seed, and reports whatever breaks.</summary>
internal static class SoakCommand
{
    private const int MostAtOnce = 4;

    public static Command Create()
    {
        var minutes = Count("--minutes", "Minutes of game time for each seed.", 60);
        var seeds = Count("--seeds", "How many seeds to play.", 20);
        var first = Count("--first-seed", "The first of them.", 1);
        var command = new Command("soak", "Plays at random under random switches, and checks that nothing breaks or sticks.")
        {
            minutes, seeds, first,
        };
        command.SetAction(given => Run(given.GetValue(first), given.GetValue(seeds), given.GetValue(minutes)));
        return command;
    }

    private static Option<int> Count(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        // Judges only a single value that reads as a whole number. Other input is left to the
        // parser, which reports it itself.
        option.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int value) && value < 1)
                given.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    private static int Run(int firstSeed, int seeds, int minutes)
    {
        Console.WriteLine("  seed  minutes   moves  purchases  journeys  videos  prestiges  restarts");
        // Each run writes only to its own slot, so the array needs no lock.
        var runs = new SoakRun[seeds];
        // Lines appear in the order in which runs end, which need not be that of the seeds.
        Parallel.For(0, seeds, new ParallelOptions { MaxDegreeOfParallelism = MostAtOnce }, index =>
        {
            // With a first seed of 5 and 3 seeds, this plays 5, 6 and 7.
            var run = runs[index] = SoakRun.Play(firstSeed + index, minutes);
            string verdict = run.Failure is null
                ? "clean"
                : $"FAILED; repeat with: soak --first-seed {run.Seed} --seeds 1 --minutes {minutes}\n{run.Failure}";
            Console.WriteLine(
                $"{run.Seed,6}{run.Minutes,9:0.0}{run.Moves,8}{run.Purchases,11}{run.Journeys,10}"
                + $"{run.Videos,8}{run.Prestiges,11}{run.Restarts,10}  {verdict}");
        });

        // Parallel.For returns only when all runs have ended, so each slot is filled by now.
        var card = new Scorecard();
        card.Note("seeds", seeds);
        card.Note("minutesPlayed", runs.Sum(run => run.Minutes));
        card.Note("purchases", runs.Sum(run => run.Purchases));
        card.Note("journeys", runs.Sum(run => run.Journeys));
        card.Note("videos", runs.Sum(run => run.Videos));
        card.Note("prestiges", runs.Sum(run => run.Prestiges));
        card.Note("restarts", runs.Sum(run => run.Restarts));
        // A single failed seed is over the limit of zero.
        card.AtMost("failedSeeds", runs.Count(run => run.Failure is not null), 0);
        return card.Finish();
    }
}

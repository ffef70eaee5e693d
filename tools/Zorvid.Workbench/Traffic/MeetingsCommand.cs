/*
 * Builds the meetings command, which plays the chosen traffic cases and scores each against its
 * own limits. Run starts a Play for each case as a task, and each Play steps its own game under a
 * MeetingWatch. The results are then read in case order, printed if asked for, and noted on a
 * Scorecard whose Finish gives the exit code.
 */
using System.CommandLine;

namespace Zorvid.Workbench;

/// <summary>Counts how often vehicles drive through each other in the busiest washes, and how many cars are washed meanwhile.</summary>
internal static class MeetingsCommand
{
    private const int Seed = 1;

    /// <summary>The watch begins with the game, so that the lines filling up are part of what is watched.</summary>
    private const int WatchedSeconds = 240;
    private const int SecondsBetweenBoosts = 30;

    public static Command Create()
    {
        // The accepted values are the case numbers themselves, so a number that passes here finds
        // a plan in Run.
        var only = new Option<int?>("--case") { Description = "Plays only one case: " + string.Join(", ", Cases) + "." }
            .AcceptOnlyFromAmong([.. TrafficCase.All.Select(plan => $"{plan.Number}")]);
        var where = new Option<bool>("--where") { Description = "Prints where and when each meeting began, and who met." };
        var command = new Command(
            "meetings", $"Counts vehicles that drive through each other, and washes, over {WatchedSeconds} s of the busiest play.")
        {
            only, where,
        };
        command.SetAction(given => Run(given.GetValue(only), given.GetValue(where)));
        return command;
    }

    private static IEnumerable<string> Cases => TrafficCase.All.Select(plan => $"{plan.Number} {plan.Name}");

    private static int Run(int? only, bool where)
    {
        var plans = TrafficCase.All.Where(plan => only is null || plan.Number == only).ToArray();
        // ToArray starts all the plays at once. Left lazy, the query would start each play only
        // when the loop below came to it, one after another.
        var watches = plans.Select(plan => Task.Run(() => Play(plan))).ToArray();
        var card = new Scorecard();
        foreach (var (plan, watch) in plans.Zip(watches, (plan, task) => (plan, task.Result)))
        {
            if (where)
                PrintMeetings(plan, watch);
            string name = $"{plan.Number} {plan.Name}";
            card.Note($"{name}: vehicles", watch.Vehicles);
            // The limits belong to the case: case 1 is held to 2 meetings and 225 washes. They fit
            // WatchedSeconds, so a change to that time calls for new limits.
            card.AtMost($"{name}: meetings", watch.Meetings.Count, plan.MostMeetings);
            card.AtLeast($"{name}: washes", watch.Washes, plan.FewestWashes);
        }
        return card.Finish();
    }

    /// <summary>Plays a case on a new game and watches world 0, with the boost granted at each turn when it has run out.</summary>
    private static MeetingWatch Play(TrafficCase plan)
    {
        using var game = TestGame.Start(new GameSetup { Seed = Seed, Data = plan.Build });
        var (watch, boost) = (new MeetingWatch(game.World(0)), game.Parts.Bonuses.speedBoost);
        for (int frame = 0; frame < WatchedSeconds * GameTime.FramesPerSecond; frame++)
        {
            // Turns fall at 0, 30, 60 and so on to 210 s, eight in all. A boost still active at a
            // turn is left alone, and the next chance comes 30 s later. It is granted before the
            // step, so that step already runs with it.
            if (plan.Boosted && frame % (SecondsBetweenBoosts * GameTime.FramesPerSecond) == 0 && !boost.isActive)
                boost._Bonus();
            game.Step();
            // The look follows the step, hence frame + 1: the last one is stamped exactly 240 s.
            watch.Look((double)(frame + 1) / GameTime.FramesPerSecond);
        }
        // The game is disposed here but the watch lives on; Run reads only its counts and its
        // recorded meetings.
        return watch;
    }

    private static void PrintMeetings(TrafficCase plan, MeetingWatch watch)
    {
        Console.WriteLine($"Case {plan.Number}, {plan.Name}: {watch.Meetings.Count} meetings");
        Console.WriteLine($"{"time, s",9}{"x",9}{"z",9}   vehicles");
        foreach (var meeting in watch.Meetings)
        {
            Console.WriteLine(
                $"{meeting.Seconds,9:0.00}{meeting.X,9:0.0}{meeting.Z,9:0.0}   "
                + $"{meeting.First} ({meeting.FirstState}) and {meeting.Second} ({meeting.SecondState})");
        }
        Console.WriteLine();
    }
}

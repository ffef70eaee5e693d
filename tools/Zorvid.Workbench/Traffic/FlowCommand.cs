using System.CommandLine;

namespace Zorvid.Workbench;

/// <summary>
/// Measures the traffic of world 0 over long play, minute by minute, so that a jam that builds slowly shows: the washes, the
/// vehicles on the roads and the money, and at the end where the cars wait.
/// </summary>
internal static class FlowCommand
{
    private const int Seed = 1;

    /// <summary>Meetings are also counted over the time that the meetings command watches, so that the two can be compared.</summary>
    private const int EarlySeconds = 240;

    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { Description = "Minutes of game time in each play.", DefaultValueFactory = _ => 10 };
        minutes.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int value) && value < 2)
                given.AddError("--minutes must be at least 2, so that a play has a second half.");
        });
        string[] names = [.. FlowPlay.EverythingBuilt.Select(plan => plan.Name)];
        var play = new Option<string>("--play") { Description = $"Plays one of the fully built worlds: {string.Join(", ", names)}." }
            .AcceptOnlyFromAmong(names);
        var capacity = new Option<int?>("--capacity")
        {
            Description = $"Plays the wash alone at one capacity level, 1 to {WashController.LastLevel}.",
        };
        capacity.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int level) && !FlowPlay.CapacityLevels.Contains(level))
                given.AddError($"--capacity takes a level from 1 to {WashController.LastLevel}.");
        });
        var sweep = new Option<bool>("--all-capacities") { Description = "Plays the wash alone at every capacity level." };
        var command = new Command(
            "flow", "Measures the traffic of world 0, minute by minute, in long plays; by default the four fully built ones.")
        {
            minutes, play, capacity, sweep,
        };
        command.SetAction(given =>
            Run([.. Chosen(given.GetValue(play), given.GetValue(capacity), given.GetValue(sweep))], given.GetValue(minutes)));
        return command;
    }

    /// <summary>The plays that the options name; with none named, the fully built ones, which take a few minutes together.</summary>
    private static IEnumerable<FlowPlay> Chosen(string? play, int? capacity, bool sweep)
    {
        if (play is null && capacity is null && !sweep)
            return FlowPlay.EverythingBuilt;
        var built = FlowPlay.EverythingBuilt.Where(plan => plan.Name == play);
        var levels = sweep ? FlowPlay.CapacityLevels : capacity is { } level ? [level] : [];
        return built.Concat(levels.Select(FlowPlay.Capacity));
    }

    private static int Run(FlowPlay[] plays, int minutes)
    {
        var runs = plays.Select(plan => Task.Run(() => FlowRun.Of(plan, minutes, Seed))).ToArray();
        var done = runs.Select(task => task.Result).ToArray();
        foreach (var run in done)
        {
            FlowReport.PrintMinutes(run);
            FlowReport.PrintWaiting(run);
        }
        FlowReport.PrintSummary(done, EarlySeconds);
        var card = new Scorecard(table: false);
        foreach (var run in done)
        {
            string name = run.Play.Name;
            card.Note($"{name}: washes a minute from minute {run.Settled}", run.LateWashesAMinute);
            card.Note($"{name}: vehicles at minute {run.Settled - 1}", run.VehiclesAt(run.Settled - 1));
            card.Note($"{name}: vehicles at the end", run.Minutes[^1].Vehicles);
            card.Note($"{name}: money", run.Minutes[^1].Money);
            card.Note($"{name}: meetings", run.Meetings.Count);
            card.Note($"{name}: meetings in {EarlySeconds} s", run.MeetingsWithin(EarlySeconds));
        }
        return card.Finish();
    }
}

/*
 * Turns finished FlowRun records into console tables, with column widths that match between each
 * heading and its rows. PrintMinutes and PrintWaiting take one run each, while PrintSummary sets
 * several side by side. Nothing is measured here: the numbers come from the run's minutes, its
 * meetings and its WaitCensus.
 */
namespace Zorvid.Workbench;

/// <summary>Prints what the plays of the flow command showed: a table of minutes for each, where its cars waited, and a summary.</summary>
internal static class FlowReport
{
    public static void PrintMinutes(FlowRun run)
    {
        Console.WriteLine($"{run.Play.Name}: {run.Play.Description}");
        Console.WriteLine($"{"minute",8}{"washes",8}{"vehicles",10}{"standing",10}{"money",16}");
        for (int i = 0; i < run.Minutes.Length; i++)
        {
            var minute = run.Minutes[i];
            Console.WriteLine($"{i + 1,8}{minute.Washes,8}{minute.Vehicles,10}{minute.Standing,10}{minute.Money,16:0}");
        }
        Console.WriteLine();
    }

    public static void PrintWaiting(FlowRun run)
    {
        var census = run.Census;
        Console.WriteLine($"{run.Play.Name}: where the vehicles are at minute {run.Minutes.Length}");
        Console.WriteLine($"  {"state",-12}{"vehicles",9}{"still",7}");
        foreach (var (state, (all, still)) in census.States)
            Console.WriteLine($"  {state,-12}{all,9}{still,7}");
        // Others is counted within the states above, so pooled cars are the table's total less
        // these two numbers.
        Console.WriteLine($"  of all these, {census.Others.Trucks} trucks and {census.Others.Vips} VIP vehicles; the rest are pooled cars");
        Console.WriteLine("  cars that stand still, by where they are");
        PrintTally(census.Places);
        Console.WriteLine("  cars that stand behind another, by what stands at the head of their queue");
        // Only cars with another vehicle at their head are tallied here, so this list can add up
        // to less than the one before it.
        PrintTally(census.Heads);
        Console.WriteLine();
    }

    /// <summary>One line for each play, for comparing plays and commits.</summary>
    public static void PrintSummary(IReadOnlyList<FlowRun> runs, int earlySeconds)
    {
        // The headings come from the first run, so the list must not be empty and its runs should
        // be equally long. With 10 minutes, Settled is 6: washes are averaged over 6-10 and
        // vehicles shown at 5 and 10. One minute would ask for minute 0 and fail.
        var (settled, end) = (runs[0].Settled, runs[0].Minutes.Length);
        Console.WriteLine(
            $"{"play",-14}{$"washes/min {settled}-{end}",18}{$"vehicles {settled - 1}",12}{$"vehicles {end}",13}{"money",16}"
            + $"{"meetings",10}{$"in {earlySeconds} s",10}");
        foreach (var run in runs)
        {
            Console.WriteLine(
                $"{run.Play.Name,-14}{run.LateWashesAMinute,18:0.0}{run.VehiclesAt(settled - 1),12}{run.Minutes[^1].Vehicles,13}"
                + $"{run.Minutes[^1].Money,16:0}{run.Meetings.Count,10}{run.MeetingsWithin(earlySeconds),10}");
        }
        Console.WriteLine();
    }

    private static void PrintTally(SortedDictionary<string, int> tally)
    {
        if (tally.Count == 0)
            Console.WriteLine("    none");
        // The sort is stable, so places with equal counts stay in the dictionary's key order.
        foreach (var (place, cars) in tally.OrderByDescending(entry => entry.Value))
            Console.WriteLine($"    {cars,4}  {place}");
    }
}

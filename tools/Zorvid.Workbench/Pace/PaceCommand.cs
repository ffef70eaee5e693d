/*
 * Plays a new game with a scripted player, prints a table of its progress and judges its
 * milestones. Run starts a shorter game on each balance set in the background, while Play takes
 * the chosen set through its whole course. Both read their times from the PaceWatch inside the
 * playthrough. Judge then holds those times against the targets, and Run finally checks that each
 * set is slower than the one before it.
 */
using System.CommandLine;
using static Zorvid.Workbench.PaceWatch;

namespace Zorvid.Workbench;

/// <summary>Measures how fast a new game moves on, against the pace that the design aims for on the set Cur.</summary>
internal static class PaceCommand
{
    private const double Minute = 60;
    private const double Hour = 60 * Minute;
    /// <summary>
    /// Serves twice: as the limit for a new world to out-earn the one before, and as the time after
    /// Japan for which Play still plays every frame. Projecting sooner would blur that measurement.
    /// </summary>
    private const double OutEarnLimit = 30 * Minute;
    private const double EverythingLimit = 60 * Hour;

    public static Command Create()
    {
        var hours =
            new Option<double?>("--hours") { Description = "Stop after so much game time, and judge only what was due by then." };
        var set = new Option<BalanceSet>("--set") { Description = "The balance set. Only Cur is held against the targets." };
        var command = new Command("pace", "Has a scripted player play a new game, and times its milestones.") { hours, set };
        // Without --hours the product is null and the limit becomes infinite; 2 hours become 7,200
        // seconds.
        command.SetAction(given => Run(given.GetValue(set), given.GetValue(hours) * Hour ?? double.PositiveInfinity));
        return command;
    }

    private static int Run(BalanceSet set, double limit)
    {
        var comparison = Array.ConvertAll(Enum.GetValues<BalanceSet>(), other => Task.Run(() => TimeToComparedUpgrades(other)));
        using var play = new Playthrough(set);
        Play(play, Math.Min(limit, 2 * EverythingLimit));

        var card = new Scorecard();
        Judge(card, play.Watch, set == BalanceSet.Cur);
        // Starting from 0, the first set needs at least 1 minute. If it takes 40, the next needs
        // 41. The enum has to list the sets from fast to slow, with values that match their places
        // in the array.
        double faster = 0;
        foreach (var other in Enum.GetValues<BalanceSet>())
        {
            // A minute more than the set before it, so that chance alone cannot pass.
            double minutes = comparison[(int)other].Result / Minute;
            card.AtLeast($"{UpgradesToCompare} upgrades on {other}, min", minutes, faster + 1);
            faster = minutes;
        }
        return card.Finish();
    }

    /// <summary>
    /// A game that never buys enough stops just past 60 hours, and that time stands as its result.
    /// </summary>
    private static double TimeToComparedUpgrades(BalanceSet set)
    {
        using var play = new Playthrough(set);
        play.PlayUntil(() => play.Watch[Milestone.ComparedUpgrades] is not null || play.Watch.Seconds > EverythingLimit);
        return play.Watch.Seconds;
    }

    /// <summary>Plays every frame until the last country has had its time to take the lead, and projects the rest.</summary>
    private static void Play(Playthrough play, double limit)
    {
        var watch = play.Watch;
        Console.WriteLine($"{"time",9}{"level",7}{"upgrades",10}   income per second of each world");
        // Each row is due at 1.3 times the time reached by the last, so about 5, 6.5 and 8.5
        // minutes: close together early on and hours apart later.
        for (double row = 5 * Minute; watch.Seconds < limit && watch[Milestone.Everything] is null; row = watch.Seconds * 1.3)
        {
            double until = Math.Min(row, limit);
            play.PlayUntil(() => watch.Seconds >= until || IsProjected());
            // Reached with time left only once the game is projected. Each call moves on about a
            // quarter of an hour, so a row can end past its due time.
            while (watch.Seconds < until && watch[Milestone.Everything] is null)
                play.Project();
            string incomes = string.Concat(watch.Income.Where(income => income > 0).Select(income => $"{income,13:N0}"));
            string clock = $"{(int)(watch.Seconds / Hour)}:{(int)(watch.Seconds / Minute) % 60:00}";
            Console.WriteLine($"{clock,9}{play.ShownLevel,7}{watch.UpgradesBought,10}{incomes}{(IsProjected() ? "   projected" : "")}");
        }
        Console.WriteLine();

        // While Japan is not open the sum is null and the comparison false. Opened at 10 h, it
        // gives true after 10.5 h.
        bool IsProjected() => watch.Seconds > watch[Milestone.Japan] + OutEarnLimit;
    }

    private static void Judge(Scorecard card, PaceWatch watch, bool hasTargets)
    {
        Time("first upgrade affordable, s", watch[Milestone.FirstUpgrade], 1, 0, 20);
        Time("first level-up, s", watch[Milestone.FirstLevel], 1, 0, 90);
        Time("second bay, min", watch[Milestone.SecondBay], Minute, 0, 10);
        Time("mall, min", watch[Milestone.Mall], Minute, 0, 15);
        Time("tyre shop, min", watch[Milestone.TyreShop], Minute, 0, 30);
        Time("truck wash, min", watch[Milestone.TruckWash], Minute, 0, 45);
        Time("UK, min", watch[Milestone.Uk], Minute, 45, 90);
        if (watch[Milestone.Canada] is { } canada)
            card.Note("CANADA, h", canada / Hour);
        Time("JAPAN, h", watch[Milestone.Japan], Hour, 6, 15);
        Time("every upgrade (projected), h", watch[Milestone.Everything], Hour, 0, EverythingLimit / Hour);
        Time("longest wait in 15 min, s", watch.LongestWaitIn15Minutes, 1, 0, 60);
        Time("longest wait in 2 h, s", watch.LongestWaitIn2Hours, 1, 0, 5 * Minute);
        for (int world = 1; world < PerWorld.Count; world++)
        {
            // Relies on the milestones Uk, Canada and Japan following one another in the order of
            // the worlds. The time of opening is passed on, so that being overdue counts from
            // there and not from the start of the game.
            if (watch[Milestone.Uk + (world - 1)] is { } opened)
                Time($"{(Country)world} earns most after, min", watch.OutEarnedAfter[world], Minute, 0, OutEarnLimit / Minute, opened);
        }
        // Still infinite if the newest world never paid out. Below 1, single precision may swallow
        // a payout: at a balance of 16,777,216 the next value is 2 higher, so a payout of 1 is
        // half a step.
        if (double.IsFinite(watch.SmallestPayout))
            card.AtLeast("smallest payout, steps of the balance", watch.SmallestPayout, 1);

        // What has not happened misses its target only once it is overdue.
        void Time(string name, double? seconds, double unit, double low, double high, double since = 0)
        {
            // A mall never opened counts as infinite, and so as a miss, once more than 15 minutes
            // were played. In a run of 12 minutes it gets no entry at all.
            if (hasTargets && (seconds is not null || watch.Seconds - since > high * unit))
                card.Between(name, (seconds ?? double.PositiveInfinity) / unit, low, high);
            else if (seconds is { } measured)
                card.Note(name, measured / unit);
        }
    }
}

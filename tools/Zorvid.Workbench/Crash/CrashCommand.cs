/*
 * Checks that saves survive a sudden kill, by comparing the last report of one life of the game
 * with the first report of the next life in the same folder. Run splits the kills into batches
 * that play in parallel, each with its own folder. KillRepeatedly links the lives of a batch into
 * a chain, and LiveAndDie starts, reads and kills one process. The outcomes of all batches are
 * then counted on one scorecard.
 */
using System.CommandLine;
using System.Diagnostics;
using Newtonsoft.Json;

namespace Zorvid.Workbench;

/// <summary>Kills the game with SIGKILL at random moments while it buys and saves, and checks what each next start finds.</summary>
internal static class CrashCommand
{
    /// <summary>Few enough that a save never runs out of things to buy.</summary>
    private const int KillsPerSave = 50;

    /// <summary>
    /// The upper bound of Random.Next is exclusive, so a life is read for 2 to 11 reports, the one
    /// at the start included.
    /// </summary>
    private const int MostPurchasesPerLife = 12;
    private const int LongestDelayMilliseconds = 30;

    /// <summary>The share of the balance that single precision may round away in one purchase.</summary>
    private const double RoundingShare = 1e-6;

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How often to kill the game.", DefaultValueFactory = _ => 200 };
        var command = new Command("crash", "Kills the game again and again while it saves, and checks that nothing is lost.") { kills };
        command.SetAction(given => Run(given.GetValue(kills)));
        return command;
    }

    private static int Run(int kills)
    {
        // 120 kills become batches of 50, 50 and 20.
        var outcomes =
            Enumerable.Range(0, kills).Chunk(KillsPerSave).AsParallel().SelectMany(batch => KillRepeatedly(batch.Length)).ToList();
        var card = new Scorecard();
        card.AtLeast("kills", outcomes.Count, kills);
        card.Note("kills that cut a write short", outcomes.Count(outcome => outcome.CutWrite));
        // Guards against an empty pass: if nothing was ever bought, no purchase could have been
        // lost.
        card.AtLeast("purchases", outcomes.Sum(outcome => outcome.Purchases), 1);
        card.AtMost("starts without a valid save", outcomes.Count(outcome => outcome.Invalid), 0);
        card.AtMost("starts that lost a purchase", outcomes.Count(outcome => outcome.LostPurchase), 0);
        card.AtMost("starts that lost money", outcomes.Count(outcome => outcome.LostMoney), 0);
        return card.Finish();
    }

    private static List<Outcome> KillRepeatedly(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("zorvid-crash-");
        try
        {
            var outcomes = new List<Outcome>();
            // This first life only gives the next one something to be compared with, so n outcomes
            // take n + 1 lives.
            var life = LiveAndDie(folder.FullName);
            while (outcomes.Count < kills)
            {
                // A leftover temporary file shows a write that was cut short. It has to be looked
                // for before the next life starts writing in the folder.
                bool cutWrite = folder.GetFiles("*.tmp").Length > 0;
                var next = LiveAndDie(folder.FullName);
                var (promised, found) = (life[^1], next[0]);
                // Levels may be higher than promised, since a purchase after the last report can
                // still have reached the file; only a lower one is a loss. Money is judged by
                // worth, which a purchase leaves alone, with a margin of 2 on a balance of
                // 2,000,000.
                outcomes.Add(new Outcome(
                    cutWrite,
                    Purchases: found.Levels.Sum() - life[0].Levels.Sum(),
                    Invalid: found.Complaints.Count > 0,
                    LostPurchase: found.Levels.Zip(promised.Levels).Any(level => level.First < level.Second),
                    LostMoney: found.Worth < promised.Worth - promised.Money * RoundingShare));
                life = next;
            }
            return outcomes;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Starts the game, kills it after a few purchases, and returns every report that it finished printing.</summary>
    private static List<Holdings> LiveAndDie(string folder)
    {
        string program = Path.Combine(AppContext.BaseDirectory, typeof(CrashCommand).Assembly.GetName().Name!);
        using var victim = Process.Start(new ProcessStartInfo(program, [CrashVictim.Name, folder]) { RedirectStandardOutput = true })!;
        var lines = new List<string>();
        for (int left = Random.Shared.Next(2, MostPurchasesPerLife); left > 0; left--)
            lines.Add(victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended before it was killed."));
        Thread.Sleep(Random.Shared.Next(LongestDelayMilliseconds));
        victim.Kill();
        victim.WaitForExit();
        // Collects what was printed between the last line read and the kill. The piece after the
        // last line break is dropped, being either empty or a half-printed report that would not
        // parse.
        lines.AddRange(victim.StandardOutput.ReadToEnd().Split('\n')[..^1]);
        return lines.ConvertAll(line => JsonConvert.DeserializeObject<Holdings>(line)!);
    }

    private sealed record Outcome(bool CutWrite, int Purchases, bool Invalid, bool LostPurchase, bool LostMoney);
}

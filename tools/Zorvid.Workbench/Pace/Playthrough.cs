namespace Zorvid.Workbench;

internal enum BalanceSet
{
    Cur,
    Middle,
    Hard,
}

/// <summary>A new game on one balance set, in the hands of the scripted player.</summary>
internal sealed class Playthrough : IDisposable
{
    private const float SecondsPerGlance = 0.25f;

    // A projection plays for a minute, then credits that minute's takings for each of the minutes that it skips.
    private const double SampleSeconds = 60;
    private const float SkippedPerSample = 14;

    private readonly TestGame game;
    private readonly ScriptedPlayer player;

    public Playthrough(BalanceSet set)
    {
        // The shipped document switches on only what this player never touches.
        game = TestGame.Start(config: $"""
            "TruckWash_Balancing_Easy": {(set == BalanceSet.Cur ? "true" : "false")},
            "TruckWash_Balancing_Medium": {(set == BalanceSet.Middle ? "true" : "false")}
            """);
        player = new ScriptedPlayer(game);
        Watch = game.Parts.Managers.Add(new PaceWatch(player, game.Data));
    }

    public PaceWatch Watch { get; }

    public int ShownLevel => player.Save.level + 1;

    public void Dispose() => game.Dispose();

    public void PlayUntil(Func<bool> done)
    {
        while (!done())
        {
            if (!player.Act())
                game.Run(SecondsPerGlance);
            game.Platform.ClearRecords();
        }
    }

    /// <summary>
    /// Moves on a quarter of an hour by the income measured in its first minute. That errs on the slow side, since nothing is
    /// bought in the skipped time.
    /// </summary>
    public void Project()
    {
        var (start, earned) = (Watch.Seconds, Watch.Earned);
        var (level, points) = (player.Save.level, player.Save.points);
        PlayUntil(() => Watch.Seconds >= start + SampleSeconds);
        if (Watch[PaceWatch.Milestone.Everything] is not null)
            return;

        Watch.Skip((Watch.Seconds - start) * SkippedPerSample);
        game.Parts.Money.AddToNumber((float)(Watch.Earned - earned) * SkippedPerSample);
        player.Save.points += (player.Save.points - (player.Save.level == level ? points : 0)) * SkippedPerSample;
        game.Parts.Levelling.UpdateUI();
        while (player.Act()) { }
    }
}

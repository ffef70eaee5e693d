/*
 * Plays one soak from a seed and sums it up in a record. Play draws a setup, starts a game and
 * lets a RandomPlayer move until enough game time has passed, with SoakChecks looking on after
 * each move. An exception ends the run early and becomes its Failure text, so the counts gathered
 * until then are still returned.
 */
namespace Zorvid.Workbench;

/// <summary>What one seed of a soak did, and what it broke on, if anything.</summary>
internal sealed record SoakRun(
    int Seed, double Minutes, int Moves, int Purchases, int Journeys, int Videos, int Prestiges, int Restarts, string? Failure)
{
    private const int SecondsBetweenPanelChecks = 120;

    public static SoakRun Play(int seed, double minutes)
    {
        var random = new Random(seed);
        var setup = RandomSetup.Draw(seed, random) with { Platform = new TestPlatform() };
        var (frames, moves, journeys, failure) = (0L, 0, 0, (string?)null);
        RandomPlayer? player = null;
        try
        {
            using var game = TestGame.Start(setup);
            var checks = new SoakChecks(game);
            game.Save.SaveToDefaultPath();
            player = new RandomPlayer(game, random, checks);
            // A move that throws is not counted, nor are its frames, because both are added only
            // after the checks pass.
            for (long nextPanelCheck = 0; frames < minutes * 60 * GameTime.FramesPerSecond; moves++)
            {
                // Keeping the host from before the move makes both frame readings come from one
                // clock, even if the move changes game.Host.
                var (host, before, world) = (game.Host, game.Host.Time.Frame, game.Save.curField);
                player.Move();
                journeys += game.Save.curField == world ? 0 : 1;
                checks.AfterMove();
                // Starts at 0, so the first move is already followed by these checks.
                if (frames >= nextPanelCheck)
                {
                    checks.EverythingCloses();
                    checks.SaveReadsBack();
                    nextPanelCheck = frames + SecondsBetweenPanelChecks * GameTime.FramesPerSecond;
                }
                frames += host.Time.Frame - before;
            }
        }
        catch (Exception fault)
        {
            failure = fault is SoakFailure ? fault.Message : (fault.InnerException ?? fault).ToString();
            failure += $"\nSwitches: {setup.Config}";
        }

        var events = setup.Platform.Events;
        return new SoakRun(
            seed, frames / 60.0 / GameTime.FramesPerSecond, moves, events.Count(sent => sent.Name.EndsWith("_upgrade")), journeys,
            setup.Platform.Videos.Count, events.Count(sent => sent.Name == "Prestige_completed"), player?.Restarts ?? 0, failure);
    }
}

/*
 * Stages pictures of bonuses, planes and the cheat menu, with MidGame filling in the save that the
 * bonus and plane shots share. Running grants bonuses outright and lets them run for a while,
 * whereas Confirmation waits for an offer and taps its button. The plane shots go through
 * SendPlanes, which spawns planes and stops once the first is low enough on the screen; Catch then
 * taps it.
 */
namespace Zorvid.Workbench;

/// <summary>Each bonus on offer and running, the planes and the debug build.</summary>
internal sealed class BonusShots : IShotList
{
    /// <summary>
    /// A config is written as JSON members without the braces around them.
    /// </summary>
    private const string OlderSet = """ "RV_Bonuses_141": true """;

    private static readonly GameSetup Busy = new() { Data = MidGame };

    public IEnumerable<Shot> Shots =>
    [
        Running("bonus-speed", Busy, 5, bonuses => [bonuses.speedBoost]),
        Running("bonus-storm", Busy, 5.8f, bonuses => [bonuses.dirtBonus]),
        Running("bonus-money", Busy, 1.2f, bonuses => [bonuses.doubleMoney]),
        Running("bonus-older-set", Busy with { Config = OlderSet }, 1.2f, bonuses => [bonuses.speedBoost, bonuses.moneyOld, bonuses.xpOld]),
        Running("bonus-tablet", Busy with { Width = 768, Height = 1024 }, 4, bonuses => [bonuses.speedBoost, bonuses.doubleMoney]),
        Running("bonus-notch", Busy with { Height = 1170, SafeArea = new(0, 0, 540, 1126) },
            4, bonuses => [bonuses.dirtBonus, bonuses.doubleMoney]),
        Confirmation("bonus-ask-speed", bonuses => bonuses.speedBoost),
        Confirmation("bonus-ask-storm", bonuses => bonuses.dirtBonus),
        new("plane", Busy, game => SendPlanes(game, 3)),
        new("plane-leaving", Busy, game =>
        {
            var plane = SendPlanes(game, 1);
            game.RunUntil(() => plane.DepthInBounds < 9);
        }),
        new("plane-caught", Busy with { Config = """ "RV_FlyingBonus": true, "RV_FlyingBonus_Freq": 0 """ }, Catch),
        new("plane-offer", Busy, Catch),
        new("cheats", new() { Debug = true }, game =>
        {
            game.Scene.FindAll<CheatsBehaviour>()[0].ShowCheatButton(true);
            game.Scene.FindAll<CheatMenu>()[0].OpenCheats();
            for (int picture = 0; picture < 60; picture++)
                game.Host.PrepareToDraw();
        }),
    ];

    private static void MidGame(DataHolder data)
    {
        Saves.SetCapacity(data, 0, 7);
        data.settings.SetQueueLevel(0, 8, 0);
        // Levels count from 0, so the last one is one less than their number.
        data.settings.SetCarSpawnLevel(0, data.BoxBlockLive[0].CarSpawnDelayLevelsNum - 1, 0);
        data.settings.SetModelsLevel(0, 5, 0);
        data.settings.level = 5;
        data.settings.nextLevelCap = 1e9f;
    }

    /// <summary>The grant is timed so that the first offer is on the ring as well.</summary>
    private static Shot Running(string name, GameSetup setup, float seconds, Func<BonusController, Bonus[]> granted) =>
        new(name, setup, game =>
    {
        // The picture is taken after 33 s of play whatever the bonus: with seconds at 5 the grant
        // comes after 28 s, with 1.2 after 31.8 s.
        game.Run(33 - seconds);
        foreach (var bonus in granted(game.Parts.Bonuses))
            bonus.bonusNoAds();
        game.Run(seconds);
    });

    private static Shot Confirmation(string name, Func<BonusController, Bonus> offered) =>
        new(name, Busy with { Config = """ "Dark_Pattern_topright": true """ }, game =>
        {
            var bonus = offered(game.Parts.Bonuses);
            // The offer on show changes with time, so this waits for the wanted one before its
            // button is tapped.
            game.RunUntil(() => game.Parts.Bonuses.Offered == bonus, 900);
            game.Tap(bonus.bonusButton);
            game.Run(0.5f);
        });

    private static PlaneController SendPlanes(TestGame game, int count)
    {
        var sky = game.Scene.FindAll<FlyBonus>()[0];
        game.Run(15);
        for (int i = 0; i < count; i++)
        {
            sky.SpawnPlane();
            game.Run(2);
        }
        // Y counts up from the bottom: on a screen 960 high, the wait ends when the first plane is
        // below 595.
        game.RunUntil(() => game.Scene.Camera!.WorldToScreen(sky.planes[0].Node.Position).Y < game.Host.Screen.Height * 0.62f);
        return sky.planes[0];
    }

    private static void Catch(TestGame game)
    {
        // SendPlanes runs before the pixel is worked out, so the tap is aimed at where the plane
        // is after the wait.
        game.Tap(game.Scene.Camera!.WorldToScreen(SendPlanes(game, 1).col.WorldCentre));
        game.Run(0.4f);
    }
}

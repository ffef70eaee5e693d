/*
 * Stages the panels that mark progress, from a mid-game save, the same save on a screen with a
 * cut-out, or a fully built one. Press taps a button and waits for its panel, while AskForRating
 * and Browse open theirs through the game's own methods. Where a panel needs a special state in
 * the save or the platform, the shot sets it before opening the panel.
 */
namespace Zorvid.Workbench;

/// <summary>The level-up, offline, rating, missions, prestige and dealership panels.</summary>
internal sealed class ProgressionShots : IShotList
{
    /// <summary>Shown as "1000.00K", the longest that an amount gets.</summary>
    private const float LongAmount = 999_999;

    private static readonly GameSetup Midgame = new() { Data = Advance };
    /// <summary>
    /// 50 of the 1170 pixels of height lie outside the safe area.
    /// </summary>
    private static readonly GameSetup CutOut = Midgame with { Height = 1170, SafeArea = new Rect(0, 0, 540, 1120) };
    private static readonly GameSetup Endgame = new() { Data = data => Saves.FullyBuilt(data) };

    public IEnumerable<Shot> Shots =>
    [
        new("level-ready", Midgame, game =>
        {
            game.Save.missions.carsWashed = 50;
            game.Run(20);
        }),
        new("level-up", Midgame, game => Press(game, game.Parts.Levelling.LvlUpButton, 0.9f)),
        new("offline", Midgame, game =>
        {
            // Set before the absence, so that no video is ready when the panel comes up.
            game.Platform.IsRewardedReady = false;
            game.Away(TimeSpan.FromHours(1));
            game.Run(1);
        }),
        new("rating-greeting", Midgame with { Config = "\"RatingPopupDelayInSeconds\": 0" }, AskForRating),
        new("rating-request", Midgame with { Config = "\"RatingPopupDelayInSeconds\": 0" }, game =>
        {
            // The request is reached from the greeting, which has to be open before BgButton is
            // called.
            AskForRating(game);
            game.Parts.Rating.BgButton();
            game.Run(1);
        }),
        new("missions", Midgame, game =>
        {
            var saved = game.Save.missions;
            (saved.carsWashed, saved.claimedCarsTapped, saved.carsTapped, saved.carsInMall, saved.idleRevenuesBonus) =
                (50, 4, 180, 31, 4);
            Press(game, game.Parts.Missions.MissionsButton);
        }),
        new("missions-challenges", Endgame, game =>
        {
            game.Save.missions.claimedRareCars[0] = true;
            Press(game, game.Parts.Missions.MissionsButton);
            game.Parts.Missions.Scroll.VerticalPosition = 0;
        }),
        new("missions-cut-out", CutOut with { Config = "\"Zezoroz_2nd\": false" }, game => Press(game, game.Parts.Missions.MissionsButton)),
        new("prestige", Endgame, game => Press(game, game.Parts.Prestige.PrestigeButton)),
        new("prestige-reset", Endgame, game =>
        {
            game.Parts.Prestige.PrestigeReset();
            // Four frames, not the usual half second or more, catch the screen just after the
            // reset.
            game.Step(4);
        }),
        new("dealership", Midgame, game => Browse(game, 1)),
        new("dealership-research", Midgame, game =>
        {
            game.Parts.CarShop.EpicCarBases[0].data!.UnlockCarResearch();
            Browse(game, 0);
        }),
        new("dealership-japan", Endgame, game =>
        {
            // The showroom is that of the current country, so the map has to change before it
            // opens.
            game.Parts.MapChanger.ChangeMap((int)Country.Japan);
            Browse(game, 0.3f);
        }),
    ];

    /// <summary>
    /// Points equal to the cap make a level-up due from the start, which the level shots rely on.
    /// Levels are stored from 0, so 7 is the eighth.
    /// </summary>
    private static void Advance(DataHolder data)
    {
        var save = data.settings;
        Saves.SetCapacity(data, 0, 5);
        save.SetModelsLevel(0, 3, 0);
        (save.level, save.mallLevel[0], save.money, save.rpsSumm) = (7, 3, LongAmount, 180);
        (save.points, save.nextLevelCap, save.nextLevelReward) = (100, 100, LongAmount);
    }

    private static void Press(TestGame game, Button button, float wait = 0.5f)
    {
        game.Tap(button);
        game.Run(wait);
    }

    private static void AskForRating(TestGame game)
    {
        game.Parts.Rating.CheckRate();
        game.Run(1);
    }

    private static void Browse(TestGame game, float scrollPosition)
    {
        game.Parts.CarShop.BannerState(true);
        game.Run(0.5f);
        // Set last, once the panel has had half a second to open.
        game.Parts.CarShop.content.FindInParents<ScrollView>()!.VerticalPosition = scrollPosition;
    }
}

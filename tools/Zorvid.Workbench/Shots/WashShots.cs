/*
 * Lists the pictures of the loader, a new game, a tablet screen, the heaviest traffic, two stages
 * of each country and one of each wash layout. The setups prepare the save before the game starts,
 * and the actions then let it run and place the camera. Travel is shared by both stages of a
 * country, and it overwrites what an earlier step left in the save, so it has to come last.
 */
namespace Zorvid.Workbench;

/// <summary>The loader, a new game, the countries and the sixteen washes.</summary>
internal sealed class WashShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("loader", new() { StayInLoader = true }, game => game.Step(5)),
        new("new-game", new(), game => game.Run(24)),
        new("tablet", new() { Width = 768, Height = 1024, Data = data => Saves.FullyBuilt(data) }, game => game.Run(35)),
        new("busiest", new() { Width = 768, Height = 1024, Data = BuildInJapan }, ShowTheMost),
        .. Enum.GetValues<Country>().SelectMany(OfCountry),
        .. WashLayout.All.Select(
            layout => new Shot($"capacity-{layout.Level:00}", new() { Data = data => Busy(data, layout.Level) }, game =>
        {
            game.Run(25);
            // Aims at half the height of the layout, and moves back with half its depth, so that a
            // larger wash stays in the picture.
            game.LookAt(SitePlan.P(92, layout.BackZ / 2 + 78) with { Y = layout.Top / 2 });
            // A layout with any height above zero gets the wider view of 118, and a flat one 78.
            game.Scene.Camera!.Size = layout.Top > 0 ? 118 : 78;
        })),
    ];

    /// <summary>Starts the game in a country, with its wash at a capacity level.</summary>
    public static void Travel(DataHolder data, Country country, int capacity)
    {
        // Raises the level to what the last country in the table needs, but never lowers a higher
        // one.
        data.settings.level = Math.Max(data.settings.level, data.levelTimes.CountryNeededLevels[^1]);
        data.settings.nextLevelCap = 1e15f;
        data.settings.curField = (int)country;
        Saves.SetCapacity(data, (int)country, capacity);
    }

    private static IEnumerable<Shot> OfCountry(Country country)
    {
        string name = country.ToString().ToLowerInvariant();
        yield return new($"{name}-early", new() { Data = data => Travel(data, country, 3) }, game => game.Run(24));
        yield return new(
            $"{name}-built", new() { Data = data => { Saves.FullyBuilt(data); Travel(data, country, 15); } }, game => game.Run(45));
    }

    private static void BuildInJapan(DataHolder data)
    {
        Saves.FullyBuilt(data);
        data.settings.curField = (int)Country.Japan;
    }

    /// <summary>The most that one picture has to draw: a storm's traffic from as far out as the camera goes.</summary>
    private static void ShowTheMost(TestGame game)
    {
        // Eight rounds of 8 seconds let traffic build up for 64 seconds in all.
        for (int storm = 0; storm < 8; storm++)
        {
            game.Parts.Bonuses.dirtBonus._Bonus();
            game.Run(8);
        }
        game.Tap(game.Bay(0, game.Save.curField));
        game.Run(0.5f);
        // Set after the last run, so that no further play in this action can change the zoom.
        game.Scene.Camera!.Size = game.Parts.CameraMover.clampZoom.Y;
    }

    private static void Busy(DataHolder data, int capacity)
    {
        Saves.SetCapacity(data, 0, capacity);
        // Levels count from zero, so the last is one less than their number. With 10 levels, a
        // capacity of 4 gives level 4, and one of 12 is held to 9.
        data.settings.SetQueueLevel(0, Math.Min(capacity, data.BoxBlockLive[0].QueueLevelsNum - 1), 0);
        data.settings.SetCarSpawnLevel(0, data.BoxBlockLive[0].CarSpawnDelayLevelsNum - 1, 0);
    }
}

/*
 * Lists the pictures of the upgrade banners and of the bubble that leads to building. Each banner
 * shot goes through one helper, which lets the game run, opens a building and leaves its banner on
 * screen. What differs is the save or the configuration it starts from: new, partly grown, fully
 * built, locked by a switch, or with the longest prices. The methods that shape a save change the
 * data holder they are given in place.
 */
namespace Zorvid.Workbench;

/// <summary>The four upgrade banners in their states, and the markers that lead to them.</summary>
internal sealed class UpgradeShots : IShotList
{
    /// <summary>Reads "1000.00K", the longest that an amount gets.</summary>
    private const float LongestAmount = 999_999;

    private static readonly GameSetup Growing = new() { Data = Grow };
    private static readonly GameSetup Built = new() { Data = data => Saves.FullyBuilt(data) };

    public IEnumerable<Shot> Shots =>
    [
        Banner("wash-new", new() { Save = save => save.money = 25 }, Building.Wash),
        Banner("wash", Growing, Building.Wash),
        Banner("wash-max", Built, Building.Wash),
        Banner("wash-long", new() { Data = LongPrices }, Building.Wash),
        Banner("driveway", Growing, Building.RoadBox),
        Banner("facilities", Growing, Building.Mall),
        Banner("facilities-locked", new() { Config = "\"Facility_TyreShop\": false" }, Building.Mall),
        Banner("facilities-long", new() { Data = LongPrices }, Building.TyreShop),
        Banner("truck-locked", new() { Config = "\"Zezoroz_2nd_Level\": false" }, Building.TruckWash),
        Banner("truck-build", new() { Save = save => save.level = 20 }, Building.TruckWash),
        Banner("truck", Growing, Building.TruckWash),
        new("build-bubble", new() { Save = save => (save.level, save.money) = (8, LongestAmount) }, game =>
        {
            game.Run(15);
            game.Tap(game.Parts.Banners.BuildBubbleButton);
            game.Run(3);
        }),
    ];

    /// <summary>
    /// Adds the "banner-" prefix, so "wash" becomes "banner-wash", and opens the building only
    /// after 22 seconds of play.
    /// </summary>
    private static Shot Banner(string name, GameSetup setup, Building building) => new($"banner-{name}", setup, game =>
    {
        game.Run(22);
        game.Open(building);
    });

    private static void Grow(DataHolder data)
    {
        // Works on the first world, whose index is the last argument of the Set calls below. The
        // levels are partway up, so that the banners have something left to sell.
        var save = data.settings;
        (save.level, save.money, save.nextLevelCap) = (20, 9_000, 60_000);
        Saves.SetCapacity(data, 0, 8);
        (save.ProfitLevel, save.SpeedMultiplier, save.MallLevel, save.TyreLevel) = (23, 11, 13, 7);
        save.SetQueueLevel(0, 4, 0);
        save.SetCarSpawnLevel(0, 21, 0);
        save.SetModelsLevel(0, 2, 0);
        (save.truckWashOpened[0], save.TruckWashUpgradeIndex, save.CurTruckWashLevel) = (true, 1, 2);
    }

    /// <summary>The last country, where payouts have the most digits, with the longest prices.</summary>
    private static void LongPrices(DataHolder data)
    {
        const int world = World.Count - 1;
        // Must come before the rest, which steps back from the levels that it sets.
        Saves.FullyBuilt(data);
        var save = data.settings;
        (save.curField, save.money) = (world, LongestAmount);
        (save.ProfitLevel, save.MallLevel) = (save.ProfitLevel - 1, save.MallLevel - 1);
        // Both levels were lowered by one just above, so these are the entries at the lowered
        // levels. With a profit level of 30 after FullyBuilt, the save now holds 29 and
        // LvlUpPrices[29] becomes 999,999. The balance is the same amount, so it just covers
        // either price.
        data.ProfitLive[world].LvlUpPrices[save.ProfitLevel] = data.Mall[world].LvlUpPrices[save.MallLevel] = LongestAmount;
    }
}

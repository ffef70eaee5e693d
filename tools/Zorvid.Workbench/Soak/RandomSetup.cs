namespace Zorvid.Workbench;

/// <summary>Draws how a soak run starts: its configuration switches, its screen and how far the player has come.</summary>
internal static class RandomSetup
{
    /// <summary>The switches that change what the game does, each with the chance that it is on.</summary>
    private static readonly (string Key, double Chance)[] Switches =
    [
        ("Missions", 0.8), ("Car_DealerShip", 0.8), ("Notification", 0.7), ("Offline_earnings", 0.8), ("Offline_earningsCap", 0.7),
        ("Worlds_enable", 0.9), ("New_balancing", 0.5), ("Interstitial_LevelUp", 0.7), ("Navigation_bubbles", 0.7),
        ("RV_Bonuses_141", 0.25), ("RV_Permanentx2", 0.8), ("RV_Formula1", 0.8), ("RV_Lightning", 0.8), ("RV_Money_Bills", 0.5),
        ("RV_Goldentruck", 0.8), ("RV_Goldentruck_Fixed", 0.5), ("RV_Goldentruck_NonFixed", 0.5), ("RV_Goldentruck_Car2", 0.5),
        ("RV_Lvlup_PopUp3", 0.3), ("RV_FlyingBonus", 0.7), ("Dark_Pattern_topright", 0.5), ("RV_Prestige", 0.8),
        ("Facility_TyreShop", 0.85), ("Mall_Unlock", 0.7), ("Balancing_146_Easy", 0.7), ("Tuto_142", 0.3), ("Tuto_143", 0.3),
        ("Zezoroz_2nd", 0.85), ("Zezoroz_2nd_Popularity", 0.5), ("Zezoroz_2nd_Level", 0.5),
        ("TruckWash_Balancing_Easy", 0.5), ("TruckWash_Balancing_Medium", 0.5), ("TruckWash_Balancing_Hard", 0.3),
    ];

    private static readonly (int Width, int Height)[] Screens = [(540, 960), (405, 720), (768, 1024), (540, 1170)];

    public static GameSetup Draw(int seed, Random random)
    {
        var (width, height) = Screens[random.Next(Screens.Length)];
        return new GameSetup
        {
            Seed = seed,
            Width = width,
            Height = height,
            Config =
                string.Join(", ", Switches.Select(each => $"\"{each.Key}\": {(random.NextDouble() < each.Chance ? "true" : "false")}")),
            Data = DrawProgress(random),
        };
    }

    /// <summary>A new game, some worlds fully built, or every world open with everything still to buy.</summary>
    private static Action<DataHolder>? DrawProgress(Random random)
    {
        int worlds = random.Next(1, World.Count + 1);
        return random.Next(4) switch
        {
            0 => null,
            1 => data => Saves.FullyBuilt(data, worlds),
            _ => data => (data.settings.level, data.settings.nextLevelCap) = (data.levelTimes.CountryNeededLevels[^1], 1000),
        };
    }
}

/*
 * Writes progress straight into the save without any purchases: FullyBuilt derives each world's
 * levels from its live tables, and SetCapacity keeps the multiplier and wash stage in step with
 * the capacity level.
 */
namespace Zorvid.Headless;

/// <summary>Ready-made progress for <see cref="GameSetup.Data"/>.</summary>
public static class Saves
{
    private const int LevelThatOpensEverything = 60;

    /// <summary>Opens the first worlds and buys every upgrade in them.</summary>
    public static void FullyBuilt(DataHolder data, int worlds = World.Count)
    {
        var save = data.settings;
        // With all worlds open, the level is the higher of 60 and the last country's need, held to
        // the last valid index: a need of 55 gives 60, but only 49 if there are 50 levels. Fewer
        // worlds must still be at least 1, as the index is worlds - 1.
        save.level = worlds < World.Count ? data.levelTimes.CountryNeededLevels[worlds - 1] - 12 : Math.Min(
            Math.Max(LevelThatOpensEverything, data.levelTimes.CountryNeededLevels[^1]), data.levelTimes.LevelsAmount - 1);
        save.nextLevelCap = 1e15f;
        save.NewCountryCounter = worlds - 1;
        for (int world = 0; world < worlds; world++)
        {
            var driveway = data.BoxBlockLive[world];
            SetCapacity(data, world, data.CapacityLive[world].MaxCapacity - 1);
            save.profitLevel[world] = data.ProfitLive[world].LevelsNum - 1;
            save.speedMultiplierLevel[world] = data.SpeedMultiplierLive[world].LevelsNum - 1;
            save.SetQueueLevel(0, driveway.QueueLevelsNum - 1, world);
            save.SetCarSpawnLevel(0, driveway.CarSpawnDelayLevelsNum - 1, world);
            save.SetModelsLevel(0, Math.Min(5, driveway.CarModelsNum - 1), world);
            save.mallLevel[world] = data.Mall[world].LevelsNum - 1;
            save.tyreLevel[world] = data.TyreShop[world].LevelsNum - 1;
            save.truckWashOpened[world] = true;
            save.truckWashUpgradeIndex[world] = 3;
            save.truckWashLevel[world] = data.TruckUpgrades[world].LevelsNum - 1;
            save.truckSpawnLevel[world] = data.TruckUpgrades[world].GenSpeedLvlNum - 1;
            save.truckProfitLevel[world] = data.TruckProfits[world].LevelsNum - 1;
        }
    }

    /// <summary>Sets a wash's capacity level with the two levels that its purchases would have raised on the way.</summary>
    public static void SetCapacity(DataHolder data, int world, int level)
    {
        var save = data.settings;
        save.capacityLevel[world] = level;
        save.profitMultiplierLevel[world] = data.CapacityLive[world].LevelsWithMultiplier.Count(listed => listed <= level);
        // The final mark only fills the bar and starts no stage, so it is left out. With marks 0,
        // 5 and 15, level 4 gives stage 0, and levels 5 and 15 both give 1.
        save.washUpgradeIndex[world] = data.levelTimes.WashProgressLevels[..^1].Count(stage => stage <= level) - 1;
    }
}

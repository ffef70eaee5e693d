namespace Zorvid.Game;

/// <summary>Brings what a loaded save holds out of range to the nearest valid value, and leaves all else alone.</summary>
internal static class SaveRepair
{
    /// <summary>What can be mended as soon as the file is read.</summary>
    public static void MendShapes(PlayerGlobalSettings save)
    {
        save.curField = Math.Clamp(save.curField, 0, PerWorld.Count - 1);
        save.NewCountryCounter = Math.Clamp(save.NewCountryCounter, 0, PerWorld.Count - 1);
        save.queueCapacityLevel = PerWorld.Padded(save.queueCapacityLevel);
        save.carSpawnLevel = PerWorld.Padded(save.carSpawnLevel);
        save.carModelsLevel = PerWorld.Padded(save.carModelsLevel);
        save.truckWashOpened = PerWorld.Padded(save.truckWashOpened);
        RaiseNegatives(save);
        RaiseNegatives(save.missions);

        var statistics = save.rpsHolder;
        statistics.Pad();
        for (int world = 0; world < PerWorld.Count; world++)
        {
            // Washes that took no time would model an infinite income, and so a level that is never reached.
            if (statistics.unitCounter[world] <= 0 || statistics.unitTimes[world] <= 0)
                (statistics.unitCounter[world], statistics.unitTimes[world]) = (0, 0);
        }
    }

    /// <summary>What can be mended only once the balance tables are chosen.</summary>
    public static void ClampLevels(PlayerGlobalSettings save, DataHolder data)
    {
        save.level = Math.Min(save.level, data.levelTimes.LevelsAmount);
        save.curField = Math.Min(save.curField, data.OpenedWorlds() - 1);
        for (int world = 0; world < PerWorld.Count; world++)
        {
            var driveway = data.BoxBlockLive[world];
            Clamp(save.queueCapacityLevel[world], driveway.index, driveway.QueueLevelsNum);
            Clamp(save.carSpawnLevel[world], driveway.index, driveway.CarSpawnDelayLevelsNum);
            Clamp(save.carModelsLevel[world], driveway.index, driveway.CarModelsNum);
            Clamp(save.profitMultiplierLevel, world, data.ProfitMultiplierLive[world].LevelsNum);
            Clamp(save.profitLevel, world, data.ProfitLive[world].LevelsNum);
            Clamp(save.speedMultiplierLevel, world, data.SpeedMultiplierLive[world].LevelsNum);
            Clamp(save.capacityLevel, world, data.CapacityLive[world].MaxCapacity);
            Clamp(save.washUpgradeIndex, world, data.levelTimes.WashProgressLevels.Length - 1);
            Clamp(save.mallLevel, world, data.Mall[world].LevelsNum);
            Clamp(save.tyreLevel, world, data.TyreShop[world].LevelsNum);
            Clamp(save.truckProfitLevel, world, data.TruckProfits[world].LevelsNum);
            Clamp(save.truckWashLevel, world, data.TruckUpgrades[world].LevelsNum);
            Clamp(save.truckSpawnLevel, world, data.TruckUpgrades[world].GenSpeedLvlNum);
            // The looks are: unbuilt, built, and one for each listed size level.
            Clamp(save.truckWashUpgradeIndex, world, 2 + data.levelTimes.TruckVisUpgrades.Length);
        }
    }

    private static void Clamp(Dictionary<int, int>? table, int key, int levels)
    {
        if (table is not null && table.TryGetValue(key, out int level))
            table[key] = Math.Clamp(level, 0, levels - 1);
    }

    /// <summary>No level, count or amount of the save is ever below zero.</summary>
    private static void RaiseNegatives(object record)
    {
        foreach (var member in record.GetType().GetFields())
        {
            if (member.GetValue(record) is < 0 or < 0f)
                member.SetValue(record, 0);
        }
    }
}

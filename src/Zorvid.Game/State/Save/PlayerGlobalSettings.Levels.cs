/*
 * Gives access to the save's progress fields and level tables. The Cur properties pass curField to
 * the matching Get method, so their answer changes as soon as curField does. Those methods read
 * through PerWorld.Entry, which gives 0 or false for a world without an entry. Setters store
 * whatever they are given: levels are bounded elsewhere, by SaveRepair.ClampLevels.
 */
namespace Zorvid.Game;

// "Cur" and the plain setters mean the world on screen. Reading a world creates its entry; only SetCapacityLevel saves.
public sealed partial class PlayerGlobalSettings
{
    public int Level { get => level; set => level = value; }

    public float Points { get => points; set => points = value; }

    /// <summary>
    /// Writes the field directly, so unlike MoneyCounter.AddToNumber it neither raises
    /// updateBuyButton nor starts the running display.
    /// </summary>
    public float Money { get => money; set => money = value; }

    public float RpsSumm { get => rpsSumm; set => rpsSumm = value; }

    public float NextLevelCap { get => nextLevelCap; set => nextLevelCap = value; }

    public float NextLevelReward { get => nextLevelReward; set => nextLevelReward = value; }

    public float PrevLevelCap { get => prevLevelCap; set => prevLevelCap = value; }

    public float PrevLevelReward { get => prevLevelReward; set => prevLevelReward = value; }

    public int CurProfitMultiplierLevel => GetProfitMultiplierLevel(curField);

    /// <summary>
    /// With curField 2 and no entry, an increment reads 0, which creates the entry, then stores 1
    /// under key 2.
    /// </summary>
    public int ProfitMultiplierLevel { get => CurProfitMultiplierLevel; set => profitMultiplierLevel[curField] = value; }

    public int CurProfitLevel => GetProfitLevel(curField);

    public int ProfitLevel { get => CurProfitLevel; set => profitLevel[curField] = value; }

    public int CurSpeedMp => GetSpeedMultiplier(curField);

    public int SpeedMultiplier { get => CurSpeedMp; set => speedMultiplierLevel[curField] = value; }

    public int CurCapacityLevel => GetCapacityLevel(curField);

    public int CapacityLevel { get => CurCapacityLevel; set => capacityLevel[curField] = value; }

    public int CurWashUpgradeIndex => GetWashUpgradeIndex(curField);

    public int WashUpgradeIndex { get => CurWashUpgradeIndex; set => washUpgradeIndex[curField] = value; }

    public int CurMallLevel => GetMallLevel(curField);

    public int MallLevel { get => CurMallLevel; set => mallLevel[curField] = value; }

    public int CurTyreLevel => GetTyreLevel(curField);

    public int TyreLevel { get => CurTyreLevel; set => tyreLevel[curField] = value; }

    public int CurTruckProfitLevel => GetTruckProfitLevel(curField);

    public int TruckProfitLevel { get => CurTruckProfitLevel; set => truckProfitLevel[curField] = value; }

    public int CurTruckWashUpgradeIndex => GetTruckWashUpgradeIndex(curField);

    public int TruckWashUpgradeIndex { get => CurTruckWashUpgradeIndex; set => truckWashUpgradeIndex[curField] = value; }

    public int GetProfitMultiplierLevel(int world) => profitMultiplierLevel.Entry(world);

    public int GetProfitLevel(int world) => profitLevel.Entry(world);

    /// <summary>
    /// Returns the zero-based level, not a factor to multiply by.
    /// </summary>
    public int GetSpeedMultiplier(int world) => speedMultiplierLevel.Entry(world);

    public int GetCapacityLevel(int world) => capacityLevel.Entry(world);

    public int GetWashUpgradeIndex(int world) => washUpgradeIndex.Entry(world);

    public int GetMallLevel(int world) => mallLevel.Entry(world);

    public int GetTyreLevel(int world) => tyreLevel.Entry(world);

    public int GetTruckProfitLevel(int world) => truckProfitLevel.Entry(world);

    public int GetTruckWashUpgradeIndex(int world) => truckWashUpgradeIndex.Entry(world);

    public void SetCapacityLevel(int world, int value)
    {
        capacityLevel[world] = value;
        // Comes after the store so that the file gets the new level. It writes the whole save,
        // including any other changes still only in memory.
        SaveToDefaultPath();
    }

    public int GetTruckWashLevel(int world) => truckWashLevel.Entry(world);

    public void SetTruckWashLevel(int world, int value) => truckWashLevel[world] = value;

    public int GetTruckSpawnLevel(int world) => truckSpawnLevel.Entry(world);

    public void SetTruckSpawnLevel(int world, int value) => truckSpawnLevel[world] = value;

    public bool IsTruck2Active(int world) => truck2Active.Entry(world);

    /// <summary>
    /// Only switches on; ResetPrestige replaces the table to switch it off.
    /// </summary>
    public void SetTruck2Active(int world) => truck2Active[world] = true;

    /// <summary>
    /// The outer store is an array, so a world outside it throws instead of gaining an entry. Its
    /// slots start null, also after a prestige, and the table is created on first use.
    /// </summary>
    public int GetQueueLevel(int index, int world) => (queueCapacityLevel[world] ??= []).Entry(index);

    /// <summary>
    /// All three arguments are ints, so a swapped order still compiles: (0, 3, 1) stores level 3
    /// for road box 0 of world 1.
    /// </summary>
    public void SetQueueLevel(int index, int level, int world) => (queueCapacityLevel[world] ??= [])[index] = level;

    public int GetCarSpawnLevel(int index, int world) => (carSpawnLevel[world] ??= []).Entry(index);

    public void SetCarSpawnLevel(int index, int level, int world) => (carSpawnLevel[world] ??= [])[index] = level;

    public int GetModelsLevel(int index, int world) => (carModelsLevel[world] ??= []).Entry(index);

    public void SetModelsLevel(int index, int level, int world) => (carModelsLevel[world] ??= [])[index] = level;
}

namespace Zorvid.Game;

// A world is complete when there is nothing left to buy in it.
public sealed partial class DataHolder
{
    /// <summary>Reports the world on screen, if it is complete.</summary>
    public void CheckWorldComplete()
    {
        int world = settings.curField;
        if (IsWashComplete(world) && IsDrivewayComplete(world) && AreFacilitiesComplete(world) && IsTruckWashComplete(world))
            analytics.LogWorldCompleted(world);
    }

    private static bool IsLast(int level, int levels) => level >= levels - 1;

    private bool IsWashComplete(int world) =>
        IsLast(settings.GetSpeedMultiplier(world), SpeedMultiplierLive[world].LevelsNum)
        && IsLast(settings.GetProfitLevel(world), ProfitLive[world].LevelsNum)
        && IsLast(settings.GetCapacityLevel(world), CapacityLive[world].MaxCapacity);

    private bool IsDrivewayComplete(int world)
    {
        var driveway = BoxBlockLive[world];
        return IsLast(settings.GetQueueLevel(driveway.index, world), driveway.QueueLevelsNum)
            && AreAllCarsUnlocked(world)
            && IsLast(settings.GetCarSpawnLevel(driveway.index, world), driveway.CarSpawnDelayLevelsNum);
    }

    private bool AreAllCarsUnlocked(int world)
    {
        if (!Config.Car_DealerShip())
            return IsLast(settings.GetModelsLevel(BoxBlockLive[world].index, world), BoxBlockLive[world].CarModelsNum);
        // Every showroom model unlocked, rather than counting them against the draw lists: those hold each model as often as
        // its weight, trucks and legendary cars too, so with our weights the two counts could never be equal.
        return mapChanger is not null && mapChanger.mapCars[world].pool.settings.cars.All(car => !car.IsInShowroom || car.IsUnlocked());
    }

    private bool AreFacilitiesComplete(int world) =>
        IsLast(settings.GetMallLevel(world), Mall[world].LevelsNum) && IsLast(settings.GetTyreLevel(world), TyreShop[world].LevelsNum);

    private bool IsTruckWashComplete(int world) =>
        !Config.Zezoroz_2nd()
        || (IsLast(settings.GetTruckWashLevel(world), TruckUpgrades[world].LevelsNum)
            && IsLast(settings.GetTruckProfitLevel(world), TruckProfits[world].LevelsNum)
            && IsLast(settings.GetTruckSpawnLevel(world), TruckUpgrades[world].GenSpeedLvlNum));
}

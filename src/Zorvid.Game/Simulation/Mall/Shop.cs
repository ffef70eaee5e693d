namespace Zorvid.Game;

/// <summary>One parking slot of the mall.</summary>
public sealed class Shop : ServiceSlot
{
    /// <summary>Where the car's path enters the slot.</summary>
    public Junction entranceNode = null!;

    /// <summary>Taken, from the moment a car chooses the slot until that car pays.</summary>
    public bool occupied;

    protected override float StaySeconds => data.levelData.shopTime;

    protected override float LevelProfit => data.Mall[curMap].Profits[settings.GetMallLevel(curMap)];

    protected override Vector3 LabelOffset => new(0, 10, 0);

    /// <summary>Frees the slot. A stay that is still running ends unpaid, since its car has left the road.</summary>
    public void Vacate()
    {
        occupied = false;
        if (!washing)
            return;
        StopAllRoutines();
        EndStay();
    }

    protected override void Release(CarController car)
    {
        car.LeaveMall();
        data.missions.AddCarsInMall();
    }
}

namespace Zorvid.Game;

/// <summary>The service place of the tyre shop. Its <see cref="ServiceSlot.currentCar"/> is promised at the main exit.</summary>
public sealed class Tyre : ServiceSlot
{
    /// <summary>The door through which a served car leaves.</summary>
    public Animator animToOpen = null!;

    protected override float StaySeconds => data.levelData.tyreShopTime;

    protected override float LevelProfit => data.TyreShop[curMap].Profits[settings.GetTyreLevel(curMap)];

    protected override Vector3 LabelOffset => new(-25, 10, 0);

    public override void SetWashing(CarController car)
    {
        washes.GetTyreShop(curMap).inZone = false;
        base.SetWashing(car);
    }

    protected override void Release(CarController car)
    {
        car.currentShop = -1;
        car.Node.LocalScale = car.meshes.startScale;
        animToOpen.SetTrigger(TyreDoorTrigger.Open);
        data.missions.AddTyreShopCars();
    }
}

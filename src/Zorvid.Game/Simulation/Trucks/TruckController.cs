namespace Zorvid.Game;

/// <summary>A truck: it drives to the foot of the truck wash, rides the lift, is washed and pays.</summary>
public sealed class TruckController : AbstractCar
{
    private const float PauseAtFoot = 1;

    private TruckWashAnim TruckWash => selector.GetTruckWash(curMap);

    public override float FullSpeed()
    {
        if (fromShop)
            return data.levelData.moveSpeed;
        return Node.Tag == TagHolder.monsterTruck ? data.levelData.truckMoveSpeed : Boosted(data.levelData.truckMoveSpeed);
    }

    public override void CheckTouch()
    {
        if (state == CarState.forward)
            TryTouchBoost();
    }

    public override void ResetAll() => ResetVehicle(TruckWash.downSpline);

    public override void EndCarShop() => Node.SetActive(false);

    /// <summary>Drives off the lift onto the wash path.</summary>
    public void StartUpMovement()
    {
        var wash = TruckWash;
        Node.SetParent(parent, keepWorldPose: true);
        follower.Restart(wash.upSplines[wash.CurWashLevel()]);
        follower.Enter(wash.exitNode, 0);
        follower.Speed = 0;
        follower.Enabled = true;
        state = CarState.washing;
    }

    /// <summary>Returns the truck to its pool from wherever it is, the lift included. Its pause at the foot ends with it.</summary>
    public void EndUpSpline()
    {
        Node.SetActive(false);
        if (Node.Parent != parent)
            Node.SetParent(parent, keepWorldPose: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        follower.EndReached += EndOfPath;
    }

    protected override void OnEnable() => ResetAll();

    protected override void OnFrame()
    {
        Accelerate();
        CheckCollisionOtherCar();
        CheckTouch();
    }

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Tag != TagHolder.endTrigger || state == CarState.toEnd)
            return;
        state = CarState.toEnd;
        TruckWash.SetMoney(this);
        SetMud(0);
    }

    private void Accelerate()
    {
        if (state == CarState.wait)
            follower.Speed = 0;
        else
            SteerSpeed(FullSpeed(), data.levelData.truckAccelSpeed * 10);
    }

    private void CheckCollisionOtherCar()
    {
        if (front.touched)
            DecreaseToMinimal();
    }

    private void EndOfPath()
    {
        // A showroom truck's path is none of the truck wash's business.
        if (fromShop)
            return;
        if (state == CarState.forward)
            EndDownSpline();
        else
            EndUpSpline();
    }

    private void EndDownSpline()
    {
        ClearTouchBoost();
        state = CarState.wait;
        meshes.SetTrails(false);
        follower.Enabled = false;
        var foot = TruckWash.carDownPos;
        Node.Position = foot.Position;
        Node.Forward = -foot.Right;
        After(PauseAtFoot, StartUpAnim);
    }

    private void StartUpAnim()
    {
        TruckWash.StartMoveUp(this);
        meshes.SetTrails(thisRend == meshes.f1Rend);
    }
}

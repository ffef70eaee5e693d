namespace Zorvid.Game;

/// <summary>
/// An ordinary car, a VIP vehicle or a showroom car. This file holds its state machine; each service has a file of its own.
/// </summary>
public sealed partial class CarController : AbstractCar
{
    /// <summary>The distance over which a car slows to a halt at its wash point.</summary>
    private const float WashApproach = 5;
    private const float SparkleSeconds = 5;

    public Animator anim = null!;

    /// <summary>The body parts of a VIP vehicle.</summary>
    public MeshRenderer[] monsterRenderers = [];

    /// <summary>The bay that the car took; it is kept after the wash, until the next reset.</summary>
    public Wash? targetWash;
    public int targetWashIndex = -1;

    /// <summary>The car no longer slows down for vehicles ahead.</summary>
    public bool noCollision;

    /// <summary>The car has been released from a jam area and is not held again.</summary>
    public bool wasInJunk;

    /// <summary>The zone ahead that the car waits to enter, standing at its stop line; null while it may go on.</summary>
    public MergeZone? givingWay;

    private float[] monsterMudLevels = [];

    /// <summary>The "stop" animation has been fired since the car last accelerated in its line.</summary>
    private bool animPlayed;

    /// <summary>Behind another vehicle the car slows to its full speed divided by this.</summary>
    private int stopSpeedMod;

    public delegate void OnPushOnCar();

    /// <summary>Raised when a tap boosts a car.</summary>
    public static event OnPushOnCar? onPushOnCar;

    public bool IsVip { get; private set; }

    private QueueMaster Queue => line.GetCon(curMap);

    public override void ResetAll()
    {
        LeaveMall();
        curMap = data.SetCurMap(Node);
        ResetVehicle(Queue.mainSpline);
        noCollision = wasInJunk = highLevelUp = monsterIsReadyToWash = tyreChecked = shopChecked = false;
        targetWashIndex = currentLine = currentShop = -1;
        targetWash = null;
        givingWay = null;
        liftShaft = null;
        follower.Speed = FullSpeed();
        stopSpeedMod = Random.Int(5, 9);
        if (!IsVip)
            return;
        SetVipMud(1);
        anim.SetBool(IsMoving, true);
    }

    /// <summary>Ends the car's run and returns it to its pool.</summary>
    public void DisableGO()
    {
        LeaveMall();
        givingWay = null;
        follower.ClearAddress();
        Queue.RemoveCar(this);
        state = CarState.forward;
        Node.Position = Queue.start.Position;
        Node.SetActive(false);
    }

    public override void EndCarShop() { }

    public override float FullSpeed()
    {
        float speed = data.MoveSpeed();
        if (fromShop || IsVip)
            return speed;
        return Boosted(speed) + (state == CarState.toWash ? data.levelData.toWashSpeedPlus : 0);
    }

    public void Accelerate() => SteerSpeed(FullSpeed(), data.levelData.accelSpeed * 10);

    public void FullStop()
    {
        if (!animPlayed)
            anim.SetTrigger("stop");
        animPlayed = true;
        follower.Speed = 0;
    }

    public void NoCollision() => noCollision = wasInJunk = true;

    /// <summary>Starts the timer that ends the sparkles.</summary>
    public void DisableClean() => StartRoutine(_DisableClean());

    public override void CheckTouch()
    {
        if (IsVip)
            TapVip();
        else if (TryTouchBoost())
            onPushOnCar?.Invoke();
    }

    public void CheckCollisionOtherCar()
    {
        // Slowing toward a crawl would set a parked car rolling, out of the slot that is serving it.
        bool parked = follower.Speed == 0 && state is CarState.toShop or CarState.toTyreShop;
        if (parked || state == CarState.waitToEnd)
            return;
        if (state == CarState.toLine)
        {
            if (front.touched && !noCollision)
                DecreaseToMinimal();
            return;
        }
        if (front.touched && !noCollision)
            DecreaseSpeed();
        KeepBehind();
    }

    public void DecreaseSpeed() => SteerSpeed(FullSpeed() / stopSpeedMod, FullSpeed() * 10);

    /// <summary>
    /// Slowing alone lets a fast car creep into a slower or a standing one, so a car never goes faster toward a vehicle in its
    /// sensor than that vehicle moves away. A car released from a jam area passes those still held in it, as it always has.
    /// </summary>
    private void KeepBehind()
    {
        var (heading, ahead) = (Node.Forward, front.Ahead);
        for (int i = 0; i < ahead.Count; i++)
        {
            var other = ahead[i];
            if (!other.Node.ActiveInHierarchy || (noCollision && other.state == CarState.waitToEnd) || YieldsTo(other))
                continue;
            float away = MathF.Max(0, Vector3.Dot(other.Node.Forward, heading) * other.follower.Speed);
            follower.Speed = MathF.Min(follower.Speed, away);
        }
    }

    /// <summary>
    /// Two vehicles that each have the other in their sensor would wait for each other for ever, so one of them does not:
    /// any order that both see alike will do, and their places are one.
    /// </summary>
    private bool YieldsTo(AbstractCar other)
    {
        var (mine, theirs) = (Node.Position, other.Node.Position);
        return other.front.Ahead.Contains(this) && (mine.X, mine.Z).CompareTo((theirs.X, theirs.Z)) > 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        IsVip = Node.Tag == TagHolder.monsterTruck;
        monsterMudLevels = Array.ConvertAll(monsterRenderers, part => part.Material.GetFloat(matID));
        follower.EndReached += DisableGO;
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case CarState.forward:
                Accelerate();
                break;
            case CarState.toLine:
                MoveInLine();
                break;
            case CarState.searchWash:
                SearchWash();
                break;
            case CarState.toWash or CarState.washing or CarState.toEnd:
                MoveOnWashing();
                break;
            case CarState.moveUp:
                MoveUp();
                break;
            case CarState.moveDown:
                MoveDown();
                break;
            case CarState.toShop:
                MoveToShop();
                break;
            case CarState.toTyreShop:
                MoveToTyreShop();
                break;
            case CarState.monsterWash or CarState.waitToEnd:
                follower.Speed = 0;
                break;
        }
        CheckTouch();
        CheckCollisionOtherCar();
        if (givingWay is not null)
            follower.Speed = 0;
    }

    /// <summary>Leaves a share of the dirt that it arrived with on each of the VIP vehicle's parts.</summary>
    private void SetVipMud(float share)
    {
        for (int i = 0; i < monsterRenderers.Length; i++)
            monsterRenderers[i].Material.SetFloat(matID, monsterMudLevels[i] * share);
    }

    private void MoveOnWashing()
    {
        if (state == CarState.washing)
            follower.Speed = targetWash!.CarSpeed();
        else if (state == CarState.toWash
            && Vector3.Distance(Node.Position, targetWash!.washPoint.Position) is <= WashApproach and var distance)
            follower.Speed = distance * FullSpeed() / WashApproach;
        else
            Accelerate();
    }

    private IEnumerable<Wait> _DisableClean()
    {
        for (float shown = 0; shown < SparkleSeconds;)
        {
            if (cleanSparklesParticle.ActiveInHierarchy)
                shown += Time.Delta;
            yield return Wait.Frame;
        }
        cleanSparklesParticle.SetActive(false);
    }
}

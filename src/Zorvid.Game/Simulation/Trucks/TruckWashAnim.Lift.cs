namespace Zorvid.Game;

public sealed partial class TruckWashAnim
{
    /// <summary>The time that a truck has to drive off the lift.</summary>
    private const float PauseAtTop = 2;
    private const float ShortRide = 0.5f;

    /// <summary>The lift's travel time when trucks come in quick succession.</summary>
    public float elevTime;

    /// <summary>Where the lift stops at the ground.</summary>
    public Node elevDown = null!;

    private readonly Queue<TruckController> truckQueue = new();
    private Routine? ride;

    /// <summary>The lift is down and free.</summary>
    public bool isElevatorDown { get; private set; }

    /// <summary>The truck that the lift is carrying up.</summary>
    public TruckController? curTruck { get; private set; }

    public Node GetCurElevator() => CurLevel.elevator;

    /// <summary>The time of one ride, chosen so that the lift is down again before the next truck comes.</summary>
    public float GetElevTime()
    {
        float interval = data.TruckUpgrades[curMap].GenSpeeds[settings.GetTruckSpawnLevel(curMap)];
        float fitted = (interval - 3) * 0.5f - 0.2f;
        return fitted > ShortRide ? fitted : MathF.Min(elevTime, ShortRide);
    }

    /// <summary>Queues a truck for the lift.</summary>
    public void StartMoveUp(TruckController truck)
    {
        truckQueue.Enqueue(truck);
        StartRoutine(WaitForPlace());
    }

    private IEnumerable<Wait> WaitForPlace()
    {
        while (!isElevatorDown)
            yield return Wait.Frame;
        if (truckQueue.TryDequeue(out var truck))
            StartRide(ElevUp(truck));
    }

    private IEnumerable<Wait> ElevUp(TruckController truck)
    {
        curTruck = truck;
        truck.Node.SetParent(GetCurElevator(), keepWorldPose: true);
        foreach (var wait in MoveLift(elevDown, CurLevel.elevUp))
            yield return wait;
        curTruck = null;
        truck.StartUpMovement();
        yield return Wait.Seconds(PauseAtTop);
        foreach (var wait in ElevDown())
            yield return wait;
    }

    private IEnumerable<Wait> ElevDown()
    {
        GetCurElevator().Position = CurLevel.elevUp.Position;
        while (!Maths.Approximately(CurLevel.wash.LocalScale, Vector3.One))
            yield return Wait.Frame;
        foreach (var wait in MoveLift(CurLevel.elevUp, elevDown))
            yield return wait;
        isElevatorDown = true;
    }

    private IEnumerable<Wait> MoveLift(Node from, Node to)
    {
        var lift = GetCurElevator();
        for (float t = 0; t <= GetElevTime();)
        {
            t += Time.Delta;
            lift.Position = Maths.Lerp(from.Position, to.Position, t / GetElevTime());
            yield return Wait.Frame;
        }
        lift.Position = to.Position;
    }

    private void LowerLift() => StartRide(ElevDown());

    private void StartRide(IEnumerable<Wait> steps)
    {
        ride?.Stop();
        isElevatorDown = false;
        ride = StartRoutine(steps);
    }

    /// <summary>Forgets the queue and sends the lift down empty: its ride would carry off a truck that is back in the pool.</summary>
    private void ResetLift()
    {
        truckQueue.Clear();
        curTruck = null;
        LowerLift();
    }
}

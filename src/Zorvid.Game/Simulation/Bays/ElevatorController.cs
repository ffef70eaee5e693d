namespace Zorvid.Game;

/// <summary>An open lift: a platform that follows its car up or down, and after a pause returns to its home height.</summary>
public sealed class ElevatorController : Component
{
    /// <summary>A platform's height counts downward, four units to each unit that its car rises.</summary>
    public const float UnitsPerOffset = 4;

    /// <summary>Moves along its local y. The triggers, which are this component's children, stay where they are.</summary>
    public Node platform = null!;

    /// <summary>The platform's home is the upper height.</summary>
    public bool startUp;

    private DataHolder data = null!;
    private WashConSelector washes = null!;
    private float waitTime;

    public enum ElevatorState
    {
        /// <summary>Idle, and returning home.</summary>
        toStart,
        up,
        down,
    }

    public ElevatorState state { get; private set; }

    public CarController? car { get; private set; }

    private float Home => startUp ? data.levelData.elevatorYUp : data.levelData.elevatorYDown;

    private float Height
    {
        get => platform.LocalPosition.Y;
        set => platform.LocalPosition =
            platform.LocalPosition with { Y = Math.Clamp(value, data.levelData.elevatorYUp, data.levelData.elevatorYDown) };
    }

    public void Construct(DataHolder _data, WashConSelector _washes) => (data, washes) = (_data, _washes);

    public void SetMove(CarController car, bool up) => (this.car, state) = (car, up ? ElevatorState.up : ElevatorState.down);

    /// <summary>Puts the platform home. Any rider has just been returned to its pool, so the ride ends too.</summary>
    public void ResetElev()
    {
        EndRide();
        Height = Home;
    }

    protected override void OnFirstFrame()
    {
        washes.GetWashCon(data.SetCurMap(Node)).resetElevators += ResetElev;
        ResetElev();
    }

    protected override void OnFrame()
    {
        var tuning = data.levelData;
        if (car is not null)
        {
            Height = tuning.elevatorYDown - UnitsPerOffset * car.follower.Offset.Y;
            if (Maths.Approximately(Height, state == ElevatorState.up ? tuning.elevatorYUp : tuning.elevatorYDown))
                EndRide();
        }
        else if ((waitTime += Time.Delta) > tuning.elevatorWaitTime)
        {
            Height = Maths.MoveTowards(Height, Home, data.MoveSpeed() * Time.Delta);
        }
    }

    private void EndRide() => (car, state, waitTime) = (null, ElevatorState.toStart, 0);
}

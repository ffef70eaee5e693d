namespace Zorvid.Game;

// Riding the lifts. A car rises by its own offset from the path; a platform only follows it.
public sealed partial class CarController
{
    private const float ClosedLiftRollSpeed = 2.7f;
    private const float ClosedLiftExitJump = 4;
    private const float DescentRollSpeed = 1;

    /// <summary>The car took the closed lift.</summary>
    private bool highLevelUp;

    /// <summary>The closed lift's shaft that the car is in, if any.</summary>
    public LiftShaft? liftShaft;

    private float LiftSpeed => FullSpeed() / 1.5f;

    public void MoveUp()
    {
        var tuning = data.levelData;
        if (!highLevelUp)
        {
            follower.Speed = 0;
            if (RideTo(tuning.ElevatorDelta() / ElevatorController.UnitsPerOffset, LiftSpeed))
                state = CarState.toWash;
            return;
        }

        follower.Speed = ClosedLiftRollSpeed;
        if (!RideTo(targetWashIndex < BayRules.FirstThirdFloorBay ? tuning.floor2offset : tuning.floor3offset, tuning.closedElevatorSpeed))
            return;
        follower.Move(ClosedLiftExitJump);
        state = CarState.toWash;
        EnableVision(true, false);
    }

    public void MoveDown()
    {
        // In a closed lift a car waits above the one below it until that one has driven on, and stops rolling meanwhile.
        float height = follower.Offset.Y, lowest = liftShaft?.LowestFor(this) ?? 0;
        float next = MathF.Max(Maths.MoveTowards(height, 0, LiftSpeed * Time.Delta), MathF.Min(height, lowest));
        follower.Speed = next == height && next > 0 ? 0 : DescentRollSpeed;
        follower.Offset = new Vector2(0, next);
        if (next > 0)
            return;
        state = CarState.toEnd;
        if (highLevelUp)
            EnableVision(true, true);
    }

    /// <summary>Shows or hides the body and the exhaust, and with <paramref name="cleanParticles"/> the sparkles.</summary>
    public void EnableVision(bool b, bool cleanParticles)
    {
        // The body in use, not the one that the bonus calls for: the racing look reaches the cars one per frame.
        thisRend.Node.SetActive(b);
        smokeParticle.SetActive(b);
        if (cleanParticles)
            cleanSparklesParticle.SetActive(b);
        glowParticle.SetActive(false);
    }

    private void BoardLift(BoxCollider trigger, CarState ride)
    {
        if (state == ride || trigger.Node.Parent?.Find<ElevatorController>() is not { } lift)
            return;
        lift.SetMove(this, ride == CarState.moveUp);
        state = ride;
    }

    /// <summary>True once the car is at that height.</summary>
    private bool RideTo(float height, float speed)
    {
        follower.Offset = new Vector2(0, Maths.MoveTowards(follower.Offset.Y, height, speed * Time.Delta));
        return follower.Offset.Y == height;
    }
}

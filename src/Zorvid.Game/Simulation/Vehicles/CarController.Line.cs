namespace Zorvid.Game;

// Waiting in a line, and taking and leaving a bay.
public sealed partial class CarController
{
    /// <summary>How far behind the rear marker of the car ahead a car stops.</summary>
    private const float LineGap = 5;

    /// <summary>How near the line's end a car asks for a bay.</summary>
    private const float GateReach = 2;

    /// <summary>The line that the car joined, kept after it has left it; -1 before.</summary>
    public int currentLine = -1;

    private QueueController Line => Queue.lines[currentLine];

    public void SetToLine(int i)
    {
        state = CarState.toLine;
        currentLine = i;
        Line.AddCar(this);
        follower.Enter(Queue.toLineNodes[i], 1);
    }

    public void MoveInLine()
    {
        if (front.touched)
            return;
        if (DistanceBetweenNext() < LineGap && !Line.FirstInLine(this))
        {
            FullStop();
        }
        else
        {
            animPlayed = false;
            Accelerate();
        }
        if (DistanceToLineEnd() < GateReach && targetWashIndex == -1 && !SetTargetWash())
            FullStop();
    }

    public float DistanceBetweenNext() => Vector3.Distance(front.Node.Position, Line.nextBack(this));

    public float DistanceToLineEnd() => Vector3.Distance(front.Node.Position, Line.nodes.endLine.Position);

    /// <summary>Takes the lowest free bay, if there is one and the car's line may use it.</summary>
    public bool SetTargetWash()
    {
        var washes = selector.GetWashCon(curMap);
        if (!washes.hasFree || targetWashIndex != -1)
        {
            Line.gateScript.SetClose();
            return false;
        }
        if (!CanMoveToWash(washes.freeWashIndex))
            return false;

        Line.gateScript.SetOpen();
        targetWash = washes.freeWash!;
        targetWash.occupied = true;
        targetWashIndex = washes.freeWashIndex;
        follower.Enter(Line.nodes.washJunction, JuncWashIndex());
        state = CarState.toWash;
        Queue.RemoveCar(this);
        washes.CheckFreeWash();
        front.touched = false;
        return true;
    }

    public bool CanMoveToWash(int washIndex) =>
        BayRules.MayUse(
            settings.GetCapacityLevel(curMap), washIndex, currentLine, Queue.Line0Empty(), Queue.Line1Empty(), Queue.Line2Empty());

    /// <summary>The connection of the line's wash junction that leads to the free bay.</summary>
    public int JuncWashIndex()
    {
        var washes = selector.GetWashCon(curMap);
        return BayRules.Connection(washes.WashElement(), washes.freeWashIndex);
    }

    /// <summary>Routes the washed car to the exit road.</summary>
    /// <param name="level">The capacity level at which its wash began.</param>
    public void ContinueMove(int level)
    {
        var nodes = Line.nodes;
        var node = BayRules.isFourWashes(level) && targetWashIndex >= 2 ? nodes.juncBack : nodes.juncExit;
        if (nodes.juncOuterExit is { } outer && follower.Path is { } path && outer.LiesOn(path))
            node = outer;
        follower.Enter(node, node.Connections.Count - 1);
        state = CarState.toEnd;
        Queue.RemoveCar(this);
    }

    private void SearchWash()
    {
        if (SetTargetWash())
            return;
        if (targetWashIndex == -1)
            FullStop();
        else
            state = CarState.toWash;
    }
}

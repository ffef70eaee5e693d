namespace Zorvid.Game;

/// <summary>Where a way into a <see cref="MergeZone"/> begins: a car stops here until the zone lets it in.</summary>
public sealed class MergeStopLine : Component
{
    public MergeZone zone = null!;

    /// <summary>Which way into the zone this line is on; cars of one way may pass together.</summary>
    public int way;

    /// <summary>If set, only a car whose path ends here stops at the line; others cross it on their way elsewhere.</summary>
    public Node? destination;

    private const float Tolerance = 0.25f;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Tag != TagHolder.car || other.Node.Find<CarController>() is not { } car)
            return;
        if (destination is null || car.follower.Path is not { } path || Vector3.Distance(path.End, destination.Position) <= Tolerance)
            zone.Arrive(car, way);
    }
}

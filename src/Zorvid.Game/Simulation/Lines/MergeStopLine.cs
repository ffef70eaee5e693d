namespace Zorvid.Game;

/// <summary>Where a way into a <see cref="MergeZone"/> begins: a car stops here until the zone lets it in.</summary>
public sealed class MergeStopLine : Component
{
    public MergeZone zone = null!;

    /// <summary>Which way into the zone this line is on; cars of one way may pass together.</summary>
    public int way;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Tag == TagHolder.car && other.Node.Find<CarController>() is { } car)
            zone.Arrive(car, way);
    }
}

namespace Zorvid.Game;

/// <summary>A box along a main way with no stop line, from which a <see cref="MergeZone"/> sees its cars coming.</summary>
public sealed class MergeLookout : Component
{
    public MergeZone zone = null!;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Node.Find<CarController>() is { } car)
            zone.Notice(car);
    }

    protected override void OnTriggerExit(BoxCollider other)
    {
        if (other.Node.Find<CarController>() is { } car)
            zone.Forget(car);
    }
}

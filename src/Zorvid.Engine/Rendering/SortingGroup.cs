namespace Zorvid.Engine;

/// <summary>Lifts its node and all below it out of the normal draw order, to be drawn above the interface; a higher order is further in front.</summary>
public sealed class SortingGroup(string layer, int order) : Component
{
    public string Layer { get; } = layer;

    public int Order { get; } = order;
}

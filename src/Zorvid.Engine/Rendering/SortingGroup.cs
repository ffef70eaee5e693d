namespace Zorvid.Engine;

/// <summary>
/// Asks for its node to be drawn above the interface. Only the lessons add one, and since none ever starts, the desktop's
/// renderer does not look for it.
/// </summary>
public sealed class SortingGroup(string layer, int order) : Component
{
    public string Layer { get; } = layer;

    public int Order { get; } = order;
}

namespace Zorvid.Game;

/// <summary>One world's building effects, from the smallest wash to the largest.</summary>
public sealed class MapEffects
{
    public List<Node> Effects = [];
}

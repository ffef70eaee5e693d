namespace Zorvid.Engine;

/// <summary>A recipe for a tree of nodes that is made at run time, known by a component on its root.</summary>
public sealed class Template<T>(Func<T> build) where T : Component
{
    /// <summary>Makes a copy under the parent and injects it. A root that the recipe left inactive stays so.</summary>
    public T Instantiate(Node parent)
    {
        var instance = build();
        instance.Node.SetParent(parent);
        return instance;
    }
}

namespace Zorvid.Engine;

/// <summary>A component that lives on a rectangle.</summary>
public abstract class Widget : Component
{
    public RectNode Rect => (RectNode)Node;
}

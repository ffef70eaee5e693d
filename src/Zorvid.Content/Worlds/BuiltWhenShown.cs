namespace Zorvid.Content;

/// <summary>
/// Puts off building something that is only for show until its node is first active. Most of the sixteen washes never are.
/// </summary>
public sealed class BuiltWhenShown(Action<Node> build) : Component
{
    protected override void OnCreate()
    {
        // Built apart and then attached, so that no component comes to life before it is wired.
        var content = new Node("Content");
        build(content);
        Node.AddChild(content);
    }
}

namespace Zorvid.Game;

/// <summary>Runs an action when its node's collider is tapped: what a button's binding is to the interface.</summary>
public sealed class TapBinding(Action tapped) : Component
{
    private InputManager input = null!;
    private BoxCollider col = null!;

    public void Construct(InputManager _input) => input = _input;

    protected override void OnCreate() => col = Node.Get<BoxCollider>();

    protected override void OnFrame()
    {
        if (input.CheckHitCollider(col))
            tapped();
    }
}

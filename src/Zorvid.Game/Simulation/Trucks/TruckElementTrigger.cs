namespace Zorvid.Game;

/// <summary>Sets a machine of the truck wash going when a truck enters this trigger.</summary>
public sealed class TruckElementTrigger : Component
{
    public const string Trigger = "anim";

    public Animator anim = null!;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Tag == TagHolder.car)
            anim.SetTrigger(Trigger);
    }
}

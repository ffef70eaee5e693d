namespace Zorvid.Game;

/// <summary>Sets a machine of the truck wash going when a truck enters this trigger.</summary>
public sealed class TruckElementTrigger : CarTrigger
{
    public const string Trigger = "anim";

    public Animator anim = null!;

    protected override void OnCarEnter() => anim.SetTrigger(Trigger);
}

namespace Zorvid.Game;

/// <summary>Switches a bay's brushes, dryer, wheel steam and roller as a car reaches it.</summary>
public sealed class SpinnersTrigger : CarTrigger
{
    public WashAnimation washAnim = null!;

    /// <summary>This box starts the dryer and the steam that it is marked for; otherwise it stops them.</summary>
    public bool open;
    public bool forDryer, wheelSteam, activateMonolit;
    public bool enableSpinnersOnOpen = true;
    public bool enableSpinnersOnClose, disableSpinners;

    protected override void OnCarEnter()
    {
        if (!open && disableSpinners)
            washAnim.RunSpinners(false);
        if (open ? enableSpinnersOnOpen : enableSpinnersOnClose)
            washAnim.RunSpinners(true);
        if (forDryer)
        {
            washAnim.dryerAnim.Fire(open ? "OnPos" : "stop");
            washAnim.dryerPS.Switch(open);
        }
        if (wheelSteam)
            washAnim.wheelSteamPS.Switch(open);
        if (activateMonolit)
            washAnim.RunMonolit(true);
    }
}

/*
 * Entry fires the door's open trigger and, if disableSpinners is set, takes the brushes back; exit
 * fires the close trigger and raises the roller through washAnim.
 */
namespace Zorvid.Game;

/// <summary>Holds a bay's door open while a car passes.</summary>
public sealed class DoorTrigger : CarTrigger
{
    public WashAnimation washAnim = null!;
    public bool disableSpinners;

    protected override void OnCarEnter()
    {
        washAnim.doorAnim.Fire("Open");
        if (disableSpinners)
            washAnim.RunSpinners(false);
    }

    protected override void OnCarExit()
    {
        washAnim.doorAnim.Fire("Close");
        washAnim.RunMonolit(false);
    }
}

namespace Zorvid.Game;

/// <summary>Starts and stops effects of its own as a car comes and goes.</summary>
public sealed class ParticlesPlayer : CarTrigger
{
    public Animator? upTowerAnim;

    /// <summary>The animator gets "up" when the car leaves, instead of "down" when it enters.</summary>
    public bool animOnExit;
    public ParticleEmitter[] PlayEnter = [], StopEnter = [], PlayExit = [], StopExit = [];

    protected override void OnCarEnter()
    {
        if (!animOnExit)
            upTowerAnim?.SetTrigger("down");
        PlayEnter.Switch(true);
        StopEnter.Switch(false);
    }

    protected override void OnCarExit()
    {
        if (animOnExit)
            upTowerAnim?.SetTrigger("up");
        PlayExit.Switch(true);
        StopExit.Switch(false);
    }
}

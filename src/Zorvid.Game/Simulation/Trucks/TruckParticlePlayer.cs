namespace Zorvid.Game;

/// <summary>A machine's particles, started and stopped by the events of its animation.</summary>
public sealed class TruckParticlePlayer : Component
{
    public ParticleEmitter ps = null!;
    public ParticleEmitter[] extraPS = [];

    public void AnimationStart()
    {
        ps.Play();
        foreach (var extra in extraPS)
            extra.Play();
    }

    public void AnimationEnd()
    {
        ps.Stop();
        foreach (var extra in extraPS)
            extra.Stop();
    }
}

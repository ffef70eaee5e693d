namespace Zorvid.Game;

/// <summary>Switching machinery in a way that leaves alone what is hidden or already running.</summary>
internal static class MachineControls
{
    public static void Fire(this Animator? animator, string trigger)
    {
        if (animator is { Node.ActiveInHierarchy: true })
            animator.SetTrigger(trigger);
    }

    public static void Switch(this ParticleEmitter emitter, bool on)
    {
        if (on == emitter.IsPlaying)
            return;
        if (on)
            emitter.Play();
        else
            emitter.Stop();
    }

    public static void Switch(this ParticleEmitter[] emitters, bool on)
    {
        foreach (var emitter in emitters)
            emitter.Switch(on);
    }
}

/*
 * Fires the haptic and animator triggers together, then ignores further calls until a timed
 * routine sets the shared flag again.
 */
namespace Zorvid.Game;

/// <summary>The feedback to a tap on the road, played at most once per <see cref="delay"/>.</summary>
public sealed class RoadTapEffect : Component
{
    public float delay = 1;

    private bool isAllowed = true;
    private Animator localAnim = null!;
    private Haptics haptics = null!;

    public void Construct(Haptics _haptics) => haptics = _haptics;

    public void ShowRoadEffect()
    {
        if (!isAllowed)
            return;
        haptics.Strong();
        localAnim.SetTrigger("Restart");
        localAnim.SetTrigger("Go");
        StartRoutine(Delay());
    }

    protected override void OnFirstFrame() => localAnim = Node.Get<Animator>();

    private IEnumerable<Wait> Delay()
    {
        // An iterator's body runs only once advanced, so the block starts at the routine's first
        // step, not at the Delay() call.
        isAllowed = false;
        yield return Wait.Seconds(delay);
        isAllowed = true;
    }
}

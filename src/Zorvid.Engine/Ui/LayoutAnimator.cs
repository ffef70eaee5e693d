namespace Zorvid.Engine;

/// <summary>
/// Eases its rectangle's position or scale from where it is, in unscaled time, and goes on while the rectangle is hidden.
/// One animation runs at a time: starting another, like <see cref="Cancel"/>, drops the first with its completion action.
/// </summary>
public sealed class LayoutAnimator : Widget
{
    private Vector2 from;
    private Vector2 to;
    private bool scaling;
    private float duration;
    private float elapsed;
    private Action? completed;
    private bool listed;

    public bool IsAnimating { get; private set; }

    /// <summary>Moves to an anchored position.</summary>
    public void MoveTo(Vector2 position, float seconds, Action? done = null) =>
        Begin(Rect.AnchoredPosition, position, false, seconds, done);

    /// <summary>Moves until <see cref="RectNode.Centre"/> is at a point.</summary>
    public void MoveCentreTo(Vector2 centre, float seconds, Action? done = null) =>
        MoveTo(Rect.AnchoredPosition + centre - Rect.Centre, seconds, done);

    public void ScaleTo(float scale, float seconds, Action? done = null) => Begin(new(Rect.Scale), new(scale), true, seconds, done);

    public void Cancel() => (IsAnimating, completed) = (false, null);

    internal static void AdvanceAll(Scene scene)
    {
        var running = scene.LayoutAnimations;
        for (int i = 0, count = running.Count; i < count; i++)
            scene.Host.Guard(running[i], static animator => animator.Advance());
        running.RemoveAll(static animator => !(animator.listed = animator.IsAnimating));
    }

    private void Begin(Vector2 start, Vector2 target, bool scale, float seconds, Action? done)
    {
        (from, to, scaling, duration, elapsed, completed, IsAnimating) = (start, target, scale, seconds, 0, done, true);
        if (!listed)
            Scene.LayoutAnimations.Add(this);
        listed = true;
    }

    private void Advance()
    {
        if (!IsAnimating)
            return;
        elapsed += Time.UnscaledDelta;
        bool arrived = elapsed >= duration - 1e-4f;
        float eased = scaling && to.X > from.X ? Ease.OutBack(elapsed / duration) : Ease.Out(elapsed / duration);
        var value = arrived ? to : from + (to - from) * eased;
        if (scaling)
            Rect.Scale = value.X;
        else
            Rect.AnchoredPosition = value;
        if (!arrived)
            return;
        var done = completed;
        Cancel();
        done?.Invoke();
    }
}

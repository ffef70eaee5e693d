namespace Zorvid.Engine;

/// <summary>
/// Endless movement for the eye alone: before each picture the pose gets the game time, in seconds, since the node was shown.
/// </summary>
public sealed class Motion(Action<float> pose) : Component
{
    private double shownAt;

    protected internal override void OnEnable() => shownAt = Time.Elapsed;

    protected internal override void OnBeforeDraw() => pose((float)(Time.Elapsed - shownAt));
}

namespace Zorvid.Engine;

/// <summary>An action that a follower runs as it passes a share (0..1) of its path.</summary>
public sealed class PathTrigger(float percent)
{
    public float Percent { get; } = percent;

    public Action? Action { get; set; }
}

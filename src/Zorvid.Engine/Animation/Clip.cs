namespace Zorvid.Engine;

/// <summary>
/// An animation written as a function: <paramref name="Pose"/> gets the share played (0..1) and sets whatever it moves.
/// A clip that is not looped holds its last pose, or hands over to <see cref="Next"/>.
/// </summary>
public sealed record Clip(float Duration, Action<float> Pose, bool Loop = false)
{
    public Clip? Next { get; init; }

    /// <summary>Actions run as the clip passes a share of its length, whether or not anything is drawn.</summary>
    public (float At, Action Action)[] Events { get; init; } = [];
}

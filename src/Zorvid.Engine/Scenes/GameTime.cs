namespace Zorvid.Engine;

/// <summary>The frame clock. Every frame is one fixed step, however fast the machine draws.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 60;
    public const float FixedStep = 1f / FramesPerSecond;

    private double sceneLoadedAt;

    /// <summary>The rate of game time; a change takes effect from the next frame.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers, in seconds.</summary>
    public float Delta { get; private set; } = FixedStep;

    public float UnscaledDelta => FixedStep;

    /// <summary>The real time between the last two pictures, for a frame-rate readout. Set by whoever draws.</summary>
    public float DrawDelta { get; set; } = FixedStep;

    public long Frame { get; private set; }

    /// <summary>Game time since the program started, in seconds.</summary>
    public double Elapsed { get; private set; }

    public double UnscaledElapsed => (double)Frame / FramesPerSecond;

    public float SinceSceneLoad => (float)(Elapsed - sceneLoadedAt);

    internal void Advance()
    {
        Frame++;
        Delta = FixedStep * Scale;
        Elapsed += (double)Scale / FramesPerSecond;
    }

    internal void MarkSceneLoaded() => sceneLoadedAt = Elapsed;
}

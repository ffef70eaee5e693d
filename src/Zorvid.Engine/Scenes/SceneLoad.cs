namespace Zorvid.Engine;

/// <summary>A scene being built, one stage a frame, while the current one goes on running.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress rests while activation is held back.</summary>
    private const float BuiltProgress = 0.9f;

    private readonly IEnumerator<float> stages;
    private bool built;

    internal SceneLoad(Scene scene, IEnumerable<float> stages)
    {
        Scene = scene;
        this.stages = stages.GetEnumerator();
    }

    /// <summary>While false, the built scene waits and the load is not done.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal Scene Scene { get; }

    /// <summary>True when the scene is to take over now.</summary>
    internal bool Advance()
    {
        built = built || !stages.MoveNext();
        IsDone = built && AllowActivation;
        Progress = IsDone ? 1 : BuiltProgress * (built ? 1 : stages.Current);
        return IsDone;
    }
}

namespace Zorvid.Engine;

/// <summary>What a host runs: the long-lived objects and the scenes.</summary>
public interface IApplication
{
    /// <summary>Builds and binds the objects that live for the whole run.</summary>
    void BuildProject(Scene project);

    /// <summary>Builds the scene of <see cref="Scene.Index"/> in stages, yielding the share done (0..1) after each.</summary>
    IEnumerable<float> BuildScene(Scene scene);
}

/*
 * Gives the engine tests a host with no game in it: Stage hands its build action to the host as
 * the scene's content, and Witness records the engine's calls as short lines. Witnesses sharing
 * one list show their order relative to each other.
 */
namespace Zorvid.Tests;

/// <summary>A bare host whose scenes a test builds itself.</summary>
internal sealed class Stage : IApplication
{
    private readonly Action<Scene> build;

    public Stage(Action<Scene> build)
    {
        // Must come before the Host is made, because its constructor already builds the first
        // scene through this field.
        this.build = build;
        Host = new Host(this, Platform.Services(""), new Screen(540, 960), seed: 1);
    }

    public TestPlatform Platform { get; } = new();

    public Host Host { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Host.Step();
    }

    void IApplication.BuildProject(Scene project) { }

    IEnumerable<float> IApplication.BuildScene(Scene scene)
    {
        // Being an iterator, this runs only when the host enumerates the result.
        build(scene);
        yield return 1;
    }
}

/// <summary>Writes down what happens to it.</summary>
internal sealed class Witness(string name, List<string> diary) : Component
{
    public Action? EachFrame { get; init; }

    protected override void OnCreate() => diary.Add($"{name} created");

    protected override void OnEnable() => diary.Add($"{name} enabled");

    protected override void OnDisable() => diary.Add($"{name} disabled");

    protected override void OnFirstFrame() => diary.Add($"{name} first frame");

    /// <summary>
    /// An exception from the action goes straight to the engine, which is how tests provoke a
    /// fault.
    /// </summary>
    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnTriggerEnter(BoxCollider other) => diary.Add($"{name} met {other.Node.Name}");

    protected override void OnTriggerExit(BoxCollider other) => diary.Add($"{name} left {other.Node.Name}");
}

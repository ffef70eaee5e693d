namespace Zorvid.Content;

/// <summary>The game as a host runs it. One instance serves one host, since the design assets carry run-time state.</summary>
/// <param name="configUrl">The configuration document's address; null for the one that ships with the game.</param>
/// <param name="debug">Selects the debug build.</param>
public sealed class ZorvidApp(string? configUrl = null, bool debug = false) : IApplication
{
    public GameAssets Assets { get; } = new(configUrl);

    public void BuildProject(Scene project) => Assets.Install(project);

    public IEnumerable<float> BuildScene(Scene scene)
    {
        if (scene.Index == GameScene.Index)
            return GameScene.Build(scene, Assets, debug);
        LoaderScene.Build(scene);
        return [];
    }
}

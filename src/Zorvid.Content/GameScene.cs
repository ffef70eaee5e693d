namespace Zorvid.Content;

/// <summary>The scene that the game is played in: a camera, four worlds and the interface.</summary>
public static class GameScene
{
    public const int Index = 1;

    /// <summary>Builds in stages, yielding the share done for the loading bar.</summary>
    public static IEnumerable<float> Build(Scene scene, GameAssets assets, bool debug)
    {
        var parts = new SceneParts(scene, assets, debug);
        scene.Container.Bind(parts);
        new MainInstaller().InstallBindings(scene.Container);
        CameraRig.Build(parts);
        Hud.Build(parts);
        yield return 0.1f;

        for (int index = 0; index < World.Count; index++)
        {
            BuildWorld(parts.Worlds[index] = new World(parts, index));
            yield return 0.1f + 0.2f * (index + 1);
        }

        // The managers start after the worlds, whose first frames they rely on.
        scene.AddRoot(parts.Managers);
        UpgradeScreens.Build(parts);
        ProgressionScreens.Build(parts);
        BonusScreens.Build(parts);
        Lessons.Build(parts);
        DebugScreens.Build(parts);
    }

    private static void BuildWorld(World world)
    {
        Scenery.Build(world);
        WashSite.Build(world);
        Driveway.Build(world);
        MallSite.Build(world);
        TyreShopSite.Build(world);
        VipSite.Build(world);
        TruckWashSite.Build(world);
        DealershipSite.Build(world);
    }
}

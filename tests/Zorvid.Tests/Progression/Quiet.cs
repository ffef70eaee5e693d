namespace Zorvid.Tests;

/// <summary>Games in which no car arrives, so that every change of the balance is the one under test.</summary>
internal static class Quiet
{
    public static TestGame Start(Action<PlayerGlobalSettings>? save = null, string? config = null) =>
        Start(new GameSetup { Save = save, Config = config });

    public static TestGame Start(GameSetup setup) => TestGame.Start(setup).WithoutTraffic();

    public static TestGame WithoutTraffic(this TestGame game)
    {
        foreach (var world in game.Parts.Worlds)
            world.Spawner.Node.SetActive(false);
        return game;
    }

    /// <summary>Taps a button and waits for whatever panel it moves.</summary>
    public static void TapAndWait(this TestGame game, Button button)
    {
        game.Tap(button);
        game.Run(0.5f);
    }

    public static void HammerBack(this TestGame game, Node panel)
    {
        for (int presses = 0; panel.ActiveSelf && presses < 20; presses++)
            game.PressBack();
        game.Run(0.5f);
    }

    /// <summary>The "placement" of every event of that name so far.</summary>
    public static string[] Placements(this TestGame game, string name) =>
        [.. game.Platform.Events.Where(sent => sent.Name == name).Select(sent => (string)sent.Parameters!["placement"])];
}

using System.CommandLine;
using Newtonsoft.Json;

namespace Zorvid.Workbench;

/// <summary>What a game holds at one moment.</summary>
/// <param name="Levels">The level of everything that can be bought.</param>
/// <param name="Worth">The balance and the prices of those levels together, which no purchase changes.</param>
/// <param name="Complaints">Whatever the game has logged.</param>
internal sealed record Holdings(int[] Levels, float Money, double Worth, List<string> Complaints);

/// <summary>
/// The process that the crash check kills: the real game, buying and saving without a pause. It prints its holdings as it
/// starts and after every write that it relies on.
/// </summary>
internal static class CrashVictim
{
    public const string Name = "crash-victim";

    public static Command Create()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(Name) { folder };
        command.Hidden = true;
        command.SetAction(given => Run(given.GetValue(folder)!));
        return command;
    }

    private static void Run(string folder)
    {
        // At the last level everything is open. The level is in the file before the first report, and so before any kill.
        bool isNew = !File.Exists(Path.Combine(folder, PlayerGlobalSettings.FileName));
        using var game = TestGame.Start(new GameSetup
        {
            DataFolder = folder,
            Data = isNew ? data => data.settings.level = data.levelTimes.LevelsAmount : null,
        });
        var player = new ScriptedPlayer(game);
        if (isNew)
            player.Save.SaveToDefaultPath();
        Report();

        game.Parts.Managers.Add(new ConstantSaver(player.Save));
        while (player.Cheapest() is { } item)
        {
            // No more than the price is given, so that single precision cannot hide the loss of one.
            game.Parts.Money.AddToNumber(MathF.Max(0, 1.01f * item.Offer().Price - player.Save.money));
            player.Save.SaveToDefaultPath();
            Report();
            player.Buy(item);
        }

        void Report() => Console.WriteLine(JsonConvert.SerializeObject(new Holdings(
            [.. player.Purchases.Select(item => item.Offer().Level)],
            player.Save.money,
            player.Save.money + player.Purchases.Sum(item => item.Spent),
            game.Platform.Logged)));
    }

    /// <summary>Saves far more often than the missions do, so that most kills land inside a write.</summary>
    private sealed class ConstantSaver(PlayerGlobalSettings save) : Component
    {
        protected override void OnFrame() => save.SaveToDefaultPath();
    }
}

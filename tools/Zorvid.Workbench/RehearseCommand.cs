using System.CommandLine;

namespace Zorvid.Workbench;

/// <summary>Plays a first purchase without a window, so that a script can repeat it in a real one whatever the layout has become.</summary>
internal static class RehearseCommand
{
    /// <summary>Enough for most of the profit ladder, so that a click which counted twice, or not at all, shows in the save.</summary>
    private const float Savings = 100_000_000;

    public static Command Create()
    {
        var folder = new Option<string>("--data-dir") { Description = "Where the save to start from is written.", Required = true };
        var command = new Command("rehearse", "Writes a new save with some money, and prints where to click to buy an upgrade.") { folder };
        command.SetAction(given =>
        {
            using (var saved = TestGame.Start(new GameSetup { DataFolder = given.GetValue(folder), Save = save => save.money = Savings }))
                saved.Save.SaveToDefaultPath();

            using var game = TestGame.Start(save => save.money = Savings);
            var screen = game.Host.Screen;
            Console.WriteLine($"size={screen.Width}x{screen.Height}");
            var wash = game.Scene.Camera!.WorldToScreen(game.Bay(0).Node.Get<BoxCollider>().WorldCentre);
            Click("wash", wash);
            Click("buy", game.Scene.FindAll<UIDataSetter>().First(card => card.cardType == CardType.Profit).buyButton.Rect.ScreenCentre);
            return game.Save.profitLevel[0] == 1 ? 0 : 1;

            void Click(string name, Vector2 pixel)
            {
                Console.WriteLine($"{name}='{pixel.X:0} {screen.Height - pixel.Y:0}'");
                game.Tap(pixel);
                game.Run(2);
            }
        });
        return command;
    }
}

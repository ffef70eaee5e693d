/*
 * Opens each pop-up by a tap on the first button in its HUD slot, or by Back for the quit one, and
 * gives it a second to appear.
 */
namespace Zorvid.Workbench;

/// <summary>The countries, settings and quit pop-ups.</summary>
internal sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu-countries", new() { Data = data => Saves.FullyBuilt(data, worlds: 2) },
            game => Open(game, game.Parts.HudSlots.Countries)),
        new("menu-settings", new() { Save = save => save.sound = false }, game => Open(game, game.Parts.HudSlots.Settings)),
        new("menu-quit", new(), game =>
        {
            // No panel is open at this point, so Back asks about quitting.
            game.PressBack();
            game.Run(1);
        }),
    ];

    private static void Open(TestGame game, RectNode slot)
    {
        game.Run(10);
        game.Tap(slot.FindAll<Button>()[0]);
        game.Run(1);
    }
}

/*
 * Drives the hidden cheat controls and the frame time readout through the scene, as a player would
 * by tapping. A start without Debug must show neither, while one with Debug lets repeated presses
 * reveal a button that opens the cheat panel. The panel's buttons are then pressed in turn, and
 * their lasting effects are read back after a restart.
 */
namespace Zorvid.Tests;

public class CheatTests
{
    [Fact]
    public void The_release_build_ignores_the_gesture_and_shows_no_readout()
    {
        using var game = TestGame.Start();
        var gesture = game.Scene.FindAll<CheatsBehaviour>().Single();

        for (int press = 0; press < CheatsBehaviour.RevealingPresses; press++)
            game.Tap(((RectNode)gesture.Node).ScreenCentre);

        Assert.False(gesture.cheatButton.Node.ActiveSelf);
        Assert.Empty(game.Scene.FindAll<FPSDisplay>());
    }

    [Fact]
    public void The_gesture_reveals_the_cheat_button_and_one_more_press_hides_it()
    {
        using var game = TestGame.Start(new GameSetup { Debug = true });
        var gesture = game.Scene.FindAll<CheatsBehaviour>().Single();

        // Five presses reveal the button, the sixth hides it and starts the count afresh, so
        // presses 7 to 11 are the next five and reveal it again.
        for (int press = 1; press <= 11; press++)
        {
            game.Tap(gesture.Node.Get<Button>());
            Assert.Equal(press is 5 or 11, game.CanReach(gesture.cheatButton));
        }
    }

    [Theory]
    [InlineData(null, "DirtBonus DoubleMoney SpeedBoost")]
    [InlineData(BonusPlay.OlderSet, "DoubleMoney_old DoubleXp_old SpeedBoost")]
    public void The_panel_gives_money_levels_and_the_bonuses_of_the_set_in_use(string? config, string bonuses)
    {
        using var game = TestGame.Start(new GameSetup { Debug = true, Config = config });
        var (gesture, menu) = (game.Scene.FindAll<CheatsBehaviour>().Single(), game.Scene.FindAll<CheatMenu>().Single());
        // Before the panel has been opened the call must change nothing, so the level gained
        // further down can come only from the tap on its button.
        menu.AddLevel();
        Assert.Equal(0, game.Save.level);
        gesture.ShowCheatButton(true);
        game.Tap(gesture.cheatButton);

        // Close comes last because the other buttons have to be reachable while they are tapped.
        foreach (string name in new[] { "Level", "Bonuses", "Money", "Close" })
            game.Tap(menu.CheatBanners.FindAll<Button>().Single(button => button.Node.Name == name));

        // Sorting the type names makes the comparison independent of the order in which the scene
        // lists its bonuses.
        var running = game.Scene.FindAll<Bonus>().Where(bonus => bonus.isActive).Select(bonus => bonus.GetType().Name).Order();
        Assert.Equal(bonuses, string.Join(' ', running));
        Assert.False(game.Save.cheatsOn || menu.CheatBanners.ActiveSelf);
        game.Restart(crash: true);
        Assert.Equal(1, game.Save.level);
        Assert.True(game.Save.money >= 10_000_000);
    }

    [Fact]
    public void The_readout_settles_on_the_time_between_pictures()
    {
        using var game = TestGame.Start(new GameSetup { Debug = true });
        // 0.025 seconds are 25 ms, or 1 / 0.025 = 40 pictures a second; a hundred pictures give
        // the readout time to settle there.
        game.Host.Time.DrawDelta = 0.025f;
        for (int picture = 0; picture < 100; picture++)
            game.Host.PrepareToDraw();

        Assert.Equal("25.0 ms (40 fps)", game.Scene.FindAll<FPSDisplay>().Single().readout.Text);
    }
}

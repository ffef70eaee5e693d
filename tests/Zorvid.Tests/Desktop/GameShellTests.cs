/*
 * Drives GameShell through ShellRig and compares the diary of what reached the scene, along with
 * the number of frames run. Clicks go in first and take effect when Pass advances the shell,
 * whereas quitting acts at once. Time runs in steps of a sixtieth of a second, independent of the
 * rate of pictures unless a picture takes too long.
 */
using Zorvid.Desktop;

namespace Zorvid.Tests;

public sealed class GameShellTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);
    private static readonly Vector2 CloseButton = new(485, 905);

    private readonly ShellRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The last case is the stall: 20 pictures of half a second yield 300 steps, 15 each, so each
    /// of them counts for a quarter of a second.
    /// </summary>
    [Theory]
    [InlineData(144, 600)]
    [InlineData(59, 600)]
    [InlineData(7, 600)]
    [InlineData(2, 300)]
    public void Ten_seconds_are_the_same_steps_at_any_rate_of_pictures_but_a_stall_is_dropped(int picturesPerSecond, int steps)
    {
        rig.Pass(10, picturesPerSecond);

        Assert.Equal(steps, rig.Frames);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Clicks_that_arrive_together_in_a_slow_picture_are_a_tap_each(int clicks)
    {
        for (int click = 0; click < clicks; click++)
            rig.Click(Middle);
        rig.Pass(1, picturesPerSecond: 2);

        Assert.Equal(Enumerable.Repeat("tap", clicks), rig.Diary);
    }

    [Fact]
    public void While_the_player_is_away_nothing_runs_and_no_input_is_saved_up()
    {
        rig.Shell.SetFocus(true);
        rig.Shell.Press(0, Middle);
        rig.Pass(1);

        rig.Shell.SetFocus(false);
        rig.Shell.PressBack();
        rig.Click(Middle);
        rig.Pass(5);
        // The 60 steps come from the one second before the focus was lost.
        Assert.Equal(60, rig.Frames);

        rig.Shell.SetFocus(true);
        rig.Pass(1);
        Assert.Equal(["left", "returned"], rig.Diary);
    }

    [Fact]
    public void An_advert_suspends_the_game_and_holds_back_a_loss_of_focus_until_it_has_paid()
    {
        rig.ShowVideo();
        rig.Click(Middle);
        rig.Shell.PressBack();
        rig.Shell.SetFocus(false);
        rig.Pass(AdvertStandIn.RewardedSeconds - 0.2);
        Assert.Empty(rig.Diary);

        rig.Pass(1);

        Assert.Equal(["rewarded", "left"], rig.Diary);
        Assert.Equal(0, rig.Frames);
    }

    [Fact]
    public void Closing_an_advert_forfeits_the_reward_and_does_not_tap_the_game()
    {
        rig.ShowVideo();
        rig.Pass(1);

        rig.Click(CloseButton);
        rig.Pass(5);

        Assert.Equal(["forfeited"], rig.Diary);
        // Five seconds after closing give the 300 steps; the second under the advert adds none.
        Assert.Equal(300, rig.Frames);
    }

    [Fact]
    public void Quitting_under_an_advert_still_leaves_the_game()
    {
        rig.ShowVideo();

        rig.Shell.Quit();

        Assert.Equal(["forfeited", "left"], rig.Diary);
    }

    [Fact]
    public void A_wide_window_gets_bars_whose_clicks_are_no_taps()
    {
        var viewport = Viewport.Inside(1920, 960);
        Assert.Equal(new Viewport(600, 720, 960), viewport);
        // The bar's 600 come off x, and y is flipped: 610 - 600 = 10 and 960 - 20 = 940.
        Assert.Equal(new Vector2(10, 940), viewport.ToScreen(new Vector2(610, 20)));
        Assert.Equal(new Rect(0, 0, 720, 920), viewport.ToScreen(new Rect(0, 40, 1920, 920)));

        // This lands at x = -10, in the left bar.
        rig.Click(viewport.ToScreen(new Vector2(590, 20)));
        rig.Pass(1);

        Assert.Empty(rig.Diary);
    }
}

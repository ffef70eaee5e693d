/*
 * Checks the panels that lie over the game and the back key that closes them. OpenEveryPanel
 * stacks them all and returns one test per panel, topmost first, which the back key tests compare
 * with the number of presses. The remaining tests cover the quit dialog and the settings, and
 * restart the game as after a crash to prove that values were already saved.
 */
namespace Zorvid.Tests;

public class MenuTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_back_key_closes_one_panel_at_a_time_from_the_top_in_any_world(int world)
    {
        using var game = TestGame.Start(save => (save.level, save.nextLevelCap, save.curField) = (60, 1e15f, world));
        var panels = OpenEveryPanel(game);
        for (int closed = 1; closed <= panels.Length; closed++)
        {
            game.PressBack();
            game.Settle();
            // Panels before the count must be shut and the rest open: after 3 presses, indices 0
            // to 2 are closed and 3 onwards still show.
            Assert.Equal(panels.Select((_, index) => index >= closed), panels.Select(isOpen => isOpen()));
            Assert.False(Back(game).QuitFader.ActiveSelf);
        }

        // With nothing left to close, one more press brings up the quit dialog.
        game.PressBack();
        Assert.True(Back(game).QuitFader.ActiveSelf);
        Assert.Empty(game.Platform.Interstitials);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(11)]
    public void Hammering_the_back_key_pays_a_reward_once_and_leaves_no_panel_stuck(int framesBetween)
    {
        using var game = TestGame.Start(save => (save.level, save.nextLevelCap) = (60, 1e15f));
        var panels = OpenEveryPanel(game);
        int payments = 0;
        // The reward is stored in the save as well, and is large enough to stand out from ordinary
        // income.
        float balance = game.Save.money, reward = game.Save.prevLevelReward = 123_000;
        game.Parts.Money.updateBuyButton += () =>
        {
            // Compares each update with the one before, so small earnings never add up to a
            // payment: a rise of 500 is ignored, a rise of 123,000 counts.
            payments += game.Save.money - balance >= reward ? 1 : 0;
            balance = game.Save.money;
        };

        // At most 180 presses, and the loop ends sooner when the quit dialog shows that no panel
        // is left.
        for (int burst = 0; burst < 30 && !Back(game).QuitFader.ActiveSelf; burst++)
        {
            for (int press = 0; press < 6; press++)
            {
                game.PressBack();
                game.Step(framesBetween - 1);
            }
            game.Settle();
        }

        Assert.DoesNotContain(panels, isOpen => isOpen());
        Assert.Equal(1, payments);
    }

    [Fact]
    public void The_quit_dialog_ignores_the_back_key_and_quitting_saves()
    {
        using var game = TestGame.Start();
        var back = Back(game);
        // The first press opens the dialog and the second must neither close it nor quit, so the
        // stay button can still be tapped.
        for (int press = 0; press < 2; press++)
        {
            game.PressBack();
            game.Settle();
        }
        game.Tap(back.StayButton);
        game.Settle();
        Assert.False(back.QuitFader.ActiveSelf || game.Host.HasQuit);

        game.SetMoney(777);
        game.PressBack();
        game.Settle();
        game.Tap(back.QuitButton);
        Assert.True(game.Host.HasQuit);
        // Restarting as after a crash means the 777 can come only from the save made by quitting.
        game.Restart(crash: true);
        Assert.Equal(777, game.Save.money);
    }

    [Fact]
    public void The_settings_switches_are_saved_at_once_and_vibration_stops()
    {
        using var game = TestGame.Start();
        var settings = OpenSettings(game);
        foreach (var toggle in new[] { settings.vibroAnim, settings.soundAnim })
        {
            Assert.Equal("on", toggle.LastTrigger);
            game.Tap(((RectNode)toggle.Node).ScreenCentre);
            Assert.Equal("off", toggle.LastTrigger);
        }
        foreach (var link in settings.panel.FindAll<Button>()
            .Where(button => button.Node.Name is "PRIVACY" or "Privacy choices" or "SUPPORT"))
            game.Tap(link);
        // Two of the buttons lead to the privacy page. Sorting makes the result independent of the
        // order in which they are found.
        Assert.Equal(["privacy", "privacy", "support"], game.Platform.OpenedPages.Order());

        game.Restart(crash: true);
        // Clears what the first run recorded, so the check for vibrations covers only the
        // restarted game.
        game.Platform.ClearRecords();
        game.Open(Building.Wash);
        Assert.Equal((false, false), (game.Save.vibro, game.Save.sound));
        Assert.Empty(game.Platform.Vibrations);
        Assert.Equal("off", OpenSettings(game).vibroAnim.LastTrigger);
    }

    private static BackButtonManager Back(TestGame game) => game.Scene.FindAll<BackButtonManager>().Single();

    private static SettingsBanner OpenSettings(TestGame game)
    {
        game.Tap(game.Parts.HudSlots.Settings.FindAll<Button>().Single());
        game.Settle();
        return game.Parts.Settings;
    }

    /// <summary>Stacks up what no player could, and returns a test for each panel, the topmost first.</summary>
    private static Func<bool>[] OpenEveryPanel(TestGame game)
    {
        // The calls run from the bottom panel to the top one, the exact reverse of the list
        // returned below. A new panel has to be added at the matching place in both.
        var parts = game.Parts;
        var vip = parts.Washes.GetMonsterWash(game.Save.curField);
        game.Open(Building.TruckWash);
        parts.Banners.AnimateFacBannerUp();
        // Gives the hour away an income to pay out, so that the offline earnings panel appears.
        game.Save.rpsSumm = 1;
        game.Away(TimeSpan.FromHours(1));
        parts.Levelling.LvlUpPanelState(true, false);
        parts.Countries.InvokeBanner();
        parts.Missions.MissionsBannerState(true);
        parts.Settings.OpenBanner();
        parts.Rating.panel.SetActive(true);
        parts.CarShop.BannerState(true);
        vip.VipBannerState(true);
        parts.Prestige.PrestigePanelState(true);
        game.Settle();

        Node[] nodes =
        [
            parts.Prestige.PrestigeFader, vip.VipBanner, parts.CarShop.Fader, parts.Rating.panel, parts.Settings.panel,
            parts.Missions.MissionsFader, parts.Countries.StationsBanner, parts.Levelling.LvlUpPanel,
            parts.Levelling.offlineEarningsPanel, parts.Banners.FacilitiesBanner,
        ];
        // Each function reads the live state when called, so one array serves after each press.
        // The truck wash banner comes last and is known by a flag instead of a node.
        return [.. nodes.Select(node => (Func<bool>)(() => node.ActiveSelf)), () => parts.Banners.truckWashBannerOpened];
    }
}

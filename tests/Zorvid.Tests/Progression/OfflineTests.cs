/*
 * Checks what an absence earns and which reminders it leaves behind. Earning starts a game with an
 * income of 10 a second; Away, a Restart or a lost focus then makes the absence, and Collect takes
 * the offer and returns the balance. Offline time earns six tenths of the income, so the sums come
 * to 6 a second. Runs after a restart have traffic removed to keep washing income out of the
 * balance.
 */
namespace Zorvid.Tests;

public class OfflineTests
{
    /// <summary>What ten minutes earn at 10 a second.</summary>
    private const float TenMinutesPay = 3600;

    /// <summary>Starting takes a few frames, which are part of the absence.</summary>
    private const float StartUpPay = 3;

    private static readonly TimeSpan TenMinutes = TimeSpan.FromMinutes(10);

    /// <summary>
    /// 300 seconds pay 1800, while 299 or a clock set back pay nothing. Long absences stop at 7200
    /// seconds, or 43200; the bonus of 10 stretches that limit to 7920 seconds, or 47520, and
    /// leaves shorter absences alone. A multiplier of 0 counts as none. Offline_earnings does not
    /// affect an absence without closing.
    /// </summary>
    [Theory]
    [InlineData(299, "", 0)]
    [InlineData(300, "", 1800)]
    [InlineData(-5000, "", 0)]
    [InlineData(36000, "", 47520)]
    [InlineData(36000, "\"Missions\": false", 43200)]
    [InlineData(36000, "\"Offline_earningsCap\": false", 216000)]
    [InlineData(300, "\"Offline_earningsMultiplier\": 2", 3600)]
    [InlineData(300, "\"Offline_earningsMultiplier\": 0", 1800)]
    [InlineData(300, "\"Offline_earnings\": false", 1800)]
    public void A_return_pays_for_the_absence(int seconds, string config, float pay)
    {
        using var game = Earning(config);
        game.Data.levelData.OfflineDelay = 0;
        game.Save.missions.idleRevenuesBonus = 10;

        game.Away(TimeSpan.FromSeconds(seconds));

        Assert.Equal(pay > 0, game.Parts.Levelling.offlineEarningsPanel.ActiveSelf);
        Assert.Equal(pay, Collect(game));
    }

    [Fact]
    public void A_beginner_earns_nothing_offline()
    {
        using var game = Quiet.Start();
        game.Away(TenMinutes);
        Assert.Equal(0, Collect(game));
    }

    [Theory]
    [InlineData("", TenMinutesPay)]
    [InlineData("\"Offline_earnings\": false", 0)]
    public void Closing_and_starting_again_pays_once_even_after_a_crash(string config, float pay)
    {
        using var game = Earning(config);
        game.Restart(TenMinutes);
        float paid = Collect(game.WithoutTraffic());
        Assert.InRange(paid, pay, pay + StartUpPay);

        // Ten more minutes after a crash must add nothing, and the pay already collected must
        // still be there.
        game.Restart(TenMinutes, crash: true);

        Assert.Equal(paid, Collect(game.WithoutTraffic()));
    }

    [Fact]
    public void Time_played_after_a_short_absence_is_not_paid_as_absence_after_a_crash()
    {
        using var game = Earning();
        // Too short to pay, but it records a time of leaving. Coming back must cancel that, or the
        // crash below would be paid as ten minutes away.
        game.Away(TimeSpan.FromSeconds(5));
        game.Run(1);

        game.Restart(TenMinutes, crash: true);

        Assert.Equal(0, Collect(game.WithoutTraffic()));
    }

    [Fact]
    public void Closing_the_program_in_the_background_keeps_the_absence()
    {
        using var game = Earning();
        // The absence starts when focus is lost, not when the program closes, so both stretches of
        // ten minutes count.
        game.Host.SetFocus(false);
        game.Platform.UtcNow += TenMinutes;

        game.Restart(TenMinutes);

        Assert.InRange(Collect(game.WithoutTraffic()), 2 * TenMinutesPay, 2 * TenMinutesPay + StartUpPay);
    }

    /// <summary>
    /// A video triples the offer. A second paid absence adds its own share to whatever is open: 1 +
    /// 1 = 2, or 3 + 1 = 4 after a video. A short absence and a restart leave the offer as it was.
    /// </summary>
    [Theory]
    [InlineData("video", 3)]
    [InlineData("back key", 1)]
    [InlineData("short absence", 1)]
    [InlineData("second absence", 2)]
    [InlineData("second absence while the video's reward closes", 4)]
    [InlineData("quit", 1)]
    public void An_offer_is_never_lost_or_paid_twice(string next, int shares)
    {
        using var game = Earning();
        var levelling = game.Parts.Levelling;
        game.Away(TenMinutes);
        game.Run(0.5f);

        // The long case name holds both "video" and "absence", so it runs both steps, leaving
        // while the reward is still closing.
        if (next.Contains("video"))
            game.Tap(levelling.offlineRewardedVideoButton);
        if (next.Contains("absence"))
            game.Away(next == "short absence" ? TimeSpan.FromSeconds(5) : TenMinutes);
        if (next == "back key")
            game.HammerBack(levelling.offlineEarningsPanel);
        if (next == "quit")
            game.Restart();

        Assert.Equal(shares * TenMinutesPay, Collect(game.WithoutTraffic()));
    }

    [Fact]
    public void Reminders_cover_running_research_in_opened_worlds_and_the_offline_cap()
    {
        using var game = TestGame.Start(new GameSetup { Data = data => Saves.FullyBuilt(data, worlds: 2) });
        var pending = game.Platform.PendingNotifications;
        game.Host.SetFocus(false);
        // Reminders must be registered first; until then, losing focus schedules nothing.
        Assert.Empty(pending);
        game.Host.SetFocus(true);

        var now = game.Host.Platform.Now;
        game.Parts.Notifications.RegisterNotifications();
        // Only the research ending in 3 and in 5 hours earns a reminder: one has already ended,
        // and world 2 is not opened. The third reminder is for the offline limit of two hours.
        Epic(0, 0).unlockTime = now.AddHours(3);
        Epic(0, 1).unlockTime = now.AddHours(-1);
        Epic(1, 0).unlockTime = now.AddHours(5);
        Epic(2, 0).unlockTime = now.AddHours(7);
        game.Host.SetFocus(false);

        Assert.Equal(
            [(3, "Your EPIC"), (5, "Your EPIC"), (2, "Your Zorv")],
            pending.Select(reminder => ((int)(reminder.FireTime - now).TotalHours, reminder.Text[..9])));
        game.Host.SetFocus(true);
        Assert.Empty(pending);

        CarData Epic(int world, int index) =>
            game.World(world).Pool.settings.cars.Where(car => car.type == CarData.UnlockType.fromResearch).ElementAt(index);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("\"Notification\": false", 0)]
    [InlineData("\"Offline_earningsCap\": false", 0)]
    public void The_first_offline_offer_switches_reminders_on(string config, int reminders)
    {
        using var game = Earning(config);
        // Nothing registers reminders by hand here; the offer from this absence has to do it. The
        // one reminder is for the offline limit, so there is none with the limit off.
        game.Away(TenMinutes);

        game.Host.SetFocus(false);

        Assert.Equal(reminders, game.Platform.PendingNotifications.Count);
    }

    private static TestGame Earning(string config = "") =>
        Quiet.Start(save => (save.level, save.rpsSumm, save.nextLevelCap) = (1, 10, 1000), config);

    /// <summary>Takes the offer, if one is shown, and returns the balance.</summary>
    private static float Collect(TestGame game)
    {
        // The panel needs a moment to open. Checked too early, an offer would be missed and the
        // balance returned without it.
        game.Run(0.5f);
        if (game.Parts.Levelling.offlineEarningsPanel.ActiveSelf)
            game.TapAndWait(game.Parts.Levelling.closeButton);
        return game.Save.money;
    }
}

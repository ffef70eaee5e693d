/*
 * Checks when bonuses are offered, how a tap turns an offer into a running bonus, and how long
 * that bonus lasts. The first tests watch the shared slot in game.Parts.Bonuses, which holds one
 * offer at a time and waits between offers. The next ones tap an offer, directly or through a
 * confirmation, and read the videos and events recorded by game.Platform. The last three deal with
 * DoubleMoney, whose button is tapped without waiting for an offer, and with its tiers, absences
 * and countdown text.
 */
namespace Zorvid.Tests;

public class OfferTests
{
    [Fact]
    public void Offers_come_after_thirty_seconds_stand_for_eight_and_wait_for_a_video()
    {
        using var game = TestGame.Start();
        var slot = game.Parts.Bonuses;
        // Clears the slot, so that the first offer found below is one that came by the clock.
        slot.HideBonus();

        game.RunUntil(() => slot.bonusOnScreen);
        Assert.InRange(game.Host.Time.SinceSceneLoad, 30, 30.1f);
        var offered = slot.Offered!;
        Assert.Contains(offered.analyticName, game.Platform.Opportunities);
        Assert.Equal(offered.analyticName, game.Platform.Events.Single(sent => sent.Name == "bonus_displayed").Parameters!["bonus"]);
        game.Run(6);
        // Six of the eight seconds are gone, so a quarter of the ring is left: 2 / 8 = 0.25.
        Assert.Equal(0.25f, slot.mainButtonFill.FillAmount, 0.01f);
        game.Run(2.1f);
        Assert.False(slot.bonusOnScreen || game.CanReach(offered.bonusButton) || slot.ad.ActiveSelf || slot.FillBg.ActiveSelf);

        game.RunUntil(() => slot.bonusOnScreen);
        // The wait starts anew when an offer goes: 30 seconds, 8 on screen and 30 more make 68.
        Assert.InRange(game.Host.Time.SinceSceneLoad, 68, 68.2f);

        game.Platform.IsRewardedReady = false;
        // A minute is longer than the usual wait, so the offer is overdue and held back only by
        // the missing video. It then comes in the very next frame.
        game.Run(60);
        Assert.False(slot.bonusOnScreen);
        game.Platform.IsRewardedReady = true;
        game.Step();
        Assert.True(slot.bonusOnScreen);
    }

    [Fact]
    public void A_running_bonus_is_never_offered()
    {
        using var game = TestGame.Start(
            config: """ "RV_Formula1_Duration": 900, "RV_Lightning_Duration": 100, "Bonus_Time_Frequency": 2 """);
        var slot = game.Parts.Bonuses;
        slot.speedBoost._Bonus();
        slot.dirtBonus._Bonus();

        // While both bonuses run there is nothing to offer, so the first offer can come only once
        // the storm's 100 seconds are over.
        game.RunUntil(() => slot.bonusOnScreen);
        Assert.False(slot.dirtBonus.isActive);
        // Eight offers two seconds apart stay well inside the speed boost's 900 seconds, so the
        // storm must be the choice each time.
        for (int offer = 0; offer < 8; offer++)
        {
            Assert.Same(slot.dirtBonus, slot.Offered);
            slot.HideBonus();
            game.RunUntil(() => slot.bonusOnScreen);
        }
    }

    [Fact]
    public void Switched_off_bonuses_show_nothing()
    {
        using var game = TestGame.Start(config: """ "RV_Formula1": false, "RV_Lightning": false, "RV_Permanentx2": false """);
        // Long enough for the offers that would otherwise come at 30 and 68 seconds.
        game.Run(70);

        Assert.Equal(0, game.Sent("bonus_displayed"));
        Assert.DoesNotContain(game.Scene.FindAll<Bonus>(), bonus => bonus.rect.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(null, typeof(SpeedBoost), 20)]
    [InlineData(null, typeof(DirtBonus), 10)]
    [InlineData(BonusPlay.OlderSet, typeof(SpeedBoost), 20)]
    [InlineData(BonusPlay.OlderSet, typeof(DoubleMoney_old), 60)]
    [InlineData(BonusPlay.OlderSet, typeof(DoubleXp_old), 60)]
    public void A_tap_takes_the_offer_and_the_bonus_runs_for_its_time_at_17_ms_a_frame(string? config, Type kind, int seconds)
    {
        using var game = TestGame.Start(config: config);
        var bonus = (VideoBonus)game.Bonus(kind);
        game.AwaitOffer(bonus);

        game.Tap(bonus.bonusButton);

        Assert.Equal([bonus.GetName()], game.Platform.Videos);
        Assert.False(game.Parts.Bonuses.bonusOnScreen);
        Assert.True(bonus.isActive && bonus.ps.All(effect => effect.IsPlaying));
        // The storm shows no countdown. Comparing with true makes a missing timerObj count as not
        // showing.
        Assert.Equal(kind != typeof(DirtBonus), bonus.timerObj?.ActiveInHierarchy == true);
        long granted = game.Host.Time.Frame - 1;
        game.RunUntil(() => !bonus.isActive);
        // The bonus ends in the first frame in which its time is used up, so a part of a frame
        // counts as a whole one: 20 / 0.017 = 1176.5 gives 1177 frames.
        Assert.Equal(Math.Ceiling(seconds / 0.017), game.Host.Time.Frame - granted);
        Assert.False(bonus.ps.Any(effect => effect.IsPlaying) || bonus.timerObj?.ActiveSelf == true);
    }

    [Theory]
    [InlineData(typeof(SpeedBoost), "ad_speedboostPP_opened")]
    [InlineData(typeof(DirtBonus), "ad_lightningPP_opened")]
    public void With_confirmations_on_a_tap_asks_first(Type kind, string opened)
    {
        using var game = TestGame.Start(config: BonusPlay.Confirmations);
        var (slot, bonus) = (game.Parts.Bonuses, game.Bonus(kind));
        var (fader, reward, refuse) = bonus is SpeedBoost
            ? (slot.SpeedFader, slot.SpeedRewardBut, slot.SpeedNoButton)
            : (slot.StormFader, slot.StormRewardBut, slot.StormNoButton);

        // Refusing comes first, which also shows that a refused bonus is offered again and can
        // still be taken.
        foreach (var answer in new[] { refuse, reward })
        {
            game.AwaitOffer(bonus);
            game.Tap(bonus.bonusButton);
            game.Run(0.3f);
            // Holds in both rounds: the tap on the offer only opens the question, and the refusal
            // before it played nothing.
            Assert.Empty(game.Platform.Videos);
            game.Tap(answer);
            game.Run(0.3f);
            Assert.False(fader.ActiveSelf);
            Assert.Equal(answer == reward, bonus.isActive);
        }
        Assert.Equal(2, game.Sent(opened));
    }

    [Fact]
    public void Double_money_stacks_through_three_tiers()
    {
        using var game = TestGame.Start();
        var bonus = game.Bonus<DoubleMoney>();
        int starts = 0;
        bonus.startedEvent += () => starts++;
        Assert.Equal("FOR 5 MIN", bonus.TimeText.Text);

        (double Minutes, string Label)[] tiers = [(5, "FOR 15 MIN"), (19.5, "FOR 60 MIN"), (60, "FOR 60 MIN"), (60, "FOR 60 MIN")];
        // Each pass adds a tier to what is left: after about half a minute 4.5 + 15 = 19.5. The
        // third would make 79 but stops at 60, and so does the fourth.
        foreach (var (minutes, label) in tiers)
        {
            // The second tap falls into the lock.
            game.Tap(bonus.bonusButton);
            game.Tap(bonus.bonusButton);
            Assert.Equal(minutes, bonus.timer.TotalMinutes, 0.02);
            Assert.Equal(label, bonus.TimeText.Text);
            game.Run(29.4f);
        }

        // Eight taps but four videos, so the lock swallowed each second tap.
        Assert.Equal(4, game.Platform.Videos.Count);
        Assert.Equal(
            ["ad_x2money_5_shown", "ad_x2money_15_shown", "ad_x2money_60_shown", "ad_x2money_60_shown"],
            game.Platform.Events.Select(sent => sent.Name).Where(name => name.StartsWith("ad_x2")));
        // Adding time to a running bonus does not raise startedEvent again.
        Assert.Equal(1, starts);
    }

    [Fact]
    public void Only_the_first_absence_of_a_run_costs_double_money_nothing()
    {
        using var game = TestGame.Start();
        var bonus = game.Bonus<DoubleMoney>();

        // The second run shows that the free absence is granted anew with each start, not once per
        // game.
        for (int run = 0; run < 2; run++)
        {
            bonus._Bonus();
            game.Away(TimeSpan.FromHours(1));
            Assert.Equal(5, bonus.timer.TotalMinutes, 0.01);
            game.Away(TimeSpan.FromMinutes(2));
            Assert.Equal(3, bonus.timer.TotalMinutes, 0.01);
            // Ten minutes away exceed the three that are left, so the bonus ends and falls back to
            // its first tier.
            game.Away(TimeSpan.FromMinutes(10));
            Assert.Equal((false, 0, "FOR 5 MIN"), (bonus.isActive, bonus.bonusLevel, bonus.TimeText.Text));
        }
    }

    [Fact]
    public void The_countdown_shortens_its_form_as_time_runs_out()
    {
        using var game = TestGame.Start();
        var bonus = game.Bonus<DoubleMoney>();
        bonus._Bonus();

        foreach (var (seconds, text) in new[] { (3725, "01:02:05"), (3600, "00:00"), (125, "02:05"), (9.4, "09"), (0.6, "0") })
        {
            // Sets the time and redraws the text by hand, so no frame can take anything off in
            // between. Fractions are cut, not rounded: 9.4 shows 09 and 0.6 shows 0.
            bonus.timer = TimeSpan.FromSeconds(seconds);
            bonus.SetTime();
            Assert.Equal(text, bonus.timerText!.Text);
        }
    }
}

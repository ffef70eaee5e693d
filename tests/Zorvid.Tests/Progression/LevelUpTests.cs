/*
 * Checks levelling up: what the pop-up pays, how the cap for the next level is worked out, and
 * which advert or rating prompt follows. ReadyToLevel starts a game whose points already reach the
 * cap, so a tap on LvlUpButton levels up at once. The tests then end the pop-up in different ways
 * and compare the save, the buttons and what the test platform recorded.
 */
namespace Zorvid.Tests;

public class LevelUpTests
{
    private const float Reward = 500;

    /// <summary>
    /// Closing, going back or quitting pays one share of 500, a finished video six, or 3000. Both
    /// "quit" rows check that a reward still open is paid from the save.
    /// </summary>
    [Theory]
    [InlineData("close", 1)]
    [InlineData("video", 6)]
    [InlineData("skipped video", 1)]
    [InlineData("back key", 1)]
    [InlineData("quit", 1)]
    [InlineData("quit while closing", 1)]
    public void One_opening_of_the_pop_up_pays_once(string ending, int shares)
    {
        using var game = ReadyToLevel(1, "\"Interstitial_LevelUp\": false");
        var levelling = game.Parts.Levelling;
        game.Platform.FinishesVideos = ending == "video";
        game.TapAndWait(levelling.LvlUpButton);
        // Levels are saved from zero: level 1 becomes 2 and is shown as 3. The balance is still 0,
        // as nothing is paid until the pop-up ends.
        Assert.Equal(("LEVEL 3", "500", 0f), (levelling.CurLevelText.Text, levelling.lvlUpMoneyText.Text, game.Save.money));

        if (ending.EndsWith("video"))
            game.TapAndWait(levelling.rewardedVideoButton);
        // A skipped video leaves the pop-up open, so it still has to be closed. Tap does not wait,
        // so "quit while closing" restarts in the middle of the closing.
        if (ending is "close" or "skipped video" or "quit while closing")
            game.Tap(levelling.closeButtons[0]);
        if (ending == "back key")
            game.HammerBack(levelling.LvlUpPanel);
        if (ending.StartsWith("quit"))
            game.Restart();
        game.Run(1);

        Assert.Equal(Reward * shares, game.Save.money);
        Assert.False(game.Parts.Levelling.LvlUpPanel.ActiveSelf);
    }

    [Fact]
    public void A_crash_after_a_level_up_gives_no_second_one()
    {
        using var game = ReadyToLevel(1);
        game.Tap(game.Parts.Levelling.LvlUpButton);

        // Level 2 and zero points must have been saved by the tap itself; otherwise the old points
        // would offer the same level again.
        game.Restart(crash: true);

        Assert.Equal((2, 0f), (game.Save.level, game.Save.points));
        Assert.False(game.Parts.Levelling.LvlUpButton.Node.ActiveSelf);
    }

    [Fact]
    public void The_last_level_uses_the_last_time_and_offers_no_further_one()
    {
        using var game = ReadyToLevel(1);
        var table = game.Data.levelTimes;
        // Cut to exactly LevelsAmount entries, so after the level-up below the level is one past
        // the last index and the last time has to be used.
        table.Times = table.Times[..table.LevelsAmount];
        game.Save.level = table.LevelsAmount - 1;

        game.TapAndWait(game.Parts.Levelling.LvlUpButton);
        // Twice the cap, yet the text must stop at 100 and the button stay hidden.
        game.Save.points = game.Save.nextLevelCap * 2;
        game.Parts.Levelling.UpdateUI();

        Assert.Equal(MathF.Round(game.Save.rpsSumm * table.Times[^1] + game.Save.rpsSumm * table.Coefficient), game.Save.nextLevelCap);
        Assert.Equal("100", game.Parts.Levelling.PointsText.Text);
        Assert.False(game.Parts.Levelling.LvlUpButton.Node.ActiveSelf);
    }

    /// <summary>
    /// World 0: times 3 and 5 average 4, with 3 bays. World 1: time 8, with 4 bays, because its
    /// count carries on from world 0. World 2 has no recorded wash, so its income is its default
    /// profit over reach time plus wash speed. World 3 counts as 0.
    /// </summary>
    [Fact]
    public void The_cap_counts_bays_on_across_worlds_and_estimates_a_world_without_washes()
    {
        using var game = Quiet.Start();
        var (data, save) = (game.Data, game.Save);
        save.level = data.levelTimes.CountryNeededLevels[1] - 11;
        // Makes level 1 a multiplier level, so that capacity levels 3 and 2 give the 3 and 4 bays
        // expected below.
        data.EasyCapacity.LevelsWithMultiplier = data.CapacityLive[0].LevelsWithMultiplier = [1];
        data.CapacityLive[1].LevelsWithMultiplier = [1];
        (save.capacityLevel[0], save.capacityLevel[1]) = (3, 2);
        save.rpsHolder.AddTime(3, 0);
        save.rpsHolder.AddTime(5, 0);
        save.rpsHolder.AddTime(8, 1);

        game.Parts.Levelling.CalculateNextLevelCap();

        // The three factors are added before they multiply the default profit.
        float Payout(int world) => data.ProfitLive[world].DefaultProfit * (data.ProfitLive[world].Profits[0]
            + data.ProfitMultiplierLive[world].Multipliers[0] + data.ProfitMiltiplierPopularityLive[world].Multipliers[0]);
        float[] expected =
            [Payout(0) / 4 * 3, Payout(1) / 8 * 4,
             data.ProfitLive[2].DefaultProfit / (data.levelTimes.BoxReachTime + data.WashSpeed(2)), 0];
        Assert.Equal(expected, save.rpsHolder.RPS, (a, b) => Maths.Approximately(a, b));
        // Compared as a ratio, so the tolerance of a thousandth is relative to the size of the
        // cap.
        Assert.Equal(1, save.nextLevelCap / (expected.Sum() * (data.levelTimes.Times[save.level] + data.levelTimes.Coefficient)), 1e-3);
    }

    [Fact]
    public void A_cap_that_would_not_grow_grows_by_a_tenth()
    {
        using var game = ReadyToLevel(1);
        // This game's income would justify far less than 1e9, so the new cap is the old one times
        // 1.1, and the reward follows from that raised cap.
        game.Save.points = game.Save.nextLevelCap = 1e9f;

        game.Tap(game.Parts.Levelling.LvlUpButton);

        Assert.Equal(1e9f * 1.1f, game.Save.nextLevelCap);
        Assert.Equal(game.Save.nextLevelCap * game.Data.levelTimes.RewardCoeff, game.Save.nextLevelReward);
    }

    [Fact]
    public void The_video_button_waits_for_an_advert()
    {
        using var game = ReadyToLevel(1);
        var button = game.Parts.Levelling.rewardedVideoButton;
        game.Platform.IsRewardedReady = false;
        game.Tap(game.Parts.Levelling.LvlUpButton);
        // Checked on every frame, so that the opening of the pop-up cannot light the button up
        // even briefly.
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            Assert.Equal((false, 0.25f), (button.Interactable, button.Image.Color.A));
        }

        game.Platform.IsRewardedReady = true;
        game.Run(0.25f);

        Assert.Equal((true, 1f), (button.Interactable, button.Image.Color.A));
    }

    /// <summary>
    /// The first row meets every condition; each other row breaks one: level, time played against
    /// the delay of 5, the way of closing, or a recent advert.
    /// </summary>
    [Theory]
    [InlineData(2, 6, "", 1)]
    [InlineData(1, 6, "", 0)]
    [InlineData(2, 1, "", 0)]
    [InlineData(2, 6, "back key", 0)]
    [InlineData(2, 6, "recent video", 0)]
    [InlineData(2, 6, "recent interstitial", 0)]
    public void An_interstitial_follows_only_a_close_button_in_due_time(int level, float played, string hindrance, int interstitials)
    {
        using var game = ReadyToLevel(level, "\"Interstitial_First_Delay\": 5");
        var levelling = game.Parts.Levelling;
        game.Run(played);
        if (hindrance == "recent video")
            game.Save.timeRvShowed = 1;
        if (hindrance == "recent interstitial")
            levelling.ResetTolvaTimer();

        game.TapAndWait(levelling.LvlUpButton);
        if (hindrance == "back key")
            game.PressBack();
        else
            game.Tap(levelling.closeButtons[0]);

        // Repeating the name zero times gives an empty list, so one assert covers both outcomes.
        Assert.Equal(Enumerable.Repeat("close_level_up", interstitials), game.Platform.Interstitials);
    }

    [Fact]
    public void The_rating_prompt_returns_after_eight_hours_until_the_player_rates()
    {
        using var game = ReadyToLevel(2, "\"RatingPopupDelayInSeconds\": 5");
        var rating = game.Parts.Rating;
        // Less than the configured 5 seconds have been played, so no prompt yet.
        Assert.False(PromptFollowsLevelUp());
        game.Run(5);
        Assert.True(PromptFollowsLevelUp());
        game.HammerBack(rating.panel);

        // Moves the clock without playing. 7.9 hours are too few, the next 0.1 completes the
        // eight.
        game.Platform.UtcNow += TimeSpan.FromHours(7.9);
        Assert.False(PromptFollowsLevelUp());
        game.Platform.UtcNow += TimeSpan.FromHours(0.1);
        Assert.True(PromptFollowsLevelUp());
        game.Tap(new Vector2(20, 20));
        game.Run(0.5f);
        game.TapAndWait(rating.banner[1].Node.FindAll<Button>().Single());

        Assert.Equal(["market://details?id=com.zorvid.game"], game.Platform.OpenedPages);
        // Well past eight hours: having rated must end the prompts, not merely delay them.
        game.Platform.UtcNow += TimeSpan.FromDays(1);
        Assert.False(PromptFollowsLevelUp());

        // Each call gains a level, so the next one needs points equal to the new cap. The prompt
        // comes only after the level-up pop-up has closed, hence the second of waiting. An earlier
        // prompt must be closed before calling.
        bool PromptFollowsLevelUp()
        {
            game.Save.points = game.Save.nextLevelCap;
            game.Parts.Levelling.UpdateUI();
            game.TapAndWait(game.Parts.Levelling.LvlUpButton);
            game.PressBack();
            game.Run(1);
            return rating.panel.ActiveSelf;
        }
    }

    private static TestGame ReadyToLevel(int level, string? config = null) =>
        Quiet.Start(save => (save.level, save.points, save.nextLevelCap, save.nextLevelReward) = (level, 1, 1, Reward), config);
}

/*
 * Checks the rewarded video and the analytics through what they leave behind: the reward callback,
 * the time stamp and cooldown in the save, and the events the platform recorded.
 */
namespace Zorvid.Tests;

public class ServiceTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_finished_video_is_rewarded_and_stamped_and_the_stamp_ends_with_its_scene(bool finished)
    {
        using var game = TestGame.Start();
        game.Platform.FinishesVideos = finished;
        int rewards = 0;

        game.Get<AdsManager>().ShowRewardedVideo(() => rewards++, "LvlUp", false);
        // The cooldown must still hold at 0.9 seconds and be gone at 1.1, whether or not the video
        // was finished.
        game.Run(0.9f);
        Assert.Equal((finished ? 1 : 0, finished, true), (rewards, game.Save.timeRvShowed > 0, game.Save.adCooldown));
        game.Run(0.2f);
        Assert.False(game.Save.adCooldown);

        game.Host.LoadScene(GameScene.Index);
        game.RunUntil(() => !game.Host.IsLoading);
        Assert.Equal(0, game.Save.timeRvShowed);
    }

    [Fact]
    public void World_events_count_from_one_and_carry_the_level_range()
    {
        using var device = new Device();
        var game = device.Configure();

        // The levels sit on both sides of the range limits: 5 is still "1-5" and 6 starts "6-10",
        // 0 falls into the first range, and 10,001 is past the last one.
        foreach (int level in (int[])[0, 5, 6, 20, 21, 30, 10_000, 10_001])
        {
            game.Save.level = level;
            game.Data.analytics.LogWorldUnlocked(1);
        }

        Assert.All(device.Platform.Events, sent => Assert.Equal("world_2_unlocked", sent.Name));
        Assert.Equal(
            ["1-5", "1-5", "6-10", "16-20", "21-30", "21-30", "9991-10000", "error"],
            device.Platform.Events.Select(sent => $"{sent.Parameters!["level_range"]}"));
    }
}

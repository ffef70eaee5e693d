/*
 * Checks the prestige: the percentage its panel shows, what the reset clears and keeps, and
 * whether the ended scene can be collected. Progress writes upgrade levels for world 0 into the
 * save; Prestige then opens the panel, taps the reset and steps the game until a new scene has
 * replaced the old one. The tests that begin with a balance of 77 start through Quiet, so that no
 * car pays in between, while the one that measures a payout needs the traffic.
 */
using System.Runtime.CompilerServices;

namespace Zorvid.Tests;

public class PrestigeTests
{
    [Theory]
    [InlineData(1, 1, "8%")]
    [InlineData(3, 1, "9%")]
    [InlineData(4, 2, "18%")]
    [InlineData(5, 1, "10%")]
    [InlineData(8, 0.5, "5.5%")]
    public void The_bonus_counts_the_upgrades_of_the_opened_worlds(int queueLevel, float multiplier, string shown)
    {
        using var game = Quiet.Start(config: $"\"RV_Prestige\": true, \"RV_Prestige_Multiplier\": {multiplier}");
        Progress(game.Save, queueLevel);
        // These nine levels belong to world 1, which is not opened, so they must stay out of the
        // result: with queue level 1 and multiplier 1 the panel shows 8%, less than these levels
        // alone.
        game.Save.capacityLevel[1] = 9;

        game.Tap(game.Parts.Prestige.PrestigeButton);

        Assert.Equal(shown, game.Parts.Prestige.PrestigeAmountText.Text);
    }

    [Fact]
    public void A_prestige_starts_the_business_afresh_and_its_bonus_adds_up_and_pays()
    {
        using var game = TestGame.Start();
        game.RunUntil(() => game.Save.money > 0);
        float plainPayout = game.Save.money;
        var bought = game.Parts.CarShop.RareCarBases[0].data!;
        bought.UnlockLegend();

        // Progress is entered again in each round because the reset clears it. Queue level 3 is
        // worth 9, so the bonus stands at 9 and then at 18, which the payout at the end shows as a
        // factor of 1.18.
        for (int round = 1; round <= 2; round++)
        {
            Progress(game.Save, queueLevel: 3);
            Prestige(game);
            Assert.Equal(
                (9f * round, 0f, 0, 1f),
                    (game.Save.currentPrestigeAmount, game.Save.money, game.Save.GetCapacityLevel(0), game.Host.Time.Scale));
        }

        Assert.False(bought.IsUnlocked());
        game.RunUntil(() => game.Save.money > 0);
        Assert.Equal(plainPayout * 1.18f, game.Save.money, 0.01f);
    }

    [Fact]
    public void A_skipped_video_changes_nothing()
    {
        using var game = Quiet.Start(save => save.money = 77);
        game.Platform.FinishesVideos = false;

        game.TapAndWait(game.Parts.Prestige.PrestigeButton);
        game.TapAndWait(game.Parts.Prestige.ResetButton);

        Assert.Equal((77f, 0f, true), (game.Save.money, game.Save.currentPrestigeAmount, game.Parts.Prestige.PrestigeFader.ActiveSelf));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("leave and crash")]
    [InlineData("leave and return")]
    public void Stopping_just_after_the_video_keeps_the_bonus_without_the_progress(string stop)
    {
        using var game = Quiet.Start(save => (save.money, save.level, save.rpsSumm, save.nextLevelCap) = (77, 1, 10, 1000));
        game.Parts.Prestige.PrestigeReset();
        if (stop == "leave and crash")
            game.Host.SetFocus(false);
        // After an hour away the balance must still be 0, although the save held an rpsSumm of 10
        // before the reset.
        if (stop == "leave and return")
            game.Away(TimeSpan.FromHours(1));

        game.Restart(crash: stop == "leave and crash");

        Assert.Equal((0f, 1f), (game.Save.money, game.Save.currentPrestigeAmount));
    }

    [Fact]
    public void Twenty_prestiges_leave_nothing_of_the_old_scenes()
    {
        using var game = TestGame.Start(new GameSetup { Data = data => Saves.FullyBuilt(data) });
        VisitEveryWorld(game);

        // ToList takes the twenty prestiges here; a lazy query would run them at the assertion,
        // after the collection.
        var oldScenes = Enumerable.Range(0, 20).Select(_ => Prestige(game)).ToList();
        game.Run(2);
        GC.Collect();

        // Every component leads to its scene, so a single listener or routine left behind would keep one alive.
        Assert.DoesNotContain(oldScenes, scene => scene.IsAlive);
    }

    [Fact]
    public void Without_its_switch_there_is_no_prestige_button()
    {
        using var game = TestGame.Start(config: "\"RV_Prestige\": false");
        Assert.False(game.Parts.Prestige.PrestigeButton.Node.ActiveInHierarchy);
    }

    private static void Progress(PlayerGlobalSettings save, int queueLevel)
    {
        save.capacityLevel[0] = 5;
        save.SetQueueLevel(0, queueLevel, 0);
        save.SetModelsLevel(0, 2, 0);
    }

    // This and the next are not inlined, so that no local of the test keeps a scene alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void VisitEveryWorld(TestGame game)
    {
        foreach (int world in (int[])[1, 2, 3, 0])
        {
            game.Parts.MapChanger.ChangeMap(world);
            game.Run(10);
        }
    }

    /// <summary>Takes the prestige, and returns the scene that it ended.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Prestige(TestGame game)
    {
        var old = game.Scene;
        game.TapAndWait(game.Parts.Prestige.PrestigeButton);
        game.Tap(game.Parts.Prestige.ResetButton);
        game.RunUntil(() => game.Scene != old);
        // A weak reference lets the caller ask whether the scene still lives without itself
        // keeping it alive.
        return new WeakReference(old);
    }
}

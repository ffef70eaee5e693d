/*
 * Follows the planes that carry a flying bonus: when they come, what a caught one pays, how its
 * offer ends and how it moves. Apart from the first test, games start through the local Start,
 * which clears the roads and switches the planes' own schedule off. Money then changes only
 * through the plane, and a plane flies only when AwaitPlane or SpawnPlane sends it. With
 * RV_FlyingBonus_Freq at 0 a catch pays at once; otherwise it opens an offer with a reward button
 * and a refusal.
 */
namespace Zorvid.Tests;

public class PlaneTests
{
    [Theory]
    [InlineData(BonusPlay.Planes, 3)]
    [InlineData(""" "RV_FlyingBonus": false """, 0)]
    public void A_plane_comes_every_thirty_seconds_with_or_without_videos_if_planes_are_on(string config, int planes)
    {
        using var game = TestGame.Start(config: config);
        game.Platform.IsRewardedReady = false;
        // Just past the planes due at 30, 60 and 90 seconds.
        game.Run(91);

        Assert.Equal(planes, game.Sent("FlyingBonus_displayed"));
        Assert.Equal(planes > 0, game.Sky().planes.Any(plane => plane.Node.ActiveSelf));
    }

    [Fact]
    public void A_plane_pays_once_by_its_own_formula_and_gives_no_experience()
    {
        using var game = Start(BonusPlay.Planes + """, "RV_FlyingBonus_Freq": 0 """, data =>
        {
            // Capacity 3 and profit level 12 are the indexes that the expected sum uses below, so
            // a plane that read the wrong level would pay a different amount.
            Saves.SetCapacity(data, 0, 3);
            data.settings.profitLevel[0] = 12;
        });
        var (data, before) = (game.Data, game.Save.money);
        var plane = game.AwaitPlane();

        game.Catch(plane);
        // The second catch must add nothing, as the sum and the single click event below confirm.
        game.Catch(plane);

        float basic = data.ProfitLive[0].DefaultProfit;
        float multipliers = data.ProfitMultiplierLive[0].Multipliers[3] + data.ProfitMiltiplierPopularityLive[0].Multipliers[0];
        // The random part comes on top of the basic pay: with randomMultiplier from 0.8 to 2 a
        // plane pays 1.8 to 3 times the sum in brackets.
        float expected = (basic + basic * multipliers * data.ProfitLive[0].Profits[12]) * (1 + plane.randomMultiplier);
        Assert.InRange(plane.randomMultiplier, 0.8f, 2);
        Assert.Equal(MathF.Round(expected), game.Save.money - before);
        Assert.Equal(0, game.Save.points);
        Assert.True(plane.MoneyAnim.Node.ActiveInHierarchy && plane.MoneyExplosion.HasParticles);
        Assert.Equal(1, game.Sent("FlyingBonus_clicked"));
        Assert.False(game.Sky().FlyBonusFader.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_offer_has_one_outcome_though_its_buttons_linger(bool taken)
    {
        using var game = Start();
        var sky = game.Sky();
        game.Catch(game.AwaitPlane());
        game.Run(0.3f);
        float before = game.Save.money;

        game.Tap(taken ? sky.RewardBut : sky.NoBut);
        // Falls on the reward button while the offer is still closing. After a refusal it must not
        // start a video, and after a reward it must not pay again.
        game.Tap(sky.RewardBut);
        game.Run(0.3f);

        // The video pays nine times the profit that the offer holds.
        Assert.Equal(taken ? MathF.Round(sky.profit * 9) : 0, game.Save.money - before);
        Assert.Equal(taken ? 1 : 0, game.Platform.Videos.Count);
        Assert.False(sky.FlyBonusFader.ActiveSelf);
    }

    [Fact]
    public void A_reused_planes_burst_goes_off_at_the_plane_even_after_a_flight_that_was_cut_short()
    {
        using var game = Start(BonusPlay.Planes + """, "RV_FlyingBonus_Freq": 0 """);

        for (int flight = 0; flight < 10; flight++)
        {
            var plane = game.AwaitPlane();
            game.Catch(plane);
            Assert.InRange(Vector3.Distance(plane.MoneyExplosion.Node.Position, plane.Node.Position), 0, 6);
            // Even flights go on for 2.5 seconds after the catch, and the burst must stay with the
            // plane. Odd ones are cut off at once, so the next flight starts with a burst left in
            // mid-play.
            if (flight % 2 == 0)
            {
                game.Run(2.5f);
                Assert.InRange(Vector3.Distance(plane.MoneyExplosion.Node.Position, plane.Node.Position), 0, 6);
            }
            plane.Node.SetActive(false);
        }
        // Ten flights with at most three planes prove that planes are reused, without which this
        // test would show nothing.
        Assert.InRange(game.Sky().planes.Count, 1, 3);
    }

    [Fact]
    public void A_plane_neither_pops_up_nor_vanishes_and_stays_long_enough_to_be_tapped()
    {
        using var game = Start();
        var sky = game.Sky();

        for (int flight = 0; flight < 12; flight++)
        {
            sky.SpawnPlane();
            var plane = sky.planes.Single(plane => plane.Node.ActiveSelf);
            var model = plane.Node.FindAll<MeshRenderer>()[0].Node;
            // Starting at 0 means that a plane already in view in its first frame must still be
            // tiny, or the scale check fails.
            var (scale, framesInView) = (0f, 0);
            while (plane.Node.ActiveSelf)
            {
                game.Host.PrepareToDraw();
                bool inView = game.Scene.Camera!.Sees(plane.Node.Position, 20);
                if (inView)
                    Assert.Equal(scale, model.LocalScale.X, 0.3f);
                scale = model.LocalScale.X;
                framesInView += inView && scale > 1 ? 1 : 0;
                game.Step();
            }
            // The flight is over here: the plane must have shrunk to almost nothing or left the
            // view before it was switched off.
            Assert.True(scale < 0.05f || !game.Scene.Camera!.Sees(plane.Node.Position, 20), "The plane vanished in plain view.");
            Assert.True(framesInView > 4 * GameTime.FramesPerSecond, $"In view for {framesInView} frames.");
        }
        game.Run(3);
        Assert.Empty(game.Scene.FindAll<destroyer>());
    }

    [Fact]
    public void Planes_stay_behind_at_a_change_of_world_and_fly_over_the_new_one()
    {
        using var game = Start(data: data => Saves.FullyBuilt(data));
        var first = game.AwaitPlane();

        game.Parts.MapChanger.ChangeMap(2);
        game.Step();

        Assert.False(first.Node.ActiveSelf);
        var second = game.AwaitPlane();
        game.Catch(second);
        Assert.True(second.touched);
        // Profit above the basic pay of world 2 shows that the plane pays by the world it flies
        // over.
        Assert.True(game.Sky().profit > game.Data.ProfitLive[2].DefaultProfit);
    }

    /// <summary>A game with empty roads, in which planes come only when the test sends them.</summary>
    private static TestGame Start(string config = BonusPlay.Planes, Action<DataHolder>? data = null)
    {
        var game = TestGame.Start(new GameSetup { Config = config, Data = data });
        game.Sky().Enabled = false;
        game.ClearRoads();
        return game;
    }
}

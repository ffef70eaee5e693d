/*
 * Checks the mall and the tyre shop: what they pay, how many cars they admit, and how they are
 * built and pass through their stages. Most tests start from Built, a game whose world 0 is fully
 * built and then changed as the test needs. FacilityWatch steps such a game and checks the cars
 * and the mall's count in each frame; its Drain stops the traffic at the end and demands that
 * every place is free. Tests that need a certain moment wait for a slot to be washing, which here
 * means that it is serving a car.
 */
namespace Zorvid.Tests;

public class FacilityTests
{
    /// <summary>
    /// Indexes into FacBuyButtons.
    /// </summary>
    private const int MallRow = 0, TyreRow = 1;

    [Fact]
    public void In_every_world_the_mall_and_the_tyre_shop_pay_their_profit_with_the_two_percentages()
    {
        using var game = TestGame.Start(
            new GameSetup { Data = data => Saves.FullyBuilt(data), Save = save => save.currentPrestigeAmount = 20 });
        var paid = new List<float>();
        game.Save.money = 0;
        // Empties the balance whenever it is reported, so that each entry in the list is what came
        // in since the last report.
        game.Parts.Money.updateBuyButton += () =>
        {
            paid.Add(game.Save.money);
            game.Save.money = 0;
        };

        for (int world = 0; world < World.Count; world++)
        {
            Expect(game.Parts.Washes.GetShop(world).GetShop(0), game.Data.Mall[world].Profits[game.Save.GetMallLevel(world)]);
            Expect(game.Parts.Washes.GetTyreShop(world).GetShop(0), game.Data.TyreShop[world].Profits[game.Save.GetTyreLevel(world)]);
        }

        void Expect(ServiceSlot slot, float profit)
        {
            game.RunUntil(() => slot.washing);
            // Gives the factor 1.1, beside the 1.2 from the prestige of 20. A profit of 100 would
            // have to arrive as 132.
            slot.currentCar!.profitMod = 10;
            while (slot.washing)
            {
                // Cleared before each step, so the list ends up with the payments of the very step
                // in which the service ended. A wash may pay in that step too, so the profit only
                // has to be among them.
                paid.Clear();
                game.Step();
            }
            Assert.Contains(paid, amount => Maths.Approximately(amount, profit * 1.1f * 1.2f));
        }
    }

    [Theory]
    [InlineData(false, 2.5f)]
    [InlineData(true, 2.5f)]
    [InlineData(true, 15)]
    public void Every_slot_is_used_and_every_place_is_free_again_when_the_traffic_stops(bool boosted, float boostSpeed)
    {
        // The boost lasts 999 seconds, longer than the 90 watched and the 240 that Drain allows.
        // The invariant format keeps 2.5 from becoming 2,5 on a machine with a decimal comma.
        using var game = Built(FormattableString.Invariant($"\"RV_Formula1_Duration\": 999, \"RV_Formula1_Speed\": {boostSpeed}"));
        var watch = new FacilityWatch(game);
        if (boosted)
            game.Parts.Bonuses.speedBoost._Bonus();

        watch.Run(90);

        Assert.Equal([0, 1, 2, 3, 4], watch.SlotsUsed.Order());
        Assert.True(game.Save.missions.tyreShopCars > 5);
        watch.Drain();
    }

    [Fact]
    public void A_mall_admits_no_more_cars_than_its_level_has_places()
    {
        // The first level above 0 in LevelsWithSlot, at which the mall has two places.
        using var game = Built(change: data => data.settings.mallLevel[0] = (int)data.Mall[0].LevelsWithSlot.First(level => level > 0));
        var watch = new FacilityWatch(game);

        watch.Run(60);

        Assert.Equal(2, watch.MostAdmitted);
        Assert.Equal([0, 1], watch.SlotsUsed.Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_car_that_leaves_the_road_unpaid_gives_its_mall_place_back(int progress)
    {
        using var game = Built();
        var watch = new FacilityWatch(game);
        var slot = watch.Mall.GetShop(0);
        // The three stages of a visit: a place is reserved in the mall, a slot is taken, the
        // service is running.
        Func<bool>[] moments = [() => watch.Mall.occupied > 0, () => slot.occupied, () => slot.washing];
        game.RunUntil(moments[progress]);

        // Stopped before the cars are removed, so that no new one can take the place being tested.
        game.World(0).Spawner.StopAllRoutines();
        foreach (var car in game.Cars().ToList())
            car.DisableGO();
        // Outlasts a service, so that one still running for a removed car would come to its end
        // and be counted.
        watch.Run(game.Data.levelData.shopTime + 1);

        watch.Drain();
        Assert.Equal(0, game.Save.missions.carsInMall);
    }

    [Fact]
    public void Stage_changes_at_any_moment_leave_nothing_stuck()
    {
        using var game = Built();
        var watch = new FacilityWatch(game);
        watch.Run(30);

        for (int i = 0; i < 40; i++)
        {
            watch.Mall.UpgradeMall(2);
            watch.TyreShop.UpgradeTyre(2);
            // The pauses run from 0.1 to 1.48 seconds in a cycle of seven, so that the changes hit
            // visits and earlier changes at different points.
            watch.Run(0.1f + i % 7 * 0.23f);
        }

        watch.Drain();
        // A full scale shows that no stage change was left halfway.
        Assert.Equal(Vector3.One, watch.Mall.mallHolder.LocalScale);
        Assert.Equal(Vector3.One, watch.TyreShop.tyreHolder.LocalScale);
        Assert.All(watch.TyreShop.doors, door => Assert.True(door.ActiveSelf));
    }

    [Fact]
    public void A_car_in_the_tyre_shop_is_hidden_by_a_stage_change_until_it_pays()
    {
        using var game = Built();
        var shop = game.Parts.Washes.GetTyreShop(0);
        game.RunUntil(() => shop.GetShop(0).washing);
        var car = shop.GetShop(0).currentCar!;

        shop.UpgradeTyre(2);
        Assert.Equal(Vector3.Zero, car.Node.LocalScale);

        game.RunUntil(() => !shop.GetShop(0).washing);
        // Serving goes on while the car is hidden, and its end must bring back the scale it
        // started with.
        Assert.Equal(car.meshes.startScale, car.Node.LocalScale);
    }

    [Fact]
    public void Buying_level_after_level_builds_both_and_takes_them_through_their_stages_with_the_outline_following()
    {
        using var game = Built(
            change: data => (data.settings.mallLevel[0], data.settings.tyreLevel[0], data.settings.money) = (0, 0, 1e12f));
        var (banners, mall, tyreShop) = (game.Parts.Banners, game.Parts.Washes.GetShop(0), game.Parts.Washes.GetTyreShop(0));
        Assert.True(mall.Pyramyd.ActiveSelf && tyreShop.Pyramyd.ActiveSelf);
        game.Tap(banners.Tyres[0]);
        game.Run(0.5f);

        game.Tap(banners.FacBuyButtons[TyreRow]);
        Assert.False(tyreShop.IsFree());
        for (int stage = 0; stage < 3; stage++)
        {
            while (tyreShop.CurrentLevel() < stage)
                game.Tap(banners.FacBuyButtons[TyreRow]);
            game.Run(2);
            // An unbuilt mall needs the extra condition: at stage 0 the level comparison alone
            // would buy nothing. The tyre shop had its first purchase before the loop.
            while (game.Save.GetMallLevel(0) == 0 || mall.CurrentLevel() < stage)
                game.Tap(banners.FacBuyButtons[MallRow]);
            game.Run(2);

            Assert.Same(mall.mallLevels[stage], Assert.Single(mall.mallLevels, model => model.ActiveSelf));
            Assert.Same(tyreShop.tyreLevels[stage], Assert.Single(tyreShop.tyreLevels, model => model.ActiveSelf));
            // One outline may be active, and it must hang on the model of the stage now shown.
            Assert.Same(tyreShop.tyreLevels[stage], Assert.Single(banners.Tyres[0].Outline, outline => outline.ActiveInHierarchy).Parent);
            Assert.All([mall.Foundation, mall.Pyramyd, tyreShop.Foundation, tyreShop.Pyramyd], site => Assert.False(site.ActiveSelf));
        }
    }

    [Fact]
    public void A_stage_change_that_cuts_the_first_build_short_still_opens_the_tyre_shop()
    {
        using var game = Built(change: data => data.settings.tyreLevel[0] = 0);
        var shop = game.Parts.Washes.GetTyreShop(0);

        game.Save.tyreLevel[0] = 1;
        shop.EnableTyreShop();
        // No step is run between the two calls, so the stage change meets a build that has only
        // just begun.
        game.Save.tyreLevel[0] = game.Data.TyreShop[0].LevelsWithUpgrades[0];
        shop.UpgradeTyre(1);

        game.RunUntil(() => shop.GetShop(0).washing);
        Assert.False(shop.Foundation.ActiveSelf);
    }

    [Fact]
    public void Switched_off_the_tyre_shop_is_gone_and_a_mall_open_from_the_start_admits_nobody_at_level_0()
    {
        using var game = Built("\"Facility_TyreShop\": false, \"Mall_Unlock\": false", data => data.settings.mallLevel[0] = 0);
        var watch = new FacilityWatch(game);

        watch.Run(60);

        // Proves that cars were passing, so the zeros below do not come from an empty road.
        Assert.True(game.Save.missions.carsWashed > 10);
        Assert.Equal(0, watch.MostAdmitted);
        Assert.Equal(0, game.Save.missions.tyreShopCars);
        Assert.True(watch.Mall.mallLevels[0].ActiveSelf);
        Assert.False(watch.Mall.Pyramyd.ActiveSelf);
        Assert.DoesNotContain(watch.TyreShop.tyreLevels, model => model.ActiveSelf);
    }

    private static TestGame Built(string? config = null, Action<DataHolder>? change = null) => TestGame.Start(new GameSetup
    {
        Config = config,
        Data = data =>
        {
            Saves.FullyBuilt(data, worlds: 1);
            // Runs after FullyBuilt, so that the test's own levels and money win.
            change?.Invoke(data);
        },
    });
}

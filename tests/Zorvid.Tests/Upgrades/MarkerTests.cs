/*
 * Checks the map markers that tell the player something is affordable: when they light, where they
 * stand, and where their bubbles lead. Money is set through the game so that the markers refresh,
 * and their state is then read from nodes and materials. The bubble tests wait for the camera to
 * stop and measure the target as a share of the screen, which makes the result independent of
 * pixel size.
 */
namespace Zorvid.Tests;

public class MarkerTests
{
    [Fact]
    public void Each_marker_lights_at_exactly_the_multiplied_price_and_goes_out_below_it()
    {
        // Only world 1 has a mall and a tyre shop, so world 0 tests the placeholders at their
        // first price and world 1 the arrows at their second.
        using var game = TestGame.Start(
            save =>
            {
                (save.level, save.nextLevelCap, save.mallLevel[1], save.tyreLevel[1]) = (40, 1e15f, 1, 1);
                (save.truckWashOpened[0], save.TruckWashUpgradeIndex) = (true, 1);
            },
            "\"Upgrade_cost_multiplier\": 2");
        // Each entry pairs a list price with a function, not a value, because the marker is read
        // twice, before and after the balance drops.
        var (data, banners, washes) = (game.Data, game.Parts.Banners, game.Parts.Washes);
        (float ListPrice, Func<bool> IsLit)[] markers =
        [
            (data.ProfitLive[0].LvlUpPrices[0], () => banners.WashAvaliableUpgradeEffects[0].ActiveSelf),
            (data.ProfitLive[1].LvlUpPrices[0], () => banners.WashAvaliableUpgradeEffects[1].ActiveSelf),
            (data.BoxBlockLive[0].CarSpawnPrices[0], () =>
                banners.PyramydMap[0].Node.Get<MeshRenderer>().SharedMaterial == banners.ActiveBox),
            (data.Mall[0].LvlUpPrices[0], () => washes.GetShop(0).PyramydRen.SharedMaterial == banners.ActiveBox),
            (data.Mall[0].LvlUpPrices[0], () => banners.BuildBubbleImage.ActiveSelf),
            (data.TyreShop[0].LvlUpPrices[0], () => washes.GetTyreShop(0).PyramydRen.SharedMaterial == banners.ActiveBox),
            (data.Mall[1].LvlUpPrices[1], () => banners.Malls[1].UpgradeEffect.ActiveSelf),
            (data.TyreShop[1].LvlUpPrices[1], () => banners.Tyres[1].UpgradeEffect.ActiveSelf),
            (data.TruckProfits[0].LvlUpPrices[0], () => washes.GetTruckWash(0).UpgradeArrowsEffect.ActiveSelf),
        ];

        Assert.All(markers, marker =>
        {
            // The configured multiplier is 2, so a list price of 100 must light the marker at 200
            // and not at 199.
            game.SetMoney(2 * marker.ListPrice);
            Assert.True(marker.IsLit());
            // The balance is a float, in which a step of one is sure to register only up to about
            // 16.7 million; prices added here have to stay below that.
            game.Parts.Money.AddToNumber(-1);
            Assert.False(marker.IsLit());
        });
    }

    [Fact]
    public void The_wash_arrow_rises_with_each_floor()
    {
        using var game = TestGame.Start();
        // Levels 0 and 8 belong to the lowest wash, 9 and 14 to the next and 15 to a taller one,
        // so both sides of each change are measured.
        float[] heights = Array.ConvertAll([0, 8, 9, 14, 15], (int level) =>
        {
            // The level is written first, because setting the money is what refreshes the arrow.
            game.Save.CapacityLevel = level;
            game.SetMoney(1e6f);
            return game.Parts.Banners.WashAvaliableUpgradeEffects[0].Position.Y;
        });

        // Heights are taken relative to level 0 and rounded to one decimal, which hides float
        // noise.
        Assert.Equal([0, 0, 15.1f, 15.1f, 27.6f], heights.Select(height => MathF.Round(height - heights[0], 1)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    public void The_build_bubble_opens_the_facilities_and_flies_to_them(int capacity)
    {
        using var game = TestGame.Start(new GameSetup
        {
            Save = save => (save.level, save.money) = (10, 500),
            Data = data => Saves.SetCapacity(data, 0, capacity),
        });
        var banners = game.Parts.Banners;
        game.Tap(banners.BuildBubbleButton);
        game.Settle();
        game.RunUntil(() => !game.Parts.CameraMover.moving, 10);

        // Mall and tyre shop share a banner, so the camera should frame the point halfway between
        // them; a share of 0.5 is the middle of the screen.
        var between = (game.ColliderOf(Building.Mall).WorldCentre + game.ColliderOf(Building.TyreShop).WorldCentre) / 2;
        var share = game.Scene.Camera!.WorldToScreen(between) / game.Host.Screen.Size;
        Assert.InRange(share.X, 0.35f, 0.65f);
        // The banner takes the lowest third of the screen.
        Assert.InRange(share.Y, 0.45f, 0.7f);
        game.Tap(banners.FacBuyButtons[0]);
        Assert.Equal((1, false), (game.Save.MallLevel, banners.BuildBubbleImage.ActiveSelf));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 15)]
    public void The_car_bubble_flies_to_the_dealership(int world, int capacity)
    {
        using var game = TestGame.Start(new GameSetup
        {
            Save = save => (save.level, save.curField) = (60, world),
            Data = data => Saves.SetCapacity(data, world, capacity),
        });
        // The model level and money are set after the start, and the game then settles so that the
        // bubble is there to be tapped.
        game.Save.SetModelsLevel(0, 5, world);
        game.SetMoney(1e10f);
        game.Settle();
        game.Tap(game.Parts.CarShop.CarBubbleButton);
        game.RunUntil(() => !game.Parts.CameraMover.moving, 10);

        var dealership = game.Parts.CarShop.CarShops[world].Node.Get<BoxCollider>().WorldCentre;
        // The ranges are fractions of width and height measured from the lower left corner, so
        // they hold for any screen size.
        var share = game.Scene.Camera!.WorldToScreen(dealership) / game.Host.Screen.Size;
        // The showroom is part of the tap volume, and stretches away to the left of the office.
        Assert.InRange(share.X, 0.25f, 0.6f);
        Assert.InRange(share.Y, 0.33f, 0.67f);
    }

    [Fact]
    public void Without_navigation_bubbles_only_the_placeholder_tells()
    {
        // Level and money match those of the build bubble test, so the setting alone keeps the
        // bubble away.
        using var game = TestGame.Start(save => (save.level, save.money) = (10, 500), "\"Navigation_bubbles\": false");

        Assert.False(game.Parts.Banners.BuildBubbleImage.ActiveSelf);
        Assert.Same(game.Parts.Banners.ActiveBox, game.Parts.Washes.GetShop(0).PyramydRen.SharedMaterial);
    }

    [Fact]
    public void A_mall_that_is_open_from_the_start_has_an_arrow_and_sells_at_the_first_player_level()
    {
        // No level is set here, so the purchase must work at the very first one. With the lock off
        // there is an arrow instead of a placeholder.
        using var game = TestGame.Start(save => save.money = 500, "\"Mall_Unlock\": false");
        Assert.True(game.Parts.Banners.Malls[0].UpgradeEffect.ActiveSelf);
        Assert.False(game.Parts.Washes.GetShop(0).Pyramyd.ActiveSelf);

        game.Open(Building.Mall);
        game.Tap(game.Parts.Banners.FacBuyButtons[0]);
        Assert.Equal(1, game.Save.MallLevel);
    }
}

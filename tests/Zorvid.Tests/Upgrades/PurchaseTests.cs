/*
 * Plays upgrade purchases through a headless game and checks price, balance, saved level and what
 * the banners show. A test typically starts a TestGame with prepared progress, opens a building's
 * banner, sets the balance and taps the button, then reads the save and the interface. Two tests
 * run the same steps over all the Ladders; the others follow one building's bar, stages or lock.
 * Saved levels count from 0, so the price at the current level's index buys the next one.
 */
using System.Globalization;

namespace Zorvid.Tests;

public class PurchaseTests
{
    /// <summary>Every ladder, read from the tables and the save directly rather than through the code under test.</summary>
    private static readonly Ladder[] Ladders =
    [
        new(Building.Wash, "price", game => game.WashCard(CardType.Profit).buyButton,
            data => data.ProfitLive[1].LvlUpPrices, save => save.GetProfitLevel(1)),
        new(Building.Wash, "washspeed", game => game.WashCard(CardType.Speed).buyButton,
            data => data.SpeedMultiplierLive[1].LvlUpPrices, save => save.GetSpeedMultiplier(1)),
        new(Building.Wash, "size", game => game.WashCard(CardType.Capacity).buyButton,
            data => data.CapacityLive[1].LvlUpPrices, save => save.GetCapacityLevel(1)),
        new(Building.RoadBox, "linecapacity", game => game.Parts.Banners.BuyButtons[0],
            data => data.BoxBlockLive[1].QueueLvlUpPrices, save => save.GetQueueLevel(0, 1)),
        new(Building.GateBox, "trafficfrequency", game => game.Parts.Banners.BuyButtons[1],
            data => data.BoxBlockLive[1].CarSpawnPrices, save => save.GetCarSpawnLevel(0, 1)),
        new(Building.RoadBox, "popularity", game => game.Parts.Banners.BuyButtons[2],
            data => data.BoxBlockLive[1].CarModelsPrices, save => save.GetModelsLevel(0, 1)),
        new(Building.Mall, "mall", game => game.Parts.Banners.FacBuyButtons[0],
            data => data.Mall[1].LvlUpPrices, save => save.GetMallLevel(1)),
        new(Building.TyreShop, "tyreshop", game => game.Parts.Banners.FacBuyButtons[1],
            data => data.TyreShop[1].LvlUpPrices, save => save.GetTyreLevel(1)),
        new(Building.TruckWash, "price", game => game.TruckCard(TruckCardType.Profit).buyButton,
            data => data.TruckProfits[1].LvlUpPrices, save => save.GetTruckProfitLevel(1)),
        new(Building.TruckWash, "washspeed", game => game.TruckCard(TruckCardType.Frequency).buyButton,
            data => data.TruckUpgrades[1].GenSpeedLvlUpPrices, save => save.GetTruckSpawnLevel(1)),
        new(Building.TruckWash, "size", game => game.TruckCard(TruckCardType.Size).buyButton,
            data => data.TruckUpgrades[1].LvlUpPrices, save => save.GetTruckWashLevel(1)),
    ];

    /// <summary>
    /// A configured 0 leaves the table price unscaled, hence factor 1. Otherwise a table price of
    /// 200 must show and cost 100 at 0.5, and 300 at 1.5.
    /// </summary>
    [Theory]
    [InlineData("0", 1)]
    [InlineData("0.5", 0.5f)]
    [InlineData("1.5", 1.5f)]
    public void The_price_shown_is_the_price_tested_and_charged_and_the_level_is_saved(string configured, float factor)
    {
        using var game = TestGame.Start(InSecondWorld, $"\"Upgrade_cost_multiplier\": {configured}");
        foreach (var ladder in Ladders)
        {
            float price = ladder.Prices(game.Data)[0] * factor;
            game.Open(ladder.Building);
            // Looked up in each round because Restart builds a new Host, and a button kept from
            // before would belong to the old scene.
            var button = ladder.Button(game);

            game.SetMoney(price - 1);
            game.Tap(button);
            Assert.Equal((game.Parts.Money.NumShortener(price), 0.35f), (Text(button), button.Image.Color.A));
            Assert.Equal((0, price - 1), (ladder.Level(game.Save), game.Save.money));

            game.SetMoney(price);
            // No frame has run since the balance changed, so the button must turn opaque within
            // the money change itself.
            Assert.Equal(1, button.Image.Color.A);
            // The exact list of vibrations below leaves no room for earlier ones. The platform
            // also outlives Restart, and the wash and the truck wash share placements such as
            // world_1_price_1, so an old event could satisfy a later ladder's check.
            game.Platform.ClearRecords();
            game.Tap(button);
            Assert.Equal(0, game.Save.money);
            Assert.Equal(game.Parts.Money.NumShortener(ladder.Prices(game.Data)[1] * factor), Text(button));
            Assert.Equal([40], game.Platform.Vibrations);
            Assert.Contains(
                game.Platform.Events, sent => Equals(sent.Parameters?.GetValueOrDefault("placement"), $"world_1_{ladder.Placement}_1"));

            // A crash skips Host.Quit, so the purchase must already be in the files. This boot
            // does not run InSecondWorld again, which would hide a lost save.
            game.Restart(crash: true);
            Assert.Equal((1, 0), (ladder.Level(game.Save), game.Save.money));
        }
    }

    [Fact]
    public void At_the_last_level_every_button_reads_MAX_and_takes_nothing()
    {
        using var game = TestGame.Start(new GameSetup { Data = data => { Saves.FullyBuilt(data); data.settings.curField = 1; } });
        Assert.False(game.Parts.Banners.PyramydMap[1].Node.ActiveSelf);
        foreach (var ladder in Ladders)
        {
            // No restart closes the banner between rounds, so a building is tapped only when the
            // button is out of reach. The road box is inactive once fully built, as asserted
            // above, so the gate box opens the banner for its ladders.
            if (!game.CanReach(ladder.Button(game)))
                game.Open(ladder.Building == Building.RoadBox ? Building.GateBox : ladder.Building);
            int level = ladder.Level(game.Save);
            game.SetMoney(1e12f);
            game.Tap(ladder.Button(game));
            Assert.Equal(("MAX", level), (Text(ladder.Button(game)), ladder.Level(game.Save)));
            // Payouts may arrive during the frames that Tap steps, so the balance may grow but
            // must not fall.
            Assert.True(game.Save.money >= 1e12f);
        }
    }

    [Fact]
    public void The_first_wash_grows_at_the_easy_prices_with_its_bar_effects_and_multipliers()
    {
        using var game = TestGame.Start(new GameSetup { Data = data => data.levelTimes.WashProgressLevels = [0, 5, 15] });
        var (card, table) = (game.WashCard(CardType.Capacity), game.Data.EasyCapacity);
        // The bar shows the way from one mark to the next: with marks 0, 5 and 15, level 3 gives
        // 3/5 and level 10 gives 5/10. The last level before a mark reads 0.9, so level 4 does not
        // give 0.8. Level 5 empties the bar for the next stage, and the final mark leaves it full.
        var bars = new Dictionary<int, float> { [3] = 0.6f, [4] = 0.9f, [5] = 0, [10] = 0.5f, [14] = 0.9f, [15] = 1 };
        game.Open(Building.Wash);
        for (int level = 1; level <= 15; level++)
        {
            // The loop counts the level after the purchase, so its price is at level - 1, and the
            // label, one above the saved level, first becomes LEVEL 2.
            game.SetMoney(table.LvlUpPrices[level - 1] - 1);
            Assert.False(card.buyButton.Interactable);
            game.SetMoney(table.LvlUpPrices[level - 1]);
            game.Tap(card.buyButton);

            Assert.Equal($"LEVEL {level + 1}", card._dataText.Text);
            Assert.Equal(table.LevelsWithMultiplier.Count(listed => listed <= level), game.Save.CurProfitMultiplierLevel);
            int playing = game.Parts.Effects.effects[0].Effects.FindIndex(effect => effect.ActiveSelf);
            Assert.Equal(level switch { < 4 => 0, < 9 => 1, < 12 => 2, _ => 3 }, playing);
            Assert.True(game.Parts.Banners.curWash is { Node.ActiveInHierarchy: true, OutlineEffect.ActiveInHierarchy: true });
            if (bars.TryGetValue(level, out float share))
                Assert.Equal(share, card.CapacitySlider!.Value, 0.001f);
            game.Run(1.1f);
        }
    }

    [Fact]
    public void Popularity_is_locked_for_five_seconds_and_opens_the_truck_wash_at_its_fifth_level()
    {
        using var game = TestGame.Start(save => save.money = 1e9f, "\"Zezoroz_2nd_Level\": false");
        var (button, panel) = (game.Parts.Banners.BuyButtons[2], game.Parts.TruckWashOpen);
        game.Open(Building.RoadBox);
        for (int level = 1; level <= 4; level++)
        {
            Assert.False(panel.BuildButton.Interactable);
            game.Tap(button);
            // The second tap falls just inside the five seconds and must not raise the level; the
            // 0.2 seconds after it end the lock for the next round.
            game.Run(4.9f);
            game.Tap(button);
            Assert.Equal(level, game.Save.GetModelsLevel(0, 0));
            game.Run(0.2f);
        }

        Assert.Equal(("LEVEL 5", true, true), (panel.LevelText.Text, panel.PopTextObj.ActiveSelf, panel.BuildButton.Interactable));
    }

    [Fact]
    public void A_mall_is_locked_until_its_level_and_then_grows_with_its_bar()
    {
        using var game = TestGame.Start(new GameSetup
        {
            Save = save => save.money = 1e7f,
            Data = data => data.Mall[0].LevelsWithUpgrades = [4, 7],
        });
        var banners = game.Parts.Banners;
        var (button, mall) = (banners.FacBuyButtons[0], game.Parts.Washes.GetShop(0));
        game.Open(Building.Mall);
        game.Tap(button);
        Assert.Equal(($"LEVEL {game.Data.Mall[0].LevelToUnlock}", 0), (Text(button), game.Save.MallLevel));
        Assert.Equal(("???", false), (Text(banners.FacBuyButtons[2]), banners.FacBuyButtons[2].Interactable));

        // The saved level is one below the level shown, so an unlock at LEVEL 10 would need 9
        // here.
        game.Save.level = game.Data.Mall[0].LevelToUnlock - 1;
        game.SetMoney(1e7f);
        // With upgrades at 4 and 7, the first purchase fills 1/4 and the fifth 1/3 of its stage.
        // The third and sixth read 0.9 as the last before a new model, and the seventh leaves the
        // bar full.
        foreach (var (share, stage) in new[] { (0.25f, 0), (0.5f, 0), (0.9f, 0), (0, 1), (1 / 3f, 1), (0.9f, 1), (1, 2) })
        {
            game.Tap(button);
            game.Run(1.5f);
            Assert.Equal(share, banners.MallSlider.Value, 0.001f);
            Assert.Equal(stage, Array.FindIndex(mall.mallLevels, model => model.ActiveInHierarchy));
        }
        // Seven purchases lead to Profits[7]. The invariant culture keeps the decimal separator
        // independent of the machine's language.
        Assert.Equal(string.Create(CultureInfo.InvariantCulture, $"{game.Data.Mall[0].Profits[7]}$ / CAR"), banners.FacDataTexts[0].Text);
    }

    [Fact]
    public void A_tyre_shop_that_is_switched_off_is_neither_announced_nor_paid_for()
    {
        using var game = TestGame.Start(
            save => (save.level, save.money, save.MallLevel) = (20, 1e6f, 1), "\"Facility_TyreShop\": false");
        Assert.False(game.Parts.Banners.BuildBubbleImage.ActiveSelf);

        game.Open(Building.Mall);
        Assert.False(game.CanReach(game.Parts.Banners.FacBuyButtons[1]));

        // Tap would throw for a button out of reach, so the upgrade is called directly to show
        // that it refuses by itself.
        game.Parts.Banners.UpgradeTyreShop();
        Assert.Equal((0, 1e6f), (game.Save.TyreLevel, game.Save.money));
    }

    [Fact]
    public void The_truck_wash_is_built_for_nothing_at_its_level_and_grows_through_its_stages()
    {
        using var game = TestGame.Start();
        var (panel, card) = (game.Parts.TruckWashOpen, game.TruckCard(TruckCardType.Size));
        int needed = game.Data.levelTimes.TruckWashNeededLevels[0];
        game.Open(Building.TruckWash);
        game.Tap(panel.BuildButton);
        Assert.Equal(($"LEVEL {needed}", false), (panel.LevelText.Text, game.Save.truckWashOpened[0]));

        (game.Save.level, game.Save.points) = (needed - 2, game.Save.nextLevelCap);
        // With the points at the cap, this raises the saved level from needed - 2 to needed - 1,
        // which is the level shown as needed.
        game.Data.UpgradeLevel();
        game.Tap(panel.BuildButton);
        Assert.Equal([true, false, false, false], game.Save.truckWashOpened);
        Assert.Equal((1, 0), (game.Save.TruckWashUpgradeIndex, game.Save.money));

        game.Run(3);
        game.Open(Building.TruckWash);
        game.SetMoney(1e9f);
        (float, int)[] steps = [(0.4f, 1), (0.6f, 1), (0.9f, 1), (0, 2), (0.2f, 2), (0.4f, 2), (0.6f, 2), (0.9f, 2), (1, 3), (1, 3)];
        // Stage 1 comes with the building. Steps are fifths, except that the last one before a new
        // stage reads 0.9; the tenth tap finds the bar full and must leave bar and stage as they
        // are.
        foreach (var (share, stage) in steps)
        {
            game.Tap(card.buyButton);
            Assert.Equal(share, card.SizeSlider!.Value, 0.001f);
            Assert.Equal(stage, game.Save.TruckWashUpgradeIndex);
        }
    }

    [Fact]
    public void The_second_truck_needs_its_price_takes_nothing_and_belongs_to_one_world()
    {
        using var game = TestGame.Start(new GameSetup { Data = data => Saves.FullyBuilt(data) });
        var section = game.Parts.Cards.secondTruck;
        game.Open(Building.TruckWash);
        game.Tap(section.BuyButton);
        Assert.False(game.Save.IsTruck2Active(0));

        // The price is only a threshold here: it must be held, but the balance is the same
        // afterwards.
        game.SetMoney(section.Prices[0]);
        game.Tap(section.BuyButton);
        Assert.Equal((true, true, section.Prices[0]), (game.Save.IsTruck2Active(0), section.Galochka.ActiveSelf, game.Save.money));

        game.Tap(game.Parts.Banners.TruckWashBannerCloseButtons[0]);
        game.Settle();
        game.TravelTo(1);
        // The same section object serves both worlds, so after the journey it must show the second
        // world's state, where the truck is not yet bought.
        Assert.Equal((false, true), (section.Galochka.ActiveSelf, section.BuyButton.Node.ActiveSelf));
    }

    /// <summary>
    /// Level 45 is past the unlocks of the mall and the tyre shop, whose ladders could not be
    /// bought otherwise. The huge cap keeps points earned during the test from raising it.
    /// </summary>
    private static void InSecondWorld(PlayerGlobalSettings save)
    {
        (save.level, save.curField, save.nextLevelCap) = (45, 1, 1e15f);
        (save.truckWashOpened[1], save.TruckWashUpgradeIndex) = (true, 1);
    }

    private static string Text(Button button) => button.Node.Get<BuyButtonLook>()._priceText.Text;

    /// <summary>
    /// Holds functions instead of values, because the button, tables and save are replaced at each
    /// restart.
    /// </summary>
    private sealed record Ladder(
        Building Building, string Placement, Func<TestGame, Button> Button,
        Func<DataHolder, float[]> Prices, Func<PlayerGlobalSettings, int> Level);
}

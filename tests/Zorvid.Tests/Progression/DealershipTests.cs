/*
 * Plays the car dealership and its missions in the real game, by tapping what a player would tap
 * and reading the save and the texts. Open and Unlock carry the tests through the shop. Objects
 * taken from game.Parts belong to one run, so they are fetched again after a Restart.
 */
namespace Zorvid.Tests;

public class DealershipTests
{
    [Theory]
    [InlineData(0, 15)]
    [InlineData(1, 15)]
    [InlineData(2, 13)]
    [InlineData(3, 9)]
    public void Every_car_can_be_unlocked_through_its_card_and_both_rewards_won(int world, int cards)
    {
        using var game = TestGame.Start(new GameSetup
        {
            Data = data =>
            {
                Saves.FullyBuilt(data);
                (data.settings.curField, data.settings.money) = (world, 1e30f);
            },
        });
        var (shop, missions) = (game.Parts.CarShop, game.Parts.Missions);
        var shown = shop.Cards.Where(card => card.Node.ActiveSelf).ToList();
        // Cards showing the same car count once. Unlock returns at once for a card whose car
        // another card has already opened.
        Assert.Equal(cards, shown.Select(card => card.data).Distinct().Count());

        foreach (var card in shown)
            Unlock(game, world, card);
        game.TapAndWait(missions.MissionsButton);
        Assert.All(missions.Galochki, tick => Assert.True(tick.ActiveSelf));
        game.TapAndWait(missions.LegendaryClaimButton);
        game.TapAndWait(missions.MissionsButton);
        game.TapAndWait(missions.VipClaimButton);

        game.Restart();
        game.Tap(game.Parts.CarShop.CarShops[world]);
        int models = game.World(world).Pool.settings.cars.Count;
        // Read after the restart, so the unlocked cars must have come back from the save.
        Assert.Equal($"{models}/{models}", game.Parts.CarShop.CarsAmountText.Text);
        Assert.True(game.Parts.CarShop.LegendaryGalochka.ActiveSelf);
        Assert.True(game.Save.missions.tankOpened[world]);
    }

    [Fact]
    public void A_research_counts_down_and_each_video_takes_two_hours_off()
    {
        using var game = TestGame.Start();
        var shop = game.Parts.CarShop;
        var card = shop.EpicCarBases[0];
        Open(game, 0);
        Assert.Equal("UNLOCK PREVIOUS", shop.EpicCarBases[1].researchLockText.Text);
        game.Tap(card.researchButton);

        // The text leaves out whole days, so 1 day 01:10:05 reads "01:10:05". The extra 900 ms
        // keep the seconds at 05 while a few frames pass.
        card.data!.unlockTime = game.Host.Platform.Now + new TimeSpan(1, 1, 10, 5, 900);
        game.Step();
        Assert.Equal("01:10:05", card.timerText.Text);
        // 25:10:05 less two hours is 23:10:05. The button is then blocked for a while.
        game.Tap(card.adMinusButton);
        Assert.Equal(("23:10:05", false), (card.timerText.Text, card.adMinusButton.Interactable));

        // A day away is longer than the 23:10:05 left, so the research is over on return.
        game.Restart(TimeSpan.FromDays(1));
        game.Run(61);
        game.TapAndWait(game.Parts.CarShop.CarBubbleButton);
        Assert.Equal("Complete", game.Parts.CarShop.EpicCarBases[0].researchText.Text);
    }

    [Fact]
    public void The_marker_and_the_buy_button_follow_the_balance()
    {
        using var game = Quiet.Start();
        var shop = game.Parts.CarShop;
        var card = shop.RareCarBases[0];
        float price = card.data!.GetPrice();
        Open(game, 0);
        // The largest float below the price: one step short must leave the car locked, the marker
        // inactive and the bubble hidden.
        game.Parts.Money.AddToNumber(MathF.BitDecrement(price));
        game.Tap(card.moneyButton);
        Assert.Equal(
            (false, shop.inActiveMat, false), (card.data.IsUnlocked(), shop.selectors[0].SharedMaterial, shop.CarBubble.ActiveSelf));

        // Adds exactly the missing step, so the purchase below leaves a balance of 0.
        game.Parts.Money.AddToNumber(price - game.Save.money);
        Assert.Equal((shop.activeMat, true), (shop.selectors[0].SharedMaterial, shop.CarBubble.ActiveSelf));
        game.TapAndWait(card.moneyButton);

        Assert.Equal((true, 0f, false), (card.data.IsUnlocked(), game.Save.money, shop.Fader.ActiveSelf));
    }

    [Fact]
    public void With_the_dealership_off_there_is_no_building_and_no_hint_in_any_world()
    {
        using var game = TestGame.Start(new GameSetup { Data = data => Saves.FullyBuilt(data), Config = "\"Car_DealerShip\": false" });
        game.Parts.Money.AddToNumber(1e30f);

        game.Parts.MapChanger.ChangeMap(1);
        game.TapAndWait(game.Parts.Missions.MissionsButton);

        Assert.DoesNotContain(game.Parts.CarShop.CarShops, building => building.Node.ActiveInHierarchy);
        Assert.False(game.Parts.CarShop.CarBubble.ActiveSelf);
        // Entries 2 and 5 stay off because their challenges need cars from the dealership; the
        // other four are met by the built save.
        Assert.Equal([true, true, false, true, true, false], game.Parts.Missions.Galochki.Select(tick => tick.ActiveSelf));
    }

    private static void Open(TestGame game, int world)
    {
        // The building is tapped only while the shop is closed, which an inactive Fader shows.
        if (!game.Parts.CarShop.Fader.ActiveSelf)
            game.Tap(game.Parts.CarShop.CarShops[world]);
        game.Run(0.3f);
    }

    /// <summary>
    /// Taps the first usable control until the car is unlocked, reopening the shop when a purchase
    /// has closed it. A research car goes through its research button and then repeated videos,
    /// each of which blocks the button for a time, hence the wait of up to 10 s. The limit of 40
    /// taps turns a stuck card into a failure naming its node.
    /// </summary>
    private static void Unlock(TestGame game, int world, CarDeal card)
    {
        for (int taps = 0; !card.data!.IsUnlocked(); taps++)
        {
            Assert.True(taps < 40, $"The car on '{card.Node}' does not unlock.");
            Open(game, world);
            Button[] controls = [card.moneyButton, card.videoButton, card.researchButton, card.adMinusButton];
            game.RunUntil(() => controls.Any(Usable), limitSeconds: 10);
            game.TapAndWait(controls.First(Usable));
        }

        static bool Usable(Button button) => button.Node.ActiveInHierarchy && button.Interactable;
    }
}

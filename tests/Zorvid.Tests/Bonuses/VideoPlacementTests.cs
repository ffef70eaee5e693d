/*
 * Runs two checks over a table of the buttons that ask for a rewarded video. Each Placement gives
 * the video's name, the button's look without a video, the config to start with and a Reach
 * function that plays up to the button. Reach returns an Offer: the button, and a reading of the
 * value that the reward changes. One test compares that reading before and after a video that is
 * closed early or watched to its end. The other takes the videos away, checks the look and the
 * dead button, and then brings them back.
 */
namespace Zorvid.Tests;

/// <summary>Every button in the game that asks for a rewarded video, reached as a player reaches it.</summary>
public class VideoPlacementTests
{
    /// <summary>
    /// The config for placements that name no other. One that names its own, such as the older set,
    /// replaces these switches and does not add to them.
    /// </summary>
    private const string Shipped = """ "RV_Prestige": true, "RV_FlyingBonus": true """;

    /// <summary>
    /// The key names the test case, while the first argument is the name under which the video is
    /// requested. The same SpeedBoost asks for Formula1 or SpeedBoost, depending on the config.
    /// </summary>
    private static readonly Dictionary<string, Placement> Placements = new()
    {
        ["speed boost"] = new("Formula1", Without.Hidden, game => Offered(game, game.Bonus<SpeedBoost>())),
        ["storm"] = new("Lightning", Without.Hidden, game => Offered(game, game.Bonus<DirtBonus>())),
        ["double money"] = new(
            "x2money", Without.Hidden, game => new(game.Bonus<DoubleMoney>().bonusButton, () => game.Bonus<DoubleMoney>().isActive)),
        ["older speed boost"] = new("SpeedBoost", Without.Hidden, game => Offered(game, game.Bonus<SpeedBoost>()), BonusPlay.OlderSet),
        ["older double money"] = new(
            "DoubleMoney", Without.Hidden, game => Offered(game, game.Bonus<DoubleMoney_old>()), BonusPlay.OlderSet),
        ["older double experience"] = new(
            "DoubleXp", Without.Hidden, game => Offered(game, game.Bonus<DoubleXp_old>()), BonusPlay.OlderSet),
        ["speed confirmation"] = new(
            "Formula1", Without.Hidden, game => Confirmed(game, game.Bonus<SpeedBoost>(), game.Parts.Bonuses.SpeedRewardBut),
            BonusPlay.Confirmations),
        ["storm confirmation"] = new(
            "Lightning", Without.Hidden, game => Confirmed(game, game.Bonus<DirtBonus>(), game.Parts.Bonuses.StormRewardBut),
            BonusPlay.Confirmations),
        ["plane"] = new("FlyingBonus", Without.Faded, Plane),
        ["VIP"] = new("VipBonus", Without.Faded, Vip),
        ["level-up"] = new("LvlUp", Without.Faded, LevelUp),
        ["offline earnings"] = new("OfflineEarnings", Without.Faded, Offline),
        ["prestige"] = new("Prestige", Without.Faded, Prestige),
        ["rare car"] = new("RareCar", Without.Greyed, RareCar),
        ["research"] = new("ResearchTime", Without.Greyed, Research),
    };

    /// <summary>How a button looks while no video is available.</summary>
    private enum Without
    {
        /// <summary>
        /// The offer does not appear at all, so there is no button to tap.
        /// </summary>
        Hidden,
        /// <summary>
        /// The button stays but its image drops to an alpha of 0.25.
        /// </summary>
        Faded,
        /// <summary>
        /// The button takes the InactiveBuy sprite of its CarDeal.
        /// </summary>
        Greyed,
    }

    /// <summary>
    /// The cases carry only the key, and the tests look the Placement up with it, so the test names
    /// stay readable.
    /// </summary>
    public static TheoryData<string> Names => [.. Placements.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_video_closed_early_grants_nothing_and_one_watched_to_its_end_does(string name)
    {
        // Each outcome gets a game of its own, so the video closed early cannot affect the one
        // watched to its end.
        foreach (bool finished in new[] { false, true })
        {
            using var game = Start(Placements[name]);
            var offer = Placements[name].Reach(game);
            game.Run(1);
            // Kept as an object because rewards are flags, sums or times. Equals compares the
            // boxed values, so one check serves them all.
            object before = offer.Reward();
            game.Platform.FinishesVideos = finished;

            game.Tap(offer.Button);
            game.Run(1);

            // The video is requested in both cases; only the reward depends on how it ends.
            Assert.Equal([Placements[name].Name], game.Platform.Videos);
            Assert.Equal(finished, !before.Equals(offer.Reward()));
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Without_a_video_the_button_is_dead_and_looks_it(string name)
    {
        var placement = Placements[name];
        using var game = Start(placement);
        game.Platform.IsRewardedReady = false;
        if (placement.Look == Without.Hidden)
        {
            // Longer than the 30 seconds before a first offer, so one would have shown by now.
            // Videos must then come back, or Reach would wait for an offer in vain.
            game.Run(35);
            Assert.DoesNotContain(game.Scene.FindAll<Bonus>(), bonus => bonus.rect.ActiveInHierarchy);
            game.Platform.IsRewardedReady = true;
        }
        var button = placement.Reach(game).Button;
        game.Run(1);

        if (placement.Look != Without.Hidden)
        {
            game.Tap(button);
            Assert.Empty(game.Platform.Videos);
            if (placement.Look == Without.Faded)
                Assert.Equal(0.25f, button.Image.Color.A);
            else
                Assert.Same(button.Node.FindInParents<CarDeal>()!.InactiveBuy, button.Image.Sprite);
            game.Platform.IsRewardedReady = true;
            game.Run(0.25f);
            Assert.Equal(1, button.Image.Color.A);
        }
        // The tap that works also proves that the earlier one hit the right place: a missed button
        // would have looked dead as well.
        game.Tap(button);
        Assert.Equal([placement.Name], game.Platform.Videos);
    }

    private static TestGame Start(Placement placement) => TestGame.Start(config: placement.Config);

    private static Offer Offered(TestGame game, Bonus bonus)
    {
        game.AwaitOffer(bonus);
        return new(bonus.bonusButton, () => bonus.isActive);
    }

    private static Offer Confirmed(TestGame game, Bonus bonus, Button reward)
    {
        var offer = Offered(game, bonus);
        game.Tap(offer.Button);
        // Only the button changes. The reading still comes from the first offer, as the
        // confirmation grants the same bonus.
        return offer with { Button = reward };
    }

    private static Offer Plane(TestGame game)
    {
        // Passing cars would earn money and look like a reward, even after a video closed early.
        game.ClearRoads();
        game.Catch(game.AwaitPlane());
        return new(game.Sky().RewardBut, () => game.Save.money);
    }

    private static Offer Vip(TestGame game)
    {
        var platform = game.Parts.Washes.GetMonsterWash(0);
        // The pattern fails on null too, so this waits both for a car to arrive and for it to be
        // ready.
        game.RunUntil(() => platform.currentCar is { monsterIsReadyToWash: true });
        // Held in a local, so the reading stays with this car even if the platform's currentCar
        // changes after the wash.
        var car = platform.currentCar!;
        game.Tap(car.col);
        return new(platform.WatchButton, () => car.monsterIsReadyToWash);
    }

    private static Offer LevelUp(TestGame game)
    {
        game.ClearRoads();
        // Fills the experience to the cap and refreshes the display, which brings up the level-up
        // button without washing any cars.
        game.Save.points = game.Save.nextLevelCap;
        game.Parts.Levelling.UpdateUI();
        game.Run(1);
        game.Tap(game.Parts.Levelling.LvlUpButton);
        return new(game.Parts.Levelling.rewardedVideoButton, () => game.Save.money);
    }

    private static Offer Offline(TestGame game)
    {
        game.ClearRoads();
        game.Save.level = 1;
        // An hour away builds up the earnings that the offline offer then raises.
        game.Away(TimeSpan.FromHours(1));
        return new(game.Parts.Levelling.offlineRewardedVideoButton, () => game.Save.money);
    }

    private static Offer Prestige(TestGame game)
    {
        game.Tap(game.Parts.Prestige.PrestigeButton);
        return new(game.Parts.Prestige.ResetButton, () => game.Save.currentPrestigeAmount);
    }

    private static Offer RareCar(TestGame game)
    {
        var cards = game.Parts.CarShop.RareCarBases;
        // Enough money for the three purchases that lead to the fourth card.
        game.Parts.Money.AddToNumber(1e9f);
        foreach (var card in cards[..3])
        {
            // The dealership is opened again for each purchase, as play goes on for 15 seconds in
            // between.
            OpenDealership(game);
            game.Tap(card.moneyButton);
            game.Run(15);
        }
        OpenDealership(game);
        // The reading is the count of videos watched for the card, so one video shows even if the
        // car needs more.
        return new(cards[3].videoButton, () => cards[3].data!.videosWatched);
    }

    private static Offer Research(TestGame game)
    {
        var card = game.Parts.CarShop.EpicCarBases[0];
        OpenDealership(game);
        game.Tap(card.researchButton);
        // Research must be running before its video button can be used. The reading relies on
        // unlockTime standing still by itself, since a video closed early must leave it equal.
        return new(card.adMinusButton, () => card.data!.unlockTime);
    }

    private static void OpenDealership(TestGame game)
    {
        game.Parts.CarShop.BannerState(true);
        game.Run(1);
    }

    /// <summary>
    /// Reach is a function because the button can be found only in a started game, and each test
    /// case starts its own.
    /// </summary>
    private sealed record Placement(string Name, Without Look, Func<TestGame, Offer> Reach, string Config = Shipped);

    /// <summary>A video button on screen, and a reading of whatever its reward changes.</summary>
    private sealed record Offer(Button Button, Func<object> Reward);
}

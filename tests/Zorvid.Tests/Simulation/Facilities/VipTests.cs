/*
 * Plays the VIP offer at the monster wash of world 0 from arrival to payout, refusal or
 * replacement by the tank, and checks the camera flights to the platform. Start must come first in
 * a test, because Wash, Truck and Dispose all read the game it stores; the flights test builds its
 * own game instead. OpenOffer and ClaimTank then bring the game to the point under test, and taps
 * and RunUntil carry it on. xUnit makes a new instance for each case, so cases share no game.
 */
namespace Zorvid.Tests;

public sealed class VipTests : IDisposable
{
    private const string Fixed = "\"RV_Goldentruck_Fixed\": true";

    private TestGame game = null!;

    /// <summary>
    /// Declared in the order the vehicle passes through them, because the tank test compares
    /// moments with &gt; to decide how far to play.
    /// </summary>
    public enum Moment
    {
        Rising,
        Waiting,
        Washing,
        Descending,
    }

    private MonsterWash Wash => game.Parts.Washes.GetMonsterWash(0);

    private CarController Truck => game.World(0).Spawner.vipMonsterTruck;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_fixed_reward_is_shown_multiplied_and_paid_with_prestige_as_money_and_experience()
    {
        Start(Fixed + ", \"RV_Goldentruck_Multiplier\": 2");
        game.Save.currentPrestigeAmount = 10;
        game.Data.levelData.VipMultipliers[0] = 1.5f;
        // Rounding comes before the doubling: a price of 7 gives 31.5, rounded to 32 and doubled
        // to 64, where doubling first would give 63. Prestige of 10 then makes the payout 70.4,
        // while the banner still shows 64.
        float reward = MathF.Round(game.Data.minUpgradePrice() * 1.5f * 3) * 2;

        OpenOffer();
        Assert.Equal(game.Parts.Money.NumShortener(reward), Wash.ProfitText.Text);
        game.Tap(Wash.WatchButton);
        game.RunUntil(() => Wash.WashEffect.ActiveSelf);
        game.RunUntil(() => Wash.currentCar is null);

        Assert.Equal(reward * 1.1f, game.Save.money, 0.01f);
        // Experience is derived from the money after prestige, not from the amount on the banner.
        Assert.Equal(game.Save.money * game.Data.Config.XPMult(), game.Save.points);
        Assert.Equal(0, game.Save.missions.carsWashed);
        Assert.Equal([MonsterWash.Placement], game.Platform.Videos);
        Assert.All(Truck.monsterRenderers, part => Assert.Equal(0, part.Material.GetFloat(Material.Dirt)));
        game.RunUntil(() => !Truck.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_random_reward_that_is_shown_is_the_one_paid_also_with_both_switches_off(bool nonFixed)
    {
        Start($"\"RV_Goldentruck_NonFixed\": {(nonFixed ? "true" : "false")}");

        OpenOffer();
        float offered = Wash.profit;
        game.Tap(Wash.WatchButton);
        game.RunUntil(() => Wash.currentCar is null);

        // Dividing by the price and 0.8 leaves the random factor, so a price of 10 allows offers
        // from 24 to 48.
        Assert.InRange(offered / (game.Data.minUpgradePrice() * 0.8f), 3, 6);
        Assert.Equal(offered, game.Save.money);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void An_offer_has_one_outcome_whatever_is_pressed_while_it_closes(bool watchFirst, bool watchSecond)
    {
        Start(Fixed);
        OpenOffer();
        float offered = Wash.profit;

        game.Tap(watchFirst ? Wash.WatchButton : Wash.NoButton);
        // Forced on so that the second tap can reach the button whatever the first one did to it.
        Wash.WatchButton.Interactable = true;
        game.Tap(watchSecond ? Wash.WatchButton : Wash.NoButton);
        game.PressBack();
        game.RunUntil(() => !Truck.Node.ActiveSelf);

        // The first press alone decides: watch then no pays the offer for one video, no then watch
        // pays nothing and plays none.
        Assert.Equal(watchFirst ? offered : 0, game.Save.money);
        Assert.Equal(watchFirst ? 1 : 0, game.Platform.Videos.Count);
        Assert.Equal(Vector3.Zero, Wash.platform.LocalPosition);
    }

    [Fact]
    public void Without_a_finished_video_or_after_the_back_key_the_vehicle_waits_until_it_is_declined()
    {
        Start();
        (game.Platform.IsRewardedReady, game.Platform.FinishesVideos) = (false, false);
        OpenOffer();
        Assert.False(Wash.WatchButton.Interactable);
        Assert.Equal(0.25f, Wash.WatchButton.Image.Color.A);

        // The video becomes ready while the banner is open, and the button has to notice without
        // the offer being reopened.
        game.Platform.IsRewardedReady = true;
        game.Run(0.3f);
        game.Tap(Wash.WatchButton);
        game.Run(5);
        Assert.Single(game.Platform.Videos);
        // The video was requested but did not finish, so the offer stays open and the vehicle
        // keeps waiting.
        Assert.True(Wash.VipBanner.ActiveSelf && Truck.monsterIsReadyToWash);

        // Back only closes the banner; the vehicle leaves after the close button further down.
        game.PressBack();
        game.Run(0.3f);
        Assert.True(Wash.vipClosed && Truck.monsterIsReadyToWash);

        OpenOffer();
        game.Tap(Wash.CloseButton);
        game.RunUntil(() => !Truck.Node.ActiveSelf);
        Assert.Equal(0, game.Save.money);
    }

    [Theory]
    [InlineData(Moment.Rising)]
    [InlineData(Moment.Waiting)]
    [InlineData(Moment.Washing)]
    [InlineData(Moment.Descending)]
    public void Claiming_the_tank_loses_no_payout_and_strands_no_vehicle(Moment moment)
    {
        Start(Fixed);
        var tank = game.World(0).Spawner.tank;
        // Long enough for the tank to arrive before the wash is over.
        Wash.shopTime = 15;
        game.RunUntil(() => Wash.currentCar is not null);
        game.Step(5);
        float due = 0;
        // The stages build on each other: Descending also passes through waiting, the offer and
        // the wash. For Rising and Waiting nothing was accepted, so the amount due stays 0.
        if (moment > Moment.Rising)
            game.RunUntil(() => Truck.monsterIsReadyToWash);
        if (moment > Moment.Waiting)
        {
            OpenOffer();
            due = Wash.profit;
            game.Tap(Wash.WatchButton);
        }
        if (moment == Moment.Descending)
            game.RunUntil(() => game.Save.money > 0);

        ClaimTank();
        game.RunUntil(() =>
        {
            // Runs on every evaluation of the condition, so the two vehicles must keep 15 units
            // apart throughout the exchange, not just at its end.
            Assert.False(tank.Node.ActiveSelf && Truck.Node.ActiveSelf && Vector3.Distance(tank.Node.Position, Truck.Node.Position) < 15);
            return tank.monsterIsReadyToWash && !Truck.Node.ActiveSelf;
        });

        Assert.Equal(due, game.Save.money);
        Assert.Same(tank, Wash.currentCar);
    }

    [Fact]
    public void A_vehicle_on_its_way_when_the_tank_is_claimed_drives_past()
    {
        Start();
        // The vehicle is on the road but has not yet become the wash's current car, so the tank
        // must be the first to take that place.
        game.RunUntil(() => Truck.Node.ActiveSelf);

        ClaimTank();
        game.RunUntil(() => Wash.currentCar is not null);

        Assert.Same(game.World(0).Spawner.tank, Wash.currentCar);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hint_bubble_follows_its_switch_and_leads_to_the_vehicle(bool bubbles)
    {
        Start($"\"Navigation_bubbles\": {(bubbles ? "true" : "false")}");
        game.RunUntil(() => Truck.monsterIsReadyToWash);
        game.Run(1);

        Assert.Equal(bubbles, Wash.MonsterBubble.ActiveInHierarchy);
        if (!bubbles)
            return;
        game.Tap(Wash.MonsterBubbleButton);
        game.RunUntil(() => !game.Parts.CameraMover.moving);
        // A vehicle with no visible pixel yields null, and unwrapping it fails the test, so this
        // also proves that the flight brought the vehicle into view.
        game.Tap(game.FindPixel(Truck.col)!.Value);
        Assert.False(Wash.vipClosed);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 15)]
    public void The_flights_to_the_platform_end_with_it_in_the_middle_of_the_view(int world, int capacity)
    {
        game = TestGame.Start(new GameSetup
        {
            Data = data =>
            {
                Saves.FullyBuilt(data);
                Saves.SetCapacity(data, world, capacity);
                data.settings.curField = world;
            },
        });
        var wash = game.Parts.Washes.GetMonsterWash(world);
        game.RunUntil(() => game.Parts.Washes.monsterWash.All(platform => platform.MonsterBubble.ActiveSelf));
        // Each world's bubble is switched on, but only the one in the world on screen has active
        // parents.
        Assert.Same(wash, Assert.Single(game.Parts.Washes.monsterWash, platform => platform.MonsterBubble.ActiveInHierarchy));

        // Both ways to start a flight, the bubble and the tank, have to end in the same framing.
        foreach (var fly in (Action[])[() => game.Tap(wash.MonsterBubbleButton), wash.SetTank])
        {
            fly();
            game.RunUntil(() => !game.Parts.CameraMover.moving);
            // Gives the position as a fraction of the screen, so 540 on a width of 1080 becomes
            // 0.5 and the limits hold for any resolution.
            var share = game.Scene.Camera!.WorldToScreen(wash.Node.Position) / game.Host.Screen.Size;
            Assert.InRange(share.X, 0.25f, 0.75f);
            Assert.InRange(share.Y, 0.4f, 0.6f);
        }
    }

    /// <summary>A game whose only income is the VIP vehicle, which comes soon: other cars find no way into the lines.</summary>
    private void Start(string config = "\"RV_Goldentruck\": true")
    {
        game = TestGame.Start(save => (save.money, save.nextLevelCap) = (0, 1e9f), config + ", \"RV_Goldentruck_Frequency\": 5");
        // The &= can only switch a trigger off, so one that was already disabled stays disabled.
        foreach (var trigger in game.World(0).Root.FindAll<BoxCollider>())
            trigger.Enabled &= trigger.Tag is not (TagHolder.to1 or TagHolder.to2 or TagHolder.to3);
    }

    private void OpenOffer()
    {
        // A tap counts only once the vehicle is ready; the short run afterwards lets the banner
        // respond before a test reads it or presses its buttons.
        game.RunUntil(() => Truck.monsterIsReadyToWash);
        game.Tap(Truck.col);
        game.Run(0.3f);
    }

    private void ClaimTank()
    {
        game.Save.missions.tankOpened[0] = true;
        Wash.SetTank();
    }
}

/*
 * Checks the missions panel: counting, claiming, locked rows and challenges. Counts are set in the
 * save or added through the missions data, then the panel is opened or refreshed to show them.
 * Claims are checked by the save and by the placements the game reported.
 */
namespace Zorvid.Tests;

public class MissionTests
{
    [Fact]
    public void A_count_stops_at_its_target_and_a_claim_survives_a_crash()
    {
        using var game = Quiet.Start();
        var panel = game.Parts.Missions;
        for (int wash = 0; wash < 60; wash++)
            game.Data.missions.AddCarsWashed();
        // The highlight is not updated at once, so a little over a second has to pass before it is
        // read.
        game.Run(1.1f);
        Assert.True(panel.HighlightBackground.ActiveSelf);
        game.TapAndWait(panel.MissionsButton);
        Assert.Equal(("WASH 50 CARS", "50/50"), Row(panel, 0));

        game.Tap(panel.ClaimButtons[0]);
        // The second tap meets a new target of 100 with a count of 0 and must claim nothing. The
        // ten washes beyond 50 are lost, not carried over.
        game.Tap(panel.ClaimButtons[0]);

        Assert.Equal(("WASH 100 CARS", "0/100"), Row(panel, 0));
        Assert.Equal(("+1% BOOST", 1f / 51), (panel.IdleRevenuesText.Text, panel.IdleRevenueSlider.Value));
        Assert.Equal(["world_0_ZezOroz_1"], game.Placements("Missions_completed"));
        game.Restart(crash: true);
        Assert.Equal(
            (0, 1, 1f), (game.Save.missions.carsWashed, game.Save.missions.claimedCarsWashed, game.Save.missions.idleRevenuesBonus));
    }

    [Fact]
    public void The_last_tier_shows_itself_and_ends_the_count_until_the_next_day()
    {
        using var game = Quiet.Start();
        var (panel, saved) = (game.Parts.Missions, game.Save.missions);
        (saved.claimedCarsWashed, saved.carsWashed) = (9, 11999);
        game.TapAndWait(panel.MissionsButton);
        Assert.Equal(("WASH 12000 CARS", "11999/12000"), Row(panel, 0));

        game.Data.missions.AddCarsWashed();
        panel.Refresh();
        game.Tap(panel.ClaimButtons[0]);
        game.Data.missions.AddCarsWashed();

        // With ten tiers claimed, the wash after the claim is not counted and the button stays
        // off.
        Assert.Equal((10, 0, false), (saved.claimedCarsWashed, saved.carsWashed, panel.ClaimButtons[0].Interactable));
        game.Restart(TimeSpan.FromHours(24));
        // A new day clears the claimed tiers but keeps the bonus they earned.
        Assert.Equal((0, 1f), (game.Save.missions.claimedCarsWashed, game.Save.missions.idleRevenuesBonus));
    }

    [Theory]
    [InlineData(2, "UNLOCK MALL", "world_0_CarMall_1")]
    [InlineData(3, "UNLOCK TYRE SHOP", "world_0_CarTyreShop_1")]
    [InlineData(4, "UNLOCK TRUCK WASH", "world_0_TruckWash_1")]
    public void A_facility_row_can_be_claimed_once_any_world_has_the_facility(int row, string locked, string placement)
    {
        using var game = Quiet.Start();
        var (panel, save) = (game.Parts.Missions, game.Save);
        (save.missions.carsInMall, save.missions.tyreShopCars, save.missions.trucksWashed) = (50, 10, 10);
        game.TapAndWait(panel.MissionsButton);
        Assert.Equal((locked, false), (panel.SliderNumberTexts[row].Text, panel.ClaimButtons[row].Interactable));

        (save.mallLevel[2], save.tyreLevel[2], save.truckWashOpened[2]) = (1, 1, true);
        panel.Refresh();
        game.Tap(panel.ClaimButtons[row]);

        Assert.Equal([placement], game.Placements("Missions_completed"));
    }

    /// <summary>
    /// The last two rows differ by one level of capacity and of mall: 13 and 38 miss the second
    /// tier's marks, 14 and 39 reach them.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "")]
    [InlineData(0, 1, 0, "1_1")]
    [InlineData(13, 40, 38, "1_1 1_0")]
    [InlineData(14, 40, 39, "2_1 2_0 1_1 1_0")]
    public void Opening_the_panel_marks_the_challenges_that_are_met(int capacity, int tyres, int mall, string reported)
    {
        using var game = Quiet.Start();
        var panel = game.Parts.Missions;
        (game.Save.capacityLevel[0], game.Save.tyreLevel[0], game.Save.mallLevel[0]) = (capacity, tyres, mall);
        game.Run(1.1f);
        // The highlight must announce a met challenge before the panel is opened, and stay off if
        // there is none.
        Assert.Equal(reported != "", panel.HighlightBackground.ActiveSelf);

        game.TapAndWait(panel.MissionsButton);

        Assert.Equal(reported, string.Join(' ', game.Placements("Challenge_completed")).Replace("world_0_Tier_", ""));
        Assert.Equal(game.Placements("Challenge_completed").Length, panel.Galochki.Count(tick => tick.ActiveSelf));
        // Even the last row ticks only four of the six challenges, as no cars are unlocked, so
        // neither reward can be claimed.
        Assert.False(panel.LegendaryClaimButton.Interactable || panel.VipClaimButton.Interactable);
    }

    [Fact]
    public void With_missions_off_nothing_counts_and_the_button_is_gone()
    {
        using var game = TestGame.Start(config: "\"Missions\": false");

        // Money coming in proves that cars were washed, so the count of 0 below is not just an
        // idle game.
        game.RunUntil(() => game.Save.money > 0);

        Assert.Equal(0, game.Save.missions.carsWashed);
        Assert.False(game.Parts.Missions.MissionsButton.Node.ActiveInHierarchy);
        game.Tap(game.Parts.CarShop.CarShops[0]);
        Assert.True(game.Parts.CarShop.ComingSoonSection.ActiveInHierarchy);
    }

    private static (string Title, string Count) Row(MissionsManager panel, int row) =>
        (panel.SliderTexts[row].Text, panel.SliderNumberTexts[row].Text);
}

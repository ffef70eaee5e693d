/*
 * Opens one of four panels, taps a bay behind it and then presses back until the panel closes, to
 * check that the tap does not reach the bay and that repeated presses do no harm.
 */
namespace Zorvid.Tests;

public class ProgressionPanelTests
{
    [Theory]
    [InlineData("missions")]
    [InlineData("prestige")]
    [InlineData("rating")]
    [InlineData("dealership")]
    public void A_panel_keeps_taps_from_the_world_and_survives_a_hammered_back_key(string name)
    {
        using var game =
            TestGame.Start(save => (save.level, save.nextLevelCap) = (3, 1e9f), "\"RV_Prestige\": true, \"RatingPopupDelayInSeconds\": 0");
        var parts = game.Parts;
        (Node Panel, Action Open) subject = name switch
        {
            "missions" => (parts.Missions.MissionsFader, () => game.Tap(parts.Missions.MissionsButton)),
            "prestige" => (parts.Prestige.PrestigeFader, () => game.Tap(parts.Prestige.PrestigeButton)),
            "rating" => (parts.Rating.panel, parts.Rating.CheckRate),
            _ => (parts.CarShop.Fader, () => game.Tap(parts.CarShop.CarShops[0])),
        };
        subject.Open();
        game.Tap(game.Bay(0));
        Assert.Equal((true, false), (subject.Panel.ActiveSelf, parts.Banners.washBannerOpened));

        // HammerBack gives up after 20 presses, so a panel that stays open fails the assertion
        // below instead of hanging the test.
        game.HammerBack(subject.Panel);

        Assert.False(subject.Panel.ActiveSelf);
    }
}

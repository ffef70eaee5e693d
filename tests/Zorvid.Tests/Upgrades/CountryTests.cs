/*
 * Follows the countries from locked to visited: the texts in the list, the journey itself, and the
 * marker that announces a new country. Level thresholds are fixed by StartAtShownLevel and levels
 * are gained through LevelUp, so each test knows exactly when a country opens.
 */
namespace Zorvid.Tests;

public class CountryTests
{
    [Fact]
    public void A_country_opens_ten_levels_early_and_travelling_there_starts_its_traffic()
    {
        using var game = StartAtShownLevel(9);
        var countries = game.Parts.Countries;
        game.OpenCountries();
        game.Tap(countries.CountryButtons[1]);
        // The thresholds are 20, 40 and 60 and the rows show 10, 30 and 50, ten levels earlier. At
        // shown level 9 the tap on the UK must therefore do nothing.
        Assert.Equal(["USA CURRENT", "??? LVL 10", "??? LVL 30", "??? LVL 50"], Rows(countries));
        Assert.Equal(0, game.Save.curField);

        LevelUp(game);
        game.Tap(countries.CountryButtons[1]);
        game.Step(12);
        game.Tap(game.ColliderOf(Building.Wash));
        Assert.False(countries.StationsBanner.ActiveSelf || game.Parts.Banners.washBannerOpened);
        Assert.Same(Icons.Flags[1], countries.StationsButton.Sprite);
        // The price on the card must come from world 1, so the wash card has been refreshed for
        // the new country.
        Assert.Equal(game.Parts.Money.NumShortener(game.Data.ProfitLive[1].LvlUpPrices[0]), PriceOfProfit(game));
        game.RunUntil(() => game.Cars(1).Any(), 10);

        game.OpenCountries();
        Assert.Equal(["USA GO!", "UK CURRENT", "??? LVL 30", "??? LVL 50"], Rows(countries));
    }

    [Fact]
    public void The_new_country_marker_waits_behind_panels_and_goes_once_it_has_been_seen()
    {
        using var game = StartAtShownLevel(9);
        var marker = game.Parts.Countries.NewEffect;
        game.Open(Building.Wash);
        LevelUp(game);
        Assert.False(marker.ActiveSelf);
        Close();
        Assert.True(marker.ActiveInHierarchy);

        game.Parts.Settings.OpenBanner();
        Assert.False(marker.ActiveSelf);
        Close();
        Assert.True(marker.ActiveInHierarchy);

        // Level 40 is already past the 30 of the next country, yet the counter stays at 1 until
        // the list has been opened.
        game.Save.level = 40;
        LevelUp(game);
        Assert.Equal(1, game.Save.NewCountryCounter);

        game.OpenCountries();
        Close();
        game.Open(Building.Wash);
        Close();
        Assert.False(marker.ActiveSelf);
        LevelUp(game);
        Assert.Equal((2, true), (game.Save.NewCountryCounter, marker.ActiveInHierarchy));

        void Close()
        {
            game.PressBack();
            game.Settle();
        }
    }

    /// <summary>
    /// The save counts levels from zero, so a shown level of 9 is stored as 8.
    /// </summary>
    private static TestGame StartAtShownLevel(int level) => TestGame.Start(new GameSetup
    {
        Save = save => save.level = level - 1,
        Data = data => data.levelTimes.CountryNeededLevels = [20, 40, 60],
    });

    /// <summary>Without the level-up pop-up, which would cover what these tests look at.</summary>
    private static void LevelUp(TestGame game)
    {
        // Fills the points to the cap, upgrades, then empties them so that they do not count
        // towards another level; the country display is refreshed by hand.
        game.Save.points = game.Save.nextLevelCap;
        game.Data.UpgradeLevel();
        game.Save.points = 0;
        game.Parts.Countries.UpdateUI();
    }

    private static IEnumerable<string> Rows(CountryBannerManager countries) =>
        countries.CountryNameTexts.Zip(countries.ButtonTexts, (name, button) => $"{name.Text} {button.Text}");

    private static string PriceOfProfit(TestGame game) =>
        game.WashCard(CardType.Profit).buyButton.Node.Get<BuyButtonLook>()._priceText.Text;
}

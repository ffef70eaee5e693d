/*
 * Pins down how a configuration value is found and which documents may change it. A key is
 * generally looked up in the section of the joined test, then in the default section, then among
 * built-in fallbacks. Device.Configure starts the game only until the configuration has settled,
 * and repeated calls on one device share its cache and save, so the order of the calls matters.
 * Later cases feed in extreme numbers, check how a player is given a test, and check which balance
 * tables go live.
 */
using Newtonsoft.Json.Linq;

namespace Zorvid.Tests;

public sealed class ConfigurationTests : IDisposable
{
    /// <summary>
    /// No document can be fetched from here, which leaves the cache or, on a new device, the
    /// built-in fallbacks.
    /// </summary>
    private const string Offline = "file:///no/such/document.json";

    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void The_shipped_document_switches_on_prestige_and_the_plane_which_the_fallbacks_leave_off()
    {
        // This has to run first: once the shipped document has been cached, an offline start would
        // read its values instead of the fallbacks.
        var fallbacks = device.Configure(url: Offline).Data.Config;
        Assert.Equal(
            (false, false, 0.4f, 3),
            (fallbacks.RV_Prestige(), fallbacks.RV_FlyingBonus(), fallbacks.XPMult(), fallbacks.GetRateDisplay1()));

        var shipped = device.Configure().Data.Config;
        Assert.True(shipped.RV_Prestige() && shipped.RV_FlyingBonus());
    }

    /// <summary>
    /// Test A supplies 1.2 and its five tiers, while B, being empty, and a test that no longer
    /// exists let the default 0.8 through. The one-entry list in the default section is not used:
    /// the ten tiers come from the fallback.
    /// </summary>
    [Theory]
    [InlineData("A", 1.2f, 5)]
    [InlineData("B", 0.8f, 10)]
    [InlineData("gone", 0.8f, 10)]
    [InlineData("", 0.9f, 10)]
    public void The_joined_test_comes_before_the_default_section(string joined, float experience, int tapTiers)
    {
        device[Device.SaveFile] = $$"""{ "testName": "{{joined}}" }""";

        // AB_test_users is read from the default section even for a player in A, so A's 50 must
        // not show. Its value of 0 also keeps a player without a test from being given one here.
        var config = device.Configure("""
            { "DefaultValues": { "XP_multiplier": 0.8, "AB_test_users": 0, "Missions_Tap_Cars": [1] },
              "ABTests": { "A": { "XP_multiplier": 1.2, "AB_test_users": 50, "Missions_Tap_Cars": [1, 2, 3, 4, 5] }, "B": {},
                           "": { "XP_multiplier": 0.9 } } }
            """).Data.Config;

        Assert.Equal((experience, tapTiers, 0), (config.XPMult(), config.Missions_Tap_Cars().Length, config.GetTestUsers()));
    }

    [Fact]
    public void A_document_replaces_the_sections_it_names_and_is_cached_for_a_start_without_network()
    {
        device.Configure("""
            { "custom_ads_units": { "ios_rv": "r" }, "DefaultValues": { "XP_multiplier": 2 },
              "ABTests": { "A": { "Missions": false }, "B": { "Missions": false } } }
            """);
        // A named default section is replaced whole, so XP_multiplier drops from 2 to the fallback
        // 0.4. Tests are replaced one by one: A keeps its Missions, while B loses its own because
        // the new B does not mention it.
        device.Configure("""{ "other": [{}], "DefaultValues": { "RV_Prestige": true }, "ABTests": { "B": { "UI_142": true } } }""");
        // A section that is null counts as not named and must leave the cached tests alone.
        device.Configure("""{ "ABTests": null }""");

        var config = device.Configure(url: Offline).Data.Config;

        Assert.Equal((true, 0.4f, "r"), (config.RV_Prestige(), config.XPMult(), config.custom_ads_units.ios_rv));
        Assert.Equal((false, null, true), (config.ABTests["A"].Missions, config.ABTests["B"].Missions, config.ABTests["B"].UI_142));
        var cache = JObject.Parse(device[Device.CacheFile]);
        // The unknown section "other" is dropped on the way into the cache.
        Assert.Equal(["custom_ads_units", "DefaultValues", "ABTests"], cache.Properties().Select(member => member.Name));
        // The cache writes the unset keys of the default section too, although the last document
        // to name it set a single one.
        Assert.Equal(76, cache["DefaultValues"]!.Count());
    }

    /// <summary>
    /// A stray "&lt;h", "h" or "&lt;" before the document is tolerated, but "hh" makes it
    /// unreadable. In the last two rows the text breaks off: what was read by then serves this run,
    /// but it must not replace the cache.
    /// </summary>
    [Theory]
    [InlineData("<h", "}", true, true)]
    [InlineData("h", "}", true, true)]
    [InlineData("<", "}", true, true)]
    [InlineData("hh", "}", false, false)]
    [InlineData("", ", \"ABTests\": {", true, false)]
    [InlineData("", "", true, false)]
    public void Only_a_whole_document_reaches_the_cache(string before, string after, bool merged, bool cached)
    {
        var config = device.Configure(before + """{ "DefaultValues": { "RV_Prestige": true }""" + after).Data.Config;

        Assert.Equal((merged, cached), (config.RV_Prestige(), device[Device.CacheFile].Contains("\"RV_Prestige\": true")));
        Assert.Equal(cached ? 0 : 1, device.Platform.Logged.Count);
    }

    [Fact]
    public void Numbers_that_would_break_the_game_count_as_not_set()
    {
        // AB_test_users is not set, so its fallback of 100 puts the player into A, the one test
        // there is, and A's numbers are tried first.
        var config = device.Configure("""
            { "DefaultValues": { "RV_Formula1_Washspeed": 0, "Upgrade_cost_multiplier": 2, "RV_Lvlup_Mutliplier": 0.5,
                                 "RV_Formula1_Duration": 1e12, "XP_multiplier": "NaN", "Interstitial_First_Level": "Infinity" },
              "ABTests": { "A": { "Upgrade_cost_multiplier": -1, "Missions_Wash_Cars": [5, "NaN"], "RV_Formula1_Speed": 1000 } } }
            """).Data.Config;

        // A refused number falls through to the next source: A's -1 gives way to the 2 in the
        // default section, and the others end at their fallbacks. One bad entry discards a whole
        // list, so the first wash tier is 50 and not A's 5.
        Assert.Equal(
            [5, 2, 6, 20, 0.4f, 3, 50, 2.5f],
            [
                config.RV_Formula1_Washspeed(), config.UpgradeMult(), config.RV_Lvlup_Mutliplier(), config.RV_Formula1_Duration(),
                config.XPMult(), config.InterFirstLevel(), config.Missions_Wash_Cars()[0], config.RV_Formula1_Speed(),
            ]);
    }

    /// <summary>
    /// -4.0e1 is -40 and therefore whole. 2.5 is not, and 1e12 and -3e9 lie outside the range of an
    /// int; these unset their own keys, which then read as the fallbacks 100 and 3.
    /// </summary>
    [Theory]
    [InlineData("100.0", 100)]
    [InlineData("0", 0)]
    [InlineData("-4.0e1", -40)]
    [InlineData("2.5", null)]
    [InlineData("1e12", null)]
    [InlineData("-3e9", null)]
    public void A_whole_number_may_carry_a_point_and_any_other_number_unsets_its_key_alone(string number, int? read)
    {
        var config = device.Configure($$"""
            { "DefaultValues": { "AB_test_users": {{number}}, "LvlReachForDisplay1": {{number}}, "XP_multiplier": 0.8 } }
            """).Data.Config;

        Assert.Equal((read ?? 100, read ?? 3, 0.8f), (config.GetTestUsers(), config.GetRateDisplay1(), config.XPMult()));
        Assert.Contains("\"XP_multiplier\": 0.8", device[Device.CacheFile]);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1e-30)]
    [InlineData(0.01)]
    [InlineData(1000)]
    [InlineData(8e5)]
    [InlineData(3e9)]
    [InlineData(3e38)]
    public void The_game_goes_on_earning_with_any_number_in_every_key(float number)
    {
        // Both switches are off in the fallbacks, so they are turned on here to bring prestige and
        // the plane under the extreme numbers as well.
        var section = new Default_Values { RV_Prestige = true, RV_FlyingBonus = true };
        // Reflection finds the keys, so a float key added later is covered without a change here.
        foreach (var key in typeof(Default_Values).GetFields().Where(key => key.FieldType == typeof(float?)))
            key.SetValue(section, number);
        // Config takes the bare members of the default section, so the slice cuts the outer braces
        // off the written object.
        using var game =
            TestGame.Start(new GameSetup { Config = JsonText.Write(section)[1..^1], Data = data => Saves.FullyBuilt(data, worlds: 1) });
        game.Parts.Levelling.CalculateNextLevelCap();
        game.Parts.Bonuses.speedBoost._Bonus();
        game.Parts.Bonuses.dirtBonus._Bonus();

        game.Run(45);
        game.Away(TimeSpan.FromHours(3));
        game.Parts.Levelling.PayOpenOffers();
        game.Parts.Rating.CheckRate();

        float[] amounts = [game.Save.money, game.Save.points, game.Parts.Prestige.PrestigeAmount()];
        // The range also rejects NaN and infinity, which is how a bad multiplier would show up in
        // these sums.
        Assert.All(amounts, amount => Assert.InRange(amount, 0, float.MaxValue));
        Assert.True(game.Data.PriceMultiplier > 0);
        // From zero any payout is visible, whereas on a huge float balance a small one could
        // vanish in rounding.
        game.Save.money = 0;
        game.RunUntil(() => game.Save.money > 0);
    }

    [Fact]
    public void The_tuning_data_can_force_either_bonus_set()
    {
        var data = device.Configure("""{ "DefaultValues": { "RV_Bonuses_141": true, "RV_Lightning": false } }""").Data;
        Assert.Equal((true, false), (data.Config.RV_Bonuses141(), data.Config.RV_Lightning()));

        // The flag reverses both answers of the document on the running game, so the accessors
        // consult levelData at each call. With both flags set, as below, the older set wins.
        data.levelData.useNewBonuses = true;
        Assert.Equal((false, true), (data.Config.RV_Bonuses141(), data.Config.RV_Lightning()));

        data.levelData.useOldBonuses = true;
        Assert.True(data.Config.RV_Bonuses141());
    }

    /// <summary>
    /// At 100 each player joins A or B and at 50 some join neither, which puts an empty name first
    /// in the sorted list. Zero and negative shares admit nobody.
    /// </summary>
    [Theory]
    [InlineData(100, "A,B")]
    [InlineData(50, ",A,B")]
    [InlineData(0, "")]
    [InlineData(-1, "")]
    public void A_player_joins_at_most_one_test_and_stays_in_it(int users, string outcomes)
    {
        string document = $$"""{ "DefaultValues": { "AB_test_users": {{users}} }, "ABTests": { "A": {}, "B": {} } }""";
        var seen = new SortedSet<string>();
        for (int seed = 0; seed < 12; seed++)
        {
            // Each seed needs its own device, because a joined test is kept in the save and would
            // decide the next draw.
            using var player = new Device();
            string joined = player.Configure(document, seed: seed).Save.testName;
            seen.Add(joined);
            // Another seed would draw anew, so an unchanged name proves that the stored test is
            // kept.
            if (joined != "")
                Assert.Equal(joined, player.Configure(document, seed: seed + 1).Save.testName);
            // The events of both starts are counted together, so a second start must not report
            // the joining again.
            Assert.Equal(
                joined == "" ? [] : [("JoinPanel", joined)],
                player.Platform.Events.Select(sent => (sent.Name, $"{sent.Parameters!["panel"]}")));
        }

        Assert.Equal(outcomes, string.Join(',', seen));
    }

    /// <summary>
    /// Easy wins over the other two, medium counts only while hard is off, and with no switch set
    /// the hard tables are used.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "Cur")]
    [InlineData(false, true, false, "Middle")]
    [InlineData(false, true, true, "Hard")]
    [InlineData(false, false, false, "Hard")]
    public void Three_switches_choose_the_live_balance_set(bool easy, bool medium, bool hard, string set)
    {
        var section = new Default_Values
        {
            TruckWash_Balancing_Easy = easy,
            TruckWash_Balancing_Medium = medium,
            TruckWash_Balancing_Hard = hard,
        };

        var data = device.Configure($$"""{ "DefaultValues": {{JsonText.Write(section)}} }""").Data;

        var tables = typeof(DataHolder).GetFields().Where(table => table.Name.StartsWith(set)).ToList();
        // The count guards the check below, which would pass on an empty list if the prefix
        // matched nothing.
        Assert.Equal(11, tables.Count);
        Assert.All(tables, table =>
        {
            string name = table.Name[set.Length..];
            // The rest of the field's name leads to its live property, which ends in Live for some
            // tables and has the bare name for others.
            var live = typeof(DataHolder).GetProperty(name + "Live") ?? typeof(DataHolder).GetProperty(name)!;
            Assert.Same(table.GetValue(data), live.GetValue(data));
        });
    }
}

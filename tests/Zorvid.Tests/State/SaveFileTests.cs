/*
 * Guards the format of the save file and the rules for carrying it from one run to the next. The
 * first cases compare the written text itself, names, order and number forms included, so a change
 * that would alter existing saves fails here. The others load an older or prepared save, let a day
 * pass or a prestige happen, and compare the result in memory or after another load. The records
 * inside a save refer back to it, and that link is checked wherever they are rebuilt.
 */
using Newtonsoft.Json.Linq;

namespace Zorvid.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_new_save_holds_exactly_the_stored_members_in_their_order()
    {
        device.LoadSave();

        var file = JObject.Parse(device[Device.SaveFile]);
        // Joining the names into one string makes a missing, an added and a moved member fail
        // alike.
        Assert.Equal(
            "missions level points money queueCapacityLevel carSpawnLevel carModelsLevel rpsSumm nextLevelCap nextLevelReward prevLevelCap "
            + "prevLevelReward profitMultiplierLevel profitLevel speedMultiplierLevel capacityLevel washUpgradeIndex mallLevel tyreLevel "
            + "truckProfitLevel truckWashLevel truckWashUpgradeIndex truck2Active truckSpawnLevel curField gdpr rateCheckTime rated "
            + "firstLaunchTime gamePauseTime world1complete world2complete world3complete world4complete rvCounter futurePrestigeAmount "
            + "currentPrestigeAmount offlineEarningSettings rpsHolder testName sound vibro NewCountryCounter newEffectActive "
            + "AdIconsActivated truckWashOpened moneyCapNotification CurTruckWashLevel CurTruckSpawnLevel",
            Names(file));
        Assert.Equal(
            "carsWashed carsTapped carsInMall tyreShopCars trucksWashed claimedCarsInMall claimedCarsTapped claimedCarsWashed "
            + "claimedTyreShopCars claimedTrucksWashed idleRevenuesBonus rareChecked allCarsChecked claimedWashLevel claimedMallLevel "
            + "claimedTyreLevel claimedTyreUnlock claimedMallUnlock claimedRareCars claimedWashMaxLevel claimedFacilitiesDone "
            + "claimedAllCarsOpened resetTime tankOpened",
            Names(file["missions"]!));
        Assert.Equal("unitTypeTrueAverage TimeBetweenCars unitCounter RPS unitTimes", Names(file["rpsHolder"]!));

        static string Names(JToken record) => string.Join(' ', record.Children<JProperty>().Select(member => member.Name));
    }

    [Fact]
    public void Values_are_written_in_their_fixed_forms_and_read_back_the_same()
    {
        // The test name looks like a date on purpose: it must come back as the same text and not
        // be parsed and reformatted.
        var save = device.LoadSave();
        (save.money, save.points, save.rpsSumm, save.testName) = (1e15f, 1234.5f, 0.1f, "2026-01-01T00:00:00Z");
        save.firstLaunchTime = new DateTime(2026, 3, 10, 12, 30, 5, 250, DateTimeKind.Local);
        // Merely reading a level stores an entry for it, which is why the file is expected to hold
        // "3": 0 under mallLevel.
        save.GetMallLevel(3);
        // The last argument picks the place in the list and the first the key there, so 2 is
        // written under "0" in the second entry.
        save.SetQueueLevel(0, 2, 1);
        save.SetTruckWashLevel(0, 5);
        save.SaveToDefaultPath();

        string text = device[Device.SaveFile];
        string[] expected =
        [
            "\n  \"points\": 1234.5,\n  \"money\": 1E+15,\n",
            "\"queueCapacityLevel\": [\n    null,\n    {\n      \"0\": 2\n    },\n    null,\n    null\n  ],",
            "\"nextLevelCap\": 0.0,", "\"profitLevel\": {},", "\"mallLevel\": {\n    \"3\": 0\n  },",
            "\"rateCheckTime\": \"0001-01-01T00:00:00\",", "\"lastGameTime\": \"9999-12-31T23:59:59.9999999\",",
            $"\"firstLaunchTime\": \"2026-03-10T12:30:05.25{save.firstLaunchTime:zzz}\",", "\"CurTruckWashLevel\": 5,",
        ];
        Assert.All(expected, form => Assert.Contains(form, text));
        // The first byte has to be the brace itself, with no byte order mark before it.
        Assert.Equal((byte)'{', File.ReadAllBytes(device.PathOf(Device.SaveFile))[0]);

        // Loading and saving again must reproduce the text exactly; a value that lost precision or
        // changed its form would show here.
        device.LoadSave().SaveToDefaultPath();
        Assert.Equal(text, device[Device.SaveFile]);
    }

    [Fact]
    public void An_older_file_fills_the_defaults_in_place()
    {
        device[Device.SaveFile] = """
            { "name": "", "missions": { "carsWashed": 7 }, "truck2Active": { "1": true }, "curField": 2, "CurTruckSpawnLevel": 4,
              "rpsHolder": { "unitTimes": [1.0, 2.0, 3.0], "unitCounter": [1, 1, 2] } }
            """;

        var save = device.LoadSave();
        // The file has three times, so the new one has to be added as a fourth entry instead of
        // failing on a short list.
        save.rpsHolder.AddTime(2.5f, 9);
        save.rpsHolder.CalculateTimeBetweenCars(2);

        // The older file has a single CurTruckSpawnLevel, and its 4 is expected as the level of
        // the world that curField names. vibro is absent and takes its default, true.
        Assert.Equal((7, true, 4), (save.missions.carsWashed, save.vibro, save.GetTruckSpawnLevel(2)));
        Assert.Same(save, save.missions.settings);
        // Keys missing from the file are added as false and in order, although the file names only
        // "1".
        Assert.Equal([false, true, false, false], save.truck2Active.Values);
        Assert.Equal([1, 2, 3, 2.5f], save.rpsHolder.unitTimes);
        // The third unit has a total time of 3.0 over a count of 2, hence 1.5.
        Assert.Equal(1.5f, save.rpsHolder.TimeBetweenCars[2]);
    }

    /// <summary>
    /// Exactly 24 hours are enough to clear the counts, and 23.99 are not. A clock set back by 30
    /// hours must not clear them either.
    /// </summary>
    [Theory]
    [InlineData(23.99, 7)]
    [InlineData(24, 0)]
    [InlineData(-30, 7)]
    public void The_daily_counts_are_cleared_after_a_full_day(double hours, int left)
    {
        var missions = device.LoadSave().missions;
        // The first call fixes the moment from which the day is counted, so it has to come before
        // the counts are set.
        missions.ResetTime();
        (missions.carsWashed, missions.claimedTrucksWashed, missions.idleRevenuesBonus) = (7, 7, 3);
        missions.settings.SaveToDefaultPath();
        device.Platform.UtcNow += TimeSpan.FromHours(hours);

        missions.ResetTime();

        // The counts are read from a new load, so the clearing must have been saved by ResetTime
        // itself. idleRevenuesBonus is not a daily count and stays 3.
        var stored = device.LoadSave().missions;
        Assert.Equal((left, left, 3f), (stored.carsWashed, stored.claimedTrucksWashed, stored.idleRevenuesBonus));
    }

    [Fact]
    public void A_prestige_leaves_a_new_save_but_for_what_it_keeps()
    {
        using var played = TestGame.Start(new GameSetup { Data = data => Saves.FullyBuilt(data) });
        played.Run(20);
        var save = played.Save;
        (save.currentPrestigeAmount, save.vibro, save.curField, save.world2complete) = (12, false, 1, true);
        // The expected result is built from a new save plus the members a prestige keeps. curField
        // and world2complete were changed above but are not copied, so they must return to their
        // first values.
        var fresh = device.LoadSave();
        (fresh.currentPrestigeAmount, fresh.vibro, fresh.firstLaunchTime) = (12, false, save.firstLaunchTime);
        (fresh.truckProfitLevel, fresh.truckSpawnLevel, fresh.AdIconsActivated) =
            (new(save.truckProfitLevel), new(save.truckSpawnLevel), save.AdIconsActivated);
        fresh.SaveToDefaultPath();

        // The reset comes after the copying, because fresh has to take the kept members as they
        // were before it.
        save.ResetPrestige();

        Assert.Equal(JsonText.Write(fresh), JsonText.Write(save));
        // The reset must leave missions pointing at this same save, since its own saving goes
        // through that link.
        Assert.Same(save, save.missions.settings);
    }
}

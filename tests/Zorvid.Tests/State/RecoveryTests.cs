/*
 * Damages, deletes or blocks the files in a device's folder and checks what the next load makes of
 * them. A good load keeps a second copy of the save; an unreadable save is moved aside under
 * another name and replaced from that copy, or by a new game if the copy is unreadable too. A save
 * that parses but holds impossible values is repaired member by member instead. LoadSave is enough
 * for the file rules, while cases that need play start a game.
 */
namespace Zorvid.Tests;

public sealed class RecoveryTests : IDisposable
{
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    /// <summary>
    /// Text that parses is not enough: null, a list, or two objects in a row are treated like a
    /// file that was cut off.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"level\": 9, \"money\": 12")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{} {}")]
    public void An_unreadable_save_is_set_aside_and_the_copy_from_the_last_good_start_is_loaded(string damage)
    {
        device[Device.SaveFile] = """{ "money": 500.0 }""";
        // This load is the last good start: it makes the copy that the second load falls back on.
        device.LoadSave();
        device[Device.SaveFile] = damage;

        var save = device.LoadSave();

        Assert.Equal((500, 0), (save.money, save.level));
        Assert.Equal([damage], device.SetAside(Device.SaveFile));
        Assert.Single(device.Platform.Logged);
        Assert.Contains("\"money\": 500.0", device[Device.SaveFile]);
    }

    [Fact]
    public void Leaving_renews_the_good_copy_with_the_time_of_leaving()
    {
        using var game = device.Start();
        game.Parts.Money.AddToNumber(777);
        game.Host.SetFocus(false);
        // Damaging the main file forces the load to use the good copy, so the result shows what
        // losing the focus wrote there.
        device[Device.SaveFile] = "{";

        var save = device.LoadSave();

        Assert.Equal((777, game.Host.Platform.Now), (save.money, save.offlineEarningSettings.lastGameTime));
    }

    [Fact]
    public void Without_a_good_copy_the_game_starts_anew_and_no_damaged_file_is_overwritten()
    {
        // The second round would expose a fixed name for the files set aside, since "second" would
        // then replace "first".
        foreach (string damage in (string[])["first", "second"])
        {
            device[Device.SaveFile] = device[PlayerGlobalSettings.GoodCopyName] = damage;
            Assert.Equal(0, device.LoadSave().money);
        }

        Assert.Equal(["first", "second"], device.SetAside(Device.SaveFile).Order());
    }

    [Fact]
    public void Deleting_the_save_starts_a_new_game()
    {
        device[Device.SaveFile] = """{ "money": 500.0 }""";
        device.LoadSave();
        File.Delete(device.PathOf(Device.SaveFile));

        // A missing file is not a damaged one: the good copy still holds 500 and must not be
        // brought back.
        Assert.Equal(0, device.LoadSave().money);
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file()
    {
        var save = device.LoadSave();
        string before = device[Device.SaveFile];
        // Writes are blocked only after the load has created the file; the new content goes to a
        // temporary file first, which is why the old one survives.
        FailEveryWrite();

        save.money = 5;
        save.SaveToDefaultPath();

        Assert.Equal(before, device[Device.SaveFile]);
        Assert.Single(device.Platform.Logged);
    }

    [Fact]
    public void On_a_full_disk_a_recovered_save_is_not_lost_and_a_prestige_is_not_undone()
    {
        device[Device.SaveFile] = """{ "money": 500.0 }""";
        device.LoadSave();
        device[Device.SaveFile] = "";
        FailEveryWrite();

        device.LoadSave();
        // The first load could not write the recovered save back, so the second must still find
        // the good copy in place.
        var save = device.LoadSave();
        Assert.Equal(500, save.money);

        save.ResetPrestige();
        // The reset has to hold in memory although it cannot be written and older progress is
        // still on disk.
        Assert.Equal(0, save.money);
    }

    [Fact]
    public void A_save_full_of_impossible_values_plays_and_keeps_its_sound_ones()
    {
        device[Device.SaveFile] = """
            { "missions": { "claimedCarsWashed": -2, "carsTapped": 9, "tankOpened": null, "resetTime": "2026-03-10T11:00:00+00:00" },
              "level": 1e30, "points": "NaN", "money": "Infinity", "nextLevelCap": 1e999, "rpsSumm": -4.0, "prevLevelCap": 12.5,
              "queueCapacityLevel": [{ "0": 99 }], "carSpawnLevel": null, "carModelsLevel": [null, { "0": null }],
              "profitLevel": { "x": 1, "0": -3, "1": 7, "2": 100000 }, "capacityLevel": { "3": 16 }, "mallLevel": 5,
              "washUpgradeIndex": { "3": 40 }, "truckWashUpgradeIndex": { "0": 9 }, "curField": 7, "firstLaunchTime": "soon",
              "offlineEarningSettings": null, "testName": null, "sound": null, "vibro": false, "truckWashOpened": [true, null, true],
              "rpsHolder": { "RPS": [], "unitCounter": [3], "unitTimes": null }, "NewCountryCounter": 99 }
            """;

        using var game = device.Start();
        var (save, data) = (game.Save, game.Data);

        // Numbers that are too large come down to the highest allowed value, such as curField 7 to
        // 3, while infinite, NaN and negative ones become 0.
        Assert.Equal((data.levelTimes.LevelsAmount, 3, 0f, 0f, 0f), (save.level, save.curField, save.money, save.points, save.rpsSumm));
        Assert.Equal((11, 15, 0), (save.GetQueueLevel(0, 0), save.GetCapacityLevel(3), save.missions.claimedCarsWashed));
        // Profit levels are limited one by one: -3 becomes 0, 7 stays and 100000 drops to the last
        // index of its table.
        Assert.Equal([0, 7, data.ProfitLive[2].LevelsNum - 1], Enumerable.Range(0, 3).Select(save.GetProfitLevel));
        // The null and the missing fourth entry are filled with false, and the sound entries keep
        // their places.
        Assert.Equal([true, false, true, false], save.truckWashOpened);
        Assert.Equal((12.5f, 9, true, false), (save.prevLevelCap, save.missions.carsTapped, save.sound, save.vibro));
        // Odd values do not make a file unreadable, so it is repaired without being moved aside.
        Assert.Empty(device.SetAside(Device.SaveFile));
        game.RunUntil(() => save.money > 0);
    }

    [Fact]
    public void A_save_that_shows_a_world_beyond_its_level_starts_in_the_last_open_one()
    {
        // No level is given, so it is 0 and opens only the first world; curField 2 has to fall
        // back to it.
        device[Device.SaveFile] = """{ "curField": 2 }""";

        using var game = device.Start();

        Assert.Equal(0, game.Save.curField);
    }

    [Fact]
    public void An_unreadable_cache_or_unlock_file_is_set_aside_too()
    {
        device[Device.CacheFile] = """{ "DefaultValues": { "XP_multiplier": 3 }, "ABTests": { "A": {""";
        device["carUnlockUSA.json"] = "[{";
        device["carUnlockUK.json"] = """[null, { "videosWatched": -1, "unlockTime": null, "unlocked": true }]""";
        // An empty document names no section, so nothing from the download can hide what became of
        // the cache.
        device.Platform.ConfigDocument = "{}";

        using var game = device.Start();

        // The damaged cache is not used in part: its 3 could still be read before the break, but
        // the fallback 0.4 applies.
        Assert.Equal(0.4f, game.Data.Config.XPMult());
        Assert.Single(device.SetAside(Device.CacheFile));
        Assert.Equal(["[{"], device.SetAside("carUnlockUSA.json"));
        Assert.Equal("[]", device["carUnlockUSA.json"]);
        // The second list is valid JSON, so it stays in place and its entry is mended: the count
        // -1 becomes 0, the missing time becomes the latest possible one, and the unlock is kept.
        var kept = game.Parts.Assets.CarLists[1].GetSaveData(1);
        Assert.Equal((0, DateTime.MaxValue, true), (kept.videosWatched, kept.unlockTime, kept.unlocked));
    }

    /// <summary>Puts folders where the temporary files would go, which stops even a user with every permission.</summary>
    private void FailEveryWrite()
    {
        foreach (string file in (string[])[Device.SaveFile, PlayerGlobalSettings.GoodCopyName])
            Directory.CreateDirectory(device.PathOf(file + ".tmp"));
    }
}

/*
 * Turns things that happen in the game into named events for the platform's analytics service. The
 * public methods choose an event name and pass their argument down a short chain: upgrades go
 * through SendUpgrade and SendPlacement to Send, which wraps one key and value in a dictionary,
 * while events without data go straight to the service. Construct must run first, since the
 * senders read the current field and level from the shared settings. Only the report of a
 * completed world writes to those settings, to remember what has been sent.
 */
namespace Zorvid.Game;

/// <summary>The only sender of analytics events. Event names count worlds from 1, and placements count them from 0.</summary>
public sealed class AnalyticsController
{
    /// <summary>Printed by name into mission placements.</summary>
    public enum MissionType
    {
        ZezOroz,
        CarTap,
        CarMall,
        CarTyreShop,
        TruckWash,
    }

    private const string WashUpgrade = "Zezoroz_upgrade";
    private const string TruckWashUpgrade = "Zezoroz2_upgrade";
    private const string DrivewayUpgrade = "Driveway_upgrade";
    private const string FacilityUpgrade = "Facilities_upgrade";

    private PlayerGlobalSettings settings = null!;
    private IAnalytics service = null!;

    public void Construct(PlayerGlobalSettings _settings, PlatformServices _platform) =>
        (settings, service) = (_settings, _platform.Analytics);

    public void LogLevelAchieved(int level) => Send("level_achieved", "level", level);

    public void LogUnlocked(int name) => Send("unit_unlocked", "unit", name);

    public void LogBonus(string analyticName) => Send("bonus_displayed", "bonus", analyticName);

    public void LogMoneyBonus(string analyticName) => service.Send(analyticName);

    public void LogWorldUnlocked(int _world) => SendWorldEvent(_world, "unlocked");

    /// <summary>Reports each world once.</summary>
    public void LogWorldCompleted(int _world)
    {
        bool reported = _world switch
        {
            0 => Raise(ref settings.world1complete),
            1 => Raise(ref settings.world2complete),
            2 => Raise(ref settings.world3complete),
            3 => Raise(ref settings.world4complete),
            _ => false,
        };
        if (reported)
            return;
        // The raised flag is saved before the event goes out, so worlds 0 to 3 count as reported
        // even if the send then fails.
        settings.SaveToDefaultPath();
        SendWorldEvent(_world, "completed");
    }

    public void LogTestEnter(string name) => Send("JoinPanel", "panel", name);

    public void LogWashSpeed(int level) => SendUpgrade(WashUpgrade, "washspeed", level);

    public void LogPrice(int level) => SendUpgrade(WashUpgrade, "price", level);

    public void LogSize(int level) => SendUpgrade(WashUpgrade, "size", level);

    public void LogTruckWashSpeed(int level) => SendUpgrade(TruckWashUpgrade, "washspeed", level);

    public void LogTruckPrice(int level) => SendUpgrade(TruckWashUpgrade, "price", level);

    public void LogTruckSize(int level) => SendUpgrade(TruckWashUpgrade, "size", level);

    public void LogCapacity(int level) => SendUpgrade(DrivewayUpgrade, "linecapacity", level);

    public void LogTrafficFreq(int level) => SendUpgrade(DrivewayUpgrade, "trafficfrequency", level);

    public void LogPopularity(int level) => SendUpgrade(DrivewayUpgrade, "popularity", level);

    public void LogMall(int level) => SendUpgrade(FacilityUpgrade, "mall", level);

    public void LogTyreShop(int level) => SendUpgrade(FacilityUpgrade, "tyreshop", level);

    public void CarDeal(CarData.AnalyticType type) => SendPlacement("CarDeal_unlock", settings.curField, $"{type}");

    public void AdOpened(string panelName) => service.Send($"ad_{panelName}_opened");

    public void FlyingDisplayed() => service.Send("FlyingBonus_displayed");

    public void FlyingClicked() => service.Send("FlyingBonus_clicked");

    public void Prestige_clicked() => service.Send("Prestige_clicked");

    /// <summary>
    /// A plain cast would throw for a float beyond the range of decimal. The saturating conversion
    /// clamps it to the nearest limit and turns NaN into zero.
    /// </summary>
    public void Prestige_completed(float x) => Send("Prestige_completed", "Multiplier", decimal.CreateSaturating(x));

    /// <summary>
    /// The enum member's name becomes part of the event text, so renaming one changes what is sent:
    /// CarTap at stage 2 in world 0 gives world_0_CarTap_2.
    /// </summary>
    public void Missions_completed(int _world, int stage, MissionType type) =>
        SendPlacement("Missions_completed", _world, $"{type}_{stage}");

    public void Challenge_completed(int _world, bool tier2, int stage) =>
        SendPlacement("Challenge_completed", _world, $"Tier_{(tier2 ? 2 : 1)}_{stage}");

    /// <summary>Sets a flag, and answers whether it was set already.</summary>
    private static bool Raise(ref bool flag)
    {
        (bool was, flag) = (flag, true);
        return was;
    }

    /// <summary>
    /// Puts a level in a bracket, five levels wide up to level 20 and ten wide above it. A level
    /// outside 0 to 10,000 gives "error" instead.
    /// </summary>
    private static string LevelRange(int level)
    {
        if (level is < 0 or > 10_000)
            return "error";
        int width = level <= 20 ? 5 : 10;
        // Subtracting 1 keeps the top level of a bracket inside it: 20 gives 19 / 5 * 5 = 15, so
        // 16-20, and 21 gives 20 / 10 * 10 = 20, so 21-30. The floor at zero puts level 0 in 1-5.
        int below = Math.Max(level - 1, 0) / width * width;
        return $"{below + 1}-{below + width}";
    }

    private void SendWorldEvent(int world, string what) => Send($"world_{world + 1}_{what}", "level_range", LevelRange(settings.level));

    /// <summary>
    /// The world is whichever field is current at the time of sending: price level 3 in field 1
    /// gives world_1_price_3.
    /// </summary>
    private void SendUpgrade(string name, string upgrade, int level) => SendPlacement(name, settings.curField, $"{upgrade}_{level}");

    private void SendPlacement(string name, int world, string what) => Send(name, "placement", $"world_{world}_{what}");

    private void Send(string name, string key, object value) => service.Send(name, new Dictionary<string, object> { [key] = value });
}

/*
 * Holds the settings read from one section of the configuration document and drops the numbers
 * that the game cannot use. Each key is a nullable public field, and a Usable attribute gives the
 * range that its number, or each number of its list, must keep to. WithoutUnusableNumbers walks
 * the fields by reflection and sets offending ones to null. TolvaConfig takes null as a cue to
 * turn to its next source, so a bad number acts like a missing key.
 */
using System.Reflection;

namespace Zorvid.Game;

/// <summary>
/// One section of the configuration document: the default one or an A-B test's. The fields are its keys; null is not set.
/// </summary>
public sealed class Default_Values
{
    // A century fits the date range from any present, and a million times any amount of the game is still finite.
    private const float MaxHours = 100 * 365 * 24;
    /// <summary>
    /// 876,000 hours make 3,153,600,000 seconds, which is more than an int can hold.
    /// </summary>
    private const float MaxSeconds = MaxHours * 60 * 60;
    private const float MaxFactor = 1e6f;
    /// <summary>
    /// Above zero, so that a speed factor of 0 is dropped along with the negative ones.
    /// </summary>
    private const float MinSpeedFactor = 0.01f;
    private const float MaxSpeedFactor = 1000;

    /// <summary>Much faster cars jump over the triggers of a line in one step, and block the line for good.</summary>
    private const float MaxCarSpeedFactor = 50;

    /// <summary>
    /// Only float and float[] values are checked; int and bool keys keep whatever was read.
    /// </summary>
    public int? LvlReachForDisplay1;
    public int? LvlReachForDisplay2;
    public int? LvlReachForDisplay3;
    [Usable(0, MaxSeconds)] public float? RatingPopupDelayInSeconds;
    [Usable(0, MaxHours)] public float? RatingPopupFrequencyInHours;
    public int? AB_test_users;
    public bool? Interstitial_LevelUp;
    [Usable(0, MaxSeconds)] public float? Interstitial_Frequency;
    [Usable(0, MaxSeconds)] public float? Interstitial_First_Delay;
    /// <summary>
    /// Without a range, any finite number stays, negative ones included.
    /// </summary>
    public float? Interstitial_First_Level;
    public bool? Offline_earnings;
    [Usable(0, MaxFactor)] public float? Offline_earningsMultiplier;
    public bool? Offline_earningsCap;
    /// <summary>
    /// For example, 1,000,000 hours exceeds the limit of 876,000 and is unset, not cut down to it;
    /// OfflineHours then falls back, in the end to 2.
    /// </summary>
    [Usable(0, MaxHours)] public float? Offline_earningsMaxTimeInHours;
    [Usable(0, MaxFactor)] public float? XP_multiplier;
    [Usable(0, MaxFactor)] public float? Upgrade_cost_multiplier;
    public bool? Worlds_enable;
    public bool? New_balancing;
    public bool? GDPR_display;
    public bool? RV_Bonuses_141;
    public bool? RV_Permanentx2;
    public bool? RV_Formula1;
    public bool? RV_Lightning;
    public bool? RV_Goldentruck;
    public bool? Tuto_142;
    public bool? Tuto_143;
    public bool? UI_142;
    public bool? UI_143;
    [Usable(0, MaxSeconds)] public float? RV_Formula1_Duration;
    [Usable(0, MaxSeconds)] public float? RV_Lightning_Duration;
    [Usable(MinSpeedFactor, MaxCarSpeedFactor)] public float? RV_Formula1_Speed;
    [Usable(0, MaxSeconds)] public float? RV_Goldentruck_Frequency;
    [Usable(0, MaxFactor)] public float? RV_Goldentruck_Multiplier;
    [Usable(0, MaxSeconds)] public float? Bonus_Time_Display;
    [Usable(0, MaxSeconds)] public float? Bonus_Time_Frequency;
    [Usable(0, MaxSeconds)] public float? Bonus_Time_Duration;
    [Usable(0, MaxFactor)] public float? RV_Lightning_Frequency;
    [Usable(MinSpeedFactor, MaxSpeedFactor)] public float? RV_Formula1_Washspeed;
    public bool? Facility_TyreShop;
    public bool? RV_Goldentruck_Fixed;
    public bool? RV_Goldentruck_NonFixed;
    [Usable(0, MaxFactor)] public float? RV_NonFixed_Min;
    [Usable(0, MaxFactor)] public float? RV_NonFixed_Max;
    public bool? RV_Goldentruck_Car1;
    public bool? RV_Goldentruck_Car2;
    public bool? Balancing_146_Easy;
    public bool? Balancing_146_Medium;
    public bool? Delay_Car_Generation_NonLinear;
    public bool? Delay_Car_Generation_Linear;
    public bool? Worlds_Balancing_Easy;
    public bool? Worlds_Balancing_Medium;
    public bool? RV_Money_Bills;
    public bool? Notification;
    public bool? Mall_Unlock;
    public bool? Car_DealerShip;
    /// <summary>
    /// Starts at 1, so 0.5 is unset and cannot shrink a reward.
    /// </summary>
    [Usable(1, MaxFactor)] public float? RV_Lvlup_Mutliplier;
    public bool? RV_Lvlup_PopUp3;
    public bool? RV_Lvlup_PopUp6;
    public bool? RV_FlyingBonus;
    public bool? Dark_Pattern_topright;
    public bool? RV_Prestige;
    [Usable(0, MaxFactor)] public float? RV_Prestige_Multiplier;
    [Usable(0, MaxFactor)] public float? RV_FlyingBonus_Freq;
    public bool? Zezoroz_2nd;
    public bool? Zezoroz_2nd_Popularity;
    public bool? Zezoroz_2nd_Level;
    public bool? TruckWash_Balancing_Easy;
    public bool? TruckWash_Balancing_Medium;
    public bool? TruckWash_Balancing_Hard;
    public bool? Missions;
    /// <summary>
    /// The range applies to each target, and one bad entry unsets the whole list: [50, -1, 200] in
    /// a test's section makes TolvaConfig use its built-in targets.
    /// </summary>
    [Usable(0, int.MaxValue)] public float[]? Missions_Wash_Cars;
    [Usable(0, int.MaxValue)] public float[]? Missions_Tap_Cars;
    [Usable(0, int.MaxValue)] public float[]? Missions_Mall_Cars;
    [Usable(0, int.MaxValue)] public float[]? Missions_TyreShop_Cars;
    [Usable(0, int.MaxValue)] public float[]? Missions_Wash_Trucks;
    public bool? Navigation_bubbles;

    /// <summary>Unsets every number that is not finite, or on which the game would hang, overflow or pay for a purchase.</summary>
    public Default_Values WithoutUnusableNumbers()
    {
        // GetFields returns public fields only, which leaves out the private constants. A new key
        // is covered as soon as it is a public field; a property would be missed.
        foreach (var key in typeof(Default_Values).GetFields())
        {
            // A key without the attribute gets the full float range, which still rejects NaN and
            // both infinities.
            var range = key.GetCustomAttribute<UsableAttribute>() ?? new UsableAttribute(float.MinValue, float.MaxValue);
            object? value = key.GetValue(this);
            // A nullable float is boxed as a plain float, or as null when unset, so unset keys
            // match neither pattern. An empty list passes, since All holds for no elements.
            if ((value is float number && !range.Holds(number)) || (value is float[] numbers && !numbers.All(range.Holds)))
                key.SetValue(this, null);
        }
        // The same instance, changed in place, so that the call can be chained.
        return this;
    }

    [AttributeUsage(AttributeTargets.Field)]
    private sealed class UsableAttribute(float min, float max) : Attribute
    {
        /// <summary>
        /// Both ends are included. NaN fails because each comparison with it is false; rewriting
        /// this as a negated "outside the range" test would let it through.
        /// </summary>
        public bool Holds(float number) => number >= min && number <= max;
    }
}

namespace Zorvid.Game;

// Each value is the joined test's, else the default section's, else the built-in one. Mission targets skip the default section.
public sealed partial class TolvaConfig
{
    private static readonly float[] _Missions_Wash_Cars = [50, 100, 200, 400, 800, 1600, 2400, 4800, 8000, 12000];
    private static readonly float[] _Missions_Tap_Cars = [50, 100, 200, 300, 500, 1000, 2000, 3000, 4000, 6000];
    private static readonly float[] _Missions_Mall_Cars = [50, 100, 200, 400, 800, 1600, 2400, 4800, 8000, 12000];
    private static readonly float[] _Missions_TyreShop_Cars = [10, 30, 100, 200, 400, 800, 1600, 3200, 6000, 12000];
    private static readonly float[] _Missions_Wash_Trucks = [10, 50, 100, 200, 400, 800, 1600, 3200, 6000, 8000, 12000];

    /// <summary>The percentage of players enrolled in a test, which no test can set.</summary>
    public int GetTestUsers() => DefaultValues.AB_test_users ?? 100;

    /// <summary>The older bonus set is in force.</summary>
    public bool RV_Bonuses141() =>
        data.levelData.useOldBonuses || (!data.levelData.useNewBonuses && (Test.RV_Bonuses_141 ?? DefaultValues.RV_Bonuses_141 ?? false));

    /// <summary>The stored level from which the rating prompt may show.</summary>
    public int GetRateDisplay1() => Test.LvlReachForDisplay1 ?? DefaultValues.LvlReachForDisplay1 ?? 3;

    public int GetRateDisplay2() => Test.LvlReachForDisplay2 ?? DefaultValues.LvlReachForDisplay2 ?? 10;

    public int GetRateDisplay3() => Test.LvlReachForDisplay3 ?? DefaultValues.LvlReachForDisplay3 ?? 15;

    /// <summary>Seconds after the game scene loads before the rating prompt may show.</summary>
    public float GetRatePopupDelay() => Test.RatingPopupDelayInSeconds ?? DefaultValues.RatingPopupDelayInSeconds ?? 120;

    /// <summary>Hours before the rating prompt asks again.</summary>
    public float GetRatePopupFreq() => Test.RatingPopupFrequencyInHours ?? DefaultValues.RatingPopupFrequencyInHours ?? 8;

    public bool GetInterLevelUp() => Test.Interstitial_LevelUp ?? DefaultValues.Interstitial_LevelUp ?? true;

    /// <summary>Seconds between two interstitials.</summary>
    public float InterFreq() => Test.Interstitial_Frequency ?? DefaultValues.Interstitial_Frequency ?? 120;

    public float InterFirstDelay() => Test.Interstitial_First_Delay ?? DefaultValues.Interstitial_First_Delay ?? 120;

    public float InterFirstLevel() => Test.Interstitial_First_Level ?? DefaultValues.Interstitial_First_Level ?? 3;

    public bool OfflineEarnings() => Test.Offline_earnings ?? DefaultValues.Offline_earnings ?? true;

    public float OfflineMult() => Test.Offline_earningsMultiplier ?? DefaultValues.Offline_earningsMultiplier ?? 1;

    public bool OfflineEarningsCap() => Test.Offline_earningsCap ?? DefaultValues.Offline_earningsCap ?? true;

    /// <summary>The longest absence that earns, while the cap is on.</summary>
    public float OfflineHours() => Test.Offline_earningsMaxTimeInHours ?? DefaultValues.Offline_earningsMaxTimeInHours ?? 2;

    public float XPMult() => Test.XP_multiplier ?? DefaultValues.XP_multiplier ?? 0.4f;

    public float UpgradeMult() => Test.Upgrade_cost_multiplier ?? DefaultValues.Upgrade_cost_multiplier ?? 1;

    public bool WorldsEnabled() => Test.Worlds_enable ?? DefaultValues.Worlds_enable ?? true;

    /// <summary>Selects the capacity table of the level cap's model.</summary>
    public bool NewBalancing() => Test.New_balancing ?? DefaultValues.New_balancing ?? true;

    /// <summary>The double-money offer.</summary>
    public bool RV_Permanentx2() => data.levelData.useNewBonuses || (Test.RV_Permanentx2 ?? DefaultValues.RV_Permanentx2 ?? true);

    /// <summary>The speed-boost offer.</summary>
    public bool RV_Formula1() => data.levelData.useNewBonuses || (Test.RV_Formula1 ?? DefaultValues.RV_Formula1 ?? true);

    /// <summary>The storm-traffic offer.</summary>
    public bool RV_Lightning() => data.levelData.useNewBonuses || (Test.RV_Lightning ?? DefaultValues.RV_Lightning ?? true);

    /// <summary>The golden VIP vehicle.</summary>
    public bool RV_Goldentruck() => data.levelData.useNewBonuses || (Test.RV_Goldentruck ?? DefaultValues.RV_Goldentruck ?? true);

    public bool Tuto_142() => Test.Tuto_142 ?? DefaultValues.Tuto_142 ?? false;

    public bool Tuto_143() => Test.Tuto_143 ?? DefaultValues.Tuto_143 ?? false;

    public float RV_Formula1_Duration() => Test.RV_Formula1_Duration ?? DefaultValues.RV_Formula1_Duration ?? 20;

    public float RV_Lightning_Duration() => Test.RV_Lightning_Duration ?? DefaultValues.RV_Lightning_Duration ?? 10;

    public float RV_Formula1_Speed() => Test.RV_Formula1_Speed ?? DefaultValues.RV_Formula1_Speed ?? 2.5f;

    public float RV_Goldentruck_Frequency() => Test.RV_Goldentruck_Frequency ?? DefaultValues.RV_Goldentruck_Frequency ?? 60;

    public float RV_Goldentruck_Multiplier() => Test.RV_Goldentruck_Multiplier ?? DefaultValues.RV_Goldentruck_Multiplier ?? 1;

    /// <summary>Seconds before the first bonus offer.</summary>
    public float Bonus_Time_Display() => Test.Bonus_Time_Display ?? DefaultValues.Bonus_Time_Display ?? 30;

    public float Bonus_Time_Frequency() => Test.Bonus_Time_Frequency ?? DefaultValues.Bonus_Time_Frequency ?? 30;

    /// <summary>Seconds for which an offer stays on screen.</summary>
    public float Bonus_Time_Duration() => Test.Bonus_Time_Duration ?? DefaultValues.Bonus_Time_Duration ?? 8;

    /// <summary>A factor on the spawn interval while the storm runs.</summary>
    public float RV_Lightning_Frequency() => Test.RV_Lightning_Frequency ?? DefaultValues.RV_Lightning_Frequency ?? 1;

    public float RV_Formula1_Washspeed() => Test.RV_Formula1_Washspeed ?? DefaultValues.RV_Formula1_Washspeed ?? 5;

    public bool Facility_TyreShop() => Test.Facility_TyreShop ?? DefaultValues.Facility_TyreShop ?? true;

    public bool RV_Goldentruck_Fixed() => Test.RV_Goldentruck_Fixed ?? DefaultValues.RV_Goldentruck_Fixed ?? false;

    public bool RV_Goldentruck_NonFixed() => Test.RV_Goldentruck_NonFixed ?? DefaultValues.RV_Goldentruck_NonFixed ?? true;

    public float RV_NonFixed_Min() => Test.RV_NonFixed_Min ?? DefaultValues.RV_NonFixed_Min ?? 3;

    public float RV_NonFixed_Max() => Test.RV_NonFixed_Max ?? DefaultValues.RV_NonFixed_Max ?? 6;

    public bool RV_Goldentruck_Car1() => Test.RV_Goldentruck_Car1 ?? DefaultValues.RV_Goldentruck_Car1 ?? true;

    /// <summary>The VIP vehicle is the sports car rather than the monster truck.</summary>
    public bool RV_Goldentruck_Car2() => Test.RV_Goldentruck_Car2 ?? DefaultValues.RV_Goldentruck_Car2 ?? false;

    public bool Balancing_146_Easy() => Test.Balancing_146_Easy ?? DefaultValues.Balancing_146_Easy ?? true;

    public bool RV_Money_Bills() => Test.RV_Money_Bills ?? DefaultValues.RV_Money_Bills ?? true;

    public bool Notification() => Test.Notification ?? DefaultValues.Notification ?? true;

    /// <summary>The mall must be bought; otherwise it is open from the start.</summary>
    public bool Mall_Unlock() => Test.Mall_Unlock ?? DefaultValues.Mall_Unlock ?? true;

    public bool Car_DealerShip() => Test.Car_DealerShip ?? DefaultValues.Car_DealerShip ?? true;

    public float RV_Lvlup_Mutliplier() => Test.RV_Lvlup_Mutliplier ?? DefaultValues.RV_Lvlup_Mutliplier ?? 6;

    public bool RV_Lvlup_PopUp3() => Test.RV_Lvlup_PopUp3 ?? DefaultValues.RV_Lvlup_PopUp3 ?? false;

    public bool RV_Lvlup_PopUp6() => Test.RV_Lvlup_PopUp6 ?? DefaultValues.RV_Lvlup_PopUp6 ?? true;

    public bool RV_FlyingBonus() => Test.RV_FlyingBonus ?? DefaultValues.RV_FlyingBonus ?? false;

    /// <summary>A confirmation pop-up comes before the speed and storm videos.</summary>
    public bool Dark_Pattern_topright() => Test.Dark_Pattern_topright ?? DefaultValues.Dark_Pattern_topright ?? false;

    public bool RV_Prestige() => Test.RV_Prestige ?? DefaultValues.RV_Prestige ?? false;

    public float RV_Prestige_Multiplier() => Test.RV_Prestige_Multiplier ?? DefaultValues.RV_Prestige_Multiplier ?? 1;

    /// <summary>A factor on the chance that the plane makes its video offer.</summary>
    public float RV_FlyingBonus_Freq() => Test.RV_FlyingBonus_Freq ?? DefaultValues.RV_FlyingBonus_Freq ?? 1;

    /// <summary>The truck wash exists.</summary>
    public bool Zezoroz_2nd() => Test.Zezoroz_2nd ?? DefaultValues.Zezoroz_2nd ?? true;

    public bool Zezoroz_2nd_Popularity() => Test.Zezoroz_2nd_Popularity ?? DefaultValues.Zezoroz_2nd_Popularity ?? true;

    public bool Zezoroz_2nd_Level() => Test.Zezoroz_2nd_Level ?? DefaultValues.Zezoroz_2nd_Level ?? true;

    public bool TruckWash_Balancing_Easy() => Test.TruckWash_Balancing_Easy ?? DefaultValues.TruckWash_Balancing_Easy ?? true;

    public bool TruckWash_Balancing_Medium() =>
        Test.TruckWash_Balancing_Medium ?? DefaultValues.TruckWash_Balancing_Medium ?? false;

    public bool TruckWash_Balancing_Hard() => Test.TruckWash_Balancing_Hard ?? DefaultValues.TruckWash_Balancing_Hard ?? false;

    public bool Missions() => Test.Missions ?? DefaultValues.Missions ?? true;

    public float[] Missions_Wash_Cars() => Test.Missions_Wash_Cars ?? _Missions_Wash_Cars;

    public float[] Missions_Tap_Cars() => Test.Missions_Tap_Cars ?? _Missions_Tap_Cars;

    public float[] Missions_Mall_Cars() => Test.Missions_Mall_Cars ?? _Missions_Mall_Cars;

    public float[] Missions_TyreShop_Cars() => Test.Missions_TyreShop_Cars ?? _Missions_TyreShop_Cars;

    public float[] Missions_Wash_Trucks() => Test.Missions_Wash_Trucks ?? _Missions_Wash_Trucks;

    /// <summary>The hint bubbles are shown.</summary>
    public bool Navigation_bubbles() => Test.Navigation_bubbles ?? DefaultValues.Navigation_bubbles ?? true;
}

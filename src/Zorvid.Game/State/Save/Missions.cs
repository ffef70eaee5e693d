namespace Zorvid.Game;

/// <summary>The saved progress of the daily missions and of each world's challenges.</summary>
public sealed class Missions
{
    private const double HoursBetweenResets = 24;

    // Today's counts, and the number of each one's tiers claimed today.
    public int carsWashed;
    public int carsTapped;
    public int carsInMall;
    public int tyreShopCars;
    public int trucksWashed;
    public int claimedCarsInMall;
    public int claimedCarsTapped;
    public int claimedCarsWashed;
    public int claimedTyreShopCars;
    public int claimedTrucksWashed;

    /// <summary>The percent added to the offline time cap: one for every daily tier ever claimed.</summary>
    public float idleRevenuesBonus;

    // The player has seen the world's rare-car and all-cars challenges.
    public Dictionary<int, bool> rareChecked = PerWorld.Flags();
    public Dictionary<int, bool> allCarsChecked = PerWorld.Flags();

    public Dictionary<int, bool> claimedWashLevel = PerWorld.Flags();
    public Dictionary<int, bool> claimedMallLevel = PerWorld.Flags();
    public Dictionary<int, bool> claimedTyreLevel = PerWorld.Flags();
    public Dictionary<int, bool> claimedTyreUnlock = PerWorld.Flags();
    public Dictionary<int, bool> claimedMallUnlock = PerWorld.Flags();
    public Dictionary<int, bool> claimedRareCars = PerWorld.Flags();
    public Dictionary<int, bool> claimedWashMaxLevel = PerWorld.Flags();
    public Dictionary<int, bool> claimedFacilitiesDone = PerWorld.Flags();
    public Dictionary<int, bool> claimedAllCarsOpened = PerWorld.Flags();

    /// <summary>When the daily counts were last cleared.</summary>
    public DateTime resetTime;

    /// <summary>The world's special VIP vehicle is unlocked.</summary>
    public Dictionary<int, bool> tankOpened = PerWorld.Flags();

    /// <summary>The save that holds this record.</summary>
    public PlayerGlobalSettings settings { get; set; } = null!;

    /// <summary>Starts a new day of missions, if a day has passed.</summary>
    public void ResetTime()
    {
        if ((settings.Now - resetTime).TotalHours < HoursBetweenResets)
            return;
        carsWashed = carsTapped = carsInMall = tyreShopCars = trucksWashed = 0;
        claimedCarsInMall = claimedCarsTapped = claimedCarsWashed = claimedTyreShopCars = claimedTrucksWashed = 0;
        resetTime = settings.Now;
        settings.SaveToDefaultPath();
    }
}

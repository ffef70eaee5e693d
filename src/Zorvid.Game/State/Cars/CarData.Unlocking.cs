namespace Zorvid.Game;

// The ways to unlock a model. Each does nothing when it does not apply.
public sealed partial class CarData
{
    /// <summary>The videos of a world's last rare car, which ends a challenge.</summary>
    private const int VideosOfLastRareCar = 5;

    private DateTime Now => pool.playerSettings.Now;

    public void UnlockCarMoney()
    {
        if (added || type != UnlockType.fromMoney || !CanBuy())
            return;
        // The unlock reaches its file before the price does: a crash between the two must not cost the player the money.
        StoreUnlock();
        pool.money.AddToNumber(-GetPrice());
        pool.playerSettings.SaveToDefaultPath();
        pool.AddUnlockedToPool(this, false);
        callback?.SetCarData(true, true);
    }

    /// <summary>Starts the research.</summary>
    public void UnlockCarResearch()
    {
        if (type != UnlockType.fromResearch || unlockTime != DateTime.MaxValue)
            return;
        pool.levelling.notifications.RegisterNotifications();
        unlockTime = Now.AddHours(hoursToResearch);
        callback?.SetCarData(true, false);
        pool.settings.SaveToDefaultPath();
    }

    /// <summary>Collects a research that has ended.</summary>
    public void UnlockByTime()
    {
        if (added || Now < unlockTime)
            return;
        StoreUnlock();
        pool.AddUnlockedToPool(this, false);
        callback?.SetCarData(true, true);
        ReportUnlock();
        if (analyticType == AnalyticType.EpicCar3)
            pool.missions.CheckAvaliableClaim();
    }

    /// <summary>Counts one watched video; the last one unlocks.</summary>
    public void UnlockCarVideo()
    {
        if (added || type != UnlockType.fromVideo)
            return;
        bool wasLast = ++videosWatched == videosToWatch;
        if (wasLast)
            ReportUnlock();
        pool.settings.SaveToDefaultPath();
        pool.AddUnlockedToPool(this, false);
        callback?.SetCarData(true, wasLast);
        if (videosToWatch == VideosOfLastRareCar)
            pool.missions.CheckAvaliableClaim();
    }

    public void UnlockLegend()
    {
        if (added)
            return;
        StoreUnlock();
        pool.AddUnlockedToPool(this, false);
    }

    /// <summary>Shortens a running research.</summary>
    public void DecreaseTime(int hours)
    {
        if (unlockTime == DateTime.MaxValue)
            return;
        unlockTime = unlockTime.AddHours(-hours);
        pool.settings.SaveToDefaultPath();
        callback?.SetCarData(true, false);
    }

    private void StoreUnlock()
    {
        unlocked = true;
        pool.settings.SaveToDefaultPath();
    }

    private void ReportUnlock()
    {
        if (analyticType != AnalyticType.none)
            pool.analytics.CarDeal(analyticType);
    }
}

/*
 * Sells the three road-box upgrades and fills their rows in the banner. Each purchase pays through
 * TryPay, raises a level in the save, logs the new level and ends in FinishDrivewayPurchase, which
 * redraws, refreshes the map markers and saves. Levels are read through properties keyed by the
 * current world and its block, so a change of world needs no reset here.
 */
namespace Zorvid.Game;

// The road-box banner: line capacity, traffic frequency and popularity.
public sealed partial class BoxBannerManager
{
    public const int QueueRow = 0, CarSpawnRow = 1, PopularityRow = 2;

    /// <summary>Long enough for the showroom to present the model that a level of popularity brings.</summary>
    private const float PopularityLockSeconds = 5.1f;

    public Button[] BuyButtons = new Button[3];
    public Label[] ProfitTexts = new Label[3];

    private bool popularityOnCooldown;

    private BoxBlock Driveway => data.BoxBlockLive[World];

    private int Queuelevel
    {
        get => settings.GetQueueLevel(Driveway.index, World);
        set => settings.SetQueueLevel(Driveway.index, value, World);
    }

    private int CarSpawnLevel
    {
        get => settings.GetCarSpawnLevel(Driveway.index, World);
        set => settings.SetCarSpawnLevel(Driveway.index, value, World);
    }

    private int PopularityLevel
    {
        get => settings.GetModelsLevel(Driveway.index, World);
        set => settings.SetModelsLevel(Driveway.index, value, World);
    }

    public void UpgradeQueue()
    {
        // Payment comes before the level changes. TryPay refuses an offer that is the last or too
        // dear, so the level cannot climb past the end of its table.
        if (!TryPay(data.QueueOffer(World), "Line_Capacity"))
            return;
        Queuelevel++;
        analytics.LogCapacity(Queuelevel);
        FinishDrivewayPurchase();
        washes.GetCurrentStopSign().UpdateSigns();
    }

    public void UpgradeCarSpawn()
    {
        if (!TryPay(data.CarSpawnOffer(World), "Traffic_Frequency"))
            return;
        CarSpawnLevel++;
        analytics.LogTrafficFreq(CarSpawnLevel);
        capacityTutorial.SuccessPassed();
        FinishDrivewayPurchase();
    }

    public void UpgradePopularity()
    {
        if (!TryPay(data.PopularityOffer(World), "Popularity"))
            return;
        PopularityLevel++;
        analytics.LogPopularity(PopularityLevel);
        maps.mapCars[World].pool.UnlockCarNoDeal();
        // Started ahead of FinishDrivewayPurchase, whose redraw reads the cooldown flag.
        if (data.Config.Car_DealerShip())
            StartRoutine(PopularityCooldown());
        FinishDrivewayPurchase();
        if (data.Config.Zezoroz_2nd_Popularity())
            truckWashOpen.CheckBuildAccess();
    }

    private void FinishDrivewayPurchase()
    {
        // CheckUpgradeability hides the road box once all three rows are sold out, and
        // CheckBuyable then leaves the hidden box's material alone. The save is written after the
        // new level is set.
        UpdateUI();
        CheckUpgradeability();
        settings.SaveToDefaultPath();
        CheckBuyable();
    }

    private IEnumerable<Wait> PopularityCooldown()
    {
        popularityOnCooldown = true;
        yield return Wait.Seconds(PopularityLockSeconds);
        popularityOnCooldown = false;
        // The end of the wait changes no money, so the button has to be refreshed here to become
        // clickable again.
        UpdateBuyButton();
    }

    private void UpdateUI()
    {
        // This row shows the capacity found at the current level, not the level itself: an entry
        // of 1 reads "1 CAR", an entry of 4 reads "4 CARS".
        int cars = Driveway.QueueCapacity[Queuelevel];
        ProfitTexts[QueueRow].Text = cars == 1 ? "1 CAR" : $"{cars} CARS";
        ProfitTexts[CarSpawnRow].Text = data.CarSpawnOffer(World).LevelText;
        ProfitTexts[PopularityRow].Text = data.PopularityOffer(World).LevelText;
        data.CheckWorldComplete();
        UpdateBuyButton();
    }

    private void UpdateBuyButton()
    {
        Look(BuyButtons[QueueRow]).ShowOffer(data.QueueOffer(World), counter);
        Look(BuyButtons[CarSpawnRow]).ShowOffer(data.CarSpawnOffer(World), counter);
        Look(BuyButtons[PopularityRow]).ShowOffer(data.PopularityOffer(World), counter, allowed: !popularityOnCooldown);
    }
}

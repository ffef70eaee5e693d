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

    /// <summary>The number of popularity levels in the world on screen.</summary>
    public int GetMaxPopularityLvl() => data.PopularityOffer(World).Levels;

    public void UpgradeQueue()
    {
        var offer = data.QueueOffer(World);
        if (!TryPay(offer, "Line_Capacity"))
            return;
        settings.SetQueueLevel(Driveway.index, offer.Level + 1, World);
        analytics.LogCapacity(offer.Level + 1);
        FinishDrivewayPurchase();
        washes.GetCurrentStopSign().UpdateSigns();
    }

    public void UpgradeCarSpawn()
    {
        var offer = data.CarSpawnOffer(World);
        if (!TryPay(offer, "Traffic_Frequency"))
            return;
        settings.SetCarSpawnLevel(Driveway.index, offer.Level + 1, World);
        analytics.LogTrafficFreq(offer.Level + 1);
        FinishDrivewayPurchase();
    }

    public void UpgradePopularity()
    {
        var offer = data.PopularityOffer(World);
        if (!TryPay(offer, "Popularity"))
            return;
        settings.SetModelsLevel(Driveway.index, offer.Level + 1, World);
        analytics.LogPopularity(offer.Level + 1);
        maps.mapCars[World].pool.UnlockCarNoDeal();
        if (data.Config.Car_DealerShip())
            StartRoutine(PopularityCooldown());
        FinishDrivewayPurchase();
        if (data.Config.Zezoroz_2nd_Popularity())
            truckWashOpen.CheckBuildAccess();
    }

    private void FinishDrivewayPurchase()
    {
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
        UpdateBuyButton();
    }

    private void UpdateUI()
    {
        int cars = Driveway.QueueCapacity[data.QueueOffer(World).Level];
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

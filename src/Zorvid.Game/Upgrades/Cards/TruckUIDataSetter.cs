/*
 * Sells the truck-wash upgrades of the world on screen, with truckCardType choosing the offer, the
 * log name and what a purchase stores. The base class checks the price, takes the money and calls
 * Grant with the new level, then redraws the text and button from a fresh Offer. A size purchase
 * can also raise TruckWashUpgradeIndex, on which the slider's range depends.
 */
namespace Zorvid.Game;

/// <summary>A card of the truck-wash banner: profit, frequency or size.</summary>
public sealed class TruckUIDataSetter : UpgradeCard
{
    public TruckCardType truckCardType;

    /// <summary>Only the size card has one.</summary>
    public Slider? SizeSlider;

    public override Offer Offer => truckCardType switch
    {
        TruckCardType.Profit => data.TruckProfitOffer(World),
        TruckCardType.Frequency => data.TruckFrequencyOffer(World),
        _ => data.TruckSizeOffer(World),
    };

    protected override string LogName => truckCardType switch
    {
        TruckCardType.Profit => "Truck_Profit",
        TruckCardType.Frequency => "Truck_Gen_Speed",
        _ => "TruckWash_Upgrade",
    };

    public override void SetCard()
    {
        if (truckCardType == TruckCardType.Size)
        {
            washController.GetTruckWash(World).SetWash();
            SetCapacityProgress();
        }
        base.SetCard();
    }

    protected override void UpdateBuyButton()
    {
        base.UpdateBuyButton();
        // Runs on SetCard, after a purchase and on each balance event, because the base class
        // calls this override for all three.
        bannerManager.CheckBuyableTruckWash();
    }

    protected override void Grant(int level)
    {
        switch (truckCardType)
        {
            case TruckCardType.Profit:
                settings.TruckProfitLevel = level;
                analytics.LogTruckPrice(level);
                break;
            case TruckCardType.Frequency:
                settings.SetTruckSpawnLevel(World, level);
                analytics.LogTruckWashSpeed(level);
                break;
            case TruckCardType.Size:
                GrantSize(level);
                break;
        }
    }

    private void GrantSize(int level)
    {
        settings.SetTruckWashLevel(World, level);
        // The level counts from zero and the table from one: with 10 in the table, the purchase
        // that stores level 9 upgrades the building.
        if (data.levelTimes.TruckVisUpgrades.Contains(level + 1))
        {
            settings.TruckWashUpgradeIndex++;
            washController.GetTruckWash(World).Upgrade();
        }
        analytics.LogTruckSize(level);
        SetCapacityProgress();
    }

    private void SetCapacityProgress()
    {
        // The table counts size levels from one, as the player does.
        int[] stages = data.levelTimes.TruckVisUpgrades;
        // curLevel is read back from the save through Offer, so GrantSize has to store the level
        // before it comes here.
        int shownLevel = curLevel + 1;
        SizeSlider?.Value = settings.TruckWashUpgradeIndex switch
        {
            <= 1 => StageBar.Share(shownLevel, 0, stages[0]),
            2 => StageBar.Share(shownLevel, stages[0], stages[1]),
            _ => 1,
        };
    }
}

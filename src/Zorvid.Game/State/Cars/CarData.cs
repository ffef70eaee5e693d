namespace Zorvid.Game;

/// <summary>A car model: how it looks, what it pays, how often it comes and how it is unlocked.</summary>
public sealed partial class CarData
{
    public enum UnlockType
    {
        fromPopularity,
        fromVideo,
        fromResearch,
        fromMoney,

        /// <summary>Exists only while the dealership is switched off.</summary>
        noDealershipOnly,

        /// <summary>The reward of a world's last challenge.</summary>
        legend,
    }

    /// <summary>Printed by name into the unlock event.</summary>
    public enum AnalyticType
    {
        none,
        RareCar1,
        RareCar2,
        RareCar3,
        EpicCar1,
        EpicCar2,
        EpicCar3,
    }

    public bool isTruck;

    /// <summary>The model's scale in the showroom.</summary>
    public float shopScale = 2.3f;

    /// <summary>The position in the world's list, set when the unlock file is loaded.</summary>
    public int index;

    /// <summary>Trucks have one too, for when the truck wash is switched off.</summary>
    public Template<CarController> carTemplate = null!;

    public Template<TruckController>? truckTemplate;
    public float profitModPercent;

    /// <summary>The weight in the traffic draw.</summary>
    public int mass = 1;

    public UnlockType type;

    /// <summary>The popularity that unlocks the model; for one that is bought, one more than the level whose price it takes.</summary>
    public int popularityLevel;

    /// <summary>A factor on the price.</summary>
    public float moneyMod = 1;

    /// <summary>The popularity that unlocks the model while the dealership is switched off.</summary>
    public int noDealPopLevel;

    public int videosToWatch;
    public float hoursToResearch;
    public AnalyticType analyticType;

    /// <summary>The card's picture once the model is unlocked, and before.</summary>
    public Sprite ActiveCar = null!, InactiveCar = null!;

    /// <summary>The model is in its pool's draw list.</summary>
    public bool added;

    /// <summary>The model before this one in its showroom row.</summary>
    public CarData? prevData;

    public CarPooler pool = null!;

    /// <summary>The dealership card that shows the model.</summary>
    public CarDeal? callback;

    /// <summary>The showroom has revealed the model.</summary>
    public bool afterAnim;

    // These three live in the unlock file's record. Setting one does not write the file.
    public int videosWatched { get => Saved.videosWatched; set => Saved.videosWatched = value; }

    public DateTime unlockTime { get => Saved.unlockTime; set => Saved.unlockTime = value; }

    public bool unlocked { get => Saved.unlocked; set => Saved.unlocked = value; }

    /// <summary>Makes the vehicle that stands for the model: a truck only while there is a truck wash to send it to.</summary>
    public Func<Node, AbstractCar> template => isTruck && pool.config.Zezoroz_2nd() ? truckTemplate!.Instantiate : carTemplate.Instantiate;

    /// <summary>The model belongs to one of the showroom's three places.</summary>
    public bool IsInShowroom =>
        type is UnlockType.fromPopularity or UnlockType.fromMoney or UnlockType.fromVideo or UnlockType.fromResearch;

    private CarSaveData Saved => pool.settings.GetSaveData(index);

    private bool HasDealership => pool.config.Car_DealerShip();

    private int Popularity => pool.playerSettings.GetModelsLevel(0, pool.curMap);

    public bool IsUnlocked() => type switch
    {
        UnlockType.legend => unlocked,
        _ when !HasDealership => Popularity >= noDealPopLevel,
        UnlockType.fromPopularity => Popularity >= popularityLevel,
        UnlockType.fromVideo => videosWatched >= videosToWatch,
        UnlockType.fromResearch or UnlockType.fromMoney => unlocked,
        _ => false,
    };

    public float GetPrice() => pool.dataHolder.BoxBlockLive[pool.curMap].CarModelsPrices[popularityLevel - 1] * moneyMod;

    public bool CanBuy() => pool.playerSettings.money >= GetPrice();

    public int GetMass() => HasDealership ? mass : 1;

    public float GetProfitMod() => HasDealership ? profitModPercent : 0;
}

using Newtonsoft.Json;

namespace Zorvid.Game;

/// <summary>
/// The player's whole progress and options. The public fields are the save file's members, in its order, so renaming one
/// loses it for every player. Levels are zero-based, and tables are keyed by world.
/// </summary>
public sealed partial class PlayerGlobalSettings
{
    public Missions missions = new();
    public int level;

    /// <summary>Experience toward the next level.</summary>
    public float points;

    /// <summary>Changed only through <see cref="MoneyCounter.AddToNumber"/>, and stored with whatever is saved next.</summary>
    public float money;

    // The driveway's levels: for each world, a table by road box. There is one road box, number 0.
    public Dictionary<int, int>?[] queueCapacityLevel = new Dictionary<int, int>?[PerWorld.Count];
    public Dictionary<int, int>?[] carSpawnLevel = new Dictionary<int, int>?[PerWorld.Count];
    public Dictionary<int, int>?[] carModelsLevel = new Dictionary<int, int>?[PerWorld.Count];

    /// <summary>The modelled income per second of all opened worlds.</summary>
    public float rpsSumm;

    public float nextLevelCap;
    public float nextLevelReward;
    public float prevLevelCap;
    public float prevLevelReward;
    public Dictionary<int, int> profitMultiplierLevel = [];
    public Dictionary<int, int> profitLevel = [];
    public Dictionary<int, int> speedMultiplierLevel = [];
    public Dictionary<int, int> capacityLevel = [];

    /// <summary>The stage of the capacity card's progress bar.</summary>
    public Dictionary<int, int> washUpgradeIndex = [];

    public Dictionary<int, int> mallLevel = [];
    public Dictionary<int, int> tyreLevel = [];
    public Dictionary<int, int> truckProfitLevel = [];
    public Dictionary<int, int> truckWashLevel = [];

    /// <summary>The truck wash's look; 0 until it is built.</summary>
    public Dictionary<int, int> truckWashUpgradeIndex = [];

    public Dictionary<int, bool> truck2Active = PerWorld.Flags();
    public Dictionary<int, int> truckSpawnLevel = [];

    /// <summary>The world on screen.</summary>
    public int curField;

    public int gdpr;

    /// <summary>When the rating prompt was last closed.</summary>
    public DateTime rateCheckTime;

    public bool rated;
    public DateTime firstLaunchTime;

    /// <summary>When the player last left while double money ran.</summary>
    public DateTime gamePauseTime;

    // Set once a world's completion has been reported.
    public bool world1complete;
    public bool world2complete;
    public bool world3complete;
    public bool world4complete;

    public int rvCounter;

    /// <summary>The percent being granted by a prestige in progress.</summary>
    public float futurePrestigeAmount;

    /// <summary>The prestige bonus in force, in percent.</summary>
    public float currentPrestigeAmount;

    public OfflineEarningSettings offlineEarningSettings = new();
    public RPSHolder rpsHolder = new();

    /// <summary>The A-B test joined; empty while none.</summary>
    public string testName = "";

    public bool sound = true;
    public bool vibro = true;

    /// <summary>How many new-country markers have been raised.</summary>
    public int NewCountryCounter;

    /// <summary>A new-country marker is pending.</summary>
    public bool newEffectActive;

    public bool AdIconsActivated;
    public bool[] truckWashOpened = new bool[PerWorld.Count];
    public DateTime moneyCapNotification;

    [JsonProperty]
    public int CurTruckWashLevel { get => GetTruckWashLevel(curField); set => SetTruckWashLevel(curField, value); }

    [JsonProperty]
    public int CurTruckSpawnLevel { get => GetTruckSpawnLevel(curField); set => SetTruckSpawnLevel(curField, value); }

    // What follows lasts for the run only.
    public bool cheatsOn { get; set; }

    /// <summary>Seconds after the game scene loaded at which the last rewarded video finished.</summary>
    public float timeRvShowed { get; set; }

    /// <summary>Makes the car pools empty their unlock files as they load them.</summary>
    public bool reset { get; set; }

    /// <summary>True for a second after a rewarded video was asked for.</summary>
    public bool adCooldown { get; set; }

    /// <summary>The lessons are switched off: progress always reads finished, whatever is written.</summary>
    public TutorialStep tutorialStep { get => TutorialStep.finished; set { } }

    /// <summary>Starts the business anew. Options, the prestige bonus and the truck profit and frequency levels are kept.</summary>
    public void ResetPrestige()
    {
        (money, level, points) = (0, 0, 0);
        queueCapacityLevel = new Dictionary<int, int>?[PerWorld.Count];
        carSpawnLevel = new Dictionary<int, int>?[PerWorld.Count];
        carModelsLevel = new Dictionary<int, int>?[PerWorld.Count];
        rpsSumm = nextLevelCap = nextLevelReward = prevLevelCap = prevLevelReward = 0;
        (profitMultiplierLevel, profitLevel, speedMultiplierLevel, capacityLevel, washUpgradeIndex) = ([], [], [], [], []);
        (mallLevel, tyreLevel, truckWashLevel, truckWashUpgradeIndex) = ([], [], [], []);
        curField = 0;
        futurePrestigeAmount = 0;
        rateCheckTime = gamePauseTime = moneyCapNotification = DateTime.MinValue;
        offlineEarningSettings = new OfflineEarningSettings();
        rpsHolder = new RPSHolder();
        NewCountryCounter = 0;
        newEffectActive = false;
        truckWashOpened = new bool[PerWorld.Count];
        truck2Active = PerWorld.Flags();
        world1complete = world2complete = world3complete = world4complete = false;
        missions = new Missions { settings = this };
        // After a failed write the file still holds the old business, which must not be read back over the new one.
        if (SaveToJSON(file.FullPath))
            Load();
    }
}

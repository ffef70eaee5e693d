namespace Zorvid.Game;

/// <summary>A world's vehicle pool. It draws a model by weight and reuses an inactive object of it; objects are never destroyed.</summary>
public sealed class CarPooler : Component
{
    /// <summary>The world's car list, with its unlock file.</summary>
    public CarUnlockSettings settings = null!;

    /// <summary>The world's showroom; null while the dealership is switched off.</summary>
    public CarShopAnim? shopAnim;

    public delegate void CarUnlocked(CarData data);

    /// <summary>Raised when a model is unlocked after start-up.</summary>
    public event CarUnlocked? carUnlocked;

    public List<CarController> cars { get; } = [];

    public List<TruckController> trucks { get; } = [];

    /// <summary>The draw list of cars: each unlocked model, as many times as its weight.</summary>
    public List<CarData> unlockedList { get; } = [];

    public List<CarData> unlockedTruckList { get; } = [];

    public int curMap { get; private set; }

    // The car models reach the rest of the game through their pool.
    public PlayerGlobalSettings playerSettings { get; private set; } = null!;

    public DataHolder dataHolder { get; private set; } = null!;

    public TolvaConfig config { get; private set; } = null!;

    public AnalyticsController analytics { get; private set; } = null!;

    public MoneyCounter money { get; private set; } = null!;

    public Levelling levelling { get; private set; } = null!;

    public MapEnabler enabler { get; private set; } = null!;

    public MissionsManager missions { get; private set; } = null!;

    public void Construct(
        PlayerGlobalSettings _settings, DataHolder _data, TolvaConfig _config, AnalyticsController _analytics,
        MoneyCounter _money, Levelling _levelling, MapEnabler _enabler, MissionsManager _missions)
    {
        (playerSettings, dataHolder, config, analytics) = (_settings, _data, _config, _analytics);
        (money, levelling, enabler, missions) = (_money, _levelling, _enabler, _missions);
    }

    public void CreateUnlockedList()
    {
        foreach (var model in settings.cars)
        {
            model.pool = this;
            AddUnlockedToPool(model, true);
        }
    }

    /// <summary>Adds a model to its draw list, once, if it is unlocked.</summary>
    public void AddUnlockedToPool(CarData data, bool fromStart)
    {
        if (data.added || !data.IsUnlocked())
            return;
        bool asTruck = data.isTruck && config.Zezoroz_2nd();
        (asTruck ? unlockedTruckList : unlockedList).AddRange(Enumerable.Repeat(data, Math.Max(0, data.GetMass())));
        if (asTruck)
            enabler.mapCars[curMap].EnableTruckWash();
        if (!fromStart)
        {
            dataHolder.CheckWorldComplete();
            carUnlocked?.Invoke(data);
        }
        data.added = true;
    }

    /// <summary>Adds whatever a popularity upgrade has unlocked.</summary>
    public void UnlockCarNoDeal()
    {
        foreach (var model in settings.cars)
            AddUnlockedToPool(model, false);
    }

    public CarController GetCar()
    {
        int model = Random.Pick(unlockedList).index;
        return FindFree(cars, model) ?? NewCar(model);
    }

    public TruckController GetTruck()
    {
        int model = Random.Pick(unlockedTruckList).index;
        return FindFree(trucks, model) ?? NewTruck(model);
    }

    public CarController NewCar(int model) => Make(cars, settings.cars[model].carTemplate, model);

    public TruckController NewTruck(int model) => Make(trucks, settings.cars[model].truckTemplate!, model);

    protected override void OnCreate()
    {
        curMap = dataHolder.SetCurMap(Node);
        enabler.mapCars[curMap].curMap = curMap;
        settings.Load(playerSettings.reset);
        CreateUnlockedList();
    }

    private static T? FindFree<T>(List<T> vehicles, int model) where T : AbstractCar
    {
        foreach (var vehicle in vehicles)
        {
            if (vehicle.poolIndex == model && !vehicle.Node.ActiveInHierarchy)
                return vehicle;
        }
        return null;
    }

    private T Make<T>(List<T> vehicles, Template<T> template, int model) where T : AbstractCar
    {
        var vehicle = template.Instantiate(Node);
        vehicle.poolIndex = model;
        vehicle.profitMod = settings.cars[model].GetProfitMod();
        vehicles.Add(vehicle);
        return vehicle;
    }
}

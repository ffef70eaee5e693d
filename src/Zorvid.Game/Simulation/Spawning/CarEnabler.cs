namespace Zorvid.Game;

/// <summary>
/// A world's spawner. From its first enabled frame it sends cars, trucks and the VIP vehicle for as long as the scene lives.
/// </summary>
public sealed partial class CarEnabler : Component
{
    private const float StormInterval = 0.5f;
    private const double SecondsBetweenVips = 3;

    public CarPooler pool = null!;
    public ClearSpawnTrigger spawnTrigger = null!, truckSpawnTrigger = null!;
    public CarController vipMonsterTruck = null!, vipSportsCar = null!, tank = null!;
    public int curMap;

    /// <summary>The tank has just been claimed: the VIP loop skips its waits once.</summary>
    public bool forceTank;

    private DataHolder data = null!;
    private PlayerGlobalSettings settings = null!;
    private QueueConSelector line = null!;
    private WashConSelector washes = null!;
    private InputManager input = null!;
    private BonusController bonus = null!;
    private AdsManager ads = null!;
    private TolvaConfig config = null!;
    private MissionsManager missions = null!;
    private BoxBlock[] boxBlock = [];
    private bool truckRunning;
    private DateTime lastTruckSpawn;

    /// <summary>The VIP vehicle that the world now uses; null while it sends none.</summary>
    public CarController? MonsterTruck { get; private set; }

    private bool VipOnMap => vipMonsterTruck.Node.ActiveInHierarchy || vipSportsCar.Node.ActiveInHierarchy || tank.Node.ActiveInHierarchy;

    /// <summary>The VIP lesson, handed on to the VIP vehicle.</summary>
    public MonsterTruckTutorial monsterTutor { get; private set; } = null!;

    public void Construct(
        DataHolder _data, PlayerGlobalSettings _settings, QueueConSelector _lineSelector, WashConSelector _washes, InputManager _input,
        BonusController _bonus, AdsManager _ads, TolvaConfig _config, MonsterTruckTutorial _monsterTutor, MissionsManager _missions)
    {
        (data, settings, line, washes, input) = (_data, _settings, _lineSelector, _washes, _input);
        (bonus, ads, config, monsterTutor, missions) = (_bonus, _ads, _config, _monsterTutor, _missions);
    }

    /// <summary>The seconds between two cars.</summary>
    public float CarSpawnTime() => bonus.dirtBonus.isActive
        ? config.RV_Lightning_Frequency() * StormInterval
        : boxBlock[curMap].CarSpawnDelay[settings.GetCarSpawnLevel(0, curMap)];

    public void CheckTolvaBalance() => boxBlock = data.BoxBlockLive;

    /// <summary>Hands a vehicle this world's collaborators.</summary>
    public void SetFields(AbstractCar car)
    {
        (car.selector, car.settings, car.data, car.missions) = (washes, settings, data, missions);
        (car.input, car.bonus, car.parent, car.line) = (input, bonus, Node, line);
    }

    public void ActivateCar(CarController car)
    {
        PutOnRoad(car);
        car.ResetAll();
        SetLook(car);
    }

    /// <summary>A truck resets itself as it is activated.</summary>
    public void ActivateCar(TruckController truck)
    {
        PutOnRoad(truck);
        SetLook(truck);
    }

    /// <summary>
    /// Starts the truck loop, once, when the truck wash is built and a truck model is unlocked. A closed world sends no
    /// trucks: its loop waits for the spawner's first frame, which comes when the world opens.
    /// </summary>
    public void EnableTruckWash()
    {
        if (truckRunning || !IsLive || settings.GetTruckWashUpgradeIndex(curMap) <= 0 || pool.unlockedTruckList.Count == 0)
            return;
        truckRunning = true;
        StartRoutine(_EnableTruckWash());
    }

    /// <summary>Pays and removes every car that is driving to a bay, in one, or on a lift.</summary>
    public void DisableWashing()
    {
        foreach (var car in pool.cars)
        {
            if (!car.Node.ActiveInHierarchy
                || car.state is not (CarState.toWash or CarState.washing or CarState.moveUp or CarState.moveDown))
                continue;
            car.targetWash!.SetMoney();
            car.DisableGO();
        }
    }

    /// <summary>Removes and pays every truck that is waiting for the lift or being washed.</summary>
    public void DisableTrucks()
    {
        foreach (var truck in pool.trucks)
        {
            if (!truck.Node.ActiveInHierarchy || truck.state is not (CarState.wait or CarState.washing))
                continue;
            truck.EndUpSpline();
            washes.GetTruckWash(curMap).SetMoney(truck);
        }
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(EnableCars());
        EnableTruckWash();
        if (config.RV_Goldentruck() && !config.RV_Bonuses141())
            StartRoutine(EnableTruck());
    }

    private void PutOnRoad(AbstractCar vehicle)
    {
        SetFields(vehicle);
        vehicle.Enabled = true;
        vehicle.Node.Position = line.GetCon(curMap).start.Position;
        vehicle.Node.SetActive(true);
    }

    private IEnumerable<Wait> EnableCars()
    {
        CheckTolvaBalance();
        while (true)
        {
            while (!spawnTrigger.isOpen() || pool.unlockedList.Count == 0)
                yield return Wait.Frame;
            spawnTrigger.SetClosed();
            ActivateCar(pool.GetCar());
            for (float t = 0; t <= CarSpawnTime(); t += Time.Delta)
                yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> _EnableTruckWash()
    {
        // The pool starts this loop while the scene is still being created, before a truck could find its road.
        yield return Wait.Frame;
        while (true)
        {
            while (!truckSpawnTrigger.isOpen())
                yield return Wait.Frame;
            truckSpawnTrigger.SetClosed();
            ActivateCar(pool.GetTruck());
            for (float t = 0; t < data.TruckUpgrades[curMap].GenSpeeds[settings.GetTruckSpawnLevel(curMap)]; t += Time.Delta)
                yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> EnableTruck()
    {
        var vip = MonsterTruck = data.vipLambo() ? vipSportsCar : vipMonsterTruck;
        while (true)
        {
            while (VipOnMap && !forceTank)
                yield return Wait.Frame;
            for (float waited = 0; waited < config.RV_Goldentruck_Frequency() && !forceTank; waited += Time.Delta)
                yield return Wait.Frame;

            // By its size, so that a clock set back does not hold the VIP vehicle up until it has caught up again.
            while (Math.Abs((Now - lastTruckSpawn).TotalSeconds) < SecondsBetweenVips)
                yield return Wait.Frame;

            if (settings.missions.tankOpened[curMap])
                vip = MonsterTruck = tank;
            forceTank = false;
            SetFields(vip);
            (vip.ads, vip.config, vip.monsterTutor) = (ads, config, monsterTutor);
            vip.Node.SetActive(true);
            vip.ResetAll();
            vip.SetMonsterTruck();
            lastTruckSpawn = Now;
        }
    }
}

namespace Zorvid.Game;

/// <summary>A world's wash-bay manager: it shows the bay set of the capacity level and offers its lowest free bay.</summary>
public sealed class WashController : Component
{
    public const int LastLevel = 15;

    private const int FramesPerScan = 3;

    public WashHolder[] washesForLevel = new WashHolder[LastLevel + 1];
    public CarEnabler carEnabler = null!;

    /// <summary>The jam area of the layouts with the closed lift.</summary>
    public Node carJunk = null!;

    /// <summary>The jam area of the three-lane layout.</summary>
    public Node carJunkLowLevel = null!;

    /// <summary>A switch for trying out a layout: the world's capacity level is overwritten with <see cref="level"/>.</summary>
    public bool setTestLevel;
    public int level;

    private PlayerGlobalSettings settings = null!;
    private CameraMover camMover = null!;
    private DataHolder data = null!;
    private BonusController bonus = null!;
    private TolvaConfig config = null!;
    private int counter;
    private int curMap;

    public delegate void OnUpgrade();

    /// <summary>Raised after every set-up of the bays.</summary>
    public event OnUpgrade? resetElevators;

    public bool hasFree => freeWash is not null;

    public Wash? freeWash { get; private set; }

    public int freeWashIndex { get; private set; } = -1;

    public void Construct(
        PlayerGlobalSettings _settings, CameraMover _camMover, DataHolder _data, BonusController _bonus, TolvaConfig _config) =>
        (settings, camMover, data, bonus, config) = (_settings, _camMover, _data, _bonus, _config);

    /// <summary>The index of the active set.</summary>
    public int WashElement() => Math.Min(settings.GetCapacityLevel(curMap), LastLevel);

    public WashHolder CurrentWashes() => washesForLevel[WashElement()];

    /// <summary>
    /// Pays and removes the cars that are bound to a bay, and switches to the set of the current level with every bay free.
    /// </summary>
    public void SetOpenedWashes()
    {
        if (setTestLevel)
            settings.SetCapacityLevel(curMap, level);
        carEnabler.DisableWashing();

        var active = CurrentWashes();
        foreach (var set in washesForLevel)
        {
            foreach (var floor in set.floorHolder)
                floor.SetActive(active.floorHolder.Contains(floor));
            foreach (var bay in set.washes)
                bay.Node.SetActive(false);
            set.moneyGuns.SetActive(false);
        }
        foreach (var bay in active.washes)
        {
            bay.occupied = bay.washing = false;
            bay.Node.SetActive(true);
        }

        if (bonus.doubleMoney.isActive)
            EnableGuns();
        resetElevators?.Invoke();
        camMover.ChangeCamera(BayRules.IsHighLevel(settings.CurCapacityLevel), false);
        carJunk.SetActive(BayRules.IsHighLevel(WashElement()));
        carJunkLowLevel.SetActive(WashElement() is 7 or 8);

        // The last scan may have found a bay of the old set, where no car would ever be washed.
        CheckFreeWash();
    }

    public void CheckFreeWash()
    {
        var bays = CurrentWashes().washes;
        freeWashIndex = Array.FindIndex(bays, static bay => !bay.occupied && bay.Node.ActiveInHierarchy);
        freeWash = freeWashIndex < 0 ? null : bays[freeWashIndex];
    }

    public void EnableGuns()
    {
        var guns = CurrentWashes().moneyGuns;
        guns.SetActive(true);
        guns.Get<MoneyGunsEffect>().SetEffects(config.RV_Money_Bills());
    }

    public void DisableGuns() => CurrentWashes().moneyGuns.SetActive(false);

    /// <summary>Fills each set's tap colliders from its bays, when the scene is built.</summary>
    public void SetWashCols()
    {
        foreach (var set in washesForLevel)
            set.washCols = Array.ConvertAll(set.washes, bay => bay.col);
    }

    protected override void OnCreate()
    {
        curMap = data.SetCurMap(Node);
        bonus.doubleMoney.startedEvent += EnableGuns;
        bonus.doubleMoney.stoppedEvent += DisableGuns;
    }

    protected override void OnFirstFrame() => SetOpenedWashes();

    protected override void OnFrame()
    {
        counter = (counter + 1) % FramesPerScan;
        if (counter == 0)
            CheckFreeWash();
    }
}

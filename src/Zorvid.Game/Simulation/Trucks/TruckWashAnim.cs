namespace Zorvid.Game;

/// <summary>A world's truck wash: its three stages, its payout and its lift.</summary>
public sealed partial class TruckWashAnim : Component
{
    public const int Stages = 3;

    public TruckWashAnimLevel[] levelData = [];
    public Node moneyGuns = null!;
    public ParticleEmitter? upgradePS;

    /// <summary>Plays at each payout, and is where the label appears.</summary>
    public ParticleEmitter moneyPS = null!;
    public MoneyEffectAnim MoneyEffect = null!;
    public Node UpgradeArrowsEffect = null!;

    /// <summary>Where a truck waits for the lift. It faces this node's left.</summary>
    public Node carDownPos = null!;

    /// <summary>The road to the foot of the lift.</summary>
    public Spline downSpline = null!;

    /// <summary>Each stage's path over the wash floor, which goes on by connection 0 of <see cref="exitNode"/>.</summary>
    public Spline[] upSplines = [];
    public Junction exitNode = null!;
    public TruckDoor doorTrigger = null!;

    private PlayerGlobalSettings settings = null!;
    private DataHolder data = null!;
    private MapEnabler pooler = null!;
    private MoneyCounter money = null!;
    private BonusController bonus = null!;
    private TolvaConfig config = null!;
    private MissionsManager missions = null!;
    private int curMap;

    public TruckWashPress washPress => Node.Get<TruckWashPress>();

    /// <summary>0 while unbuilt, then 1 to <see cref="Stages"/>.</summary>
    private int Stage => settings.GetTruckWashUpgradeIndex(curMap);

    private TruckWashAnimLevel CurLevel => levelData[CurWashLevel()];

    private CarEnabler Spawner => pooler.mapCars[curMap];

    public void Construct(
        PlayerGlobalSettings _settings, DataHolder _data, MapEnabler _pooler, MoneyCounter _money, BonusController _bonus,
        TolvaConfig _config, MissionsManager _missions) =>
        (settings, data, pooler, money, bonus, config, missions) = (_settings, _data, _pooler, _money, _bonus, _config, _missions);

    /// <summary>The index into <see cref="levelData"/> and <see cref="upSplines"/>.</summary>
    public int CurWashLevel() => Math.Clamp(Stage - 1, 0, Stages - 1);

    /// <summary>Shows the model of the stage reached, and no other; none while the truck wash is switched off.</summary>
    public void SetWash() => ShowStage(config.Zezoroz_2nd() ? Stage : 0);

    /// <summary>Pays for one truck. Trucks earn neither experience nor the prestige bonus.</summary>
    public void SetMoney(TruckController truck)
    {
        float factor = bonus.doubleMoney.isActive || bonus.moneyOld.isActive ? 2 : 1;
        var profits = data.TruckProfits[curMap];
        float profit = profits.DefaultProfit * profits.Profits[settings.GetTruckProfitLevel(curMap)];
        float multiplier = data.TruckProfitMultipliers[curMap].Multipliers[settings.GetTruckWashLevel(curMap)];
        float amount = factor * (profit + profit * multiplier);
        amount = Rounding.ToEven(amount + amount * (truck.profitMod / 100));

        money.AddToNumber(amount);
        moneyPS.Play();
        MoneyEffect.Show(money, amount, moneyPS.Node.Position);
        data.missions.AddTrucksWashed();
        missions.Refresh();
    }

    /// <summary>Follows the build, and each size upgrade that raises the stage: the trucks inside are paid and put away.</summary>
    public void Upgrade()
    {
        if (Stage > Stages)
            return;
        washPress.ChangeOutline();
        Spawner.DisableTrucks();
        SetLevelOne();
        UpgradeWash();
        ResetLift();
        doorTrigger.Upgrade();
    }

    public void EnableGuns()
    {
        if (Stage <= 0)
            return;
        moneyGuns.SetActive(true);
        moneyGuns.Get<MoneyGunsEffect>().SetEffects(config.RV_Money_Bills());
    }

    public void DisableGuns() => moneyGuns.SetActive(false);

    protected override void OnCreate()
    {
        curMap = data.SetCurMap(Node);
        bonus.doubleMoney.startedEvent += EnableGuns;
        bonus.doubleMoney.stoppedEvent += DisableGuns;
    }

    protected override void OnFirstFrame()
    {
        SetWash();
        if (config.Zezoroz_2nd() && Stage > 0)
            OpenForTrucks();
    }

    private void ShowStage(int stage)
    {
        for (int i = 0; i < levelData.Length; i++)
            levelData[i].wash.SetActive(i == stage - 1);
    }

    private void UpgradeWash()
    {
        if (CurLevel.wash.ActiveSelf || settings.GetTruckWashLevel(curMap) == 1)
            return;
        SetWash();
        upgradePS?.Play();
    }

    private void SetLevelOne()
    {
        if (Stage == 1 && !CurLevel.wash.ActiveSelf)
            StartRoutine(_SetLevelOne());
    }

    /// <summary>The first stage grows out of the ground.</summary>
    private IEnumerable<Wait> _SetLevelOne()
    {
        washPress.DisableOutlines();
        var model = levelData[0].wash;
        model.SetActive(true);
        foreach (var wait in BuildAnimation.Grow(Time, model, data.levelData.facUpgradeTime))
            yield return wait;
        OpenForTrucks();
    }

    private void OpenForTrucks()
    {
        LowerLift();
        Spawner.EnableTruckWash();
    }
}

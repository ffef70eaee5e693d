namespace Zorvid.Game;

/// <summary>One bay: it washes the car that drives in, and pays.</summary>
public sealed class Wash : Component
{
    private const float ShortestWash = 0.1f;

    private static readonly Vector3 LabelOffset = new(0, 10, 0);
    private static readonly Vector3 LabelOffsetUnderFloor = new(-66.5f, 10, 4.3f);

    public MoneyEffectAnim moneyEffect = null!;
    public ParticleEmitter moneyParticles = null!;

    /// <summary>The signal light: green while free, red while washing.</summary>
    public MeshRenderer blockerLight = null!;
    public BoxCollider col = null!;

    /// <summary>Where the wash begins and where it ends.</summary>
    public Node washPoint = null!, washEnd = null!;

    /// <summary>The progress bar.</summary>
    public Node canvas = null!;
    public Image fillImage = null!;
    public WashFloor washFloor;

    /// <summary>A floor lies above this bay, so its label is moved aside.</summary>
    public bool HasUpperFloor;

    /// <summary>This bay feeds the world's revenue statistic.</summary>
    public bool IsCounter;

    /// <summary>Taken by a car: from the moment it leaves its line until the end of its wash.</summary>
    public bool occupied;
    public bool washing;

    private InputManager input = null!;
    private DataHolder data = null!;
    private PlayerGlobalSettings settings = null!;
    private MoneyCounter money = null!;
    private BonusController bonus = null!;
    private Levelling levelling = null!;
    private MissionsManager missions = null!;
    private int curMap;
    private float distance;

    /// <summary>The seconds since this counter bay last paid.</summary>
    private float unitLocalTime;

    /// <summary>The car's profit percentage. It goes back to 1, not 0, after a wash.</summary>
    private float profitMod;

    public event Action? washStartAction;

    public event Action? washEndAction;

    public enum WashFloor
    {
        FirstFloor,
        SecondFloor,
        ThirdFloor,
    }

    public CarController? currentCar { get; private set; }

    /// <summary>The bay was tapped during this wash.</summary>
    public bool boost { get; private set; }

    private float WashTime => data.WashSpeed(curMap);

    public void Construct(
        InputManager _input, DataHolder _data, PlayerGlobalSettings _settings, MoneyCounter _money,
        BonusController _bonus, Levelling _levelling, MissionsManager _missions) =>
        (input, data, settings, money, bonus, levelling, missions) = (_input, _data, _settings, _money, _bonus, _levelling, _missions);

    public void SetWashing(CarController car)
    {
        washStartAction?.Invoke();
        blockerLight.SetMaterial(data.levelData.redLight);
        currentCar = car;
        washing = true;
        profitMod = car.profitMod;
        car.ClearTouchBoost();
        StartRoutine(FinishWash(car, settings.GetCapacityLevel(curMap)));
    }

    /// <summary>The speed at which the car covers the bay in the time of its wash.</summary>
    public float CarSpeed() => distance / WashTime / GetBoostK();

    /// <summary>The share of the wash time that is left after the tap or the speed boost.</summary>
    public float GetBoostK()
    {
        float time = WashTime;
        var speedBoost = bonus.speedBoost;
        float washBoostTime = boost && !speedBoost.isActive ? time * data.levelData.washAccelPercent / 100 : 0;
        float bonusTime = 0;
        if (speedBoost.isActive)
        {
            float factor = data.Config.RV_Formula1_Washspeed();
            bonusTime = data.Config.RV_Bonuses141() ? time * speedBoost.oldWashBoostPercent / 100 : time * (factor - 1) / factor;
        }
        return MathF.Max(time - washBoostTime - bonusTime, ShortestWash) / time;
    }

    /// <summary>The payout, at the end of a wash or for a car whose wash a capacity purchase cut short.</summary>
    public void SetMoney()
    {
        data.missions.AddCarsWashed();
        missions.Refresh();

        float amount = Payout();
        bool aside = HasUpperFloor && washFloor != WashFloor.ThirdFloor;
        moneyParticles.Play();
        moneyEffect.Show(money, amount, washEnd.Position + (aside ? LabelOffsetUnderFloor : LabelOffset));
        money.AddToNumber(amount);
        data.AddPoints(amount);
        if (IsCounter)
        {
            settings.rpsHolder.AddTime(unitLocalTime, curMap);
            unitLocalTime = 0;
        }
        levelling.UpdateUI();
    }

    protected override void OnCreate() => curMap = data.SetCurMap(Node);

    protected override void OnFirstFrame()
    {
        blockerLight.SetMaterial(data.levelData.greenLight);
        distance = Vector3.Distance(washPoint.Position, washEnd.Position);
        canvas.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (washing && !boost && input.CheckHitCollider(col))
        {
            data.Haptics.Tap();
            boost = true;
            currentCar!.glowParticle.SetActive(true);
        }
        if (IsCounter)
            unitLocalTime += Time.Delta;
    }

    private float Payout()
    {
        var table = data.ProfitLive[curMap];
        float multipliers = data.ProfitMultiplierLive[curMap].Multipliers[settings.GetProfitMultiplierLevel(curMap)]
            + data.ProfitMiltiplierPopularityLive[curMap].Multipliers[settings.GetModelsLevel(0, curMap)];
        float multMoney = bonus.doubleMoney.isActive || bonus.moneyOld.isActive ? 2 : 1;
        float amount =
            (table.DefaultProfit + multipliers * table.DefaultProfit) * table.Profits[settings.GetProfitLevel(curMap)] * multMoney;
        amount += amount * (profitMod / 100);
        return amount + settings.currentPrestigeAmount / 100 * amount;
    }

    private IEnumerable<Wait> FinishWash(CarController car, int currentLevel)
    {
        float initialMud = car.mudLevel;
        canvas.SetActive(true);
        for (float t = 0; t <= WashTime;)
        {
            t += Time.Delta / GetBoostK();
            fillImage.FillAmount = t / WashTime;
            car.SetMud(Maths.Lerp(initialMud, 0, t / WashTime));
            yield return Wait.Frame;
        }

        car.SetMud(0);
        car.cleanSparklesParticle.SetActive(true);
        car.ClearTouchBoost();
        washing = occupied = false;
        car.ContinueMove(currentLevel);
        SetMoney();
        currentCar = null;
        boost = false;
        profitMod = 1;
        blockerLight.SetMaterial(data.levelData.greenLight);
        washEndAction?.Invoke();
        canvas.SetActive(false);
    }
}

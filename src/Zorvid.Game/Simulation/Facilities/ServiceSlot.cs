namespace Zorvid.Game;

/// <summary>A place in the mall or the tyre shop where one car stands while a bar fills, pays and is sent on its way.</summary>
public abstract class ServiceSlot : Component
{
    public Node stopPos = null!;
    public Node MoneyExplosion = null!;
    public MoneyEffectAnim MoneyEffect = null!;

    /// <summary>Where the car's path leaves the slot.</summary>
    public Junction exitNode = null!;

    /// <summary>The fill bar, hidden outside a stay.</summary>
    public Node canvas = null!;
    public Image fillImage = null!;
    public CarController? currentCar;

    private MoneyCounter money = null!;
    private MissionsManager missions = null!;

    /// <summary>A stay is running.</summary>
    public bool washing { get; private set; }

    protected int curMap { get; private set; }

    protected DataHolder data { get; private set; } = null!;

    protected PlayerGlobalSettings settings { get; private set; } = null!;

    protected WashConSelector washes { get; private set; } = null!;

    protected abstract float StaySeconds { get; }

    /// <summary>What a car pays at the facility's present level, before any percentage.</summary>
    protected abstract float LevelProfit { get; }

    /// <summary>From <see cref="stopPos"/> to the payout label.</summary>
    protected abstract Vector3 LabelOffset { get; }

    public void Construct(
        DataHolder _data, WashConSelector _washes, MoneyCounter _money, PlayerGlobalSettings _settings, MissionsManager _missions) =>
        (data, washes, money, settings, missions) = (_data, _washes, _money, _settings, _missions);

    /// <summary>Starts the stay of a car that has come to rest here.</summary>
    public virtual void SetWashing(CarController car)
    {
        washing = true;
        currentCar = car;
        StartRoutine(FinishWash(car));
    }

    protected override void OnFirstFrame()
    {
        curMap = data.SetCurMap(Node);
        canvas.SetActive(false);
    }

    /// <summary>Frees the place of a car that has paid, and counts it for the missions.</summary>
    protected abstract void Release(CarController car);

    protected void EndStay()
    {
        washing = false;
        currentCar = null;
        canvas.SetActive(false);
    }

    private IEnumerable<Wait> FinishWash(CarController car)
    {
        canvas.SetActive(true);
        foreach (var wait in TimedStay.Run(Time, StaySeconds, share => fillImage.FillAmount = share))
            yield return wait;
        EndStay();
        PayOut(car);

        car.state = CarState.toEnd;
        car.follower.Enter(exitNode, 0);
        car.noCollision = false;
        Release(car);
        missions.Refresh();
    }

    private void PayOut(CarController car)
    {
        float amount = LevelProfit;
        amount += amount * (car.profitMod / 100);
        amount += settings.currentPrestigeAmount / 100f * amount;
        MoneyEffect.Show(money, amount, stopPos.Position + LabelOffset);
        MoneyExplosion.Replay();
        money.AddToNumber(amount);
        data.AddPoints(amount);
    }
}

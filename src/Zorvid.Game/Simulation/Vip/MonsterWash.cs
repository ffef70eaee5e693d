namespace Zorvid.Game;

/// <summary>The VIP platform of one world. It lifts and spins a visitor until the player takes or declines its offer.</summary>
public sealed partial class MonsterWash : Component
{
    public const string UpTrigger = "Up";
    public const string DownTrigger = "Down";

    private const float TankHurry = 1.5f;
    private const float FullTurn = 360;

    /// <summary>Raised along its local z axis and spun about it.</summary>
    public Node platform = null!;

    /// <summary>How long the wash takes, in seconds.</summary>
    public float shopTime;
    public Node waitEffect = null!;
    public Node WashEffect = null!;
    public Node MoneyEffect = null!;
    public MoneyEffectAnim DollarFadeEffect = null!;
    public Animator WashAnimator = null!;

    private DataHolder data = null!;
    private MoneyCounter money = null!;
    private PlayerGlobalSettings settings = null!;
    private AdsManager ads = null!;
    private BoxBannerManager box = null!;
    private CountryBannerManager country = null!;
    private MapEnabler maps = null!;
    private CameraMover camMover = null!;

    private int curMap;
    private float platformStart;
    private float angle;
    private bool rotateAnim;
    private bool speedFromTank;
    private bool moveToEndFinished = true;
    private Routine? UpAnimRoutine;
    private Routine? washRoutine;

    /// <summary>The vehicle on the platform, from its arrival until it is back on the ground.</summary>
    public CarController? currentCar { get; private set; }

    /// <summary>Where the payout label appears.</summary>
    private Vector3 washPos => Node.Position + new Vector3(0, 10, 0);

    public void Construct(
        DataHolder _data, MoneyCounter _money, PlayerGlobalSettings _settings, AdsManager _ads,
        BoxBannerManager _box, CountryBannerManager _country, MapEnabler _maps, CameraMover _camMover)
    {
        (data, money, settings, ads) = (_data, _money, _settings, _ads);
        (box, country, maps, camMover) = (_box, _country, _maps, _camMover);
    }

    /// <summary>Lifts a vehicle that has arrived.</summary>
    public void UpAnim(CarController car)
    {
        currentCar = car;
        UpAnimRoutine = StartRoutine(_UpAnim(car));
    }

    /// <summary>Washes the vehicle, pays the offer's reward and lets the vehicle go.</summary>
    public void SetWashing(CarController car)
    {
        currentCar ??= car;
        washRoutine = StartRoutine(FinishWash(currentCar));
    }

    /// <summary>Completes the turn, lowers the platform and sends its vehicle on.</summary>
    public void MoveDown(bool fromTank)
    {
        if (currentCar is null || !moveToEndFinished)
            return;
        speedFromTank = fromTank;
        moveToEndFinished = false;
        rotateAnim = false;
        StartRoutine(RotateAndMoveToEndAnim(currentCar));
    }

    /// <summary>Makes way for the tank that the player has claimed, and shows it arriving. A paid wash is left to finish.</summary>
    public void SetTank()
    {
        UpAnimRoutine?.Stop();
        if (currentCar is { } car && moveToEndFinished && washRoutine is not { IsRunning: true })
        {
            if (!vipClosed)
                VipBannerState(false);
            car.SetMonsterReady(false);
            MoveDown(true);
        }
        camMover.MoveCameraToLocalPos(new Vector3(-208, camMover.camPos.Position.Y, -375), null);
        maps.mapCars[curMap].forceTank = true;
    }

    /// <summary>An event of the wash animator's rising clip.</summary>
    public void StartWashEffect() => WashEffect.SetActive(true);

    public float RotateSpeed() => data.levelData.VipRotateSpeed * (speedFromTank ? TankHurry : 1);

    public float DownSpeed() => data.levelData.VipUpSpeed * (speedFromTank ? TankHurry : 1);

    protected override void OnCreate()
    {
        curMap = data.SetCurMap(Node);
        platformStart = platform.LocalPosition.Z;
        SetUpOffer();
    }

    private IEnumerable<Wait> _UpAnim(CarController car)
    {
        while (Lift(car, data.levelData.VipUpOffset, data.levelData.VipUpSpeed))
            yield return Wait.Frame;
        car.SetMonsterReady(true);
        rotateAnim = true;
        StartRoutine(_RotateAnim(car));
    }

    private IEnumerable<Wait> _RotateAnim(CarController car)
    {
        while (rotateAnim)
        {
            // Wrapped, so that a vehicle left waiting for hours still turns smoothly.
            Turn(car, (angle + data.levelData.VipRotateSpeed * Time.Delta) % FullTurn);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> FinishWash(CarController car)
    {
        WashAnimator.SetTrigger(UpTrigger);
        float reward = profit * data.Config.RV_Goldentruck_Multiplier();
        profit = reward + reward * (settings.currentPrestigeAmount / 100f);
        foreach (var wait in TimedStay.Run(Time, shopTime, car.WashVipBody))
            yield return wait;

        car.cleanSparklesParticle.SetActive(true);
        MoneyEffect.Replay();
        DollarFadeEffect.Show(money, profit, washPos);
        WashEffect.SetActive(false);
        money.AddToNumber(profit);
        data.AddPoints(profit);
        MoveDown(false);
        WashAnimator.SetTrigger(DownTrigger);
    }

    private IEnumerable<Wait> RotateAndMoveToEndAnim(CarController car)
    {
        while (angle > 0)
        {
            Turn(car, Maths.MoveTowards(angle, FullTurn, RotateSpeed() * Time.Delta) % FullTurn);
            if (angle > 0)
                yield return Wait.Frame;
        }
        while (Lift(car, 0, DownSpeed()))
            yield return Wait.Frame;
        moveToEndFinished = true;
        car.SetVipState(CarState.toEnd);
        currentCar = null;
    }

    /// <summary>Takes the platform and its vehicle one frame's step toward a height. False when they were there already.</summary>
    private bool Lift(CarController car, float height, float speed)
    {
        float from = car.follower.Offset.Y;
        float to = Maths.MoveTowards(from, height, speed * Time.Delta);
        car.follower.Offset = new Vector2(0, to);
        platform.LocalPosition = platform.LocalPosition with { Z = platformStart + to };
        return from != height;
    }

    private void Turn(CarController car, float degrees)
    {
        angle = degrees;
        platform.LocalEuler = new Vector3(0, 0, degrees);
        car.follower.RotationOffset = new Vector3(0, degrees, 0);
    }
}

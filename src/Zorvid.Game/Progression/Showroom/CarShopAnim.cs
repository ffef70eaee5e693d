namespace Zorvid.Game;

/// <summary>
/// A world's showroom. It displays the next classic, rare and epic car to be unlocked, lets each drive off when it is,
/// and so fixes the order in which the cars of a kind become available.
/// </summary>
public sealed partial class CarShopAnim : Component
{
    /// <summary>The height from which a new car comes down into its place.</summary>
    private const float DeliveryHeight = 180;
    private const float EmptyMarkerDelay = 3;

    /// <summary>The legendary car lands on its first point.</summary>
    public Spline legendSpline = null!;
    public CarData legendCar = null!;

    /// <summary>Plays when a car sets off.</summary>
    public ParticleEmitter effect = null!;

    /// <summary>Classic, rare and epic.</summary>
    public CarShopPlace[] places = [];

    /// <summary>The cover over all three places, which fades while a car comes down through it.</summary>
    public MeshRenderer glass = null!;

    private MapEnabler enabler = null!;
    private DataHolder dataHolder = null!;
    private CameraMover camMover = null!;
    private Color startAlpha;
    private int curMap;

    private CarEnabler Spawner => enabler.mapCars[curMap];

    public void Construct(MapEnabler _enabler, DataHolder _data, CameraMover _camMover) =>
        (enabler, dataHolder, camMover) = (_enabler, _data, _camMover);

    public CarShopPlace Common() => places[0];

    public CarShopPlace Rare() => places[1];

    public CarShopPlace Epic() => places[2];

    protected override void OnFirstFrame()
    {
        if (!dataHolder.Config.Car_DealerShip())
            return;
        curMap = dataHolder.SetCurMap(Node);
        Spawner.pool.carUnlocked += StartMovement;
        Spawner.pool.shopAnim = this;
        startAlpha = glass.Material.GetColor(Material.BaseColor);
        FindCars();
        foreach (var place in places)
        {
            SetUnlocked(place, fromStart: true);
            place.curData?.afterAnim = true;
            place.currentCar?.Node.LocalPosition = place.startLocalPos;
        }
    }

    private static void SetPrevCars(List<CarData> cars)
    {
        for (int i = 1; i < cars.Count; i++)
            cars[i].prevData = cars[i - 1];
    }

    private static IEnumerable<Wait> SetDefaultCar(CarShopPlace place)
    {
        yield return Wait.Seconds(EmptyMarkerDelay);
        place.startPos.SetActive(true);
    }

    private void FindCars()
    {
        var byType = Spawner.pool.settings.cars.ToLookup(car => car.type);
        Common().cars = [.. byType[CarData.UnlockType.fromPopularity].OrderBy(car => car.popularityLevel)];
        Rare().cars =
        [
            .. byType[CarData.UnlockType.fromMoney].OrderBy(car => car.popularityLevel),
            .. byType[CarData.UnlockType.fromVideo].OrderBy(car => car.videosToWatch),
        ];
        Epic().cars = [.. byType[CarData.UnlockType.fromResearch].OrderBy(car => car.hoursToResearch)];
        foreach (var place in places)
            SetPrevCars(place.cars);
    }

    private CarShopPlace? GetPlace(CarData data) => Array.Find(places, place => place.cars.Contains(data));

    /// <summary>Holds the place's next locked car high above its stand, or with none left shows the marker.</summary>
    private void SetUnlocked(CarShopPlace place, bool fromStart)
    {
        place.startPos.SetActive(false);
        place.curData = place.cars.Find(model => !model.IsUnlocked());
        if (place.curData is null)
        {
            place.currentCar = null;
            if (fromStart)
                place.startPos.SetActive(true);
            else
                StartRoutine(SetDefaultCar(place));
            return;
        }

        var car = (place.currentCar = SetCar(place.curData, place.spline)).Node;
        car.LocalScale = new Vector3(place.curData.shopScale);
        car.Position = place.startPos.Position;
        place.startLocalPos = car.LocalPosition;
        car.LocalPosition = place.startLocalPos with { Y = DeliveryHeight };
    }

    /// <summary>Makes a clean vehicle that belongs to no pool and stands, engine off, at the start of a path.</summary>
    private AbstractCar SetCar(CarData model, Spline spline)
    {
        var car = model.template(Spawner.pool.Node);
        Spawner.SetFields(car);
        car.fromShop = true;
        car.Enabled = true;
        car.Node.SetActive(true);
        car.ResetAll();
        car.SetMud(0);
        car.state = CarState.waitToEnd;
        car.smokeParticle.SetActive(false);
        car.follower.Restart(spline);
        car.follower.EndReached += car.EndCarShop;
        car.follower.Enabled = false;
        return car;
    }
}

using static Zorvid.Content.SitePlan;

namespace Zorvid.Workbench;

/// <summary>
/// Where a world's vehicles stand at one moment: how many are in each state and how many of those stand still, and for the
/// pooled cars, where those that stand still wait and what stands at the head of their queue.
/// </summary>
internal sealed class WaitCensus
{
    /// <summary>Units a second. A car that keeps behind a standing one, or waits at a stop line, has no speed at all.</summary>
    private const float Still = 0.1f;

    /// <summary>A washed car whose middle is no further than this past the end of its wash still stands in its bay.</summary>
    private const float BayMargin = 3;

    private readonly Holdups holdups;
    private readonly Vector3 origin;

    private WaitCensus(World world) => (holdups, origin) = (new Holdups(world), world.Origin);

    public SortedDictionary<CarState, (int All, int Still)> States { get; } = [];

    /// <summary>The vehicles counted that are not pooled cars: the trucks, and the VIP vehicles.</summary>
    public (int Trucks, int Vips) Others { get; private set; }

    /// <summary>Stopped cars by where they stand, and for a stop line, the name of the line.</summary>
    public SortedDictionary<string, int> Places { get; } = [];

    /// <summary>Stopped cars behind another, by what stands at the head of their queue.</summary>
    public SortedDictionary<string, int> Heads { get; } = [];

    public static WaitCensus Take(World world)
    {
        var census = new WaitCensus(world);
        var spawner = world.Spawner;
        foreach (var vehicle in world.Pool.cars.Concat<AbstractCar>(world.Pool.trucks)
            .Concat([spawner.vipMonsterTruck, spawner.vipSportsCar, spawner.tank]))
        {
            if (vehicle.Node.ActiveInHierarchy)
                census.Count(vehicle);
        }
        return census;
    }

    /// <summary>How many of the world's pooled cars stand still.</summary>
    public static int Standing(World world) => world.Pool.cars.Count(car => car.Node.ActiveInHierarchy && IsStill(car));

    private static bool IsStill(AbstractCar vehicle) => vehicle.follower.Speed < Still;

    private static void Add(SortedDictionary<string, int> tally, string key) => tally[key] = tally.GetValueOrDefault(key) + 1;

    private void Count(AbstractCar vehicle)
    {
        bool still = IsStill(vehicle);
        var (all, stopped) = States.GetValueOrDefault(vehicle.state);
        States[vehicle.state] = (all + 1, stopped + (still ? 1 : 0));
        if (vehicle is not CarController { IsVip: false } car)
        {
            Others = vehicle is TruckController ? (Others.Trucks + 1, Others.Vips) : (Others.Trucks, Others.Vips + 1);
            return;
        }
        if (!still)
            return;
        string place = PlaceOf(car);
        Add(Places, place);
        var head = holdups.HeadOf(car, IsStill);
        if (head != car)
            Add(Heads, head is CarController headCar && holdups.StopLineOf(headCar) is { } line ? $"stop line: {line}" : PlaceOf(head));
    }

    /// <summary>Where a car that stands still is. A car at a stop line is named by the line whatever its state.</summary>
    private string PlaceOf(AbstractCar vehicle)
    {
        if (holdups.StopLineOf(vehicle) is { } line)
            return $"stop line: {line}";
        if (vehicle is not CarController car)
            return $"a {vehicle.state} vehicle";
        return car.state switch
        {
            CarState.toLine or CarState.searchWash => "in the lines",
            CarState.forward => "on the road to the lines",
            CarState.toWash or CarState.moveUp => "on the way to a bay",
            CarState.washing => "washing",
            CarState.toShop or CarState.toTyreShop => "at the mall or the tyre shop",
            CarState.waitToEnd => "held in the jam area",
            _ when InBay(car) => $"washed, in its bay on floor {(int)car.targetWash!.washFloor + 1}",
            _ => "washed, " + StretchOf(car.Node.Position - origin),
        };
    }

    private static bool InBay(CarController car)
    {
        if (car.targetWash is not { } bay)
            return false;
        var (start, end) = (bay.washPoint.Position, bay.washEnd.Position);
        float length = Vector3.Distance(start, end);
        return Vector3.Dot(car.Node.Position - start, (end - start) / length) <= length + BayMargin;
    }

    private static string StretchOf(Vector3 place) =>
        place.X < CollectorX - RoadWidth / 2 ? "between the bays and the collector"
            : place.X <= CollectorX + RoadWidth / 2 && place.Z < ExitRoadZ - RoadWidth / 2 ? "on the collector"
            : "on the exit road";
}

namespace Zorvid.Workbench;

/// <summary>One time that two vehicles drove into each other: when and where they first touched, and what each was doing.</summary>
internal sealed record Meeting(double Seconds, float X, float Z, string First, CarState FirstState, string Second, CarState SecondState);

/// <summary>
/// Looks at every active vehicle of a world after each step. It notes each pair that comes to overlap on one floor, once
/// until they part, and each car that begins a wash in a bay.
/// </summary>
internal sealed class MeetingWatch(World world)
{
    /// <summary>Footprints are cut to this share of their length and width, so that bodies that only graze do not meet.</summary>
    private const float Core = 0.6f;

    /// <summary>Vehicles further apart in height are on different floors of the wash, or one is on a lift.</summary>
    private const float SameFloor = 2;

    private readonly List<(AbstractCar Vehicle, Footprint Ground)> present = [];
    private HashSet<(AbstractCar, AbstractCar)> touching = [], stillTouching = [];
    private readonly Dictionary<CarController, CarState> lastStates = [];
    private long looks, vehiclesSeen;

    public List<Meeting> Meetings { get; } = [];

    public int Washes { get; private set; }

    /// <summary>How many vehicles the last look found on the roads.</summary>
    public int Present => present.Count;

    /// <summary>How many vehicles were on the roads, on average.</summary>
    public double Vehicles => looks == 0 ? 0 : (double)vehiclesSeen / looks;

    /// <summary>Looks at the world as the last step left it, <paramref name="seconds"/> after the watch began.</summary>
    public void Look(double seconds)
    {
        looks++;
        CountWashes();
        FindVehicles();
        stillTouching.Clear();
        for (int i = 0; i < present.Count; i++)
        {
            for (int j = i + 1; j < present.Count; j++)
            {
                var (a, b) = (present[i], present[j]);
                if (MathF.Abs(a.Ground.Floor - b.Ground.Floor) > SameFloor || !a.Ground.Overlaps(b.Ground))
                    continue;
                stillTouching.Add((a.Vehicle, b.Vehicle));
                if (!touching.Contains((a.Vehicle, b.Vehicle)))
                {
                    var middle = (a.Ground.Centre + b.Ground.Centre) / 2;
                    Meetings.Add(new Meeting(
                        seconds, middle.X, middle.Y, KindOf(a.Vehicle), a.Vehicle.state, KindOf(b.Vehicle), b.Vehicle.state));
                }
            }
        }
        (touching, stillTouching) = (stillTouching, touching);
    }

    private static string KindOf(AbstractCar vehicle) => vehicle switch
    {
        TruckController => "truck",
        CarController { IsVip: true } => $"VIP {vehicle.Node.Name}",
        _ => "car",
    };

    /// <summary>Every vehicle of the world that is active, hidden or not: the pooled cars and trucks, and the VIP vehicles.</summary>
    private void FindVehicles()
    {
        present.Clear();
        var spawner = world.Spawner;
        foreach (var car in world.Pool.cars)
            Add(car);
        foreach (var truck in world.Pool.trucks)
            Add(truck);
        Add(spawner.vipMonsterTruck);
        Add(spawner.vipSportsCar);
        Add(spawner.tank);
        vehiclesSeen += present.Count;

        void Add(AbstractCar vehicle)
        {
            if (vehicle.Node.ActiveInHierarchy)
                present.Add((vehicle, Footprint.Of(vehicle, Core)));
        }
    }

    /// <summary>A wash begins when a pooled car's state turns to washing; a car that is back in the pool has none.</summary>
    private void CountWashes()
    {
        foreach (var car in world.Pool.cars)
        {
            var state = car.Node.ActiveInHierarchy ? car.state : CarState.forward;
            if (state == CarState.washing && lastStates.GetValueOrDefault(car) != CarState.washing)
                Washes++;
            lastStates[car] = state;
        }
    }
}

using static Zorvid.Content.SitePlan;

namespace Zorvid.Workbench;

/// <summary>
/// What holds a world's cars back: the stop lines of its merge zones, each named for where it lies, and the vehicles that
/// stand ahead of a car in its sensor.
/// </summary>
internal sealed class Holdups
{
    /// <summary>Longer chains than the busiest site holds are a ring of cars that each see the next.</summary>
    private const int LongestQueue = 200;

    private readonly List<(MergeStopLine Line, string Name)> lines;

    public Holdups(World world) =>
        lines = [.. world.Root.FindAll<MergeStopLine>().Select(line => (line, NameOf(line, line.zone.Node.Position - world.Origin)))];

    /// <summary>The stop line at which the car waits, or null while no zone holds it back.</summary>
    public string? StopLineOf(AbstractCar vehicle)
    {
        if (vehicle is not CarController { givingWay: { } zone } car)
            return null;

        // A zone knows that the car waits, but not at which of its lines: the line is the one nearest to the car's nose.
        var nose = car.front.Node.Position;
        return lines.Where(entry => entry.Line.zone == zone)
            .MinBy(entry => Vector3.DistanceSquared(entry.Line.Node.Position, nose)).Name;
    }

    /// <summary>
    /// The first of a queue of vehicles that stand still, each behind the next in its sensor; the vehicle itself when nothing
    /// that stands still is ahead of it.
    /// </summary>
    public AbstractCar HeadOf(AbstractCar vehicle, Func<AbstractCar, bool> still)
    {
        var seen = new HashSet<AbstractCar> { vehicle };
        for (int i = 0; i < LongestQueue && StopLineOf(vehicle) is null; i++)
        {
            var next = vehicle.front.Ahead.FirstOrDefault(other => other.Node.ActiveInHierarchy && still(other));
            if (next is null || !seen.Add(next))
                break;
            vehicle = next;
        }
        return vehicle;
    }

    /// <summary>The ways are numbered as the sites number them: at the shops, the exit road comes first.</summary>
    private static string NameOf(MergeStopLine line, Vector3 zone)
    {
        if (MathF.Abs(zone.X - CollectorX) < RoadWidth / 2)
            return $"mouth of {LaneOf(zone.Z)}, " + (line.way == 0 ? "from the lane" : "on the collector");
        var ground = new Vector2(zone.X, zone.Z);
        bool mall = Vector2.Distance(ground, MallLot.Centre) < Vector2.Distance(ground, TyreShopLot.Centre);
        return (mall ? "mall, " : "tyre shop, ") + (line.way == 0 ? "on the exit road" : mall ? "from the back lane" : "from the loop");
    }

    /// <summary>A zone at a lane stands over the lane's middle or a little past it.</summary>
    private static string LaneOf(float z)
    {
        int ground = Array.FindIndex(LineZ, lane => MathF.Abs(lane - z) < RoadWidth / 2);
        int upper = Array.FindIndex(UpperLaneZ, lane => MathF.Abs(lane - z) < RoadWidth / 2);
        return ground >= 0 ? $"ground lane {ground + 1}" : upper >= 0 ? $"upper lane {upper + 1}" : $"the lane at z {z:0}";
    }
}

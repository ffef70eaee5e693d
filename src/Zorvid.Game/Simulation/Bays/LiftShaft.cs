namespace Zorvid.Game;

/// <summary>
/// The shaft of a closed lift with the ground at its foot, where the second and third floors come down onto one lane. A car
/// coming down stops above any vehicle below it, out of sight in the lift house, until that one has driven on: so a car
/// never lands on the one before, and the floors come down as closely as cars follow each other on a road.
/// </summary>
public sealed class LiftShaft : Component
{
    /// <summary>What a waiting car keeps between itself and the roof of the vehicle below.</summary>
    private const float Headroom = 0.5f;

    private readonly List<AbstractCar> inside = [];

    /// <summary>The lowest height above its path that the car may come down to now: 0 when nothing stands below it.</summary>
    public float LowestFor(AbstractCar car)
    {
        var (here, heading) = (car.Node.Position, car.Node.Forward);
        var across = new Vector3(heading.Z, 0, -heading.X);
        float ground = here.Y - car.follower.Offset.Y, lowest = ground;
        foreach (var other in inside)
        {
            var there = other.Node.Position;
            if (other == car || there.Y >= here.Y || !other.Node.ActiveInHierarchy)
                continue;
            // One behind that has this car in its sensor waits for it, and comes down after it.
            var (mine, theirs, apart) = (SizeOf(car), SizeOf(other), there - here);
            float ahead = Vector3.Dot(apart, heading);
            bool waitsBehind = ahead < 0 && other.front.Ahead.Contains(car);
            bool below = !waitsBehind && MathF.Abs(ahead) < (mine.Z + theirs.Z) / 2
                && MathF.Abs(Vector3.Dot(apart, across)) < (mine.X + theirs.X) / 2;
            if (below)
                lowest = MathF.Max(lowest, there.Y + theirs.Y + Headroom);
        }
        return lowest - ground;
    }

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Node.Find<AbstractCar>() is not { } vehicle || inside.Contains(vehicle))
            return;
        inside.Add(vehicle);
        if (vehicle is CarController car)
            car.liftShaft = this;
    }

    protected override void OnTriggerExit(BoxCollider other)
    {
        if (other.Node.Find<AbstractCar>() is not { } vehicle)
            return;
        inside.Remove(vehicle);
        if (vehicle is CarController { liftShaft: var shaft } car && shaft == this)
            car.liftShaft = null;
    }

    private static Vector3 SizeOf(AbstractCar vehicle) => vehicle.col.Size * vehicle.Node.LocalScale;
}

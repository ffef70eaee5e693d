namespace Zorvid.Tests;

/// <summary>Steps a game while checking, every frame, the cars that pass world 0's mall and tyre shop.</summary>
internal sealed class FacilityWatch(TestGame game)
{
    /// <summary>A stay in each, with the waits to give way on the mall's back lane and on the tyre shop's way back.</summary>
    private const float LongestVisitSeconds = 50;

    private readonly Dictionary<CarController, Visit> visits = [];

    public ShopMaster Mall { get; } = game.Parts.Washes.GetShop(0);

    public TyreMaster TyreShop { get; } = game.Parts.Washes.GetTyreShop(0);

    public HashSet<int> SlotsUsed { get; } = [];

    public int MostAdmitted { get; private set; }

    public void Run(float seconds)
    {
        for (int frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var car in game.World(0).Pool.cars)
                Check(car);
            MostAdmitted = Math.Max(MostAdmitted, Mall.occupied);
            Assert.InRange(Mall.occupied, Mall.shops.Count(slot => slot.occupied), game.Data.MallParkingSlots());
        }
    }

    /// <summary>Stops the traffic, lets the road run empty, and checks that nothing is still taken.</summary>
    public void Drain()
    {
        game.World(0).Spawner.StopAllRoutines();
        for (int second = 0; second < 240 && game.Cars().Any(); second++)
            Run(1);
        Assert.Empty(game.Cars());
        Assert.Equal(0, Mall.occupied);
        Assert.All(Mall.shops, slot => Assert.False(slot.occupied || slot.washing || slot.canvas.ActiveSelf));
        Assert.True(TyreShop.IsFree());
    }

    private void Check(CarController car)
    {
        var position = car.Node.Position;
        if (!car.Node.ActiveSelf || position.X < SitePlan.MallLot.X)
        {
            visits.Remove(car);
            return;
        }
        if (!visits.TryGetValue(car, out var visit))
            visits[car] = visit = new Visit { Position = position, Speed = car.follower.Speed };

        float step = MathF.Max(visit.Speed, car.follower.Speed) * GameTime.FixedStep;
        Assert.True(Vector3.Distance(visit.Position, position) <= step + 0.3f, $"A car jumped from {visit.Position} to {position}.");
        Assert.True(++visit.Frames < LongestVisitSeconds * GameTime.FramesPerSecond, $"A car in state {car.state} is stuck at {position}.");
        Assert.True(car.Node.LocalScale.X > 0 || car.state == CarState.toTyreShop, "A car left the tyre shop invisible.");
        if (car.state == CarState.toShop && visit.State != CarState.toShop)
        {
            Assert.Equal(1, ++visit.Parkings);
            SlotsUsed.Add(car.currentShop);
        }
        (visit.Position, visit.State, visit.Speed) = (position, car.state, car.follower.Speed);
    }

    private sealed class Visit
    {
        public Vector3 Position;
        public CarState State;
        public float Speed;
        public int Frames;
        public int Parkings;
    }
}

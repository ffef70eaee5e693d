namespace Zorvid.Tests;

/// <summary>Steps a game while checking, every frame, that world 0's cars behave like things on a road.</summary>
internal sealed class TrafficWatch(TestGame game)
{
    /// <summary>
    /// The last of 18 cars waiting for one slow bay is on the road for nearly three minutes, and a washed car may then give
    /// way at a few merges.
    /// </summary>
    private const float LongestRunSeconds = 210;

    private readonly Dictionary<CarController, Journey> journeys = [];

    public HashSet<int> BaysUsed { get; } = [];

    public int Washes { get; private set; }

    /// <summary>On the main road cars slow down but never stop, so in a storm they may touch where a line leaves it.</summary>
    public bool ExcusesLineMouths { get; init; }

    public void Run(float seconds)
    {
        for (int frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var car in game.World(0).Pool.cars)
                Check(car);
            foreach (var line in game.World(0).Queue.lines)
                CheckGaps(line.cars);
        }
    }

    private void CheckGaps(List<CarController> line)
    {
        for (int i = 1; i < line.Count; i++)
        {
            if (ExcusesLineMouths && line[i].Node.Position.X < SitePlan.MainRoadX + 1)
                continue;
            float apart = Vector3.Distance(line[i - 1].Node.Position, line[i].Node.Position);
            Assert.True(apart >= line[i].col.Size.Z * line[i].Node.LocalScale.Z, $"Two cars of a line are {apart} apart.");
        }
    }

    private void Check(CarController car)
    {
        var position = car.Node.Position;
        if (!car.Node.ActiveSelf || Vector3.Distance(position, SitePlan.MainRoad.Start) < 2)
        {
            journeys.Remove(car);
            return;
        }
        if (!journeys.TryGetValue(car, out var journey))
            journeys[car] = journey = new Journey { Position = position, State = car.state, Speed = car.follower.Speed };

        // Only the closed lift sets a car down 4 units further on.
        float allowed = MathF.Max(journey.Speed, car.follower.Speed) * GameTime.FixedStep
            + 1.5f + (journey.State == CarState.moveUp ? 4 : 0);
        bool inLiftHouse = position is { X: > 44 and < 64 or > 126 and < 150, Z: < 123 };
        Require(Vector3.Distance(journey.Position, position) <= allowed, "jumped");
        Require(position.Y == 0 || position.X is > 44 and < 150, "is in the air");
        Require(car.thisRend.Node.ActiveSelf || inLiftHouse, "is invisible");
        Require(++journey.Frames < LongestRunSeconds * GameTime.FramesPerSecond, "is stuck");
        if (car.state == CarState.washing && journey.State != CarState.washing)
        {
            Require(++journey.Washes == 1, "is washed twice");
            Require(Vector3.Distance(position, car.targetWash!.washPoint.Position) < 6, "is washed outside its bay");
            BaysUsed.Add(car.targetWashIndex);
            Washes++;
        }
        (journey.Position, journey.State, journey.Speed) = (position, car.state, car.follower.Speed);

        void Require(bool condition, string fault)
        {
            if (!condition)
                Assert.Fail($"A car in state {car.state} at {position} {fault}.");
        }
    }

    private sealed class Journey
    {
        public Vector3 Position;
        public CarState State;
        public float Speed;
        public int Frames;
        public int Washes;
    }
}

namespace Zorvid.Game;

/// <summary>The places that a line's cars steer by.</summary>
/// <param name="endLine">The front of the line.</param>
/// <param name="washJunction">Its connections lead to the bays, numbered by <see cref="BayRules.Connection"/>.</param>
/// <param name="juncExit">Its last connection leads from the bays to the exit road.</param>
/// <param name="juncBack">The same for the upper pair of the four-bay layout.</param>
/// <param name="juncOuterExit">Where a bay's path leads onto the exit road's outer lane instead, if it passes through it.</param>
public sealed record MapNodes(Node endLine, Junction washJunction, Junction juncExit, Junction juncBack, Junction? juncOuterExit = null);

/// <summary>One waiting line: its cars in order of arrival, and how many it takes.</summary>
public sealed class QueueController : Component
{
    public int index;
    public GateAnimation gateScript = null!;
    public MapNodes nodes = null!;

    private DataHolder data = null!;
    private PlayerGlobalSettings settings = null!;
    private int curMap;

    public List<CarController> cars { get; } = [];

    /// <summary>How many cars the line takes at the world's line capacity level.</summary>
    public int Places
    {
        get
        {
            int cap = settings.GetQueueLevel(0, curMap) + 1;
            int length = data.levelData.maxInLine;
            int before = index * length;
            return Math.Max(0, length - before + Math.Min(cap, before) + CorrectedCapacity(cap));
        }
    }

    public void Construct(DataHolder _data, PlayerGlobalSettings _settings) => (data, settings) = (_data, _settings);

    public void AddCar(CarController car)
    {
        if (!cars.Contains(car))
            cars.Add(car);
    }

    public void RemoveCar(CarController car) => cars.Remove(car);

    public bool HasPlace() => cars.Count < Places;

    /// <summary>The places, at most three, that the line gains once all three lines are at full length.</summary>
    public int CorrectedCapacity(int cap)
    {
        int excess = cap - 3 * data.levelData.maxInLine;
        return excess <= 0 || excess < index ? 0 : Math.Min(3, (excess - index) / 3 + 1);
    }

    public bool IsEmpty() => cars.Count == 0;

    public bool FirstInLine(CarController car) => cars.Count > 0 && cars[0] == car;

    /// <summary>What a car closes up to: the rear marker of the car ahead, or the end of the line.</summary>
    public Vector3 nextBack(CarController car) =>
        cars.IndexOf(car) is > 0 and var place ? cars[place - 1].backPos.Position : nodes.endLine.Position;

    protected override void OnFirstFrame() => curMap = data.SetCurMap(Node);
}

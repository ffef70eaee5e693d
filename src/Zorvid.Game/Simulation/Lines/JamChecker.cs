namespace Zorvid.Game;

/// <summary>A jam area behind the bays: it holds washed cars and lets them onto the exit road one at a time.</summary>
public sealed class JamChecker : Component
{
    private DataHolder data = null!;
    private float timer;

    public List<CarController> cars { get; } = [];

    public void Construct(DataHolder _data) => data = _data;

    public void ReleaseCar()
    {
        if (cars.Count == 0)
            return;
        var car = cars[0];
        cars.RemoveAt(0);
        car.state = CarState.toEnd;
        car.NoCollision();
        car.cleanSparklesParticle.SetActive(true);
        timer = 0;
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer >= data.levelData.JunkWaitTime)
            ReleaseCar();
    }

    // A hidden area gets no frames, and would keep its cars for ever.
    protected override void OnDisable()
    {
        while (cars.Count > 0)
            ReleaseCar();
    }

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Tag != TagHolder.car)
            return;
        var car = other.Node.Get<CarController>();
        if (!car.wasInJunk && !cars.Contains(car))
        {
            cars.Add(car);
            car.state = CarState.waitToEnd;
            car.cleanSparklesParticle.SetActive(false);
        }
        if (cars.Count < data.levelData.maxCarsInJunk)
            return;
        cars[^1].DisableGO();
        cars.RemoveAt(cars.Count - 1);
    }
}

namespace Zorvid.Game;

/// <summary>A vehicle's front sensor.</summary>
public sealed class CarFront : Component
{
    private const float StepLength = 0.1f;

    /// <summary>The vehicle's own body, which the sensor ignores.</summary>
    public BoxCollider mainCol = null!;

    /// <summary>Another vehicle is just ahead.</summary>
    public bool touched;

    private readonly List<AbstractCar> ahead = [];
    private float time;
    private bool front;

    /// <summary>The other vehicles whose bodies are inside the sensor now.</summary>
    public IReadOnlyList<AbstractCar> Ahead => ahead;

    /// <summary>Forgets whatever the sensor touched, as a vehicle leaves the road.</summary>
    public void Clear()
    {
        touched = false;
        ahead.Clear();
    }

    protected override void OnTriggerEnter(BoxCollider other)
    {
        touched = IsOtherCar(other);
        if (touched && other.Node.Find<AbstractCar>() is { } vehicle && !ahead.Contains(vehicle))
            ahead.Add(vehicle);
    }

    protected override void OnTriggerStay(BoxCollider other) => touched |= IsOtherCar(other);

    protected override void OnTriggerExit(BoxCollider other)
    {
        touched = false;
        if (other.Node.Find<AbstractCar>() is { } vehicle)
            ahead.Remove(vehicle);
    }

    // Stepping back and forth once a second lets go of a vehicle that is only just touched.
    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time < 1)
            return;
        time = 0;
        Node.LocalPosition += new Vector3(0, 0, front ? StepLength : -StepLength);
        front = !front;
    }

    private bool IsOtherCar(BoxCollider other) => other.Tag == TagHolder.car && other != mainCol;
}

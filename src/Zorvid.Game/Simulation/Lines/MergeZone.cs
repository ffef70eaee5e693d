namespace Zorvid.Game;

/// <summary>
/// Where ways meet: a trigger over the stretch that they share. A car that reaches one of the zone's stop lines goes on
/// while the zone holds no car of another way, and otherwise waits at the line, in the order of arrival. Cars of one way
/// follow each other in and keep their spacing as anywhere else. Cars of the main way, if the zone has one, pass cars that
/// wait on the other ways, until one of those has waited its patience out.
/// </summary>
public sealed class MergeZone : Component
{
    /// <summary>How long a car of a side way waits, in seconds, before the main way stops for it.</summary>
    public float patience = 3;

    /// <summary>Only one car at a time, whichever way it came: the foot of a lift, where a car comes down onto the one before.</summary>
    public bool oneAtATime;

    /// <summary>The way that need not wait for the others; -1 for none.</summary>
    public int mainWay = -1;

    private readonly List<Entry> waiting = [];
    private readonly List<Entry> passing = [];

    /// <summary>A car has reached the stop line of one of the ways in.</summary>
    public void Arrive(CarController car, int way)
    {
        if (waiting.Exists(entry => entry.Car == car) || passing.Exists(entry => entry.Car == car))
            return;
        waiting.Add(new Entry(car, way, Time.SinceSceneLoad));
        car.givingWay = this;
        LetIn();
    }

    protected override void OnFrame() => LetIn();

    protected override void OnTriggerExit(BoxCollider other)
    {
        if (other.Node.Find<CarController>() is not { } car)
            return;
        passing.RemoveAll(entry => entry.Car == car);
        LetIn();
    }

    private void LetIn()
    {
        // A car that went back to its pool, or was sent back to the start, no longer counts.
        waiting.RemoveAll(entry => entry.Car.givingWay != this || !entry.Car.Node.ActiveInHierarchy);
        passing.RemoveAll(entry => !entry.Car.Node.ActiveInHierarchy);
        for (int i = 0; i < waiting.Count; i++)
        {
            var entry = waiting[i];
            if (!MayEnter(entry, i))
                continue;
            waiting.RemoveAt(i--);
            passing.Add(entry);
            entry.Car.givingWay = null;
        }
    }

    private bool MayEnter(Entry entry, int place)
    {
        if (oneAtATime)
            return passing.Count == 0 && place == 0;
        if (passing.Exists(other => other.Way != entry.Way))
            return false;
        for (int i = 0; i < place; i++)
        {
            var earlier = waiting[i];
            if (earlier.Way == entry.Way)
                continue;
            if (entry.Way != mainWay || Time.SinceSceneLoad - earlier.Since >= patience)
                return false;
        }
        return true;
    }

    private readonly record struct Entry(CarController Car, int Way, double Since);
}

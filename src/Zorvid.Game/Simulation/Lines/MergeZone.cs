namespace Zorvid.Game;

/// <summary>
/// Where ways meet: a trigger over the stretch that they share. A car that reaches one of the zone's stop lines goes on
/// while the zone holds no car of another way, and otherwise waits at the line, in the order of arrival. Cars of one way
/// follow each other in and keep their spacing as anywhere else. Cars of the main way, if the zone has one, pass cars that
/// wait on the other ways, until one of those has waited its patience out.
/// A main way may instead have no stop line: its cars drive on, and lookouts along it show them coming. Then a side car
/// goes in only where the gap before the next of them is long enough, and while it turns in, or once it has waited its
/// patience out, the main way's cars that are still far enough off stop where they are.
/// </summary>
public sealed class MergeZone : Component
{
    /// <summary>How long a car of a side way waits, in seconds, before the main way stops for it.</summary>
    public float patience = 3;

    /// <summary>The way that need not wait for the others; -1 for none.</summary>
    public int mainWay = -1;

    /// <summary>On a main way that has no stop line, where a side way's cars come onto it.</summary>
    public Node? meetingPoint;

    /// <summary>Which way the main way runs where the side ways come onto it.</summary>
    public Vector3 mainHeading;

    /// <summary>How long, in seconds, a side car needs to come onto a main way that has no stop line.</summary>
    public float gapSeconds = 0.6f;

    /// <summary>A car of such a main way that is nearer the meeting point than this holds the side ways, moving or not.</summary>
    public float clearance = 9;

    /// <summary>Within about 18 degrees of the main way.</summary>
    private const float AlignedCosine = 0.95f;

    private readonly List<Entry> waiting = [];
    private readonly List<Entry> passing = [];

    /// <summary>Every car in the zone or its lookouts, whether a stop line let it in or not, with the boxes that hold it.</summary>
    private readonly List<(CarController Car, int Boxes)> inside = [];

    /// <summary>A car has reached the stop line of one of the ways in.</summary>
    public void Arrive(CarController car, int way)
    {
        if (IndexOf(waiting, car) >= 0 || IndexOf(passing, car) >= 0)
            return;
        waiting.Add(new Entry(car, way, Time.SinceSceneLoad));
        car.givingWay = this;
        LetIn();
    }

    protected override void OnFrame() => LetIn();

    /// <summary>A car came into the zone or one of its lookouts.</summary>
    public void Notice(CarController car)
    {
        int index = IndexOfInside(car);
        if (index < 0)
            inside.Add((car, 1));
        else
            inside[index] = (car, inside[index].Boxes + 1);
    }

    /// <summary>A car left the zone or one of its lookouts.</summary>
    public void Forget(CarController car)
    {
        int index = IndexOfInside(car);
        if (index < 0)
            return;
        if (inside[index].Boxes > 1)
        {
            inside[index] = (car, inside[index].Boxes - 1);
            return;
        }
        inside.RemoveAt(index);

        // A held car can leave without moving, as its size changes with the speed boost's look.
        if (car.givingWay == this && IndexOf(waiting, car) < 0)
            car.givingWay = null;
    }

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Node.Find<CarController>() is { } car)
            Notice(car);
    }

    protected override void OnTriggerExit(BoxCollider other)
    {
        if (other.Node.Find<CarController>() is not { } car)
            return;
        Forget(car);
        if (IndexOf(passing, car) is var index and >= 0)
            passing.RemoveAt(index);
        LetIn();
    }

    private void LetIn()
    {
        // A car that went back to its pool, or was sent back to the start, no longer counts.
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            var car = waiting[i].Car;
            if (car.givingWay != this || !car.Node.ActiveInHierarchy)
                waiting.RemoveAt(i);
        }
        for (int i = passing.Count - 1; i >= 0; i--)
        {
            if (!passing[i].Car.Node.ActiveInHierarchy)
                passing.RemoveAt(i);
        }
        for (int i = inside.Count - 1; i >= 0; i--)
        {
            if (!inside[i].Car.Node.ActiveInHierarchy)
                inside.RemoveAt(i);
        }
        for (int i = 0; i < waiting.Count; i++)
        {
            var entry = waiting[i];
            if (!MayEnter(entry, i))
                continue;
            waiting.RemoveAt(i--);
            passing.Add(entry);
            entry.Car.givingWay = null;
        }
        HoldMainWay();
    }

    private bool MayEnter(Entry entry, int place)
    {
        foreach (var other in passing)
        {
            if (other.Way != entry.Way)
                return false;
        }
        if (entry.Way != mainWay && !MainWayLeavesGap())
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

    /// <summary>
    /// Whether every car in the zone that no stop line let in, which drives on a main way that never stops, leaves a side
    /// car time enough to come in ahead of it: it is past the meeting point, or far enough off at its speed.
    /// </summary>
    private bool MainWayLeavesGap()
    {
        if (meetingPoint is null)
            return true;
        var meeting = meetingPoint.Position;
        foreach (var (car, _) in inside)
        {
            // A car that stands on a way of its own, at its stop line or behind, waits until its own zone lets it in, and
            // then it is seen coming and held if need be.
            bool waitsOnItsWay = car.follower.Speed < 1 && Vector3.Dot(car.Node.Forward, mainHeading) <= AlignedCosine;
            if (IndexOf(passing, car) >= 0 || car.givingWay is not null || waitsOnItsWay)
                continue;
            if (Holds(car, meeting))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether a car of the main way is too near to let a side car in: it is coming, and nearer than it goes in the time
    /// that a side car needs, or it has just passed, slowly. A car that stands, or still turns onto the main way, may be
    /// at full speed soon.
    /// </summary>
    private bool Holds(CarController car, Vector3 meeting)
    {
        var toMeeting = meeting - car.Node.Position;
        float distance = toMeeting.Length(), full = car.FullSpeed();
        if (Vector3.Dot(toMeeting, car.Node.Forward) > 0)
            return distance < clearance || distance < gapSeconds * MathF.Max(car.follower.Speed, full);
        return distance < clearance && car.follower.Speed < full / 2;
    }

    /// <summary>
    /// While a side car turns in, and once one has waited its patience out, the main way's cars that are still far enough
    /// off stop where they are, so that none drives into its side.
    /// </summary>
    private void HoldMainWay()
    {
        if (meetingPoint is null)
            return;
        bool sideTurning = false;
        foreach (var entry in passing)
            sideTurning |= entry.Way != mainWay && !OnMainWay(entry.Car);
        bool holding = sideTurning
            || (waiting.Count > 0 && waiting[0].Way != mainWay && Time.SinceSceneLoad - waiting[0].Since >= patience);
        var meeting = meetingPoint.Position;
        foreach (var (car, _) in inside)
        {
            if (IndexOf(passing, car) >= 0)
                continue;
            if (!holding && car.givingWay == this)
                car.givingWay = null;
            else if (holding && car.givingWay is null && MayStopShort(car, meeting))
                car.givingWay = this;
        }
    }

    /// <summary>A side car that heads down the main way is one of its cars, and those behind it follow it.</summary>
    private bool OnMainWay(CarController car) => Vector3.Dot(car.Node.Forward, mainHeading) > AlignedCosine;

    /// <summary>
    /// Whether the car drives down the main way toward the meeting point, far enough off to stop short of it. One that is
    /// still on a way of its own toward the main way waits at that way's own merge, if anywhere.
    /// </summary>
    private bool MayStopShort(CarController car, Vector3 meeting)
    {
        var toMeeting = meeting - car.Node.Position;
        return Vector3.Dot(car.Node.Forward, mainHeading) > AlignedCosine && Vector3.Dot(toMeeting, car.Node.Forward) > 0
            && toMeeting.Length() >= clearance;
    }

    private int IndexOfInside(CarController car)
    {
        for (int i = 0; i < inside.Count; i++)
        {
            if (inside[i].Car == car)
                return i;
        }
        return -1;
    }

    private static int IndexOf(List<Entry> entries, CarController car)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Car == car)
                return i;
        }
        return -1;
    }

    private readonly record struct Entry(CarController Car, int Way, double Since);
}

namespace Zorvid.Game;

/// <summary>A world's three waiting lines, with the roads and junctions that its vehicles need to find.</summary>
public sealed class QueueMaster : Component
{
    public QueueController[] lines = new QueueController[3];

    /// <summary>Where a car leaves the main road for each line, by connection 1.</summary>
    public Junction[] toLineNodes = new Junction[3];
    public Spline mainSpline = null!;
    public Spline MonsterTruckSpline = null!;

    /// <summary>The tyre-shop junction on the exit road.</summary>
    public Junction mainExitNode = null!;
    public Junction toShopNode = null!;

    /// <summary>Where the mall road rejoins the exit road.</summary>
    public Junction shopExitNode = null!;

    /// <summary>The spawn point.</summary>
    public Node start = null!;

    public void RemoveCar(CarController car)
    {
        foreach (var line in lines)
            line.RemoveCar(car);
    }

    public bool Line0HasPlace() => lines[0].HasPlace();

    public bool Line1HasPlace() => lines[1].HasPlace();

    public bool Line2HasPlace() => lines[2].HasPlace();

    public bool Line0Empty() => lines[0].IsEmpty();

    public bool Line1Empty() => lines[1].IsEmpty();

    public bool Line2Empty() => lines[2].IsEmpty();
}

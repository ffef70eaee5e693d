namespace Zorvid.Content;

public enum Country
{
    Usa,
    Uk,
    Canada,
    Japan,
}

/// <summary>One world while it is being built: its root, its place in the scene, and what its sites share.</summary>
public sealed class World
{
    public const int Count = 4;

    public World(SceneParts parts, int index)
    {
        Parts = parts;
        Index = index;
        Origin = new Vector3(LevelData.map2deltaX, 0, LevelData.map2deltaZ) * index;
        Root = parts.Scene.AddRoot(new Node(Country.ToString()) { Tag = $"map{index + 1}", LocalPosition = Origin });
        MainRoad = Place(SitePlan.MainRoad);
        ExitRoad = Place(SitePlan.ExitRoad);
        OuterExitRoad = Place(SitePlan.OuterExitRoad);

        var traffic = Root.AddChild("Traffic");
        Queue = traffic.Add(new QueueMaster());
        Pool = traffic.Add(new CarPooler { settings = parts.Assets.CarLists[index] });
        Spawner = traffic.Add(new CarEnabler { pool = Pool, Enabled = false });
        parts.Lines.con[index] = Queue;
        parts.Maps.mapCars[index] = Spawner;
    }

    public SceneParts Parts { get; }

    public int Index { get; }

    public Country Country => (Country)Index;

    public LevelData LevelData => Parts.Assets.LevelData;

    /// <summary>
    /// Children of the root are positioned in the site plan's coordinates. Paths and junctions are not: see
    /// <see cref="Place(Spline)"/>.
    /// </summary>
    public Node Root { get; }

    public Vector3 Origin { get; }

    public Spline MainRoad { get; }

    /// <summary>The path that every washed car is on when it passes the mall and the tyre shop.</summary>
    public Spline ExitRoad { get; }

    /// <summary>The third ground lane's way out while the upper floors are open, beside the exit road.</summary>
    public Spline OuterExitRoad { get; }

    public QueueMaster Queue { get; }

    public CarPooler Pool { get; }

    public CarEnabler Spawner { get; }

    /// <summary>A path of the site plan, moved into this world.</summary>
    public Spline Place(Spline path) => path.Shifted(Origin);

    /// <summary>A point of the site plan, moved into this world.</summary>
    public Vector3 Place(Vector3 point) => point + Origin;
}

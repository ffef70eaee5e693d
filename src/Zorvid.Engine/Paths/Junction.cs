namespace Zorvid.Engine;

/// <summary>
/// A point at which a follower can change onto one of several numbered paths. Every path that is to use it must pass through
/// it.
/// </summary>
public sealed class Junction
{
    /// <summary>How far from the junction a path may pass and still count as running through it.</summary>
    private const float Tolerance = 0.25f;

    private readonly Dictionary<Spline, float> distances = [];

    public Junction(Vector3 position, params Spline[] connections)
    {
        Position = position;
        Connections = connections;
        foreach (var connection in connections)
            DistanceOn(connection);
    }

    public Vector3 Position { get; }

    public IReadOnlyList<Spline> Connections { get; }

    /// <summary>Whether the path runs through the junction.</summary>
    public bool LiesOn(Spline path) =>
        distances.ContainsKey(path) || Vector3.Distance(path.PositionAt(path.Project(Position)), Position) <= Tolerance;

    /// <summary>How far along a path the junction lies.</summary>
    public float DistanceOn(Spline path)
    {
        if (distances.TryGetValue(path, out float distance))
            return distance;
        distance = path.Project(Position);
        if (Vector3.Distance(path.PositionAt(distance), Position) > Tolerance)
            throw new InvalidOperationException($"The path from {path.Start} to {path.End} misses the junction at {Position}.");
        return distances[path] = distance;
    }
}

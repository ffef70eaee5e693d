namespace Zorvid.Engine;

/// <summary>A fading ribbon behind its node, laid down only while pictures are drawn.</summary>
public sealed class Trail(Color color, float width, float lifetime) : Component
{
    private readonly List<(Vector3 Position, double Time)> points = [];

    public Color Color { get; } = color;

    public float Width { get; } = width;

    public float Lifetime { get; } = lifetime;

    /// <summary>World points with the game time at which each was passed, oldest first.</summary>
    public IReadOnlyList<(Vector3 Position, double Time)> Points => points;

    public void Clear() => points.Clear();

    protected internal override void OnDisable() => Clear();

    protected internal override void OnBeforeDraw()
    {
        while (points.Count > 0 && Time.Elapsed - points[0].Time > Lifetime)
            points.RemoveAt(0);
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Node.Position) > Width / 2)
            points.Add((Node.Position, Time.Elapsed));
    }
}

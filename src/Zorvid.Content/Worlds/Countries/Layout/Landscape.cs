namespace Zorvid.Content;

/// <summary>
/// One country while it is being laid out. What stands on it is merged into chunks, so that only those in view are drawn.
/// </summary>
public sealed class Landscape(CountryTheme theme)
{
    private const float ChunkSize = 60;

    private static readonly Vector3 Sunlight = new Lighting().SunDirection;

    /// <summary>Things stand a little into the paving rather than a little above the grass.</summary>
    private static readonly Vector3 Settled = new(0, RoadSurface.LawnY, 0);

    private readonly Dictionary<(int, int), MeshBuilder> chunks = [];
    private readonly List<Action<Node>> life = [];

    public CountryTheme Theme { get; } = theme;

    public LandUse Use { get; } = new();

    public RandomSource Chance { get; } = new((int)theme.Country + 1);

    /// <summary>Everything level, which casts no shadow.</summary>
    public MeshBuilder Flat { get; } = new();

    /// <summary>Whether any of a thing of a radius on this point can come into view.</summary>
    public static bool InReach(Vector3 point, float radius) => SitePlan.Reach.Grown(radius).Contains(SitePlan.ToView(point));

    /// <summary>Stands a model on a point, whatever is there.</summary>
    public void Put(Mesh model, Vector3 at, float yaw = 0, float scale = 1)
    {
        Use.Take(Footprint(model, at, yaw, scale));
        Draw(at, b => b.Add(model), yaw, scale);
    }

    /// <summary>
    /// Stands a model on a point if there is room and it hides nothing that matters. A tree may overhang by a share of its size.
    /// </summary>
    public bool TryPut(Mesh model, Vector3 at, float yaw = 0, float scale = 1, float overhang = 0)
    {
        var area = Footprint(model, at, yaw, scale * (1 - overhang));
        if (!InReach(at, area.Width + model.Max.Y) || !Use.IsFree(area) || Use.WouldHide(area, model.Max.Y * scale))
            return false;
        Use.Take(area);
        Draw(at, b => b.Add(model), yaw, scale);
        return true;
    }

    /// <summary>Plants one of the country's trees if there is room.</summary>
    public bool TryPlant(Vector3 at, IReadOnlyList<Mesh>? kinds = null) =>
        TryPut(Chance.Pick(kinds ?? Theme.Trees), at, Chance.Range(0, 360), Chance.Range(0.8f, 1.2f), overhang: 0.45f);

    /// <summary>Adds shapes around a point without taking its ground.</summary>
    public void Draw(Vector3 at, Action<MeshBuilder> shapes, float yaw = 0, float scale = 1)
    {
        var key = ((int)MathF.Floor(at.X / ChunkSize), (int)MathF.Floor(at.Z / ChunkSize));
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = new MeshBuilder();
        using (chunk.At(at + Settled, yaw, scale))
            shapes(chunk);
    }

    /// <summary>Remembers something that moves, to be added to each scene that shows the country.</summary>
    public void Enliven(Action<Node> addTo) => life.Add(addTo);

    public Diorama Finish() =>
        new(Theme, Flat.Build(), [.. chunks.Values.Select(chunk => chunk.Build().Where(Shows))], Gardens.BackGarden(Theme), life);

    /// <summary>
    /// The camera never turns, so a face that is turned from both it and the sun need not be drawn: about a third of them.
    /// </summary>
    private static bool Shows(Vector3 normal) => Vector3.Dot(normal, CameraRig.Forward) < 0 || Vector3.Dot(normal, Sunlight) < 0;

    private static Rect Footprint(Mesh model, Vector3 at, float yaw, float scale)
    {
        var size = (model.Max - model.Min) * scale;
        var middle = at + Vector3.Transform((model.Max + model.Min) / 2 * scale, Maths.Euler(0, yaw, 0));
        bool across = MathF.Abs(MathF.Sin(yaw * Maths.RadiansPerDegree)) > 0.7f;
        return LandUse.Around(middle, across ? new(size.Z, size.X) : new(size.X, size.Z));
    }
}

/// <summary>A finished country, shared by every scene.</summary>
public sealed record Diorama(
    CountryTheme Theme, Mesh Ground, IReadOnlyList<Mesh> Chunks, Mesh BackGarden, IReadOnlyList<Action<Node>> Life);

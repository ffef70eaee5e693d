namespace Zorvid.Content;

/// <summary>The scenery's gentle motion. None of it costs anything while its country is off screen.</summary>
public static class AmbientLife
{
    private const float WalkingSpeed = 3.2f;

    /// <summary>Someone who strolls between two points.</summary>
    public static void AddWalker(this Node root, Vector3 from, Vector3 to, int look)
    {
        var middle = (from + to) / 2;
        var route = root.AddChild("Walker", middle);
        var figure = route.AddModel("Figure", StreetModels.People[look % StreetModels.People.Length], shadow: Shadow.Blob).Node;
        float legTime = Vector3.Distance(from, to) / WalkingSpeed;
        route.Add(new Motion(time =>
        {
            float legs = (time / legTime + 0.3f) % 2;
            float step = MathF.Sin(time * 7 + look);
            figure.LocalPosition =
                Vector3.Lerp(from, to, legs < 1 ? legs : 2 - legs) - middle + Vector3.UnitY * 0.3f * MathF.Abs(step);
            figure.LocalEuler = new Vector3(0, RoadSurface.YawOf(legs < 1 ? to - from : from - to), 4 * step);
        }));
    }

    /// <summary>A boat or a bird that goes slowly round an oval.</summary>
    public static void AddDrifter(this Node root, Mesh model, Vector3 centre, Vector2 radii, float period)
    {
        var route = root.AddChild("Drifter", centre);
        var body = route.AddModel("Body", model, shadow: Shadow.None).Node;
        route.Add(new Motion(time =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * time / period + centre.X);
            body.LocalPosition = new Vector3(cos * radii.X, 0, sin * radii.Y);
            body.LocalEuler = new Vector3(0, RoadSurface.YawOf(new(-sin * radii.X, 0, cos * radii.Y)), 2 * MathF.Sin(time * 1.7f));
        }));
    }

    /// <summary>Sails or a wheel that face +z and turn about it, in degrees a second.</summary>
    public static void AddSpinner(this Node root, Mesh model, Vector3 hub, float speed)
    {
        var wheel = root.AddModel("Spinner", model, hub, Shadow.None).Node;
        wheel.Add(new Motion(time => wheel.LocalEuler = new Vector3(0, 0, time * speed)));
    }

    /// <summary>Sunlight on water.</summary>
    public static void AddGlints(this Node root, Vector3 centre, Vector2 radii) => root.AddParticles(
        "Glints",
        Effects.Sparkles with { Rate = 5, Area = new(radii.X * 1.3f, 0, radii.Y * 1.3f), Velocity = default, StartSize = 2.4f },
        centre + Vector3.UnitY,
        playOnEnable: true);

    /// <summary>Petals or leaves that drift down over a spot.</summary>
    public static void AddLeafFall(this Node root, Vector3 centre, params Color[] colors) => root.AddParticles(
        "Leaves",
        new ParticleStyle
        {
            Shape = ParticleShape.Chip,
            Colors = colors,
            Rate = 5,
            Lifetime = 5,
            Area = new(70, 4, 50),
            Velocity = new(-3, -3, -1.5f),
            Spread = new(1.5f, 0.5f, 1.5f),
            StartSize = 0.9f,
            EndSize = 0.9f,
            Spin = 160,
        },
        centre + Vector3.UnitY * 17,
        playOnEnable: true);
}

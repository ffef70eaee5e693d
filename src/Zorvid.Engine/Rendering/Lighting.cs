namespace Zorvid.Engine;

/// <summary>A scene's light: one sun, and a fill that goes from the ground's colour below to the sky's above.</summary>
public sealed record Lighting
{
    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(-0.3f, -0.8f, -0.52f));

    public Color Sun { get; init; } = new(0.44f, 0.39f, 0.27f);

    public Color Sky { get; init; } = new(0.66f, 0.70f, 0.80f);

    public Color Ground { get; init; } = new(0.76f, 0.72f, 0.70f);

    public Color Background { get; init; } = Color.Hex(0x3D2C7A);
}

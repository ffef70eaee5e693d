namespace Zorvid.Engine;

/// <summary>A scene's light: one sun, and a fill that goes from the ground's colour below to the sky's above.</summary>
public sealed record Lighting
{
    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(-0.3f, -0.8f, -0.52f));

    public Color Sun { get; init; } = new(0.45f, 0.42f, 0.27f);

    public Color Sky { get; init; } = new(0.66f, 0.67f, 0.79f);

    public Color Ground { get; init; } = new(0.58f, 0.58f, 0.60f);

    public Color Background { get; init; } = Color.Hex(0x3D2C7A);
}

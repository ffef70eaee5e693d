namespace Zorvid.Engine;

/// <summary>What a particle looks like. All are flat and face the camera.</summary>
public enum ParticleShape
{
    /// <summary>A soft-edged blob: smoke, steam, dust, glow.</summary>
    Puff,

    /// <summary>A crisp disc: drops, foam.</summary>
    Disc,
    Bubble,
    Ring,

    /// <summary>A four-pointed star.</summary>
    Sparkle,

    /// <summary>A square: confetti.</summary>
    Chip,

    /// <summary>A banknote, twice as wide as high.</summary>
    Note,

    /// <summary>A thin line along the particle's velocity, its size long: rain, jets, wind.</summary>
    Streak,
}

/// <summary>How an emitter's particles are born, fly and fade. Vectors are in the emitter's space, except gravity.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles a second, until the emitter is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the moment of playing.</summary>
    public int Burst { get; init; }

    public float Lifetime { get; init; } = 1;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most that is added to or taken from the velocity, on each axis.</summary>
    public Vector3 Spread { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting velocity dies away, per second.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 1;

    public float EndSize { get; init; } = 1;

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share of its life after which a particle fades out.</summary>
    public float FadeFrom { get; init; } = 0.6f;
}

/// <summary>One particle in the world at the moment of drawing. The angle is in degrees.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, Color Color, ParticleShape Shape);

namespace Zorvid.Content;

/// <summary>The world's particle styles, sized for a car 9 long. Vary one with a <c>with</c> expression.</summary>
public static class Effects
{
    private static readonly Color Mist = Color.Hex(0xBDEBFF);

    /// <summary>Water falling from an arch across a lane that runs along x.</summary>
    public static readonly ParticleStyle Spray = new()
    {
        Shape = ParticleShape.Streak, Colors = [Color.White, Mist, Palette.Sky], Rate = 60, Lifetime = 0.45f, FadeFrom = 0.75f,
        Area = new(0.6f, 0, 7), Velocity = new(0, -11, 0), Spread = new(3, 2, 2), Gravity = 20, StartSize = 1.6f, EndSize = 2.4f,
    };

    /// <summary>A jet from a hose, along the emitter's +z.</summary>
    public static readonly ParticleStyle Jet = new()
    {
        Shape = ParticleShape.Disc, Colors = [Color.White, Mist, Palette.Sky], Rate = 60, Lifetime = 0.5f,
        Velocity = new(0, 4, 14), Spread = new(1.8f, 1.5f, 2), Gravity = 22, StartSize = 0.5f, EndSize = 1.2f,
    };

    public static readonly ParticleStyle Foam = new()
    {
        Shape = ParticleShape.Disc, Colors = [Color.White, Color.White, Color.Hex(0xE2F5FF), Color.Hex(0xFFDDF0)], Rate = 34,
        Lifetime = 0.9f, Area = new(4, 2, 5.5f), Velocity = new(0, 2, 0), Spread = new(2, 1.5f, 2), Gravity = 6,
        StartSize = 1.5f, EndSize = 3.1f, FadeFrom = 0.7f,
    };

    public static readonly ParticleStyle Bubbles = new()
    {
        Shape = ParticleShape.Bubble, Colors = [Color.White, Mist, Color.Hex(0xFFD0EE)], Rate = 6, Lifetime = 2.4f,
        Area = new(6, 2, 6), Velocity = new(0, 6, 0), Spread = new(2.5f, 2, 2.5f), StartSize = 1.4f, EndSize = 3, FadeFrom = 0.8f,
    };

    public static readonly ParticleStyle Steam = new()
    {
        Colors = [Color.White.WithAlpha(0.55f)], Rate = 7, Lifetime = 1.6f, Area = new(3, 0, 3),
        Velocity = new(0, 6, 0), Spread = new(1.2f, 1, 1.2f), StartSize = 3, EndSize = 7, FadeFrom = 0.2f,
    };

    /// <summary>Air blown down from a dryer.</summary>
    public static readonly ParticleStyle DryerWind = new()
    {
        Shape = ParticleShape.Streak, Colors = [Color.White.WithAlpha(0.8f), Color.Hex(0xFFE2A8, 0.8f)], Rate = 32, Lifetime = 0.32f,
        Area = new(1.5f, 0, 6), Velocity = new(0, -17, 0), Spread = new(7, 2, 2), StartSize = 2, EndSize = 3.4f, FadeFrom = 0.4f,
    };

    /// <summary>A steady twinkle around something clean or precious.</summary>
    public static readonly ParticleStyle Sparkles = new()
    {
        Shape = ParticleShape.Sparkle, Colors = [Color.White, Palette.Lamplight], Rate = 7, Lifetime = 0.7f,
        Area = new(6, 3, 6), Velocity = new(0, 2, 0), StartSize = 3.6f, EndSize = 0.6f, Spin = 60,
    };

    public static readonly ParticleStyle SparkleBurst = Sparkles with
    {
        Rate = 0,
        Burst = 14,
        Lifetime = 0.9f,
        Velocity = new(0, 9, 0),
        Spread = new(14, 7, 14),
        Drag = 3,
        StartSize = 4.5f,
    };

    /// <summary>The burst of banknotes over a car that has paid.</summary>
    public static readonly ParticleStyle Notes = new()
    {
        Shape = ParticleShape.Note, Colors = [Palette.Money, Palette.Money.Lighter(0.25f), Palette.Money.Darker(0.12f)], Burst = 12,
        Lifetime = 1.1f, Area = new(3, 1, 3), Velocity = new(0, 27, 0), Spread = new(11, 7, 11), Gravity = 20, Drag = 1.6f,
        StartSize = 2.6f, EndSize = 3.2f, Spin = 260, FadeFrom = 0.7f,
    };

    /// <summary>The notes of a money gun, along the emitter's +z.</summary>
    public static readonly ParticleStyle NoteStream = Notes with
    {
        Burst = 0,
        Rate = 12,
        Lifetime = 1.6f,
        Area = default,
        Velocity = new(0, 0, 30),
        Spread = new(5, 5, 5),
        Gravity = 12,
        Drag = 1.2f,
    };

    /// <summary>The cloud around a building of about 30 by 30 that has just gone up.</summary>
    public static readonly ParticleStyle BuildDust = new()
    {
        Colors = [Color.White, Color.Hex(0xF3E9D8)], Burst = 36, Lifetime = 0.95f, Area = new(28, 2, 28),
        Velocity = new(0, 9, 0), Spread = new(24, 7, 24), Drag = 2.6f, StartSize = 8, EndSize = 16, FadeFrom = 0.35f,
    };

    public static readonly ParticleStyle Confetti = new()
    {
        Shape = ParticleShape.Chip, Colors = Palette.Festive, Burst = 70, Lifetime = 1.8f, Area = new(8, 2, 8),
        Velocity = new(0, 46, 0), Spread = new(36, 18, 36), Gravity = 15, Drag = 2.2f, StartSize = 1.6f, EndSize = 1.3f, Spin = 420,
        FadeFrom = 0.75f,
    };

    /// <summary>Puffs from a tailpipe, along the emitter's -z.</summary>
    public static readonly ParticleStyle Exhaust = new()
    {
        Colors = [Color.Hex(0xE6E8F0, 0.6f)], Rate = 9, Lifetime = 0.6f, Velocity = new(0, 2, -6), Spread = new(1, 0.8f, 1),
        StartSize = 1.2f, EndSize = 3.4f, FadeFrom = 0.2f,
    };
}

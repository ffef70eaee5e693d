namespace Zorvid.Content;

/// <summary>What a part of a vehicle is covered with. A plain colour is a matte coat.</summary>
public readonly record struct Coat(Color Color, Finish Finish)
{
    /// <summary>Takes the paint of the single vehicle, so that one mesh serves every colour.</summary>
    public static readonly Coat Paint = new(Color.White, Finish.Paint);

    /// <summary>A darker tone of the vehicle's paint.</summary>
    public static readonly Coat Shade = new(Color.White.Darker(0.28f), Finish.Paint);
    public static readonly Coat Chrome = new(Color.Hex(0xE4EAF3), Finish.Metal);
    public static readonly Coat Brass = new(Palette.Gold, Finish.Metal);
    public static readonly Coat Glass = new(Color.Hex(0x2766B0), Finish.Glass);
    public static readonly Coat ClearGlass = new(Palette.Glass, Finish.Glass);
    public static readonly Coat Trim = Palette.Charcoal;
    public static readonly Coat White = Palette.White;
    public static readonly Coat Headlamp = Lit(Palette.Lamplight);
    public static readonly Coat TailLamp = Lit(Color.Hex(0xFF3B30));

    public static implicit operator Coat(Color color) => new(color, Finish.Matte);

    public static Coat Lit(Color color) => new(color, Finish.Glow);
}

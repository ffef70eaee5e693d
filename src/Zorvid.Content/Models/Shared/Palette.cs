/*
 * Holds the fixed colours that the model builders and particle styles read directly, so changing
 * one recolours all its users at once. Festive gathers some of them in an array and must stay
 * below them: static initialisers run in textual order, and an earlier array would pick up unset
 * values. Accent maps a country to one of these colours.
 */
namespace Zorvid.Content;

/// <summary>The colours that the world's models share, so that the whole diorama looks as if it came out of one toy box.</summary>
public static class Palette
{
    /// <summary>
    /// Slightly off-white. The particle styles for cloud and water use the pure Color.White
    /// instead.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFAFAF7);
    public static readonly Color Cream = Color.Hex(0xFFF0CF);
    public static readonly Color Red = Color.Hex(0xF0453F);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Yellow = Color.Hex(0xFFD234);
    /// <summary>
    /// Painted with the metal finish on the turntable and posts, but also plain on the floor, so
    /// judge a change in both.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFBF1F);
    public static readonly Color Green = Color.Hex(0x4CD04A);
    public static readonly Color Teal = Color.Hex(0x1FC7B6);
    public static readonly Color Sky = Color.Hex(0x35B6FF);
    public static readonly Color Blue = Color.Hex(0x2B72E8);
    public static readonly Color Navy = Color.Hex(0x27397A);
    public static readonly Color Violet = Color.Hex(0x8456E8);
    /// <summary>
    /// Also what Accent returns for any country it doesn't list, so a newly added country gets pink
    /// until it has its own case.
    /// </summary>
    public static readonly Color Pink = Color.Hex(0xFF72B0);

    public static readonly Color Asphalt = Color.Hex(0x747E9D);
    public static readonly Color Kerb = Color.Hex(0xF1EEE8);
    public static readonly Color Pavement = Color.Hex(0xD9D5CF);
    public static readonly Color Concrete = Color.Hex(0xBFC4CF);
    public static readonly Color Stone = Color.Hex(0xA7A39E);
    public static readonly Color Brick = Color.Hex(0xC45A41);
    public static readonly Color Wood = Color.Hex(0xB57A45);
    public static readonly Color Bark = Color.Hex(0x80543A);
    public static readonly Color Soil = Color.Hex(0x7A5238);
    public static readonly Color Roof = Color.Hex(0x8E98AE);
    public static readonly Color Steel = Color.Hex(0xC3CDDB);
    public static readonly Color Slate = Color.Hex(0x4A5470);
    public static readonly Color Charcoal = Color.Hex(0x30344A);
    public static readonly Color Rubber = Color.Hex(0x262833);
    public static readonly Color Glass = Color.Hex(0x5DBDF0);
    public static readonly Color DarkGlass = Color.Hex(0x35608F);
    /// <summary>
    /// Colours the glowing lamps in the VIP floor and half of the Sparkles palette, which the
    /// planes' twinkle inherits.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFF1B0);
    public static readonly Color Water = Color.Hex(0x3DBDF0);
    public static readonly Color Leaf = Color.Hex(0x4DBB46);
    public static readonly Color Hedge = Color.Hex(0x2F9A47);
    /// <summary>
    /// Effects.Notes derives a lighter and a darker note from this, so one edit shifts all three
    /// shades.
    /// </summary>
    public static readonly Color Money = Color.Hex(0x58D455);

    /// <summary>For confetti, flags, flowers and clothes.</summary>
    public static readonly Color[] Festive = [Red, Orange, Yellow, Green, Sky, Violet, Pink];

    /// <summary>The colour by which a country's signs and trim are known.</summary>
    public static Color Accent(Country country) => country switch
    {
        Country.Usa => Blue,
        Country.Uk => Teal,
        Country.Canada => Red,
        _ => Pink,
    };
}

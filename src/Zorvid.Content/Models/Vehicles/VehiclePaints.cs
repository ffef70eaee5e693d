/*
 * Holds fixed body colours and turns colours into materials. Racing passes seven paints through Of
 * and makes a new array at each read, while any other paint can be given to Of directly.
 */
namespace Zorvid.Content;

/// <summary>The materials of vehicle bodies.</summary>
public static class VehiclePaints
{
    public static readonly Color Lime = Color.Hex(0xA6E22E);
    public static readonly Color Mint = Color.Hex(0x7BE8C4);
    public static readonly Color Cherry = Color.Hex(0xF02A5C);
    public static readonly Color Forest = Color.Hex(0x22B866);
    public static readonly Color Midnight = Color.Hex(0x41497A);
    public static readonly Color Blossom = Color.Hex(0xFFB3D1);

    /// <summary>The paints of the racing body.</summary>
    public static Material[] Racing => Array.ConvertAll(
        [Palette.Red, Palette.Orange, Palette.Yellow, Lime, Palette.Sky, Palette.Violet, Palette.Pink], paint => Of(paint));

    /// <summary>
    /// Each call starts from a new Material, so two vehicles of one colour can carry different
    /// dirt.
    /// </summary>
    public static Material Of(Color paint, float dirt = 0) =>
        new Material().SetColor(Material.PaintColor, paint).SetFloat(Material.Dirt, dirt);
}

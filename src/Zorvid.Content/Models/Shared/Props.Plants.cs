/*
 * Builds trees, shrubs and flower beds from a few flat-sided shapes, by extension methods on
 * MeshBuilder. Tree, Pine and Palm open a placement with b.At, so their parts are written at scale
 * 1 around a foot at the origin, and the placement ends when the method returns. The others work
 * from the foot they are given. NativeTree picks one of the three trees by country and hands
 * position and scale on to it.
 */
namespace Zorvid.Content;

public static partial class Props
{
    /// <summary>A round tree, 14 high at scale 1.</summary>
    public static void Tree(this MeshBuilder b, Vector3 foot, float scale = 1, Color? leaves = null)
    {
        var color = leaves ?? Palette.Leaf;
        using var place = b.At(foot, 0, scale);
        b.Cone(Vector3.Zero, 1.1f, 12, Palette.Bark, 4);
        b.Ball(new(0, 9, 0), new(5.2f, 4.8f, 5.2f), color, 6);
        b.Ball(new(-2.6f, 7, 2.4f), new(3.2f, 2.9f, 3.2f), color.Lighter(0.12f), 5, 3);
    }

    /// <summary>A fir, 18 high at scale 1, with a tip of another colour if one is given.</summary>
    public static void Pine(this MeshBuilder b, Vector3 foot, float scale = 1, Color? needles = null, Color? tip = null)
    {
        var color = needles ?? Color.Hex(0x23865A);
        using var place = b.At(foot, 0, scale);
        b.Cone(Vector3.Zero, 1.1f, 8, Palette.Bark, 4);
        // Each cone starts below the tip of the one under it, so the needles leave no gap: this
        // one ends at 2.5 + 8.5 = 11 and the next starts at 7.
        b.Cone(new(0, 2.5f, 0), 5.2f, 8.5f, color, 6);
        b.Cone(new(0, 7, 0), 4, 7.5f, color.Lighter(0.08f), 6);
        b.Cone(new(0, 11.6f, 0), 2.7f, 6.4f, tip ?? color.Lighter(0.16f), 6);
    }

    /// <summary>A leaning palm, 17 high at scale 1.</summary>
    public static void Palm(this MeshBuilder b, Vector3 foot, float scale = 1, float yaw = 0)
    {
        const int Fronds = 7;
        using var place = b.At(foot, yaw, scale);
        b.Taper(Vector3.Zero, new(1.7f), new(1.2f), 8, Palette.Wood, new(0.5f, 0));
        // Starts where the lower piece has leaned to and leans 1.5 more, so the trunk ends at x =
        // 2, y = 15.5. The pivot of the fronds below has to follow a change here.
        b.Taper(new(0.5f, 8, 0), new(1.2f), new(0.9f), 7.5f, Palette.Wood.Lighter(0.1f), new(1.5f, 0));
        for (int i = 0; i < Fronds; i++)
        {
            var color = i % 2 == 0 ? Palette.Leaf : Palette.Hedge;
            var (rib, tip, edge) = (new Vector3(0, 2.2f, 3.8f), new Vector3(0, -1.6f, 8), new Vector3(1.8f, 1.1f, 3.9f));
            using var frond = b.At(new(2, 15.2f, 0), i * 360f / Fronds);
            // Half a frond is drawn and then mirrored. Rib and tip lie at x = 0, so the two halves
            // meet there.
            b.Mirrored(() =>
            {
                b.FaceToward(Vector3.UnitY, color, Vector3.Zero, rib, edge);
                b.FaceToward(Vector3.UnitY, color, rib, tip, edge);
            });
        }
    }

    public static void Bush(this MeshBuilder b, Vector3 foot, float radius = 2.4f, Color? color = null) =>
        b.Lathe(
            foot, color ?? Palette.Hedge, 6, new(radius * 0.85f, 0), new(radius, radius * 0.7f),
            new(radius * 0.5f, radius * 1.35f));

    /// <summary>A clipped hedge of a size (x, z).</summary>
    public static void Hedge(this MeshBuilder b, Vector3 foot, Vector2 size, float height = 2.6f, Color? color = null) =>
        b.Taper(foot, size, size - new Vector2(0.9f), height, color ?? Palette.Hedge);

    /// <summary>A raised bed of a size (x, z), planted with flowers in the given colours.</summary>
    public static void FlowerBed(this MeshBuilder b, Vector3 foot, Vector2 size, params Color[] colors)
    {
        const float Pitch = 2.4f;
        var blooms = colors.Length > 0 ? colors : [Palette.Pink, Palette.Yellow, Palette.White];
        b.Block(foot, new(size.X, 0.8f, size.Y), Palette.Kerb);
        b.Patch(foot + new Vector3(0, 0.85f, 0), size - Vector2.One, Palette.Hedge);
        // A bed of 14 by 4 gets (int)(13.2 / 2.4) = 5 columns and (int)(3.2 / 2.4) = 1 row, so the
        // blooms run from x = -4.8 to 4.8. The minimum of 1 gives a tiny bed one bloom and keeps
        // columns from being a zero divisor.
        int columns = Math.Max(1, (int)((size.X - 0.8f) / Pitch)), rows = Math.Max(1, (int)((size.Y - 0.8f) / Pitch));
        for (int i = 0; i < columns * rows; i++)
        {
            var at = new Vector3(i % columns - (columns - 1) / 2f, 0, i / columns - (rows - 1) / 2f) * Pitch;
            b.Disc(
                foot + at + new Vector3(0, 1.3f + 0.4f * Maths.Noise(i, 1), 0), 1,
                blooms[(i % columns + i / columns) % blooms.Length], 5);
        }
    }

    /// <summary>The tree by which a country is known.</summary>
    public static void NativeTree(this MeshBuilder b, Country country, Vector3 foot, float scale = 1)
    {
        // The palm's yaw comes from its position, so palms lean different ways across a site, yet
        // the same spot gives the same lean at each build.
        if (country == Country.Usa)
            b.Palm(foot, scale, foot.X * 37 + foot.Z * 11);
        else if (country == Country.Canada)
            b.Pine(foot, scale, tip: Palette.White);
        else
            b.Tree(foot, scale, country == Country.Japan ? Color.Hex(0xFFA9CB) : Palette.Leaf);
    }
}

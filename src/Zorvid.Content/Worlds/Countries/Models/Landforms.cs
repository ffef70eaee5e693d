namespace Zorvid.Content;

/// <summary>Irregular, faceted shapes of the land.</summary>
public static class Landforms
{
    /// <summary>A level oval with a wavy edge. Ovals around one point wave alike, so they nest.</summary>
    public static void Blob(this MeshBuilder b, Vector3 centre, Vector2 radii, Color color, int sides)
    {
        Span<Vector3> edge = stackalloc Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            float angle = MathF.Tau * i / sides;
            float wave = 1 + 0.05f * MathF.Sin(3 * angle + centre.X) + 0.03f * MathF.Sin(2 * angle + centre.Z);
            edge[i] = centre + new Vector3(MathF.Cos(angle) * radii.X, 0, MathF.Sin(angle) * radii.Y) * wave;
        }
        b.FaceToward(Vector3.UnitY, color, edge);
    }

    /// <summary>
    /// A hill, mesa or mountain from its tiers, bottom first; each tier's colour reaches up to the next, and the last covers the top.
    /// Raggedness shifts the tiers' heights from corner to corner.
    /// </summary>
    public static Mesh Massif(int seed, int sides, float roughness, float raggedness, params Tier[] tiers) => Mesh.Build(b =>
    {
        for (int tier = 0; tier < tiers.Length; tier++)
        {
            var color = tiers[tier].Color;
            for (int i = 0; i < sides; i++)
            {
                if (tier == tiers.Length - 1)
                {
                    b.Face(color, Corner(tier, i + 1), Corner(tier, i), new Vector3(0, tiers[tier].Height, 0));
                    continue;
                }
                b.Face(color, Corner(tier, i + 1), Corner(tier, i), Corner(tier + 1, i));
                b.Face(color, Corner(tier, i + 1), Corner(tier + 1, i), Corner(tier + 1, i + 1));
            }
        }

        Vector3 Corner(int tier, int i)
        {
            i %= sides;
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            float radius =
                tiers[tier].Radius * (1 + roughness * (1.5f * Maths.Noise(seed, i) + 0.5f * Maths.Noise(seed + tier + 1, i) - 1));
            float rise = tier == 0 || tier == tiers.Length - 1 ? 0 : raggedness * (i % 2 - Maths.Noise(seed + tier + 9, i));
            return new(cos * radius, tiers[tier].Height + rise, sin * radius);
        }
    });

    public static Mesh Rock(int seed, Color color, Color? top = null) =>
        Massif(seed, 5, 0.3f, 0, new(2.8f, 0, color), new(1.7f, 2.2f, top ?? color.Lighter(0.15f)));

    /// <summary>A few blades of long grass.</summary>
    public static Mesh Tuft(Color color) => Mesh.Build(b =>
    {
        for (int i = 0; i < 3; i++)
            b.Taper(new(i * 1.1f - 1.1f, 0, i % 2), new(1.1f), Vector2.Zero, 2 + i % 2, color, new(i - 1, 0));
    });

    /// <summary>A scatter of wild flowers.</summary>
    public static Mesh Flowers(Color color) => Mesh.Build(b =>
    {
        for (int i = 0; i < 4; i++)
            b.Disc(new Vector3(MathF.Cos(i * 2.4f), 0.1f, MathF.Sin(i * 2.4f)) * (1.5f + 0.8f * i), 0.75f, color, 5);
    });

    /// <summary>Leaves and a few flowers afloat within a radius.</summary>
    public static void LilyPads(this MeshBuilder b, float radius)
    {
        const int Pads = 7;
        for (int i = 0; i < Pads; i++)
        {
            var at = new Vector3(MathF.Cos(i * 2.4f), 0, MathF.Sin(i * 2.4f)) * (radius * MathF.Sqrt((float)i / Pads));
            b.Disc(at with { Y = 0.15f }, 1.4f, Palette.Leaf, 7);
            if (i % 2 == 0)
                b.Cone(at, 0.8f, 1.1f, Palette.Pink, 5);
        }
    }

    public readonly record struct Tier(float Radius, float Height, Color Color);
}

namespace Zorvid.Content;

/// <summary>
/// The tools that vehicles are modelled with. A vehicle faces +z and is the same on both sides, so widths are given from
/// its middle, and heights and lengths as spans.
/// </summary>
/// <param name="spokeAngle">How far the wheels are turned, in degrees.</param>
public sealed partial class Coachwork(MeshBuilder mesh, float spokeAngle = 0)
{
    /// <summary>How far a decal stands off its surface, to keep it from flickering.</summary>
    private const float Proud = 0.03f;

    public MeshBuilder Mesh { get; } = mesh;

    public MeshBuilder.Scope Scaled(Vector3 scale) => Mesh.At(Vector3.Zero, Vector3.Zero, scale);

    /// <summary>A body with chamfered shoulders and pinched ends, under a top line that runs from the rear to the front.</summary>
    public void Hull(Coat coat, float half, float floor, params (float Z, float Top)[] line)
    {
        var rings = new Vector3[line.Length][];
        for (int i = 0; i < line.Length; i++)
        {
            var (z, top) = line[i];
            float x = i == 0 || i == line.Length - 1 ? half * 0.88f : half;
            float cut = MathF.Min(0.24f, (top - floor) / 2);
            rings[i] =
            [
                new(x, floor, z), new(x, top - cut, z), new(x - cut, top, z),
                new(cut - x, top, z), new(-x, top - cut, z), new(-x, floor, z),
            ];
        }
        using (Mesh.With(coat.Finish))
            Mesh.Loft(coat.Color, rings);
    }

    /// <summary>A glasshouse with pillars and a roof. The rakes say how far the roof is set back at the rear and the front.</summary>
    public void Cabin(Coat roof, float half, Extent y, Extent z, float rearRake, float frontRake, int windows = 2)
    {
        const float roofThickness = 0.16f, pillar = 0.26f;
        float top = y.To - roofThickness, topHalf = half - 0.18f;
        Extent roofLine = (z.From + rearRake, z.To - frontRake);
        Wedge(Coat.Glass, (y.From, top), half, z, topHalf, roofLine);
        Wedge(roof, (top, y.To), topHalf + 0.05f, roofLine.Grown(0.08f), topHalf - 0.08f, roofLine.Grown(-0.08f));
        for (int i = 0; i <= windows; i++)
        {
            float share = (float)i / windows;
            float low = Maths.Lerp(z.From, z.To - pillar, share), high = Maths.Lerp(roofLine.From, roofLine.To - pillar, share);
            Sheet(
                Coat.Paint, Vector3.UnitX, new(half + Proud, y.From, low), new(half + Proud, y.From, low + pillar),
                new(topHalf + Proud, top, high + pillar), new(topHalf + Proud, top, high));
        }
    }

    /// <summary>A solid between a rectangle below and another above.</summary>
    public void Wedge(Coat coat, Extent y, float half, Extent z, float topHalf, Extent topZ)
    {
        using (Mesh.With(coat.Finish))
        {
            Mesh.Taper(
                new(0, y.From, z.Middle), new(2 * half, z.Length), new(2 * topHalf, topZ.Length), y.Length, coat.Color,
                new(0, topZ.Middle - z.Middle));
        }
    }

    /// <summary>A box across the middle.</summary>
    public void Box(Coat coat, float half, Extent y, Extent z, float bevel = 0) => Piece(coat, (-half, half), y, z, bevel);

    /// <summary>A box on each side.</summary>
    public void Pair(Coat coat, Extent x, Extent y, Extent z, float bevel = 0) => Mesh.Mirrored(() => Piece(coat, x, y, z, bevel));

    /// <summary>A single box anywhere.</summary>
    public void Piece(Coat coat, Extent x, Extent y, Extent z, float bevel = 0)
    {
        using (Mesh.With(coat.Finish))
            Mesh.Box(new(x.Middle, y.Middle, z.Middle), new(x.Length, y.Length, z.Length), coat.Color, bevel);
    }

    /// <summary>A side view of (z, y) points, given a thickness; off the middle it is added on each side.</summary>
    public void Fin(Coat coat, float x, float thickness, params Vector2[] profile)
    {
        using (Mesh.With(coat.Finish))
            OnBothSides(x != 0, () => Mesh.Extrude(x, thickness, coat.Color, profile));
    }

    /// <summary>A cylinder or cone; one that lies to the right of the middle is added on each side.</summary>
    public void Tube(Coat coat, Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null)
    {
        using (Mesh.With(coat.Finish))
            OnBothSides(from.X > 0 && to.X > 0, () => Mesh.Cylinder(from, to, radius, coat.Color, sides, endRadius));
    }

    public void Ball(Coat coat, Vector3 centre, Vector3 radii, int sides = 8, int bands = 4)
    {
        using (Mesh.With(coat.Finish))
            OnBothSides(centre.X > 0, () => Mesh.Ball(centre, radii, coat.Color, sides, bands));
    }

    /// <summary>A rectangle painted on both flanks.</summary>
    public void Flank(Coat coat, float half, Extent y, Extent z)
    {
        float x = half + Proud;
        Sheet(coat, Vector3.UnitX, new(x, y.From, z.From), new(x, y.From, z.To), new(x, y.To, z.To), new(x, y.To, z.From));
    }

    /// <summary>Equal rectangles along both flanks, in the given coats by turns: windows, chequers, ribs.</summary>
    public void FlankRow(int count, float gap, float half, Extent y, Extent z, params Coat[] coats)
    {
        float pitch = (z.Length + gap) / count;
        for (int i = 0; i < count; i++)
            Flank(coats[i % coats.Length], half, y, (z.From + i * pitch, z.From + (i + 1) * pitch - gap));
    }

    /// <summary>A rectangle, and its mirror image, on the nose (positive z) or the tail.</summary>
    public void End(Coat coat, Extent x, Extent y, float z)
    {
        z += MathF.CopySign(Proud, z);
        Sheet(coat, Vector3.UnitZ * z, new(x.From, y.From, z), new(x.To, y.From, z), new(x.To, y.To, z), new(x.From, y.To, z));
    }

    /// <summary>A stripe, and its mirror image, laid over a top line.</summary>
    public void Stripe(Coat coat, Extent x, params (float Z, float Top)[] line)
    {
        for (int i = 1; i < line.Length; i++)
        {
            float z0 = line[i - 1].Z, y0 = line[i - 1].Top + Proud, z1 = line[i].Z, y1 = line[i].Top + Proud;
            Sheet(coat, Vector3.UnitY, new(x.From, y0, z0), new(x.To, y0, z0), new(x.To, y1, z1), new(x.From, y1, z1));
        }
    }

    /// <summary>A flat convex face on each side.</summary>
    private void Sheet(Coat coat, Vector3 outward, params Vector3[] corners)
    {
        using (Mesh.With(coat.Finish))
            Mesh.Mirrored(() => Mesh.FaceToward(outward, coat.Color, corners));
    }

    private void OnBothSides(bool both, Action shapes)
    {
        if (both)
            Mesh.Mirrored(shapes);
        else
            shapes();
    }
}

/// <summary>A stretch of one axis, written as a pair.</summary>
public readonly record struct Extent(float From, float To)
{
    public float Length => To - From;

    public float Middle => (From + To) / 2;

    public static implicit operator Extent((float From, float To) pair) => new(pair.From, pair.To);

    public Extent Grown(float margin) => new(From - margin, To + margin);
}

namespace Zorvid.Content;

/// <summary>
/// Roads, paved lots and their markings. Each kind of surface has a height of its own just below y = 0, with the asphalt above
/// every kerb and edge line, so roads that meet or cross join by themselves. Show these meshes with <see cref="Shadow.None"/>.
/// </summary>
public static class RoadSurface
{
    public const float GroundY = -0.26f;
    public const float LawnY = -0.19f;
    public const float PavementY = -0.16f;
    public const float KerbY = -0.13f;
    public const float AsphaltY = -0.07f;

    /// <summary>Coloured floors painted on the asphalt, under the markings.</summary>
    public const float FloorY = -0.05f;
    public const float MarkingY = -0.03f;

    public const float KerbWidth = 1.1f;
    public const float LineWidth = 0.5f;

    private const float DashLength = 4;
    private const float DashPitch = 9;

    /// <summary>Asphalt between kerbs along a path, or along a stretch of it.</summary>
    public static void Road(
        this MeshBuilder b, Spline path, float width = SitePlan.RoadWidth, float from = 0, float to = float.MaxValue)
    {
        b.Ribbon(path, width, Palette.Asphalt, new(0, AsphaltY), from, to);
        b.Ribbon(path, width + 2 * KerbWidth, Palette.Kerb, new(0, KerbY), from, to);
    }

    /// <summary>A kerbed rectangle (x, z) of asphalt with rounded corners.</summary>
    public static void PavedLot(this MeshBuilder b, Rect area, float rounding = 4)
    {
        b.RoundedPatch(area, AsphaltY, rounding, Palette.Asphalt);
        b.RoundedPatch(area.Grown(KerbWidth), KerbY, rounding + KerbWidth, Palette.Kerb);
    }

    /// <summary>Paving stones for a building to stand on; roads run over them.</summary>
    public static void Pavement(this MeshBuilder b, Rect area, float rounding = 3) =>
        b.RoundedPatch(area, PavementY, rounding, Palette.Pavement);

    /// <summary>A level rectangle (x, z) at a height, with rounded corners.</summary>
    public static void RoundedPatch(this MeshBuilder b, Rect area, float y, float rounding, Color color)
    {
        const int PointsPerCorner = 4;
        float radius = MathF.Min(rounding, MathF.Min(area.Width, area.Height) / 2);
        var inner = area.Size / 2 - new Vector2(radius);
        Span<Vector3> outline = stackalloc Vector3[4 * PointsPerCorner];
        for (int i = 0; i < outline.Length; i++)
        {
            int corner = i / PointsPerCorner;
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (corner + i % PointsPerCorner / (PointsPerCorner - 1f)));
            var pivot = area.Centre + inner * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            outline[i] = new Vector3(pivot.X + cos * radius, y, pivot.Y + sin * radius);
        }
        b.FaceToward(Vector3.UnitY, color, outline);
    }

    /// <summary>The colour of a country's centre lines.</summary>
    public static Color CentreLine(Country country) => country is Country.Usa or Country.Canada ? Palette.Yellow : Palette.White;

    /// <summary>A broken line along a path, <paramref name="side"/> to the right of it.</summary>
    public static void Dashes(this MeshBuilder b, Spline path, Color color, float side = 0, float from = 0, float to = float.MaxValue)
    {
        for (float at = from + 2; at + DashLength < MathF.Min(to, path.Length); at += DashPitch)
            b.PaintedLine(Beside(path, at, side), Beside(path, at + DashLength, side), color);
    }

    /// <summary>A straight painted line between two points of the ground.</summary>
    public static void PaintedLine(this MeshBuilder b, Vector3 from, Vector3 to, Color color, float width = LineWidth)
    {
        using (b.At((from + to) / 2, YawOf(to - from)))
            b.Patch(new(0, MarkingY, 0), new(width, Vector3.Distance(from, to)), color);
    }

    /// <summary>A painted arrow, 7 long, that points along a direction.</summary>
    public static void RoadArrow(this MeshBuilder b, Vector3 at, Vector3 direction, Color? color = null)
    {
        var paint = color ?? Palette.White;
        using (b.At(at + new Vector3(0, MarkingY, 0), YawOf(direction)))
        {
            b.Patch(new(0, 0, -1.5f), new(1.1f, 4), paint);
            b.FaceToward(Vector3.UnitY, paint, new(-1.8f, 0, 0.5f), new(0, 0, 3.5f), new(1.8f, 0, 0.5f));
        }
    }

    /// <summary>A zebra crossing over a road that runs along a direction.</summary>
    public static void Crossing(this MeshBuilder b, Vector3 at, Vector3 direction, float width = SitePlan.RoadWidth)
    {
        int stripes = (int)(width / 2);
        using (b.At(at, YawOf(direction)))
        {
            for (int i = 0; i < stripes; i++)
                b.Patch(new((i - (stripes - 1) / 2f) * 2, MarkingY, 0), new(1.1f, 5), Palette.White);
        }
    }

    /// <summary>The lines of parking places side by side along x around a point, each place running along z.</summary>
    public static void ParkingLines(this MeshBuilder b, Vector3 centre, int places, float pitch = 7, float depth = 11)
    {
        for (int i = 0; i <= places; i++)
            b.Patch(centre + new Vector3((i - places / 2f) * pitch, MarkingY, 0), new(LineWidth, depth), Palette.White);
    }

    /// <summary>The point that lies <paramref name="side"/> to the right of a path.</summary>
    public static Vector3 Beside(Spline path, float distance, float side)
    {
        var (position, direction) = path.Sample(distance);
        return position + new Vector3(direction.Z, 0, -direction.X) * side;
    }

    /// <summary>The yaw, in degrees, that turns +z into a direction.</summary>
    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) / Maths.RadiansPerDegree;
}

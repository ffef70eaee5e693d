namespace Zorvid.Engine;

/// <summary>A smooth, immutable path in world space, measured by arc length.</summary>
public sealed class Spline
{
    private const int SamplesPerBend = 12;

    private readonly Vector3[] points;
    private readonly Vector3[] directions;
    private readonly float[] distances;

    private Spline(List<Vector3> samples)
    {
        points = [.. samples.Where((point, i) => i == 0 || Vector3.Distance(point, samples[i - 1]) > 0.01f)];
        directions = new Vector3[points.Length];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        for (int i = 0; i < points.Length; i++)
        {
            // The chord leans toward the longer neighbour, so a straight keeps its direction right up to a bend.
            directions[i] = Vector3.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
        }
    }

    public float Length => distances[^1];

    public Vector3 Start => points[0];

    public Vector3 End => points[^1];

    /// <summary>The samples: close together in bends, far apart on straights.</summary>
    public IReadOnlyList<Vector3> Points => points;

    /// <summary>
    /// Straights through the corners, each rounded off from <paramref name="rounding"/> before it to as far after it,
    /// or less where the corners are close.
    /// </summary>
    public static Spline Through(float rounding, params ReadOnlySpan<Vector3> corners)
    {
        var samples = new List<Vector3> { corners[0] };
        for (int i = 1; i < corners.Length - 1; i++)
        {
            var (before, corner, after) = (corners[i - 1], corners[i], corners[i + 1]);
            float roomBefore = Vector3.Distance(before, corner) / (i == 1 ? 1 : 2);
            float roomAfter = Vector3.Distance(corner, after) / (i == corners.Length - 2 ? 1 : 2);
            float cut = MathF.Min(rounding, MathF.Min(roomBefore, roomAfter));
            var from = Maths.MoveTowards(corner, before, cut);
            var to = Maths.MoveTowards(corner, after, cut);
            for (int k = 0; k <= SamplesPerBend; k++)
            {
                float t = (float)k / SamplesPerBend;
                samples.Add(Vector3.Lerp(Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t), t));
            }
        }
        samples.Add(corners[^1]);
        return new Spline(samples);
    }

    public Spline Shifted(Vector3 offset) => new([.. points.Select(point => point + offset)]);

    public Vector3 PositionAt(float distance) => Sample(distance).Position;

    /// <summary>The point and the unit direction at a distance from the start, clamped to the path.</summary>
    public (Vector3 Position, Vector3 Direction) Sample(float distance)
    {
        int segment = 0;
        return Sample(distance, ref segment);
    }

    /// <summary>The distance along the path of its point nearest to the given one.</summary>
    public float Project(Vector3 point)
    {
        var (nearest, result) = (float.MaxValue, 0f);
        for (int i = 0; i < points.Length - 1; i++)
        {
            var span = points[i + 1] - points[i];
            float t = Maths.Clamp01(Vector3.Dot(point - points[i], span) / span.LengthSquared());
            float gap = Vector3.DistanceSquared(point, points[i] + span * t);
            if (gap < nearest)
                (nearest, result) = (gap, Maths.Lerp(distances[i], distances[i + 1], t));
        }
        return result;
    }

    /// <summary>Samples from a remembered segment, which makes following the path cost nothing for its length.</summary>
    internal (Vector3 Position, Vector3 Direction) Sample(float distance, ref int segment)
    {
        if (segment > points.Length - 2 || distances[segment] > distance)
            segment = 0;
        while (segment < points.Length - 2 && distances[segment + 1] < distance)
            segment++;
        float t = Maths.Clamp01((distance - distances[segment]) / (distances[segment + 1] - distances[segment]));
        return (Vector3.Lerp(points[segment], points[segment + 1], t),
            Vector3.Normalize(Vector3.Lerp(directions[segment], directions[segment + 1], t)));
    }
}

/*
 * Builds SVG path strings for common figures and pairs them with paint; numbers are formatted
 * invariantly, so a comma-decimal culture cannot corrupt a path.
 */
using static System.FormattableString;

namespace Zorvid.Engine;

/// <summary>One layer of a <see cref="VectorSprite"/>: SVG path data, filled and then stroked with round joins and caps.</summary>
public sealed record Shape(string Path, Color Fill, Color Stroke = default, float StrokeWidth = 0)
{
    public static Shape Line(string path, Color color, float width) => new(path, Color.Clear, color, width);

    public static Shape Circle(float x, float y, float radius, Color fill) => Ellipse(x, y, radius, radius, fill);

    /// <summary>
    /// Starts at the leftmost point and draws two half arcs, since an SVG arc that ends where it
    /// starts draws nothing.
    /// </summary>
    public static Shape Ellipse(float x, float y, float rx, float ry, Color fill) =>
        new(Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0z"), fill);

    /// <summary>
    /// The radius must not exceed half the shorter side, or a straight run turns negative: width 10
    /// with radius 2 leaves w = 6.
    /// </summary>
    public static Shape Box(float x, float y, float width, float height, Color fill, float radius = 0)
    {
        float w = width - 2 * radius, h = height - 2 * radius, r = radius;
        string arc = Invariant($"a{r} {r} 0 0 1");
        return new(Invariant($"M{x + r} {y}h{w}{arc} {r} {r}v{h}{arc} {-r} {r}h{-w}{arc} {-r} {-r}v{-h}{arc} {r} {-r}z"), fill);
    }

    public Shape Outlined(Color color, float width) => this with { Stroke = color, StrokeWidth = width };
}

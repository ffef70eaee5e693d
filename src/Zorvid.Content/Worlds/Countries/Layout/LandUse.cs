namespace Zorvid.Content;

/// <summary>A map of the ground in small squares: which are taken, and which the player must always be able to see.</summary>
public sealed class LandUse
{
    /// <summary>How far a thing one unit high reaches over the ground behind it, along x and along z, in the camera's view.</summary>
    private static readonly Vector2 HiddenPerHeight = new Vector2(CameraRig.Forward.X, CameraRig.Forward.Z) / -CameraRig.Forward.Y;

    private const float Square = 2;
    private const int Side = 600;
    private const float Corner = -500;

    private readonly Use[] squares = new Use[Side * Side];

    [Flags]
    private enum Use : byte
    {
        Taken = 1,
        Watched = 2,
    }

    public LandUse()
    {
        foreach (var lot in SitePlan.Lots)
            Mark(lot, Use.Taken | Use.Watched);
        foreach (var road in SitePlan.Roads)
            Mark(road, SitePlan.RoadWidth, Use.Taken | Use.Watched);
    }

    public static Rect Around(Vector3 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Z - size.Y / 2, size.X, size.Y);

    public void Take(Rect area) => Mark(area, Use.Taken);

    public void Take(Spline path, float width) => Mark(path, width, Use.Taken);

    /// <summary>Takes an oval, as three rectangles that lie in it.</summary>
    public void Take(Vector3 centre, Vector2 radii)
    {
        Take(Around(centre, radii * new Vector2(2, 0.8f)));
        Take(Around(centre, radii * 1.55f));
        Take(Around(centre, radii * new Vector2(0.8f, 2)));
    }

    public bool IsFree(Rect area) => !Any(area, Use.Taken);

    /// <summary>Whether a thing of this height would stand between the camera and a lot or a road.</summary>
    public bool WouldHide(Rect area, float height)
    {
        for (float level = height; level > 0; level -= 5)
        {
            var shift = HiddenPerHeight * level;
            if (Any(area with { X = area.X + shift.X, Y = area.Y + shift.Y }, Use.Watched))
                return true;
        }
        return false;
    }

    private static int Index(float coordinate) => Math.Clamp((int)((coordinate - Corner) / Square), 0, Side - 1);

    private void Mark(Spline path, float width, Use use)
    {
        for (float distance = 0; distance < path.Length; distance += width / 3)
            Mark(Around(path.PositionAt(distance), new(width)), use);
    }

    private void Mark(Rect area, Use use)
    {
        for (int row = Index(area.Y); row <= Index(area.Max.Y); row++)
        {
            foreach (ref var square in Row(area, row))
                square |= use;
        }
    }

    private bool Any(Rect area, Use use)
    {
        for (int row = Index(area.Y); row <= Index(area.Max.Y); row++)
        {
            foreach (var square in Row(area, row))
            {
                if ((square & use) != 0)
                    return true;
            }
        }
        return false;
    }

    private Span<Use> Row(Rect area, int row) => squares.AsSpan(row * Side + Index(area.X), Index(area.Max.X) - Index(area.X) + 1);
}

namespace Zorvid.Content;

/// <summary>
/// Where everything stands, relative to a world's origin. Rectangles are (x, z). The camera looks from -x, +z, so +x runs up
/// and to the left on screen and +z down and to the left. Vehicles drive at y = 0.
/// </summary>
public static class SitePlan
{
    public const float RoadWidth = 11;

    /// <summary>How far before and after a corner a road bends.</summary>
    public const float Bend = 12;

    public const float MainRoadX = -70;
    public const float BypassZ = 195;

    /// <summary>The front of the three waiting lines.</summary>
    public const float GateX = 18;

    /// <summary>The cross lane that takes cars from the gates to the bays' lanes.</summary>
    public const float FeederX = 32;

    /// <summary>The cross lane that gathers washed cars.</summary>
    public const float CollectorX = 168;

    public const float ExitRoadZ = 179;
    public const float ExitRoadX = 260;

    /// <summary>How far the exit road's outer lane runs beside it, and how wide its asphalt is.</summary>
    public const float OuterLaneOffset = 6, OuterLaneWidth = 7;

    /// <summary>Where the outer lane begins, beside the collector.</summary>
    public const float OuterLaneX = CollectorX - OuterLaneOffset;

    /// <summary>The z of the three waiting lines, and of the ground-floor bays straight ahead of them.</summary>
    public static readonly float[] LineZ = [130, 144, 158];

    /// <summary>The z of the lanes that lead up to the terraces behind the ground floor.</summary>
    public static readonly float[] UpperLaneZ = [116, 102, 88];

    /// <summary>Past the line entries, then around the whole site for cars that find no room.</summary>
    public static readonly Spline MainRoad = Spline.Through(Bend, P(MainRoadX, 44), P(MainRoadX, BypassZ), P(326, BypassZ));

    /// <summary>From the collector lane past the mall (along +x) and the tyre shop (along -z).</summary>
    public static readonly Spline ExitRoad = Spline.Through(
        Bend, P(CollectorX, 166), P(CollectorX, ExitRoadZ), P(ExitRoadX, ExitRoadZ), P(ExitRoadX, 8));

    /// <summary>
    /// Beside the exit road, on the outside of its bends, for the third ground lane's washed cars while the upper floors are
    /// open. It passes neither the mall nor the tyre shop, and meets no other way.
    /// </summary>
    public static readonly Spline OuterExitRoad = Spline.Through(
        Bend, P(OuterLaneX, 166), P(OuterLaneX, ExitRoadZ + OuterLaneOffset),
        P(ExitRoadX + OuterLaneOffset, ExitRoadZ + OuterLaneOffset), P(ExitRoadX + OuterLaneOffset, 8));

    /// <summary>The platform lies at 65 % of it.</summary>
    public static readonly Spline VipRoad = Spline.Through(8, P(-115, 222), P(89, 222), P(89, 308.7f));

    public static readonly Vector3 VipPlatform = VipRoad.PositionAt(VipRoad.Length * 0.65f);

    /// <summary>Along the showroom's front; the legendary car lands on its start.</summary>
    public static readonly Spline ShowroomRoad = Spline.Through(Bend, P(105, 255), P(326, 255));

    /// <summary>The trucks' way to the foot of their lift.</summary>
    public static readonly Spline TruckRoad = Spline.Through(Bend, P(-30, -62), P(-30, 10), P(28, 10));

    /// <summary>The last stretch of the trucks' way, after they have come down from the wash floor.</summary>
    public static readonly Spline TruckExitRoad = Spline.Through(Bend, P(140, 10), P(175, 10), P(175, -56));

    /// <summary>Each is a portal at its mouth and a hill over the 30 units behind it.</summary>
    public static readonly Tunnel[] Tunnels =
    [
        new(P(MainRoadX, 62), Vector3.UnitZ),
        new(P(310, BypassZ), -Vector3.UnitX),
        new(P(ExitRoadX + OuterLaneOffset / 2, 24), Vector3.UnitZ),
        new(P(-99, 222), Vector3.UnitX),
        new(P(89, 294), -Vector3.UnitZ),
        new(P(310, 255), -Vector3.UnitX),
        new(P(-30, -42), Vector3.UnitZ),
        new(P(175, -36), Vector3.UnitZ),
    ];

    public static readonly Rect LinesLot = Rect.Between(-64, 122, 26, 166);

    /// <summary>From the feeder lane to the collector lane; it is paved whole, however little of it is built on.</summary>
    public static readonly Rect WashLot = Rect.Between(26, 68, 174, 167);

    public static readonly Rect MallLot = Rect.Between(177, 116, 253, 173);
    public static readonly Rect TyreShopLot = Rect.Between(212, 39, 254, 114);
    public static readonly Rect VipLot = Rect.Between(56, 205, 88, 239);

    /// <summary>Far enough behind the wash to be seen over its third floor.</summary>
    public static readonly Rect TruckWashLot = Rect.Between(20, -16, 150, 36);

    /// <summary>The dealership stands at its -x end and the showroom beside it, with its doors toward +z.</summary>
    public static readonly Rect DealershipLot = Rect.Between(96, 206, 182, 249);

    /// <summary>The road box: beside the first line, where the traffic comes in.</summary>
    public static readonly Vector3 RoadBox = P(-30, 110);

    /// <summary>The gate box: the attendant's booth beside the gates.</summary>
    public static readonly Vector3 GateBox = P(14, 175);

    /// <summary>The ground in the middle of the first screen, which shows about 130 units across and 380 up the screen.</summary>
    public static readonly Vector3 StartFocus = P(62, 138);

    /// <summary>Where the middle of the view can be panned to, in the axes of <see cref="ToView"/>.</summary>
    public static readonly Rect PanRange = Rect.Between(-285, -150, -35, 95);

    /// <summary>All the ground that can be seen at any pan, zoom or window shape, in the axes of <see cref="ToView"/>.</summary>
    public static readonly Rect Reach = Rect.Between(-425, -430, 105, 375);

    public static IEnumerable<Spline> Roads => [MainRoad, ExitRoad, OuterExitRoad, VipRoad, ShowroomRoad, TruckRoad, TruckExitRoad];

    public static IEnumerable<Rect> Lots =>
        [LinesLot, WashLot, MallLot, TyreShopLot, TruckWashLot, VipLot, DealershipLot, Around(RoadBox, 9), Around(GateBox, 8)];

    /// <summary>A point on the ground.</summary>
    public static Vector3 P(float x, float z) => new(x, 0, z);

    /// <summary>A ground point in the camera's level axes: x to the right on screen, y up the screen.</summary>
    public static Vector2 ToView(Vector3 point) => new Vector2(-point.X - point.Z, point.X - point.Z) / MathF.Sqrt(2);

    public static Vector3 FromView(Vector2 view) => P(view.Y - view.X, -view.Y - view.X) / MathF.Sqrt(2);

    private static Rect Around(Vector3 point, float reach) => new Rect(point.X, point.Z, 0, 0).Grown(reach);
}

/// <summary>Where a road leaves the picture: the middle of the portal, and the direction out of it.</summary>
public readonly record struct Tunnel(Vector3 Mouth, Vector3 Facing);

/*
 * Tests each country's scenery by casting parallel rays with Sightlines: straight up to find what
 * hangs over a road, and against the camera's forward direction to find what hides a point from
 * view. Along and Grid supply the sample points, on the ground plan or in the camera's view, and
 * SitePlan.FromView turns the latter into ground points. A face counts as blocking when it lies
 * higher than the ray's start, so the height given to a sample decides what is ignored.
 */
namespace Zorvid.Tests;

public class SceneryTests
{
    private const float TruckHeight = 10;

    public static TheoryData<Country> AllCountries => [.. Enum.GetValues<Country>()];

    [Theory]
    [MemberData(nameof(AllCountries))]
    public void Nothing_stands_in_a_vehicles_way(Country country)
    {
        var overhead = new Sightlines(Countries.Of(country).Chunks, Vector3.UnitY);
        var lanes =
            SitePlan.LineZ.Select(z => Spline.Through(0, SitePlan.P(SitePlan.MainRoadX, z), SitePlan.P(SitePlan.CollectorX, z)));

        // Three tracks are sampled, the middle and 3 to either side. Starting 0.1 up keeps faces
        // at or below that height from counting as obstacles, and points near tunnel mouths are
        // left out.
        var obstructed = SitePlan.Roads.Concat(lanes)
            .SelectMany(road => Along(road, -3).Concat(Along(road, 0)).Concat(Along(road, 3)))
            .Where(point => IsInTheOpen(point) && overhead.IsBlocked(point with { Y = 0.1f }));

        Assert.Empty(obstructed);
    }

    [Theory]
    [MemberData(nameof(AllCountries))]
    public void Roads_and_lots_stay_in_view(Country country)
    {
        var view = new Sightlines(Countries.Of(country).Chunks, -CameraRig.Forward);

        // Lamp posts and the odd branch may cross the picture, and the tower covers the far corner of the wash's apron.
        foreach (var road in SitePlan.Roads)
        {
            var open = Along(road, 0).Where(IsInTheOpen);
            Assert.True(HiddenShare(open) < 0.04f, $"The road from {road.Start} is {HiddenShare(open):P0} hidden.");
        }
        foreach (var lot in SitePlan.Lots)
        {
            var ground = Grid(lot, 2).Select(point => SitePlan.P(point.X, point.Y));
            Assert.True(HiddenShare(ground) < 0.04f, $"The lot at {lot.Centre} is {HiddenShare(ground):P0} hidden.");
        }

        // The average of ones and zeros is the hidden share: 3 of 100 points give 0.03 and pass, 4
        // give 0.04 and fail.
        double HiddenShare(IEnumerable<Vector3> points) => points.Average(point => view.IsBlocked(point with { Y = 2 }) ? 1.0 : 0);
    }

    [Theory]
    [MemberData(nameof(AllCountries))]
    public void Vehicles_appear_and_vanish_out_of_sight(Country country)
    {
        var view = new Sightlines(Countries.Of(country).Chunks, -CameraRig.Forward);
        var ends = SitePlan.Roads.SelectMany(road => new[] { road.Start, road.End }).ToList();

        foreach (var (mouth, facing) in SitePlan.Tunnels)
        {
            var end = ends.MinBy(point => Vector3.Distance(point, mouth));
            var across = Vector3.Cross(facing, Vector3.UnitY);
            // Twelve corners of a box around the road's end, 18 long and 6.6 wide; one in view is
            // enough to fail.
            var hull =
                from ahead in new[] { -9, 0, 9 }
                from side in new[] { -3.3f, 3.3f }
                from height in new[] { 0.5f, TruckHeight }
                select end + facing * ahead + across * side + Vector3.UnitY * height;
            Assert.DoesNotContain(hull, corner => !view.IsBlocked(corner));
        }
    }

    [Theory]
    [MemberData(nameof(AllCountries))]
    public void The_land_is_dressed_as_far_as_the_camera_can_see(Country country)
    {
        var diorama = Countries.Of(country);
        var ground = new Sightlines([diorama.Ground], Vector3.UnitY);
        var scenery = new Sightlines(diorama.Chunks, -CameraRig.Forward);

        Assert.DoesNotContain(Grid(SitePlan.Reach, 5), point => !ground.IsBlocked(SitePlan.FromView(point) with { Y = -1 }));

        // The businesses fill their own lots.
        var squares = Grid(SitePlan.Reach.Grown(-30), 60).Where(middle => !SitePlan.Lots.Any(lot => Covers(lot.Grown(10), middle)));
        Assert.DoesNotContain(squares, middle =>
            !Grid(new Rect(middle.X, middle.Y, 0, 0).Grown(30), 3).Any(point => scenery.IsBlocked(SitePlan.FromView(point))));

        static bool Covers(Rect lot, Vector2 view) => lot.Contains(new(SitePlan.FromView(view).X, SitePlan.FromView(view).Z));
    }

    private static bool IsInTheOpen(Vector3 point) => SitePlan.Tunnels.All(tunnel => Vector3.Distance(point, tunnel.Mouth) > 24);

    /// <summary>
    /// One point per whole unit from 0: a road 10.7 long gives distances 0 to 9, so its last
    /// stretch goes unsampled.
    /// </summary>
    private static IEnumerable<Vector3> Along(Spline road, float side) =>
        Enumerable.Range(0, (int)road.Length).Select(distance => RoadSurface.Beside(road, distance, side));

    /// <summary>
    /// The near edges are included, the far ones only when the pitch divides the side: 10 at pitch
    /// 3 gives 0, 3, 6 and 9.
    /// </summary>
    private static IEnumerable<Vector2> Grid(Rect area, float pitch) =>
        from column in Enumerable.Range(0, (int)(area.Width / pitch) + 1)
        from row in Enumerable.Range(0, (int)(area.Height / pitch) + 1)
        select area.Min + new Vector2(column, row) * pitch;
}

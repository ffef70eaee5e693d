/*
 * Lays a fixed net of streets along the x and z axes and lines them with houses, lamps, parked
 * cars, people and plants. LayStreets paves and marks each street and takes its ground in
 * land.Use; BuildHouses walks the same table and passes each street to Row and Furnish. BackOf
 * tells both which side the houses are on, and NearJunction keeps centre lines and street
 * furniture away from where streets meet.
 */
using static Zorvid.Content.SitePlan;

namespace Zorvid.Content;

/// <summary>The streets around the site. Houses line the far side of each, so that their fronts are seen.</summary>
public static class Town
{
    private const float StreetWidth = 12;
    private const float FootwayWidth = 4.5f;
    /// <summary>
    /// From a street's centre line to the outer edge of its footway: 12 / 2 + 4.5 = 10.5.
    /// </summary>
    private const float Frontage = StreetWidth / 2 + FootwayWidth;

    /// <summary>Each runs toward +x or +z, and ends at another or beyond the camera's reach.</summary>
    private static readonly (Vector3 From, Vector3 To)[] Streets =
    [
        (P(-136, -186), P(-136, 176)),
        (P(-192, -100), P(-192, 560)),
        (P(-460, 176), P(-136, 176)),
        (P(-330, 84), P(-136, 84)),
        (P(-360, 372), P(330, 372)),
        (P(136, 312), P(400, 312)),
        (P(136, 312), P(136, 560)),
        (P(-192, 432), P(136, 432)),
        (P(-136, -186), P(480, -186)),
    ];

    public static void LayStreets(this Landscape land)
    {
        foreach (var (from, to) in Streets)
        {
            var path = Spline.Through(0, from, to);
            var area = Rect.Between(from.X, from.Z, to.X, to.Z).Grown(StreetWidth / 2);
            land.Flat.PavedLot(area, 3);
            land.Flat.RoundedPatch(area.Grown(FootwayWidth), RoadSurface.PavementY, 6, land.Theme.Paving);
            for (float at = 0; at < path.Length - 9; at += 9)
            {
                var (middle, along) = path.Sample(at + 4);
                // A crossing goes where another street is at least 10 but less than 19 away. That
                // band is as wide as the step of 9, so a straight approach hits it once: samples
                // at 15 and 6 give one crossing, then bare road.
                if (!NearJunction(middle, 19))
                    land.Flat.Dashes(path, RoadSurface.CentreLine(land.Theme.Country), 0, at, at + 9);
                else if (!NearJunction(middle, 10))
                    land.Flat.Crossing(middle, along, StreetWidth);
            }
            land.Use.Take(area.Grown(FootwayWidth));
        }
    }

    public static void BuildHouses(this Landscape land)
    {
        foreach (var (from, to) in Streets)
        {
            var back = BackOf(from, to);
            land.Row(land.Theme.Houses, from + back * (Frontage + 3), to + back * (Frontage + 3));
            Furnish(land, Spline.Through(0, from, to), back);
        }
    }

    /// <summary>Lines buildings up with their fronts on a line toward +x or +z, each on a lawn, wherever there is room.</summary>
    public static void Row(this Landscape land, IReadOnlyList<Mesh> buildings, Vector3 from, Vector3 to, Color? plot = null)
    {
        var (along, back) = (Vector3.Normalize(to - from), BackOf(from, to));
        float yaw = RoadSurface.YawOf(-back);
        int next = land.Chance.Int(0, buildings.Count);
        for (float at = 0; at < Vector3.Distance(from, to); at += 3)
        {
            var building = buildings[next % buildings.Count];
            var size = building.Max - building.Min;
            // The building faces -back, so moving its origin back by Max.Z brings its front onto
            // the line.
            var centre = from + along * (at + size.X / 2) + back * building.Max.Z;
            // A failed try leaves next alone, so the same building is tried again 3 farther on.
            if (at + size.X > Vector3.Distance(from, to) || !land.TryPut(building, centre, yaw))
                continue;
            // Both directions lie on an axis, so the sum puts width and depth on the right axes,
            // and Abs drops the sign of a back toward -z.
            var extent = Vector3.Abs(along * (size.X + 9) + back * (size.Z + 16));
            land.Lawn(LandUse.Around(centre + back * 2, new(extent.X, extent.Z)), plot);
            land.TryPlant(centre + back * (7 - building.Min.Z) + along * land.Chance.Range(-8, 8));
            at += size.X + land.Chance.Range(0, 3);
            next += land.Chance.Int(1, 3);
        }
    }

    private static Vector3 BackOf(Vector3 from, Vector3 to) => from.X == to.X ? Vector3.UnitX : -Vector3.UnitZ;

    /// <summary>
    /// The point's own street counts as one, so a second must be in reach. Clamp needs From no
    /// greater than To, hence the direction of the table's entries.
    /// </summary>
    private static bool NearJunction(Vector3 point, float reach) =>
        Streets.Count(street => Vector3.Distance(point, Vector3.Clamp(point, street.From, street.To)) < reach) > 1;

    private static void Furnish(Landscape land, Spline street, Vector3 back)
    {
        const float Pitch = 15;
        for (int i = 1; i * Pitch < street.Length; i++)
        {
            var (at, along) = street.Sample(i * Pitch);
            if (!Landscape.InReach(at, 20) || NearJunction(at, 18) || land.Theme.IsBridged(at))
                continue;
            // Lamps take each third place, 45 apart and 8 from the centre line, which is on the
            // footway between 6 and 10.5.
            if (i % 3 == 0)
                land.Put(land.Theme.Lamp, at + back * (Frontage - 2.5f), RoadSurface.YawOf(-back));
            else if (land.Chance.Int(0, 4) == 0)
                land.Put(land.Chance.Pick(StreetModels.Cars), at + back * 3.4f, RoadSurface.YawOf(along));
            else if (land.Chance.Int(0, 3) == 0)
                land.Put(land.Chance.Pick(StreetModels.People), at - back * (Frontage - 2), land.Chance.Range(0, 360));
            if (i % 2 == 0)
                land.TryPlant(at - back * (Frontage + 7));
        }
    }
}

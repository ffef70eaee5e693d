/*
 * Draws the ground, lakes, rivers and fields of a country and fills the free land with plants, as
 * extensions of Landscape. Level surfaces go into land.Flat at the fixed heights below, and water
 * and fields also claim their ground in land.Use. Overgrow plants only where nothing is claimed,
 * so it has to run after the steps that claim ground. Random draws come from the country's one
 * land.Chance, so adding or moving a draw changes what comes out after it.
 */
namespace Zorvid.Content;

/// <summary>The land itself: the ground, its waters and fields, and whatever grows where nothing was built.</summary>
public static class Countryside
{
    private const float FacetSize = 26;
    private const float GroundMargin = 110;
    /// <summary>
    /// These heights rise from patch to deep water, which decides what covers what where the flat
    /// layers overlap. The steps are as small as 0.007, so a new layer needs a height of its own
    /// between them.
    /// </summary>
    private const float PatchY = -0.24f;
    private const float FieldY = -0.22f;
    private const float BankY = -0.182f;
    private const float WaterY = -0.174f;
    private const float DeepY = -0.167f;

    /// <summary>Lays the ground as large facets of slightly different shades.</summary>
    public static void LayGround(this Landscape land)
    {
        var area = SitePlan.Reach.Grown(GroundMargin);
        for (int column = 0; column * FacetSize < area.Width; column++)
        {
            for (int row = 0; row * FacetSize < area.Height; row++)
            {
                Facet(Corner(column, row), Corner(column + 1, row), Corner(column, row + 1));
                Facet(Corner(column + 1, row + 1), Corner(column + 1, row), Corner(column, row + 1));
            }
        }

        // Neighbouring facets each work out their shared corners, so the jitter depends only on
        // the grid position; a draw from land.Chance would differ each time and tear gaps. Noise
        // from 0 to 1 moves a corner by at most 0.55 * 26 = 14.3 units, so corners keep their
        // order.
        Vector3 Corner(int column, int row)
        {
            var jitter = new Vector2(Maths.Noise(column, row), Maths.Noise(row + 99, column)) * 0.55f;
            return SitePlan.FromView(area.Min + (new Vector2(column, row) + jitter) * FacetSize) with { Y = RoadSurface.GroundY };
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            // The drift gives up to 0.6, alike for neighbours, and the draw up to 0.4 for each
            // facet, so the blend stays within 0 to 1.
            float shade = 0.6f * Drift(a, 70) + land.Chance.Range(0, 0.4f);
            land.Flat.FaceToward(Vector3.UnitY, Color.Lerp(land.Theme.Ground, land.Theme.GroundShade, shade), a, b, c);
        }
    }

    /// <summary>Fills all the free ground: woods where the land is rich, and undergrowth between them.</summary>
    public static void Overgrow(this Landscape land)
    {
        const float Pitch = 12;
        var area = SitePlan.Reach.Grown(Pitch);
        for (float across = area.X; across < area.Max.X; across += Pitch)
        {
            for (float up = area.Y; up < area.Max.Y; up += Pitch)
            {
                var at = SitePlan.FromView(new(across + land.Chance.Range(-5, 5), up + land.Chance.Range(-5, 5)));
                bool wooded = Drift(at, 55) < land.Theme.Woodland;
                // One roll decides both attempts. In a wood, 0.58 tries a tree and falls back to
                // undergrowth if the tree is refused, while 0.3 leaves the spot bare after a
                // refusal. In the open, 0.3 tries nothing.
                float roll = land.Chance.Range(0, 1);
                if (roll < (wooded ? 0.62f : 0.07f) && land.TryPlant(at, land.Theme.WildTrees))
                    land.Flat.Blob(at with { Y = PatchY }, new(land.Chance.Range(7, 11)), land.Theme.WoodFloor, 7);
                else if (roll > 0.55f)
                    land.TryPut(
                        land.Chance.Pick(land.Theme.Undergrowth), at, land.Chance.Range(0, 360), land.Chance.Range(0.8f, 1.3f));
            }
        }
    }

    public static void Lawn(this Landscape land, Rect area, Color? color = null) =>
        land.Flat.RoundedPatch(area, RoadSurface.LawnY, 6, color ?? land.Theme.Lawn);

    /// <summary>
    /// Claims the oval without asking whether it is free, so the caller must pick the spot. The
    /// bank is a wider oval under the water, of which only the rim shows.
    /// </summary>
    public static void Lake(this Landscape land, Vector3 centre, Vector2 radii, Color bank)
    {
        const int Sides = 22;
        land.Flat.Blob(centre with { Y = DeepY }, radii * 0.72f, Palette.Water.Darker(0.1f), Sides);
        land.Flat.Blob(centre with { Y = WaterY }, radii, Palette.Water, Sides);
        land.Flat.Blob(centre with { Y = BankY }, radii + new Vector2(2.5f), bank, Sides);
        land.Use.Take(centre, radii + new Vector2(2));
        land.Enliven(root => root.AddGlints(centre, radii));
    }

    public static void River(this Landscape land, Spline course, float width, Color bank)
    {
        land.Flat.Ribbon(course, width * 0.55f, Palette.Water.Darker(0.1f), new(0, DeepY));
        land.Flat.Ribbon(course, width, Palette.Water, new(0, WaterY));
        land.Flat.Ribbon(course, width + 4, bank, new(0, BankY));
        // The bank shows 2 units on either side but only the inner one is claimed, so plants can
        // come up to its edge.
        land.Use.Take(course, width + 2);
    }

    /// <summary>A field with rows along x, unless something stands there already.</summary>
    public static bool TryField(this Landscape land, Rect area, Color soil, Color crop)
    {
        const float RowPitch = 5;
        var centre = SitePlan.P(area.Centre.X, area.Centre.Y);
        if (!Landscape.InReach(centre, area.Width) || !land.Use.IsFree(area))
            return false;
        // IsFree also counts map squares that an edge only touches. Claiming a unit less on each
        // side lets another field start right where this one ends.
        land.Use.Take(area.Grown(-1));
        land.Flat.RoundedPatch(area, FieldY, 2, soil);
        // A field 40 deep gets 40 / 5 - 1 = 7 rows, at -15 to 15 from its centre, with 5 units
        // left at each end. Below a depth of 10 there are none.
        int rows = (int)(area.Height / RowPitch) - 1;
        land.Draw(centre, b =>
        {
            for (int row = 0; row < rows; row++)
                b.Taper(new(0, 0, (row - (rows - 1) / 2f) * RowPitch), new(area.Width - 6, 3), new(area.Width - 7, 1.6f), 0.9f, crop);
        });
        return true;
    }

    /// <summary>The plots of a patchwork that covers an area, with a gap between neighbours.</summary>
    public static IEnumerable<Rect> Plots(Rect area, Vector2 size, float gap)
    {
        // Only whole plots are returned: a width of 100 with plots of 30 and gaps of 5 gives
        // starts at 0, 35 and 70.
        for (float x = area.X; x + size.X <= area.Max.X; x += size.X + gap)
        {
            for (float z = area.Y; z + size.Y <= area.Max.Y; z += size.Y + gap)
                yield return new Rect(x, z, size.X, size.Y);
        }
    }

    /// <summary>A value between 0 and 1 that changes smoothly over about a wavelength.</summary>
    private static float Drift(Vector3 point, float wavelength)
    {
        float x = point.X / wavelength, z = point.Z / wavelength;
        // Floor keeps the fractions within 0 to 1 left of zero too: -0.3 gives column -1 and
        // fraction 0.7, where a plain cast would give 0 and -0.3. The result blends the noise at
        // the four surrounding grid points.
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(z);
        return Maths.Lerp(Along(row), Along(row + 1), z - row);

        float Along(int line) => Maths.Lerp(Maths.Noise(column, line), Maths.Noise(column + 1, line), x - column);
    }
}

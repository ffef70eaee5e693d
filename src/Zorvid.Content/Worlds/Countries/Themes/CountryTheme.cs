using static Zorvid.Content.SitePlan;

namespace Zorvid.Content;

/// <summary>
/// What makes a country look like itself. The four share one street plan, and fill it with their own colours and models.
/// </summary>
public abstract class CountryTheme
{
    /// <summary>
    /// Beside the waiting lines, on the first screen; a slim tower hides only the far corner of the wash's apron from here.
    /// </summary>
    public static readonly Vector3 TowerSpot = P(12, 106);

    /// <summary>Behind the truck wash, where the tallest landform rises.</summary>
    protected static readonly Vector3 BackdropSpot = P(96, -90);

    /// <summary>Places for more landforms, all behind the site or far from it, with a scale for each.</summary>
    private static readonly (Vector3 At, float Scale)[] Heights =
    [
        (P(250, -72), 1), (P(382, 110), 1), (P(385, 222), 0.9f), (P(345, -20), 0.8f), (P(455, 25), 1.1f),
        (P(160, -270), 1.1f), (P(268, -255), 0.8f), (P(-290, 262), 0.8f), (P(10, 520), 0.9f), (P(-78, -80), 0.7f),
    ];

    public abstract Country Country { get; }

    public abstract Color Ground { get; }

    public abstract Color GroundShade { get; }

    /// <summary>The ground under wild trees.</summary>
    public abstract Color WoodFloor { get; }

    public abstract Color Lawn { get; }

    public abstract Color HillTop { get; }

    public abstract Color HillSide { get; }

    public abstract Color Paving { get; }

    /// <summary>The stone of the tunnels' portals.</summary>
    public abstract Color Masonry { get; }

    public virtual Color Hedge => Palette.Hedge;

    public virtual Color Shrub => Hedge;

    public abstract Color[] Flowers { get; }

    /// <summary>Roughly the share of the wild land that is wooded.</summary>
    public abstract float Woodland { get; }

    /// <summary>The trees of streets and gardens; the first lines the forecourt.</summary>
    public abstract Mesh[] Trees { get; }

    public virtual Mesh[] WildTrees => Trees;

    public abstract Mesh[] Undergrowth { get; }

    public abstract Mesh[] Houses { get; }

    public virtual Mesh Lamp => StreetModels.Lamp;

    /// <summary>The café of the back garden.</summary>
    public abstract Mesh Kiosk { get; }

    /// <summary>The centrepiece of the back garden.</summary>
    public virtual Mesh Ornament => StreetModels.Fountain;

    /// <summary>A small thing that is repeated along the forecourt.</summary>
    public abstract Mesh Trinket { get; }

    public static CountryTheme Create(Country country) => country switch
    {
        Country.Usa => new UsaTheme(),
        Country.Uk => new UkTheme(),
        Country.Canada => new CanadaTheme(),
        _ => new JapanTheme(),
    };

    public abstract void AddLandmarks(Landscape land);

    /// <summary>Runs once the town stands, on the ground that it left.</summary>
    public virtual void AddFarmland(Landscape land)
    {
    }

    /// <summary>Whether a street crosses a bridge here, and so has no room for lamps and parked cars.</summary>
    public virtual bool IsBridged(Vector3 point) => false;

    /// <summary>Raises a landform, which takes the round of ground under it and is wooded up to a height.</summary>
    protected static void Raise(Landscape land, Mesh landform, Vector3 at, float scale = 1, float treeLine = 0)
    {
        land.Use.Take(at, new Vector2(landform.Max.X - landform.Min.X, landform.Max.Z - landform.Min.Z) * (0.45f * scale));
        land.Draw(at, b => b.Add(landform), 0, scale);
        var corners = landform.Vertices;
        for (int i = 0; i < corners.Length; i += 3)
        {
            var foot = (corners[i].Position + corners[i + 1].Position + corners[i + 2].Position) / 3 * scale;
            if (foot.Y < treeLine && land.Chance.Int(0, 5) < 2)
                land.Draw(
                    at + foot - Vector3.UnitY, b => b.Add(land.Chance.Pick(land.Theme.WildTrees)), i * 7,
                    land.Chance.Range(0.7f, 1));
        }
    }

    /// <summary>Raises the far landforms, each made from a seed and about 45 in radius.</summary>
    protected static void RaiseHeights(Landscape land, Func<int, Mesh> landform, float treeLine = 0)
    {
        foreach (var (at, scale) in Heights)
            Raise(land, landform(land.Chance.Int(0, 1000)), at, scale, treeLine);
    }

    /// <summary>
    /// Builds the rows that back the site. Shops stand off behind a line of trees, and plain houses back the truck wash, so that
    /// neither is taken for one of the player's businesses.
    /// </summary>
    protected static void BuildHighStreets(Landscape land, Mesh[] shops)
    {
        const float ShopFrontX = ExitRoadX + 34;
        land.Footpath(10, P(ShopFrontX - 5, 26), P(ShopFrontX - 5, BypassZ - 6));
        land.Row(shops, P(ShopFrontX + 2, 28), P(ShopFrontX + 2, BypassZ - 24), land.Theme.Paving);
        land.Lawn(Rect.Between(ExitRoadX, 26, ShopFrontX, BypassZ));
        for (float z = 40; z < BypassZ - 16; z += 19)
            land.Put(land.Theme.Trees[0], P(ExitRoadX + 16, z), z * 7, 0.75f);

        float behindTrucks = TruckWashLot.Y - 9;
        land.Row(land.Theme.Houses, P(-16, behindTrucks), P(164, behindTrucks));
        land.Row(shops, P(186, 30), P(252, 30));
        land.Row(shops, P(190, 243), P(304, 243));
    }
}

/*
 * Supplies Canada's colours and models to the shared street plan, and places its lakes, cabins and
 * mountains. CountryTheme.Create makes an instance, whose initialisers build the meshes once; the
 * planner then reads them and calls AddLandmarks. That method works from the tower and the main
 * lake outwards, then leaves mountains and shopping streets to the helpers of the base class.
 * Models are picked from Trees and Houses by index, so the order of those arrays is part of the
 * design.
 */
using static Zorvid.Content.SitePlan;

namespace Zorvid.Content;

/// <summary>The first snow of autumn: red maples, pines and log cabins by a lake under the mountains.</summary>
public sealed class CanadaTheme : CountryTheme
{
    /// <summary>
    /// Static, so that the initialisers of the instance's properties can use it. The maples,
    /// bushes, flowers and falling leaves all draw on it, so a change here recolours them together.
    /// </summary>
    private static readonly Color[] Autumn = [Color.Hex(0xE8402F), Color.Hex(0xFF7A29), Color.Hex(0xFFB52E)];

    public override Country Country => Country.Canada;
    public override Color Ground => CanadaModels.Snow;
    public override Color GroundShade => Color.Hex(0xD3E2F5);
    public override Color WoodFloor => Color.Hex(0xCFDDF0);
    public override Color Lawn => Color.Hex(0xEEF4FD);
    public override Color HillTop => CanadaModels.Snow;
    public override Color HillSide => Color.Hex(0x9AA6C0);
    public override Color Paving => Color.Hex(0xB9BFD0);
    public override Color Masonry => Color.Hex(0x8D93A6);
    public override Color Hedge => Color.Hex(0x2F8562);
    public override Color Shrub => Color.Hex(0xE2552F);
    public override Color[] Flowers => Autumn;
    public override float Woodland => 0.55f;

    /// <summary>
    /// Set by an initialiser, not computed with =&gt;, so the meshes are built once per theme and
    /// not at each read. The first tree lines the forecourt and stands on the islet with the
    /// second.
    /// </summary>
    public override Mesh[] Trees { get; } =
    [
        CanadaModels.Maple(Autumn[0]),
        Mesh.Build(b => b.Pine(Vector3.Zero, 1, tip: CanadaModels.Snow)),
        CanadaModels.Maple(Autumn[1]),
        Mesh.Build(b => b.Pine(Vector3.Zero, 1.2f, Color.Hex(0x1C6E55), CanadaModels.Snow)),
        Mesh.Build(b => b.Pine(Vector3.Zero, 0.9f)),
    ];

    public override Mesh[] Undergrowth { get; } =
    [
        Landforms.Rock(3, Color.Hex(0x8E99B3), CanadaModels.Snow), Mesh.Build(b => b.Bush(Vector3.Zero, 2, Autumn[0])),
        Landforms.Flowers(Autumn[1]), Landforms.Tuft(Color.Hex(0xD6A35C)),
    ];

    public override Mesh[] Houses { get; } =
    [
        CanadaModels.Cabin(18, 1, CanadaModels.Snow),
        CanadaModels.Cabin(24, 2, Palette.Red),
        CanadaModels.Cabin(18, 1, Color.Hex(0x2B7F62)),
        CanadaModels.Cabin(23, 1, Palette.Red), CanadaModels.Cabin(18, 2, CanadaModels.Snow),
    ];

    public override Mesh Kiosk { get; } = Architecture.Shop("COCOA", Palette.Wood, Palette.Red, deck: CanadaModels.Snow);
    public override Mesh Ornament { get; } = CanadaModels.Snowman(1.9f);
    public override Mesh Trinket { get; } = CanadaModels.Snowman(0.9f);

    public override void AddLandmarks(Landscape land)
    {
        land.Put(CanadaModels.Lookout(), TowerSpot);
        var lake = P(-40, 266);
        var shore = Color.Hex(0xBFE6FA);
        land.Lake(lake, new(44, 27), shore);
        land.Lake(P(420, 290), new(40, 30), shore);
        land.Lake(P(-18, -116), new(36, 18), shore);
        // The canoe below drifts round this same point, lake + P(-8, 0), so the islet and its
        // course must move together.
        land.Put(CanadaModels.Islet(Trees[0], Trees[1]), lake + P(-8, 0));
        var cabin = P(22, 254);
        land.Put(Houses[3], cabin, -90);
        land.Put(Houses[2], P(-72, 322));
        land.Put(CanadaModels.Pier(), P(2, 260), -90);
        land.Put(CanadaModels.Moose(), P(-4, 300), 35);
        land.Put(CanadaModels.Moose(), P(128, 54), -120);
        land.Put(CanadaModels.Rink(), P(20, 326));
        var canoe = StreetModels.Boat(Palette.Red);
        land.Enliven(root =>
        {
            root.AddDrifter(canoe, lake + P(-8, 0), new(22, 17), 52);
            root.AddDrifter(StreetModels.People[0], P(20, 326), new(13, 6), 9);
            root.AddDrifter(StreetModels.People[4], P(22, 326), new(7, 3.5f), 7);
            // The offset to the chimney is in the land's axes and does not follow the cabin's yaw
            // of -90. Turning the cabin means working it out again.
            root.AddParticles(
                "Smoke", Effects.Steam with { Rate = 3, Lifetime = 3, Area = default, StartSize = 2 },
                cabin + new Vector3(2, 15, 6), true);
            root.AddLeafFall(P(-30, 250), Autumn);
            root.AddLeafFall(P(60, 190), Autumn);
        });

        // The tree line is compared with heights after scaling, so at 1.1 trees stop at about 12.7
        // on the unscaled mountain.
        Raise(land, CanadaModels.Mountain(4), BackdropSpot, 1.1f, treeLine: 14);
        // With the tree line left at 0, no trees grow on slopes above the ground.
        Raise(land, CanadaModels.Mountain(9), P(36, -80), 0.7f);
        // Passes the method itself, so that each height gets a mountain from its own random seed.
        RaiseHeights(land, CanadaModels.Mountain, treeLine: 14);
        BuildHighStreets(land,
        [
            Houses[1], Architecture.Shop("SYRUP", Palette.Cream, Palette.Orange, deck: CanadaModels.Snow), Houses[2],
            Architecture.Shop("SKI", Color.Hex(0xB9483A), Palette.Navy, 2, CanadaModels.Snow), Houses[4],
        ]);
    }
}

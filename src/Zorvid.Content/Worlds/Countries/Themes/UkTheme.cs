/*
 * Dresses the shared street plan as an English town, with a river winding through it. The river's
 * course, the street bridges and IsBridged depend on one another: the bridges must lie on the
 * course, and IsBridged keeps lamps and parked cars off them. AddLandmarks places the river, the
 * bridges and three hills, one with a castle on top. AddFarmland follows once the town stands, and
 * shares what ground is left between sheep and hedged crops.
 */
using static Zorvid.Content.SitePlan;

namespace Zorvid.Content;

/// <summary>A market town on a river: brick terraces, a clock tower and hedged fields.</summary>
public sealed class UkTheme : CountryTheme
{
    private const float RiverWidth = 17;
    /// <summary>
    /// The z of the river's reach behind the site. The footbridge, boat and glints follow it, but
    /// the footpaths that meet the bridge have their own numbers and must be moved by hand.
    /// </summary>
    private const float ReachZ = 248;

    private static readonly Spline RiverCourse = Spline.Through(
        26, P(-470, 310), P(-112, 310), P(-78, ReachZ), P(44, ReachZ), P(44, 470), P(-70, 490), P(-70, 720));

    /// <summary>Where the town's streets cross the river, and the yaw of each.</summary>
    private static readonly (Vector3 At, float Yaw)[] StreetBridges = [(P(-192, 310), 0), (P(44, 372), 90), (P(44, 432), 90)];

    public override Country Country => Country.Uk;
    public override Color Ground => Color.Hex(0x55B04E);
    public override Color GroundShade => Color.Hex(0x3C9646);
    public override Color WoodFloor => Color.Hex(0x388E44);
    public override Color Lawn => Color.Hex(0x5DBB50);
    public override Color HillTop => Color.Hex(0x63BD52);
    public override Color HillSide => Color.Hex(0x479F48);
    public override Color Paving => Color.Hex(0xD3D2D0);
    public override Color Masonry => Palette.Brick;
    public override Color Hedge => Color.Hex(0x237A3E);
    public override Color[] Flowers { get; } = [Palette.Red, Palette.White, Color.Hex(0xA98BFF)];
    public override float Woodland => 0.38f;

    public override Mesh[] Trees { get; } =
        [.. new uint[] { 0x7CCB45, 0x2F9648, 0x49AE45 }
            .Select(leaves => Mesh.Build(b => b.Tree(Vector3.Zero, 1.1f, Color.Hex(leaves))))];

    public override Mesh[] Undergrowth { get; } =
    [
        Mesh.Build(b => b.Bush(Vector3.Zero, 2.4f, Color.Hex(0x2B8743))),
        Landforms.Flowers(Palette.White),
        Landforms.Flowers(Palette.Yellow),
        Landforms.Tuft(Color.Hex(0x7CCB55)),
    ];

    public override Mesh[] Houses { get; } =
    [
        UkModels.Terrace(Palette.Brick, 3), UkModels.Cottage(), UkModels.Terrace(Color.Hex(0xAE4A3C), 2),
        UkModels.Terrace(Color.Hex(0xD9925C), 3),
    ];

    public override Mesh Lamp { get; } = UkModels.GasLamp();
    public override Mesh Kiosk { get; } = Architecture.Shop("TEA ROOM", Palette.Cream, Color.Hex(0x1E8F6B));
    public override Mesh Trinket { get; } = UkModels.PhoneBox();

    /// <summary>
    /// A bridge is 34 long, so a radius of 26 clears its half-length of 17 and another 9 of street
    /// beyond each end.
    /// </summary>
    public override bool IsBridged(Vector3 point) => StreetBridges.Any(bridge => Vector3.Distance(bridge.At, point) < 26);

    public override void AddLandmarks(Landscape land)
    {
        land.Put(UkModels.ClockTower(), TowerSpot);
        land.River(RiverCourse, RiverWidth, Color.Hex(0xC9C2AE));
        foreach (var (at, yaw) in StreetBridges)
            land.Put(UkModels.StoneBridge(19, Palette.Asphalt), at, yaw);
        // Spans z 233 to 267, so the two footpaths below, which stop at 264 and 235, run a little
        // way under its ends.
        land.Put(UkModels.StoneBridge(9, Paving), P(-4, ReachZ + 2));
        land.Footpath(9, P(-4, 264), P(-4, 300));
        land.Footpath(9, P(-4, 230), P(-4, 235));
        land.Row(Houses, P(-76, 294), P(-32, 294));
        land.Put(UkModels.Cottage(), P(16, 285));
        land.Footpath(9, P(-80, 366), P(-80, 300), P(24, 300), P(24, 366));
        land.Put(Trinket, P(-14, 266));
        land.Put(Trinket, TowerSpot + P(-9, 9));
        var boat = StreetModels.Boat(Palette.Red);
        land.Enliven(root =>
        {
            root.AddDrifter(boat, P(-38, ReachZ), new(18, 3), 46);
            root.AddGlints(P(-20, ReachZ), new(60, 8));
            root.AddWalker(P(-68, 300), P(12, 300), 5);
        });

        Raise(land, Down(5), BackdropSpot, 1.1f, treeLine: 7);
        // The hill is 15 high before scaling, so about 16.5 here; a base at 16 beds the castle
        // slightly into it. The lower tree line of 7 keeps the woods well beneath the walls.
        land.Draw(BackdropSpot + Vector3.UnitY * 16, b => b.Add(UkModels.Castle()));
        // These two repeat places and scales from the base class's list of heights, as this theme
        // does not call RaiseHeights. They rise to about 13.5 and 12, below the tree line, so
        // trees can grow right to the top.
        Raise(land, Down(2), P(385, 222), 0.9f, treeLine: 14);
        Raise(land, Down(8), P(-290, 262), 0.8f, treeLine: 14);
        var mill = P(22, -80);
        land.Put(UkModels.Windmill(), mill);
        var sails = StreetModels.Sails(4, 14, 3.6f, Palette.Cream);
        land.Enliven(root => root.AddSpinner(sails, mill + new Vector3(0, 21, 7), 28));
        BuildHighStreets(land,
        [
            Houses[0], Architecture.Shop("CHIPS", Palette.Cream, Palette.Blue, 2), Houses[2],
            Architecture.Shop("PUB", Palette.Brick, Color.Hex(0x1E6F4B), 2), Houses[3],
        ]);
    }

    public override void AddFarmland(Landscape land)
    {
        Color[] crops = [Color.Hex(0xF2CE52), Color.Hex(0x8FD14F), Color.Hex(0xF7E36B), Color.Hex(0xA98BE8)];
        var sheep = Mesh.Build(b => b.Beast(Palette.White, Palette.Charcoal, legs: 0.8f));
        foreach (var plot in Countryside.Plots(Rect.Between(-420, -340, 580, 620), new(38, 30), 5))
        {
            // The crop depends on position alone, not on chance. Adding 1000 keeps the index from
            // going negative: the corner at -420, -340 gives 240, then 34, then 2, the third crop.
            // Widening the area far enough would need a larger number.
            var crop = crops[(int)(plot.X + plot.Y + 1000) / 7 % crops.Length];
            var centre = P(plot.Centre.X, plot.Centre.Y);
            if (land.Chance.Int(0, 5) < 2)
            {
                for (int i = 0; i < 2; i++)
                    land.TryPut(sheep, centre + P(land.Chance.Range(-14, 14), land.Chance.Range(-12, 12)), land.Chance.Range(0, 360));
            }
            else if (land.TryField(plot, crop.Darker(0.25f), crop))
            {
                // Hedges are drawn only where the field found room, and on two sides only, -z and
                // +x, so neighbouring fields have one hedge between them and not two.
                land.Draw(centre, b =>
                {
                    b.Hedge(P(0, -plot.Height / 2 - 2), new(plot.Width + 5, 3.4f), 3.2f, Hedge);
                    b.Hedge(P(plot.Width / 2 + 2, 0), new(3.4f, plot.Height + 5), 3, Hedge);
                });
            }
        }
    }

    private Mesh Down(int seed) =>
        Landforms.Massif(seed, 10, 0.14f, 1.2f, new(45, 0, HillSide), new(35, 8, Lawn), new(22, 15, HillTop));
}

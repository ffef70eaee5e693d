/*
 * Gives the shared street plan its Japanese colours and models, and lays out a temple garden
 * behind the site. Meshes are built once, when the theme is created. AddLandmarks sets the pond,
 * paths, gates and moving things by hand, then raises the hills and fills the shopping streets.
 * AddFarmland runs later and tries for rice-coloured fields on the ground that is still free.
 */
using static Zorvid.Content.SitePlan;

namespace Zorvid.Content;

/// <summary>Blossom time: a temple garden and neon streets under a snow-capped cone.</summary>
public sealed class JapanTheme : CountryTheme
{
    private static readonly Color[] Blossom = [Color.Hex(0xFFA9CB), Color.Hex(0xFFCADF), Color.Hex(0xFF8DBA)];

    private readonly Mesh[] neonBlocks =
    [
        JapanModels.NeonBlock("RAMEN", 4, Color.Hex(0x4B4A8C), Palette.Pink),
        JapanModels.NeonBlock("GAME", 3, Color.Hex(0xE9E6F5), Palette.Violet),
        JapanModels.NeonBlock("SUSHI", 5, Color.Hex(0x35507F), Color.Hex(0x2FE8E0)),
        JapanModels.NeonBlock("HOTEL", 4, Color.Hex(0x6B4A8F), Palette.Yellow),
    ];

    public override Country Country => Country.Japan;
    public override Color Ground => Color.Hex(0xABE07C);
    public override Color GroundShade => Color.Hex(0x8CD06E);
    public override Color WoodFloor => Color.Hex(0x86C96C);
    public override Color Lawn => Color.Hex(0xA3E07A);
    public override Color HillTop => Color.Hex(0x97D873);
    public override Color HillSide => Color.Hex(0x6FBC68);
    public override Color Paving => Color.Hex(0xEDE9E4);
    public override Color Masonry => Color.Hex(0xCFCFD4);
    public override Color Shrub => Color.Hex(0xF287B8);
    public override Color[] Flowers { get; } = [Palette.Pink, Palette.White, Color.Hex(0xC79BFF)];
    public override float Woodland => 0.45f;

    /// <summary>
    /// The blossom trees come first and the pine last; the avenue in AddLandmarks relies on this
    /// when it takes only the first Blossom.Length trees.
    /// </summary>
    public override Mesh[] Trees { get; } =
        [.. Blossom.Select(petals => Mesh.Build(b => b.Tree(Vector3.Zero, 1.1f, petals))), JapanModels.CloudPine()];

    public override Mesh[] Undergrowth { get; } =
    [
        Landforms.Rock(5, Color.Hex(0xBFC0C8)),
        Mesh.Build(b => b.Bush(Vector3.Zero, 2.2f, Color.Hex(0x4DB060))),
        Landforms.Flowers(Blossom[1]),
        Mesh.Build(b => b.Bush(Vector3.Zero, 1.8f, Color.Hex(0xF06BAA))),
    ];

    public override Mesh[] Houses { get; } =
    [
        JapanModels.House(2, Color.Hex(0x566487)),
        JapanModels.House(1, Color.Hex(0x3F8C8A)),
        JapanModels.NeonBlock("MANGA", 3, Palette.White, Palette.Red),
        JapanModels.House(1, Color.Hex(0x566487)), JapanModels.House(2, Color.Hex(0x8A5560)),
    ];

    public override Mesh Lamp { get; } = JapanModels.PaperLantern();
    public override Mesh Kiosk { get; } = JapanModels.NeonBlock("BOBA", 2, Color.Hex(0x4B4A8C), Color.Hex(0x2FE8E0));
    public override Mesh Ornament { get; } = JapanModels.Gate(0.75f);
    public override Mesh Trinket { get; } = JapanModels.StoneLantern();

    public override void AddLandmarks(Landscape land)
    {
        land.Put(JapanModels.Pagoda(), TowerSpot);
        var pond = P(-50, 268);
        land.Lake(pond, new(29, 14), Masonry);
        land.Put(Mesh.Build(b => b.LilyPads(6)), pond + P(19, 0));
        land.Footpath(6, P(0, 296), P(-44, 296), P(-44, 240), P(0, 240));
        // Carries the footpath at x -44 over the pond, since -50 + 6 = -44. It is as wide as the
        // path, 6, and its length of 34 lies along z.
        land.Put(Mesh.Build(b => b.ArchBridge(34, 6, 4.5f, JapanModels.Vermilion, Palette.Wood)), pond + P(6, 0));
        land.Footpath(20, P(0, 230), P(0, 366));
        land.Put(JapanModels.Gate(1.3f), P(0, 254));
        // Runs for z 246, 278, 310 and 342. The path is 20 wide, so lanterns at 12.5 stand 2.5
        // outside its edges, and the trees fall halfway between them, 16 further on.
        for (float z = 246; z < 350; z += 32)
        {
            foreach (float side in (float[])[-1, 1])
            {
                land.Put(Trinket, P(12.5f * side, z));
                land.TryPlant(P(22 * side, z + 16), Trees[..Blossom.Length]);
            }
        }
        land.Put(JapanModels.Gate(1), P(0, 326));
        land.Put(JapanModels.RockGarden(), P(48, 262));
        var koi = JapanModels.Koi();
        land.Enliven(root =>
        {
            // Both koi share one mesh and circle on the far side of the pond's centre from the
            // bridge.
            root.AddDrifter(koi, pond + P(-12, 0), new(8, 5), 14);
            root.AddDrifter(koi, pond + P(-8, 1), new(5, 7), 11);
            root.AddWalker(P(-3, 238), P(-3, 350), 6);
            root.AddLeafFall(P(-30, 260), Blossom);
            root.AddLeafFall(P(60, 190), Blossom);
            root.AddLeafFall(P(100, 95), Blossom);
        });

        Raise(land, JapanModels.SnowCone(), BackdropSpot + P(0, -12));
        // Hill reaches 31 before scaling. A height at scale 1.1 comes to about 34 and keeps a bare
        // top, while one at 0.7 comes to about 22 and is wooded all over.
        RaiseHeights(land, Hill, treeLine: 26);
        // Adds a plain house to the four neon blocks, so the streets draw on five buildings.
        BuildHighStreets(land, [.. neonBlocks, Houses[0]]);
    }

    public override void AddFarmland(Landscape land)
    {
        foreach (var plot in Countryside.Plots(Rect.Between(-420, -340, 580, 620), new(38, 30), 4))
        {
            // The draw comes before the attempt, so a plot uses one random number whether or not a
            // field fits there.
            if (land.Chance.Int(0, 5) < 2)
                land.TryField(plot, Color.Hex(0x8FD6DC), Color.Hex(0x63C257));
        }
    }

    /// <summary>
    /// Each ring gives a radius, a height and a colour, from the foot at 42 to a peak at radius 0.
    /// It reads the theme's own hill colours, so it is an instance method.
    /// </summary>
    private Mesh Hill(int seed) => Landforms.Massif(
        seed, 9, 0.2f, 2, new(42, 0, HillSide), new(28, 15, HillSide.Lighter(0.1f)), new(14, 27, HillTop), new(0, 31, HillTop));
}

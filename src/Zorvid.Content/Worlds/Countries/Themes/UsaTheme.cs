/*
 * Gives the USA its colours, plants, houses and signs, and furnishes its landscape with desert
 * landmarks. The plain colours are worked out at each read, while the meshes and the flower
 * colours are made once, with the theme object, and then shared by whatever reads them.
 * AddLandmarks does the placing: it puts ready meshes on the land and calls Diner and Oasis for
 * groups whose parts are laid out around one spot. Points come from P, which takes x and z.
 */
using static Zorvid.Content.SitePlan;

namespace Zorvid.Content;

/// <summary>A desert highway stop: sand, watered lawns and palms under red mesas.</summary>
public sealed class UsaTheme : CountryTheme
{
    public override Country Country => Country.Usa;
    public override Color Ground => Color.Hex(0xF9DC9C);
    public override Color GroundShade => Color.Hex(0xF0C27C);
    public override Color WoodFloor => Color.Hex(0xEDBB76);
    public override Color Lawn => Color.Hex(0x8FD45E);
    public override Color HillTop => Color.Hex(0xF0A868);
    public override Color HillSide => Color.Hex(0xDE7A48);
    public override Color Paving => Color.Hex(0xF3E6D0);
    public override Color Masonry => Color.Hex(0xE8D2B0);
    public override Color[] Flowers { get; } = [Palette.Red, Palette.Yellow, Palette.White];
    public override float Woodland => 0.33f;
    public override Mesh[] Trees { get; } = [Mesh.Build(b => b.Palm(Vector3.Zero)), Mesh.Build(b => b.Palm(Vector3.Zero, 1.2f, 70))];
    public override Mesh[] WildTrees { get; } = [UsaModels.Cactus(11), UsaModels.Cactus(8), Mesh.Build(b => b.Palm(Vector3.Zero))];

    public override Mesh[] Undergrowth { get; } =
    [
        Landforms.Rock(1, Color.Hex(0xD9784A)), Landforms.Rock(2, Color.Hex(0xE39A62)), Landforms.Tuft(Color.Hex(0xA9B953)),
        Mesh.Build(b => b.Bush(Vector3.Zero, 2, Color.Hex(0x8DB85C))),
    ];

    public override Mesh[] Houses { get; } =
    [
        UsaModels.Bungalow(Color.Hex(0xFFD9DC), Color.Hex(0xE0694A)), UsaModels.Bungalow(Color.Hex(0xC9F0EA), Color.Hex(0x5F7FB8)),
        UsaModels.Villa(Palette.White),
        UsaModels.Bungalow(Color.Hex(0xFFF0B0), Color.Hex(0x3FAFA6)),
        UsaModels.Villa(Color.Hex(0xFFDDB5)),
    ];

    public override Mesh Kiosk { get; } = Architecture.Shop("DONUTS", Color.Hex(0xFFE3EE), Palette.Pink, deck: Color.Hex(0xF7C6DA));
    public override Mesh Trinket { get; } = UsaModels.Hydrant();

    public override void AddLandmarks(Landscape land)
    {
        land.Put(UsaModels.WaterTower(), TowerSpot);
        Diner(land, P(-2, 253));
        land.Put(UsaModels.Billboard("SHINE!", Palette.Violet), P(-68, 254));
        land.Put(UsaModels.Billboard("FOAM", Palette.Teal), P(136, 56));
        land.Put(UsaModels.Billboard("WASH ME", Palette.Orange), P(-106, 84), -90);
        land.Put(UsaModels.Billboard("HOT WAX", Palette.Red), P(322, 170));
        Oasis(land, P(-84, 298), new(24, 19));
        Oasis(land, P(-18, -116), new(26, 16));

        Raise(land, UsaModels.Mesa(7), BackdropSpot);
        Raise(land, UsaModels.Mesa(3), P(26, -74), 0.55f);
        // Passes the Mesa method itself, not a finished mesh as the two calls above do, so the
        // callee chooses the argument for the mesas it wants.
        RaiseHeights(land, UsaModels.Mesa);
        var pump = P(-20, 322);
        land.Put(UsaModels.WindPump(), pump);
        var wheel = StreetModels.Sails(10, 6, 1.5f, Palette.White);
        // The sails stay a mesh of their own instead of being put on the land with the pump,
        // because they have to turn. Their hub is 22 above the pump's foot and 2 along z, at z
        // 324, so moving the pump takes them along.
        land.Enliven(root => root.AddSpinner(wheel, pump + new Vector3(0, 22, 2), 70));
        BuildHighStreets(land,
        [
            Architecture.Shop("MOTEL", Color.Hex(0xBDEFE6), Palette.Teal, 2),
            Architecture.Shop("TACOS", Color.Hex(0xFFE2A0), Palette.Orange),
            Architecture.Shop("SURF", Palette.White, Palette.Sky), Architecture.Shop("BOWL", Color.Hex(0xE3D5FF), Palette.Violet, 2),
            Architecture.Shop("PIZZA", Palette.Cream, Palette.Red),
        ]);
    }

    private void Diner(Landscape land, Vector3 spot)
    {
        // One rectangle is both paved and entered in the land's use, so a new size here changes
        // the two together.
        var terrace = LandUse.Around(spot + P(0, 6), new(76, 38));
        land.Flat.RoundedPatch(terrace, RoadSurface.PavementY, 6, Paving);
        land.Use.Take(terrace);
        land.Put(UsaModels.Diner(), spot);
        land.Put(UsaModels.DinerSign(), spot + P(-32, 0));
        land.CarPark(spot + P(0, 26), 8, 0);
        // The last point mixes a relative x with a fixed z. For the spot (-2, 253) the drive runs
        // from (24, 288) to (42, 288) and then straight along z to (42, 372), so moving the diner
        // changes the length of that leg.
        land.Drive(spot + P(26, 35), spot + P(44, 35), P(spot.X + 44, 372));
        land.Draw(spot + P(30, 6), b => b.CafeTable(Vector3.Zero, Palette.Red));
        land.Put(StreetModels.People[4], spot + P(-6, 14));
        land.Put(StreetModels.People[6], spot + P(10, 15), 40);
    }

    private void Oasis(Landscape land, Vector3 centre, Vector2 radii)
    {
        land.Lake(centre, radii, Palette.Cream);
        // The lawn reaches 13 beyond the lake on each axis: a lake of 24 by 19 gets a lawn of 37
        // by 32.
        land.Flat.Blob(centre with { Y = RoadSurface.LawnY }, radii + new Vector2(13), Lawn, 22);
        // Steps of 0.7 radians give nine planting points, from 0 to 5.6, since 6.3 is already past
        // a full turn of about 6.283. They lie 10 outside the water, which keeps them 3 within the
        // lawn's radii.
        for (float angle = 0; angle < MathF.Tau; angle += 0.7f)
            land.TryPlant(centre + P(MathF.Cos(angle) * (radii.X + 10), MathF.Sin(angle) * (radii.Y + 10)));
    }
}

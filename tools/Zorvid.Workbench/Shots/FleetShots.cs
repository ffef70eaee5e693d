/*
 * Poses vehicles for pictures. LineUp takes outlines with their paints, sets them in rows on an
 * empty yard and points the camera there, so a country's fleet and the shared specials are laid
 * out alike. The tapped car is shot on its way through the normal game instead.
 */
namespace Zorvid.Workbench;

/// <summary>Each country's vehicles in a line-up, and those that every country shares.</summary>
internal sealed class FleetShots : IShotList
{
    private const int Columns = 5;

    /// <summary>Far from every world.</summary>
    private static readonly Vector3 Yard = new(-3000, 0, -3000);

    private static readonly GameSetup Setup = new() { Width = 1200, Height = 800 };

    public IEnumerable<Shot> Shots =>
    [
        .. CountryFleet.All.Select(fleet => new Shot(
            $"fleet-{fleet.Name.ToLowerInvariant()}", Setup, game =>
                LineUp(game, fleet.Models.Select(model => (model.Outline, model.Paints[0]))))),
        new("fleet-tapped-car", new(), game =>
        {
            game.RunUntil(() => game.Cars().Any(car => car.Node.Position.X > -40));
            var car = game.Cars().First();
            game.Tap(car.col);
            game.Run(0.4f);
            // Read after the run, so the view is centred on where the car is by now.
            game.LookAt(car.Node.Position);
            game.Scene.Camera!.Size = 60;
        }),
        new("fleet-specials", Setup, game => LineUp(game,
        [
            (Outlines.MonsterTruck, Palette.Gold), (Outlines.GoldenSportsCar, Palette.Gold), (Outlines.Tank, Palette.Gold),
            (Outlines.Racer, Palette.Red), (Outlines.RacingTruck, Palette.Sky), (Outlines.CarSized(Outlines.Lorry), Palette.Blue),
        ])),
    ];

    private static void LineUp(TestGame game, IEnumerable<(Outline Outline, Color Paint)> vehicles)
    {
        var yard = game.Scene.AddRoot(new Node("Yard") { LocalPosition = Yard });
        yard.AddModel("Ground", Mesh.Build(b => b.Patch(default, new(400), Palette.Asphalt)), shadow: Shadow.None);
        foreach (var (index, (outline, paint)) in vehicles.Index())
        {
            // Five columns run from -36 to 36, and rows go down from 34 in steps of 25: index 7
            // lands at (0, 9).
            var place = SitePlan.FromView(new((index % Columns - 2) * 18, 34 - index / Columns * 25));
            yard.AddModel(outline.Name, outline.Mesh, place, Shadow.Blob, VehiclePaints.Of(paint))
                .Node.LocalScale = new Vector3(VehicleRig.Scale);
        }

        game.Parts.Canvas.SetActive(false);
        // Left on, it could move the camera away from the place set below.
        game.Parts.CameraMover.Enabled = false;
        var camera = game.Scene.Camera!;
        camera.Size = 33;
        // Backing off along its own line of sight keeps the yard in the middle of the view.
        camera.Node.Position = Yard - camera.Node.Forward * 300;
    }
}

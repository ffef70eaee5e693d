namespace Zorvid.Workbench;

/// <summary>The furthest that a player can see: each country from the corners of the pan range, zoomed out on a tablet.</summary>
internal sealed class SceneryShots : IShotList
{
    private static readonly (string Name, Vector2 Share)[] Corners =
        [("top-left", new(0, 1)), ("top-right", new(1, 1)), ("bottom-left", new(0, 0)), ("bottom-right", new(1, 0))];

    public IEnumerable<Shot> Shots =>
        from country in Enum.GetValues<Country>()
        from corner in Corners
        let setup = new GameSetup { Width = 600, Height = 800, Data = data => WashShots.Travel(data, country, 6) }
        select new Shot($"edge-{country.ToString().ToLowerInvariant()}-{corner.Name}", setup, game =>
        {
            var camera = game.Parts.CameraMover;
            var range = SitePlan.PanRange.Grown(camera.elasticOffset);
            game.LookAt(game.World((int)country).Place(SitePlan.FromView(range.Min + range.Size * corner.Share)));
            camera.cam.Size = camera.clampZoom.Y;
        });
}

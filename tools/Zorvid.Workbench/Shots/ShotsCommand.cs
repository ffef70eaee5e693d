/*
 * Finds the shots in this assembly, plays each in a game of its own and saves what the renderer
 * draws as PNG files. Create reads the options and goes through the wanted shots with one hidden
 * window and renderer. TryShoot starts the game, plays the shot, lets Framing move the camera and
 * draws, with Pose moving the game on around the pictures. A shot that throws is reported and
 * counted, and that count is the exit code.
 */
using System.CommandLine;
using System.Globalization;

namespace Zorvid.Workbench;

/// <summary>Plays the real game up to each named moment and draws it with the real renderer.</summary>
internal static class ShotsCommand
{
    /// <summary>Trails are laid down only while pictures are drawn, so each shot is the last of a short run of them.</summary>
    private const int RunUpFrames = 20;

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var size = new Option<string>("--size") { Description = "WxH; 540x960 unless a picture has a size of its own." };
        var only = new Option<string[]>(
            "--only")
        { Description = "Only the pictures whose names start so.", AllowMultipleArgumentsPerToken = true };
        var at = new Option<string>("--at") { Description = "X,Z: look at this point of the site plan." };
        var zoom = new Option<float?>("--zoom") { Description = "Half the view's height in world units." };
        var frames = new Option<int>(
            "--frames")
        { Description = "A run of this many pictures, 0.1 s apart.", DefaultValueFactory = _ => 1 };
        var command = new Command("shots", "Writes a PNG of each screen, building and bonus.") { folder, size, only, at, zoom, frames };
        command.SetAction(given =>
        {
            string[] names = given.GetValue(only) ?? [];
            var framing = new Framing(
                Pair(given.GetValue(size), 'x'), Pair(given.GetValue(at), ','), given.GetValue(zoom), given.GetValue(frames));
            using var window = GameWindow.OpenHidden();
            var renderer = new Renderer(window.Gl);
            string path = Directory.CreateDirectory(given.GetValue(folder)!).FullName;
            // The query is lazy, so a shot is played when Count comes to it. Names are matched by
            // their start: "plane" takes plane-leaving and plane-offer too.
            return AllShots().Where(shot => names.Length == 0 || names.Any(shot.Name.StartsWith))
                .Count(shot => !TryShoot(shot, framing, renderer, path));
        });
        return command;
    }

    /// <summary>
    /// A new list needs no registering, but it does need a constructor without parameters.
    /// </summary>
    private static IEnumerable<Shot> AllShots() => typeof(Shot).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots);

    /// <summary>
    /// Exactly two parts are needed: 540x960 gives (540, 960), while 540 alone counts as no option
    /// at all. A part that is not a number throws before any shot is played.
    /// </summary>
    private static Vector2? Pair(string? text, char separator) =>
        text?.Split(separator) is [var x, var y]
            ? new(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
            : null;

    private static bool TryShoot(Shot shot, Framing framing, Renderer renderer, string folder)
    {
        try
        {
            // A setup whose height is not the default counts as having a size of its own, which
            // --size leaves alone.
            bool resized = framing.Size is not null && shot.Setup.Height == new GameSetup().Height;
            using var game = TestGame.Start(
                resized ? shot.Setup with { Width = (int)framing.Size!.Value.X, Height = (int)framing.Size.Value.Y } : shot.Setup);
            shot.Play(game);
            // Comes after Play, so that --at and --zoom win over the camera set by the shot.
            framing.Aim(game);
            Pose(game, game.Scene.FindAll<Trail>().Any(trail => trail.IsLive) ? RunUpFrames : 0);
            for (int frame = 0; frame < framing.Frames; frame++)
            {
                renderer.Draw(game.Host);
                renderer.SavePng(Path.Combine(folder, framing.Frames > 1 ? $"{shot.Name}-{frame:00}.png" : $"{shot.Name}.png"));
                Pose(game, GameTime.FramesPerSecond / 10);
            }
            string cramped = string.Concat(renderer.CrampedLabels.Select(label => $"  cramped: \"{label.Text}\""));
            Console.WriteLine($"{shot.Name,-28}{renderer.Stats.Triangles,8} triangles{renderer.Stats.DrawCalls,5} draws{cramped}");
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"{shot.Name,-28} failed: {fault}");
            return false;
        }
    }

    private static void Pose(TestGame game, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // Both calls are needed: Step moves the game on, and PrepareToDraw lets trails grow
            // without a picture being drawn.
            game.Step();
            game.Host.PrepareToDraw();
        }
    }

    private sealed record Framing(Vector2? Size, Vector2? At, float? Zoom, int Frames)
    {
        public void Aim(TestGame game)
        {
            // The point is given on the site plan, then placed in the country that the shot ended
            // in.
            if (At is { } point)
                game.LookAt(game.World(game.Save.curField).Place(SitePlan.P(point.X, point.Y)));
            if (Zoom is { } size)
                game.Scene.Camera?.Size = size;
        }
    }
}

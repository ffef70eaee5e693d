/*
 * Plays a fully built game in a real window and puts frame times, drawing load and memory on the
 * scorecard, then times the separate program starting from the same data folder. Measure owns that
 * temporary folder and deletes it whatever happens. Play has to come first, because the launches
 * open what it left there. Inside Play, the warm-up precedes the resting frames, the panning
 * frames and the long memory run, all on one shell and one loop.
 */
using System.Diagnostics;

namespace Zorvid.Workbench;

/// <summary>Frames and memory in the program's own window and loop, and then the launch of the program itself on that save.</summary>
internal static class WindowBench
{
    private const int Frames = 300;
    private const int StepsPerMinute = 60 * GameTime.FramesPerSecond;
    private const double FrameBudgetMs = 33;
    private const double LaunchBudgetSeconds = 3;
    private const double Megabyte = 1024 * 1024;
    private const double MemoryBudgetMb = 400;
    private const double MemoryDriftMb = 20;
    private const int TriangleBudget = 150_000;
    private const int DrawBudget = 400;

    /// <summary>The long run draws a picture only this often, which is still enough to fill and empty the painter's caches.</summary>
    private const int StepsPerPicture = 2 * GameTime.FramesPerSecond;

    private static readonly WindowSize Size = new(540, 960);
    private static readonly TimeSpan LaunchPatience = TimeSpan.FromMinutes(1);

    public static void Measure(Scorecard card, int minutes)
    {
        var folder = Directory.CreateTempSubdirectory("zorvid-");
        try
        {
            Play(card, folder.FullName, minutes);
            // The middle of three sorted times, so one odd launch does not decide the result: 2.1,
            // 2.4 and infinity give 2.4. Two launches that fail give infinity, which no budget
            // admits.
            double medianOfThree = Enumerable.Range(0, 3).Select(_ => Launch(folder.FullName)).Order().ElementAt(1);
            card.AtMost("launch_to_first_game_frame_s", medianOfThree, LaunchBudgetSeconds);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Play(Scorecard card, string folder, int minutes)
    {
        using var window = GameWindow.Open(Size);
        var shell = new GameShell(new ZorvidApp(), new DesktopPlatform(folder, TimeProvider.System), window.NewScreen(), seed: 1);
        var loop = new GameLoop(window, shell);
        var parts = BuildEverything(shell.Host);
        Run(Rush.WarmUpSteps);

        var resting = new Timings(Frames);
        for (int i = 0; i < Frames; i++)
            resting.Time(Frame);
        card.AtMost("frame_median_ms", resting.Median, FrameBudgetMs);
        card.Note("frame_95th_percentile_ms", resting.Percentile(95));

        // The worst case: zoomed out, and with a moving camera, for which no picture can reuse the one before.
        var panning = new Timings(Frames);
        // The two peaks are kept apart and may come from different frames.
        var (triangles, draws) = (0, 0);
        parts.Scene.Camera!.Size = parts.CameraMover.clampZoom.Y;
        for (int i = 0; i < Frames; i++)
        {
            // The cosine is the step, not the position. Over 300 frames the steps run through one
            // full turn and add up to zero, so they carry the camera about 48 units one way, back,
            // and as far the other way.
            parts.CameraMover.camPos.LocalPosition += Vector3.UnitX * MathF.Cos(MathF.Tau * i / Frames);
            panning.Time(Frame);
            (triangles, draws) = (Math.Max(triangles, loop.Renderer.Stats.Triangles), Math.Max(draws, loop.Renderer.Stats.DrawCalls));
        }
        card.AtMost("frame_median_ms_panning_zoomed_out", panning.Median, FrameBudgetMs);
        card.AtMost("triangles", triangles, TriangleBudget);
        card.AtMost("draw_calls", draws, DrawBudget);

        // The reading before the first minute makes the index equal to the minutes played.
        var resident = new List<double> { ResidentMb() };
        for (int minute = 0; minute < minutes; minute++)
        {
            Run(StepsPerMinute);
            resident.Add(ResidentMb());
        }
        using var process = Process.GetCurrentProcess();
        card.AtMost("resident_peak_mb", process.PeakWorkingSet64 / Megabyte, MemoryBudgetMb);
        card.Note("resident_at_the_end_mb", resident[^1]);
        card.Note("graphics_resources_at_the_end", loop.Renderer.ResourceCount);
        // With 60 minutes this compares reading 60 with reading 30, which leaves the growth of the
        // first half out. With 0 minutes both are the same reading and the growth is 0.
        card.AtMost("resident_growth_in_second_half_mb", resident[^1] - resident[minutes / 2], MemoryDriftMb);
        shell.Quit();
        // Checked after the figures are taken, because a game that faulted makes them meaningless.
        // The exception passes through TryWindow and ends the command.
        if (shell.Host.FirstFault is { } fault)
            throw new InvalidOperationException("The game faulted.", fault);

        void Frame()
        {
            // The measurement goes on when its window loses the focus.
            shell.SetFocus(true);
            Rush.Sustain(parts);
            loop.RunFrame();
        }

        // Steps the rules without drawing, except for one Frame every two game seconds, or 30 in
        // each StepsPerMinute. The boosts are renewed only in those frames.
        void Run(int steps)
        {
            for (int step = 1; step <= steps; step++)
            {
                shell.Host.Step();
                if (step % StepsPerPicture == 0)
                    Frame();
            }
        }
    }

    /// <summary>
    /// Waits for the data to finish loading before it fills in the full worlds, so that they go
    /// into the loaded data, and then steps on until the game scene is active.
    /// </summary>
    private static SceneParts BuildEverything(Host host)
    {
        while (!host.Project.Container.Resolve<TolvaManager>().loaded)
            host.Step();
        Saves.FullyBuilt(host.Project.Container.Resolve<DataHolder>());
        while (host.ActiveScene.Index != GameScene.Index)
            host.Step();
        return host.ActiveScene.Container.Resolve<SceneParts>();
    }

    private static double ResidentMb() => Environment.WorkingSet / Megabyte;

    /// <summary>The seconds from starting the program until it says that the game is on screen.</summary>
    private static double Launch(string folder)
    {
        string program = Path.Combine(AppContext.BaseDirectory, typeof(GameLoop).Assembly.GetName().Name!);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo(program, ["--data-dir", folder, "--size", $"{Size}", "--debug"])
        {
            RedirectStandardOutput = true,
        })!;
        var announcement = process.StandardOutput.ReadLineAsync();
        // Any first line on the output counts as the announcement. A null line means that the
        // program ended without one, and it is treated like running out of patience.
        bool announced = announcement.Wait(LaunchPatience) && announcement.Result is not null;
        // Read before the kill, so that shutting down is not timed.
        double seconds = announced ? clock.Elapsed.TotalSeconds : double.PositiveInfinity;
        process.Kill();
        process.WaitForExit();
        return seconds;
    }
}

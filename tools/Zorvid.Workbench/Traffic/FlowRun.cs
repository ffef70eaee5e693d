namespace Zorvid.Workbench;

/// <summary>The end of one minute of a play: the washes begun in it, the vehicles on the roads, the cars standing, and the money.</summary>
internal readonly record struct FlowMinute(int Washes, int Vehicles, int Standing, double Money);

/// <summary>What a play showed: each of its minutes, the meetings, and where the vehicles stood at its end.</summary>
internal sealed record FlowRun(FlowPlay Play, FlowMinute[] Minutes, List<Meeting> Meetings, WaitCensus Census)
{
    /// <summary>The first minute of the second half, from 1; by then the lines have filled, and a jam has had time to build.</summary>
    public int Settled => Minutes.Length / 2 + 1;

    public double LateWashesAMinute => Minutes[(Settled - 1)..].Average(minute => minute.Washes);

    public int VehiclesAt(int minute) => Minutes[minute - 1].Vehicles;

    public int MeetingsWithin(double seconds) => Meetings.Count(meeting => meeting.Seconds <= seconds);

    /// <summary>Plays on a new game and watches world 0 from its first step, with the given seed.</summary>
    public static FlowRun Of(FlowPlay play, int minutes, int seed)
    {
        using var game = TestGame.Start(new GameSetup { Seed = seed, Data = play.Build });
        var (world, parts) = (game.World(0), game.Parts);
        var watch = new MeetingWatch(world);
        var rows = new FlowMinute[minutes];
        const int framesAMinute = 60 * GameTime.FramesPerSecond;
        for (int frame = 0, washes = 0; frame < minutes * framesAMinute; frame++)
        {
            play.Grant(parts, frame);
            game.Step();
            watch.Look((double)(frame + 1) / GameTime.FramesPerSecond);
            if ((frame + 1) % framesAMinute != 0)
                continue;
            rows[frame / framesAMinute] = new FlowMinute(watch.Washes - washes, watch.Present, WaitCensus.Standing(world), game.Save.money);
            washes = watch.Washes;
        }
        return new FlowRun(play, rows, watch.Meetings, WaitCensus.Take(world));
    }
}

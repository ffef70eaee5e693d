using static Zorvid.Content.SitePlan;

namespace Zorvid.Content;

/// <summary>
/// Where the washed cars' ways meet: each lane's mouth on the collector lane, and the shaft of each closed lift, where the
/// second and third floors come down onto one lane. The exit road's outer lane, which the third ground lane takes while the
/// upper floors are open, meets no other way.
/// </summary>
public static class WashMerges
{
    private const float ShaftX = 139, ShaftLength = 26;

    /// <summary>The zone over a mouth reaches this far back down the collector, and this far on past the mouth.</summary>
    private const float MouthBefore = 4, MouthAfter = 5;

    /// <summary>
    /// Before the zone, a lookout watches the collector and the ends of the lanes below for this far: a car there may be at
    /// the mouth before one that waits there has come out.
    /// </summary>
    private const float Lookout = 26, LookoutX = 158, LookoutWidth = 36;

    /// <summary>
    /// How long a lane's car waits for a gap before the collector stops for it. Every stop of the collector holds up all the
    /// lanes above, and a lane that waits leaves its bays to the others, so it is long.
    /// </summary>
    private const float LanePatience = 20;

    /// <summary>A car that waits at a stop line stands this far short of its zone.</summary>
    private const float StopShort = 2;

    private const int Lane = 0, Collector = 1;

    public static void Build(Node site)
    {
        // The lowest lane starts the collector; every other lane joins it, and gives way to it where it finds a gap.
        const float reach = MouthBefore + MouthAfter, left = CollectorX - 10;
        var exit = site.AddChild("Exit road", ExitRoad.Start);
        foreach (float z in LineZ.Concat(UpperLaneZ).Order().Skip(1))
        {
            var mouth = site.AddMergeZone(P(CollectorX - 1, z + (MouthAfter - MouthBefore) / 2), new Vector3(18, 3, reach), Collector);
            mouth.patience = LanePatience;
            // While the upper floors are open, the third ground lane's cars cross its line on their way to the outer lane.
            site.AddStopLine(mouth, Lane, P(left - StopShort, z), new Vector3(2, 3, 8)).destination = exit;
            var lookout = new Vector3(LookoutWidth, 3, Lookout);
            mouth.AddLookout(P(CollectorX, z), Vector3.UnitZ, P(LookoutX, z - MouthBefore - Lookout / 2), lookout);
        }

        // From the upper floors' way in to where a car that has come down is clear of the next one's landing.
        foreach (float z in UpperLaneZ)
            site.AddTrigger("", P(ShaftX, z), new Vector3(ShaftLength, 2 * WashLayout.StoreyHeight + 4, 10)).Add(new LiftShaft());
    }
}

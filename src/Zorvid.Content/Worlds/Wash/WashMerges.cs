using static Zorvid.Content.SitePlan;

namespace Zorvid.Content;

/// <summary>
/// Where the washed cars' ways meet: each lane's mouth on the collector lane, and the foot of each closed lift, where the
/// second and third floors come down onto one lane.
/// </summary>
public static class WashMerges
{
    private const float LiftStopX = 126;

    /// <summary>The zone over a mouth reaches this far back down the collector, and this far on past the mouth.</summary>
    private const float MouthBefore = 4, MouthAfter = 5;

    /// <summary>A car that waits at a stop line stands this far short of its zone.</summary>
    private const float StopShort = 2;

    private const int Lane = 0, Collector = 1;

    public static void Build(Node site)
    {
        // The lowest lane starts the collector; every other lane joins it, and gives way to it.
        const float reach = MouthBefore + MouthAfter, left = CollectorX - 10;
        foreach (float z in LineZ.Concat(UpperLaneZ).Order().Skip(1))
        {
            var mouth = site.AddMergeZone(P(CollectorX - 1, z + (MouthAfter - MouthBefore) / 2), new Vector3(18, 3, reach), Collector);
            site.AddStopLine(mouth, Lane, P(left - StopShort, z), new Vector3(2, 3, 8));
            site.AddStopLine(mouth, Collector, P(CollectorX, z - MouthBefore - StopShort), new Vector3(8, 3, 2));
        }

        // From the stop line on the upper floors to where a car that has come down is clear of the next one's landing.
        foreach (float z in UpperLaneZ)
        {
            var foot = site.AddMergeZone(P(138, z), new Vector3(20, 32, 10), oneAtATime: true);
            site.AddStopLine(foot, 0, new Vector3(LiftStopX, WashLayout.StoreyHeight, z), new Vector3(2, WashLayout.StoreyHeight + 3, 8));
        }
    }
}

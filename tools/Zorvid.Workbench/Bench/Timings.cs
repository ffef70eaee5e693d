using System.Diagnostics;

namespace Zorvid.Workbench;

/// <summary>How long each of many runs of something took, in milliseconds.</summary>
internal sealed class Timings(int runs)
{
    private readonly List<double> times = new(runs);

    public double Median => Percentile(50);

    public void Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public double Percentile(int percent)
    {
        times.Sort();
        return times[(times.Count - 1) * percent / 100];
    }
}

namespace Zorvid.Game;

/// <summary>The wait of a vehicle that is being served.</summary>
public static class TimedStay
{
    /// <summary>Reports the share of the stay that has passed in every frame, and ends in the first frame that finds it over.</summary>
    public static IEnumerable<Wait> Run(GameTime time, float seconds, Action<float> progress)
    {
        for (float elapsed = 0; elapsed <= seconds;)
        {
            elapsed += time.Delta;
            progress(elapsed / seconds);
            yield return Wait.Frame;
        }
    }
}

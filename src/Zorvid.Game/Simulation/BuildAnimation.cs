namespace Zorvid.Game;

/// <summary>How a building comes onto the map, and how it changes its model.</summary>
public static class BuildAnimation
{
    /// <summary>Scales the holder from nothing to its full size, starting in this frame.</summary>
    public static IEnumerable<Wait> Grow(GameTime time, Node holder, float seconds) =>
        Scale(time, holder, seconds, Vector3.Zero, Vector3.One);

    /// <summary>
    /// Shrinks the holder, swaps its model while nothing is seen, and grows it again. Each half takes <paramref name="seconds"/>.
    /// </summary>
    public static IEnumerable<Wait> Swap(GameTime time, Node holder, float seconds, Action swap)
    {
        foreach (var wait in Scale(time, holder, seconds, Vector3.One, Vector3.Zero))
            yield return wait;
        swap();
        foreach (var wait in Grow(time, holder, seconds))
            yield return wait;
    }

    private static IEnumerable<Wait> Scale(GameTime time, Node holder, float seconds, Vector3 from, Vector3 to)
    {
        for (float progress = 0; progress < 1;)
        {
            progress += time.Delta / seconds;
            holder.LocalScale = Maths.Lerp(from, to, progress);
            yield return Wait.Frame;
        }
    }
}

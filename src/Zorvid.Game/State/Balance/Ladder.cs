namespace Zorvid.Game;

/// <summary>
/// The two rules by which balance tables are filled from their parameters. Entry L of a price ladder is what it costs to go
/// from level L to L + 1; the last level has a price too, though it is never paid.
/// </summary>
internal static class Ladder
{
    public static float[] Prices(int levels, float first, float growth) =>
        [.. Enumerable.Range(0, levels).Select(level => level == 0 ? first : Rounding.ToEven(first * MathF.Pow(growth, level)))];

    /// <summary>Rounding each entry leaves the running value alone, so its errors do not add up.</summary>
    public static float[] Values(int levels, float first, float step, Func<float, float> round)
    {
        float running = first;
        return [.. Enumerable.Range(0, levels).Select(level => level == 0 ? first : round(running += step))];
    }
}

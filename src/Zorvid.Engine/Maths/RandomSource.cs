namespace Zorvid.Engine;

/// <summary>A seeded source of chance: one seed gives one sequence.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="limit"/>.</summary>
    public int Int(int min, int limit) => random.Next(min, limit);

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];
}

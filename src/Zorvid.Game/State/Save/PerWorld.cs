namespace Zorvid.Game;

/// <summary>The shapes in which the save keeps a value for each world.</summary>
public static class PerWorld
{
    public const int Count = 4;

    public static Dictionary<int, bool> Flags() => Enumerable.Range(0, Count).ToDictionary(world => world, _ => false);

    /// <summary>The same array, or a copy extended with defaults if it is too short to hold every world.</summary>
    public static T[] Padded<T>(T[] entries) => entries.Length >= Count ? entries : [.. entries, .. new T[Count - entries.Length]];

    /// <summary>Reading a world creates its entry.</summary>
    internal static T Entry<T>(this Dictionary<int, T> table, int key) where T : struct =>
        table.TryAdd(key, default) ? default : table[key];
}

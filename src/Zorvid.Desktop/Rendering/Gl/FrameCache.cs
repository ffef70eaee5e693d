/*
 * Creates values on demand and stamps each with the current picture's number on every Get.
 * EndPicture advances that number and, on every 30th picture, disposes entries whose stamp is too
 * old, so one may outlive its lifetime until the next sweep.
 */
namespace Zorvid.Desktop;

/// <summary>Resources on the graphics card, each freed once it has gone unused for a number of pictures.</summary>
internal sealed class FrameCache<TKey, TValue>(int lifetime) where TKey : notnull where TValue : IDisposable
{
    private const int PicturesPerSweep = 30;

    private readonly Dictionary<TKey, (TValue Value, int UsedAt)> entries = [];
    private int picture;

    public int Count => entries.Count;

    public TValue Get(TKey key, Func<TKey, TValue> create)
    {
        var value = entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
        entries[key] = (value, picture);
        return value;
    }

    public void EndPicture()
    {
        // With a lifetime of 60, the sweep at picture 90 drops what was last used before picture
        // 30.
        if (++picture % PicturesPerSweep == 0)
            DropUnusedSince(picture - lifetime);
    }

    public void Clear() => DropUnusedSince(int.MaxValue);

    private void DropUnusedSince(int oldest)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.UsedAt >= oldest)
                continue;
            entry.Value.Dispose();
            // Dictionary allows Remove during enumeration on modern .NET.
            entries.Remove(key);
        }
    }
}

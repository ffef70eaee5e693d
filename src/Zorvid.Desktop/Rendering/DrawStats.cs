/*
 * Adds up triangles and draw calls: each Count is one draw call, and the totals grow until Reset.
 */
namespace Zorvid.Desktop;

/// <summary>What the last picture cost.</summary>
public sealed class DrawStats
{
    public int Triangles { get; private set; }

    public int DrawCalls { get; private set; }

    internal void Reset() => (Triangles, DrawCalls) = (0, 0);

    internal void Count(int triangles) => (Triangles, DrawCalls) = (Triangles + triangles, DrawCalls + 1);
}

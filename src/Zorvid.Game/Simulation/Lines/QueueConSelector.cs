/*
 * Looks up a manager by world index; one outside the array throws.
 */
namespace Zorvid.Game;

/// <summary>Each world's line manager.</summary>
public sealed class QueueConSelector : Component
{
    public QueueMaster[] con = new QueueMaster[4];

    public QueueMaster GetCon(int curMap) => con[curMap];
}

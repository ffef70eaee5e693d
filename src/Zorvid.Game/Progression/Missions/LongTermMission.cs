namespace Zorvid.Game;

/// <summary>The tuning of one world's challenges.</summary>
public sealed class LongTermMission
{
    /// <summary>The wash capacity level that meets the first challenge.</summary>
    public int washLevel;
}

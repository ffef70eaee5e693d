namespace Zorvid.Game;

/// <summary>One car model's record in its world's unlock file.</summary>
public sealed class CarSaveData
{
    public int videosWatched;

    /// <summary>When its research ends; the maximum while none has been started.</summary>
    public DateTime unlockTime = DateTime.MaxValue;

    public bool unlocked;
}

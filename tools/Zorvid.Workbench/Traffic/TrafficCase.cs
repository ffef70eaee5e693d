namespace Zorvid.Workbench;

/// <summary>A busy wash to be watched, with the most meetings and the fewest washes that it may have in the time watched.</summary>
internal sealed record TrafficCase(int Number, string Name, Action<DataHolder> Build, bool Boosted, int MostMeetings, int FewestWashes)
{
    public static readonly TrafficCase[] All =
    [
        new(1, "slowest wash", data => Busiest(data, fastestWash: false), Boosted: false, MostMeetings: 2, FewestWashes: 225),
        new(2, "fastest wash", data => Busiest(data, fastestWash: true), Boosted: false, MostMeetings: 2, FewestWashes: 310),
        new(3, "everything built", EverythingBuilt, Boosted: false, MostMeetings: 5, FewestWashes: 310),
        new(4, "everything, boosted", EverythingBuilt, Boosted: true, MostMeetings: 15, FewestWashes: 310),
    ];

    /// <summary>
    /// The wash alone, at its largest unless a capacity level is given, with the thickest traffic and the longest lines, and
    /// nothing on the exit road.
    /// </summary>
    public static void Busiest(DataHolder data, bool fastestWash, int? capacity = null)
    {
        var save = data.settings;
        var driveway = data.BoxBlockLive[0];
        Saves.SetCapacity(data, 0, capacity ?? data.CapacityLive[0].MaxCapacity - 1);
        save.speedMultiplierLevel[0] = fastestWash ? data.SpeedMultiplierLive[0].LevelsNum - 1 : 0;
        save.SetQueueLevel(0, driveway.QueueLevelsNum - 1, 0);
        save.SetCarSpawnLevel(0, driveway.CarSpawnDelayLevelsNum - 1, 0);
    }

    public static void EverythingBuilt(DataHolder data) => Saves.FullyBuilt(data, worlds: 1);
}

namespace Zorvid.Workbench;

/// <summary>How a play gives its bonuses: never, at a turn every so often if they have run out, or again as soon as they end.</summary>
internal enum BonusHabit
{
    None,
    EveryTurn,
    Held,
}

/// <summary>A long play of world 0 whose traffic is measured: how the world is built, and which bonuses it gets and how.</summary>
internal sealed record FlowPlay(string Name, string Description, Action<DataHolder> Build, BonusHabit Habit, bool Storm)
{
    public const int SecondsBetweenTurns = 30;

    public static readonly FlowPlay[] EverythingBuilt =
    [
        new("plain", "everything built, no bonus", TrafficCase.EverythingBuilt, BonusHabit.None, Storm: false),
        new("boost", "everything built, the boost every 30 s", TrafficCase.EverythingBuilt, BonusHabit.EveryTurn, Storm: false),
        new(
            "storm-boost", "everything built, the storm and the boost every 30 s", TrafficCase.EverythingBuilt, BonusHabit.EveryTurn,
            Storm: true),
        new("held", "everything built, the storm and the boost held on", TrafficCase.EverythingBuilt, BonusHabit.Held, Storm: true),
    ];

    /// <summary>The capacity levels above the first wash, which is level 0; the last is the largest wash.</summary>
    public static IEnumerable<int> CapacityLevels => Enumerable.Range(1, WashController.LastLevel);

    /// <summary>The wash alone at one capacity level, as busy as it can be, with the boost at each turn.</summary>
    public static FlowPlay Capacity(int level) => new(
        $"capacity-{level}", $"the wash alone at capacity level {level}, fastest, with the thickest traffic and the boost every 30 s",
        data => TrafficCase.Busiest(data, fastestWash: true, capacity: level), BonusHabit.EveryTurn, Storm: false);

    /// <summary>Gives what is due before the step of this frame, as a player who watches the videos would.</summary>
    public void Grant(SceneParts parts, int frame)
    {
        switch (Habit)
        {
            // As the bench holds them, so that its load and this one are the same.
            case BonusHabit.Held:
                Rush.Sustain(parts);
                break;
            case BonusHabit.EveryTurn when frame % (SecondsBetweenTurns * GameTime.FramesPerSecond) == 0:
                if (Storm && !parts.Bonuses.dirtBonus.isActive)
                    parts.Bonuses.dirtBonus._Bonus();
                if (!parts.Bonuses.speedBoost.isActive)
                    parts.Bonuses.speedBoost._Bonus();
                break;
        }
    }
}

namespace Zorvid.Game;

/// <summary>Which line may use which bay at each capacity level, and the way there.</summary>
public static class BayRules
{
    public const int FirstThirdFloorBay = 6;

    private enum Group
    {
        None,
        Left,
        Middle,
        Right,
    }

    /// <summary>A bay serves its own group's line first, and the others only while the lines before them are empty.</summary>
    public static bool MayUse(int level, int bay, int line, bool line0Empty, bool line1Empty, bool line2Empty) =>
        level <= 3 || (GroupOf(level, bay), line) switch
        {
            (Group.Left, 0) or (Group.Middle, 1) or (Group.Right, 2) => true,
            (Group.Left, 1) => line0Empty,
            (Group.Left, 2) => line0Empty && line1Empty,
            (Group.Middle, 0) => line1Empty,
            (Group.Middle, 2) => level <= 6 || (line0Empty && line1Empty),
            (Group.Right, 0) => line1Empty && line2Empty,
            (Group.Right, 1) => line2Empty,
            _ => false,
        };

    /// <summary>The connection of a wash junction that leads to a bay. The third floor shares the second floor's paths.</summary>
    public static int Connection(int level, int bay) => level switch
    {
        <= 3 => Math.Max(0, level + bay - 1),
        <= 6 => bay + 3,
        <= 8 => bay + 5,
        <= 11 => bay + 8,
        _ => bay + (bay < FirstThirdFloorBay ? 12 : 9),
    };

    /// <summary>The layout with two bays below and two above.</summary>
    public static bool isFourWashes(int level) => level is >= 9 and <= 11;

    /// <summary>The layouts with the closed lift.</summary>
    public static bool IsHighLevel(int level) => level > 11;

    private static bool highLevelFloor(int level, int bay) => IsHighLevel(level) && bay > 2;

    private static bool fourWashesLeft(int level, int bay) => isFourWashes(level) && bay is 0 or 2;

    private static bool fourWashesRight(int level, int bay) => isFourWashes(level) && bay is 1 or 3;

    private static Group GroupOf(int level, int bay)
    {
        if (bay == 0 || fourWashesLeft(level, bay) || highLevelFloor(level, bay))
            return Group.Left;
        if (bay == 1)
            return Group.Middle;
        return bay == 2 || fourWashesRight(level, bay) ? Group.Right : Group.None;
    }
}

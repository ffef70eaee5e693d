namespace Zorvid.Content;

/// <summary>Where a bay lies: the z of its lane, and its floor from 0.</summary>
public readonly record struct BayPlace(float Z, int Floor);

/// <summary>
/// The wash at one capacity level. Cars pass through along +x. Upper floors are terraces behind the ground floor, with
/// lanes of their own, so that no floor hides the one below and no car drives through a lift shaft.
/// </summary>
public sealed record WashLayout(int Level)
{
    public const float UpLiftX = 53;

    /// <summary>Where a wash begins.</summary>
    public const float BayX = 70;
    public const float BayLength = 50;
    public const float DownLiftX = 135;
    public const float LaneWidth = 14;

    // These match the lift heights in the level data.
    public const float OpenLiftHeight = 9;
    public const float StoreyHeight = 14;

    public static IEnumerable<WashLayout> All => Enumerable.Range(0, WashController.LastLevel + 1).Select(level => new WashLayout(level));

    public bool HasOpenLifts => BayRules.isFourWashes(Level);

    public bool HasClosedLift => BayRules.IsHighLevel(Level);

    /// <summary>The bays in index order.</summary>
    public BayPlace[] Bays => Level switch
    {
        <= 3 => [new(SitePlan.LineZ[1], 0)],
        <= 6 => [.. Floor(0, 2)],
        <= 8 => [.. Floor(0, 3)],
        <= 11 => [.. Floor(0, 2), .. Floor(1, 2)],
        <= 14 => [.. Floor(0, 3), .. Floor(1, 3)],
        _ => [.. Floor(0, 3), .. Floor(1, 3), .. Floor(2, 3)],
    };

    /// <summary>The height of the highest floor.</summary>
    public float Top => HeightOf(Bays[^1].Floor);

    /// <summary>The z of the lane behind the last one in use, where the service building stands.</summary>
    public float BackZ => Bays.Min(bay => bay.Z) - LaneWidth;

    // What each level adds besides bays.
    public bool HasBrushes => Level >= 1;

    public bool HasDryer => Level >= 2;

    public bool HasTunnel => Level >= 3;

    public bool HasRoofSign => Level >= 5;

    public bool HasNeon => Level >= 6;

    public bool HasTanks => Level >= 8;

    public bool HasFlags => Level >= 10;

    public bool HasDuck => Level >= 11;

    public bool HasRoofGardens => Level >= 13;

    public bool HasGold => Level >= 14;

    public float HeightOf(int floor) => floor * (HasOpenLifts ? OpenLiftHeight : StoreyHeight);

    /// <summary>Where a wash begins in a bay.</summary>
    public Vector3 StartOf(BayPlace bay) => new(BayX, HeightOf(bay.Floor), bay.Z);

    public bool Uses(float laneZ) => Bays.Any(bay => bay.Z == laneZ);

    private static IEnumerable<BayPlace> Floor(int floor, int lanes) =>
        (floor == 0 ? SitePlan.LineZ : SitePlan.UpperLaneZ).Take(lanes).Select(z => new BayPlace(z, floor));
}

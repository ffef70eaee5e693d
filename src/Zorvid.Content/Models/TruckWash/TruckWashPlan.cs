namespace Zorvid.Content;

/// <summary>
/// The truck wash's measures, in its own space: the origin is on the ground under the middle of the wash floor, and trucks
/// drive along +x. Every stage has the same floor, so a truck that has paid keeps its road when the building changes.
/// </summary>
public static class TruckWashPlan
{
    public const float DeckY = 9;
    public const float DeckHalfLength = 37;
    public const float DeckHalfWidth = 8;
    public const float LiftX = -47;
    public const float LiftHalfLength = 9.6f;

    /// <summary>The room that a truck needs to either side of the lane's middle, and over the floor.</summary>
    public const float LaneHalfWidth = 4.6f;
    public const float Headroom = 8.4f;

    public const float DoorX = -28;

    /// <summary>A truck's nose is here when its body is hidden in the foam of the brushes.</summary>
    public const float PayX = 24;
    public const float RampFootX = 66;

    /// <summary>Where this space lies in the site plan.</summary>
    public static readonly Vector3 Origin = SitePlan.TruckRoad.End - new Vector3(LiftX, 0, 0);

    /// <summary>From the lift's top over the floor and down the ramp.</summary>
    public static readonly Spline WashPath = Spline.Through(
        5, new(LiftX, DeckY, 0), new(DeckHalfLength + 4, DeckY, 0), new(RampFootX - 1, 0, 0), new(RampFootX + 8, 0, 0));

    /// <summary>Each stage's machines, by their x.</summary>
    public static readonly (TruckMachine Machine, float X)[][] Machines =
    [
        [(TruckMachine.Shower, -8), (TruckMachine.Brushes, 16)],
        [(TruckMachine.Shower, -15), (TruckMachine.Roller, 0), (TruckMachine.Brushes, 15), (TruckMachine.Dryer, 31)],
        [(TruckMachine.Shower, -18), (TruckMachine.Foamer, -6), (TruckMachine.Roller, 6), (TruckMachine.Brushes, 19),
            (TruckMachine.Dryer, 33)],
    ];
}

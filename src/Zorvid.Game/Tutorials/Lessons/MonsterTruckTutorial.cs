namespace Zorvid.Game;

/// <summary>The last lesson: tap the VIP vehicle, then accept its offer.</summary>
public sealed class MonsterTruckTutorial : DormantTutorial
{
    private MonsterTutSettings tutSettings = null!;
    private DataHolder data = null!;
    private MapEnabler maps = null!;
    private Routine? move;

    /// <summary>Where the offer button's holder hung before it was lifted over the blocker.</summary>
    public Node? parent { get; private set; }

    private Node? Vehicle => maps.mapCars[0].MonsterTruck?.Node;

    public void Construct(MonsterTutSettings _tutSettings, DataHolder _data, MapEnabler _maps) =>
        (tutSettings, data, maps) = (_tutSettings, _data, _maps);

    /// <summary>Moves the hand to the VIP vehicle.</summary>
    public void ShowHand()
    {
        if (Vehicle is { } vehicle)
            move = data.StartRoutine(PointAt(vehicle, BelowBuilding, tutSettings.moveSpeed, tutSettings.controller));
    }

    /// <summary>The offer has opened: the hand leaves the vehicle for the button.</summary>
    public void MoveHandToButton()
    {
        if (Vehicle is { } vehicle)
            UnsetupTouchebleLayer(vehicle);
        AnchorHandLike(tutSettings.button);
        move?.Stop();
        parent = PutOverBlocker(tutSettings.button.Parent!, tutSettings.blackBlocker);
        move = data.StartRoutine(PointAt(tutSettings.button, tutSettings.offset, tutSettings.moveSpeed, tutSettings.controller));
    }

    public void ExecuteSuccess() => ReleaseHand();
}

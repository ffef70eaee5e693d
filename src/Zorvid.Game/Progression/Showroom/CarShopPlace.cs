namespace Zorvid.Game;

/// <summary>One display place of a showroom, with the models that pass through it.</summary>
public sealed class CarShopPlace
{
    /// <summary>The way out, from the stand onward.</summary>
    public Spline spline = null!;

    /// <summary>Where the car stands. The node itself is the marker that is shown when no car is left.</summary>
    public Node startPos = null!;

    /// <summary>Opens along its local z.</summary>
    public Node door = null!;

    public AbstractCar? currentCar;
    public CarData? curData;

    /// <summary>The place's models in the order in which they unlock.</summary>
    public List<CarData> cars = [];
    public Vector3 startLocalPos;

    /// <summary>The running door sequence.</summary>
    public Routine? animation;
}

namespace Zorvid.Content;

/// <summary>An outline in a country's paints. Vehicles take the paints by turns, and the dealership pictures the first.</summary>
public sealed class CarModel(Outline outline, params Color[] paints)
{
    /// <summary>Anything longer than this is a truck.</summary>
    private const float LongestCar = 6.5f;

    private static readonly Color LockedColor = Color.Hex(0x2B2057);

    private readonly Lazy<Outline> carSized = new(() => Outlines.CarSized(outline));

    public Outline Outline { get; } = outline;

    public IReadOnlyList<Color> Paints { get; } = paints;

    public Sprite Picture { get; } = outline.Picture(paints[0]);

    public Sprite LockedPicture { get; } = outline.Silhouette(LockedColor);

    public bool IsTruck => Outline.Mesh.Max.Z - Outline.Mesh.Min.Z > LongestCar;

    /// <summary>A catalogue entry with this model's templates and pictures, and no unlock rule yet.</summary>
    public CarData NewEntry(LevelData levelData)
    {
        int made = 0;
        var entry = new CarData { isTruck = IsTruck, ActiveCar = Picture, InactiveCar = LockedPicture };
        entry.carTemplate = new(() => VehicleRig.Car(Outline.Name, levelData, Dress(IsTruck ? carSized.Value : Outline, Outlines.Racer)));
        if (IsTruck)
        {
            entry.truckTemplate = new(() => VehicleRig.Truck(Outline.Name, levelData, Dress(Outline, Outlines.RacingTruck)));
            entry.shopScale = 1.8f;
        }
        entry.shopScale = MathF.Min(entry.shopScale, DealershipModels.TallestCar / Outline.Mesh.Max.Y);
        return entry;

        Func<Node, VehicleLook> Dress(Outline body, Outline racing) =>
            root => VehicleDresser.Dress(root, body, racing, Paints[made++ % Paints.Count]);
    }
}

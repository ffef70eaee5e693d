namespace Zorvid.Content;

/// <summary>The golden vehicles that call at the VIP platform. Each call makes a new, inactive one.</summary>
public static class VipVehicles
{
    private static readonly Color Gold = Color.Hex(0xFFC61F);

    public static Sprite TruckPicture { get; } = Outlines.MonsterTruck.Picture(Gold);

    public static Sprite SportsCarPicture { get; } = Outlines.GoldenSportsCar.Picture(Gold);

    public static Sprite TankPicture { get; } = Outlines.Tank.Picture(Gold);

    public static CarController MonsterTruck(LevelData levelData) => Make(Outlines.MonsterTruck, levelData);

    public static CarController SportsCar(LevelData levelData) => Make(Outlines.GoldenSportsCar, levelData);

    /// <summary>The platform knows the tank by its node's name.</summary>
    public static CarController Tank(LevelData levelData) => Make(Outlines.Tank, levelData);

    private static CarController Make(Outline outline, LevelData levelData) =>
        VehicleRig.Vip(outline.Name, levelData, root => VehicleDresser.Dress(root, outline, racing: outline, Gold));
}

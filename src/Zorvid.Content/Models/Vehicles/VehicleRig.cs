namespace Zorvid.Content;

/// <summary>Everything about a vehicle that is seen. The nodes are children of the vehicle's root.</summary>
/// <param name="Body">The normal body; hiding its node hides the wheels too.</param>
/// <param name="RacingBody">Hidden until the speed boost.</param>
/// <param name="Animator">Answers the trigger "stop" and, on a VIP vehicle, the bool "IsMoving".</param>
public sealed record VehicleLook(
    MeshRenderer Body, MeshRenderer RacingBody, Animator Animator, Node Exhaust, Node Glow, Node Sparkles, Trail[] Trails);

/// <summary>Makes a look into a working vehicle: inactive, with follower, colliders, sensor, rear marker and controller.</summary>
public static class VehicleRig
{
    public const float Scale = 1.5f;

    // Every car has the same box, whatever its model, because lines, bays and lifts are measured for it.
    private static readonly Vector3 CarSize = new(3.2f, 2.6f, 6);
    private static readonly Vector3 TruckSize = new(3.6f, 4.2f, 10.6f);

    public static CarController Car(string name, LevelData levelData, Func<Node, VehicleLook> dress)
    {
        var car = new CarController();
        car.anim = Rig(car, name, TagHolder.car, CarSize, sensorLength: 1.3f, levelData, dress).Animator;
        return car;
    }

    public static CarController Vip(string name, LevelData levelData, Func<Node, VehicleLook> dress)
    {
        var car = new CarController();
        var look = Rig(car, name, TagHolder.monsterTruck, new Vector3(7, 6, 9), sensorLength: 1, levelData, dress);
        car.anim = look.Animator;
        car.monsterRenderers = [.. look.Body.Node.FindAll<MeshRenderer>()];
        return car;
    }

    public static TruckController Truck(string name, LevelData levelData, Func<Node, VehicleLook> dress)
    {
        var truck = new TruckController();
        Rig(truck, name, TagHolder.car, TruckSize, sensorLength: 4, levelData, dress);
        return truck;
    }

    private static VehicleLook Rig(
        AbstractCar vehicle, string name, string tag, Vector3 size, float sensorLength, LevelData levelData, Func<Node, VehicleLook> dress)
    {
        var root = new Node(name) { Tag = tag, Layer = InputManager.TapLayer, LocalScale = new Vector3(Scale) }.Hidden();
        var look = dress(root);
        vehicle.follower = root.Add(new PathFollower());
        vehicle.col = root.Add(new BoxCollider(ColliderRole.Body, size, new Vector3(0, size.Y / 2, 0)));

        // A car in a line stops 5 units from this marker, and must do so before its sensor touches, or it would creep on.
        vehicle.backPos = root.AddChild("Rear", new Vector3(0, 0, -size.Z / 2 + 0.6f));

        // Narrow, or in a bend its corner would touch first, and a boosted car would brake too gently to stop in time.
        var sensor = root.AddChild("Sensor", new Vector3(0, 0, size.Z / 2));
        sensor.Add(new BoxCollider(ColliderRole.Sensor, new Vector3(size.X * 0.3f, 1, sensorLength), new Vector3(0, 1, sensorLength / 2)));
        vehicle.front = sensor.Add(new CarFront { mainCol = vehicle.col });

        vehicle.meshes = new CarMeshes
        {
            mainRend = look.Body,
            f1Rend = look.RacingBody,
            boostTrails = look.Trails,
            boostBackZ = vehicle.backPos.LocalPosition.Z,
        };
        vehicle.smokeParticle = look.Exhaust;
        vehicle.glowParticle = look.Glow.Hidden();
        vehicle.cleanSparklesParticle = look.Sparkles.Hidden();
        look.RacingBody.Node.Hidden();

        root.Add(vehicle);
        root.Add(new CarSpeedBonus { levelData = levelData });
        root.Add(new TrailReset { rends = look.Trails });
        return look;
    }
}

namespace Zorvid.Content;

/// <summary>
/// The speeds, times and distances of the simulation. Several are tied to the sizes of the sites that they move through.
/// </summary>
public static class Tuning
{
    public static LevelData Create() => new()
    {
        // Cars, lines and gates
        moveSpeed = 30,
        accelSpeed = 6,
        toWashSpeedPlus = 8,
        carTouchAccelPercent = 70,
        maxInLine = 6,
        gateSpeed = 320,
        gateWaitTime = 0.7f,
        maxCarsInJunk = 7,
        JunkWaitTime = 0.42f,
        f1Mats = VehiclePaints.Racing,

        // Bays and lifts
        washAccelPercent = 40,
        redLight = new Material(Shading.Unlit, new Color(1, 0.23f, 0.2f)),
        greenLight = new Material(Shading.Unlit, new Color(0.25f, 0.95f, 0.35f)),
        elevatorYDown = 0,
        elevatorYUp = -36,
        elevatorWaitTime = 0.4f,
        floor2offset = 14,
        floor3offset = 28,
        closedElevatorSpeed = 24,

        // Mall and tyre shop
        shopTime = 5.5f,
        tyreShopTime = 2,
        facUpgradeTime = 0.35f,

        // VIP platform
        VipRotateSpeed = 90,
        VipUpOffset = 5,
        VipUpSpeed = 5,
        VipMultipliers = [1, 1, 1, 1],

        // Truck wash
        truckMoveSpeed = 22,
        truckAccelSpeed = 4,
        truckDoorSpeed = 4,
        truckDoorWaitTime = 1.8f,

        // Showroom: door, glass and descent together must end before popularity can be bought again.
        doorSpeed = 8,
        alphaChangeSpeed = 0.6f,
        carDownSpeed = 115,

        // A desktop player switches windows often, so even a short absence earns.
        OfflineDelay = 30,
        raycastSkip = 2,
        map2deltaX = 1500,
        map2deltaZ = 0,
    };
}

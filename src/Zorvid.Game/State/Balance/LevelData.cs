namespace Zorvid.Game;

/// <summary>
/// Tuning values of the simulation. Times are seconds, speeds are units per second, and turning speeds degrees per second.
/// </summary>
public sealed class LevelData
{
    public float moveSpeed, accelSpeed;
    public float truckMoveSpeed, truckAccelSpeed;
    public float truckDoorSpeed, truckDoorWaitTime;

    /// <summary>The percent of the wash time that a tap on a bay saves.</summary>
    public float washAccelPercent;

    /// <summary>The percent of its base speed that a tapped vehicle gains.</summary>
    public float carTouchAccelPercent;

    public float VipRotateSpeed, VipUpOffset, VipUpSpeed;

    /// <summary>For each world, a factor on the fixed VIP reward.</summary>
    public float[] VipMultipliers = [];

    /// <summary>The time of each half of a facility's building animation.</summary>
    public float facUpgradeTime;

    /// <summary>The number of cars at which a jam area takes its newest off the road.</summary>
    public int maxCarsInJunk;

    /// <summary>The time between two cars leaving a jam area.</summary>
    public float JunkWaitTime;

    /// <summary>The shortest absence that earns; 0 counts as five minutes.</summary>
    public float OfflineDelay;

    public float shopTime, tyreShopTime;
    public float gateSpeed, gateWaitTime;

    /// <summary>The cars in a full waiting line.</summary>
    public int maxInLine;

    /// <summary>The frames between two ray casts of a touch.</summary>
    public int raycastSkip;

    public float elevatorWaitTime, elevatorYDown, elevatorYUp;

    /// <summary>The heights to which cars ride for the bays of the upper floors.</summary>
    public float floor2offset, floor3offset;

    public float closedElevatorSpeed;

    /// <summary>The speed added while a car drives into its bay.</summary>
    public float toWashSpeedPlus;

    /// <summary>The offset from one world to the next in the scene.</summary>
    public float map2deltaX, map2deltaZ;

    /// <summary>A bay's light while it is busy, and while it is free.</summary>
    public Material redLight = null!, greenLight = null!;

    /// <summary>The racing liveries of the speed boost.</summary>
    public Material[] f1Mats = [];

    /// <summary>Both set hide the tyre shop.</summary>
    public bool testUI, DisableTyresTest;

    // The showroom: its doors, the fading of its glass per second, and the descent of a revealed car.
    public float doorSpeed, doorStartZ = 5.8f, doorEndZ = 11.73f;
    public float alphaChangeSpeed, carDownSpeed;

    /// <summary>Each overrules the remote configuration when it is set.</summary>
    public bool useTolvaBalance, useOldBonuses, useNewBonuses;

    public float ElevatorDelta() => MathF.Abs(elevatorYDown - elevatorYUp);
}

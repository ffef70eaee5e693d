namespace Zorvid.Game;

public enum CarState
{
    /// <summary>Driving on the road at full speed.</summary>
    forward,
    toLine,

    /// <summary>Stopped where the line ends, looking for a bay.</summary>
    searchWash,
    toWash,
    washing,
    moveUp,
    moveDown,

    /// <summary>Driving to the end of the road after a service.</summary>
    toEnd,
    toShop,
    toTyreShop,

    /// <summary>A VIP vehicle on its platform.</summary>
    monsterWash,

    /// <summary>Held in a jam area, or standing in the showroom.</summary>
    waitToEnd,

    /// <summary>A truck waiting for its lift, or riding it.</summary>
    wait,
}

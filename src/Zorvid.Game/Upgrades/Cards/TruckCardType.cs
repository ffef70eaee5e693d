namespace Zorvid.Game;

/// <summary>What a card of the truck-wash banner sells.</summary>
public enum TruckCardType
{
    Profit,
    Frequency,
    Size,
}

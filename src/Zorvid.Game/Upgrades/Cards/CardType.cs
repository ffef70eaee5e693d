namespace Zorvid.Game;

/// <summary>What a card of the wash banner sells.</summary>
public enum CardType
{
    Profit,
    Speed,
    Capacity,
}

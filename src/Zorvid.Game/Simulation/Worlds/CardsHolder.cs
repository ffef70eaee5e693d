namespace Zorvid.Game;

/// <summary>The wash and truck-wash upgrade cards, which all show the world on screen.</summary>
public sealed class CardsHolder : Component
{
    public UIDataSetter[] cards = [];
    public TruckUIDataSetter[] TruckCards = [];
    public TruckOpenManager secondTruck = null!;

    public void UpdateCards()
    {
        for (int i = 0; i < cards.Length; i++)
        {
            cards[i].SetCard();
            TruckCards[i].SetCard();
        }
        secondTruck.CheckUnlockedCurMap();
    }
}

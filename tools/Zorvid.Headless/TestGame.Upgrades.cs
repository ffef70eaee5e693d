namespace Zorvid.Headless;

/// <summary>The things on the map that open an upgrade banner.</summary>
public enum Building
{
    Wash,
    RoadBox,
    GateBox,
    Mall,
    TyreShop,
    TruckWash,
}

public sealed partial class TestGame
{
    /// <summary>Long enough for any panel to finish its slide.</summary>
    private const float SettleSeconds = 0.5f;

    public void Settle() => Run(SettleSeconds);

    /// <summary>A building's tap volume in the world on screen.</summary>
    public BoxCollider ColliderOf(Building building)
    {
        var (banners, world) = (Parts.Banners, Save.curField);
        var node = building switch
        {
            Building.Wash => Bay(0, world).col.Node,
            Building.RoadBox => banners.PyramydMap[world].Node,
            Building.GateBox => banners.RoadGateBoxes[world].Node,
            Building.Mall => banners.Malls[world].Node,
            Building.TyreShop => banners.Tyres[world].Node,
            _ => Parts.Washes.GetTruckWash(world).Node,
        };
        return node.Get<BoxCollider>();
    }

    /// <summary>Taps a building and waits for the banners to come to rest.</summary>
    public void Open(Building building)
    {
        Tap(ColliderOf(building));
        Settle();
    }

    public UIDataSetter WashCard(CardType type) => Parts.Cards.cards.Single(card => card.cardType == type);

    public TruckUIDataSetter TruckCard(TruckCardType type) => Parts.Cards.TruckCards.Single(card => card.truckCardType == type);

    public void OpenCountries()
    {
        Tap(Parts.Countries.StationsButton.Node.FindInParents<Button>()!);
        Settle();
    }

    /// <summary>Travels through the countries banner.</summary>
    public void TravelTo(int world)
    {
        OpenCountries();
        Tap(Parts.Countries.CountryButtons[world]);
        Settle();
    }

    /// <summary>Brings the balance to exactly an amount, as payouts and purchases would.</summary>
    public void SetMoney(float amount)
    {
        Parts.Money.AddToNumber(-Save.money);
        Parts.Money.AddToNumber(amount);
    }
}

/*
 * Lists everything that the worlds sell for money, in one shape that a scripted player can compare
 * and buy. All goes through the worlds in order, and In builds the purchases of one world through
 * a small local function for each counter. The offer, the permission and the button are functions,
 * so a list built once keeps answering for the present state of the game.
 */
namespace Zorvid.Workbench;

/// <summary>The places where things are sold.</summary>
internal enum Counter
{
    Wash,
    Driveway,
    Facilities,
    TruckWash,
    Dealership,
}

/// <summary>Something that a world sells for money: a ladder of upgrades, or a car, which is a ladder of one step.</summary>
/// <param name="IsAllowed">Whether anything but money stands in the way of the next step.</param>
internal sealed record Purchase(string Name, int World, Counter Counter, Func<Offer> Offer, Func<bool> IsAllowed, Func<Button> Button)
{
    /// <summary>What the steps bought so far have cost.</summary>
    public double Spent =>
        Offer() is var offer ? offer.ListPrices.Take(offer.Level).Sum(price => (double)price * offer.PriceMultiplier) : 0;

    public static List<Purchase> All(TestGame game) => [.. Enumerable.Range(0, PerWorld.Count).SelectMany(world => In(game, world))];

    /// <summary>
    /// The levels at which facilities open and the prices of cars are read here, once, while the
    /// list is built. Only what stands inside the lambdas is read again on each call.
    /// </summary>
    private static IEnumerable<Purchase> In(TestGame game, int world)
    {
        var (data, save, banners) = (game.Data, game.Save, game.Parts.Banners);
        return
        [
            Wash("profit", CardType.Profit, data.WashProfitOffer),
            Wash("speed", CardType.Speed, data.WashSpeedOffer),
            Wash("capacity", CardType.Capacity, data.WashCapacityOffer),
            Driveway("line", BoxBannerManager.QueueRow, data.QueueOffer),
            Driveway("traffic", BoxBannerManager.CarSpawnRow, data.CarSpawnOffer),
            Driveway("popularity", BoxBannerManager.PopularityRow, data.PopularityOffer),
            Facility("mall", BoxBannerManager.MallSlot, data.MallOffer, data.GetMallOpenLevel(world)),
            Facility("tyre shop", BoxBannerManager.TyreSlot, data.TyreShopOffer, banners.tyreOpenLevels[world]),
            Trucks("truck profit", TruckCardType.Profit, data.TruckProfitOffer),
            Trucks("truck frequency", TruckCardType.Frequency, data.TruckFrequencyOffer),
            Trucks("truck size", TruckCardType.Size, data.TruckSizeOffer),
            .. game.World(world).Pool.settings.cars.Where(car => car.type == CarData.UnlockType.fromMoney).Select(Car),
        ];

        // The offer depends on the world, but the button is found by card type alone.
        Purchase Wash(string name, CardType type, Func<int, Offer> offer) =>
            new(name, world, Counter.Wash, () => offer(world), () => true, () => game.WashCard(type).buyButton);

        Purchase Driveway(string name, int row, Func<int, Offer> offer) =>
            new(name, world, Counter.Driveway, () => offer(world), () => true, () => banners.BuyButtons[row]);

        // The saved level counts from 0 and shownLevel from 1, so a facility shown for level 5 is
        // allowed once save.level is 4.
        Purchase Facility(string name, int slot, Func<int, Offer> offer, int shownLevel) =>
            new(name, world, Counter.Facilities, () => offer(world), () => save.level + 1 >= shownLevel, () => banners.FacBuyButtons[slot]);

        // Nothing here can be bought until this world's truck wash is open, and that is looked up
        // anew each time.
        Purchase Trucks(string name, TruckCardType type, Func<int, Offer> offer) =>
            new(name, world, Counter.TruckWash, () => offer(world), () => save.truckWashOpened[world],
                () => game.TruckCard(type).buyButton);

        // A car is at level 0 until it is unlocked and at level 1 after. It is allowed once its
        // afterAnim is set and the car before it is unlocked; with no car before it, the null also
        // passes the test.
        Purchase Car(CarData car)
        {
            // One price for each of the two levels. Spent takes as many prices as the level, so it
            // adds nothing for a locked car and the price once for an unlocked one.
            float[] prices = [car.GetPrice(), car.GetPrice()];
            return new(
                "car", world, Counter.Dealership, () => new Offer(car.unlocked ? 1 : 0, prices.Length, prices, 1),
                () => car.afterAnim && car.prevData?.IsUnlocked() != false, () => car.callback!.moneyButton);
        }
    }
}

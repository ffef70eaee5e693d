/*
 * Puts cars into awkward spots around the mall and the tyre shop, to check that a stray trigger
 * does not divert them and that a car being served is not pushed on.
 */
namespace Zorvid.Tests;

public sealed class CrowdedExitTests
{
    [Fact]
    public void A_car_bound_for_the_tyre_shop_keeps_its_way_when_its_tail_swings_back_into_the_mall_exit()
    {
        using var game = TestGame.Start(new GameSetup { Data = data => Saves.FullyBuilt(data, worlds: 1) });
        game.RunUntil(() => game.Cars().Any(car => car.state == CarState.toTyreShop));
        var car = game.Cars().Single(car => car.state == CarState.toTyreShop);

        // Placed on the car itself, so it touches the mall's exit trigger while already bound for
        // the tyre shop.
        game.World(0).Root.AddTrigger(TagHolder.shopToExit, car.Node.Position);

        game.RunUntil(() => game.Parts.Washes.GetTyreShop(0).GetShop(0).washing);
    }

    [Fact]
    public void A_car_being_served_stands_still_with_another_just_ahead()
    {
        using var game = TestGame.Start(new GameSetup { Data = data => Saves.FullyBuilt(data, worlds: 1) });
        var slot = game.Parts.Washes.GetTyreShop(0).GetShop(0);
        game.RunUntil(() => slot.washing);
        var car = slot.currentCar!;
        var parkedAt = car.Node.Position;

        (car.noCollision, car.front.touched) = (false, true);
        game.Run(1);

        // Compared without tolerance: even a tiny movement fails.
        Assert.Equal(parkedAt, car.Node.Position);
    }
}

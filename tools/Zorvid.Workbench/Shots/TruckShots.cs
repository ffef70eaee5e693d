/*
 * Lists the pictures of the truck wash and the showroom, each a name, a setup for the save and an
 * action that plays the game up to the moment to show. Apart from the unbuilt one, the truck wash
 * shots start from a fully built first world at a chosen stage. The showroom shots share one way
 * to unlock a car and differ in how long the game runs afterwards, while the legend spawns its car
 * directly.
 */
namespace Zorvid.Workbench;

/// <summary>The truck wash at every stage, and the showroom at work.</summary>
internal sealed class TruckShots : IShotList
{
    private static readonly Vector3 Showroom = SitePlan.P(138, 232);

    public IEnumerable<Shot> Shots =>
    [
        new("truck-wash-unbuilt", new(), game => game.Frame(TruckWashPlan.Origin, 100)),
        .. Enumerable.Range(1, TruckWashAnim.Stages).Select(stage => new Shot($"truck-wash-stage-{stage}", Stage(stage), ShowWashing)),
        new("truck-wash-lift", Stage(2), game =>
        {
            // The pattern also fails while no truck is on the lift, so this waits for one to
            // arrive and then to rise above 2.
            game.RunUntil(() => game.Parts.Washes.GetTruckWash(0).curTruck is { Node.Position.Y: > 2 });
            game.Frame(SitePlan.TruckRoad.End, 60);
        }),
        new("truck-wash-selected", Stage(2), game =>
        {
            ShowWashing(game);
            game.Tap(game.Parts.Washes.GetTruckWash(0));
            game.Run(0.5f);
        }),
        new("truck-wash-double-money", Stage(3), game =>
        {
            game.Parts.Bonuses.doubleMoney._Bonus();
            ShowWashing(game);
            game.Run(0.6f);
        }),
        new("showroom", new() { Save = save => save.money = 1e9f }, game => UnlockClassicCar(game, 0)),
        new("showroom-leaving", new(), game => UnlockClassicCar(game, 1.3f)),
        new("showroom-delivery", new(), game => UnlockClassicCar(game, 4.1f)),
        new("showroom-legend", new(), game =>
        {
            game.World(0).Pool.shopAnim!.SpawnLegendCar();
            game.RunUntil(() => !game.Parts.CameraMover.moving);
            game.Run(1.1f);
        }),
    ];

    private static GameSetup Stage(int stage) => new()
    {
        Data = data =>
        {
            // FullyBuilt goes first, so that the stage written next stands whatever that call puts
            // there.
            Saves.FullyBuilt(data, worlds: 1);
            data.settings.truckWashUpgradeIndex[0] = stage;
        },
    };

    private static void ShowWashing(TestGame game)
    {
        game.Frame(TruckWashPlan.Origin + new Vector3(0, TruckWashPlan.DeckY, 0), 100);
        game.Run(20);
        // A truck that has only just started washing is not enough; it must also be more than 8
        // past the origin along X.
        game.RunUntil(() => game.World(0).Pool.trucks.Exists(
            truck => truck.state == CarState.washing && truck.Node.Position.X > TruckWashPlan.Origin.X + 8));
    }

    private static void UnlockClassicCar(TestGame game, float secondsAgo)
    {
        game.Parts.CarShop.CheckBuyable();
        // The middle argument is the level and the last one the world.
        game.Save.SetModelsLevel(0, 1, 0);
        game.World(0).Pool.UnlockCarNoDeal();
        game.Run(secondsAgo);
        game.Frame(Showroom, 90);
    }
}

namespace Zorvid.Tests;

/// <summary>What the bonus tests do again and again.</summary>
internal static class BonusPlay
{
    public const string OlderSet = """ "RV_Bonuses_141": true """;
    public const string Confirmations = """ "Dark_Pattern_topright": true """;
    public const string Planes = """ "RV_FlyingBonus": true """;

    public static T Bonus<T>(this TestGame game) where T : Bonus => game.Scene.FindAll<T>().Single();

    public static Bonus Bonus(this TestGame game, Type kind) => game.Scene.FindAll<Bonus>().Single(kind.IsInstanceOfType);

    public static FlyBonus Sky(this TestGame game) => game.Scene.FindAll<FlyBonus>().Single();

    /// <summary>Lets offers pass until this bonus is on the ring.</summary>
    public static void AwaitOffer(this TestGame game, Bonus bonus) => game.RunUntil(() => game.Parts.Bonuses.Offered == bonus, 900);

    /// <summary>Sends a plane and waits until it can be tapped.</summary>
    public static PlaneController AwaitPlane(this TestGame game)
    {
        var sky = game.Sky();
        sky.SpawnPlane();
        var plane = sky.planes.Single(plane => plane.Node.ActiveSelf);
        game.RunUntil(() => game.Scene.Camera!.Sees(plane.Node.Position, -8) && game.Scene.Canvas!.TargetAt(Pixel(game, plane)) is null);
        game.Run(0.2f);
        return plane;
    }

    /// <summary>Taps a plane where it is, without panning to it.</summary>
    public static void Catch(this TestGame game, PlaneController plane) => game.Tap(Pixel(game, plane));

    /// <summary>Stops the traffic, so that nothing else changes the money.</summary>
    public static void ClearRoads(this TestGame game)
    {
        game.World(0).Spawner.StopAllRoutines();
        foreach (var car in game.Cars().ToList())
            car.DisableGO();
    }

    public static int Sent(this TestGame game, string eventName) => game.Platform.Events.Count(sent => sent.Name == eventName);

    private static Vector2 Pixel(TestGame game, PlaneController plane) => game.Scene.Camera!.WorldToScreen(plane.col.WorldCentre);
}

/*
 * Watches a randomly played game for broken promises and reports the first one found by throwing.
 * AfterMove checks the numbers of the save at each call, and looks over vehicles and services
 * about once a second of game time. Those looks share one table of states, from which Lasts tells
 * how long something has stood still or been held by nobody. The other public checks are heavier
 * and act on the game themselves: they close all panels, restart the program, or write the save
 * and read it back.
 */
using System.Text.Json.Nodes;

namespace Zorvid.Workbench;

/// <summary>A promise of the game that a soak run found broken.</summary>
internal sealed class SoakFailure(string message) : Exception(message);

/// <summary>What must hold of a game whatever its player does. Each check throws a <see cref="SoakFailure"/>.</summary>
internal sealed class SoakChecks(TestGame game)
{
    /// <summary>Longer than any wait in a line, with one slow bay serving all three of them.</summary>
    private const float QueueSeconds = 400;

    /// <summary>Longer than any wash, stay or ride.</summary>
    private const float ServiceSeconds = 90;

    /// <summary>A full road for each model that a world can have; a leak passes this within minutes.</summary>
    private const int MostVehiclesPerWorld = 500;

    /// <summary>
    /// Guards against panels that leave widgets behind whenever they are opened or refreshed.
    /// </summary>
    private const int MostWidgets = 4000;
    /// <summary>
    /// Bounds both loops of EverythingCloses, so that a panel that will not close becomes a failure
    /// instead of an endless loop.
    /// </summary>
    private const int MostBackPresses = 12;

    /// <summary>
    /// Holds, for each vehicle or service, its state at the last look and the time since when it
    /// has been the same. A null state means that nothing is wrong at the moment.
    /// </summary>
    private readonly Dictionary<object, (object? State, double Since)> watched = [];
    /// <summary>
    /// One array for each world, read by the index of the world.
    /// </summary>
    private List<ElevatorController>[] lifts = [];
    private Scene? scene;
    private double lastLook;

    /// <summary>
    /// Time as the game counts it, so the limits do not depend on how fast the computer plays.
    /// </summary>
    private double Now => game.Host.Time.Elapsed;

    public void AfterMove()
    {
        Require(float.IsFinite(game.Save.money) && game.Save.money >= 0, $"the balance is {game.Save.money}");
        Require(float.IsFinite(game.Save.points) && float.IsFinite(game.Save.nextLevelCap), "the experience or its cap is not finite");
        // A new scene brings new objects. The lifts are found again, the old entries are dropped,
        // and the first look waits a second.
        if (scene != game.Scene)
        {
            (scene, lastLook) = (game.Scene, Now);
            lifts = Array.ConvertAll(game.Parts.Worlds, world => world.Root.FindAll<ElevatorController>());
            watched.Clear();
        }
        if (Now - lastLook < 1)
            return;
        lastLook = Now;
        foreach (var world in game.Parts.Worlds)
        {
            CheckVehicles(world);
            CheckServices(world);
        }
    }

    /// <summary>Backs out of everything as a player would, and then expects a game that takes any input again.</summary>
    public void EverythingCloses()
    {
        // Starts only when the game has loaded and time runs at its normal pace, as the waits
        // below count on that.
        game.RunUntil(() => !game.Host.IsLoading && game.Host.Time.Scale == 1, limitSeconds: 5);
        var dialog = game.Scene.FindAll<BackButtonManager>().Single();
        game.Run(0.6f);
        // If the question whether to quit is already open, it is answered first. Otherwise the
        // loop below would end at once and prove nothing.
        if (dialog.QuitFader.ActiveSelf)
            Stay();
        // The question whether to quit marks the end of the loop, when the back key has nothing
        // else left to close. Twelve presses are allowed, and the check fails before a thirteenth.
        for (int presses = 0; !dialog.QuitFader.ActiveSelf; presses++)
        {
            Require(presses < MostBackPresses, $"the back key does not get past '{Cover()}'");
            game.PressBack();
            game.Run(0.6f);
        }
        Stay();

        // The back key knows nothing of the bonus offers.
        for (int tries = 0; Cover() is { } cover; tries++)
        {
            Require(tries < MostBackPresses, $"'{cover}' does not close");
            // Takes the last button that can be reached, leaving out the one that would reset the
            // progress. Without such a button it falls back on the back key.
            if (cover.FindAll<Button>()
                .LastOrDefault(button => button.Interactable && game.CanReach(button) && IsHarmless(button)) is { } button)
                game.Tap(button);
            else
                game.PressBack();
            game.Run(0.6f);
        }

        // The map can only be judged once the camera has come to rest and taps are let through
        // again.
        game.RunUntil(() => !game.Parts.CameraMover.moving && game.Parts.Countries.raycastAllowed, limitSeconds: 30);
        CheckMapIsUsable();
        Require(game.Parts.Canvas.FindAll<Widget>().Count < MostWidgets, "the interface keeps growing");

        void Stay()
        {
            game.Tap(dialog.StayButton);
            game.Run(0.6f);
        }
    }

    /// <summary>Restarts the game. Nothing bought may be lost by it, and only a crash may lose money.</summary>
    public void Restart(TimeSpan absence, bool crash)
    {
        // A prestige that has been granted wipes the progress by right.
        bool wiping = game.Parts.PrestigeReset.blocker.ActiveSelf;
        // Taken before the restart, to compare with what the game holds after it.
        var (owned, money) = (Possessions(), game.Save.money);
        game.Restart(absence, crash);
        Require(wiping || owned == Possessions(), $"a restart changed {owned} into {Possessions()}");
        // The balance may grow while the game is closed, so only a loss counts.
        Require(wiping || crash || game.Save.money >= money, $"closing the program turned a balance of {money} into {game.Save.money}");
    }

    public void SaveReadsBack()
    {
        string folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "read-back")).FullName;
        // The first copy needs the usual file name, because the new settings object is given only
        // the folder to load from.
        string written = Path.Combine(folder, PlayerGlobalSettings.FileName), reread = Path.Combine(folder, "reread.json");
        game.Save.SaveToJSON(written);
        var expected = JsonNode.Parse(File.ReadAllText(written));
        new PlayerGlobalSettings(game.Platform.Services(folder)).SaveToJSON(reread);
        // Compares values and not text, so the order of properties within an object does not
        // matter.
        Require(JsonNode.DeepEquals(expected, JsonNode.Parse(File.ReadAllText(reread))), "the save reads back changed");
    }

    /// <summary>
    /// The message is built at each call, even when the check holds, so its expressions must also
    /// work in the good case.
    /// </summary>
    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            Fail(otherwise);
    }

    /// <summary>
    /// Expects a finding that is not empty and has no full stop: "the balance is -5" becomes "The
    /// balance is -5."
    /// </summary>
    private static void Fail(string finding) => throw new SoakFailure($"{char.ToUpperInvariant(finding[0])}{finding[1..]}.");

    /// <summary>
    /// Puts all that a player has bought into one text, so that two moments can be compared as
    /// strings and a failure shows both. The balance is left out, since Restart compares it by a
    /// rule of its own.
    /// </summary>
    private string Possessions()
    {
        var save = game.Save;
        var levels = game.Parts.Worlds.Select(world => string.Join(' ',
            save.GetCapacityLevel(world.Index), save.GetProfitLevel(world.Index), save.GetSpeedMultiplier(world.Index),
            save.GetQueueLevel(0, world.Index), save.GetCarSpawnLevel(0, world.Index), save.GetModelsLevel(0, world.Index),
            save.GetMallLevel(world.Index), save.GetTyreLevel(world.Index), save.GetTruckWashLevel(world.Index),
            save.GetTruckProfitLevel(world.Index), save.GetTruckSpawnLevel(world.Index), save.truckWashOpened[world.Index],
            world.Pool.settings.cars.Count(car => car.IsUnlocked())));
        return $"level {save.level}, prestige {save.currentPrestigeAmount}, upgrades {string.Join(" | ", levels)}";
    }

    /// <summary>
    /// Expects all panels to be closed, since an open one would cover the buttons that must be
    /// reachable here.
    /// </summary>
    private void CheckMapIsUsable()
    {
        // A press flag that is still set now was left behind by a panel that has closed.
        var deaf = game.Scene.FindAll<Component>()
            .Find(target => target is CarShopPress { isPressed: true } or BuildingPress { isPressed: true });
        Require(deaf is null, $"'{deaf?.Node}' ignores taps with its panel closed");
        var (parts, config) = (game.Parts, game.Data.Config);
        Require(game.CanReach(parts.Missions.MissionsButton) == config.Missions(), "the missions button does not follow its switch");
        Require(game.CanReach(parts.Prestige.PrestigeButton) == config.RV_Prestige(), "the prestige button does not follow its switch");
        bool canTravel = parts.HudSlots.Countries.FindAll<Button>().Exists(game.CanReach);
        Require(canTravel == config.WorldsEnabled(), "the countries button does not follow its switch");
    }

    private bool IsHarmless(Button button) => button != game.Parts.Prestige.ResetButton;

    /// <summary>The topmost panel that keeps every tap from the map, if any.</summary>
    private Node? Cover()
    {
        // Starts from whatever takes a tap in the middle of the screen, and climbs to the first
        // parent that is a known panel.
        var node = game.Parts.Canvas.TargetAt(game.Host.Screen.Size / 2)?.Node;
        while (node is not null && !game.Parts.Input.objectsTocheck.Contains(node))
            node = node.Parent;
        // A panel may leave the middle free, so any active one counts when the climb finds none.
        return node ?? game.Parts.Input.objectsTocheck.Find(panel => panel.ActiveInHierarchy);
    }

    private void CheckVehicles(World world)
    {
        // Union drops duplicates, so a truck that is also a child of the pool counts once.
        var vehicles = world.Pool.Node.Children.Select(child => child.Find<AbstractCar>()).OfType<AbstractCar>()
            .Union(world.Pool.trucks).Union([world.Spawner.vipMonsterTruck, world.Spawner.vipSportsCar, world.Spawner.tank]).ToList();
        Require(vehicles.Count <= MostVehiclesPerWorld, $"{world.Country} has made {vehicles.Count} vehicles");
        foreach (var vehicle in vehicles)
        {
            // These may stand still for any length of time: hidden vehicles, shop cars in
            // waitToEnd and VIP cars that are ready to wash.
            bool mayWait = !vehicle.Node.ActiveInHierarchy
                || vehicle is { fromShop: true, state: CarState.waitToEnd } or CarController { IsVip: true, monsterIsReadyToWash: true };
            bool arriving = vehicle is CarController { IsVip: false, IsLive: true, state: CarState.forward or CarState.toLine };
            if (arriving && (!vehicle.thisRend.IsLive || vehicle.follower.Offset.Y != 0))
                Fail($"'{vehicle.Node}' arrives hidden or in the air, {Levels(world)}");
            // Rounding to cells of 4 hides small movements. X at 101 and at 101.9 both give 25, so
            // a vehicle that only trembles there still counts as standing.
            var spot = Vector3.Round(vehicle.Node.Position / 4);
            float limit = vehicle.state is CarState.toLine or CarState.searchWash ? QueueSeconds : ServiceSeconds;
            // Both the cell and the state must stay the same, so moving on or changing state
            // starts the count again. Null clears it for vehicles that may wait.
            if (Lasts(vehicle, mayWait ? null : (spot, vehicle.state), limit))
                Fail($"'{vehicle.Node}' is stuck in {vehicle.state} at {vehicle.Node.Position - world.Origin}, {Levels(world)}");
        }
    }

    private void CheckServices(World world)
    {
        var washes = game.Parts.Washes;
        var cars = world.Pool.cars.FindAll(car => car.Node.ActiveSelf);
        // A bay needs a car that targets it and is not yet leaving. Cars in toEnd or waitToEnd do
        // not count as holding it.
        foreach (var bay in washes.washCon[world.Index].CurrentWashes().washes)
            Watch(bay, bay.occupied
                && !cars.Exists(car => car.targetWash == bay && car.state is not (CarState.toEnd or CarState.waitToEnd)));

        var mall = washes.shops[world.Index];
        int parked = cars.Count(car => car.state == CarState.toShop);
        // Catches counts that contradict each other. With two slots occupied but only one car in
        // toShop, one slot is held by nobody.
        Watch(mall, mall.occupied < 0 || mall.shops.Count(slot => slot.occupied) > parked || mall.occupied > mall.shops.Length
            || mall.occupied > cars.Count(car => car.noCollision));
        var tyres = washes.tyreShops[world.Index];
        Watch(tyres, tyres.shops[0].washing && !cars.Exists(car => car.state == CarState.toTyreShop));

        var platform = washes.monsterWash[world.Index];
        // Two faults are watched here: a current car that is hidden, and a platform that is not
        // closed although its banner is not shown. An empty platform passes the first test.
        Watch(platform, platform.currentCar is { Node.ActiveSelf: false } || (!platform.vipClosed && !platform.VipBanner.ActiveSelf));
        var truckWash = washes.truckWash[world.Index];
        Watch(truckWash, truckWash.curTruck is { Node.ActiveSelf: false });
        // An empty lift is fine, but a car on it must be active and moving up or down.
        foreach (var lift in lifts[world.Index])
            Watch(lift, lift.IsLive
                && lift.car is not (null or { Node.ActiveSelf: true, state: CarState.moveUp or CarState.moveDown }));

        // A mismatch may show briefly while a car is handed over, so it fails only after lasting
        // longer than ServiceSeconds.
        void Watch(Component service, bool heldByNobody)
        {
            if (Lasts(service, heldByNobody ? true : null, ServiceSeconds))
                Fail($"the {service.GetType().Name} '{service.Node}' is taken by nobody, {Levels(world)}");
        }
    }

    /// <summary>Whether a thing has been in the same state, other than null, at every look for that long.</summary>
    private bool Lasts(object thing, object? state, float seconds)
    {
        // A null, new or changed state restarts the count, and the result is then false. A car
        // first seen at 100 in one state and cell, under a limit of 400, is reported once the time
        // passes 500.
        if (state is null || !watched.TryGetValue(thing, out var seen) || !state.Equals(seen.State))
            watched[thing] = seen = (state, Now);
        return Now - seen.Since > seconds;
    }

    private string Levels(World world) =>
        $"at capacity {game.Save.GetCapacityLevel(world.Index)} and line capacity {game.Save.GetQueueLevel(0, world.Index)}";
}

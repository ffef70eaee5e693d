namespace Zorvid.Workbench;

/// <summary>
/// Plays through the real buttons: it buys the cheapest thing in any open world, levels up and travels as soon as it can,
/// and neither watches videos nor hurries cars.
/// </summary>
internal sealed class ScriptedPlayer(TestGame game)
{
    private const int TapAttempts = 30;

    private Counter? openCounter;
    private int worldsVisited = 1;

    public IReadOnlyList<Purchase> Purchases { get; } = Purchase.All(game);

    public PlayerGlobalSettings Save { get; } = game.Save;

    private DataHolder Data { get; } = game.Data;

    private SceneParts Parts { get; } = game.Parts;

    /// <summary>The cheapest thing that only money stands in the way of.</summary>
    public Purchase? Cheapest()
    {
        int worlds = Data.OpenedWorlds();
        return Purchases.Where(item => item.World < worlds && !item.Offer().IsLast && item.IsAllowed()).MinBy(item => item.Offer().Price);
    }

    /// <summary>Does the next thing that can be done; false if there is nothing but to wait.</summary>
    public bool Act()
    {
        if (TakeFreeStep())
            return true;
        if (Cheapest() is not { } item || !item.Offer().IsAffordable(Save.money))
            return false;
        Buy(item);
        return true;
    }

    /// <summary>Levels up, travels to a new country or builds a truck wash, if it can.</summary>
    public bool TakeFreeStep()
    {
        if (Data.IsUpgradeable())
            LevelUp();
        else if (worldsVisited < Data.OpenedWorlds())
            TravelTo(worldsVisited++);
        else if (Enumerable.Range(0, worldsVisited).FirstOrDefault(CanBuildTruckWash, -1) is >= 0 and var world)
            BuildTruckWash(world);
        else
            return false;
        return true;
    }

    public void Buy(Purchase item)
    {
        Open(item.World, item.Counter);
        int level = item.Offer().Level;
        // Popularity is locked for a few seconds after each purchase.
        game.RunUntil(() => item.Button().Interactable, 10, $"{item.Name} can be bought");
        game.Tap(item.Button());
        if (item.Offer().Level != level + 1)
            throw new InvalidOperationException($"The button for {item.Name} in world {item.World} bought nothing.");
        ForgetClosedCounter();
    }

    private bool CanBuildTruckWash(int world) =>
        !Save.truckWashOpened[world] && Save.level + 1 >= Data.levelTimes.TruckWashNeededLevels[world];

    private void LevelUp()
    {
        CloseCounter();
        Press(Parts.Levelling.LvlUpButton);
        Press(Parts.Levelling.closeButtons[0]);
        if (!Parts.Rating.panel.ActiveSelf)
            return;
        game.Settle();
        Back();
    }

    private void TravelTo(int world)
    {
        if (Save.curField == world)
            return;
        CloseCounter();
        game.TravelTo(world);
    }

    private void BuildTruckWash(int world)
    {
        Open(world, Counter.TruckWash);
        game.Tap(Parts.TruckWashOpen.BuildButton);
        ForgetClosedCounter();
    }

    private void Open(int world, Counter counter)
    {
        TravelTo(world);
        if (openCounter == counter)
            return;
        CloseCounter();
        // The showroom takes the camera for a while whenever a car is unlocked, so a tap may have to be made again.
        for (int attempt = 0; !IsOpen(counter); attempt++)
        {
            if (attempt == TapAttempts)
                throw new InvalidOperationException($"The {counter} of world {world} does not open.");
            game.RunUntil(() => TapTarget(counter) is not null);
            var building = TapTarget(counter)!;
            game.LookAt(building.WorldCentre);
            if (game.FindPixel(building) is { } pixel)
                game.Tap(pixel);
            game.Settle();
        }
        openCounter = counter;
    }

    /// <summary>Null while every bay is washing, since a tap on one would hurry it.</summary>
    private BoxCollider? TapTarget(Counter counter) => counter switch
    {
        Counter.Wash => Parts.Washes.GetCurrentCon().CurrentWashes().washes.FirstOrDefault(bay => !bay.washing)?.col,
        Counter.Driveway => game.ColliderOf(Building.GateBox),
        Counter.Facilities => game.ColliderOf(Building.Mall),
        Counter.TruckWash => game.ColliderOf(Building.TruckWash),
        _ => Parts.CarShop.CarShops[Save.curField].Node.Get<BoxCollider>(),
    };

    private bool IsOpen(Counter counter) => counter switch
    {
        Counter.Wash => Parts.Banners.washBannerOpened,
        Counter.Driveway => Parts.Banners.Banner.ActiveSelf,
        Counter.Facilities => Parts.Banners.FacilitiesBanner.ActiveSelf,
        Counter.TruckWash => Parts.Banners.truckWashBannerOpened,
        _ => Parts.CarShop.Fader.ActiveSelf,
    };

    /// <summary>Some purchases close their panel, to show what was bought.</summary>
    private void ForgetClosedCounter()
    {
        game.Settle();
        if (openCounter is { } counter && !IsOpen(counter))
            openCounter = null;
    }

    private void CloseCounter()
    {
        if (openCounter is { } counter && IsOpen(counter))
            Back();
        openCounter = null;
    }

    private void Press(Button button)
    {
        game.RunUntil(() => game.CanReach(button) && button.Interactable, 10, $"'{button.Node}' can be pressed");
        game.Tap(button);
        game.Settle();
    }

    private void Back()
    {
        game.PressBack();
        game.Settle();
    }
}

namespace Zorvid.Workbench;

/// <summary>A player who does anything at any moment, through the real input path.</summary>
internal sealed class RandomPlayer
{
    private readonly TestGame game;
    private readonly Random random;
    private readonly SoakChecks checks;
    private readonly (int Weight, Action Move)[] moves;
    private readonly int totalWeight;

    /// <summary>How readily this player quits or starts over. Calm ones leave slow faults the time to show.</summary>
    private readonly double restlessness;

    private Scene? knownScene;
    private List<Button> buttons = [];
    private Button quitButton = null!;

    public RandomPlayer(TestGame game, Random random, SoakChecks checks)
    {
        this.game = game;
        this.random = random;
        this.checks = checks;
        restlessness = Math.Pow(random.NextDouble(), 2);
        moves =
        [
            (700, () => PressButton(game.Parts.Canvas)),
            (200, TapThing),
            (150, () => Tap(AnyPixel())),
            (100, GoShopping),
            (8, Travel),
            (50, Drag),
            (30, Pinch),
            (70, PressBack),
            (400, () => game.Step(random.Next(1, 40))),
            (60, () => game.Run(random.Next(1, 15))),
            (100, Windfall),
            (25, () => game.Platform.IsRewardedReady = Chance(0.85)),
            (25, () => game.Platform.FinishesVideos = Chance(0.7)),
            (10, () => game.Away(AnySpan())),
            (4, () => game.Platform.UtcNow += Chance(0.5) ? AnySpan() : -AnySpan()),
            (4, MaybeRestart),
        ];
        totalWeight = moves.Sum(move => move.Weight);
    }

    public int Restarts { get; private set; }

    public void Move()
    {
        if (knownScene != game.Scene)
            (knownScene, buttons, quitButton) =
                (game.Scene, game.Scene.FindAll<Button>(), game.Scene.FindAll<BackButtonManager>().Single().QuitButton);
        int draw = random.Next(totalWeight);
        moves.First(move => (draw -= move.Weight) < 0).Move();
        if (game.Host.HasQuit)
            Restart(crash: false);
    }

    private bool Chance(double chance) => random.NextDouble() < chance;

    private Vector2 AnyPixel() => new Vector2(random.NextSingle(), random.NextSingle()) * game.Host.Screen.Size;

    /// <summary>From a second to about two days, with short spans as likely as long ones.</summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds(Math.Exp(random.NextDouble() * 12));

    /// <summary>Mostly thinks better of a tap that would quit or start over.</summary>
    private void Tap(Vector2 pixel)
    {
        var target = game.Parts.Canvas.TargetAt(pixel);
        bool drastic = target == quitButton || target == game.Parts.Prestige.ResetButton;
        if (drastic && !Chance(restlessness / 20))
            game.Step();
        else
            game.Tap(pixel);
    }

    /// <summary>Taps, once or in a burst, any button of a part of the interface that a player could reach.</summary>
    private void PressButton(Node part)
    {
        var shown = (part == game.Parts.Canvas ? buttons : part.FindAll<Button>())
            .Where(button => button.IsLive && button.Interactable).ToArray();
        random.Shuffle(shown);
        foreach (var button in shown)
        {
            button.Node.FindInParents<ScrollView>()?.Reveal(button.Rect);
            if (!game.CanReach(button))
                continue;
            var pixel = button.Rect.ScreenCentre;
            for (int taps = Chance(0.4) ? random.Next(2, 9) : 1; taps > 0; taps--)
                Tap(pixel);
            return;
        }
    }

    /// <summary>Taps a building, a bay or a vehicle of the world on screen.</summary>
    private void TapThing()
    {
        bool vehicle = Chance(0.3);
        var things = game.World(game.Save.curField).Root.FindAll<BoxCollider>()
            .FindAll(box => box.IsLive && box.Node.Layer == InputManager.TapLayer
                && box.Node.Find<AbstractCar>() is not null == vehicle);
        if (things.Count == 0)
            return;
        var thing = things[random.Next(things.Count)];
        if (!game.Parts.CameraMover.moving)
            game.LookAt(thing.WorldCentre);
        if (game.FindPixel(thing) is { } pixel)
            Tap(pixel);
    }

    /// <summary>Pure chance seldom finds a buy button, so this goes for one.</summary>
    private void GoShopping()
    {
        DismissPopUp();
        Windfall();
        TapThing();
        game.Run(0.35f);
        for (int presses = random.Next(1, 5); presses > 0; presses--)
            PressButton(game.Parts.BannerLayer);
    }

    private void Travel()
    {
        DismissPopUp();
        PressButton(game.Parts.HudSlots.Countries);
        game.Run(0.3f);
        PressButton(game.Parts.HudSlots.PopUps[(int)PopUpDepth.Countries]);
    }

    private void DismissPopUp()
    {
        if (!game.Parts.Input.objectsTocheck.Exists(panel => panel.ActiveInHierarchy))
            return;
        game.PressBack();
        game.Run(0.45f);
    }

    private void Drag() => game.Drag(AnyPixel(), AnyPixel(), random.Next(1, 20));

    private void Pinch() => game.Wheel(AnyPixel(), random.Next(-8, 9));

    private void PressBack()
    {
        for (int presses = Chance(0.3) ? random.Next(2, 12) : 1; presses > 0; presses--)
            game.PressBack();
    }

    /// <summary>Stands in for a stretch of earning, so that an hour of play reaches what takes a player days.</summary>
    private void Windfall()
    {
        if (game.Host.IsLoading)
            return;
        game.Parts.Money.AddToNumber(game.Data.minUpgradePrice() * random.Next(1, 30));
        if (!game.Data.IsUpgradeable())
            game.Save.points += game.Save.nextLevelCap * random.NextSingle();
    }

    private void MaybeRestart()
    {
        if (Chance(restlessness))
            Restart(crash: Chance(0.5));
    }

    private void Restart(bool crash)
    {
        Restarts++;
        checks.Restart(AnySpan(), crash);
    }
}

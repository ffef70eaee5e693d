namespace Zorvid.Workbench;

/// <summary>A player who does anything at any moment, through the real input path.</summary>
internal sealed class RandomPlayer
{
    /// <summary>How often a button that ends the session or the business is pressed when it is drawn, so that most runs get far.</summary>
    private const double DrasticChance = 0.04;

    private readonly TestGame game;
    private readonly Random random;
    private readonly (int Weight, Action Move)[] moves;
    private Scene? knownScene;
    private List<Button> buttons = [];

    public RandomPlayer(TestGame game, Random random)
    {
        this.game = game;
        this.random = random;
        moves =
        [
            (900, PressButton), (250, TapThing), (150, () => game.Tap(AnyPixel())), (50, Drag), (30, Pinch), (70, PressBack),
            (400, () => game.Step(random.Next(1, 40))), (60, () => game.Run(random.Next(1, 15))), (100, Windfall),
            (25, () => game.Platform.IsRewardedReady = Chance(0.85)), (25, () => game.Platform.FinishesVideos = Chance(0.7)),
            (10, () => game.Away(AnySpan())), (4, () => game.Platform.UtcNow += Chance(0.5) ? AnySpan() : -AnySpan()),
            (2, () => Restart(crash: Chance(0.5))),
        ];
    }

    public int Restarts { get; private set; }

    public void Move()
    {
        int draw = random.Next(moves.Sum(move => move.Weight));
        moves.First(move => (draw -= move.Weight) < 0).Move();
        if (game.Host.HasQuit)
            Restart(crash: false);
    }

    private bool Chance(double chance) => random.NextDouble() < chance;

    private Vector2 AnyPixel() => new Vector2(random.NextSingle(), random.NextSingle()) * game.Host.Screen.Size;

    /// <summary>From a second to about two days, with short spans as likely as long ones.</summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds(Math.Exp(random.NextDouble() * 12));

    private void PressButton()
    {
        if (knownScene != game.Scene)
            (knownScene, buttons) = (game.Scene, game.Scene.FindAll<Button>());
        var shown = buttons.Where(button => button.Node.ActiveInHierarchy && button.Interactable).ToArray();
        random.Shuffle(shown);
        foreach (var button in shown)
        {
            button.Node.FindInParents<ScrollView>()?.Reveal(button.Rect);
            if (!game.CanReach(button) || (IsDrastic(button) && !Chance(DrasticChance)))
                continue;
            for (int taps = Chance(0.4) ? random.Next(2, 9) : 1; taps > 0 && !game.Host.HasQuit; taps--)
                game.Tap(button.Rect.ScreenCentre);
            return;
        }
    }

    private bool IsDrastic(Button button) => button == game.Parts.Prestige.ResetButton || button.Node.Name.Contains("Quit");

    /// <summary>Taps a building, a bay or a vehicle of the world on screen.</summary>
    private void TapThing()
    {
        bool vehicle = Chance(0.3);
        var things = game.World(game.Save.curField).Root.FindAll<BoxCollider>()
            .FindAll(box => box.IsLive && box.Node.Layer == InputManager.TapLayer && box.Node.Find<AbstractCar>() is not null == vehicle);
        if (things.Count == 0)
            return;
        var thing = things[random.Next(things.Count)];
        if (!game.Parts.CameraMover.moving)
            game.LookAt(thing.WorldCentre);
        if (game.FindPixel(thing) is { } pixel)
            game.Tap(pixel);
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
        game.Save.points += game.Save.nextLevelCap * random.NextSingle();
    }

    private void Restart(bool crash)
    {
        Restarts++;
        game.Restart(AnySpan(), crash);
    }
}

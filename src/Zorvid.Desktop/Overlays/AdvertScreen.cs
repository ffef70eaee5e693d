/*
 * Builds the advert's nodes once, hidden, and from then on only updates them from the state of an
 * AdvertStandIn. Show must be called again whenever that state moves on, since nothing here keeps
 * time. The close button is only drawn and exposed here; reacting to a press is left to the user
 * of CloseButton.
 */
namespace Zorvid.Desktop;

/// <summary>The picture of the advert stand-in: a countdown in a ring, and a button to close it.</summary>
internal sealed class AdvertScreen
{
    private const float Round = 1000;

    private static readonly VectorSprite Cross = new(100, 100, Shape.Line("M28 28L72 72M72 28L28 72", Color.White, 15));
    private static readonly VectorSprite Ring = new(100, 100, Shape.Circle(50, 50, 44, Color.Clear).Outlined(Color.White, 10));

    private readonly RectNode screen;
    private readonly Image sweep;
    private readonly Label countdown;
    private readonly Label hint;

    public AdvertScreen(Canvas canvas)
    {
        screen = canvas.AddStretched("Advert").Hidden();
        screen.Add(new Image(new PanelSprite(OverlayStyle.Violet) { FillBottom = OverlayStyle.Night }));
        screen.AddHeading("ADVERT BREAK", 520, 104);
        screen.AddParagraph("This is a stand-in: the desktop game has no real adverts.", 360, 48);

        var dial = screen.AddRect("Dial", new(0, -40), new(480));
        dial.Add(new Image(Ring) { Color = Color.White.WithAlpha(0.15f) });
        // The same ring as the faint one beneath it, so the amber covers that track exactly as the
        // fill grows.
        sweep = dial.AddStretched("Sweep").Add(new Image(Ring) { Color = OverlayStyle.Amber, FillMode = FillMode.Radial });
        countdown = dial.AddHeading("", 0, 240);
        hint = screen.AddParagraph("", -440, 48);

        CloseButton = screen.AddRect("Close", new(-110), new(130), anchor: Vector2.One);
        CloseButton.Add(new Image(new PanelSprite(OverlayStyle.Red, Round) { Lip = OverlayStyle.Red.Darker(0.3f), LipHeight = 10 }));
        CloseButton.AddRect("Cross", new(0, 5), new(90)).Add(new Image(Cross));
    }

    public RectNode CloseButton { get; }

    public void Show(AdvertStandIn adverts)
    {
        screen.SetActive(adverts.IsShowing);
        // A hidden screen keeps its last texts; they are replaced in the same call that shows it
        // again.
        if (!adverts.IsShowing)
            return;
        sweep.FillAmount = adverts.Progress;
        // Rounding up makes 4.2 seconds read 5, and 0 appears only once no time is left.
        countdown.Text = $"{MathF.Ceiling(adverts.SecondsLeft)}";
        hint.Text = adverts.IsRewarded ? "Your reward is on its way.\nClosing early gives it up." : "Back to the game in a moment.";
    }
}

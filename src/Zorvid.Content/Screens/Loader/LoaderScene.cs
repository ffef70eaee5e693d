/*
 * Lays out the loading screen from back to front: sky, halos, bubbles, picture and title, then the
 * bar and the support button. Build makes the LevelLoader after the bar's fill, which it takes as
 * its progress, and before the button, which calls its ContactUs.
 */
namespace Zorvid.Content;

/// <summary>The first screen: the game's name and a picture over the loading bar.</summary>
public static class LoaderScene
{
    private const string Title = "ZORVID";

    private static readonly Sprite Sky = new PanelSprite(Theme.Sky) { FillBottom = Color.Hex(0x5A3FC0) };
    private static readonly Sprite Halo = new PanelSprite(Color.White.WithAlpha(0.09f), 1000);
    private static readonly Sprite Track = new PanelSprite(Theme.Ink, 50) { Border = Color.White, BorderWidth = 7 };

    /// <summary>
    /// The burst of 26 is close to the 4 * 7 = 28 bubbles at which rate and lifetime settle, so the
    /// screen starts about as full as it stays.
    /// </summary>
    private static readonly ParticleStyle Bubbles = new()
    {
        Shape = ParticleShape.Bubble,
        Colors = [Color.White.WithAlpha(0.7f)],
        Burst = 26,
        Rate = 4,
        Lifetime = 7,
        Area = new(1200, 1900, 0),
        Velocity = new(0, 70, 0),
        Spread = new(18, 30, 0),
        StartSize = 60,
        EndSize = 130,
        FadeFrom = 0.8f,
    };

    public static void Build(Scene scene)
    {
        var canvas = new Canvas(scene);
        canvas.AddStretched("Sky").Add(new Image(Sky));
        // The discs overlap, so the glow grows towards the middle: 9% white outside, about 17%
        // where two lie and 25% where three do.
        foreach (float size in (float[])[1400, 1100, 800])
            canvas.AddRect("Halo", new(0, -40), new(size)).Add(new Image(Halo));
        canvas.AddRect("Bubbles", Vector2.Zero, Vector2.Zero).Add(new ParticleEmitter(Bubbles) { PlayOnEnable = true });
        canvas.AddRect("Picture", new(0, -40), new(1000, 900)).Add(new Image(LoaderDiorama.Picture));

        // The same text 16 lower, added first so that the yellow title covers all but its lower
        // edge.
        Write(canvas.AddRect("Title shadow", new(0, 644), new(980, 280)), Title, 230, Theme.Ink, 18);
        Write(canvas.AddRect("Title", new(0, 660), new(980, 280)), Title, 230, Palette.Yellow, 18);
        Write(canvas.AddRect("Subtitle", new(0, 495), new(900, 110)), "IDLE CAR WASH", 76, Color.White, 9);

        var bar = canvas.AddRect("Bar", new(0, -620), new(800, 84));
        bar.Add(new Image(Track));
        var fill = bar.AddStretched("Fill", 14).Add(new Image(Theme.GreenFill) { FillMode = FillMode.Horizontal });
        var loader = canvas.Add(new LevelLoader { progress = fill });
        Write(bar.AddStretched("Text"), "LOADING...", 42, Color.White, 5);

        // Measured from the bottom edge, unlike the bar, which hangs from the middle of the
        // screen.
        var support = canvas.AddRect("Support", new(0, 130), new(330, 100), anchor: new(0.5f, 0));
        support.Add(new Image(new PanelSprite(Theme.Ink.WithAlpha(0.45f), 50)));
        support.Add(new Button()).Clicked += loader.ContactUs;
        support.AddRect("Icon", new(-105, 0), new(64)).Add(new Image(Icons.Mail));
        Write(support.AddRect("Text", new(40, 0), new(200, 60)), "SUPPORT", 38, Color.White, 0);
    }

    /// <summary>
    /// Takes the outline's width as given, where Ui.AddText derives it from the font size; 0 is for
    /// text without one.
    /// </summary>
    private static void Write(RectNode rect, string text, float size, Color color, float outline) =>
        rect.Add(new Label(text, size) { Color = color, Outline = Theme.Ink, OutlineWidth = outline });
}

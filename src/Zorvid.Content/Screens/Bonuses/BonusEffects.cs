/*
 * Builds the particle emitters that BonusScreens stores in each bonus's ps, on a layer that the
 * caller supplies. The public methods add new nodes on every call and return the emitters. The
 * storm is more than particles: its gloom and lightning are run by a StormSky that watches the
 * rain emitter, so starting and stopping the rain is enough to control them.
 */
namespace Zorvid.Content;

/// <summary>What the bonuses do to the whole picture. It is painted over the world and under the interface, at any zoom alike.</summary>
public static class BonusEffects
{
    /// <summary>
    /// A trunk followed by two branches. The branches start at the trunk's own points 170,210 and
    /// 150,500, so those points have to move together.
    /// </summary>
    private const string BoltPath =
        "M230 0L170 210L245 250L150 500L215 535L120 900M170 210L80 330L105 365L40 480M150 500L290 660L270 700L330 790";

    /// <summary>
    /// The same path is stroked three times, widest first, so that the white core lies on the
    /// yellow and the yellow on the faint blue glow.
    /// </summary>
    private static readonly VectorSprite Bolt = new(
        360, 920,
        Shape.Line(BoltPath, Color.Hex(0x8FC8FF, 0.35f), 38),
        Shape.Line(BoltPath, Color.Hex(0xFFF3A0), 16),
        Shape.Line(BoltPath, Color.White, 8));

    /// <summary>
    /// A drop falls only about 1700 x 0.35 = 595 units in its life, so drops are born all over the
    /// tall area and not just at its top. About 900 x 0.35 = 315 are alive at once.
    /// </summary>
    private static readonly ParticleStyle Rain = new()
    {
        Shape = ParticleShape.Streak,
        Colors = [Color.Hex(0xD9ECFF, 0.75f), Color.Hex(0x9CCBFF, 0.65f)],
        Rate = 900,
        Lifetime = 0.35f,
        Area = new(1700, 2600, 0),
        Velocity = new(-420, -1700, 0),
        Spread = new(30, 250, 0),
        StartSize = 70,
        EndSize = 70,
    };

    private static readonly ParticleStyle Splashes = new()
    {
        Shape = ParticleShape.Ring,
        Colors = [Color.Hex(0xD9ECFF, 0.6f)],
        Rate = 60,
        Lifetime = 0.35f,
        Area = new(1440, 2200, 0),
        StartSize = 4,
        EndSize = 34,
        FadeFrom = 0.2f,
    };

    private static readonly ParticleStyle Wind = new()
    {
        Shape = ParticleShape.Streak,
        Colors = [Color.White.WithAlpha(0.8f), Palette.Yellow.WithAlpha(0.8f)],
        Rate = 110,
        Lifetime = 0.3f,
        Area = new(300, 2400, 0),
        Velocity = new(0, -2400, 0),
        StartSize = 120,
        EndSize = 220,
        FadeFrom = 0.4f,
    };

    /// <summary>
    /// StarShower copies this style, so a change to the motion here also changes the stars. It must
    /// stay above StarShower, because static fields are initialised in the order they are written.
    /// </summary>
    private static readonly ParticleStyle NoteShower = Effects.Notes with
    {
        Burst = 46,
        Lifetime = 2.2f,
        Area = new(1100, 500, 0),
        Velocity = new(0, -420, 0),
        Spread = new(130, 280, 0),
        Gravity = 330,
        Drag = 0,
        StartSize = 74,
        EndSize = 84,
    };

    private static readonly ParticleStyle StarShower = NoteShower with
    {
        Shape = ParticleShape.Sparkle,
        Area = new(950, 700, 0),
        Colors = [Palette.Sky, Palette.Yellow, Color.White],
    };

    /// <summary>Rain, gloom and lightning.</summary>
    public static ParticleEmitter[] Storm(RectNode layer)
    {
        // The gloom is added first so that lightning and rain are drawn over it.
        var gloom = layer.AddStretched("Gloom").Hidden().Add(new Image());
        var bolt = layer.AddRect("Lightning", default, new(450, 1150), new(0.5f, 1)).Hidden();
        // The pivot is at the top, so the vertical stretch that StormSky applies lengthens the
        // bolt downwards and leaves it hanging from the upper edge.
        bolt.Pivot = new Vector2(0.5f, 1);
        bolt.Add(new Image(Bolt));
        var rain = Emitter(layer, "Rain", Rain, new(0.5f, 0.6f));
        // StormSky sits on the layer, not on the gloom or the bolt, because it switches those two
        // nodes off and must keep running to switch them on again.
        layer.Add(new StormSky(rain, gloom, bolt));
        return [rain, Emitter(layer, "Splashes", Splashes, new(0.5f, 0.5f))];
    }

    /// <summary>Wind rushing down both edges of the screen.</summary>
    public static ParticleEmitter[] Speed(RectNode layer) =>
        [Emitter(layer, "Left wind", Wind, new(0, 0.6f)), Emitter(layer, "Right wind", Wind with { Rate = 103 }, new(1, 0.6f))];

    public static ParticleEmitter[] Money(RectNode layer) => [Shower(layer, "Note shower", NoteShower)];

    public static ParticleEmitter[] Experience(RectNode layer) => [Shower(layer, "Star shower", StarShower)];

    /// <summary>
    /// The anchor is 8 per cent above the layer's top, so the shower is born around the upper edge
    /// and falls into view.
    /// </summary>
    private static ParticleEmitter Shower(RectNode layer, string name, ParticleStyle style) =>
        Emitter(layer, name, style, new(0.5f, 1.08f));

    private static ParticleEmitter Emitter(RectNode layer, string name, ParticleStyle style, Vector2 anchor) =>
        layer.AddRect(name, default, default, anchor).Add(new ParticleEmitter(style));
}

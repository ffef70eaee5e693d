/*
 * Follows the rain emitter instead of being told when a storm starts or ends. Each frame OnFrame
 * moves strength towards 1 or 0, and works out from age how far the current strike has died away.
 * Gloom, flash and bolt are all set from these two values.
 */
namespace Zorvid.Content;

/// <summary>Darkens the world while it rains, and every so often strikes it with lightning.</summary>
public sealed class StormSky(ParticleEmitter rain, Image gloom, RectNode bolt) : Component
{
    private const float FadeSeconds = 0.6f;
    private const float StrikeInterval = 1.9f;
    private const float StrikeSeconds = 0.4f;

    private static readonly Color Dark = Color.Hex(0x14308C, 0.36f);
    private static readonly Color Flash = Color.Hex(0xE6EEFF, 0.25f);

    private float strength;
    private float age;

    protected override void OnFrame()
    {
        bool raining = rain.IsPlaying;
        // The frame in which strength reaches 0 still runs to the end and hides the gloom; only
        // later frames stop here.
        if (!raining && strength == 0)
            return;
        // Age restarts only from a clear sky, so a new storm opens with a strike at age 0, while
        // rain that returns during the fade carries on the old rhythm.
        age = strength == 0 ? 0 : age + Time.Delta;
        strength = Maths.MoveTowards(strength, raining ? 1 : 0, Time.Delta / FadeSeconds);

        // One flash that dies away, never a flicker: the whole screen takes part.
        float flash = raining ? Maths.Clamp01(1 - age % StrikeInterval / StrikeSeconds) : 0;
        gloom.Node.SetActive(strength > 0);
        gloom.Color = Color.Lerp(Dark.WithAlpha(Dark.A * strength), Flash, flash * flash);

        int strike = (int)(age / StrikeInterval);
        bolt.SetActive(flash > 0);
        // Doubling keeps the bolt opaque for the first 0.2 seconds, and it fades over the next
        // 0.2. At age 2.1 the flash is 0.5 and the opacity still 1.
        bolt.Opacity = Maths.Clamp01(2 * flash);
        // The strike number stays the same for a whole interval, so the bolt holds its place and
        // shape while visible and changes only with the next strike.
        bolt.AnchoredPosition = bolt.AnchoredPosition with { X = (Maths.Noise(strike, 1) - 0.5f) * 700 };
        bolt.LocalScale = new Vector3(strike % 2 == 0 ? 1 : -1, 0.85f + 0.3f * Maths.Noise(strike, 2), 1);
    }
}

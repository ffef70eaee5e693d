namespace Zorvid.Engine;

/// <summary>Easing curves from 0 to 1; the argument is clamped.</summary>
public static class Ease
{
    public static float InOut(float t)
    {
        t = Maths.Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float Out(float t)
    {
        float left = 1 - Maths.Clamp01(t);
        return 1 - left * left * left;
    }

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t)
    {
        float u = Maths.Clamp01(t) - 1;
        return 1 + u * u * (2.7f * u + 1.7f);
    }
}

namespace Zorvid.Game;

/// <summary>The roundings that prices, payouts and ladders use, all in single precision.</summary>
public static class Rounding
{
    /// <summary>To a whole number, halves to the even neighbour.</summary>
    public static float ToEven(float value) => MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>To one decimal, halves upward.</summary>
    public static float ToTenths(float value) => MathF.Floor(value * 10 + 0.5f) / 10;

    /// <summary>To two decimals, halves upward.</summary>
    public static float ToHundredths(float value) => MathF.Floor(value * 100 + 0.5f) / 100;
}

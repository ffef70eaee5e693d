namespace Zorvid.Game;

/// <summary>The next step on a ladder of upgrades. Buttons, purchases and map markers all ask here, so they agree on the price.</summary>
/// <param name="Level">The level reached, from zero.</param>
/// <param name="Levels">The number of levels on the ladder.</param>
public readonly record struct Offer(int Level, int Levels, float[] ListPrices, float PriceMultiplier)
{
    public bool IsLast => Level >= Levels - 1;

    public float Price => ListPrices[Level] * PriceMultiplier;

    /// <summary>The level as the player counts it.</summary>
    public string LevelText => $"LEVEL {Level + 1}";

    public bool IsAffordable(float money) => !IsLast && money >= Price;
}

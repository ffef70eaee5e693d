namespace Zorvid.Game;

/// <summary>The prices of a world's wash capacity.</summary>
public sealed class Capacity : IExcelWorksheetGenerator
{
    /// <summary>Prices grow by <see cref="ZoneCoeffs"/> rather than by the one <see cref="Coefficient"/>.</summary>
    public bool TolvaAsset;

    /// <summary>The levels at which the next zone's growth takes over.</summary>
    public int[] Zones = [];

    public float[] ZoneCoeffs = [];

    /// <summary>The number of capacity levels.</summary>
    public int MaxCapacity;

    public float DefaultCost, Coefficient;
    public float[] LvlUpPrices = [];

    /// <summary>The levels that add no bay, and raise the profit multiplier instead.</summary>
    public List<int> LevelsWithMultiplier = [];

    public Capacity GenerateData()
    {
        LvlUpPrices = TolvaAsset ? [.. ZonePrices()] : Ladder.Prices(MaxCapacity, DefaultCost, Coefficient);
        return this;
    }

    private IEnumerable<float> ZonePrices()
    {
        float price = DefaultCost;
        yield return price;
        for (int level = 1, zone = 0; level < MaxCapacity; level++)
        {
            if (Zones.Contains(level) && zone < Zones.Length - 1)
                zone++;
            price *= ZoneCoeffs[zone];
            yield return Rounding.ToEven(price);
        }
    }
}

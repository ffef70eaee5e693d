namespace Zorvid.Content;

/// <summary>What sets one country's business apart from another's. Levels are the player's, as shown.</summary>
/// <param name="Scale">The factor on every payout and first price.</param>
/// <param name="Steepness">The factor on every last price, beyond the scale: it decides how long the country lasts.</param>
/// <param name="PopularityLevels">One for each of the country's classic car models.</param>
public sealed record Economy(float Scale, float Steepness, int OpensAt, int MallAt, int TyreShopAt, int TruckWashAt, int PopularityLevels)
{
    /// <summary>Index = world.</summary>
    public static readonly IReadOnlyList<Economy> Countries =
    [
        new(Scale: 1, Steepness: 1, OpensAt: 1, MallAt: 6, TyreShopAt: 11, TruckWashAt: 15, PopularityLevels: 6),
        new(Scale: 40, Steepness: 2, OpensAt: 20, MallAt: 22, TyreShopAt: 24, TruckWashAt: 26, PopularityLevels: 6),
        new(Scale: 2_000, Steepness: 4, OpensAt: 35, MallAt: 36, TyreShopAt: 38, TruckWashAt: 40, PopularityLevels: 6),
        new(Scale: 100_000, Steepness: 10, OpensAt: 50, MallAt: 51, TyreShopAt: 52, TruckWashAt: 54, PopularityLevels: 5),
    ];
}

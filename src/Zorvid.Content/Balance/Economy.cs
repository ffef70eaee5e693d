namespace Zorvid.Content;

/// <summary>What sets one country's business apart from another's. Levels are the player's, as shown.</summary>
/// <param name="Scale">The factor on every payout and first price.</param>
/// <param name="Steepness">The factor on every last price, beyond the scale: it decides how long the country lasts.</param>
/// <param name="PopularityLevels">One for each of the country's classic car models.</param>
public sealed record Economy(float Scale, float Steepness, int OpensAt, int MallAt, int TyreShopAt, int TruckWashAt, int PopularityLevels)
{
    /// <summary>Index = world. Each further country opens where the level table starts a new band of short levels.</summary>
    public static readonly IReadOnlyList<Economy> Countries =
    [
        new(Scale: 1, Steepness: 1, OpensAt: 1, MallAt: 7, TyreShopAt: 13, TruckWashAt: 18, PopularityLevels: 6),
        new(Scale: 25, Steepness: 2, OpensAt: 26, MallAt: 29, TyreShopAt: 32, TruckWashAt: 35, PopularityLevels: 6),
        new(Scale: 1_000, Steepness: 3, OpensAt: 51, MallAt: 53, TyreShopAt: 56, TruckWashAt: 59, PopularityLevels: 6),
        new(Scale: 50_000, Steepness: 6, OpensAt: 76, MallAt: 78, TyreShopAt: 80, TruckWashAt: 82, PopularityLevels: 5),
    ];
}

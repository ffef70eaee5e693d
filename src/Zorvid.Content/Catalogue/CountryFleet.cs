/*
 * Holds the fleets as fixed tables of outlines and paints, which CarCatalogue.Create turns into
 * one list of unlockable cars for each country. The models are made once, when the type is
 * initialised, and are shared; what changes during a run lives in the entries that
 * CarModel.NewEntry makes from them. The row that a model stands in decides how it is unlocked,
 * and its position there picks its terms, so moving a model changes its price or its reward as
 * well as its card.
 */
using static Zorvid.Content.Outlines;
using static Zorvid.Content.Palette;
using static Zorvid.Content.VehiclePaints;

namespace Zorvid.Content;

/// <summary>The vehicles of one country, by the way that they are unlocked and in the order of the dealership's cards.</summary>
/// <param name="Name">Names the country's unlock file.</param>
/// <param name="FirstTruck">On the road from the start and without a card, so that a truck wash never stands empty.</param>
public sealed record CountryFleet(
    string Name, CarModel[] Classic, CarModel[] ForMoney, CarModel[] ForVideos, CarModel[] Researched,
    CarModel Legend, CarModel FirstTruck)
{
    /// <summary>
    /// The index is the world, as in Economy.Countries, and a Classic row must be as long as that
    /// country's PopularityLevels: 6, 6, 6 and 5. The money, video and research rows hold at most
    /// three models, because the catalogue looks their terms up in tables of three. A short video
    /// row takes the last terms: Canada's single RallyCar reads VideoTerms[^1], which is five
    /// videos for 60 percent. Each model needs at least one paint, since its picture is drawn in
    /// the first.
    /// </summary>
    public static readonly CountryFleet[] All =
    [
        new(
            "USA",
            Classic:
            [
                new(Hatchback, Red, Sky, Yellow, Green, Orange, Violet), new(Pickup, Orange, Teal, Red), new(Taxi, Yellow),
                new(Tanker, Red, Blue), new(Estate, Mint, Pink, Lime), new(Police, Blue),
            ],
            ForMoney: [new(Convertible, Pink, Teal), new(Camper, Orange, Teal), new(MuscleCar, Blue, Cherry)],
            ForVideos: [new(IceCreamVan, Mint, Blossom), new(SchoolBus, Gold), new(OffRoader, Lime, Orange)],
            Researched: [new(Limousine, White, Blossom), new(HotRod, Violet, Cherry), new(Supercar, Orange, Lime)],
            Legend: new(RocketCar, Red),
            FirstTruck: new(Lorry, Blue, Orange, Green)),
        new(
            "UK",
            Classic:
            [
                new(Microcar, Cherry, Blue, Yellow, Teal, Orange, Forest), new(Saloon, Orange, Violet, Cream),
                new(Cab, Midnight, Cherry, Gold), new(DoubleDecker, Red), new(Van, Red, Yellow, Blue), new(Estate, Forest, Cherry),
            ],
            ForMoney: [new(OffRoader, Yellow, Forest), new(Roadster, Cherry, Forest), new(Police, Blue)],
            ForVideos: [new(Ambulance, Yellow), new(CementMixer, Orange), new(IceCreamVan, Sky, Blossom)],
            Researched: [new(RallyCar, Blue, Red), new(Limousine, Violet, White), new(Supercar, Teal, Yellow)],
            Legend: new(RoyalCoach, Violet),
            FirstTruck: new(Lorry, Forest, Cherry, Teal)),
        new(
            "CANADA",
            Classic:
            [
                new(Estate, Red, Teal, Yellow, Blue, Forest), new(Pickup, Sky, Cherry, Orange), new(OffRoader, Yellow, Red, Sky),
                new(LogTruck, Forest, Orange), new(Camper, Teal, Pink), new(TowTruck, Blue, Red),
            ],
            ForMoney: [new(SnowPlough, Orange), new(Ambulance, Red), new(FireEngine, Red)],
            ForVideos: [new(RallyCar, Cherry, Sky)],
            Researched: [new(Buggy, Lime, Orange), new(MuscleCar, Orange, Forest), new(Supercar, Violet, Sky)],
            Legend: new(IceRunner, Cherry),
            FirstTruck: new(Lorry, Red, Yellow, Blue)),
        new(
            "JAPAN",
            Classic:
            [
                new(MiniVan, Pink, Mint, Yellow, Sky, Orange, Violet), new(MiniTruck, White, Sky, Lime), new(Taxi, Forest, Orange),
                new(CityBus, Teal, Pink), new(Tuner, Violet, Yellow, Red),
            ],
            ForMoney: [new(NoodleVan, Red)],
            ForVideos: [],
            Researched: [new(Police, Blue), new(Convertible, Blossom, Red), new(Supercar, Pink, White)],
            Legend: new(BulletCar, Blue),
            FirstTruck: new(Lorry, Violet, Pink, Sky)),
    ];

    /// <summary>
    /// Keeps the order in which CarCatalogue adds its entries, so both run in step. Every read
    /// collects the same shared models into a new sequence.
    /// </summary>
    public IEnumerable<CarModel> Models => [.. Classic, .. ForMoney, .. ForVideos, .. Researched, Legend, FirstTruck];
}

using static Zorvid.Game.CarData;

namespace Zorvid.Content;

/// <summary>Makes the four car lists: each country's fleet, with the terms of the dealership slot that each model fills.</summary>
public static class CarCatalogue
{
    private const int ClassicWeight = 3;
    private const int RareWeight = 2;
    private const float ClassicProfitStep = 5;
    private const float LegendProfit = 150;

    // The dealership knows its money slots by these exact price factors.
    private static readonly (float PriceFactor, int Popularity, float Profit)[] MoneyTerms =
        [(1.6f, 3, 30), (1.7f, 4, 35), (1.8f, 5, 40)];
    private static readonly (int Videos, float Profit)[] VideoTerms = [(2, 45), (3, 50), (5, 60)];
    private static readonly (float Hours, float Profit)[] ResearchTerms = [(2, 70), (6, 85), (12, 100)];

    /// <summary>The entries carry run-time state, so each call makes new ones. Unlock files follow the order: append only.</summary>
    public static CarUnlockSettings[] Create(LevelData levelData) =>
        Array.ConvertAll(CountryFleet.All, fleet => new CarUnlockSettings { assetName = fleet.Name, cars = Entries(fleet, levelData) });

    private static List<CarData> Entries(CountryFleet fleet, LevelData levelData)
    {
        var cars = new List<CarData>();
        int topPopularity = fleet.Classic.Length - 1;

        foreach (var (level, model) in fleet.Classic.Index())
            Add(model, UnlockType.fromPopularity, level * ClassicProfitStep, level, ClassicWeight).popularityLevel = level;

        foreach (var (slot, model) in fleet.ForMoney.Index())
        {
            var terms = MoneyTerms[slot];
            var car = Add(model, UnlockType.fromMoney, terms.Profit, slot + 1);
            (car.moneyMod, car.popularityLevel) = (terms.PriceFactor, terms.Popularity);
        }

        foreach (var (slot, model) in fleet.ForVideos.Index())
        {
            // A shorter row drops the cheap terms, since the challenge for the rare cars is checked at the fifth video.
            var terms = VideoTerms[^(fleet.ForVideos.Length - slot)];
            var car = Add(model, UnlockType.fromVideo, terms.Profit, slot + 2);
            (car.videosToWatch, car.analyticType) = (terms.Videos, AnalyticType.RareCar1 + slot);
        }

        foreach (var (slot, model) in fleet.Researched.Index())
        {
            var terms = ResearchTerms[slot];
            var car = Add(model, UnlockType.fromResearch, terms.Profit, topPopularity - 2 + slot);
            (car.hoursToResearch, car.analyticType) = (terms.Hours, AnalyticType.EpicCar1 + slot);
        }

        Add(fleet.Legend, UnlockType.legend, LegendProfit, 0);

        // Needing no videos is the one rule that unlocks a model from the start without giving it a card.
        Add(fleet.FirstTruck, UnlockType.fromVideo, 0, 0, ClassicWeight);
        return cars;

        CarData Add(CarModel model, UnlockType type, float profit, int levelWithoutDealership, int weight = RareWeight)
        {
            var car = model.NewEntry(levelData);
            (car.type, car.profitModPercent, car.noDealPopLevel, car.mass) = (type, profit, levelWithoutDealership, weight);
            cars.Add(car);
            return car;
        }
    }
}

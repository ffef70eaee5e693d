namespace Zorvid.Game;

// Which car goes on which card.
public sealed partial class CarShopBanner
{
    /// <summary>The height of the scrolling content with both rows of rare cars.</summary>
    public const float FullHeight = 2642.2f;

    /// <summary>The height of the scrolling content with one row of rare cars.</summary>
    public const float ShortHeight = 2241.5f;

    /// <summary>The price factors that mark the cars of the first three rare slots.</summary>
    private static readonly float[] RareMoneyMods = [1.6f, 1.7f, 1.8f];

    // How many of the slots each world uses.
    private static readonly int[] ClassicSlotsUsed = [6, 6, 6, 5];
    private static readonly int[] RareSlotsUsed = [6, 6, 4, 1];

    public CarDeal[] ClassicCarsBases = new CarDeal[6];
    public CarDeal[] RareCarBases = new CarDeal[6];
    public CarDeal[] EpicCarBases = new CarDeal[3];
    public Node SecondRowRare = null!;

    public IEnumerable<CarDeal> Cards => ClassicCarsBases.Concat(RareCarBases).Concat(EpicCarBases);

    public void CheckRows()
    {
        bool twoRows = RareSlotsUsed[World] > RareCarBases.Length / 2;
        SecondRowRare.SetActive(twoRows);
        content.SizeDelta = new Vector2(0, twoRows ? FullHeight : ShortHeight);
    }

    /// <summary>
    /// Puts the cars of the world on screen on the cards. Each rule is tested on its own, and a later car wins a slot.
    /// </summary>
    public void SortAssets()
    {
        foreach (var car in Cars)
        {
            SortClassicCars(car);
            SortRareCars(car);
            SortEpicCars(car);
        }
        foreach (var unused in ClassicCarsBases.Skip(ClassicSlotsUsed[World]).Concat(RareCarBases.Skip(RareSlotsUsed[World])))
            unused.data = null;
        UpdateCarsData();
    }

    private void SortClassicCars(CarData car)
    {
        if (car.type == CarData.UnlockType.fromPopularity && car.popularityLevel < ClassicSlotsUsed[World])
            ClassicCarsBases[car.popularityLevel].data = car;
    }

    private void SortRareCars(CarData car)
    {
        if (Array.IndexOf(RareMoneyMods, car.moneyMod) is >= 0 and var slot)
            RareCarBases[slot].data = car;
        if (car.analyticType is >= CarData.AnalyticType.RareCar1 and <= CarData.AnalyticType.RareCar3)
            RareCarBases[RareMoneyMods.Length + (car.analyticType - CarData.AnalyticType.RareCar1)].data = car;
    }

    private void SortEpicCars(CarData car)
    {
        if (car.analyticType >= CarData.AnalyticType.EpicCar1)
            EpicCarBases[car.analyticType - CarData.AnalyticType.EpicCar1].data = car;
    }

    private void UpdateCarsData()
    {
        foreach (var card in Cards)
        {
            card.Node.SetActive(true);
            card.banner = this;
            card.SetCarData(false, false);
        }
        UpdateCarsAmount();
    }
}

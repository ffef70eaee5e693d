namespace Zorvid.Game;

/// <summary>A world's driveway: line capacity, traffic frequency and popularity.</summary>
public sealed class BoxBlock : IExcelWorksheetGenerator
{
    /// <summary>The road box under which the save keeps these levels; 0 in every world.</summary>
    public int index;

    public int QueueLevelsNum, CarSpawnDelayLevelsNum, CarModelsNum;
    public float QueueDefaultCost, CarSpawnDefaultCost, CarModelsDefaultCost;
    public float QueueCoefficient, CarSpawnCoefficient, PopularityCoefficient;
    public int DefaultQueueValue;

    /// <summary>The seconds between two cars at level 0, and by how many each level shortens that.</summary>
    public float DefaultDelay, Step;

    public float[] QueueLvlUpPrices = [], CarSpawnPrices = [];

    /// <summary>The prices of popularity, on which those of the dealership's cars are based too.</summary>
    public float[] CarModelsPrices = [];

    /// <summary>What the banner shows. The lines work out their real room for themselves.</summary>
    public int[] QueueCapacity = [];

    public float[] CarSpawnDelay = [];
    public int[] CarModels = [];

    public BoxBlock GenerateData()
    {
        QueueLvlUpPrices = Ladder.Prices(QueueLevelsNum, QueueDefaultCost, QueueCoefficient);
        CarSpawnPrices = Ladder.Prices(CarSpawnDelayLevelsNum, CarSpawnDefaultCost, CarSpawnCoefficient);
        CarModelsPrices = Ladder.Prices(CarModelsNum, CarModelsDefaultCost, PopularityCoefficient);
        QueueCapacity = [.. Enumerable.Range(DefaultQueueValue, QueueLevelsNum)];
        CarSpawnDelay = Ladder.Values(CarSpawnDelayLevelsNum, DefaultDelay, -Step, Rounding.ToHundredths);
        CarModels = [.. Enumerable.Range(1, CarModelsNum)];
        return this;
    }
}

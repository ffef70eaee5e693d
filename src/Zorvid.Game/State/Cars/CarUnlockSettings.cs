namespace Zorvid.Game;

/// <summary>
/// A world's car models and their unlock file, which holds one record per model: new models go at the end of the list.
/// </summary>
public sealed class CarUnlockSettings
{
    /// <summary>Names the unlock file.</summary>
    public string assetName = "";

    public List<CarData> cars = [];
    public List<CarSaveData> saveDatas = [];

    private DataFile file = null!;

    public void Construct(PlatformServices _platform) => file = DataFile.Named(_platform, $"carUnlock{assetName}.json");

    public void Load(bool reset)
    {
        List<CarSaveData?> records = [];
        bool read = !reset && file.TryRead(text => JsonText.Fill(records, text));
        saveDatas = records.ConvertAll(record => record ?? new CarSaveData());
        saveDatas.ForEach(record => record.videosWatched = Math.Max(0, record.videosWatched));
        if (!read)
            SaveToDefaultPath();
        for (int index = 0; index < cars.Count; index++)
            cars[index].index = index;
    }

    /// <summary>Records that the file lacks are added as they are needed.</summary>
    public CarSaveData GetSaveData(int i)
    {
        if (i >= saveDatas.Count)
            saveDatas.AddRange(cars[saveDatas.Count..].Select(_ => new CarSaveData()));
        return saveDatas[i];
    }

    public void SaveToDefaultPath() => file.Write(saveDatas);

    /// <summary>Locks every model again, for a prestige.</summary>
    public void Reset()
    {
        foreach (var car in cars)
            car.added = car.afterAnim = false;
        saveDatas = [];
        SaveToDefaultPath();
    }
}

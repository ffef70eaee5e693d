/*
 * Switches each world's spawner on or off. At creation it enables the worlds already opened, or
 * world 0 alone when the configuration turns worlds off, and then has the map changer place the
 * camera. EnableMap adds a world during play. Both rely on the references that Construct stores.
 */
namespace Zorvid.Game;

/// <summary>Decides which worlds run: those open when the scene starts, and those that the player travels to later.</summary>
public sealed class MapEnabler : Component
{
    /// <summary>Each world's spawner.</summary>
    public CarEnabler[] mapCars = new CarEnabler[4];

    private readonly List<int> enabledMaps = [];
    private MapChanger changer = null!;
    private DataHolder data = null!;
    private AnalyticsController analytics = null!;
    private Levelling levelling = null!;

    public void Construct(MapChanger _changer, DataHolder _data, AnalyticsController _analytics, Levelling _levelling)
    {
        (changer, data, analytics, levelling) = (_changer, _data, _analytics, _levelling);
        data.mapChanger = this;
        data.missions.enabler = this;
    }

    public void EnableMap(int map)
    {
        // Worlds open at the start are already listed, so only a world first enabled during play
        // is logged as unlocked.
        if (!enabledMaps.Contains(map))
        {
            analytics.LogWorldUnlocked(map);
            enabledMaps.Add(map);
        }
        mapCars[map].Enabled = true;
    }

    protected override void OnCreate()
    {
        var settings = data.settings;
        settings.missions.ResetTime();
        bool worldsEnabled = data.Config.WorldsEnabled();
        // Worlds open in index order: a count of 2 enables worlds 0 and 1.
        enabledMaps.AddRange(Enumerable.Range(0, worldsEnabled ? levelling.getOpenedMaps() : 1));
        for (int map = 0; map < mapCars.Length; map++)
            mapCars[map].Enabled = enabledMaps.Contains(map);
        // The saved world may be one whose spawner has just been switched off, so world 0 is
        // selected before the camera is placed.
        if (!worldsEnabled)
        {
            settings.curField = 0;
            settings.SaveToDefaultPath();
        }
        changer.SetMap();
    }
}

/*
 * Looks facilities up in arrays indexed by world number. Methods that take curMap serve callers
 * that know their world, while the GetCurrent ones read settings.curField at each call and so need
 * Construct to have run first.
 */
namespace Zorvid.Game;

/// <summary>The registry through which everything reaches a world's facilities, by world or for the world on screen.</summary>
public sealed class WashConSelector : Component
{
    /// <summary>
    /// The same index means the same world in all these arrays, so entry 2 of each belongs to world
    /// 2. An index outside an array throws.
    /// </summary>
    public WashController[] washCon = new WashController[4];
    public TruckWashAnim[] truckWash = new TruckWashAnim[4];
    public MonsterWash[] monsterWash = new MonsterWash[4];
    public ShopMaster[] shops = new ShopMaster[4];
    public TyreMaster[] tyreShops = new TyreMaster[4];
    public StopSignManager[] stopSigns = new StopSignManager[4];

    private PlayerGlobalSettings settings = null!;

    public void Construct(PlayerGlobalSettings _settings) => settings = _settings;

    public WashController GetWashCon(int curMap) => washCon[curMap];

    /// <summary>
    /// The answer changes when the player switches worlds, so a caller that keeps it may hold the
    /// previous world's facility.
    /// </summary>
    public WashController GetCurrentCon() => washCon[settings.curField];

    public TruckWashAnim GetTruckWash(int curMap) => truckWash[curMap];

    public MonsterWash GetMonsterWash(int curMap) => monsterWash[curMap];

    public ShopMaster GetShop(int curMap) => shops[curMap];

    public ShopMaster GetCurrentShop() => shops[settings.curField];

    public TyreMaster GetTyreShop(int curMap) => tyreShops[curMap];

    public TyreMaster GetCurrentTyreShop() => tyreShops[settings.curField];

    public StopSignManager GetCurrentStopSign() => stopSigns[settings.curField];
}

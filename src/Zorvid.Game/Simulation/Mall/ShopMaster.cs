namespace Zorvid.Game;

/// <summary>The mall of one world: its building, its parking slots and the count of cars bound for them.</summary>
public sealed class ShopMaster : Facility
{
    /// <summary>The parent of the models, which the build animation scales.</summary>
    public Node mallHolder = null!;
    public Node UpgradeParticles = null!;

    /// <summary>The model of each stage.</summary>
    public Node[] mallLevels = [];

    /// <summary>In the order of the slot triggers.</summary>
    public Shop[] shops = [];

    /// <summary>Cars that have been admitted and have not paid yet.</summary>
    public int occupied;

    private int Level => settings.GetMallLevel(curMap);

    /// <summary>Every world's mall has as many places as the mall of the world on screen.</summary>
    public bool IsFree() => Level > 0 && occupied < data.MallParkingSlots();

    public Shop GetShop(int i) => shops[i];

    /// <summary>The stage of this world's mall.</summary>
    public int CurrentLevel() => MallLevel(curMap);

    /// <summary>The stage that the mall level of any world stands for.</summary>
    public int MallLevel(int map) => Stage(settings.GetMallLevel(map), data.Mall[curMap].LevelsWithUpgrades);

    /// <summary>Builds the mall if its first level has just been bought.</summary>
    public void EnableMall()
    {
        if (data.MallUnlockedStart() || Level != 1)
            return;
        Rebuild(_EnableTyreShop(), UpgradeParticles);
        Pyramyd.SetActive(false);
    }

    /// <summary>Changes the building to the model of a stage.</summary>
    public void UpgradeMall(int level)
    {
        box.CheckBuyable();
        Rebuild(_UpgradeMall(level), UpgradeParticles);
    }

    /// <summary>Shows the building as the save has it.</summary>
    public void SetStartShop()
    {
        if (Level > 0 || data.MallUnlockedStart())
            ShowStage(CurrentLevel());
        else
            DisableMalls();
    }

    protected override void OnFirstFrame()
    {
        UpgradeParticles.SetActive(false);
        SetStartShop();
    }

    /// <summary>The first build, which is the same animation as the tyre shop's.</summary>
    private IEnumerable<Wait> _EnableTyreShop() => Swap(mallHolder, SetStartShop);

    private IEnumerable<Wait> _UpgradeMall(int level)
    {
        var (mall, tyre) = (box.Malls[curMap], box.Tyres[curMap]);
        if (TyreOutlineChanges(level))
            tyre.Outline[tyre.CurrentLevel() == 0 ? 0 : tyre.OutlineLevel() - 1].SetActive(false);
        foreach (var wait in Swap(mallHolder, () => ShowStage(level)))
            yield return wait;
        if (TyreOutlineChanges(level))
            tyre.Outline[tyre.OutlineLevel()].SetActive(true);
        if (IsSelected(mall))
            mall.Outline[CurrentLevel()].SetActive(true);
    }

    private void DisableMalls() => HideAll(mallLevels);

    private void ShowStage(int stage)
    {
        DisableMalls();
        mallLevels[stage].SetActive(true);
        ClearSite();
    }

    /// <summary>The tyre shop's outline is chosen by the stages of both buildings.</summary>
    private bool TyreOutlineChanges(int stage)
    {
        var tyre = box.Tyres[curMap];
        return stage > 0 && IsSelected(tyre) && (stage == 2 || tyre.CurrentLevel() > 0);
    }
}

namespace Zorvid.Game;

/// <summary>The tyre shop of one world: its building, its doors and its service place.</summary>
public sealed class TyreMaster : Facility
{
    /// <summary>The parent of the models, which the build animation scales.</summary>
    public Node tyreHolder = null!;
    public Node ParticleUpgradeEffect = null!;

    /// <summary>The model of each stage.</summary>
    public Node[] tyreLevels = [];

    /// <summary>Shown only while the shop is open and not being rebuilt.</summary>
    public Node[] doors = [];

    /// <summary>Cars use the first only.</summary>
    public Tyre[] shops = [];

    /// <summary>Hidden once the shop is open.</summary>
    public Node[] toDisable = [];

    /// <summary>A car has passed the door, and its service has not started yet.</summary>
    public bool inZone;

    public bool tyreOpened { get; private set; }

    private int Level => settings.GetTyreLevel(curMap);

    /// <summary>Open, and not promised to a car that is still on its way or being served.</summary>
    public bool IsFree() => Level > 0 && tyreOpened && shops[0].currentCar is not { state: CarState.toTyreShop };

    public Tyre GetShop(int i) => shops[i];

    /// <summary>The stage of this world's tyre shop.</summary>
    public int CurrentLevel() => TyreLevel(curMap);

    /// <summary>The stage that the tyre level of any world stands for.</summary>
    public int TyreLevel(int map) => Stage(settings.GetTyreLevel(map), data.TyreShop[curMap].LevelsWithUpgrades);

    /// <summary>Builds the shop if its first level has just been bought.</summary>
    public void EnableTyreShop()
    {
        if (Level != 1)
            return;
        Rebuild(_EnableTyreShop(), ParticleUpgradeEffect);
        Pyramyd.SetActive(false);
    }

    /// <summary>Changes the building to the model of a stage.</summary>
    public void UpgradeTyre(int level)
    {
        box.CheckBuyable();
        DisableCarRend();
        Rebuild(_UpgradeMall(level), ParticleUpgradeEffect);
    }

    /// <summary>Shows the building as the save has it; at the start also with its doors.</summary>
    public void DisableSigns(bool fromStart)
    {
        if (Level == 0 || !data.Config.Facility_TyreShop())
        {
            DisableMalls();
            return;
        }
        Open(CurrentLevel());
        EnableDoors(fromStart);
    }

    public void EnableDoors(bool b)
    {
        foreach (var door in doors)
            door.SetActive(b);
    }

    /// <summary>Hides a car that is inside while the building changes around it. It comes back when it pays.</summary>
    public void DisableCarRend()
    {
        foreach (var slot in shops)
        {
            if ((slot.washing || inZone) && slot.currentCar is { state: CarState.toTyreShop } car)
                car.Node.LocalScale = Vector3.Zero;
        }
    }

    protected override void OnFirstFrame()
    {
        ParticleUpgradeEffect.SetActive(false);
        DisableSigns(true);
    }

    private IEnumerable<Wait> _EnableTyreShop()
    {
        foreach (var wait in Swap(tyreHolder, () => DisableSigns(false)))
            yield return wait;
        EnableDoors(true);
    }

    private IEnumerable<Wait> _UpgradeMall(int level)
    {
        foreach (var wait in Swap(tyreHolder, () => Open(level)))
            yield return wait;
        EnableDoors(true);
        var target = box.Tyres[curMap];
        if (IsSelected(target))
            target.Outline[target.OutlineLevel()].SetActive(true);
    }

    private void DisableMalls()
    {
        HideAll(tyreLevels);
        EnableDoors(false);
    }

    /// <summary>Shows a stage without its doors. A stage change opens the shop too, as it may cut the first build short.</summary>
    private void Open(int stage)
    {
        DisableMalls();
        tyreLevels[stage].SetActive(true);
        ClearSite();
        HideAll(toDisable);
        tyreOpened = true;
    }
}

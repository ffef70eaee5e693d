namespace Zorvid.Game;

/// <summary>What the mall and the tyre shop share: a building site, then a building that grows through three stages.</summary>
public abstract class Facility : Component
{
    private const float DustSeconds = 1;

    public Node Foundation = null!;

    /// <summary>The placeholder of the unbuilt facility.</summary>
    public Node Pyramyd = null!;

    /// <summary>Lit by the map markers when building is affordable.</summary>
    public MeshRenderer PyramydRen => field ??= Pyramyd.Get<MeshRenderer>();

    protected int curMap { get; private set; }

    protected DataHolder data { get; private set; } = null!;

    protected PlayerGlobalSettings settings { get; private set; } = null!;

    protected BoxBannerManager box { get; private set; } = null!;

    public void Construct(DataHolder _data, PlayerGlobalSettings _settings, BoxBannerManager _box) => (data, settings, box) = (_data, _settings, _box);

    /// <summary>The stage, 0 to 2, of a facility at a level.</summary>
    public static int Stage(int level, IReadOnlyList<int> levelsWithUpgrades) => level < levelsWithUpgrades[0] ? 0 : level < levelsWithUpgrades[1] ? 1 : 2;

    protected override void OnCreate() => curMap = data.SetCurMap(Node);

    /// <summary>Shows the model of one stage, or with null none.</summary>
    protected static void ShowModel(Node[] models, int? stage)
    {
        for (int i = 0; i < models.Length; i++)
            models[i].SetActive(i == stage);
    }

    /// <summary>Raises dust while the holder shrinks, swaps its model and grows; a rebuild that is still running is dropped.</summary>
    protected void Rebuild(Node holder, Node dust, Action swap, Action? finished = null)
    {
        StopAllRoutines();
        StartRoutine(Animate());
        dust.Replay();
        After(DustSeconds, () => dust.SetActive(false));

        IEnumerable<Wait> Animate()
        {
            foreach (var wait in BuildAnimation.Swap(Time, holder, data.levelData.facUpgradeTime, swap))
                yield return wait;
            finished?.Invoke();
        }
    }

    protected void ClearSite()
    {
        Foundation.SetActive(false);
        Pyramyd.SetActive(false);
    }

    /// <summary>The facilities banner is showing for this tap target.</summary>
    protected bool IsSelected(MallPress target) => box.FacilitiesBanner.ActiveSelf && target.isPressed;
}

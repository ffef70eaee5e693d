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

    public void Construct(DataHolder _data, PlayerGlobalSettings _settings, BoxBannerManager _box) =>
        (data, settings, box) = (_data, _settings, _box);

    /// <summary>The stage, 0 to 2, of a facility at a level.</summary>
    public static int Stage(int level, IReadOnlyList<int> levelsWithUpgrades) =>
        level < levelsWithUpgrades[0] ? 0 : level < levelsWithUpgrades[1] ? 1 : 2;

    protected override void OnCreate() => curMap = data.SetCurMap(Node);

    protected static void HideAll(Node[] nodes)
    {
        foreach (var node in nodes)
            node.SetActive(false);
    }

    /// <summary>Raises dust and runs a build animation; one that is still running is dropped where it is.</summary>
    protected void Rebuild(IEnumerable<Wait> animation, Node dust)
    {
        StopAllRoutines();
        StartRoutine(animation);
        dust.Replay();
        After(DustSeconds, () => dust.SetActive(false));
    }

    /// <summary>Shrinks the holder, swaps its model, and grows it again.</summary>
    protected IEnumerable<Wait> Swap(Node holder, Action swap) => BuildAnimation.Swap(Time, holder, data.levelData.facUpgradeTime, swap);

    protected void ClearSite()
    {
        Foundation.SetActive(false);
        Pyramyd.SetActive(false);
    }

    /// <summary>The facilities banner is showing for this tap target.</summary>
    protected bool IsSelected(MallPress target) => box.FacilitiesBanner.ActiveSelf && target.isPressed;
}

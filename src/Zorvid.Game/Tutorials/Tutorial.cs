namespace Zorvid.Game;

/// <summary>
/// A lesson freezes the game, darkens the screen, lifts one thing above the dark and points a hand at it until the player
/// acts there. Lessons are switched off: the saved step reads finished, and most of them override their start to do nothing.
/// </summary>
public abstract partial class Tutorial : ITutorialExecutable
{
    /// <summary>The sorting layer that is drawn above the dark blocker and the banners.</summary>
    public const string groupLayerName = "InFrontOfBanner";
    public const int orderMeshes = 9;

    /// <summary>The physics layer of the one thing that can be tapped during a lesson.</summary>
    public const int LessonLayer = 10;

    private CountryBannerManager country = null!;
    private Levelling levelling = null!;
    private SortingGroup? sortingGroup;

    protected TutorialSettings mainSettings { get; private set; } = null!;

    protected PlayerGlobalSettings gameSettings { get; private set; } = null!;

    protected CameraMover mover { get; private set; } = null!;

    protected InputManager input { get; private set; } = null!;

    protected BoxBannerManager bannerManager { get; private set; } = null!;

    private GameTime Time => mover.Host.Time;

    public void Construct(
        TutorialSettings tutorialSettings, BoxBannerManager boxBannerManager, CameraMover _mover,
        PlayerGlobalSettings playerGlobalSettings, InputManager inputManager, CountryBannerManager _country, Levelling _levelling)
    {
        (mainSettings, bannerManager, mover, gameSettings) = (tutorialSettings, boxBannerManager, _mover, playerGlobalSettings);
        (input, country, levelling) = (inputManager, _country, _levelling);
        tutorialSettings.SetStartPos();
    }

    /// <summary>Stops the simulation and the camera, and closes whatever is open.</summary>
    public virtual void ExecuteTutorialAction()
    {
        Time.Scale = 0;
        mover.block = true;
        country.DisableBanner();
        bannerManager.CloseBanner();
        bannerManager.CloseFacBanner();
        if (bannerManager.washBannerOpened)
            bannerManager.AnimateWashesBannerDown();
        levelling.LvlUpPanelState(false, false);
    }

    public virtual void SuccessPassed()
    {
        Time.Scale = 1;
        mover.block = false;
    }

    /// <summary>Lifts an object above the dark and makes it the only one that can be tapped.</summary>
    public void SetupTouchableLayer(Node go)
    {
        sortingGroup = LiftAboveBlocker(go);
        go.Layer = LessonLayer;
        input.SetLayerTo(LessonLayer);
    }

    public void UnsetupTouchebleLayer(Node go)
    {
        sortingGroup?.Destroy();
        sortingGroup = null;
        go.Layer = InputManager.TapLayer;
        input.SetLayerTo(InputManager.TapLayer);
    }

    protected static SortingGroup LiftAboveBlocker(Node node) => node.Add(new SortingGroup(groupLayerName, orderMeshes));

    /// <summary>Moves a model, with every mesh under it, to a physics layer.</summary>
    protected static void SetModelLayer(Node model, int layer)
    {
        model.Layer = layer;
        foreach (var mesh in model.FindAll<MeshRenderer>())
            mesh.Node.Layer = layer;
    }
}

namespace Zorvid.Content;

/// <summary>
/// The game scene's single components and interface layers. They are all made, and bound in the container, before any
/// builder runs, so that each builder can fill in the references that it owns. They start in the order listed here,
/// after the worlds.
/// </summary>
public sealed class SceneParts
{
    public SceneParts(Scene scene, GameAssets assets, bool debug)
    {
        Scene = scene;
        Assets = assets;
        Debug = debug;

        Resizer = Single<UIResizer>();
        Input = Single<InputManager>();
        CameraMover = Single<CameraMover>();
        Money = Single<MoneyCounter>();
        Lines = Single<QueueConSelector>();
        Washes = Single<WashConSelector>();
        Effects = Single<EffectsManager>();
        Bonuses = Single<BonusController>();
        Cards = Single<CardsHolder>();
        Countries = Single<CountryBannerManager>();
        Banners = Single<BoxBannerManager>();
        TruckWashOpen = Single<TruckWashOpen>();
        Missions = Single<MissionsManager>();
        CarShop = Single<CarShopBanner>();
        Rating = Single<RateBanner>();
        Settings = Single<SettingsBanner>();
        Prestige = Single<PrestigeManager>();
        PrestigeReset = Single<PrestigeReset>();
        Notifications = Single<NotificationWrapper>();
        Levelling = Single<Levelling>();
        MapChanger = Single<MapChanger>();
        Maps = Single<MapEnabler>();

        Canvas = new Canvas(scene);
        LabelLayer = Canvas.AddStretched("Labels");
        HudLayer = Canvas.AddStretched("Hud");
        BannerLayer = Canvas.AddStretched("Banners");
        PopUpLayer = Canvas.AddStretched("PopUps");
        TopLayer = Canvas.AddStretched("Top");
    }

    public Scene Scene { get; }

    public GameAssets Assets { get; }

    /// <summary>The debug build, with its cheats and frame-time readout.</summary>
    public bool Debug { get; }

    /// <summary>The always active node that carries the single components; builders may add more.</summary>
    public Node Managers { get; } = new("Managers");

    public Canvas Canvas { get; }

    /// <summary>The lowest layer, for payout labels.</summary>
    public RectNode LabelLayer { get; }

    public RectNode HudLayer { get; }

    public RectNode BannerLayer { get; }

    public RectNode PopUpLayer { get; }

    /// <summary>Over every pop-up: the quit dialog, blockers, development aids.</summary>
    public RectNode TopLayer { get; }

    /// <summary>Set by <see cref="Hud"/>, which is built before the worlds and the other screens.</summary>
    public HudSlots HudSlots { get; set; } = null!;

    public World[] Worlds { get; } = new World[World.Count];

    public UIResizer Resizer { get; }

    public InputManager Input { get; }

    public CameraMover CameraMover { get; }

    public MoneyCounter Money { get; }

    public QueueConSelector Lines { get; }

    public WashConSelector Washes { get; }

    public EffectsManager Effects { get; }

    public BonusController Bonuses { get; }

    public CardsHolder Cards { get; }

    public CountryBannerManager Countries { get; }

    public BoxBannerManager Banners { get; }

    public TruckWashOpen TruckWashOpen { get; }

    public MissionsManager Missions { get; }

    public CarShopBanner CarShop { get; }

    public RateBanner Rating { get; }

    public SettingsBanner Settings { get; }

    public PrestigeManager Prestige { get; }

    public PrestigeReset PrestigeReset { get; }

    public NotificationWrapper Notifications { get; }

    public Levelling Levelling { get; }

    public MapChanger MapChanger { get; }

    public MapEnabler Maps { get; }

    private T Single<T>() where T : Component, new() => Scene.Container.Bind(Managers.Add(new T()));
}

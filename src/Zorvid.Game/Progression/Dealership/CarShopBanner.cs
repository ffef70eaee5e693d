/*
 * Opens and closes the dealership panel for the world on screen, and lights that world's marker
 * while a car there can be bought or collected. With the dealership switched on, the first frame
 * puts the cars on their cards and hooks up the buttons; otherwise it hides the buildings and
 * stops. BannerState is the way in and out for the building, the bubble, the close button and the
 * cards. World is read from the settings at each use and picks the entry in the per-world arrays.
 */
namespace Zorvid.Game;

/// <summary>
/// The dealership panel, which shows the car models of the world on screen, and the markers that lead the player to it.
/// </summary>
public sealed partial class CarShopBanner : Component
{
    /// <summary>Seconds between two looks for a research that has finished.</summary>
    private const float researchCheckTime = 60;

    private static readonly Vector3 CameraTarget = new(-235.45f, 210, -360);

    public Node Fader = null!;
    public LayoutAnimator body = null!;
    public RectNode content = null!;
    public Button closeButton = null!;
    public Image FlagImage = null!;
    public Label CarsAmountText = null!;
    public Node CarBubble = null!;
    public Button CarBubbleButton = null!;

    public Node ComingSoonSection = null!;
    public Node ActiveLegendarySection = null!;
    public Node LegendaryGalochka = null!;
    public Node Requirements_Text = null!;
    public Image LegendaryCarImage = null!;

    // Index = world.
    public CarUnlockSettings[] CountryCarAssets = new CarUnlockSettings[4];
    public Sprite[] FlagSprites = new Sprite[4];
    public MeshRenderer[] selectors = new MeshRenderer[4];
    public CarShopPress[] CarShops = new CarShopPress[4];

    /// <summary>Everything on the map that exists only with the dealership switched on.</summary>
    public List<Node> dealerships = [];

    public Material activeMat = null!;
    public Material inActiveMat = null!;

    private PlayerGlobalSettings settings = null!;
    private MoneyCounter money = null!;
    private TolvaConfig config = null!;
    private MissionsManager missions = null!;
    private CameraMover camMover = null!;
    private float time;

    private int World => settings.curField;

    private List<CarData> Cars => CountryCarAssets[World].cars;

    private Sprite[] LegendaryCarSprites => missions.UnlockedLegendaryCars;

    public void Construct(
        PlayerGlobalSettings _settings, MoneyCounter _money, TolvaConfig _config, MissionsManager _missions, CameraMover _camMover)
    {
        settings = _settings;
        money = _money;
        config = _config;
        missions = _missions;
        camMover = _camMover;
    }

    public void BannerState(bool active)
    {
        // Opening is ignored while the fader is up, so a second request cannot scroll the content
        // back or note another advert opportunity.
        if (!active)
            Close();
        else if (!Fader.ActiveInHierarchy)
            Open();
    }

    /// <summary>Lights the building's marker, and the hint bubble, while a car can be bought or collected.</summary>
    public void CheckBuyable()
    {
        if (config.Car_DealerShip())
            SetSelector(HasCarOnOffer());
    }

    public void UpdateCarsAmount() =>
        CarsAmountText.Text =
            $"{Cars.Count(car => car.IsUnlocked())}/{Cars.Count(car => car.type != CarData.UnlockType.noDealershipOnly)}";

    protected override void OnFirstFrame()
    {
        CheckRows();
        SetDealerships();
        if (!config.Car_DealerShip())
            return;

        closeButton.AddListener(() => BannerState(false));
        SortAssets();
        money.updateBuyButton += CheckBuyable;
        CarBubbleButton.AddListener(() => BannerState(true));
        CarBubbleButton.AddListener(() => camMover.MoveCameraToLocalPos(CameraTarget, null));
    }

    protected override void OnFrame()
    {
        // A research ends by the clock, with no change of money to report it, so the marker is
        // also checked on a timer, first after 60 seconds.
        time += Time.Delta;
        if (time < researchCheckTime)
            return;
        time = 0;
        CheckBuyable();
    }

    protected override void OnDestroy()
    {
        // The car models outlive the scene, and would keep it alive through their cards.
        foreach (var car in CountryCarAssets.SelectMany(list => list.cars))
            car.callback = null;
    }

    private void SetDealerships()
    {
        if (!config.Car_DealerShip())
            dealerships.ForEach(building => building.SetActive(false));
    }

    private void Open()
    {
        FlagImage.Sprite = FlagSprites[World];
        // The fader goes on before the cards are redrawn, because a card updates its countdown
        // only while the label is active in the hierarchy. The redraw keeps the cars where
        // SortAssets put them.
        PopUp.Open(Fader, body);
        UpdateCarsData();
        UpdateLegendarySection();
        content.AnchoredPosition = content.AnchoredPosition with { Y = 0 };
        Platform.Adverts.NoteOpportunity(CarDeal.VideoPlacement);
    }

    private void Close()
    {
        PopUp.Close(Fader, body);
        // Resets each building, since nothing here records which one was pressed, and the bubble
        // opens the panel without pressing any. A building ignores taps until isPressed is
        // cleared.
        foreach (var shop in CarShops)
        {
            shop.isPressed = false;
            shop.Outline.SetActive(false);
        }
    }

    private void UpdateLegendarySection()
    {
        ComingSoonSection.SetActive(!config.Missions());
        ActiveLegendarySection.SetActive(config.Missions());
        LegendaryCarImage.Sprite = LegendaryCarSprites[World];
        // The win decides between the two nodes below, so just one of them shows.
        bool won = missions.LegendaryCars[World].unlocked;
        LegendaryGalochka.SetActive(won);
        Requirements_Text.SetActive(!won);
    }

    private bool HasCarOnOffer()
    {
        foreach (var car in Cars)
        {
            // Only money and research cars can light the marker. A research counts once its end
            // has come: one due at 14:00 is ready from 14:00 on, while one not yet started holds
            // DateTime.MaxValue.
            bool ready = car.type switch
            {
                CarData.UnlockType.fromMoney => car.CanBuy(),
                CarData.UnlockType.fromResearch => car.unlockTime != DateTime.MaxValue && car.unlockTime <= Now,
                _ => false,
            };
            // The research test looks at the time alone, so cars already collected have to be
            // ruled out here.
            if (ready && !car.IsUnlocked())
                return true;
        }
        return false;
    }

    private void SetSelector(bool lit)
    {
        // Changes the marker of the world on screen; the others keep their last material. The
        // bubble also needs its own switch in the configuration.
        selectors[World].SetMaterial(lit ? activeMat : inActiveMat);
        CarBubble.SetActive(lit && config.Navigation_bubbles());
    }
}

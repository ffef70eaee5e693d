namespace Zorvid.Game;

/// <summary>The countries button and its pop-up, from which the player travels, and the marker that announces a new country.</summary>
public sealed class CountryBannerManager : Component
{
    /// <summary>The place of the unknown country's flag in <see cref="StationsButtonSprites"/>.</summary>
    private const int LockedFlag = 4;

    private const float TapGuardSeconds = 0.3f;

    private static readonly string[] Names = ["USA", "UK", "CANADA", "JAPAN"];

    public Node StationsBanner = null!;
    public LayoutAnimator stationsSlay = null!;
    public Button CloseButton = null!;

    /// <summary>The current country's flag, on the countries button.</summary>
    public Image StationsButton = null!;
    public Node NewStationsButtonContainer = null!;

    /// <summary>The new-country marker.</summary>
    public Node NewEffect = null!;

    // The rows, indexed by world.
    public Button[] CountryButtons = new Button[PerWorld.Count];
    public Label[] ButtonTexts = new Label[PerWorld.Count], CountryNameTexts = new Label[PerWorld.Count];
    public Image[] FlagImages = new Image[PerWorld.Count], CountryHolders = new Image[PerWorld.Count];

    /// <summary>The four flags, then that of a locked country.</summary>
    public Sprite[] StationsButtonSprites = [];
    public Sprite currentButtonSprite = null!, activeButtonSprite = null!, lockedButtonSprite = null!;
    public Sprite currentHolder = null!, otherHolder = null!;
    public Color CurrentColor, LockedColor;

    private DataHolder data = null!;
    private PlayerGlobalSettings settings = null!;
    private MapChanger changer = null!;
    private MapEnabler enabler = null!;
    private BoxBannerManager box = null!;

    /// <summary>False for a moment after a panel has closed, so that the closing tap does not reach a building.</summary>
    public bool raycastAllowed { get; private set; } = true;

    public void Construct(DataHolder _data, PlayerGlobalSettings _settings, MapChanger _changer, MapEnabler _enabler, BoxBannerManager _box)
    {
        (data, settings, changer, enabler, box) = (_data, _settings, _changer, _enabler, _box);
        data.countryBanner = box.country = this;
    }

    public void InvokeBanner()
    {
        CheckMap();
        PopUp.Open(StationsBanner, stationsSlay);
        MapMarkers.Hide(box, this);
        settings.newEffectActive = false;
    }

    public void DisableBanner()
    {
        PopUp.Close(StationsBanner, stationsSlay);
        StationsButton.Sprite = StationsButtonSprites[settings.curField];
        box.CheckBuyableFac();
    }

    /// <summary>Shows each row as the current country, one to go to, or a locked one.</summary>
    public void UpdateUI()
    {
        for (int world = 0; world < PerWorld.Count; world++)
        {
            bool current = world == settings.curField, locked = IsLocked(world);
            FlagImages[world].Sprite = StationsButtonSprites[locked ? LockedFlag : world];
            CountryNameTexts[world].Text = locked ? "???" : Names[world];
            CountryButtons[world].Interactable = !locked && !current;
            if (locked)
                StyleRow(world, LockedColor, lockedButtonSprite, $"LVL {data.CountryOpenLevel(world)}", LockedColor);
            else if (current)
                StyleRow(world, Color.White, currentButtonSprite, "CURRENT", CurrentColor);
            else
                StyleRow(world, Color.Black, activeButtonSprite, "GO!", Color.White);
        }
    }

    /// <summary>Raises the marker for the next country, if it is in reach and the last marker has been seen.</summary>
    public void CheckNewCountries()
    {
        int next = settings.NewCountryCounter + 1;
        if (next >= PerWorld.Count || IsLocked(next) || NewEffect.ActiveSelf)
            return;
        settings.newEffectActive = true;
        NewEffect.SetActive(!box.washBannerOpened && !box.Banner.ActiveSelf && !box.FacilitiesBanner.ActiveSelf);
        settings.NewCountryCounter = next;
        settings.SaveToDefaultPath();
    }

    public void StartCooldown() => StartRoutine(RaycastCooldown());

    protected override void OnFirstFrame()
    {
        NewEffect.SetActive(false);
        StationsBanner.SetActive(false);
        StationsButton.Node.FindInParents<Button>()!.Node.SetActive(data.Config.WorldsEnabled());
        StationsButton.Sprite = StationsButtonSprites[settings.curField];
        CloseButton.AddListener(DisableBanner);
        foreach (var (world, button) in CountryButtons.Index())
            button.AddListener(() => TravelTo(world));
        UpdateUI();
    }

    /// <summary>Marks the row of the country on screen.</summary>
    private void CheckMap()
    {
        for (int world = 0; world < PerWorld.Count; world++)
            CountryHolders[world].Sprite = world == settings.curField ? currentHolder : otherHolder;
        UpdateUI();
    }

    private bool IsLocked(int world) => world >= data.OpenedWorlds();

    private void StyleRow(int world, Color nameColor, Sprite button, string text, Color textColor)
    {
        CountryNameTexts[world].Color = nameColor;
        CountryButtons[world].Image.Sprite = button;
        (ButtonTexts[world].Text, ButtonTexts[world].Color) = (text, textColor);
    }

    private void TravelTo(int world)
    {
        changer.ChangeMap(world);
        if (world > 0)
            enabler.EnableMap(world);
        StartCooldown();
    }

    private IEnumerable<Wait> RaycastCooldown()
    {
        raycastAllowed = false;
        yield return Wait.Seconds(TapGuardSeconds);
        raycastAllowed = true;
    }
}

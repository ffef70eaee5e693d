/*
 * Drives the missions button and its panel. Construct must hand over the shared objects before the
 * first frame, which hooks up the buttons and the scroll arrows if the configuration has missions
 * on. From then on the two buttons lead into one method that redraws the panel and opens or closes
 * it, while Refresh updates the highlight, sliders and claim buttons after a counted event. What
 * the player has already seen is stored per world in the saved missions.
 */
namespace Zorvid.Game;

/// <summary>
/// The missions button and its panel: the daily counters, and the challenges of the world on screen with their rewards.
/// </summary>
public sealed partial class MissionsManager : Component
{
    private const float FirstCheckSeconds = 1;

    public Button MissionsButton = null!;
    public Node MissionsButtonHolder = null!;

    /// <summary>Shines behind the missions button while something can be claimed.</summary>
    public Node HighlightBackground = null!;

    public Button CloseButton = null!;
    public Node MissionsFader = null!;
    public LayoutAnimator Banner = null!;
    public ScrollView Scroll = null!;
    public Node UpperArrow = null!;
    public Node LowerArrow = null!;

    /// <summary>Blacks out the strip beside a cut-out at the top of the screen.</summary>
    public Node BlackImageIphX = null!;

    /// <summary>Stretches over the screen, and is moved down below a cut-out.</summary>
    public RectNode BannerRect = null!;

    private DataHolder data = null!;
    private PlayerGlobalSettings settings = null!;
    private CountryBannerManager country = null!;
    private AnalyticsController analytics = null!;
    private WashConSelector washCon = null!;
    private UIResizer resizer = null!;

    private MissionSettings Rules => data.missions;

    private Missions Saved => settings.missions;

    /// <summary>
    /// Index into the per-world arrays of the save. It is read afresh on each use, so a change of
    /// curField redirects later checks and flags.
    /// </summary>
    private int World => settings.curField;

    public void Construct(
        DataHolder _data, PlayerGlobalSettings _settings, CountryBannerManager _country, AnalyticsController _analytics,
        WashConSelector _washCon, UIResizer _resizer)
    {
        data = _data;
        settings = _settings;
        country = _country;
        analytics = _analytics;
        washCon = _washCon;
        resizer = _resizer;
    }

    /// <summary>Everything that a counted event can change.</summary>
    public void Refresh()
    {
        CheckAvaliableClaim();
        UpdateSliders();
        UpdateClaimButtons();
    }

    public void UpdateUI()
    {
        UpdateObjectivesClaim();
        DrawRows();
        DrawClaimButtons();
        UpdateLegendaryButton();
        UpdateVipButton();
        UpdateIdleText();
        // The arrows otherwise change only on a Scrolled event, so a redraw sets them from the
        // position the list has now.
        UpdateScrollFeedBack(Scroll.VerticalPosition);
    }

    public void MissionsBannerState(bool isActive)
    {
        UpdateUI();
        if (!isActive)
        {
            // The closing tap must not reach a building.
            country.StartCooldown();
            PopUp.CloseFromFull(MissionsFader, Banner, () => MapMarkers.RestoreNewCountry(country, settings));
            return;
        }

        // Opening counts as having looked, so the highlight goes out even if something is still
        // unclaimed. A later CheckAvaliableClaim can light it again.
        HighlightBackground.SetActive(false);
        country.NewEffect.SetActive(false);
        Scroll.VerticalPosition = 1;
        PopUp.Open(MissionsFader, Banner);
        // The |= only ever raises a flag: one already true stays true even if the rule now answers
        // false. Only the entry of the current world changes, so the other worlds keep theirs.
        Saved.rareChecked[World] |= Rules.AreRareOpened(World);
        Saved.allCarsChecked[World] |= Rules.AllCarsOpened(World);
    }

    public void CheckAvaliableClaim()
    {
        if (data.Config.Missions())
            HighlightBackground.SetActive(CanClaimAnyTier() || HasChallengeNews());
    }

    protected override void OnFirstFrame()
    {
        // Leaves before any listener is added, so with missions off neither button reacts and no
        // first check is scheduled.
        if (!data.Config.Missions())
        {
            MissionsButtonHolder.SetActive(false);
            return;
        }

        TrucksMission.SetActive(data.Config.Zezoroz_2nd());
        if (resizer.isIphoneX())
        {
            BlackImageIphX.SetActive(true);
            BannerRect.AnchoredPosition = new Vector2(-0.3599854f, -39.1001f);
            BannerRect.SizeDelta = new Vector2(66, 11.9f);
        }

        SetUpRows();
        LegendaryClaimButton.AddListener(ClaimLegendary);
        VipClaimButton.AddListener(ClaimVip);
        MissionsButton.AddListener(() => MissionsBannerState(true));
        CloseButton.AddListener(() => MissionsBannerState(false));
        Scroll.Scrolled += UpdateScrollFeedBack;
        After(FirstCheckSeconds, CheckAvaliableClaim);
    }

    private void UpdateScrollFeedBack(float position)
    {
        // Position 1 is the top of the list and 0 the bottom. At 1 only the lower arrow shows, at
        // 0.5 both do, and at 0 only the upper one.
        UpperArrow.SetActive(position < 1);
        LowerArrow.SetActive(position > 0);
    }
}

/*
 * Draws the five daily counters and pays for their tiers. A row number is cast straight to a
 * MissionType, so the arrays of sliders, labels and buttons all have to follow that order. A claim
 * moves the counter to its next tier, empties its count, raises the idle revenue bonus, saves, and
 * then redraws the rows and buttons. Counts, ladders and claimed tiers come from Rules, while this
 * code adds the check that the facility a row needs exists.
 */
using static Zorvid.Game.AnalyticsController;

namespace Zorvid.Game;

// The five daily counters. Their rows are in the order of MissionType.
public sealed partial class MissionsManager
{
    private const int RowCount = 5;

    /// <summary>The rows from this one on need a facility, and have an entry in <see cref="SliderFills"/>.</summary>
    private const int FirstFacilityRow = (int)MissionType.CarMall;

    public Slider[] MissionSliders = new Slider[RowCount];
    public Label[] SliderTexts = new Label[RowCount];
    public Label[] SliderNumberTexts = new Label[RowCount];
    public Button[] ClaimButtons = new Button[RowCount];
    /// <summary>
    /// Shorter than the other arrays, since it starts at the mall: row 2 uses entry 0 and row 4
    /// uses entry 2.
    /// </summary>
    public Node[] SliderFills = new Node[RowCount - FirstFacilityRow];
    public Node TrucksMission = null!;
    public Label IdleRevenuesText = null!;
    public Slider IdleRevenueSlider = null!;
    public Sprite ActiveClaim = null!;
    public Sprite InactiveClaim = null!;

    /// <summary>
    /// The number of tiers in all five ladders together, which is a full idle revenue bar.
    /// SetUpRows must fill it before UpdateIdleText divides by it.
    /// </summary>
    private float missionCount;

    /// <summary>Costs nothing while the panel is hidden: opening it draws everything.</summary>
    public void UpdateSliders()
    {
        if (MissionsFader.ActiveSelf)
            DrawRows();
    }

    /// <inheritdoc cref="UpdateSliders"/>
    public void UpdateClaimButtons()
    {
        if (MissionsFader.ActiveSelf)
            DrawClaimButtons();
    }

    public void ClaimWashed() => ClaimTier(MissionType.ZezOroz, Rules.ClaimCarsWashed);

    public void ClaimTapped() => ClaimTier(MissionType.CarTap, Rules.ClaimCarsTapped);

    public void ClaimMall() => ClaimTier(MissionType.CarMall, Rules.ClaimCarsInMall);

    public void ClaimTyreCars() => ClaimTier(MissionType.CarTyreShop, Rules.ClaimTyreShopCars);

    public void ClaimTrucksWashed() => ClaimTier(MissionType.TruckWash, Rules.ClaimTrucksWashed);

    private static string RowTitle(MissionType type, float target) => type switch
    {
        MissionType.ZezOroz => $"WASH {target} CARS",
        MissionType.CarTap => $"TAP {target} CARS",
        MissionType.CarMall => $"SERVE {target} CARS IN THE MALL",
        MissionType.CarTyreShop => $"CHANGE TYRES OF {target} CARS",
        _ => $"WASH {target} TRUCKS",
    };

    private void SetUpRows()
    {
        missionCount = Enum.GetValues<MissionType>().Sum(type => Rules.Targets(type).Length);
        // The position in this list decides which button gets which claim, so it must keep the
        // order of the rows.
        Action[] claims = [ClaimWashed, ClaimTapped, ClaimMall, ClaimTyreCars, ClaimTrucksWashed];
        for (int row = 0; row < RowCount; row++)
            ClaimButtons[row].AddListener(claims[row]);
    }

    /// <summary>
    /// Trucks count only while the second wash is switched on in the config.
    /// </summary>
    private bool CanClaimAnyTier() =>
        Rules.CanClaimCarsTapped() || Rules.CanClaimCarsWashed() || Rules.CanClaimCarsInMall() || Rules.CanClaimTyreShopCars()
        || (Rules.CanClaimTrucksWashed() && data.Config.Zezoroz_2nd());

    private void ClaimTier(MissionType type, Action claim)
    {
        if (!Rules.CanClaim(type))
            return;
        claim();
        // The count is emptied only after the claim, because the rule tests it against the target
        // again and would turn down a count of zero. The next tier then starts from nothing: after
        // a target of 10, a target of 20 takes 20 more.
        Rules.Count(type) = 0;
        Saved.idleRevenuesBonus++;
        // The claim has saved already, but before the count was emptied and the bonus raised, so
        // those two need a save of their own.
        settings.SaveToDefaultPath();

        UpdateIdleText();
        DrawClaimButtons();
        DrawRows();
        // Claimed has already gone up by now, so the first tier is reported as 1.
        analytics.Missions_completed(World, Rules.Claimed(type), type);
    }

    private void DrawRows()
    {
        for (int row = 0; row < RowCount; row++)
        {
            var type = (MissionType)row;
            float[] targets = Rules.Targets(type);
            // An empty ladder has no last tier to fall back on, and the index below would be -1.
            if (targets.Length == 0)
                continue;

            // A ladder that has been climbed goes on showing its last tier, full.
            int claimed = Rules.Claimed(type);
            // With three tiers all claimed, the index is the smaller of 3 and 2, so the third
            // target is shown, and the count is set equal to it for a full bar.
            float target = targets[Math.Min(claimed, targets.Length - 1)];
            float count = claimed < targets.Length ? Rules.Count(type) : target;
            string? missing = MissingFacility(type);
            SliderTexts[row].Text = RowTitle(type, target);
            // The request for a facility takes the place of the numbers, though the bar below
            // still gets its value.
            SliderNumberTexts[row].Text = missing ?? $"{count}/{target}";
            MissionSliders[row].Value = count / target;
            if (row >= FirstFacilityRow)
                SliderFills[row - FirstFacilityRow].SetActive(missing is null);
        }
    }

    private void DrawClaimButtons()
    {
        for (int row = 0; row < RowCount; row++)
        {
            // The rule knows only counts and targets, so a full count must also have its facility
            // before the button comes alive.
            bool claimable = Rules.CanClaim((MissionType)row) && MissingFacility((MissionType)row) is null;
            ClaimButtons[row].Interactable = claimable;
            ClaimButtons[row].Image.Sprite = claimable ? ActiveClaim : InactiveClaim;
        }
    }

    /// <summary>What a row asks for while no world has the facility that it counts; otherwise null.</summary>
    private string? MissingFacility(MissionType type) => type switch
    {
        MissionType.CarMall when !settings.mallLevel.Values.Any(level => level > 0) => "UNLOCK MALL",
        MissionType.CarTyreShop when !settings.tyreLevel.Values.Any(level => level > 0) => "UNLOCK TYRE SHOP",
        MissionType.TruckWash when !settings.truckWashOpened.Contains(true) => "UNLOCK TRUCK WASH",
        _ => null,
    };

    private void UpdateIdleText()
    {
        // The bar and the percentage have different sources: 5 claimed tiers out of 20 fill a
        // quarter of the bar, whatever the saved bonus is.
        float missionsCompleted = Enum.GetValues<MissionType>().Sum(type => Rules.Claimed(type));
        IdleRevenuesText.Text = $"+{Saved.idleRevenuesBonus}% BOOST";
        IdleRevenueSlider.Value = missionsCompleted / missionCount;
    }
}

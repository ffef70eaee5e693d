/*
 * Sells the wash upgrades of the world on screen, with cardType choosing the offer, the log name
 * and the setting that a purchase writes. UpdateCard in the base class takes the payment and calls
 * Grant, which stores and logs the level. Capacity has the most consequences: it can raise the
 * profit multiplier, and it updates the opened washes, the building effect, the progress bar and
 * the missions.
 */
namespace Zorvid.Game;

/// <summary>A card of the wash banner: profit, speed or capacity.</summary>
public sealed class UIDataSetter : UpgradeCard
{
    public CardType cardType;

    /// <summary>Only the capacity card has one.</summary>
    public Slider? CapacitySlider;

    private EffectsManager effects = null!;
    private MissionsManager missions = null!;
    private ITutorialExecutable priceTutorial = null!;

    public override Offer Offer => cardType switch
    {
        CardType.Profit => data.WashProfitOffer(World),
        CardType.Speed => data.WashSpeedOffer(World),
        _ => data.WashCapacityOffer(World),
    };

    protected override string LogName => cardType switch
    {
        CardType.Profit => "Profit",
        CardType.Speed => "Wash_Speed",
        _ => "Wash_Upgrade",
    };

    /// <summary>
    /// An overload beside the base class's Construct, not a replacement: both have to run before a
    /// purchase.
    /// </summary>
    public void Construct(EffectsManager _effects, MissionsManager _missions, UpgradePriceTutorial _priceTutorial) =>
        (effects, missions, priceTutorial) = (_effects, _missions, _priceTutorial);

    public override void SetCard()
    {
        if (cardType == CardType.Capacity)
            SetCapacityProgress();
        base.SetCard();
    }

    protected override void Grant(int level)
    {
        switch (cardType)
        {
            case CardType.Profit:
                settings.ProfitLevel = level;
                analytics.LogPrice(level);
                priceTutorial.SuccessPassed();
                break;
            case CardType.Speed:
                settings.SpeedMultiplier = level;
                analytics.LogWashSpeed(level);
                break;
            case CardType.Capacity:
                GrantCapacity(level);
                break;
        }
    }

    private void GrantCapacity(int level)
    {
        // Compared with the zero-based level as it is, whereas the truck card adds one before
        // looking in its own table.
        if (data.CapacityTable(World).LevelsWithMultiplier.Contains(level))
            settings.ProfitMultiplierLevel++;
        // Stored before the steps below, because SetCapacityProgress reads the level back through
        // Offer.
        settings.CapacityLevel = level;
        analytics.LogSize(level);
        washController.GetCurrentCon().SetOpenedWashes();
        analytics.LogUnlocked(level);
        // Uses the zero-based level: levels 4 to 8 play effect 1, and level 9 is the first to play
        // effect 2.
        InvokeBoxEffect(level);
        SetCapacityProgress();
        missions.CheckAvaliableClaim();
    }

    /// <summary>The effect is sized to the building: one lane, several, two floors, or the tall wash.</summary>
    private void InvokeBoxEffect(int level) => effects.InvokeEffect(level switch { <= 3 => 0, <= 8 => 1, <= 11 => 2, _ => 3 }, World);

    private void SetCapacityProgress()
    {
        int[] stages = data.levelTimes.WashProgressLevels;
        int stage = settings.WashUpgradeIndex;
        // Moves on by at most one stage a call, and SetCard can trigger it as well as a purchase.
        // With stages 0, 4 and 9 and an index of 0, reaching level 4 stores index 1, and the bar
        // then runs from 4 to 9. The last level skips this and fills the bar.
        if (!Offer.IsLast && stage < stages.Length - 1 && curLevel >= stages[stage + 1])
            settings.WashUpgradeIndex = ++stage;
        CapacitySlider?.Value = Offer.IsLast ? 1 : StageBar.Share(curLevel, stages[stage], stages[stage + 1]);
    }
}

/*
 * Wires bonus buttons once, on the first frame, to either the older or the current set, as the
 * configuration says. Bonuses that take turns on the ring go into the shared bonuses list, from
 * which the per-frame offer code picks one that is not running; double money stays out of it and
 * keeps a button of its own. A tap withdraws the offer and then leads to the bonus directly or
 * through a pop-up. Construct must run before the first frame, because the wiring and the offer
 * code read the services it stores.
 */
namespace Zorvid.Game;

/// <summary>Holds the five bonuses, and wires their buttons for the bonus set that the configuration selects.</summary>
public sealed partial class BonusController : Component
{
    private const float CooldownSeconds = 1;

    public SpeedBoost speedBoost = null!;
    public DoubleMoney doubleMoney = null!;
    public DirtBonus dirtBonus = null!;
    public DoubleMoney_old moneyOld = null!;
    public DoubleXp_old xpOld = null!;

    public Node StormFader = null!;
    public LayoutAnimator StormSlay = null!;
    public Button StormRewardBut = null!;
    public Button StormNoButton = null!;
    public string stormPanelName = "lightningPP";

    public Node SpeedFader = null!;
    public LayoutAnimator SpeedSlay = null!;
    public Button SpeedRewardBut = null!;
    public Button SpeedNoButton = null!;
    public string speedPanelName = "speedboostPP";

    private AnalyticsController analytics = null!;
    private TolvaConfig tolvaConfig = null!;
    private AdsManager ads = null!;

    /// <summary>The speed-bonus lesson, which this controller would start once the lessons before it are done.</summary>
    public FormulaBonusTutorial bonusTutor { get; private set; } = null!;

    public void Construct(
        DataHolder _data, AnalyticsController _analytics, TolvaConfig _tolvaConfig, FormulaBonusTutorial _bonusTutor, AdsManager _ads)
    {
        (analytics, tolvaConfig, bonusTutor, ads) = (_analytics, _tolvaConfig, _bonusTutor, _ads);
        // Registers this controller with the shared data, through which other code can reach it.
        _data.bonus = this;
    }

    public void SetMoneyBonus()
    {
        var button = doubleMoney.bonusButton;
        // Clearing first keeps a second call from stacking listeners, which would ask for the
        // video twice per tap.
        button.RemoveAllListeners();
        // The lambda reads activateBonus at the tap, so the delegate may be assigned after this
        // wiring.
        button.AddListener(() => doubleMoney.activateBonus());
        button.AddListener(RVCooldown);
    }

    /// <summary>Locks every bonus button for a moment, so that a double tap asks for one video.</summary>
    public void RVCooldown()
    {
        SetButtons(false);
        // The lock ends by time alone, one second on, whether or not a video was shown.
        After(CooldownSeconds, () => SetButtons(true));
    }

    public void SpeedBannerState(bool isActive) => SetBanner(isActive, SpeedFader, SpeedSlay, speedPanelName);

    public void StormBannerState(bool isActive) => SetBanner(isActive, StormFader, StormSlay, stormPanelName);

    protected override void OnFirstFrame()
    {
        ad.SetActive(false);
        NoFill();
        if (tolvaConfig.RV_Bonuses141())
            WireOlderSet();
        else
            WireCurrentSet();
        // Both start hidden in either set; SetBonusButton shows one when its turn on the ring
        // comes.
        speedBoost.bonusButton.Node.SetActive(false);
        dirtBonus.bonusButton.Node.SetActive(false);
    }

    private void WireOlderSet()
    {
        foreach (var bonus in (VideoBonus[])[xpOld, moneyOld, speedBoost])
            OfferDirectly(bonus);
        // DoubleMoney's own poll also keeps this button hidden while the older set is in use.
        doubleMoney.bonusButton.Node.SetActive(false);
    }

    private void WireCurrentSet()
    {
        if (tolvaConfig.RV_Formula1())
            Offer(speedBoost, SpeedBannerState, SpeedRewardBut, SpeedNoButton);
        // A bonus switched off here never enters the list, so it is never offered and its button
        // stays hidden.
        if (tolvaConfig.RV_Lightning())
            Offer(dirtBonus, StormBannerState, StormRewardBut, StormNoButton);
        if (tolvaConfig.RV_Permanentx2())
            SetMoneyBonus();
        else
            doubleMoney.bonusButton.Node.SetActive(false);
    }

    /// <summary>Puts a bonus into the rotation, behind its confirmation pop-up if the configuration asks for those.</summary>
    private void Offer(VideoBonus bonus, Action<bool> bannerState, Button reward, Button refuse)
    {
        if (!tolvaConfig.Dark_Pattern_topright())
        {
            OfferDirectly(bonus);
            return;
        }
        bonuses.Add(bonus);
        bonus.bonusButton.AddListener(() => bannerState(true));
        // Opening the pop-up already uses up the offer: the ring empties and its clock restarts,
        // so refusing only has to close the pop-up.
        bonus.bonusButton.AddListener(ActivateBonus);
        // Only the reward button leads to the bonus. It does not close the pop-up itself; the
        // storm, for one, does that when granted.
        reward.AddListener(bonus.Bonus);
        reward.AddListener(RVCooldown);
        refuse.AddListener(() => bannerState(false));
    }

    private void OfferDirectly(VideoBonus bonus)
    {
        bonuses.Add(bonus);
        bonus.bonusButton.AddListener(ActivateBonus);
        bonus.bonusButton.AddListener(RVCooldown);
        bonus.bonusButton.AddListener(bonus.Bonus);
    }

    private void SetButtons(bool interactable)
    {
        // Covers both sets, whichever is wired, but not the pop-ups' reward and refuse buttons.
        foreach (var bonus in (ReadOnlySpan<Bonus>)[speedBoost, dirtBonus, doubleMoney, xpOld, moneyOld])
            bonus.bonusButton.Interactable = interactable;
    }

    private void SetBanner(bool open, Node fader, LayoutAnimator body, string panelName)
    {
        if (!open)
        {
            PopUp.Close(fader, body);
            return;
        }
        // Only openings are reported, under the panel's name; closing returns above.
        analytics.AdOpened(panelName);
        PopUp.Open(fader, body);
    }
}

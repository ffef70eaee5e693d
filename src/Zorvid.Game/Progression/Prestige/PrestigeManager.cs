/*
 * Offers a reset that turns the levels reached in the opened worlds into a percentage added to the
 * bonus already held. The prestige button opens the panel with the amount on offer, and the reset
 * button plays a rewarded video whose reward is PrestigeReset. That method stores the new bonus
 * and then lets the PrestigeReset component wipe the progress and reload the scene, so the amount
 * has to be worked out before the hand-over.
 */
namespace Zorvid.Game;

/// <summary>The prestige panel, which offers a permanent income bonus in exchange for all progress.</summary>
public sealed class PrestigeManager : Component
{
    private const string Placement = "Prestige";

    public Node PrestigeFader = null!;
    public LayoutAnimator prestigeSlay = null!;
    public Button PrestigeButton = null!;
    public Button ResetButton = null!;
    public Button NoButton = null!;
    public Label PrestigeAmountText = null!;

    private PlayerGlobalSettings settings = null!;
    private DataHolder data = null!;
    private Levelling levelling = null!;
    private WashConSelector washes = null!;
    private PrestigeReset reset = null!;
    private AdsManager ads = null!;
    private AnalyticsController analytics = null!;
    private Routine? poll;

    public void Construct(
        PlayerGlobalSettings _settings, DataHolder _data, Levelling _levelling, WashConSelector _washes, PrestigeReset _reset,
        AdsManager _ads, AnalyticsController _analytics)
    {
        settings = _settings;
        data = _data;
        levelling = _levelling;
        washes = _washes;
        reset = _reset;
        ads = _ads;
        analytics = _analytics;
    }

    /// <summary>The bonus, in percent, that the player would hold after a reset now.</summary>
    public float PrestigeAmount()
    {
        // For example, take a multiplier of 2 and one opened world with queue level 5 (2 steps),
        // capacity level 3, models level 4 (counted as 5), tyre level 1 and mall level 0. That
        // makes 11 steps, or 22 percent, and with 10 percent already held the result is 32.
        float totalPrestige = OverOpenedWorlds(world => LineSteps(settings.GetQueueLevel(0, world)))
            + OverOpenedWorlds(settings.GetCapacityLevel)
            + OverOpenedWorlds(world => settings.GetModelsLevel(0, world) + 1)
            + OverOpenedWorlds(world => washes.tyreShops[world].TyreLevel(world))
            + OverOpenedWorlds(world => washes.shops[world].MallLevel(world));
        return totalPrestige + settings.currentPrestigeAmount;
    }

    public void PrestigePanelState(bool isActive)
    {
        data.Haptics.Tap();
        // Stopped on opening as well as on closing, so that opening twice leaves one poll running
        // and not two.
        poll?.Stop();
        if (!isActive)
        {
            PopUp.CloseFromFull(PrestigeFader, prestigeSlay);
            return;
        }

        poll = StartRoutine(VideoButton.Poll(ResetButton, ads));
        analytics.Prestige_clicked();
        PrestigeAmountText.Text = $"{PrestigeAmount()}%";
        PopUp.Open(PrestigeFader, prestigeSlay);
        Platform.Adverts.NoteOpportunity(Placement);
    }

    /// <summary>The video's reward.</summary>
    public void PrestigeReset()
    {
        prestigeSlay.Cancel();
        // PrestigeAmount runs once, before either field is written. It includes the bonus held, so
        // calling it again after this line would count the same levels twice: 10 held and 22
        // earned gives 32, then 54.
        settings.currentPrestigeAmount = settings.futurePrestigeAmount = PrestigeAmount();
        PrestigeFader.SetActive(false);
        analytics.Prestige_completed(settings.currentPrestigeAmount);
        // What the old business still owes goes with it, rather than into the new one.
        levelling.PayOpenOffers();
        reset.LoadGame();
    }

    protected override void OnFirstFrame()
    {
        PrestigeButton.AddListener(() => PrestigePanelState(true));
        NoButton.AddListener(() => PrestigePanelState(false));
        ResetButton.AddListener(() => ads.ShowRewardedVideo(PrestigeReset, Placement, false));
        // Hides only the button that opens the panel; the listeners stay attached.
        if (!data.Config.RV_Prestige())
            PrestigeButton.Node.SetActive(false);
    }

    /// <summary>
    /// Queue levels count in bands and not one by one: 2 to 4 give one step, 5 to 7 two, and 8 or
    /// more three. Going from 4 to 5 therefore raises the bonus, while 5 to 7 changes nothing.
    /// </summary>
    private static int LineSteps(int queueLevel) => queueLevel switch
    {
        < 2 => 0,
        < 5 => 1,
        < 8 => 2,
        _ => 3,
    };

    private float OverOpenedWorlds(Func<int, int> steps)
    {
        float sum = 0;
        // Takes the opened worlds to be the first ones by index: with 2 opened, worlds 0 and 1
        // count. With none opened the sum is 0.
        for (int world = 0; world < levelling.getOpenedMaps(); world++)
            sum += data.Config.RV_Prestige_Multiplier() * steps(world);
        return sum;
    }
}

/*
 * Opens, closes and pays for the level-up pop-up, and decides when a closing one may lead to an
 * interstitial. Opening marks the reward as owed. Closing slides the panel out and pays one share
 * when the slide is over, while a watched video adds the other shares first and then closes the
 * same way. The owed flag ties these paths together, so one opening pays the base share at most
 * once. The pop-up object must have been set up in the first frame before anything opens it.
 */
namespace Zorvid.Game;

// The pop-up that pays for a level, and the interstitial that may follow it.
public sealed partial class Levelling
{
    private const float OffScreenMargin = 100;
    private const float QuietSecondsAfterVideo = 60;

    public Node LvlUpPanel = null!;
    public Label lvlUpMoneyText = null!;
    public Button[] closeButtons = null!;
    public Button rewardedVideoButton = null!;
    public Label rewardedVideoText = null!;
    public LayoutAnimator lvlUpBanner = null!;
    public RectNode targetPos = null!;
    public Template<Component> confetti = null!;

    /// <summary>Above the pop-up and never hidden, so that the confetti falls in front of it and outlasts it.</summary>
    public Node confettiLayer = null!;

    private RewardPopUp levelUpPopUp = null!;
    private bool levelRewardOwed;

    /// <summary>Seconds since the last interstitial. It starts high, so that the first of a run is not held back.</summary>
    private float tolvaTimer = 10000;

    /// <summary>
    /// A request to close is dropped while the panel is hidden or already sliding out, so a second
    /// press can't start another closing.
    /// </summary>
    public void LvlUpPanelState(bool activate, bool showAds)
    {
        if (activate)
            OpenLevelUp();
        else if (LvlUpPanel.ActiveSelf && !levelUpPopUp.IsClosing)
            CloseLevelUp(showAds);
    }

    /// <summary>The video's reward: all but the one share that closing pays.</summary>
    public void TrippleIncomeSuccess()
    {
        // With a multiplier of 3 this adds two rewards now, and the closing below adds the third.
        counter.AddToNumber(settings.prevLevelReward * (tolvaConfig.RV_Lvlup_Mutliplier() - 1));
        LvlUpPanelState(false, false);
    }

    public void ShowTolvaInterstitial()
    {
        float played = Time.SinceSceneLoad;
        // A timeRvShowed of 0 skips the quiet period. Otherwise a video shown at 200 seconds holds
        // interstitials back until 260.
        if (tolvaConfig.GetInterLevelUp()
            && played >= tolvaConfig.InterFirstDelay()
            && settings.level >= tolvaConfig.InterFirstLevel()
            && tolvaTimer >= tolvaConfig.InterFreq()
            && (settings.timeRvShowed == 0 || played - settings.timeRvShowed >= QuietSecondsAfterVideo))
        {
            // The timer is not reset here but handed over as a callback, so it goes on counting
            // until that is called.
            ads.ShowInterstitial(ResetTolvaTimer, "close_level_up");
        }
    }

    public void ResetTolvaTimer() => tolvaTimer = 0;

    private void SetUpLevelUpPopUp()
    {
        rewardedVideoText.Text = dataHolder.LvlUpX3() ? "COLLECT X3" : "COLLECT X6";
        levelUpPopUp = new RewardPopUp(this, ads, LvlUpPanel, lvlUpBanner, targetPos, rewardedVideoButton, closeButtons);
        levelUpPopUp.BindVideo("LvlUp", TrippleIncomeSuccess, settings, dataHolder.Haptics);
        foreach (var button in closeButtons)
            button.AddListener(() => LvlUpPanelState(false, true));
    }

    private void OpenLevelUp()
    {
        dataHolder.Haptics.Tap();
        MapMarkers.Hide(box, countryManager);
        levelRewardOwed = true;
        lvlUpMoneyText.Text = counter.NumShortener(settings.prevLevelReward);
        var screen = Scene.Canvas!.Size;
        // The start is a centre point, hence the half width: a banner 600 wide on a screen 1080
        // wide starts at 300 + 1080 + 100 = 1480, its left edge 100 past the screen's right edge.
        levelUpPopUp.Open(new Vector2(lvlUpBanner.Rect.Size.X / 2 + screen.X + OffScreenMargin, screen.Y / 2), CongratsEffect);
    }

    private void CongratsEffect() => confetti.Instantiate(confettiLayer);

    private void CloseLevelUp(bool showAds)
    {
        dataHolder.Haptics.Tap();
        // The wait lasts as long as the slide, so the panel is hidden and the reward paid only
        // when the banner has left.
        levelUpPopUp.Close(slide: true, Wait.RealSeconds(Slide.Seconds), () =>
        {
            PayLevelReward();
            rateBanner.CheckRate();
            MapMarkers.Restore(box, countryManager, settings);
        });
        if (showAds)
            ShowTolvaInterstitial();
    }

    /// <summary>
    /// Called both when the pop-up has closed and from PayOpenOffers on quitting. Clearing the flag
    /// makes whichever comes second pay nothing.
    /// </summary>
    private void PayLevelReward()
    {
        if (!levelRewardOwed)
            return;
        levelRewardOwed = false;
        counter.AddToNumber(settings.prevLevelReward);
    }
}

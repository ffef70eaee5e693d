namespace Zorvid.Game;

// The pop-up that offers what the business earned while the player was away.
public sealed partial class Levelling
{
    private const string OfflinePlacement = "OfflineEarnings";

    public Node offlineEarningsPanel = null!;
    public Label offlineEarningMoneyText = null!;
    public Button closeButton = null!;
    public Button offlineRewardedVideoButton = null!;
    public LayoutAnimator offlineEarningBunner = null!;
    public RectNode targetPosition = null!;

    private RewardPopUp offlinePopUp = null!;
    private float offlineIncome;
    private bool haveOffline;
    private bool away;

    /// <summary>Opening with nothing earned closes instead, which pays what was still on offer.</summary>
    public void OfflinePanelState(bool activate)
    {
        float amount = activate ? offlineEarning.GetOfflineEarnings() : 0;
        if (amount > 0)
        {
            OpenOffline(amount);
        }
        else if (!offlinePopUp.IsClosing)
        {
            haveOffline &= !activate;
            dataHolder.Haptics.Tap();
            offlinePopUp.Close(slide: haveOffline, Wait.Seconds(Slide.Seconds), FinishOffline);
        }
    }

    /// <summary>The video's reward: two shares now, and closing pays the third.</summary>
    public void TrippleOfflineIncomeSuccess()
    {
        counter.AddToNumber(offlineIncome * 2);
        OfflinePanelState(false);
    }

    protected override void OnFocusChanged(bool focused)
    {
        bool wasAway = away;
        away = !focused;
        if (focused)
        {
            // A scene that started in the background has offered this absence already.
            if (wasAway || !haveOffline)
                OfflinePanelState(true);
        }
        else if (wasAway)
        {
            // Closed in the background: the absence goes on from when the player left.
            settings.SaveToDefaultPath();
        }
        else
        {
            offlineEarning.Leave();
        }
    }

    private void SetUpOfflinePopUp()
    {
        offlinePopUp = new RewardPopUp(
            this, ads, offlineEarningsPanel, offlineEarningBunner, targetPosition, offlineRewardedVideoButton, [closeButton]);
        offlinePopUp.BindVideo(OfflinePlacement, TrippleOfflineIncomeSuccess, settings, dataHolder.Haptics);
        closeButton.AddListener(() => OfflinePanelState(false));
    }

    private void OpenOffline(float amount)
    {
        // An offer that was taken is paid; one that was left standing grows.
        if (offlinePopUp.IsClosing)
            PayOfflineIncome();
        offlineIncome += amount;
        haveOffline = true;
        MapMarkers.Hide(box, countryManager);
        offlineEarningMoneyText.Text = counter.NumShortener(offlineIncome);
        offlinePopUp.Open();
        Platform.Adverts.NoteOpportunity(OfflinePlacement);
        notifications.RegisterNotifications();
    }

    private void FinishOffline()
    {
        PayOfflineIncome();
        if (!away)
            offlineEarning.UseUpAbsence();
        MapMarkers.Restore(box, countryManager, settings);
    }

    private void PayOfflineIncome()
    {
        counter.AddToNumber(offlineIncome);
        offlineIncome = 0;
        haveOffline = false;
    }
}

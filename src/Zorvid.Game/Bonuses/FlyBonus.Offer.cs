namespace Zorvid.Game;

// The pop-up that offers a multiple of a tapped plane's payout for a video.
public sealed partial class FlyBonus
{
    public const int RewardFactor = 9;

    public string panelName = "FlyingBonusPP";
    public Node FlyBonusFader = null!;
    public LayoutAnimator FlySlay = null!;
    public Button RewardBut = null!;
    public Button NoBut = null!;
    public Label ProfitText = null!;

    /// <summary>The unrounded payout of the last plane that was tapped.</summary>
    public float profit;

    private Routine? poll;

    /// <summary>False as soon as the offer is taken or refused, though the pop-up and its buttons linger while it closes.</summary>
    private bool offerStands;

    /// <summary>Decides whether the plane that was just tapped brings an offer.</summary>
    public void AddCounter()
    {
        int roll = Random.Int(0, 101);
        float frequency = config.RV_FlyingBonus_Freq();
        if (frequency > 0 && frequency * 100 >= roll)
            FlyBonusBannerState(true);
        else
            analytics.FlyingClicked();
    }

    public void FlyBonusBannerState(bool isActive)
    {
        offerStands = isActive;
        poll?.Stop();
        if (!isActive)
        {
            PopUp.Close(FlyBonusFader, FlySlay);
            return;
        }
        ProfitText.Text = money.NumShortener(Rounding.ToEven(profit));
        poll = StartRoutine(VideoButton.Poll(RewardBut, ads));
        analytics.AdOpened(panelName);
        PopUp.Open(FlyBonusFader, FlySlay);
    }

    public void BonusReward()
    {
        if (!offerStands)
            return;
        FlyBonusBannerState(false);
        money.AddToNumber(Rounding.ToEven(profit * RewardFactor));
    }

    private void AskForVideo()
    {
        if (offerStands)
            ads.ShowRewardedVideo(BonusReward, analyticsName, false);
    }
}

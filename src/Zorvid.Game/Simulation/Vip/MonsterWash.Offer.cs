namespace Zorvid.Game;

// The offer panel, its reward and the hint bubble that leads to it.
public sealed partial class MonsterWash
{
    public const string Placement = "VipBonus";

    private const float FixedRewardFactor = 3;
    private const float RandomRewardFactor = 0.8f;
    private static readonly Vector3 BubbleFlightTarget = new(-235.45f, 210, -360);

    public Node VipBanner = null!;
    public LayoutAnimator vipSlay = null!;
    public Button WatchButton = null!;
    public Button CloseButton = null!;
    public Button NoButton = null!;
    public Label ProfitText = null!;
    public Image ClientImage = null!;
    public Sprite TruckSprite = null!;
    public Sprite LamboSprite = null!;
    public Node MonsterBubble = null!;
    public Button MonsterBubbleButton = null!;

    private float rvFixedRandomValue;
    private Routine? advertPoll;

    /// <summary>The reward of the current offer; once its wash has begun, with the multiplier and the prestige percentage.</summary>
    public float profit { get; private set; }

    /// <summary>False from the moment the panel opens until it has finished closing.</summary>
    public bool vipClosed { get; private set; } = true;

    /// <summary>Makes the offer that of the tapped vehicle.</summary>
    public void SetCurrentCar(CarController car)
    {
        currentCar = car;
        car.SetButtons();
    }

    /// <summary>Opens or closes the panel. Closing alone decides nothing: the vehicle goes on waiting, and can be tapped again.</summary>
    public void VipBannerState(bool active)
    {
        advertPoll?.Stop();
        if (active)
            OpenOffer();
        else
            CloseOffer();
    }

    public void RVCooldown() => StartRoutine(VideoButton.Lock(WatchButton));

    /// <summary>Works the reward out from the cheapest upgrade, with a world's fixed factor or the one drawn for this offer.</summary>
    public void PriceOffer(int world) => profit = data.Config.RV_Goldentruck_Fixed()
        ? Rounding.ToEven(data.minUpgradePrice() * data.levelData.VipMultipliers[world] * FixedRewardFactor)
        : data.minUpgradePrice() * RandomRewardFactor * rvFixedRandomValue;

    private void SetUpOffer()
    {
        ClientImage.Sprite = data.vipLambo() ? LamboSprite : TruckSprite;
        MonsterBubble.SetActive(false);
        MonsterBubbleButton.AddListener(() => camMover.MoveCameraToLocalPos(BubbleFlightTarget, null));
    }

    private void OpenOffer()
    {
        var config = data.Config;
        PopUp.Open(VipBanner, vipSlay);
        vipClosed = false;
        if (!config.RV_Goldentruck_Fixed())
            rvFixedRandomValue = Random.Range(config.RV_NonFixed_Min(), config.RV_NonFixed_Max());
        PriceOffer(settings.curField);
        ProfitText.Text = money.NumShortener(profit * config.RV_Goldentruck_Multiplier());
        advertPoll = StartRoutine(CheckRV());
        MapMarkers.Hide(box, country);
        Platform.Adverts.NoteOpportunity(Placement);
    }

    private void CloseOffer()
    {
        After(PopUp.Seconds, VipClose);
        PopUp.Close(VipBanner, vipSlay);
        MapMarkers.Restore(box, country, settings);
    }

    private IEnumerable<Wait> CheckRV() => VideoButton.Poll(WatchButton, ads);

    private void VipClose() => vipClosed = true;
}

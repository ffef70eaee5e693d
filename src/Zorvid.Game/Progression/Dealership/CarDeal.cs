/*
 * Draws one car as a card, with the controls that fit how the car is unlocked: money, videos, a
 * timed research, or just a note of the popularity level. CarShopBanner fills data and banner and
 * calls SetCarData, which clears the card and builds it up again from the car's state. Between
 * redraws, OnFrame keeps the price button, the countdown and the video buttons current. Presses
 * lead to methods of the car itself.
 */
namespace Zorvid.Game;

/// <summary>One card of the dealership: a car's picture, and the control that unlocks it.</summary>
public sealed class CarDeal : Component
{
    public const string VideoPlacement = "RareCar";

    private const int HoursPerVideo = 2;

    /// <summary>The car in this slot; an empty slot is hidden.</summary>
    public CarData? data;

    public CarShopBanner banner = null!;

    public Sprite ActiveBuy = null!;

    /// <summary>The look of any of the buttons while it cannot be pressed.</summary>
    public Sprite InactiveBuy = null!;

    public Sprite videoButSprite = null!;
    public Sprite adMinusSprite = null!;

    public Image image = null!;
    public Label profitText = null!;
    public Node unlocked = null!;

    // These three are shown and hidden through their parents.
    public Label popText = null!;
    public Label timerText = null!;
    public Label researchLockText = null!;

    /// <summary>Hidden when a research completes. It holds the timer, which stops with it.</summary>
    public Node timerFinishedBut = null!;

    public Button moneyButton = null!;
    public Label moneyText = null!;
    public Button videoButton = null!;
    public Label videoText = null!;
    public Button researchButton = null!;
    public Label researchText = null!;

    /// <summary>The video that shortens a research.</summary>
    public Button adMinusButton = null!;

    private AdsManager ads = null!;
    private MoneyCounter money = null!;
    private PlayerGlobalSettings settings = null!;
    /// <summary>
    /// Whole seconds last written to timerText. A running countdown is 0 or more, so -1 makes the
    /// next update write its text.
    /// </summary>
    private int lastSec = -1;

    public void Construct(AdsManager _ads, MoneyCounter _money, PlayerGlobalSettings _settings)
    {
        ads = _ads;
        money = _money;
        settings = _settings;
    }

    /// <summary>
    /// Redraws the card, or with <paramref name="hideBanner"/> closes the panel, so that the player sees the showroom.
    /// </summary>
    public void SetCarData(bool fromCallBack, bool hideBanner)
    {
        // Returns before any drawing: the card keeps its old look until the panel opens again and
        // redraws it.
        if (hideBanner)
        {
            banner.BannerState(false);
            return;
        }
        if (data is not { } car)
        {
            Node.SetActive(false);
            return;
        }

        car.callback = this;
        DisableAll();
        SetImage(car);
        unlocked.SetActive(car.IsUnlocked());
        // A redraw of all the cards passes false for fromCallBack, and counts the cars once at its
        // end.
        if (!car.IsUnlocked())
            SetLocked(car);
        else if (fromCallBack)
            banner.UpdateCarsAmount();
    }

    protected override void OnFrame()
    {
        if (data is null)
            return;
        if (moneyButton.Node.ActiveSelf)
            CheckBuyable(data);
        UpdateResearchTimer(data);
        CheckAdReady();
    }

    private static void Show(Label label, string text)
    {
        label.Text = text;
        label.Node.Parent!.SetActive(true);
    }

    /// <summary>
    /// Replaces the listeners instead of adding to them. Cards are redrawn often, and
    /// researchButton both starts and completes a research, so otherwise one tap would run several
    /// actions.
    /// </summary>
    private static void Show(Button button, Action action)
    {
        button.Node.SetActive(true);
        button.RemoveAllListeners();
        button.AddListener(action);
    }

    /// <summary>
    /// Blanks the card, so that a car whose state has changed leaves no old control behind.
    /// </summary>
    private void DisableAll()
    {
        Node[] parts =
        [
            timerText.Node.Parent!, popText.Node.Parent!, researchLockText.Node.Parent!, profitText.Node,
            moneyButton.Node, researchButton.Node, adMinusButton.Node, videoButton.Node,
        ];
        foreach (var part in parts)
            part.SetActive(false);
        lastSec = -1;
    }

    private void SetImage(CarData car) => image.Sprite = car.IsUnlocked() ? car.ActiveCar : car.InactiveCar;

    private void SetLocked(CarData car)
    {
        SetProfit(car);
        // A car without a predecessor passes: prevData?.IsUnlocked() is then null, which does not
        // equal false. A car held back here still shows its profit, but gets no control.
        if (!car.afterAnim || car.prevData?.IsUnlocked() == false)
        {
            Show(researchLockText, "UNLOCK PREVIOUS");
            return;
        }

        switch (car.type)
        {
            case CarData.UnlockType.fromPopularity:
                SetPopularity(car);
                break;
            case CarData.UnlockType.fromMoney:
                SetMoney(car);
                break;
            case CarData.UnlockType.fromVideo:
                SetVideo(car);
                break;
            case CarData.UnlockType.fromResearch:
                SetResearch(car);
                break;
        }
        CheckAdReady();
    }

    private void SetProfit(CarData car)
    {
        profitText.Text = $"PROFIT +{car.profitModPercent}%";
        profitText.Node.SetActive(car.profitModPercent != 0);
    }

    /// <summary>
    /// Levels count from 0 in the data and from 1 on screen: popularityLevel 0 reads LVL 1.
    /// </summary>
    private void SetPopularity(CarData car) => Show(popText, $"POPULARITY LVL {car.popularityLevel + 1}");

    private void SetMoney(CarData car)
    {
        moneyText.Text = money.NumShortener(car.GetPrice());
        Show(moneyButton, car.UnlockCarMoney);
        CheckBuyable(car);
    }

    private void SetVideo(CarData car)
    {
        videoText.Text = $"{car.videosWatched}/{car.videosToWatch}";
        // The reward is bound to the car drawn here, not to data, so a later change of slot cannot
        // redirect it.
        Show(videoButton, () => ads.ShowRewardedVideo(car.UnlockCarVideo, VideoPlacement, false));
    }

    private void SetResearch(CarData car)
    {
        // DateTime.MaxValue marks a research that has not been started. Any other value is the
        // moment it ends, which may already have passed.
        if (car.unlockTime == DateTime.MaxValue)
        {
            researchText.Text = $"Research ({car.hoursToResearch}H)";
            Show(researchButton, car.UnlockCarResearch);
            return;
        }
        Show(timerText, "");
        SetAdMinusTime(car);
        UpdateResearchTimer(car);
    }

    private void SetAdMinusTime(CarData car) =>
        Show(adMinusButton, () => ads.ShowRewardedVideo(() => car.DecreaseTime(HoursPerVideo), "ResearchTime", false));

    private void UpdateResearchTimer(CarData car)
    {
        // The label is hidden through its parents, so its own active flag would not tell.
        if (!timerText.Node.ActiveInHierarchy)
            return;
        var timer = car.unlockTime - Now;
        int curSec = (int)timer.TotalSeconds;
        if (timer <= TimeSpan.Zero)
        {
            // With the timer hidden, the check at the top fails from the next frame on, so the
            // listener is not bound again each frame.
            timerFinishedBut.SetActive(false);
            adMinusButton.Node.SetActive(false);
            researchText.Text = "Complete";
            Show(researchButton, car.UnlockByTime);
        }
        else if (curSec != lastSec)
        {
            // Writes once per whole second: with 3725.4 seconds left, curSec is 3725 and the label
            // reads 01:02:05.
            lastSec = curSec;
            timerText.Text = string.Format("{0:00}:{1:00}:{2:00}", timer.Hours, timer.Minutes, timer.Seconds);
        }
    }

    private void CheckBuyable(CarData car) => SetAvailable(moneyButton, car.CanBuy(), ActiveBuy);

    private void CheckAdReady()
    {
        // A loaded video is not enough: both buttons also stay dead during the cooldown.
        bool available = ads.rvReady && !settings.adCooldown;
        SetAvailable(videoButton, available, videoButSprite);
        SetAvailable(adMinusButton, available, adMinusSprite);
    }

    private void SetAvailable(Button button, bool available, Sprite activeLook)
    {
        button.Interactable = available;
        button.Image.Sprite = available ? activeLook : InactiveBuy;
    }
}

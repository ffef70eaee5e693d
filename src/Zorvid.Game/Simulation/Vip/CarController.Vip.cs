namespace Zorvid.Game;

// The golden vehicle that visits the VIP platform.
public sealed partial class CarController
{
    /// <summary>The share of the VIP road at which the platform lies.</summary>
    public const float VipPlatformShare = 0.65f;

    /// <summary>The animator bool of a VIP vehicle.</summary>
    public const string IsMoving = "IsMoving";

    /// <summary>How far before the platform a vehicle waits while another is on it.</summary>
    private const float VipWaitingGap = 28;

    /// <summary>Up on the platform, with an offer that has had no outcome yet.</summary>
    public bool monsterIsReadyToWash { get; private set; }

    // Handed over by the spawner.
    public AdsManager ads { get; set; } = null!;

    public TolvaConfig config { get; set; } = null!;

    /// <summary>The lesson that would point at this vehicle and its offer.</summary>
    public MonsterTruckTutorial? monsterTutor { get; set; }

    /// <summary>The reward of the VIP video.</summary>
    public Action VipBonusCallback => field ??= SetMonsterWash;

    private MonsterWash VipWash => selector.GetMonsterWash(curMap);

    /// <summary>Sends the vehicle down the VIP road.</summary>
    public void SetMonsterTruck()
    {
        curMap = data.SetCurMap(Node);
        var road = Queue.MonsterTruckSpline;
        follower.Restart(road);
        follower.Triggers[0].Action = StartMonsterWash;
        SetVipState(CarState.forward);
        StartRoutine(WaitForPlatform(road.Length * VipPlatformShare - VipWaitingGap));
    }

    /// <summary>Stops on the platform, unless the tank has taken over from this vehicle.</summary>
    public void StartMonsterWash()
    {
        if (settings.missions.tankOpened[curMap] && !Node.Name.StartsWith("Tank", StringComparison.Ordinal))
            return;
        follower.SetPercent(VipPlatformShare);
        SetVipState(CarState.monsterWash);
        VipWash.UpAnim(this);
    }

    /// <summary>Points the buttons of the world's offer at this vehicle.</summary>
    public void SetButtons()
    {
        Bind(VipWash.WatchButton, WatchVipVideo);
        Bind(VipWash.CloseButton, BonusDenied);
        Bind(VipWash.NoButton, BonusDenied);

        static void Bind(Button button, Action action)
        {
            button.RemoveAllListeners();
            button.AddListener(action);
        }
    }

    public void SetMonsterReady(bool b)
    {
        monsterIsReadyToWash = b;
        VipWash.waitEffect.SetActive(b);
        if (config.Navigation_bubbles())
            VipWash.MonsterBubble.SetActive(b);
    }

    /// <summary>Takes the offer: the vehicle is washed and pays.</summary>
    public void SetMonsterWash()
    {
        if (!monsterIsReadyToWash)
            return;
        VipWash.PriceOffer(curMap);
        VipWash.VipBannerState(false);
        VipWash.SetWashing(this);
        SetMonsterReady(false);
    }

    /// <summary>Declines the offer: the vehicle is lowered and leaves unwashed.</summary>
    public void BonusDenied()
    {
        if (!monsterIsReadyToWash)
            return;
        VipWash.VipBannerState(false);
        VipWash.MoveDown(false);
        SetMonsterReady(false);
    }

    /// <summary>Stands still in the state <see cref="CarState.monsterWash"/>, and drives in any other.</summary>
    public void SetVipState(CarState next)
    {
        state = next;
        anim.SetBool(IsMoving, next != CarState.monsterWash);
        if (next == CarState.monsterWash)
            follower.Speed = 0;
    }

    /// <summary>Shows a share of the dirt washed off every body part.</summary>
    public void WashVipBody(float share) => SetVipMud(1 - Maths.Clamp01(share));

    /// <summary>Opens the offer if this frame's tap is on a vehicle that waits for one.</summary>
    private void TapVip()
    {
        if (!monsterIsReadyToWash || !input.CheckHitCollider(col))
            return;
        VipWash.SetCurrentCar(this);
        VipWash.VipBannerState(true);
    }

    private void WatchVipVideo()
    {
        // The panel's buttons can still be hit while it closes.
        if (!monsterIsReadyToWash)
            return;
        ads.ShowRewardedVideo(VipBonusCallback, MonsterWash.Placement, false);
        VipWash.RVCooldown();
    }

    /// <summary>The tank is sent at once when it is claimed, so it may find the last visitor still on the platform.</summary>
    private IEnumerable<Wait> WaitForPlatform(float waitAt)
    {
        while (follower.Distance < waitAt)
            yield return Wait.Frame;
        if (VipWash.currentCar is null)
            yield break;
        SetVipState(CarState.monsterWash);
        while (VipWash.currentCar is not null)
            yield return Wait.Frame;
        SetVipState(CarState.forward);
    }
}

namespace Zorvid.Game;

/// <summary>Rewarded videos and interstitials, by placement name.</summary>
public sealed class AdsManager
{
    private const float CooldownSeconds = 1;

    private PlayerGlobalSettings settings = null!;
    private DataHolder data = null!;

    /// <summary>Whether a rewarded video is available at this moment.</summary>
    public bool rvReady => Adverts.IsRewardedReady;

    /// <summary>Whether the last video was asked for by the permanent double-money offer.</summary>
    public bool bonus { get; private set; }

    private IAdverts Adverts => data.Host.Platform.Adverts;

    public void Construct(PlayerGlobalSettings _settings, DataHolder _data) => (settings, data) = (_settings, _data);

    /// <summary>The callback is the reward: it runs only if the video is watched to its end.</summary>
    public void ShowRewardedVideo(Action? callback, string adName, bool _bonus)
    {
        settings.adCooldown = true;
        data.After(CooldownSeconds, () => settings.adCooldown = false);
        bonus = _bonus;
        Adverts.ShowRewarded(adName, finished =>
        {
            if (!finished)
                return;
            callback?.Invoke();
            settings.timeRvShowed = data.Host.Time.SinceSceneLoad;
        });
    }

    /// <summary>The callback runs first, since nobody is told whether the advert was shown.</summary>
    public void ShowInterstitial(Action? callback, string adName)
    {
        callback?.Invoke();
        Adverts.ShowInterstitial(adName);
    }
}

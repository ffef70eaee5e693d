namespace Zorvid.Game;

/// <summary>The life of a bonus that a video pays for: asked for, granted, counted down and ended.</summary>
public abstract class VideoBonus : Bonus
{
    /// <summary>The effects that play while the bonus runs.</summary>
    public ParticleEmitter[] ps = [];

    protected AdsManager ads { get; private set; } = null!;

    /// <summary>The button has a place of its own rather than a turn in the offer slot.</summary>
    protected virtual bool IsPermanent => false;

    public void Construct(AdsManager _ads) => ads = _ads;

    /// <summary>Asks for the video whose reward is the bonus.</summary>
    public void Bonus() => ads.ShowRewardedVideo(bonusNoAds, GetName(), IsPermanent);

    /// <summary>Grants the bonus.</summary>
    public abstract void _Bonus();

    /// <summary>Ends the bonus.</summary>
    public virtual void DisableBonus() => Rest();

    public void SetPS(bool b)
    {
        foreach (var effect in ps)
        {
            if (b)
                effect.Play();
            else
                effect.Stop();
        }
    }

    protected override void OnFirstFrame()
    {
        activateBonus = Bonus;
        bonusNoAds = _Bonus;
        Rest();
    }

    protected override void OnFrame()
    {
        timer -= Seconds(Time.Delta);
        if (!isActive)
            return;
        SetTime();
        if (timer <= TimeSpan.Zero)
            DisableBonus();
    }

    /// <summary>Starts a run that cannot be extended, and so locks the button.</summary>
    protected void Run(float seconds, bool showTimer)
    {
        SetPS(true);
        isActive = true;
        timer = Seconds(seconds);
        timerObj?.SetActive(showTimer);
        bonusButton.Interactable = false;
    }

    private void Rest()
    {
        SetPS(false);
        isActive = false;
        bonusButton.Interactable = true;
        timerObj?.SetActive(false);
    }
}

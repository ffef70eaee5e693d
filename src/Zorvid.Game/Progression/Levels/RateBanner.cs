/*
 * Decides when the rating prompt is due and walks the player through its two steps. CheckRate
 * shows the first banner, a press on the background swaps it for the second, and a further press
 * or a rating slides the current one out. When that slide ends, SetCloseRate restores the layout
 * and the map markers and saves the time from which the next wait is counted.
 */
namespace Zorvid.Game;

/// <summary>Asks for a rating in the store, in two banners, until the player has given one.</summary>
public sealed class RateBanner : Component
{
    public Node panel = null!;

    /// <summary>The first and the second step.</summary>
    public LayoutAnimator[] banner = null!;

    /// <summary>Set by the upgrade banner manager.</summary>
    public BoxBannerManager box = null!;

    private PlayerGlobalSettings settings = null!;
    private TolvaConfig tolvaConfig = null!;
    private CountryBannerManager country = null!;
    private Vector2 startPos;
    private int curBanner;
    private bool closing;

    public void Construct(PlayerGlobalSettings _settings, TolvaConfig _tolvaConfig, CountryBannerManager _country)
    {
        settings = _settings;
        tolvaConfig = _tolvaConfig;
        country = _country;
    }

    /// <summary>Shows the prompt if it is due.</summary>
    public void CheckRate()
    {
        // The hours run from the last closing, not the last showing: with a frequency of 24, a
        // prompt closed at noon stays away until noon the next day.
        if (!settings.rated
            && Time.SinceSceneLoad >= tolvaConfig.GetRatePopupDelay()
            && settings.level >= tolvaConfig.GetRateDisplay1()
            && (Now - settings.rateCheckTime).TotalHours >= tolvaConfig.GetRatePopupFreq())
        {
            ShowBanner(0);
        }
    }

    /// <summary>Moves on to the second banner, and from there closes.</summary>
    public void BgButton()
    {
        // Testing the closing flag here keeps the second banner from being shown while the first
        // is on its way out.
        if (curBanner > 0 || closing)
        {
            CloseAllBanners();
            return;
        }
        Slide.Out(banner[0]);
        ShowBanner(1);
    }

    public void Rate()
    {
        // The flag is saved before the store opens, so the answer is kept even if the player does
        // not come back to the game.
        settings.rated = true;
        settings.SaveToDefaultPath();
        Platform.Pages.Open($"market://details?id={Platform.ApplicationId}");
        CloseAllBanners();
    }

    public void CloseAllBanners()
    {
        if (closing || !panel.ActiveSelf)
            return;
        closing = true;
        Slide.Out(banner[curBanner], SetCloseRate);
    }

    protected override void OnFirstFrame()
    {
        panel.SetActive(false);
        // The first banner's place serves for both steps when they are put back, so the two must
        // share one resting position.
        startPos = banner[0].Rect.AnchoredPosition;
    }

    private void ShowBanner(int index)
    {
        curBanner = index;
        MapMarkers.Hide(box, country);
        panel.SetActive(true);
        Slide.In(banner[index]);
    }

    private void SetCloseRate()
    {
        // Running slides are cancelled before the positions are restored, or they could carry a
        // banner away again.
        foreach (var step in banner)
        {
            step.Cancel();
            step.Rect.AnchoredPosition = startPos;
        }
        panel.SetActive(false);
        MapMarkers.Restore(box, country, settings);
        curBanner = 0;
        closing = false;
        settings.rateCheckTime = Now;
        settings.SaveToDefaultPath();
    }
}

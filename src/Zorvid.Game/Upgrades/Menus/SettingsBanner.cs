namespace Zorvid.Game;

/// <summary>The settings panel: the vibration and sound switches, the privacy menu and the support page.</summary>
public sealed class SettingsBanner : Component
{
    /// <summary>The triggers of the two switches.</summary>
    public const string animOn = "on", animOff = "off";

    public Animator vibroAnim = null!, soundAnim = null!;
    public LayoutAnimator banner = null!;

    /// <summary>The full-screen background, with the banner on it.</summary>
    public Node panel = null!;
    public Node Privacy = null!;

    /// <summary>Set by the banner manager.</summary>
    public BoxBannerManager box = null!;

    private PlayerGlobalSettings settings = null!;
    private CountryBannerManager country = null!;
    private Vector2 startPos;

    public void Construct(PlayerGlobalSettings _settings, CountryBannerManager _country) => (settings, country) = (_settings, _country);

    public void OpenBanner()
    {
        panel.SetActive(true);
        Show(vibroAnim, settings.vibro);
        Show(soundAnim, settings.sound);
        Slide.In(banner);
        MapMarkers.Hide(box, country);
        Privacy.SetActive(true);
    }

    public void CloseBanner() => Slide.Out(banner, () =>
    {
        banner.Rect.AnchoredPosition = startPos;
        panel.SetActive(false);
        MapMarkers.Restore(box, country, settings);
    });

    public void ChangeVibro() => Flip(ref settings.vibro, vibroAnim);

    public void ChangeSound() => Flip(ref settings.sound, soundAnim);

    public void OpenPrivacy() => Platform.Privacy.OpenMenu();

    /// <summary>The privacy service keeps its policy and the player's choices in one menu.</summary>
    public void ChangePrivacy() => OpenPrivacy();

    public void ContactUs() => Platform.Pages.OpenSupport();

    protected override void OnFirstFrame() => startPos = banner.Rect.AnchoredPosition;

    private static void Show(Animator toggle, bool on) => toggle.SetTrigger(on ? animOn : animOff);

    private void Flip(ref bool option, Animator toggle)
    {
        option = !option;
        settings.SaveToDefaultPath();
        Show(toggle, option);
    }
}

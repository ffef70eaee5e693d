namespace Zorvid.Desktop;

/// <summary>What the desktop itself shows over the game: notices, the advert stand-in and the pause screen.</summary>
public sealed class Overlay
{
    private readonly NoticeCard notice;
    private readonly AdvertScreen advert;
    private readonly RectNode pause;

    /// <summary>Becomes the canvas of the project scene, so that it outlives scene loads.</summary>
    public Overlay(Scene project)
    {
        Root = new Canvas(project);
        notice = new NoticeCard(Root);
        advert = new AdvertScreen(Root);
        pause = PauseScreen.Build(Root);
    }

    public Canvas Root { get; }

    public RectNode CloseButton => advert.CloseButton;

    public void Show(bool paused, AdvertStandIn adverts, Notices notices)
    {
        notice.Show(notices);
        advert.Show(adverts);
        pause.SetActive(paused);
    }
}

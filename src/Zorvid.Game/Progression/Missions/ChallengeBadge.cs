namespace Zorvid.Game;

/// <summary>How the missions panel shows one challenge: a picture that gains its colours when it is met, and a tick.</summary>
public sealed record ChallengeBadge(Image Image, Sprite Locked, Sprite Unlocked, Node Galochka)
{
    public void Show(bool claimed)
    {
        Galochka.SetActive(claimed);
        Image.Sprite = claimed ? Unlocked : Locked;
    }
}

namespace Zorvid.Game;

/// <summary>The states of a buy button: priced, too dear, at its maximum, and locked behind a player level.</summary>
public sealed class BuyButtonLook : Widget
{
    public const float DisabledAlpha = 0.35f;

    public static readonly Color LockedTextColor = new(0.5882353f, 0.5372549f, 0.7176471f);

    public Label _priceText = null!;
    public Image buyButtonArrows = null!;
    public Image buyButtonDollarIcon = null!;
    public Sprite ActiveBuy = null!;
    public Sprite InactiveBuy = null!;

    /// <summary>Where the price stands, beside the two icons. A lock's text has the whole button to itself.</summary>
    public Vector2 pricePosition;

    // Every payout refreshes every button, so a text is only built when its number has changed.
    private float shownPrice = float.NaN;
    private int shownUnlockLevel = -1;

    private Button Button => field ??= Node.Get<Button>();

    /// <param name="allowed">False keeps the button dead even when the player can pay.</param>
    public void ShowOffer(Offer offer, MoneyCounter money, bool allowed = true)
    {
        if (offer.IsLast)
        {
            ShowUnavailable("MAX");
            return;
        }

        if (offer.Price != shownPrice)
        {
            SetLayout(money.NumShortener(offer.Price), locked: false);
            shownPrice = offer.Price;
        }
        Button.Interactable = allowed && offer.IsAffordable(money.settings.money);
        SetFaded(!Button.Interactable);
    }

    public void ShowUnavailable(string text)
    {
        SetLayout(text, locked: false);
        Button.Interactable = false;
        SetFaded(true);
    }

    public void ShowLocked(int unlockLevel)
    {
        if (unlockLevel == shownUnlockLevel)
            return;
        SetLayout($"LEVEL {unlockLevel}", locked: true);
        shownUnlockLevel = unlockLevel;
        Button.Interactable = false;
        SetFaded(false);
    }

    private void SetLayout(string text, bool locked)
    {
        (shownPrice, shownUnlockLevel) = (float.NaN, -1);
        Button.Image.Sprite = locked ? InactiveBuy : ActiveBuy;
        buyButtonArrows.Node.SetActive(!locked);
        buyButtonDollarIcon.Node.SetActive(!locked);
        _priceText.Text = text;
        _priceText.Color = locked ? LockedTextColor : Color.White;
        _priceText.Rect.AnchoredPosition = locked ? Vector2.Zero : pricePosition;
    }

    private void SetFaded(bool faded) =>
        Button.Image.Color = buyButtonArrows.Color = buyButtonDollarIcon.Color = Color.White.WithAlpha(faded ? DisabledAlpha : 1);
}

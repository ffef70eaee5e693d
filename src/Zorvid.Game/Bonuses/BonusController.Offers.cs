namespace Zorvid.Game;

// The offer slot: every so often one bonus that is not running is offered on a ring that empties.
public sealed partial class BonusController
{
    private const int NoOffer = -1;

    /// <summary>Pulses the ring.</summary>
    public Animator fillAnim = null!;
    public Image mainButtonFill = null!;
    public Node FillBg = null!;

    /// <summary>The video badge shown with an offer.</summary>
    public Node ad = null!;
    public Sprite RedFillSprite = null!;
    public Sprite BlueFillSprite = null!;

    private readonly List<Bonus> bonuses = [];
    private int activeBonus = NoOffer;
    private float time;

    public bool bonusOnScreen => activeBonus != NoOffer;

    /// <summary>The bonus on the ring, if any.</summary>
    public Bonus? Offered => bonusOnScreen ? bonuses[activeBonus] : null;

    /// <summary>Offers one of the bonuses that are not running, if there is one.</summary>
    public void SetBonus()
    {
        time = 0;
        var candidates = bonuses.FindAll(static bonus => !bonus.isActive);
        if (candidates.Count == 0)
            return;
        var chosen = Random.Pick(candidates);
        activeBonus = bonuses.IndexOf(chosen);
        analytics.LogBonus(chosen.GetName());
        SetBonusButton(chosen);
    }

    public void HideBonus()
    {
        time = 0;
        Offered?.bonusButton.Node.SetActive(false);
        ad.SetActive(false);
        activeBonus = NoOffer;
        NoFill();
    }

    /// <summary>The player took the offer.</summary>
    public void ActivateBonus()
    {
        SetAnimator(false);
        mainButtonFill.Rect.Scale = 1;
        HideBonus();
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (Time.SinceSceneLoad < tolvaConfig.Bonus_Time_Display())
            return;
        if (bonusOnScreen)
        {
            float duration = tolvaConfig.Bonus_Time_Duration();
            SetFill(duration);
            if (time >= duration)
                HideBonus();
        }
        if (!bonusOnScreen && time >= tolvaConfig.Bonus_Time_Frequency() && ads.rvReady)
            SetBonus();
        AnimateImage();
    }

    private void SetBonusButton(Bonus bonus)
    {
        FillBg.SetActive(true);
        if (bonus == dirtBonus)
            mainButtonFill.Sprite = BlueFillSprite;
        else if (bonus == speedBoost)
            mainButtonFill.Sprite = RedFillSprite;

        var (rect, ring) = (bonus.rect, mainButtonFill.Rect);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (ring.AnchorMin, ring.AnchorMax, ring.Pivot);
        rect.AnchoredPosition = ring.AnchoredPosition;
        rect.SetActive(true);
        ad.SetActive(true);
        SetAnimator(true);
        Platform.Adverts.NoteOpportunity(bonus.analyticName);
    }

    private void SetFill(float maxValue) => mainButtonFill.FillAmount = 1 - time / maxValue;

    private void NoFill()
    {
        mainButtonFill.FillAmount = 0;
        FillBg.SetActive(false);
    }

    private void SetAnimator(bool b) => fillAnim.Enabled = b;

    /// <summary>The button and the ring's background pulse with the ring.</summary>
    private void AnimateImage()
    {
        if (Offered is { rect: { ActiveSelf: true } button })
            button.LocalScale = FillBg.LocalScale = mainButtonFill.Rect.LocalScale;
    }
}

namespace Zorvid.Game;

/// <summary>
/// What the level-up and the offline pop-up have in common: a body that slides across the screen with its buttons dead while
/// it moves, and a video button that waits for an advert. The routines run on the owner, which is never hidden.
/// </summary>
internal sealed class RewardPopUp(
    Component owner, AdsManager ads, Node panel, LayoutAnimator body, RectNode target, Button videoButton, Button[] closeButtons)
{
    private readonly Vector2 bannerStartPos = body.Rect.AnchoredPosition;
    private Routine? poll;
    private Routine? rvCooldown;
    private Routine? closing;

    public bool IsClosing => closing is { IsRunning: true };

    /// <summary>Makes the video button ask for an advert. It vibrates if vibration is on now, as the scene starts.</summary>
    public void BindVideo(string placement, Action reward, PlayerGlobalSettings settings, Haptics haptics)
    {
        videoButton.AddListener(() =>
        {
            rvCooldown = owner.StartRoutine(VideoButton.Lock(videoButton));
            ads.ShowRewardedVideo(reward, placement, false);
        });
        if (settings.vibro)
            videoButton.AddListener(haptics.Strong);
    }

    /// <summary>Slides in from a centre point, or else from the place it was built in. A closing under way is dropped.</summary>
    public void Open(Vector2? from = null, Action? arrived = null)
    {
        closing?.Stop();
        CheckRv();
        ActivateAllButtons(false);
        panel.SetActive(true);
        PutBack();
        if (from is { } centre)
            body.Rect.Centre = centre;
        body.MoveCentreTo(target.Centre, Slide.Seconds, () =>
        {
            ActivateAllButtons(true);
            CheckRv();
            arrived?.Invoke();
        });
    }

    /// <summary>Slides out or vanishes, and after the wait hides the panel and reports.</summary>
    public void Close(bool slide, Wait wait, Action closed)
    {
        poll?.Stop();
        rvCooldown?.Stop();
        ActivateAllButtons(false);
        if (slide)
            Slide.Out(body, target.Centre);
        else
            PutBack();
        closing = owner.StartRoutine(WaitForAnim(wait, closed));
    }

    private IEnumerable<Wait> WaitForAnim(Wait wait, Action closed)
    {
        yield return wait;
        panel.SetActive(false);
        PutBack();
        ActivateAllButtons(true);
        closed();
    }

    private void PutBack()
    {
        body.Cancel();
        body.Rect.AnchoredPosition = bannerStartPos;
    }

    private void CheckRv()
    {
        poll?.Stop();
        poll = owner.StartRoutine(VideoButton.Poll(videoButton, ads));
    }

    private void ActivateAllButtons(bool interactable)
    {
        videoButton.Interactable = interactable;
        foreach (var button in closeButtons)
            button.Interactable = interactable;
    }
}

namespace Zorvid.Desktop;

/// <summary>Takes the place of an advert network: every advert is a countdown, and closing it early forfeits the reward.</summary>
public sealed class AdvertStandIn : IAdverts
{
    public const float RewardedSeconds = 3;
    public const float InterstitialSeconds = 2;

    private readonly Queue<Advert> waiting = new();
    private float shownFor;

    public bool IsRewardedReady => true;

    public bool IsShowing => waiting.Count > 0;

    public bool IsRewarded => waiting.Peek().Completed is not null;

    public float SecondsLeft => waiting.Peek().Seconds - shownFor;

    public float Progress => shownFor / waiting.Peek().Seconds;

    public void ShowRewarded(string placement, Action<bool> completed) => waiting.Enqueue(new Advert(RewardedSeconds, completed));

    public void ShowInterstitial(string placement) => waiting.Enqueue(new Advert(InterstitialSeconds, null));

    /// <summary>Only a network would use the notice, to load a video ahead of time.</summary>
    public void NoteOpportunity(string placement) { }

    public void Advance(float seconds)
    {
        shownFor += seconds;
        if (SecondsLeft <= 0)
            End(watched: true);
    }

    public void Close() => End(watched: false);

    private void End(bool watched)
    {
        shownFor = 0;
        waiting.Dequeue().Completed?.Invoke(watched);
    }

    private sealed record Advert(float Seconds, Action<bool>? Completed);
}

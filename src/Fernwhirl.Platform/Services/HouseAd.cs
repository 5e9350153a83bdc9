namespace Fernwhirl.Platform;

/// <summary>
/// A loaded interstitial or rewarded house ad. It can be shown once; the screen that shows it reports the player's
/// actions through the <c>Report...</c> calls, and the events follow on the main thread in that same frame.
/// </summary>
public sealed class HouseAd
{
    private readonly LocalAdsService service;
    private Action? onReward;
    private bool shown, rewarded, closed;

    internal HouseAd(LocalAdsService service, AdFormat format, string adUnitId, int creative)
    {
        this.service = service;
        Format = format;
        AdUnitId = adUnitId;
        Creative = creative;
    }

    public AdFormat Format { get; }

    public string AdUnitId { get; }

    /// <summary>Which of the house scenes this ad shows.</summary>
    public int Creative { get; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True once the player has watched a rewarded video to its end.</summary>
    public bool RewardEarned => rewarded;

    public string ResponseInfo => $"house {(Format == AdFormat.Rewarded ? "video" : "card")} {Creative} for {AdUnitId} (local, no network)";

    public event Action<long, string>? Paid;
    public event Action? Impression;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdError>? FailedToOpen;

    public bool CanShowAd() => !shown && !IsDestroyed;

    /// <summary>Shows the ad over the window; a rewarded ad calls <paramref name="rewardEarned"/> once, when the video ends.</summary>
    public void Show(Action? rewardEarned = null)
    {
        if (!CanShowAd())
        {
            FailedToOpen?.Invoke(new AdError(4, IsDestroyed ? "The ad was destroyed." : "The ad was already shown."));
            return;
        }
        var screen = service.Screen;
        shown = true;
        onReward = rewardEarned;
        if (screen == null || !screen.ShowFullScreen(this))
        {
            FailedToOpen?.Invoke(new AdError(5, "There is no screen to show the ad on."));
            return;
        }
        Opened?.Invoke();
        Impression?.Invoke();
        Paid?.Invoke(0, "USD");
    }

    public void ReportClicked()
    {
        if (shown && !closed) Clicked?.Invoke();
    }

    /// <summary>The video played to its end: the reward is earned, once.</summary>
    public void ReportRewardEarned()
    {
        if (!shown || closed || rewarded || Format != AdFormat.Rewarded) return;
        rewarded = true;
        onReward?.Invoke();
    }

    /// <summary>The player closed the ad.</summary>
    public void ReportClosed()
    {
        if (!shown || closed) return;
        closed = true;
        Closed?.Invoke();
    }

    public void Destroy() => IsDestroyed = true;
}

namespace Fernwhirl.Platform;

/// <summary>
/// A banner of the local ads service: one of the game's own promotional pictures in a strip at the bottom of the
/// window. Events arrive on the main thread, inside a frame.
/// </summary>
public sealed class HouseBannerView
{
    /// <summary>The standard banner: 320 by 50 density-independent pixels.</summary>
    public const int WidthDp = 320, HeightDp = 50;

    private readonly LocalAdsService service;
    private DelayedCall? pending;

    internal HouseBannerView(LocalAdsService service, string adUnitId, int creative)
    {
        this.service = service;
        AdUnitId = adUnitId;
        Creative = creative;
    }

    public string AdUnitId { get; }

    /// <summary>Which of the house pictures this banner shows.</summary>
    public int Creative { get; }

    public bool IsLoaded { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Height in screen pixels, scaled from 50 dp the way the window is scaled from its reference width.</summary>
    public float HeightInPixels => HeightDp * service.PixelsPerDp;

    public string ResponseInfo => $"house banner {Creative} for {AdUnitId} (local, no network)";

    public event Action? Loaded;
    public event Action<AdError>? FailedToLoad;
    public event Action<long, string>? Paid;
    public event Action? Impression;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;

    /// <summary>Loads the banner; it answers after the configured delay, or never.</summary>
    public void LoadAd()
    {
        if (IsDestroyed) return;
        pending?.Cancel();
        pending = service.Answer(AdFormat.Banner, ok =>
        {
            if (IsDestroyed) return;
            if (!ok)
            {
                FailedToLoad?.Invoke(new AdError(3, "No fill: the house banner is switched off in local-services.ini."));
                return;
            }
            IsLoaded = true;
            Loaded?.Invoke();
            if (service.Screen is { } screen)
            {
                screen.ShowBanner(this);
                Impression?.Invoke();
                Paid?.Invoke(0, "USD");
            }
        });
    }

    /// <summary>The screen reports a click on the banner's picture.</summary>
    public void ReportClicked()
    {
        if (IsDestroyed) return;
        Clicked?.Invoke();
        Opened?.Invoke();
        Closed?.Invoke();
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        pending?.Cancel();
        if (IsLoaded) service.Screen?.HideBanner(this);
        IsLoaded = false;
    }
}

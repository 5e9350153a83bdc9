using Fernwhirl.Platform;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Keeps one full-screen ad loaded through a waterfall of three ad units of falling price floor: each tier gets
/// 3 seconds, then the next is tried, and the lowest is retried every 3 seconds until an ad arrives. A show starts
/// the walk again at the top.
/// </summary>
public abstract class FullScreenAdLoader : Component
{
    public const float TierSeconds = 3f;

    public HouseAd? AdToShow;
    public string adUnitIdHigh = "", adUnitIdMiddle = "", adUnitIdAll = "";
    public string[] IDToLoad = [];
    public int NextID;

    private DelayedCall? retry;
    private Action? requestAds;

    /// <summary>"Interstitial ad" or "Rewarded ad", as the log lines name the format.</summary>
    protected abstract string Words { get; }

    /// <summary>The ad word of the reload handler's line ("Interstitial Ad", "Rewarded Ad").</summary>
    protected abstract string ReloadWords { get; }

    protected abstract void StartLoad(LocalAdsService ads, string adUnitId, Action<HouseAd?, AdError?> done);

    protected void StartLoader()
    {
        IDToLoad = [adUnitIdHigh, adUnitIdMiddle, adUnitIdAll];
        NextID = 0;
        RequestAds();
    }

    public void RequestAds()
    {
        if (AdToShow == null || !AdToShow.CanShowAd()) Load();
    }

    /// <summary>The next tier's load, with a check 3 seconds later.</summary>
    protected void Load()
    {
        var ads = Engine.LocalServices?.Ads;
        if (ads == null || IDToLoad.Length == 0) return;
        retry?.Cancel();
        AdToShow?.Destroy();
        AdToShow = null;
        StartLoad(ads, IDToLoad[NextID], Loaded);
        if (NextID <= 1) NextID++;
        requestAds ??= RequestAds;
        retry = Invoke(requestAds, TierSeconds);
    }

    private void Loaded(HouseAd? ad, AdError? error)
    {
        if (ad == null || error != null)
        {
            Engine.Log.Error($"{LoadFailWords} failed to load an ad with error : {error}");
            ad?.Destroy();
            return;
        }
        Engine.Log.Info($"{Words} loaded with response : {ad.ResponseInfo}");
        ad.Paid += (value, currency) => Engine.Log.Info($"{Words} paid {value} {currency}.");
        ad.Impression += () => Engine.Log.Info($"{Words} recorded an impression.");
        ad.Clicked += () => Engine.Log.Info($"{Words} was clicked.");
        ad.Opened += () => Engine.Log.Info($"{Words} full screen content opened.");
        ad.Closed += () =>
        {
            Engine.Log.Info($"{Words} full screen content closed.");
            DestroyHeld();
            RequestAds();
        };
        ad.FailedToOpen += e =>
        {
            Engine.Log.Error($"{Words} failed to open full screen content with error : {e}");
            DestroyHeld();
            RequestAds();
        };
        ad.Closed += () =>
        {
            Engine.Log.Info("ID-" + NextID + ReloadWords + " full screen content closed.");
            RequestAds();
        };
        ad.FailedToOpen += e =>
        {
            Engine.Log.Error($"{Words} failed to open full screen content with error : {e}");
            RequestAds();
        };
        AdToShow = ad;
    }

    protected void DestroyHeld()
    {
        AdToShow?.Destroy();
        AdToShow = null;
    }

    /// <summary>The words that start the failed-load line; the interstitial's is in lower case, as it always was.</summary>
    protected virtual string LoadFailWords => Words;
}

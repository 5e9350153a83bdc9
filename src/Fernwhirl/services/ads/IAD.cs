/*
 * Supplies the interstitial's ad units, log words and load call to FullScreenAdLoader, which does
 * the loading and retrying. IADStart begins the walk through the tiers, ShowInterstitialAd shows
 * what is held, and AfterIAP ends loading.
 */
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>Loads and shows interstitials; it does not start at all once ads are removed.</summary>
public sealed class IAD : FullScreenAdLoader
{
    public static IAD? IADs => SceneInstance.Of<IAD>();

    protected override string Words => "Interstitial ad";

    protected override string ReloadWords => "Interstitial Ad";

    protected override void Awake()
    {
        SceneInstance.Register(this);
        adUnitIdHigh = "house/interstitial/high";
        adUnitIdMiddle = "house/interstitial/middle";
        adUnitIdAll = "house/interstitial/all";
    }

    public void IADStart()
    {
        // A missing ADManager counts as 0, so loading starts then too.
        if ((ADManager.instance?.AdNum ?? 0) != 0) return;
        StartLoader();
    }

    public void LoadInterstitialAd() => Load();

    public void ShowInterstitialAd()
    {
        if (AdToShow != null && AdToShow.CanShowAd())
        {
            AdToShow.Show();
            // The next load begins at the highest tier again.
            NextID = 0;
        }
        RequestAds();
    }

    /// <summary>Ads were removed: the held interstitial goes and nothing loads again.</summary>
    public void AfterIAP()
    {
        // Cancelling stops the pending retry, and the empty list makes Load return at once if a
        // close handler still asks for an ad.
        CancelInvokes();
        DestroyHeld();
        IDToLoad = [];
    }

    protected override void StartLoad(LocalAdsService ads, string adUnitId, Action<HouseAd?, AdError?> done) =>
        ads.LoadInterstitial(adUnitId, done);

    protected override string LoadFailWords => "interstitial ad";
}

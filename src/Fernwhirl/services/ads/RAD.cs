/*
 * Supplies the rewarded ad units, log words and load call to FullScreenAdLoader, and passes an
 * earned reward on to ADManager. Unlike the interstitial's start, RADStart has no check for
 * removed ads.
 */
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine.Localization;

namespace Tallowkit.CommonToolComponents;

/// <summary>Loads and shows rewarded videos; they stay after ads are removed.</summary>
public sealed class RAD : FullScreenAdLoader
{
    public const float NotReadySeconds = 2f;

    public static RAD? RADs => SceneInstance.Of<RAD>();

    protected override string Words => "Rewarded ad";

    protected override string ReloadWords => "Rewarded Ad";

    protected override void Awake()
    {
        SceneInstance.Register(this);
        adUnitIdHigh = "house/rewarded/high";
        adUnitIdMiddle = "house/rewarded/middle";
        adUnitIdAll = "house/rewarded/all";
    }

    public void RADStart() => StartLoader();

    public void LoadRewardedAd() => Load();

    public void ShowRewardBasedVideo()
    {
        if (AdToShow != null && AdToShow.CanShowAd())
        {
            AdToShow.Show(Rewarded);
            // No request is needed here, since the loader's close and failure handlers ask for the
            // next ad.
            return;
        }
        Engine.Log.Info("Reward based video ad is not ready yet");
        TipsManager.instance?.ShowMessage(R3.strings.TxtVideoNotReady.ToString(), NotReadySeconds);
        RequestAds();
    }

    /// <summary>
    /// Asking has a side effect: when no ad is ready, a load starts at once, replacing the pending
    /// retry.
    /// </summary>
    public bool readyToShow()
    {
        if (AdToShow != null && AdToShow.CanShowAd()) return true;
        RequestAds();
        return false;
    }

    private void Rewarded()
    {
        ADManager.instance?.GetVideoReward();
        // Only an earned reward returns the walk to the top tier; a video closed early leaves
        // NextID where it was.
        NextID = 0;
    }

    protected override void StartLoad(LocalAdsService ads, string adUnitId, Action<HouseAd?, AdError?> done) =>
        ads.LoadRewarded(adUnitId, done);
}

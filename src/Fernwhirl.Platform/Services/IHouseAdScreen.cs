namespace Fernwhirl.Platform;

/// <summary>
/// Where the local ads service shows its house ads: the game draws them in its own style. The screen reports what
/// the player does through the ad's <c>Report...</c> calls.
/// </summary>
public interface IHouseAdScreen
{
    /// <summary>Shows a loaded banner in the strip at the bottom of the window.</summary>
    void ShowBanner(HouseBannerView banner);

    /// <summary>Takes the banner away (destroyed, or ads removed).</summary>
    void HideBanner(HouseBannerView banner);

    /// <summary>Covers the window with an interstitial card or a rewarded video; false when it cannot now.</summary>
    bool ShowFullScreen(HouseAd ad);
}

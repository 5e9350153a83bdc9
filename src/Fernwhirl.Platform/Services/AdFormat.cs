namespace Fernwhirl.Platform;

/// <summary>The three ad formats of the ads service.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

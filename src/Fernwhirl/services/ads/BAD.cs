using System.Numerics;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// The banner: one request after consent, shown in a strip at the bottom of the window. <see cref="ReservedHeight"/>
/// is the strip's height in canvas units (0 while no banner shows); screen fitting keeps the level screen above it.
/// </summary>
public sealed class BAD : Component
{
    public static BAD? BADs => SceneInstance.Of<BAD>();

    public string appId = "fernwhirl-local";
    public string adUnitId = "house/banner";
    public HouseBannerView? AllBanner;
    public Vector2 adSize = new(HouseBannerView.WidthDp, HouseBannerView.HeightDp);
    public UIRect? bannerImg;
    public Canvas? canvasObj;
    public float canvasSize = 1f;

    /// <summary>Raised when the strip appears, changes height or goes.</summary>
    public event Action? ReservedHeightChanged;

    /// <summary>Height the banner strip takes at the bottom of the canvas, in canvas units; 0 when no banner shows.</summary>
    public float ReservedHeight => bannerImg != null && bannerImg.Owner.ActiveSelf ? bannerImg.Size.Y : 0f;

    protected override void Awake() => SceneInstance.Register(this);

    public void BADStart()
    {
        HideBannerImg();
        var reference = canvasObj?.ReferenceResolution.Y ?? Engine.ViewSize.Y;
        canvasSize = Engine.ScreenSize.Y > 0 ? reference / Engine.ScreenSize.Y : 1f;
        if ((ADManager.instance?.AdNum ?? 0) != 0) return;
        RequestBanner();
    }

    public void RequestBanner()
    {
        var ads = Engine.LocalServices?.Ads;
        if (ads == null) return;
        AllBanner?.Destroy();
        AllBanner = ads.CreateBanner(adUnitId);
        Engine.Log.Info("Loading banner ad.");
        var banner = AllBanner;
        banner.Loaded += () =>
        {
            Engine.Log.Info("Banner view loaded an ad with response : " + banner.ResponseInfo);
            ShowBannerImg();
        };
        banner.FailedToLoad += error =>
        {
            Engine.Log.Error("Banner view failed to load an ad with error : " + error);
            HideBannerImg();
        };
        banner.Paid += (value, currency) => Engine.Log.Info($"Banner view paid {value} {currency}.");
        banner.Impression += () => Engine.Log.Info("Banner view recorded an impression.");
        banner.Clicked += () => Engine.Log.Info("Banner view was clicked.");
        banner.Opened += () => Engine.Log.Info("Banner view full screen content opened.");
        banner.Closed += () => Engine.Log.Info("Banner view full screen content closed.");
        banner.LoadAd();
    }

    public void ShowBannerImg()
    {
        if (AllBanner == null || bannerImg == null) return;
        bannerImg.Owner.SetActive(true);
        bannerImg.Size = new Vector2(bannerImg.Size.X, AllBanner.HeightInPixels * canvasSize + 5f);
        bannerImg.Owner.LocalPosition = new Vector2(0, bannerImg.Size.Y / 2f);
        ReservedHeightChanged?.Invoke();
    }

    public void HideBannerImg()
    {
        if (bannerImg == null || !bannerImg.Owner.ActiveSelf) return;
        bannerImg.Owner.SetActive(false);
        ReservedHeightChanged?.Invoke();
    }

    /// <summary>Ads were removed: the banner goes at once.</summary>
    public void AfterIAP()
    {
        AllBanner?.Destroy();
        AllBanner = null;
        HideBannerImg();
    }
}

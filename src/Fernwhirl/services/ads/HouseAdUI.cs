/*
 * Draws house ads and reports back to them what the player does. Awake registers the component as
 * the ads service's screen, after which ShowBanner and ShowFullScreen receive the ads. The banner
 * is independent, while card and video exclude each other: a full-screen ad is refused until the
 * one on show has ended. Update drives the card's countdown and the video's clock, and the button
 * methods end an ad by clearing its field, hiding its root and then reporting the close.
 */
using System.Numerics;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine.Localization;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Shows the local ads service's house ads: the banner in its strip at the bottom, the interstitial card whose close
/// button appears after 3 seconds, and the rewarded garden video with its 15-second ring, where closing early asks
/// first and earns nothing.
/// </summary>
public sealed class HouseAdUI : Component, IHouseAdScreen
{
    public const float CloseDelaySeconds = 3f;
    public const float VideoSeconds = 15f;

    public UIImage? bannerPicture;
    public UILabel? bannerCaption;

    public SceneObject? cardRoot;
    public UIImage? cardPicture;
    public UILabel? cardCaption;
    public SceneObject? cardClose;
    public UILabel? cardCountdown;

    public SceneObject? videoRoot;
    public SceneObject? videoSun, videoCloud1, videoCloud2, videoButterfly, videoCan;
    public List<SceneObject> videoFlowers = new();
    public List<UIImage> ringDots = new();
    public UILabel? videoSeconds, videoCaption;
    public SceneObject? videoClose, videoWarning, videoCollect;

    private static readonly string[] PromoKeys = ["TxtAdPromo1", "TxtAdPromo2", "TxtAdPromo3"];
    private static readonly Color DotOff = new(1f, 1f, 1f, 0.28f);
    private static readonly Color DotOn = new(1f, 0.86f, 0.3f, 1f);

    /// <summary>
    /// At most one of these two is set; ShowFullScreen refuses a new ad while either is.
    /// </summary>
    private HouseAd? card, video;
    private HouseBannerView? banner;
    private float cardElapsed, videoElapsed;
    /// <summary>
    /// No second equals -1, so the first update of a video writes its texts.
    /// </summary>
    private int shownSecond = -1;
    private string[] secondTexts = [];

    /// <summary>The full-screen ad on show, or null.</summary>
    public HouseAd? Showing => card ?? video;

    public bool VideoFinished => video != null && videoElapsed >= VideoSeconds;

    protected override void Awake()
    {
        if (Engine.LocalServices?.Ads is { } ads) ads.Screen = this;
    }

    public void ShowBanner(HouseBannerView view)
    {
        banner = view;
        if (bannerPicture != null)
        {
            bannerPicture.Frame = Engine.Atlas.Get($"ads/banner/{view.Creative}");
            bannerPicture.Owner.SetActive(true);
        }
        if (bannerCaption != null)
        {
            // The strip stays up across a change of language, so its caption follows the key rather than keeping a text.
            var caption = bannerCaption.Owner.GetComponent<LocalizedString>() ?? bannerCaption.Owner.AddComponent<LocalizedString>();
            // The remainder wraps creatives beyond the list: with three keys, creative 3 uses the
            // first key again and creative 4 the second.
            caption.key = PromoKeys[view.Creative % PromoKeys.Length];
            caption._OnLanguageChanged();
        }
    }

    public void HideBanner(HouseBannerView view)
    {
        // A late hide from an earlier view must not take down the banner that has replaced it.
        if (banner != view) return;
        banner = null;
        bannerPicture?.Owner.SetActive(false);
    }

    /// <summary>A click on the banner opens the feature it shows.</summary>
    public void BtnBanner()
    {
        if (banner == null) return;
        banner.ReportClicked();
        OpenFeature(banner.Creative);
    }

    public bool ShowFullScreen(HouseAd ad)
    {
        if (Showing != null) return false;
        if (ad.Format == AdFormat.Rewarded) StartVideo(ad);
        else StartCard(ad);
        return true;
    }

    private void StartCard(HouseAd ad)
    {
        card = ad;
        cardElapsed = 0;
        if (cardPicture != null) cardPicture.Frame = Engine.Atlas.Get($"ads/card/{ad.Creative}");
        if (cardCaption != null) cardCaption.Text = ZeliLocalization.GetValueOf(PromoKeys[ad.Creative % PromoKeys.Length]) ?? "";
        cardClose?.SetActive(false);
        cardCountdown?.Owner.SetActive(true);
        cardRoot?.SetActive(true);
    }

    private void StartVideo(HouseAd ad)
    {
        video = ad;
        videoElapsed = 0;
        shownSecond = -1;
        videoWarning?.SetActive(false);
        videoCollect?.SetActive(false);
        videoClose?.SetActive(true);
        // An earlier video left the flowers grown, so they are shrunk before the root is shown.
        for (var i = 0; i < videoFlowers.Count; i++) videoFlowers[i].LocalScale = new Vector2(0.01f);
        videoRoot?.SetActive(true);
    }

    protected override void Update()
    {
        // Unscaled time keeps both countdowns running when the game's time scale is zero.
        var dt = Time.UnscaledDeltaTime;
        if (card != null) UpdateCard(dt);
        if (video != null) UpdateVideo(dt);
    }

    private void UpdateCard(float dt)
    {
        cardElapsed += dt;
        // Rounding up shows 3 from the first moment and 1 until the delay is over: 2.2 seconds in,
        // 0.8 is left and reads 1. At 3 seconds the result is 0 and the close button appears.
        var left = (int)MathF.Ceiling(CloseDelaySeconds - cardElapsed);
        if (left > 0)
        {
            if (cardCountdown != null) cardCountdown.Text = NumberText.Of(left);
            return;
        }
        if (cardClose != null && !cardClose.ActiveSelf)
        {
            cardClose.SetActive(true);
            cardCountdown?.Owner.SetActive(false);
        }
    }

    private void UpdateVideo(float dt)
    {
        var t = videoElapsed;
        // The clock stands still while the warning is open, so the time spent deciding does not
        // count towards the reward.
        if (videoWarning == null || !videoWarning.ActiveSelf)
        {
            videoElapsed = MathF.Min(VideoSeconds, videoElapsed + dt);
            t = videoElapsed;
            // FinishVideo makes the collect button active, so this check keeps the reward from
            // being reported again on later frames.
            if (videoElapsed >= VideoSeconds && videoCollect != null && !videoCollect.ActiveSelf) FinishVideo();
        }
        // Truncation lights a dot only when its share of the time has fully passed: with 30 dots,
        // 7.5 seconds light 15, and the last one waits for the full 15 seconds.
        var lit = (int)(t / VideoSeconds * ringDots.Count);
        for (var i = 0; i < ringDots.Count; i++) ringDots[i].Color = i < lit ? DotOn : DotOff;
        var second = (int)MathF.Ceiling(VideoSeconds - t);
        // Texts are rewritten only when the whole second changes, not on each frame.
        if (second != shownSecond)
        {
            shownSecond = second;
            if (videoSeconds != null) videoSeconds.Text = NumberText.Of(second);
            if (videoCaption != null) videoCaption.Text = SecondText(second);
        }
        Animate(t);
    }

    /// <summary>The garden comes alive over the 15 seconds: flowers open one by one, a butterfly visits each, clouds drift.</summary>
    private void Animate(float t)
    {
        if (videoSun != null) videoSun.LocalRotation = -t * 12f;
        // At 38 units a second the wrap at 840 would come after about 22 seconds, so within a
        // 15-second video the cloud drifts from -420 to 150 without jumping back.
        if (videoCloud1 != null) videoCloud1.LocalPosition = new Vector2(-420 + (t * 38f % 840f), 430);
        if (videoCloud2 != null) videoCloud2.LocalPosition = new Vector2(420 - (t * 24f % 840f), 300);
        var n = videoFlowers.Count;
        for (var i = 0; i < n; i++)
        {
            // Starts are spread over 12 seconds: six flowers begin at 0.8, 2.8 and so on up to
            // 10.8. Each takes 1.2 seconds, so even the last is open before the video ends.
            var start = 0.8f + i * (VideoSeconds - 3f) / n;
            var grow = Math.Clamp((t - start) / 1.2f, 0.01f, 1f);
            // Growth is quick at first and slows towards full size: halfway through, the scale is
            // already 0.75.
            var ease = 1f - (1f - grow) * (1f - grow);
            videoFlowers[i].LocalScale = new Vector2(ease);
        }
        if (videoButterfly != null && n > 0)
        {
            // The flight is a mix of sines that does not read the flowers' positions; x stays
            // within 250 of the middle and y between -270 and 30.
            var x = MathF.Sin(t * 0.9f) * 250f;
            var y = -120f + MathF.Sin(t * 2.3f) * 90f + MathF.Cos(t * 0.7f) * 60f;
            videoButterfly.LocalPosition = new Vector2(x, y);
            videoButterfly.LocalScale = new Vector2(0.75f + 0.25f * MathF.Abs(MathF.Sin(t * 9f)), 1f);
        }
        if (videoCan != null) videoCan.LocalRotation = 8f * MathF.Sin(t * 1.6f) - 10f;
    }

    private string SecondText(int second)
    {
        // Sixteen slots, because both 0 and 15 are shown; each text is formatted once and then
        // reused.
        if (secondTexts.Length != (int)VideoSeconds + 1) secondTexts = new string[(int)VideoSeconds + 1];
        second = Math.Clamp(second, 0, (int)VideoSeconds);
        return secondTexts[second] ??= R3.strings.TxtVideoCountdown.Format(second) ?? "";
    }

    /// <summary>
    /// The reward is reported when the time is up, not when the collect button is pressed; that
    /// button only ends the video.
    /// </summary>
    private void FinishVideo()
    {
        videoClose?.SetActive(false);
        videoCollect?.SetActive(true);
        video?.ReportRewardEarned();
    }

    /// <summary>The interstitial's close button.</summary>
    public void BtnAdClose()
    {
        if (card == null) return;
        // The card is cleared and hidden before the report, so a handler of the close already
        // finds the screen free.
        var ad = card;
        card = null;
        cardRoot?.SetActive(false);
        SoundHooks.Button();
        ad.ReportClosed();
    }

    /// <summary>The interstitial's call to action: closes the card and opens the feature it shows.</summary>
    public void BtnAdOpen()
    {
        if (card == null) return;
        // Kept in a local because BtnAdClose clears the field, while the creative is still needed
        // afterwards.
        var ad = card;
        ad.ReportClicked();
        BtnAdClose();
        OpenFeature(ad.Creative);
    }

    /// <summary>The video's close button: before the end it asks first, since closing early earns nothing.</summary>
    public void BtnVideoClose()
    {
        if (video == null) return;
        SoundHooks.Button();
        if (VideoFinished) EndVideo();
        else videoWarning?.SetActive(true);
    }

    /// <summary>
    /// Hiding the warning is what lets UpdateVideo move the clock on again.
    /// </summary>
    public void BtnVideoKeepWatching()
    {
        SoundHooks.Button();
        videoWarning?.SetActive(false);
    }

    public void BtnVideoCloseAnyway()
    {
        SoundHooks.Button();
        EndVideo();
    }

    public void BtnVideoCollect()
    {
        SoundHooks.Button();
        EndVideo();
    }

    /// <summary>
    /// Safe to reach with no video: the root is hidden again and nothing is reported.
    /// </summary>
    private void EndVideo()
    {
        var ad = video;
        video = null;
        videoRoot?.SetActive(false);
        ad?.ReportClosed();
    }

    /// <summary>
    /// Creative 1 leads to the remove-ads window, and any other number to the shop.
    /// </summary>
    private static void OpenFeature(int creative)
    {
        if (creative == 1) RemoveAdsManager.instance?.RemoveUIShow();
        else PurchaseManager.instance?.UIShow();
    }
}

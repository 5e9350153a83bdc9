/*
 * Builds three widget trees in code and hands the parts that change at run time to HouseAdUI, with
 * the banner strip also going to BAD. AdsScene.Build calls each builder once, after the pictures
 * are registered in the atlas, and adds the card and video roots to the UI manager's window roots.
 * Each tree is left inactive, so building it shows nothing. Button presses go straight to
 * HouseAdUI's methods.
 */
using System.Numerics;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine.Localization;

namespace Tallowkit.CommonToolComponents;

/// <summary>Lays out the house ads: the banner strip, the interstitial card and the garden video.</summary>
public static class AdScreensLayout
{
    public const int RingDots = 24;
    public const int Flowers = 7;

    /// <summary>The strip that reserves the banner's space at the bottom, with the banner picture filling it.</summary>
    public static void BuildBanner(SceneObject canvas, BAD bad, HouseAdUI house)
    {
        var atlas = canvas.Engine.Atlas;
        // The centre sits at about half the height, so the strip rests on the bottom edge. These
        // are only starting values: BAD.ShowBannerImg sets the height from the loaded banner and
        // moves the centre to half of it again.
        var strip = UiFactory.Panel(canvas, "bannerImg", new Vector2(Engine.ViewSize.X, 105), new Vector2(0, 52));
        // The strip keeps to the bottom edge on any window shape.
        strip.Rect!.Anchor = new Vector2(0.5f, 0f);
        UiFactory.FillImage(strip, "Back", null, Color.FromRgb(0x3a2412));
        var picture = UiFactory.FillImage(strip, "BtnBanner", null, Color.White);
        picture.Owner.AddComponent<UIButton>().AddListener(house.BtnBanner);
        var caption = LevelHudLayout.Text(picture.Owner, "Caption", "", 30, new Vector2(500, 80), new Vector2(90, 0));
        caption.Wrap = true;
        var tag = UiFactory.Image(picture.Owner, "AdTag", atlas.Get("garden/toast"), new Vector2(56, 28), new Vector2(-326, 30), Color.White);
        // Not a raycast target, so a press on the tag reaches the banner button beneath it.
        tag.RaycastTarget = false;
        var mark = UiFactory.Label(tag.Owner, "Text", "", "bold", 18, new Vector2(56, 28), Vector2.Zero, GardenColors.Cream);
        LevelHudLayout.Localized(mark, R3.strings.TxtAdMark.key);
        // A longer word for "ad" in some languages shrinks to the tag rather than spilling over it.
        var fit = mark.Owner.AddComponent<FitLabel>();
        fit.label = mark;
        // Leaves 6 units of the 56-unit tag free; change it together with the tag's width.
        fit.maxWidth = 50;
        // The picture has its own active flag, so switching on the strip alone shows just the
        // brown back.
        picture.Owner.SetActive(false);
        house.bannerPicture = picture;
        house.bannerCaption = caption;
        // BAD.ShowBannerImg does nothing while bannerImg is null, and BADStart uses canvasObj to
        // turn screen pixels into canvas units, so both must be set before the banner starts.
        bad.bannerImg = strip.Rect;
        bad.canvasObj = canvas.GetComponent<Canvas>();
        // BAD.ReservedHeight reads this flag: an inactive strip reserves 0, whatever its size.
        strip.SetActive(false);
    }

    /// <summary>The interstitial: a full-window card of one of the game's features; returns its root.</summary>
    public static SceneObject BuildCard(SceneObject canvas, HouseAdUI house)
    {
        var atlas = canvas.Engine.Atlas;
        var root = UiFactory.FillImage(canvas, "InterstitialAd", null, new Color(0.02f, 0.06f, 0.03f, 0.94f));
        var card = UiFactory.Image(root.Owner, "Card", null, new Vector2(580, 812), new Vector2(0, 30), Color.White);
        card.RaycastTarget = false;
        var tag = LevelHudLayout.Text(root.Owner, "Tag", "", 26, new Vector2(600, 40), new Vector2(0, 490));
        LevelHudLayout.Localized(tag, R3.strings.TxtAdTag.key);
        var caption = LevelHudLayout.Text(card.Owner, "Caption", "", 40, new Vector2(520, 110), new Vector2(0, 290));
        caption.Wrap = true;
        AdsScene.Pill(root.Owner, "BtnAdOpen", R3.strings.BtnOpen.key, new Vector2(0, -470), new Vector2(340, 96), true, house.BtnAdOpen);
        var close = LevelHudLayout.RoundButton(root.Owner, "BtnAdClose", "hud/icon/close", new Vector2(290, 560), house.BtnAdClose, 92);
        // The countdown disc has the same place and size as the close button, so the two overlap
        // if both are active.
        var count = UiFactory.Image(root.Owner, "CloseCountdown", atlas.Get("hud/round"), new Vector2(92, 92), new Vector2(290, 560), new Color(1, 1, 1, 0.6f));
        count.RaycastTarget = false;
        var digits = LevelHudLayout.Text(count.Owner, "Seconds", "3", 40, new Vector2(80, 60), new Vector2(0, 2));
        house.cardRoot = root.Owner;
        house.cardPicture = card;
        house.cardCaption = caption;
        house.cardClose = close.Owner;
        // This is the digits label, not the disc around it; the disc is the label's parent object.
        house.cardCountdown = digits;
        root.Owner.SetActive(false);
        return root.Owner;
    }

    /// <summary>The rewarded video: a garden that comes alive over 15 seconds, a ring of the time left, and its close guard.</summary>
    public static SceneObject BuildVideo(SceneObject canvas, HouseAdUI house)
    {
        var atlas = canvas.Engine.Atlas;
        var root = UiFactory.FillImage(canvas, "RewardedVideo", atlas.Get("ads/video/sky"), Color.White);
        house.videoSun = Picture(root.Owner, "Sun", "ads/video/sun", new Vector2(230, 230), new Vector2(-200, 420));
        house.videoCloud1 = Picture(root.Owner, "Cloud1", "ads/video/cloud", new Vector2(260, 130), new Vector2(-300, 430));
        house.videoCloud2 = Picture(root.Owner, "Cloud2", "ads/video/cloud", new Vector2(200, 100), new Vector2(300, 300));
        Picture(root.Owner, "Hills", "ads/video/hills", new Vector2(720, 620), new Vector2(0, -330));
        for (var i = 0; i < Flowers; i++)
        {
            // Seven flowers stand 100 apart from x = -300 to 300. The two remainders stagger their
            // heights: flower 0 is at y = -330, flower 3 at -420, and flower 5 lowest at -330 - 90
            // - 40 = -460. The picture repeats every three flowers.
            var x = -300 + i * 100;
            var y = -330 - (i % 2) * 90 - (i % 3) * 20;
            var flower = Picture(root.Owner, "Flower" + i, $"ads/video/flower/{i % 3}", new Vector2(120, 160), new Vector2(x, y));
            // With the pivot at the bottom centre, scaling or turning a flower keeps the foot of
            // its stem in place.
            flower.Rect!.Pivot = new Vector2(0.5f, 0f);
            house.videoFlowers.Add(flower);
        }
        house.videoCan = Picture(root.Owner, "Can", "ads/video/can", new Vector2(200, 160), new Vector2(230, -120));
        house.videoButterfly = Picture(root.Owner, "Butterfly", "ads/video/butterfly", new Vector2(88, 72), new Vector2(0, -100));

        var ring = UiFactory.Panel(root.Owner, "Ring", new Vector2(160, 160), new Vector2(250, 540));
        UiFactory.Image(ring, "Back", atlas.Get("hud/round"), new Vector2(120, 120), Vector2.Zero, Color.White).RaycastTarget = false;
        for (var i = 0; i < RingDots; i++)
        {
            // Dots start at the top and run clockwise, 15 degrees apart: dot 0 is at (0, 72), dot
            // 6 at (72, 0), dot 12 at (0, -72). ringDots keeps that order. At radius 72 a 16-unit
            // dot spans 64 to 80, outside the back disc's radius of 60 and just inside the
            // 160-unit panel.
            var a = MathF.PI / 2 - i * 2 * MathF.PI / RingDots;
            var dot = UiFactory.Image(ring, "Dot" + i, atlas.Get("ads/ring/dot"), new Vector2(16, 16), new Vector2(MathF.Cos(a) * 72, MathF.Sin(a) * 72), Color.White);
            dot.RaycastTarget = false;
            house.ringDots.Add(dot);
        }
        house.videoSeconds = LevelHudLayout.Text(ring, "Seconds", "15", 52, new Vector2(110, 70), new Vector2(0, 2));
        var captionBack = UiFactory.Image(root.Owner, "CaptionBack", atlas.Get("garden/toast"), new Vector2(330, 64), new Vector2(-20, 560), Color.White);
        captionBack.RaycastTarget = false;
        house.videoCaption = UiFactory.Label(captionBack.Owner, "Caption", "", "bold", 28, new Vector2(310, 50), Vector2.Zero, GardenColors.Cream);
        house.videoClose = LevelHudLayout.RoundButton(root.Owner, "BtnVideoClose", "hud/icon/close", new Vector2(-292, 560), house.BtnVideoClose, 84).Owner;
        house.videoCollect = AdsScene.Pill(root.Owner, "BtnVideoCollect", R3.strings.BtnReceive.key, new Vector2(0, -540), new Vector2(380, 104), true, house.BtnVideoCollect).Owner;

        // The warning's backdrop covers the window and takes presses, so the video's own buttons
        // cannot be pressed while it is up.
        var (warning, panel) = AdsScene.Window(root.Owner, "CloseWarning", new Vector2(580, 420), new Vector2(0, 40));
        AdsScene.Body(panel.Owner, "Text", R3.strings.TxtVideoWarn.key, new Vector2(500, 150), new Vector2(0, 70), 32);
        AdsScene.Pill(panel.Owner, "BtnVideoKeepWatching", R3.strings.BtnWatch.key, new Vector2(0, -60), new Vector2(380, 92), true, house.BtnVideoKeepWatching);
        AdsScene.Pill(panel.Owner, "BtnVideoCloseAnyway", R3.strings.BtnClose.key, new Vector2(0, -160), new Vector2(300, 80), false, house.BtnVideoCloseAnyway);
        house.videoWarning = warning.Owner;
        // Switched off separately from the root, so activating the video does not bring up the
        // warning with it.
        warning.Owner.SetActive(false);

        house.videoRoot = root.Owner;
        root.Owner.SetActive(false);
        return root.Owner;
    }

    /// <summary>
    /// Adds one atlas picture that lets presses through, and returns its object rather than the
    /// image. The frame is looked up just once, here, so the art must already be in the atlas.
    /// </summary>
    private static SceneObject Picture(SceneObject parent, string name, string frame, Vector2 size, Vector2 pos)
    {
        var image = UiFactory.Image(parent, name, parent.Engine.Atlas.Get(frame), size, pos, Color.White);
        image.RaycastTarget = false;
        return image.Owner;
    }
}

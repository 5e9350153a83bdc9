/*
 * Builds three full-screen celebrations and hands their objects to the components that animate
 * them. Each Build method creates the component on its own object under the canvas, lays the
 * pictures and captions on a separate backdrop, stores the references and returns the backdrop
 * hidden. Because the component is not on the backdrop, hiding the backdrop leaves the component's
 * object active. The private helpers keep backdrop, rays, pictures and captions alike across the
 * three.
 */
using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine.Localization;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Lays out the grant celebrations: a coin pack bought, a booster earned by a video, the ads removed.</summary>
public static class CelebrationLayout
{
    public static SceneObject BuildPurchase(SceneObject canvas)
    {
        var anime = canvas.Engine.CreateObject("PurchaseAnime", canvas).AddComponent<PurchaseAnime>();
        var root = Backdrop(canvas, "PurchaseCelebration");
        anime.UIObj = root;
        anime.lightImg = Rays(root);
        var picture = UiFactory.Panel(root, "purchaseImg", new Vector2(300, 300), new Vector2(0, 80));
        // Added in pack order, so position i in the list is the picture of pack i, from ads/pack/0
        // to ads/pack/5.
        for (var i = 0; i < CoinPacks.Count; i++)
            anime.images.Add(Picture(picture, "Pack" + i, $"ads/pack/{i}", new Vector2(300, 300), Vector2.Zero));
        anime.purchaseImg = picture;
        anime.title = Caption(root, "title", R3.strings.TitlePurchaseAnime.key, 64, 380);
        anime.detailTxt1 = Caption(root, "detailTxt1", R3.strings.TxtPurchaseDone.key, 40, -170);
        var detail2 = UiFactory.Panel(root, "detailTxt2", new Vector2(600, 60), new Vector2(0, -250));
        // The brackets around i + 1 matter: pack 0 gives the key ending in 01, while without them
        // the digits would be joined as text into 001. CheckoutUI.PackCaption builds the same
        // keys.
        for (var i = 0; i < CoinPacks.Count; i++)
            anime.texts.Add(Caption(detail2, "Text" + i, "TxtPurchaseSucceeded0" + (i + 1), 44, 0));
        anime.detailTxt2 = detail2;
        // Hidden last, once everything is in place; the component shows it through UIObj.
        root.SetActive(false);
        return root;
    }

    public static SceneObject BuildVideoReward(SceneObject canvas)
    {
        var anime = canvas.Engine.CreateObject("GetVideoRewardAnime", canvas).AddComponent<GetVideoRewardAnime>();
        var root = Backdrop(canvas, "VideoRewardCelebration");
        anime.UIObj = root;
        anime.lightImg = Rays(root);
        var reward = Picture(root, "rewardImg", "hud/tile", new Vector2(240, 240), new Vector2(0, 80));
        // A child of the reward tile, so the booster picture appears, moves and scales together
        // with it.
        var icon = UiFactory.Panel(reward, "toolIcon", new Vector2(200, 200), Vector2.Zero);
        // Boosters are numbered from 1 but the list starts at 0: booster 3 lands at position 2.
        // GetVideoRewardAnime.UIShow relies on this when it compares i + 1 with toolID.
        for (var i = 1; i <= 4; i++) anime.toolImgs.Add(Picture(icon, "Tool" + i, $"hud/booster/{i}", new Vector2(180, 180), Vector2.Zero));
        anime.rewardImg = reward;
        anime.toolIcon = icon;
        anime.title = Caption(root, "title", R3.strings.TitleGetVideoRewardAnime.key, 60, 380);
        anime.detailTxt1 = Caption(root, "detailTxt1", R3.strings.TxtGetVideoRewardAnimeDetail1.key, 40, -170);
        anime.detailTxt2 = Caption(root, "detailTxt2", R3.strings.TxtGetVideoRewardAnimeDetail2.key, 40, -250);
        root.SetActive(false);
        return root;
    }

    public static SceneObject BuildRemoveAds(SceneObject canvas)
    {
        var anime = canvas.Engine.CreateObject("RemoveAdsAnime", canvas).AddComponent<RemoveAdsAnime>();
        var root = Backdrop(canvas, "RemoveAdsCelebration");
        anime.UIObj = root;
        anime.lightImg = Rays(root);
        anime.BGImgTop = Picture(root, "BGImgTop", "ads/noads", new Vector2(300, 300), new Vector2(0, 80));
        anime.BGImg1 = Picture(root, "BGImg1", "garden/leaf", new Vector2(110, 110), new Vector2(-230, 60));
        anime.BGImg2 = Picture(root, "BGImg2", "garden/leaf", new Vector2(110, 110), new Vector2(230, 60));
        anime.title = Caption(root, "title", R3.strings.TitleRemoveAdsAnime.key, 64, 380);
        anime.detailTxt = Caption(root, "detailTxt", R3.strings.TxtRemoveAdsAnimeDetail1.key, 38, -170);
        anime.animeTxt = Caption(root, "animeTxt", R3.strings.TxtRemoveAdsAnimeDetail2.key, 32, -250);
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// No frame is passed, so this is a plain dark green sheet that dims what lies behind the
    /// celebration.
    /// </summary>
    private static SceneObject Backdrop(SceneObject canvas, string name) =>
        UiFactory.FillImage(canvas, name, null, new Color(0.03f, 0.08f, 0.04f, 0.72f)).Owner;

    private static SceneObject Rays(SceneObject root) => Picture(root, "lightImg", "hud/rays", new Vector2(760, 760), new Vector2(0, 80));

    private static SceneObject Picture(SceneObject parent, string name, string frame, Vector2 size, Vector2 pos)
    {
        var image = UiFactory.Image(parent, name, parent.Engine.Atlas.Get(frame), size, pos, Color.White);
        // Decoration only, so it must not catch touches.
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        return image.Owner;
    }

    private static SceneObject Caption(SceneObject parent, string name, string key, float size, float y)
    {
        // The box grows with the font: size 40 gets a height of 56. The text starts empty and is
        // supplied through the key on the next line.
        var label = LevelHudLayout.Text(parent, name, "", size, new Vector2(640, size * 1.4f), new Vector2(0, y));
        LevelHudLayout.Localized(label, key);
        return label.Owner;
    }
}

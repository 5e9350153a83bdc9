/*
 * Builds the lives window, the lives shop and the two celebrations as object trees and wires each
 * to the component that runs it. The lives window fills a LifeManager passed in; the other three
 * builders first create their component, because the buttons and out parameters need its methods
 * and fields. Clock, Row and Celebration make the repeated parts and hand labels or objects
 * straight into those fields. Changing texts start empty, while fixed words are bound to a
 * localization key. Each builder also stores the root it returns in UIObj.
 */
using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Lays out the lives shop and the two grant celebrations (lives received, the one-time gift).</summary>
public static class LivesLayout
{
    /// <summary>
    /// Window and Close both take this size, and the row positions in BuildShop are fitted to it:
    /// the fifth row reaches down to -397, inside the half height of 450.
    /// </summary>
    private static readonly Vector2 ShopSize = new(640, 900);

    private static readonly Vector2 LivesSize = new(600, 560);

    /// <summary>The lives window of the lives manager: the count and both countdowns, or the infinite period; returns its root.</summary>
    public static SceneObject BuildLivesWindow(SceneObject canvas, LifeManager lives)
    {
        var (root, panel) = WindowKit.Window(canvas, "LifeWindow", LivesSize, R3.strings.TitleLife.key);
        lives.UIObj = root.Owner;
        lives.windowAnime = WindowKit.Slide(root, panel);
        WindowKit.Close(panel.Owner, LivesSize, lives.UIHide);
        var card = panel.Owner;

        // This panel and infiniteLifeUI have the same size and place, so only one may be visible
        // at a time; both go to LifeManager.
        var normal = UiFactory.Panel(card, "normalLifeUI", new Vector2(560, 300), new Vector2(0, 40));
        lives.normalLifeUI = normal;
        WindowKit.Icon(normal, "Heart", "hud/icon/life", new Vector2(150, 150), new Vector2(0, 90));
        lives.normalLifeCountTxt = LevelHudLayout.Text(normal, "normalLifeCountTxt", "", 56, new Vector2(140, 70), new Vector2(0, 86));
        // The countdown zone and the full-lives caption share the centre (0, -60), so showing one
        // requires hiding the other.
        var zone = UiFactory.Panel(normal, "normalLifeTimeZone", new Vector2(520, 120), new Vector2(0, -60));
        lives.normalLifeTimeZone = zone;
        // Each line is 56 high, so centres at 28 and -28 make the two touch without overlapping
        // and fill 112 of the zone's 120.
        Clock(zone, "+1", new Vector2(0, 28), out lives.normalLifeTimeTxt);
        Clock(zone, "30", new Vector2(0, -28), out lives.allNormalLifeTimeTxt);
        var full = WindowKit.Caption(normal, "maxLivesTxt", R3.strings.TxtLifeDetail01.key, new Vector2(0, -60), 30);
        // The owner is kept rather than the label, so the whole caption can be switched on and
        // off.
        lives.maxLivesTxt = full.Owner;

        var infinite = UiFactory.Panel(card, "infiniteLifeUI", new Vector2(560, 300), new Vector2(0, 40));
        lives.infiniteLifeUI = infinite;
        var heart = WindowKit.Icon(infinite, "Heart", "hud/icon/life", new Vector2(150, 150), new Vector2(0, 90));
        // The sign is a child of the heart, so it moves and hides with it.
        LevelHudLayout.Text(heart.Owner, "Sign", "\u221e", 80, new Vector2(140, 110), new Vector2(0, 4));
        var word = LevelHudLayout.Text(infinite, "Word", "", 40, new Vector2(500, 56), new Vector2(0, -20));
        LevelHudLayout.Localized(word, R3.strings.TxtInfinite.key);
        lives.infiniteLifeTimeTxt = LevelHudLayout.Text(infinite, "infiniteLifeTimeTxt", "", 44, new Vector2(500, 60), new Vector2(0, -80));

        WindowKit.WideButton(card, "BtnLifeShop", R3.strings.BtnGetMore.key, new Vector2(0, -190), lives.BtnLifeShop, 300);
        return root.Owner;
    }

    /// <summary>A countdown line: a heart with what it brings ("+1", or "30" for full) and the time it takes.</summary>
    private static void Clock(SceneObject zone, string what, Vector2 pos, out UILabel? time)
    {
        var line = UiFactory.Panel(zone, "Line" + what, new Vector2(400, 56), pos);
        WindowKit.Icon(line, "Heart", "hud/icon/life", new Vector2(48, 48), new Vector2(-120, 0));
        UiFactory.Label(line, "What", what, "bold", 28, new Vector2(80, 40), new Vector2(-60, 0), WindowKit.Bark);
        // The label starts empty and goes out through the parameter, which both callers point at a
        // LifeManager field.
        time = UiFactory.Label(line, "Time", "", "bold", 34, new Vector2(200, 48), new Vector2(70, 0), WindowKit.Bark);
    }

    /// <summary>The lives shop; returns its root.</summary>
    public static SceneObject BuildShop(SceneObject canvas)
    {
        // The component's object sits beside the window, not inside it, so hiding the window does
        // not deactivate the component.
        var shop = canvas.Engine.CreateObject("LifeShop", canvas).AddComponent<LifeShop>();
        var (root, panel) = WindowKit.Window(canvas, "LifeShopWindow", ShopSize, R3.strings.TitleLifeShop.key);
        shop.UIObj = root.Owner;
        shop.windowAnime = WindowKit.Slide(root, panel);
        WindowKit.Close(panel.Owner, ShopSize, shop.UIHide);
        var card = panel.Owner;
        WindowKit.Icon(card, "CoinIcon", "hud/icon/coin", new Vector2(54, 54), new Vector2(-70, 300));
        shop.coinsTxt = LevelHudLayout.Text(card, "coinsTxt", "", 40, new Vector2(220, 56), new Vector2(50, 300));

        // Row reads y as its centre and then lowers it, so the order of the calls is the order on
        // screen: 190, 58, -74, -206, -338.
        var y = 190f;
        // A null price makes this a video offer, so Row returns a label for the count. The row
        // itself is kept too, which lets the shop reach the whole offer.
        shop.AdSet1 = Row(card, "AdSet1", "hud/icon/life", false, R3.strings.TxtBuyLife01.key, ref y, out shop.LivesCountTxt, null, shop.BtnAdsLives);
        shop.AdSet2 = Row(card, "AdSet2", "hud/icon/life", true, R3.strings.TxtBuyLife02.key, ref y, out shop.InfiniteLivesCountTxt, null, shop.BtnAdsInfiniteLives);
        // Paid rows have no count label, so the out value is discarded.
        Row(card, "FullLives", "hud/icon/life", false, R3.strings.TxtBuyLife03.key, ref y, out _, LifeShop.FullLivesPrice, shop.BtnFullLives);
        Row(card, "FourHours", "hud/icon/life", true, R3.strings.TxtBuyLife04.key, ref y, out _, LifeShop.FourHoursPrice, shop.Btn2HourInfinite);
        Row(card, "EightHours", "hud/icon/life", true, R3.strings.TxtBuyLife05.key, ref y, out _, LifeShop.EightHoursPrice, shop.Btn4HourInfinite);
        return root.Owner;
    }

    /// <summary>
    /// One offer: its picture, its words and its button, which shows a price in coins, or the word "Watch" and the
    /// videos left today when <paramref name="price"/> is null.
    /// </summary>
    private static SceneObject Row(SceneObject card, string name, string icon, bool infinite, string key, ref float y,
        out UILabel? countTxt, int? price, Action onClick)
    {
        var atlas = card.Engine.Atlas;
        var row = UiFactory.Image(card, name, atlas.Get("hud/tile"), new Vector2(560, 118), new Vector2(0, y), new Color(1f, 0.97f, 0.88f));
        row.BorderScale = 0.6f;
        // The step is the row height of 118 plus a gap of 14; changing the height means changing
        // this too.
        y -= 132f;
        WindowKit.Icon(row.Owner, "Icon", icon, new Vector2(78, 78), new Vector2(-225, 0));
        if (infinite) LevelHudLayout.Text(row.Owner, "Sign", "\u221e", 40, new Vector2(78, 60), new Vector2(-225, 0));
        var words = UiFactory.Label(row.Owner, "Words", "", "bold", 28, new Vector2(250, 96), new Vector2(-45, 0), WindowKit.Bark);
        // The words have a box only 250 wide, from -170 to 80, before the button begins, so long
        // translations must break into lines.
        words.Wrap = true;
        LevelHudLayout.Localized(words, key);
        // With a price the key is null, which leaves the label free for the number set below.
        var (button, label) = WindowKit.WideButton(row.Owner, "Btn" + name, price == null ? R3.strings.BtnWatch.key : null, new Vector2(185, 0), onClick, 170);
        // Paid rows keep this null; the video branch replaces it.
        countTxt = null;
        // Only null selects the video branch; a price of 0 would still be drawn as coins.
        if (price is { } coins)
        {
            label.Text = NumberText.Of(coins);
            // Moved right of centre to leave room for the coin at -58.
            label.Owner.LocalPosition = new Vector2(18, 2);
            WindowKit.Icon(button.Owner, "CoinIcon", "hud/icon/coin", new Vector2(40, 40), new Vector2(-58, 2));
        }
        else
        {
            // Raised so that the count fits under the word on the same button.
            label.Owner.LocalPosition = new Vector2(0, 14);
            label.FontSize = 32;
            countTxt = UiFactory.Label(button.Owner, "Count", "", "bold", 24, new Vector2(150, 30), new Vector2(0, -26), WindowKit.Bark);
        }
        return row.Owner;
    }

    /// <summary>The celebration of lives bought or earned; returns its root.</summary>
    public static SceneObject BuildLifeAnime(SceneObject canvas)
    {
        var anime = canvas.Engine.CreateObject("LifeAnime", canvas).AddComponent<LifeAnime>();
        // This call must come before the pictures and texts below, which use purchaseImg and
        // detailTxt1 as parents.
        var root = Celebration(canvas, "LifeAnimeWindow", R3.strings.TitleLifeAnime.key, R3.strings.TxtLifeDetail01.key,
            out anime.title, out anime.detailTxt1, out anime.detailTxt2, out anime.purchaseImg, out anime.lightImg);
        anime.UIObj = root;
        // The plain heart and the infinite one are both centred on purchaseImg, so one has to be
        // hidden while the other shows.
        anime.livesImg = WindowKit.Icon(anime.purchaseImg, "livesImg", "hud/icon/life", new Vector2(220, 220), Vector2.Zero).Owner;
        var infinite = WindowKit.Icon(anime.purchaseImg, "infiniteLivesImg", "hud/icon/life", new Vector2(220, 220), Vector2.Zero);
        LevelHudLayout.Text(infinite.Owner, "Sign", "\u221e", 110, new Vector2(200, 150), new Vector2(0, 4));
        anime.infiniteLivesImg = infinite.Owner;
        // The order matters: keys[i] becomes anime.texts[i], so code that picks a text by index
        // depends on it.
        string[] keys = [R3.strings.TxtLife01.key, R3.strings.TxtLife02.key, R3.strings.TxtLife03.key, R3.strings.TxtLife04.key, R3.strings.TxtLife05.key];
        for (var i = 0; i < keys.Length; i++)
        {
            // The grant texts all lie on the same spot in detailTxt1, so they are meant to be
            // shown one at a time.
            var text = LevelHudLayout.Text(anime.detailTxt1, "Grant" + i, "", 46, new Vector2(620, 70), Vector2.Zero);
            LevelHudLayout.Localized(text, keys[i]);
            anime.texts.Add(text.Owner);
        }
        return root;
    }

    /// <summary>The one-time gift of an hour of infinite lives; returns its root.</summary>
    public static SceneObject BuildGift(SceneObject canvas)
    {
        var gift = canvas.Engine.CreateObject("GiftLifeAnime", canvas).AddComponent<GiftLifeAnime>();
        var root = Celebration(canvas, "GiftLifeWindow", R3.strings.TitleGiftLifeAnime.key, R3.strings.TxtGiftLifeDetail02.key,
            out gift.title, out gift.detailTxt1, out gift.detailTxt2, out gift.purchaseImg, out gift.lightImg);
        gift.UIObj = root;
        var heart = WindowKit.Icon(gift.purchaseImg, "Heart", "hud/icon/life", new Vector2(220, 220), Vector2.Zero);
        LevelHudLayout.Text(heart.Owner, "Sign", "\u221e", 110, new Vector2(200, 150), new Vector2(0, 4));
        // The shared detailTxt1 is an empty panel; the gift needs just one sentence there, in a
        // box of the panel's own size.
        var first = LevelHudLayout.Text(gift.detailTxt1, "Words", "", 40, new Vector2(620, 70), Vector2.Zero);
        LevelHudLayout.Localized(first, R3.strings.TxtGiftLifeDetail01.key);
        Fit(first);
        return root;
    }

    // A one-line caption shrinks evenly when its text, in some language, is wider than its room.
    private static void Fit(UILabel label)
    {
        var fit = label.Owner.AddComponent<Tallowkit.CommonToolComponents.FitLabel>();
        fit.label = label;
        // The limit is read once, here, so the label must already have its rect, and resizing it
        // later does not move the limit. Both callers pass labels 620 wide.
        fit.maxWidth = label.Rect!.Size.X;
    }

    /// <summary>The shared celebration: a dim backdrop, the glow, the picture, the title and two captions.</summary>
    private static SceneObject Celebration(SceneObject canvas, string name, string titleKey, string secondKey, out SceneObject title,
        out SceneObject detail1, out SceneObject detail2, out SceneObject picture, out SceneObject light)
    {
        var root = UiFactory.FillImage(canvas, name, null, new Color(0.02f, 0.08f, 0.04f, 0.7f));
        // The glow shares the picture's centre and is 560 across against 220, so it shows all
        // around it.
        var rays = WindowKit.Icon(root.Owner, "lightImg", "hud/rays", new Vector2(560, 560), new Vector2(0, 60));
        rays.Color = new Color(1f, 0.93f, 0.6f, 0.85f);
        light = rays.Owner;
        // Left empty on purpose: each caller adds its own heart under it, and its own words under
        // detail1.
        picture = UiFactory.Panel(root.Owner, "purchaseImg", new Vector2(220, 220), new Vector2(0, 60));
        var titleLabel = LevelHudLayout.Text(root.Owner, "title", "", 64, new Vector2(640, 90), new Vector2(0, 360));
        LevelHudLayout.Localized(titleLabel, titleKey);
        title = titleLabel.Owner;
        detail1 = UiFactory.Panel(root.Owner, "detailTxt1", new Vector2(620, 70), new Vector2(0, -170));
        var second = LevelHudLayout.Text(root.Owner, "detailTxt2", "", 40, new Vector2(620, 70), new Vector2(0, -250));
        LevelHudLayout.Localized(second, secondKey);
        Fit(second);
        detail2 = second.Owner;
        // The celebration starts hidden. Callers go on adding children to the hidden root, and
        // showing it is left to the component that receives it as UIObj.
        root.Owner.SetActive(false);
        return root.Owner;
    }
}

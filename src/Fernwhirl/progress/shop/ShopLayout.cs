/*
 * Builds four windows in code: the coin shop, the not-enough-coins notice, the remove-ads offer
 * and the checkout. Each Build method creates the window's controller on an object of its own,
 * assigns the parts it drives to its public fields, leaves the window's root inactive and returns
 * that root. The shop and the notice share Cell, which draws one pack, and Bind, which ties its
 * price button to a store product. A press then goes through PurchaseButton to the store; a
 * successful outcome runs the bound handler, which starts PurchaseAnime, and that has
 * PurchaseManager credit the coins.
 */
using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine.Localization;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Lays out the coin shop, the not-enough-coins notice, the remove-ads offer and the checkout dialog.</summary>
public static class ShopLayout
{
    /// <summary>
    /// UIObj is the window's root, not the object that carries PurchaseManager, so switching the
    /// window off does not deactivate the manager.
    /// </summary>
    public static SceneObject BuildShop(SceneObject canvas)
    {
        var atlas = canvas.Engine.Atlas;
        var shop = canvas.Engine.CreateObject("PurchaseManager", canvas).AddComponent<PurchaseManager>();
        var (root, panel) = AdsScene.Window(canvas, "CoinShop", new Vector2(680, 1080), new Vector2(0, 0));
        shop.UIObj = root.Owner;
        shop.windowAnime = AdsScene.Slide(root, panel);
        AdsScene.Title(panel.Owner, R3.strings.TitleCoinsShop.key, 470, 500);
        shop.GemText = Balance(panel.Owner, 392);
        for (var i = 0; i < CoinPacks.Count; i++)
        {
            // Two columns, filled row by row: i % 2 picks the side and the integer division i / 2
            // the row. Pack 0 lands at (-158, 222), pack 3 at (158, -20) and pack 5 at (158,
            // -262). The steps of 316 and 242 leave gaps of 16 and 6 between cells of 300 by 236.
            var pos = new Vector2(i % 2 == 0 ? -158 : 158, 222 - (i / 2) * 242);
            var button = Cell(panel.Owner, "Pack" + (i + 1), i, pos, "BtnPack" + (i + 1));
            // HandlerOf(i) is evaluated here, inside the loop, so each button gets its own pack's
            // delegate and no copy of i is needed.
            Bind(button, CoinPacks.ProductId(i), shop.HandlerOf(i));
        }
        // Groups the remove-ads button with its icon, because UIShow switches both through shopUI:
        // the row shows while AdNum is 0, or when there is no ADManager.
        var removeRow = UiFactory.Panel(panel.Owner, "shopUI", new Vector2(600, 100), new Vector2(0, -452));
        AdsScene.Pill(removeRow, "BtnShopRemoveAds", R3.strings.TitleRemoveAds.key, Vector2.Zero, new Vector2(420, 88), false, shop.OpenRemove);
        UiFactory.Image(removeRow, "Icon", atlas.Get("ads/noads"), new Vector2(96, 96), new Vector2(-272, 0), Color.White).RaycastTarget = false;
        shop.shopUI = removeRow;
        LevelHudLayout.RoundButton(panel.Owner, DesktopKeys.CloseButton, "hud/icon/close", new Vector2(300, 500), shop.BtnClose, 84);
        root.Owner.SetActive(false);
        return root.Owner;
    }

    /// <summary>
    /// Unlike the shop, the notice offers one pack at a time, so its cells are stacked and
    /// ShowCoinsCell decides which is active. Its purchase handler looks up PurchaseManager when it
    /// runs, so this method does not depend on BuildShop having run first.
    /// </summary>
    public static SceneObject BuildNotice(SceneObject canvas)
    {
        var notice = canvas.Engine.CreateObject("PurchaseNotice", canvas).AddComponent<PurchaseNotice>();
        var (root, panel) = AdsScene.Window(canvas, "CoinsNotice", new Vector2(600, 760), new Vector2(0, 0));
        notice.UIObj = root.Owner;
        notice.windowAnime = AdsScene.Slide(root, panel);
        AdsScene.Title(panel.Owner, R3.strings.TitleCoinsNotice.key, 318, 480);
        AdsScene.Body(panel.Owner, "Text", R3.strings.TextCoinsNotice.key, new Vector2(500, 100), new Vector2(0, 220), 28);
        notice.GemsText = Balance(panel.Owner, 140);
        for (var i = 0; i < CoinPacks.Count; i++)
        {
            // The lambda below runs long after the loop and would otherwise share the one loop
            // variable. That would by then equal CoinPacks.Count, and HandlerOf sends any number
            // above 4 to Purchase06, so each cell would credit the last pack.
            var pack = i;
            var button = Cell(panel.Owner, "NoticePack" + (i + 1), i, new Vector2(0, -60), "BtnNoticePack" + (i + 1));
            Bind(button, CoinPacks.ProductId(i), () => notice.Purchase(pack));
            // Cell returns the price button, so its parent is the cell to switch. The order
            // matters: ShowCoinsCell compares list indexes with the pack number, so Cells[i] must
            // be pack i.
            notice.Cells.Add(button.Owner.Parent!);
        }
        AdsScene.Pill(panel.Owner, "BtnNoticeShop", R3.strings.BtnGetMore.key, new Vector2(0, -290), new Vector2(340, 84), false, notice.ShowCoinsUI);
        LevelHudLayout.RoundButton(panel.Owner, DesktopKeys.CloseButton, "hud/icon/close", new Vector2(262, 342), notice.UIHide, 84);
        root.Owner.SetActive(false);
        return root.Owner;
    }

    /// <summary>
    /// No slide animation is attached to this window, unlike the other three. The offer has two
    /// bodies, before and after the purchase, which occupy the same rectangle.
    /// </summary>
    public static SceneObject BuildRemoveAds(SceneObject canvas)
    {
        var atlas = canvas.Engine.Atlas;
        var offer = canvas.Engine.CreateObject("RemoveAdsManager", canvas).AddComponent<RemoveAdsManager>();
        var (root, panel) = AdsScene.Window(canvas, "RemoveAdsOffer", new Vector2(600, 760), new Vector2(0, 0));
        offer.UIObj = root.Owner;
        AdsScene.Title(panel.Owner, R3.strings.TitleRemoveAds.key, 318, 480);
        UiFactory.Image(panel.Owner, "Picture", atlas.Get("ads/noads"), new Vector2(230, 230), new Vector2(0, 150), Color.White).RaycastTarget = false;

        var before = UiFactory.Panel(panel.Owner, "BeforeIAPUI", new Vector2(600, 400), new Vector2(0, -150));
        AdsScene.Body(before, "Text", R3.strings.TxtRemoveAds.key, new Vector2(500, 100), new Vector2(0, 120), 30);
        var buy = AdsScene.PricePill(before, "BtnRemoveAdsBuy", CoinPacks.RemoveAdsPrice, new Vector2(0, 10), new Vector2(300, 92));
        // Bound by hand rather than through Bind: just the product is set here, and no completion
        // handler.
        offer.IAPBtn = buy.Owner.AddComponent<PurchaseButton>();
        offer.IAPBtn.productId = CoinPacks.RemoveAdsId;
        offer.RestoreBtn = AdsScene.Pill(before, "BtnRestore", R3.strings.BtnRestore.key, new Vector2(0, -104), new Vector2(380, 76), false, static () => { });
        // Pill requires a click handler, so it is given an empty one; clearing the listeners then
        // leaves the button with none from this layout.
        offer.RestoreBtn.RemoveAllListeners();
        offer.BeforeIAPUI = before;

        var after = UiFactory.Panel(panel.Owner, "AfterIAPUI", new Vector2(600, 400), new Vector2(0, -150));
        AdsScene.Body(after, "Text1", R3.strings.TxtRemoveAdsAnimeDetail1.key, new Vector2(500, 80), new Vector2(0, 100), 32);
        AdsScene.Body(after, "Text2", R3.strings.TxtRemoveAdsAnimeDetail2.key, new Vector2(500, 80), new Vector2(0, 20), 28);
        // Both panels sit at (0, -150) with the same size, so this one starts hidden to keep the
        // two texts from overlapping.
        after.SetActive(false);
        offer.AfterIAPUI = after;
        LevelHudLayout.RoundButton(panel.Owner, DesktopKeys.CloseButton, "hud/icon/close", new Vector2(262, 342), offer.RemoveUIHide, 84);
        root.Owner.SetActive(false);
        return root.Owner;
    }

    public static SceneObject BuildCheckout(SceneObject canvas)
    {
        var atlas = canvas.Engine.Atlas;
        var ui = canvas.Engine.CreateObject("CheckoutUI", canvas).AddComponent<CheckoutUI>();
        var (root, panel) = AdsScene.Window(canvas, "Checkout", new Vector2(600, 560), new Vector2(0, 0), 0.6f);
        ui.UIObj = root.Owner;
        ui.windowAnime = AdsScene.Slide(root, panel);
        AdsScene.Title(panel.Owner, R3.strings.TitleCheckout.key, 212, 460);
        ui.productImg = UiFactory.Image(panel.Owner, "Product", null, new Vector2(140, 140), new Vector2(0, 100), Color.White);
        ui.productImg.RaycastTarget = false;
        ui.question = AdsScene.Body(panel.Owner, "Question", "", new Vector2(520, 120), new Vector2(0, -30), 31);
        // The two buttons share a parent so that a single SetActive covers both. The processing
        // text and the spinner are placed at the same height, -180, and so take up the same strip
        // as this row.
        var buttons = UiFactory.Panel(panel.Owner, "Buttons", new Vector2(560, 100), new Vector2(0, -180));
        AdsScene.Pill(buttons, "BtnCheckoutCancel", R3.strings.BtnCancel.key, new Vector2(-134, 0), new Vector2(240, 88), false, ui.BtnCheckoutCancel);
        AdsScene.Pill(buttons, "BtnCheckoutConfirm", R3.strings.BtnBuy.key, new Vector2(134, 0), new Vector2(240, 88), true, ui.BtnCheckoutConfirm);
        ui.buttons = buttons;
        ui.processing = AdsScene.Body(panel.Owner, "Processing", R3.strings.TxtCheckoutProcessing.key, new Vector2(400, 80), new Vector2(30, -180), 28);
        ui.spinner = UiFactory.Image(panel.Owner, "Spinner", atlas.Get("garden/leaf"), new Vector2(56, 56), new Vector2(-220, -180), Color.White).Owner;
        root.Owner.SetActive(false);
        return root.Owner;
    }

    /// <summary>The balance: a coin and the number, on a dark pill.</summary>
    private static UILabel Balance(SceneObject panel, float y)
    {
        var atlas = panel.Engine.Atlas;
        var badge = UiFactory.Image(panel, "Balance", atlas.Get("hud/coinbadge"), new Vector2(280, 68), new Vector2(0, y), Color.White);
        badge.BorderScale = 0.7f;
        badge.RaycastTarget = false;
        UiFactory.Image(badge.Owner, "Coin", atlas.Get("hud/icon/coin"), new Vector2(60, 60), new Vector2(-110, 0), Color.White).RaycastTarget = false;
        // Reads "0" until the owning window writes the balance, which both do on opening: the shop
        // in SetBalance, the notice in SetCoinNum. ResetGemsNum later refreshes both.
        return LevelHudLayout.Text(badge.Owner, "GemText", "0", 36, new Vector2(190, 56), new Vector2(20, 1));
    }

    /// <summary>One pack: its picture, its coins and its price button; returns the button.</summary>
    private static UIButton Cell(SceneObject parent, string name, int pack, Vector2 pos, string buttonName)
    {
        var atlas = parent.Engine.Atlas;
        var cell = UiFactory.Panel(parent, name, new Vector2(300, 236), pos);
        UiFactory.Image(cell, "Slot", atlas.Get("hud/slot"), new Vector2(296, 232), Vector2.Zero, new Color(1, 1, 1, 0.75f)).BorderScale = 0.6f;
        // Picture names count packs from 0, while the caption keys below count from 1: pack 0 uses
        // "ads/pack/0" and "TxtPurchaseSucceeded01". The fixed "0" before the number keeps the key
        // at two digits only up to pack 8.
        UiFactory.Image(cell, "Picture", atlas.Get($"ads/pack/{pack}"), new Vector2(140, 140), new Vector2(0, 36), Color.White).RaycastTarget = false;
        var caption = LevelHudLayout.Text(cell, "Coins", "", 28, new Vector2(280, 40), new Vector2(0, -44));
        LevelHudLayout.Localized(caption, "TxtPurchaseSucceeded0" + (pack + 1));
        var fit = caption.Owner.AddComponent<FitLabel>();
        fit.label = caption;
        // The limit is taken from the caption's own rectangle, so changing the width above changes
        // both.
        fit.maxWidth = caption.Rect!.Size.X;
        return AdsScene.PricePill(cell, buttonName, CoinPacks.Price(pack), new Vector2(0, -88), new Vector2(200, 60));
    }

    private static void Bind(UIButton button, string productId, Action handler)
    {
        // PurchaseButton looks for a UIButton on its own object in Awake and adds its press
        // listener there, so it has to go on the button's owner and after the button exists. The
        // product and the handler are read at press time or later, so they can be set after the
        // component is added.
        var purchase = button.Owner.AddComponent<PurchaseButton>();
        purchase.productId = productId;
        purchase.onPurchaseComplete = handler;
    }
}

/*
 * Shows one store checkout at a time and follows its state. The store reaches the dialog through
 * the Screen property set in Awake, opens it with ShowCheckout and closes it with HideCheckout.
 * The buttons only pass Confirm or Cancel to the open checkout; its Changed event then runs
 * Follow, which swaps the buttons for the spinner while it is processing.
 */
using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The local store's checkout dialog. It says plainly that no money is taken ("Buy 24,000 coins for $4.99? This
/// store takes no money."); Buy completes after a short processing delay, Cancel changes nothing.
/// </summary>
public sealed class CheckoutUI : Component, ICheckoutScreen
{
    public SceneObject? UIObj;
    public UILabel? question, processing;
    public UIImage? productImg;
    public SceneObject? buttons, spinner;
    public WindowAnimeManager? windowAnime;

    private Checkout? open;
    private Action? follow;

    public Checkout? Open => open;

    protected override void Awake()
    {
        if (Engine.LocalServices?.Store is { } store) store.Screen = this;
        // Must be set before a checkout opens: subscribing a null delegate does nothing, and the
        // dialog would then miss every state change.
        follow = Follow;
    }

    public bool ShowCheckout(Checkout checkout)
    {
        // A second checkout is refused with false, and the one on screen stays untouched.
        if (open != null) return false;
        open = checkout;
        checkout.Changed += follow;
        if (question != null) question.Text = R3.strings.TxtCheckoutAsk.Format(ProductName(checkout.Product), checkout.Product.Price) ?? "";
        if (productImg != null) productImg.Frame = Engine.Atlas.Get(PictureOf(checkout.Product.Id));
        // Called once by hand, since the event reports only later changes and the buttons must
        // match the state before the window appears.
        Follow();
        UIObj?.SetActive(true);
        windowAnime?.ShowWindowAnime();
        return true;
    }

    public void HideCheckout(Checkout checkout)
    {
        // A call for a checkout other than the open one is ignored, so it cannot close the current
        // dialog.
        if (open != checkout) return;
        checkout.Changed -= follow;
        open = null;
        if (windowAnime != null) windowAnime.HideWindowAnime();
        else UIObj?.SetActive(false);
    }

    public void BtnCheckoutConfirm()
    {
        SoundHooks.Button();
        open?.Confirm();
    }

    public void BtnCheckoutCancel()
    {
        SoundHooks.Button();
        open?.Cancel();
    }

    protected override void Update()
    {
        // Unscaled time keeps the spinner turning if the game's time is slowed or stopped; at 240
        // degrees a second a turn takes 1.5 s.
        if (spinner != null && spinner.ActiveInHierarchy) spinner.LocalRotation -= 240f * Time.UnscaledDeltaTime;
    }

    private void Follow()
    {
        // With no open checkout the comparison is false, which leaves the buttons showing.
        var busy = open?.State == CheckoutState.Processing;
        buttons?.SetActive(!busy);
        processing?.Owner.SetActive(busy);
        spinner?.SetActive(busy);
    }

    /// <summary>The product's name as the shop shows it ("24,000 coins", "Remove Ads").</summary>
    public static string ProductName(StoreProduct product)
    {
        if (product.Id == CoinPacks.RemoveAdsId) return R3.strings.TitleRemoveAds.ToString();
        for (var i = 0; i < CoinPacks.Count; i++)
            if (product.Id == CoinPacks.ProductId(i)) return PackCaption(i);
        return product.Title;
    }

    public static string PackCaption(int pack) =>
        ZeliLocalization.GetValueOf("TxtPurchaseSucceeded0" + (pack + 1)) ?? "";

    private static string PictureOf(string productId)
    {
        for (var i = 0; i < CoinPacks.Count; i++)
            if (productId == CoinPacks.ProductId(i)) return $"ads/pack/{i}";
        // Any id that is not a coin pack gets the remove-ads picture.
        return "ads/noads";
    }
}

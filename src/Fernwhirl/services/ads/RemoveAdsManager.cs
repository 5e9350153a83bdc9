using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// The remove-ads offer: the purchase button before the purchase, a thank-you state after it. A purchase switches the
/// banner and interstitials off for good and plays the celebration; restore brings a purchase made earlier back.
/// </summary>
public sealed class RemoveAdsManager : Component
{
    public static RemoveAdsManager? instance => SceneInstance.Of<RemoveAdsManager>();

    public SceneObject? UIObj;
    public UIButton? RestoreBtn;
    public PurchaseButton? IAPBtn;
    public SceneObject? BeforeIAPUI, AfterIAPUI;

    protected override void Awake()
    {
        SceneInstance.Register(this);
        if (IAPBtn != null) IAPBtn.onPurchaseComplete = RemoveAds;
        RestoreBtn?.AddListener(BtnRestore);
    }

    public void RemoveUIShow()
    {
        var removed = (ADManager.instance?.AdNum ?? 0) != 0;
        AfterIAPUI?.SetActive(removed);
        BeforeIAPUI?.SetActive(!removed);
        UIObj?.SetActive(true);
    }

    public void RemoveUIHide()
    {
        SoundHooks.Button();
        UIObj?.SetActive(false);
    }

    /// <summary>The purchase went through.</summary>
    public void RemoveAds()
    {
        ADManager.instance?.RemoveAllADs();
        RemoveAdsAnime.instance?.StartAnime();
    }

    public void AfterAni() => UIObj?.SetActive(false);

    /// <summary>Asks the store for purchases made earlier; an owned remove-ads purchase removes the ads again.</summary>
    public void BtnRestore()
    {
        SoundHooks.Button();
        var store = Engine.LocalServices?.Store;
        if (store == null) return;
        store.RestorePurchases(restored =>
        {
            var found = false;
            foreach (var p in restored)
                if (p.Id == CoinPacks.RemoveAdsId) found = true;
            if (found && (ADManager.instance?.AdNum ?? 0) == 0) RemoveAds();
            TipsManager.instance?.ShowMessage(found ? QuillonEngine.Localization.R3.strings.TxtRestored.ToString() : QuillonEngine.Localization.R3.strings.TxtNothingToRestore.ToString(), 2f);
        });
    }
}

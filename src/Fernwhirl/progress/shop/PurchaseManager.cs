using System.Globalization;
using Fernwhirl.Platform;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The coin shop: six coin packs bought through the local store, the paying-player flag that slows interstitials,
/// and the one refresh of every coin display (<see cref="ResetGemsNum"/>, raised as <see cref="CoinsChanged"/>).
/// </summary>
public sealed class PurchaseManager : Component
{
    public static PurchaseManager? instance => SceneInstance.Of<PurchaseManager>();

    public SceneObject? UIObj;
    public SceneObject? shopUI;
    public UILabel? GemText;
    public WindowAnimeManager? windowAnime;
    public bool isIAP;
    public int purchaseNum01, purchaseNum02, purchaseNum03, purchaseNum04, purchaseNum05;
    public int purchaseNum06 = CoinPacks.ChestCoins;

    /// <summary>Raised after every change of the coin balance, for every label that shows it.</summary>
    public event Action? CoinsChanged;

    protected override void Awake() => SceneInstance.Register(this);

    /// <summary>Start-up: the paying-player flag, the interstitial threshold that follows from it, and the packs' coins.</summary>
    public void InitPurchase()
    {
        isIAP = Engine.Prefs.GetInt("IAP", 0) != 0;
        ADManager.instance?.ResetIADShowTime();
        purchaseNum01 = 1000;
        purchaseNum02 = 5250;
        purchaseNum03 = 11000;
        purchaseNum04 = 24000;
        purchaseNum05 = 140000;
        if (Engine.LocalServices?.Store is { } store) CoinPacks.Register(store, this);
    }

    public int PackCoins(int pack) => pack switch
    {
        0 => purchaseNum01,
        1 => purchaseNum02,
        2 => purchaseNum03,
        3 => purchaseNum04,
        4 => purchaseNum05,
        5 => purchaseNum06,
        _ => 0,
    };

    public void UIShow()
    {
        UIObj?.SetActive(true);
        shopUI?.SetActive((ADManager.instance?.AdNum ?? 0) == 0);
        SetBalance();
        windowAnime?.ShowWindowAnime();
    }

    public void OpenPurchaseUI()
    {
        SoundHooks.Button();
        UIShow();
    }

    public void UIHide()
    {
        if (windowAnime != null) windowAnime.HideWindowAnime();
        else UIObj?.SetActive(false);
    }

    public void BtnClose()
    {
        SoundHooks.Button();
        UIHide();
    }

    public void OpenRemove()
    {
        RemoveAdsManager.instance?.RemoveUIShow();
        SoundHooks.Button();
    }

    public void Purchase01() => PurchaseAnime.instance?.UIShow(0);

    public void Purchase02() => PurchaseAnime.instance?.UIShow(1);

    public void Purchase03() => PurchaseAnime.instance?.UIShow(2);

    public void Purchase04() => PurchaseAnime.instance?.UIShow(3);

    public void Purchase05() => PurchaseAnime.instance?.UIShow(4);

    public void Purchase06() => PurchaseAnime.instance?.UIShow(5);

    /// <summary>The completion handler of pack <paramref name="pack"/> (0 to 5).</summary>
    public Action HandlerOf(int pack) => pack switch
    {
        0 => Purchase01,
        1 => Purchase02,
        2 => Purchase03,
        3 => Purchase04,
        4 => Purchase05,
        _ => Purchase06,
    };

    /// <summary>Credits pack <paramref name="Num"/>: its coins and icons, then the displays, the event and the paying-player flag.</summary>
    public void PurchaseIconAnime(int Num)
    {
        if (Num is >= 0 and < CoinPacks.Count)
        {
            GameDataManager.instance?.AddCoins(PackCoins(Num));
            AniManager.instance?.CreateIconAni(0, CoinPacks.IconsFlown[Num]);
        }
        ResetGemsNum();
        NewEvent(Num + 1);
        IAP();
    }

    /// <summary>Refreshes every coin display.</summary>
    public void ResetGemsNum()
    {
        SetBalance();
        PurchaseNotice.instance?.SetCoinNum();
        GameUI.instance?.UpdateToolUI();
        CoinsChanged?.Invoke();
    }

    public void IAP()
    {
        isIAP = true;
        ADManager.instance?.ResetIADShowTime();
        Engine.Prefs.SetInt("IAP", 1);
    }

    public void NewEvent(int i) => DataManager.instance?.DataUpload("Purchase" + i.ToString(CultureInfo.InvariantCulture));

    private void SetBalance()
    {
        if (GemText != null) GemText.Text = NumberText.Of(GameDataManager.instance?.coins ?? 0);
    }
}

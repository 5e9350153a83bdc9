using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The not-enough-coins notice: shows the balance and offers one coin pack that covers the price, chosen at random
/// among the packs from the smallest that exceeds it up to the chest; or leads to the full shop.
/// Callers set <see cref="CostNum"/> to the unpaid price, then call <see cref="UIShow"/>.
/// </summary>
public sealed class PurchaseNotice : Component
{
    public static PurchaseNotice? instance => SceneInstance.Of<PurchaseNotice>();

    public SceneObject? UIObj;
    public List<SceneObject> Cells = new();
    public UILabel? GemsText;
    public int CostNum;
    public int CellsLevel;
    public WindowAnimeManager? windowAnime;

    /// <summary>The pack shown by the last <see cref="ShowCoinsCell"/>.</summary>
    public int OfferedPack { get; private set; } = -1;

    // The offer draws from the effects stream, so opening the notice never changes what the board rolls next.
    private GameRandom Offers => EffectsRandom;

    protected override void Awake() => SceneInstance.Register(this);

    /// <summary>Opens the notice for a price of <paramref name="cost"/> coins.</summary>
    public void UIShow(int cost)
    {
        CostNum = cost;
        UIShow();
    }

    public void UIShow()
    {
        SetCoinNum();
        UIObj?.SetActive(true);
        ShowCoinsCell();
        windowAnime?.ShowWindowAnime();
    }

    public void SetCoinNum()
    {
        if (GemsText != null) GemsText.Text = NumberText.Of(GameDataManager.instance?.coins ?? 0);
    }

    public void ShowCoinsCell()
    {
        SetCoinNum();
        var n = Cells.Count;
        if (n == 0) return;
        CellsLevel = LowestPackFor(CostNum, n, PurchaseManager.instance);
        OfferedPack = Offers.Range(CellsLevel, n);
        for (var i = 0; i < n; i++) Cells[i].SetActive(i == OfferedPack);
    }

    /// <summary>The smallest pack whose coins exceed the price; prices of the fourth pack's coins or more give the last of n.</summary>
    public static int LowestPackFor(int cost, int n, PurchaseManager? shop)
    {
        if (shop == null) return n - 1;
        var level = n - 1;
        if (cost < shop.purchaseNum04) level = 3;
        if (cost < shop.purchaseNum03) level = 2;
        if (cost < shop.purchaseNum02) level = 1;
        if (cost < shop.purchaseNum01) level = 0;
        return Math.Min(level, n - 1);
    }

    public void UIHide()
    {
        if (windowAnime != null) windowAnime.HideWindowAnime();
        else UIObj?.SetActive(false);
        SoundHooks.Button();
    }

    public void ShowCoinsUI()
    {
        PurchaseManager.instance?.UIShow();
        UIHide();
        SoundHooks.Button();
    }

    /// <summary>The completion handler of an offered pack: the shop's own, then the notice closes.</summary>
    public void Purchase(int pack)
    {
        PurchaseManager.instance?.HandlerOf(pack)();
        UIHide();
    }

    public void Purchase01() => Purchase(0);

    public void Purchase02() => Purchase(1);

    public void Purchase03() => Purchase(2);

    public void Purchase04() => Purchase(3);

    public void Purchase05() => Purchase(4);

    public void Purchase06() => Purchase(5);
}

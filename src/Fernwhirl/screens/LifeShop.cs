using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The lives shop: five lives or an hour of infinite lives for a video (once a day each), and three coin offers.</summary>
public sealed class LifeShop : Component
{
    public const int FullLivesPrice = 4000, FourHoursPrice = 4000, EightHoursPrice = 7000;

    public static LifeShop? instance => SceneInstance.Of<LifeShop>();

    public SceneObject? UIObj, AdSet1, AdSet2;
    public UILabel? LivesCountTxt, InfiniteLivesCountTxt, coinsTxt;
    public WindowAnimeManager? windowAnime;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void Start()
    {
        VideoOffer.OnReward(1, GetFreeLives);
        VideoOffer.OnReward(2, GetFreeInfiniteTime);
    }

    public bool IsShowing => UIObj?.ActiveSelf == true;

    public void UIShow()
    {
        SetUI();
        var ready = VideoOffer.Ready();
        AdSet1?.SetActive(ready);
        AdSet2?.SetActive(ready);
        SoundHooks.Button();
        if (windowAnime != null) windowAnime.ShowWindowAnime();
        else UIObj?.SetActive(true);
    }

    public void UIHide()
    {
        SoundHooks.Button();
        if (windowAnime != null) windowAnime.HideWindowAnime();
        else UIObj?.SetActive(false);
    }

    public void SetUI()
    {
        var data = GameDataManager.instance;
        if (data == null) return;
        if (LivesCountTxt != null) LivesCountTxt.Text = NumberText.Of(data.dailyLifeCount) + "/1";
        if (InfiniteLivesCountTxt != null) InfiniteLivesCountTxt.Text = NumberText.Of(data.dailyInfiniteCount) + "/1";
        if (coinsTxt != null) coinsTxt.Text = NumberText.Of(data.coins);
        LifeManager.instance?.NotifyLivesChanged();
    }

    public void BtnAdsLives()
    {
        if ((GameDataManager.instance?.dailyLifeCount ?? 0) != 0) VideoOffer.Play(1);
    }

    public void BtnAdsInfiniteLives()
    {
        if ((GameDataManager.instance?.dailyInfiniteCount ?? 0) != 0) VideoOffer.Play(2);
    }

    /// <summary>Mode-1 reward.</summary>
    public void GetFreeLives()
    {
        var data = GameDataManager.instance;
        if (data == null) return;
        LifeAnime.instance?.UIShow(0);
        data.lives += 5;
        data.dailyLifeCount -= 1;
        data.SaveAllDailyReflsh();
        // A grant is stored at once, so that a game that ends before the next lives save keeps it.
        data.SaveLivesData();
        SetUI();
    }

    /// <summary>Mode-2 reward.</summary>
    public void GetFreeInfiniteTime()
    {
        var data = GameDataManager.instance;
        if (data == null) return;
        LifeAnime.instance?.UIShow(1);
        LifeManager.instance?.AddInfiniteTime(3600);
        data.dailyInfiniteCount -= 1;
        data.SaveAllDailyReflsh();
        // A grant is stored at once, so that a game that ends before the next lives save keeps it.
        data.SaveLivesData();
        SetUI();
    }

    public void BtnFullLives() => Buy(FullLivesPrice, 2, static (data, _) => data.lives += 30);

    /// <summary>Four hours of infinite lives (the button's name is older than the offer).</summary>
    public void Btn2HourInfinite() => Buy(FourHoursPrice, 3, static (_, lives) => lives?.AddInfiniteTime(14400));

    /// <summary>Eight hours of infinite lives.</summary>
    public void Btn4HourInfinite() => Buy(EightHoursPrice, 4, static (_, lives) => lives?.AddInfiniteTime(28800));

    private void Buy(int price, int kind, Action<GameDataManager, LifeManager?> effect)
    {
        var data = GameDataManager.instance;
        if (data == null) return;
        if (data.coins < price)
        {
            CoinNotice.Show(price);
            return;
        }
        effect(data, LifeManager.instance);
        LifeAnime.instance?.UIShow(kind);
        data.RemoveCoins(price);
        data.SaveLivesData();
        SetUI();
    }
}

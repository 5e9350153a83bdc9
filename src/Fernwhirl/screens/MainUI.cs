using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine.Localization;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The main menu: the play button with the next level's number, the coin balance, the lives (or the infinite
/// countdown) and the side buttons. A side button shows only once the window it opens is part of the game.
/// </summary>
public sealed class MainUI : Component
{
    public static MainUI? instance => SceneInstance.Of<MainUI>();

    public SceneObject? UIObj;
    public UILabel? LevelNum, GemsNum;
    public SceneObject? infiniteIcon, lifeIcon;
    public UILabel? infiniteCountDown, lifeCountTxt;

    /// <summary>Time to the next life while a countdown runs (hidden at full lives).</summary>
    public UILabel? lifeTimeTxt;

    /// <summary>How far the lives count rises above its bar's middle while a countdown shows under it.</summary>
    public const float LifeCountRaisedY = 10f;

    public UILabel? BestScore;

    /// <summary>The menu's picture, sized to cover the window whatever its shape.</summary>
    public UIImage? background;

    /// <summary>Side buttons and what they open; a button whose window has not been added stays hidden.</summary>
    public SceneObject? BtnLifeUIObj, BtnLifeShopUIObj, BtnCoinUIObj, BtnMissionObj, BtnSettingObj, BtnLanguageObj,
        BtnRemoveAdsObj, BtnRateObj, BtnShareObj;

    public Action? openCoinShop, openMissions, openSettings, openLanguage, openRemoveAds, openRate, openShare;

    private int shownSeconds = -1;

    private Action? refresh;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void Start()
    {
        refresh = SetUI;
        if (LifeManager.instance is { } lives) lives.LivesChanged += refresh;
        if (PurchaseManager.instance is { } shop)
        {
            shop.CoinsChanged += refresh;
            openCoinShop ??= shop.UIShow;
        }
        if (RemoveAdsManager.instance is { } removeAds) openRemoveAds ??= removeAds.RemoveUIShow;
        ShareIcon.Use(BtnShareObj);
        SetSideButtons();
    }

    protected override void OnDestroy()
    {
        if (refresh == null) return;
        if (LifeManager.instance is { } lives) lives.LivesChanged -= refresh;
        if (PurchaseManager.instance is { } shop) shop.CoinsChanged -= refresh;
    }

    public bool IsShowing => UIObj?.ActiveSelf == true;

    public void UIShow()
    {
        SetUI();
        UIObj?.SetActive(true);
    }

    public void UIHide() => UIObj?.SetActive(false);

    /// <summary>Covers the canvas with the picture at its own shape, cropping what overflows instead of stretching it.</summary>
    public void FitBackground()
    {
        if (background?.Owner.Rect is not { } rect) return;
        var canvas = Engine.CanvasSize;
        var reference = Engine.ViewSize;
        rect.Stretch = false;
        rect.Size = reference * MathF.Max(canvas.X / reference.X, canvas.Y / reference.Y);
    }

    public void SetUI()
    {
        var data = GameDataManager.instance;
        if (data == null) return;
        if (LevelNum != null) LevelNum.Text = R3.strings.TxtLvNum.Format(data.levelID + 1) ?? "";
        if (GemsNum != null) GemsNum.Text = NumberText.Of(data.coins);
        if (data.IsInfiniteLives()) ShowInfiniteLife();
        else ShowNormalLife();
        SetSideButtons();
    }

    public void ShowInfiniteLife()
    {
        infiniteIcon?.SetActive(true);
        infiniteCountDown?.Owner.SetActive(true);
        lifeIcon?.SetActive(false);
        lifeCountTxt?.Owner.SetActive(false);
        lifeTimeTxt?.Owner.SetActive(false);
        shownSeconds = -1;
    }

    public void ShowNormalLife()
    {
        infiniteIcon?.SetActive(false);
        infiniteCountDown?.Owner.SetActive(false);
        lifeIcon?.SetActive(true);
        lifeCountTxt?.Owner.SetActive(true);
        ResetLivesTxt();
    }

    public void ResetLivesTxt()
    {
        var data = GameDataManager.instance;
        if (data == null || lifeCountTxt == null) return;
        lifeCountTxt.Text = LivesText.Of(data.lives);
        shownSeconds = -1;
    }

    /// <summary>Both countdowns tick on the menu; a text is made only when the second it shows changes.</summary>
    protected override void Update()
    {
        var data = GameDataManager.instance;
        if (data == null || UIObj == null || !UIObj.ActiveSelf) return;
        var now = data.GetCurrentTime();
        if (data.IsInfiniteLives())
        {
            var left = (int)Math.Max(0, data.infiniteEndTime - now);
            if (left == shownSeconds || infiniteCountDown == null) return;
            shownSeconds = left;
            infiniteCountDown.Text = LifeTimes.HoursMinutesSeconds(left / 3600 % 24, left / 60 % 60, left % 60);
            return;
        }
        var recovering = data.IsLivesRecovery();
        lifeTimeTxt?.Owner.SetActive(recovering);
        // The count sits in the middle of its bar, as the coins do, and moves up only to make room for the countdown.
        var countY = recovering ? LifeCountRaisedY : 0f;
        if (lifeCountTxt != null && lifeCountTxt.Owner.LocalPosition.Y != countY)
            lifeCountTxt.Owner.LocalPosition = new System.Numerics.Vector2(lifeCountTxt.Owner.LocalPosition.X, countY);
        if (!recovering || lifeTimeTxt == null) return;
        var next = (int)Math.Max(0, data.lifeEndTime - now);
        if (next == shownSeconds) return;
        shownSeconds = next;
        lifeTimeTxt.Text = LifeTimes.MinutesSeconds(next / 60, next % 60);
    }

    /// <summary>Play: the start gate, then the level at the player's level counter.</summary>
    public void BtnLevel()
    {
        if (StartGate.Pass(GiftLifeAnime.UIShowGift))
        {
            UIHide();
            GameManager.instance?.SetLevelMode();
            SoundHooks.Button();
        }
    }

    public void BtnLifeUI() => LifeManager.instance?.UIShow();

    public void BtnLifeShopUI() => LifeShop.instance?.UIShow();

    public void BtnCoinUI() => Open(openCoinShop);

    public void BtnMission() => Open(openMissions);

    public void BtnSetting() => Open(openSettings);

    public void BtnLanguage() => Open(openLanguage);

    public void BtnRemoveAds() => Open(openRemoveAds);

    public void BtnRate() => Open(openRate);

    public void BtnShare() => Open(openShare);

    private static void Open(Action? open)
    {
        if (open == null) return;
        SoundHooks.Button();
        open();
    }

    private void SetSideButtons()
    {
        BtnCoinUIObj?.SetActive(openCoinShop != null);
        BtnMissionObj?.SetActive(openMissions != null);
        BtnSettingObj?.SetActive(openSettings != null);
        BtnLanguageObj?.SetActive(openLanguage != null);
        BtnRemoveAdsObj?.SetActive(openRemoveAds != null);
        BtnRateObj?.SetActive(openRate != null);
        BtnShareObj?.SetActive(openShare != null);
        // The shown side buttons close up from the top, so a button not yet in the game leaves no gap.
        var y = SideTop;
        Place(BtnSettingObj, ref y);
        Place(BtnMissionObj, ref y);
        Place(BtnLanguageObj, ref y);
        Place(BtnRemoveAdsObj, ref y);
        Place(BtnRateObj, ref y);
        Place(BtnShareObj, ref y);
    }

    private const float SideTop = 200f, SidePitch = 110f;

    private static void Place(SceneObject? button, ref float y)
    {
        if (button == null || !button.ActiveSelf) return;
        button.LocalPosition = new Vector2(button.LocalPosition.X, y);
        y -= SidePitch;
    }
}

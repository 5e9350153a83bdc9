/*
 * Runs the windows that close a level and the video reward offered in them. WinUIShow and
 * FailUIShow fill in the level number, draw a booster and refresh the lives, then hand over to
 * Show, which opens the shared root with one of its two cards. The drawn toolID is kept from
 * SetVideoImg through GetVideoTool to AfterGetToolAnime, so the booster granted is the one last
 * pictured. Start has to run before a mode-4 video can pay out, because it registers both reward
 * callbacks.
 */
using Fernwhirl.Platform;
using QuillonEngine.Localization;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The win and fail windows: the level number, the lives, one random booster for a video, and the ways on (next
/// level or replay through the start gate, home, share). The board takes no swipe while either is open.
/// </summary>
public sealed class GameOver : Component
{
    public static GameOver? instance => SceneInstance.Of<GameOver>();

    /// <summary>
    /// UIObj is the parent of both cards and the one object that IsShowing and HideAll test, so a
    /// card must not be opened without it.
    /// </summary>
    public SceneObject? UIObj, WinUI, FailUI;
    public UILabel? WinLvTxt, FailLvTxt;
    public SceneObject? BtnVideoWin, BtnVideoFail;
    public List<SceneObject> BtnImgWin = new(), BtnImgFail = new();
    /// <summary>
    /// One-based: booster 3 is pictured by index 2 of each image list.
    /// </summary>
    public int toolID = 1;
    public SceneObject? infiniteIcon, lifeIcon;
    public UILabel? infiniteCountTxt, lifeCountTxt;

    /// <summary>The share buttons; shown only when the game can share.</summary>
    public SceneObject? BtnShareWin, BtnShareFail;

    /// <summary>
    /// Null means the game cannot share. Show reads it at each opening, so setting it while a
    /// window is open does not reveal the buttons until the next one.
    /// </summary>
    public Action? openShare;

    /// <summary>
    /// Stays null until Start subscribes, which lets OnDestroy skip the removal when Start never
    /// ran.
    /// </summary>
    private Action? refreshLives;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void Start()
    {
        refreshLives = ResetLifeUI;
        if (LifeManager.instance is { } lives) lives.LivesChanged += refreshLives;
        ShareIcon.Use(BtnShareWin);
        ShareIcon.Use(BtnShareFail);
        VideoOffer.OnReward(4, GetVideoTool);
        GetVideoRewardAnime.instance?.SetAfterAnime(4, AfterGetToolAnime);
    }

    protected override void OnDestroy()
    {
        // Left subscribed, the event would keep this component referenced and go on calling
        // ResetLifeUI after its destruction.
        if (refreshLives != null && LifeManager.instance is { } lives) lives.LivesChanged -= refreshLives;
    }

    public bool IsShowing => UIObj?.ActiveSelf == true;

    public void WinUIShow()
    {
        var data = GameDataManager.instance;
        data?.SaveLevelData();
        // Uses levelID as it stands after SaveLevelData, without adding 1; the fail window and the
        // level's top bar show levelID + 1.
        if (WinLvTxt != null) WinLvTxt.Text = R3.strings.TxtLvNum.Format(data?.levelID ?? 0) ?? "";
        SetVideoImg();
        ResetLifeUI();
        BtnVideoWin?.SetActive(VideoOffer.Ready());
        Show(win: true);
        SoundManager.instance?.PlaySoundSuccess();
    }

    public void FailUIShow()
    {
        var data = GameDataManager.instance;
        if (FailLvTxt != null) FailLvTxt.Text = R3.strings.TxtLvNum.Format((data?.levelID ?? 0) + 1) ?? "";
        SetVideoImg();
        ResetLifeUI();
        BtnVideoFail?.SetActive(VideoOffer.Ready());
        Show(win: false);
        SoundManager.instance?.PlaySoundFail();
    }

    /// <summary>
    /// Sets both cards explicitly, so one left active by an earlier result is switched off. Callers
    /// fill in the texts and pictures first, so the window never opens with old content.
    /// </summary>
    private void Show(bool win)
    {
        BtnShareWin?.SetActive(openShare != null);
        BtnShareFail?.SetActive(openShare != null);
        UIObj?.SetActive(true);
        WinUI?.SetActive(win);
        FailUI?.SetActive(!win);
        RandomAppsManager.instance?.RandomShowCtrl();
        ADManager.instance?.ShowIAD();
    }

    public void WinUIHide()
    {
        RandomAppsManager.instance?.RandomAppsHide();
        UIObj?.SetActive(false);
        WinUI?.SetActive(false);
    }

    public void FailUIHide()
    {
        RandomAppsManager.instance?.RandomAppsHide();
        UIObj?.SetActive(false);
        FailUI?.SetActive(false);
    }

    /// <summary>Closes whichever window is open.</summary>
    public void HideAll()
    {
        if (UIObj?.ActiveSelf != true) return;
        WinUIHide();
        FailUIHide();
    }

    /// <summary>
    /// Also runs on every LivesChanged. The infinite pair and the counted pair exclude each other;
    /// only the counted text is written here.
    /// </summary>
    public void ResetLifeUI()
    {
        var data = GameDataManager.instance;
        if (data == null) return;
        var infinite = data.IsInfiniteLives();
        infiniteIcon?.SetActive(infinite);
        infiniteCountTxt?.Owner.SetActive(infinite);
        lifeIcon?.SetActive(!infinite);
        lifeCountTxt?.Owner.SetActive(!infinite);
        if (!infinite && lifeCountTxt != null) lifeCountTxt.Text = LivesText.Of(data.lives);
    }

    /// <summary>Draws the booster offered for a video, 1 to 4, and pictures only that one on both buttons.</summary>
    public void SetVideoImg()
    {
        toolID = EffectsRandom.Range(1, 5);
        for (var i = 0; i < BtnImgWin.Count; i++) BtnImgWin[i].SetActive(i + 1 == toolID);
        for (var i = 0; i < BtnImgFail.Count; i++) BtnImgFail[i].SetActive(i + 1 == toolID);
    }

    public void BtnNextLevel() => Continue(win: true);

    public void BtnReplay() => Continue(win: false);

    /// <summary>
    /// The gate comes first: if it refuses, the window stays open and no level starts. StartGift is
    /// passed along as the callback for the gift. The two results differ only in which window is
    /// closed.
    /// </summary>
    private void Continue(bool win)
    {
        if (!StartGate.Pass(GiftLifeAnime.StartGift)) return;
        if (win) WinUIHide();
        else FailUIHide();
        GameManager.instance?.SetLevelMode();
        SoundHooks.Button();
    }

    /// <summary>
    /// Both cards share this handler, so it hides both without asking which is open.
    /// </summary>
    public void BtnHome()
    {
        LevelExit.ToMenu();
        WinUIHide();
        FailUIHide();
        SoundHooks.Button();
    }

    public void BtnShare()
    {
        if (openShare == null) return;
        openShare();
        SoundHooks.Button();
    }

    public void BtnVideo()
    {
        // A refused play leaves the buttons up for another try. Once a video starts, both go,
        // which limits each opening to one offer; the booster itself comes later through
        // GetVideoTool.
        if (!VideoOffer.Play(4)) return;
        BtnVideoWin?.SetActive(false);
        BtnVideoFail?.SetActive(false);
        SoundHooks.Button();
    }

    /// <summary>A mode-4 video was watched to the end.</summary>
    public void GetVideoTool()
    {
        DataManager.instance?.DataUpload("GameOverTool" + NumberText.Of(toolID));
        // With a reward window the grant waits until that window calls AfterGetToolAnime; without
        // one it is made at once, so the watched video still pays.
        if (GetVideoRewardAnime.instance is { } anime) anime.UIShow(4, toolID);
        else AfterGetToolAnime();
    }

    /// <summary>The video-reward window reached its grant: the booster drawn for this window is added.</summary>
    public void AfterGetToolAnime()
    {
        var data = GameDataManager.instance;
        switch (toolID)
        {
            case 1: data?.AddTool1(1); break;
            case 2: data?.AddTool2(1); break;
            case 3: data?.AddTool3(1); break;
            default: data?.AddTool4(1); break;
        }
        AniManager.instance?.CreateIconAni(toolID, 1);
        // Must follow the grant, since the bar rereads the owned counts.
        GameUI.instance?.UpdateToolUI();
        BtnVideoWin?.SetActive(false);
        BtnVideoFail?.SetActive(false);
    }
}

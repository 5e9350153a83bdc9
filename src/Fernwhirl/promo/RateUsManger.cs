using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// The rate window, in two modes: the prompt shown once by itself at the end of a level once the player is past
/// level 7 (its rate button opens our own review dialog), and the window opened from the menu or the settings
/// (its rate button opens the game's page in the browser).
/// </summary>
public sealed class RateUsManger : Component
{
    public const string AutoShowRateKey = "AutoShowRate";
    public const string InAppRateKey = "InAppRate";

    /// <summary>The prompt waits until the level counter is above this.</summary>
    public const int PromptAfterLevel = 7;

    public static RateUsManger? instance => SceneInstance.Of<RateUsManger>();

    public SceneObject? UIObj;
    public SceneObject? NormalBtn, CloseBtn, NeverBtn, AutoBtn;
    public WindowAnimeManager? windowAnime;
    public ReviewWindow? review;

    /// <summary>1 once the prompt has been used up.</summary>
    public int num;

    /// <summary>The game's own page (configuration of this game).</summary>
    public string Link = GameLinks.HomePage;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void OnDestroy() => SceneInstance.Unregister(this);

    protected override void Start() => num = Engine.Prefs.GetInt(AutoShowRateKey, 0);

    /// <summary>
    /// The prompt at the end of a level, once per player, when the level counter was 8 or more while it was played
    /// (<paramref name="levelCounter"/>: the counter before a win moved it on).
    /// </summary>
    public void RateUIAutoShow(int levelCounter)
    {
        if (num != 0 || levelCounter <= PromptAfterLevel) return;
        Engine.Prefs.SetInt(AutoShowRateKey, 1);
        num = 1;
        UIObj?.SetActive(true);
        // Straight in, without the slide, as a window already in place.
        if (windowAnime?.WindowUI is { } panel)
        {
            Tweens.Kill(panel.Owner);
            panel.AnchoredPosition = panel.AnchoredPosition with { X = 0 };
        }
        if (windowAnime?.MainUI is { } backdrop)
        {
            Tweens.Kill(backdrop.Owner);
            backdrop.Color = new Color(0, 0, 0, 0.5f);
        }
        NormalBtn?.SetActive(false);
        CloseBtn?.SetActive(false);
        NeverBtn?.SetActive(true);
        AutoBtn?.SetActive(true);
    }

    /// <summary>The window from the menu or the settings: rate on the game's page, or close.</summary>
    public void RateUIShow()
    {
        UIObj?.SetActive(true);
        NormalBtn?.SetActive(true);
        CloseBtn?.SetActive(true);
        NeverBtn?.SetActive(false);
        AutoBtn?.SetActive(false);
        windowAnime?.ShowWindowAnime();
    }

    public void BtnAuto()
    {
        RateUIHide();
        OpenReview();
    }

    /// <summary>Opens the game's page; the window stays open.</summary>
    public void BtnNormal()
    {
        SoundHooks.Button();
        Engine.Desktop.OpenLink(Link);
        Engine.Prefs.SetInt(AutoShowRateKey, 1);
        num = 1;
    }

    public void BtnNever()
    {
        SoundHooks.Button();
        Engine.Prefs.SetInt(AutoShowRateKey, 1);
        num = 1;
        RateUIHide();
    }

    public void BtnClose()
    {
        SoundHooks.Button();
        RateUIHide();
    }

    public void RateUIHide()
    {
        if (windowAnime != null) windowAnime.HideWindowAnime();
        else UIObj?.SetActive(false);
    }

    /// <summary>
    /// Our own review dialog. Without a data folder to keep the review in, the page's window opens instead, with
    /// the never button.
    /// </summary>
    public void OpenReview()
    {
        if (review == null || !review.CanStore)
        {
            Engine.Log.Warn("requestFlowOperation: no data folder to keep a review in");
            Engine.Prefs.SetInt(InAppRateKey, 0);
            RateUIShow();
            NeverBtn?.SetActive(true);
            return;
        }
        review.UIShow();
    }

    /// <summary>Called by the review dialog once a review is kept.</summary>
    public void ReviewKept()
    {
        Engine.Prefs.SetInt(InAppRateKey, 1);
        Engine.Log.Info("open review over !");
    }
}

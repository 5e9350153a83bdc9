using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The rules of lives: a loss costs 5 points, one point grows back every 300 s below 30, infinite-lives periods add
/// up, and points earned while the game was closed are credited at launch. Owns the two countdowns and the lives window.
/// </summary>
public sealed class LifeManager : Component
{
    public const int LossCost = 5;

    public static LifeManager? instance => SceneInstance.Of<LifeManager>();

    public int maxLives = 30;
    public int timeCost = 300;

    public SceneObject? UIObj, infiniteLifeUI, normalLifeUI, normalLifeTimeZone, maxLivesTxt;
    public UILabel? normalLifeCountTxt, normalLifeTimeTxt, allNormalLifeTimeTxt, infiniteLifeTimeTxt;
    public WindowAnimeManager? windowAnime;

    /// <summary>The objects carrying the two timers; a countdown ticks only while its object is active.</summary>
    public SceneObject? infiniteLifeTimerObj, normalLifeTimerObj;

    /// <summary>Raised whenever the count, a countdown's state or the infinite period changed; the lives displays listen.</summary>
    public event Action? LivesChanged;

    protected override void Awake() => SceneInstance.Register(this);

    /// <summary>Tells every lives display to show the current count or period again.</summary>
    public void NotifyLivesChanged() => LivesChanged?.Invoke();

    private int shownNormalSeconds = -1, shownInfiniteSeconds = -1;

    private static GameDataManager? Data => GameDataManager.instance;

    private double Now => Data?.GetCurrentTime() ?? 0;

    /// <summary>
    /// A lost level. The count never goes below 0: a start needs only a non-zero count, so with 1 to 4 points a
    /// loss would otherwise leave a negative count that shows as such and again passes the start test.
    /// </summary>
    public void LostLife()
    {
        var data = Data;
        if (data == null || data.IsInfiniteLives()) return;
        data.lives = Math.Max(0, data.lives - LossCost);
        StartRecovery();
        NotifyLivesChanged();
    }

    public void StartRecovery()
    {
        var data = Data;
        if (data == null) return;
        if (!data.IsLivesRecovery()) StartLifeRecovery(timeCost);
        data.SaveLivesData();
    }

    public void StartLifeRecovery(double addNum)
    {
        var data = Data;
        if (data == null) return;
        Engine.Log.Info("StartLifeRecovery-" + addNum);
        var now = Now;
        var left = Math.Max(0, (double)(float)(data.lifeEndTime - now));
        data.lifeEndTime = now + addNum + left;
        normalLifeTimerObj?.SetActive(addNum != 0);
    }

    public void AddOneLife()
    {
        var data = Data;
        if (data == null) return;
        normalLifeTimerObj?.SetActive(false);
        data.lives += 1;
        SetLifeUI();
        if (data.lives < maxLives) StartRecovery();
        data.SaveLivesData();
        NotifyLivesChanged();
    }

    /// <summary>Extends the infinite period (periods add up) and starts its countdown.</summary>
    public void AddInfiniteTime(double addNum)
    {
        var data = Data;
        if (data == null) return;
        var now = Now;
        var left = Math.Max(0, (double)(float)(data.infiniteEndTime - now));
        data.infiniteEndTime = now + addNum + left;
        if (addNum != 0) infiniteLifeTimerObj?.SetActive(true);
        NotifyLivesChanged();
    }

    /// <summary>
    /// Credits the points that grew back while the game was closed. When the saved countdown ran out while away
    /// and the count is still below the maximum, the countdown goes on where it would have been (300 s after the
    /// last point that grew back), so recovery never waits for the next loss.
    /// </summary>
    public void CalculateRecovery()
    {
        var data = Data;
        if (data == null || data.lives >= maxLives || data.IsInfiniteLives()) return;
        var away = Math.Max(0, Now - data.leavingTime);
        var r = data.lifeRemainingSec;
        var m = away % timeCost;
        var q = (int)(away / timeCost);
        var used = r - m <= 0;
        var sum = data.lives + q + (used ? 1 : 0);
        data.lives = Math.Min(maxLives, sum);
        if (sum >= maxLives) return;
        StartLifeRecovery(used ? timeCost + r - m : r - m);
    }

    public void UIShow()
    {
        SetLifeUI();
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

    public void BtnLifeShop()
    {
        UIHide();
        LifeShop.instance?.UIShow();
    }

    public bool IsShowing => UIObj?.ActiveSelf == true;

    public void SetLifeUI()
    {
        var data = Data;
        if (data == null) return;
        shownNormalSeconds = shownInfiniteSeconds = -1;
        var infinite = data.IsInfiniteLives();
        infiniteLifeUI?.SetActive(infinite);
        normalLifeUI?.SetActive(!infinite);
        if (infinite)
        {
            UpdateInfiniteLifeTime();
            return;
        }
        if (normalLifeCountTxt != null) normalLifeCountTxt.Text = NumberText.Of(data.lives);
        var below = data.lives < maxLives;
        normalLifeTimeZone?.SetActive(below);
        maxLivesTxt?.SetActive(!below);
        if (below) UpdateNormalLifeTime();
    }

    public void UpdateNormalLifeTime()
    {
        var data = Data;
        if (data == null) return;
        var r = Math.Max(0f, (float)(data.lifeEndTime - Now));
        data.lifeRemainingSec = r;
        var whole = (int)r;
        if (whole == shownNormalSeconds) return;
        shownNormalSeconds = whole;
        if (normalLifeTimeTxt != null) normalLifeTimeTxt.Text = LifeTimes.MinutesSeconds(whole / 60, whole % 60);
        if (allNormalLifeTimeTxt != null)
            allNormalLifeTimeTxt.Text = LifeTimes.MinutesSeconds((maxLives - data.lives) * 6 + whole / 60, whole % 60);
    }

    public void UpdateInfiniteLifeTime()
    {
        var data = Data;
        if (data == null) return;
        var r = Math.Max(0f, (float)(data.infiniteEndTime - Now));
        data.infiniteRemainingSec = r;
        var whole = (int)r;
        if (whole == shownInfiniteSeconds) return;
        shownInfiniteSeconds = whole;
        if (infiniteLifeTimeTxt != null) infiniteLifeTimeTxt.Text = LifeTimes.HoursMinutesSeconds(whole / 3600 % 24, whole / 60 % 60, whole % 60);
    }

    protected override void OnApplicationQuit() => Data?.SaveLivesData();
}

using System.Collections;
using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The tour window: once per player, a picture and a text at the start of the levels that bring a mechanic, and
/// the two bomb tours the first times a bomb is grown and pieces are cleared after the first tour. What was seen is
/// kept under "tour" (one "0" or "1" per level tour, comma-separated) and "bombTour" (0, 1 or 2 bomb tours shown).
/// </summary>
public sealed class TourManager : Component
{
    public const string TourKey = "tour";
    public const string BombTourKey = "bombTour";
    public const string DefaultTourString = "0,0,0,0,0,0,0,0,0,0,0,0";

    /// <summary>How often a bomb-tour wait looks at the board, in seconds of game time.</summary>
    public const float LookSeconds = 1f;

    /// <summary>The level index (0-based) each level tour opens on, and its text, in tour order.</summary>
    public static readonly IReadOnlyList<(int Level, string Key)> LevelTours =
    [
        (0, "Tour01"), (9, "Tour02"), (24, "Tour03"), (39, "Tour04"), (54, "Tour05"),
        (69, "Tour06"), (84, "Tour07"), (99, "Tour08"), (114, "Tour09"), (129, "Tour10"),
    ];

    public static readonly IReadOnlyList<string> BombTourKeys = ["TourBomb01", "TourBomb02"];

    public static TourManager? instance => SceneInstance.Of<TourManager>();

    public SceneObject? UIObj, tourObjs, tourBombObjs;
    public List<SceneObject> tourImages = new();
    public List<SceneObject> bombTourImages = new();
    public UILabel? tourText;
    public LocalizedString? tourTextKey;
    public WindowAnimeManager? windowAnime;

    public string tourString = DefaultTourString;
    public string[] tourList = [];
    public int bombTour;
    public int intShow = -1;

    private Routine? bombWait;

    public bool IsOpen => UIObj?.ActiveSelf == true;

    /// <summary>The key of the text the window shows now.</summary>
    public string ShownKey => tourTextKey?.key ?? "";

    protected override void Awake() => SceneInstance.Register(this);

    protected override void OnDestroy() => SceneInstance.Unregister(this);

    public void InitTour()
    {
        tourString = Engine.Prefs.GetString(TourKey, DefaultTourString);
        bombTour = Engine.Prefs.GetInt(BombTourKey, 0);
        tourList = Split(tourString);
        if (tourList.Length < tourImages.Count)
        {
            for (var i = tourList.Length; i < tourImages.Count; i++) tourString += ",0";
            tourList = Split(tourString);
        }
        // A player who closed a tour and quit before the bomb came would otherwise wait for the next level tour.
        if (bombTour < 2 && Array.IndexOf(tourList, "1") >= 0) StartBombWait();
    }

    /// <summary>Shows the level's tour if it has one the player has not seen; called as the goal tips close.</summary>
    public void AutoShowTour()
    {
        tourObjs?.SetActive(true);
        tourBombObjs?.SetActive(false);
        // The tips close on a timer; a player who left the level by then is not shown its tour over the menu.
        if (GameManager.instance is not { isGaming: true } game) return;
        var level = game.usingLevelID;
        var tour = TourOf(level);
        if (tour < 0 || tour >= tourList.Length) return;
        intShow = tour;
        ShowTour(tour);
        SetText(LevelTours[tour].Key);
        if (tourList[tour] == "0") UIShow();
        tourList[tour] = "1";
    }

    /// <summary>The tour index of a level index, or -1 when the level has none.</summary>
    public static int TourOf(int levelIndex)
    {
        for (var i = 0; i < LevelTours.Count; i++)
            if (LevelTours[i].Level == levelIndex) return i;
        return -1;
    }

    public void ShowTour(int num)
    {
        for (var i = 0; i < tourImages.Count; i++) tourImages[i].SetActive(i == num);
    }

    public void UIShow()
    {
        if (windowAnime != null) windowAnime.ShowWindowAnime();
        else UIObj?.SetActive(true);
    }

    /// <summary>The window's close button: starts the next bomb-tour wait, stores what was seen, hides the window.</summary>
    public void UIHide()
    {
        if (bombTour < 2) StartBombWait();
        SaveTourData();
        if (windowAnime != null) windowAnime.HideWindowAnime();
        else UIObj?.SetActive(false);
        SoundHooks.Button();
    }

    public void SaveTourData()
    {
        tourString = string.Join(",", tourList);
        Engine.Prefs.SetString(TourKey, tourString);
    }

    /// <summary>Every tour counts as seen and is stored so: a player who knows the game (bots, replays, reviews).</summary>
    public void MarkAllSeen()
    {
        tourList = Enumerable.Repeat("1", Math.Max(Math.Max(tourList.Length, tourImages.Count), LevelTours.Count)).ToArray();
        SaveTourData();
        bombTour = 2;
        Engine.Prefs.SetInt(BombTourKey, bombTour);
        StopRoutine(bombWait);
        bombWait = null;
    }

    /// <summary>Stores every tour as seen before a game starts, for hosts that build it without a player (bots, benchmarks).</summary>
    public static void StoreAllSeen(IPreferenceStore prefs)
    {
        prefs.SetString(TourKey, string.Join(",", Enumerable.Repeat("1", Split(DefaultTourString).Length)));
        prefs.SetInt(BombTourKey, 2);
    }

    public void ShowBombTour01() => StartBombWait();

    public void ShowBombTour02() => StartBombWait();

    public void BombTour01() => ShowBombTour(0);

    public void BombTour02() => ShowBombTour(1);

    /// <summary>One wait at a time: the one for the bomb tour that comes next.</summary>
    private void StartBombWait()
    {
        if (bombWait is { IsRunning: true }) return;
        bombWait = StartRoutine(bombTour == 0 ? IEShowBombTour01() : IEShowBombTour02());
    }

    private IEnumerator IEShowBombTour01()
    {
        Engine.Log.Info("IEShowBombTour-1");
        while (MatchFunction.instance is not { bombType.Count: > 0 }) yield return Wait.Seconds(LookSeconds);
        BombTour01();
    }

    private IEnumerator IEShowBombTour02()
    {
        Engine.Log.Info("IEShowBombTour-1");
        while (MatchFunction.instance is not { eliminableList.Count: > 0 }) yield return Wait.Seconds(LookSeconds);
        BombTour02();
    }

    private void ShowBombTour(int index)
    {
        tourObjs?.SetActive(false);
        tourBombObjs?.SetActive(true);
        for (var i = 0; i < bombTourImages.Count; i++) bombTourImages[i].SetActive(i == index);
        SetText(BombTourKeys[index]);
        bombTour = index + 1;
        Engine.Prefs.SetInt(BombTourKey, bombTour);
        UIShow();
    }

    private void SetText(string key)
    {
        if (tourTextKey == null) return;
        tourTextKey.key = key;
        tourTextKey._OnLanguageChanged();
    }

    private static string[] Split(string stored) =>
        stored.Split([',', '"'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}

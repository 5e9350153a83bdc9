/*
 * Turns board events into stored mission counters and redraws the affected row while the missions
 * window is open. Start subscribes two handlers to the board's events, and OnDestroy removes the
 * same two. Both handlers end in AddMissionNum, which writes through MissionData before it touches
 * a row. UIShow refills the rows from the store, so counts made while the window was hidden appear
 * at the next opening.
 */
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The missions window and the counters behind it: every plain piece cleared counts for its kind's mission, every
/// won level for mission 5, every daily reward claimed for mission 6. A row is redrawn only while the window shows.
/// </summary>
public sealed class MissionManager : Component
{
    public const int WinMission = 5;
    public const int DailyMission = 6;

    public static MissionManager? instance => SceneInstance.Of<MissionManager>();

    public SceneObject? UIObj, pointAni, MissionListObj;
    public List<MissionItem> MissionList = new();
    public WindowAnimeManager? windowAnime;

    private Action<MatchGardenElements>? pieceCleared;
    private Action<LevelVerdict>? verdictGiven;
    private BoardEvents? events;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void Start()
    {
        events = MatchFunction.instance?.events;
        if (events == null) return;
        pieceCleared = piece =>
        {
            // The kind doubles as the mission index, so a plain kind has to be a valid index into
            // MissionData's seven keys.
            if (PieceKinds.IsPlain(piece.Kind) && GameManager.instance is { isGaming: true }) AddMissionNum(piece.Kind);
        };
        verdictGiven = verdict =>
        {
            if (verdict == LevelVerdict.Won) AddMissionNum(WinMission);
        };
        events.PieceCleared += pieceCleared;
        events.VerdictGiven += verdictGiven;
    }

    protected override void OnDestroy()
    {
        if (events != null)
        {
            events.PieceCleared -= pieceCleared;
            events.VerdictGiven -= verdictGiven;
        }
        SceneInstance.Unregister(this);
    }

    public bool IsShowing => UIObj?.ActiveSelf == true;

    public void AddMissionNum(int i)
    {
        MissionData.CreditBalance(i, 1);
        // The credit comes first because SetMissionID reads the balance back from the store.
        if (IsShowing && i < MissionList.Count) MissionList[i].SetMissionID(i);
    }

    public void SetMissionNum(int i, int vaule)
    {
        MissionData.SetBalance(i, vaule);
        if (IsShowing && i < MissionList.Count) MissionList[i].SetMissionID(i);
    }

    public void SetCell()
    {
        // Cleared before the rows are drawn: a row that has reached its target sets the hint again
        // in SetBar, and clearing it afterwards would lose that.
        pointAni?.SetActive(false);
        for (var i = 0; i < MissionList.Count; i++) MissionList[i].SetMissionID(i);
    }

    public void UIShow()
    {
        UIObj?.SetActive(true);
        SetCell();
        windowAnime?.ShowWindowAnime();
    }

    public void UIHide()
    {
        if (windowAnime != null) windowAnime.HideWindowAnime();
        else UIObj?.SetActive(false);
        SoundHooks.Button();
    }
}

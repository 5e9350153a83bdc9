using Fernwhirl.Platform;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Starts a level: recycles the old board, picks the record, sets goals and moves, loads the shape, lays preset
/// pieces, tiles and hidden items, fills the rest with weighted pieces that form no line, and opens input.
/// </summary>
public sealed partial class GameManager : Component
{
    public const int gridSize = 8;
    public const int minMatchCount = 2;
    public const int MaxRerolls = 50;

    public static GameManager? instance => SceneInstance.Of<GameManager>();

    /// <summary>Says whether an open window blocks board taps; the window layer sets it (UIManager.blockTap). One per engine.</summary>
    public static Func<bool>? windowBlocksTap
    {
        get => SceneInstance.StateIfAny<Hooks>()?.windowBlocksTap;
        set => SceneInstance.State<Hooks>().windowBlocksTap = value;
    }

    public SceneObject? ParentObj;
    public int usingLevelID;
    public bool isGaming;
    public bool isWin = true;
    public bool canTap = true;
    public LevelData? usingLevelData;
    public string weightData = "", maxData = "", tagsData = "";
    public List<int> weightDataList = new();
    public List<int> maxDataList = new();
    public List<int> tagsDataList = new();
    public List<(int From, int To)> weightRangeList = new();
    public List<(int From, int To)> weightRangeListMain = new();
    public int allMatchCellWeight;
    public int mainMatchCellWeight;
    public string[] cellData = new string[64];
    public int[,] gridList = new int[gridSize, gridSize];
    public int RollMainCellCount;
    public List<SceneObject> fixList = new();

    /// <summary>The result of the last finished level: "won", "lost", or "" while none has ended.</summary>
    public string verdict = "";

    protected override void Awake() => SceneInstance.Register(this);

    public static bool BlockTap() => windowBlocksTap?.Invoke() ?? false;

    private sealed class Hooks
    {
        public Func<bool>? windowBlocksTap;
    }

    public void SetLevelMode()
    {
        if (ResetAll()) MatchFunction.instance?.events.OnLevelShown();
    }

    /// <summary>Full level start for the player's current level; false when the start was abandoned.</summary>
    public bool ResetAll()
    {
        var levelIndex = GameDataManager.instance?.levelID ?? 0;
        var levels = LevelManager.instance;
        var record = levels?.GetLevelData(levelIndex);
        if (record == null)
        {
            Engine.Log.Error($"Level {levelIndex + 1} has no record; the level does not start.");
            AbandonStart();
            return false;
        }
        usingLevelID = LevelManager.RecordIndexFor(levelIndex, levels!.Count);
        return StartLevel(record, levelIndex);
    }

    /// <summary>Starts a level from a record; false (with an error) when the record is malformed.</summary>
    public bool StartLevel(LevelData record, int levelIndex = 0)
    {
        Engine.Log.Info("SetGame");
        RecoverAll();
        BGManager.instance?.ChangeBG();
        weightDataList.Clear();
        isGaming = false;
        verdict = "";
        MatchFunction.instance?.events.OnLevelStarting();
        if (!record.IsWellFormed(out var problem))
        {
            Engine.Log.Error($"Level {levelIndex + 1} is malformed ({problem}); the level does not start.");
            return AbandonStart();
        }
        usingLevelData = record;
        var data = MatchDataManager.instance!;
        var match = MatchFunction.instance!;
        match.StopAll();
        data.ZeroObstacleCounters();
        AnalysisLevelData(record);
        data.SetGoals(tagsDataList, record);
        if (MapFunction.instance?.LoadMap(record.mapData) != true || !SetNewMap(record)) return AbandonStart();
        canTap = true;
        match.events.OnLevelStarted();
        DataManager.instance?.DataUpload("level" + (levelIndex + 1));
        return true;
    }

    public void AnalysisLevelData(LevelData record)
    {
        weightData = record.weightData;
        maxData = record.maxData;
        tagsData = record.tagsData;
        weightDataList = LevelListField.ParseInts(weightData);
        maxDataList = LevelListField.ParseInts(maxData);
        tagsDataList = LevelListField.ParseInts(tagsData);
    }

    /// <summary>
    /// Leaves a start that cannot go on with nothing of it behind: no routine, an empty board, input closed; the
    /// screens hear of it and take the player back to the menu. Always false, the start's result.
    /// </summary>
    private bool AbandonStart()
    {
        var match = MatchFunction.instance;
        match?.StopAll();
        match?.LevelClearAllMatchCell();
        RecoverAll();
        isGaming = false;
        canTap = false;
        match?.events.OnLevelAbandoned();
        return false;
    }

    /// <summary>Returns every board object under the board parent to its pool.</summary>
    public void RecoverAll()
    {
        fixList.Clear();
        if (ParentObj == null) return;
        for (var i = 0; i < ParentObj.Children.Count; i++) fixList.Add(ParentObj.Children[i]);
        for (var i = 0; i < fixList.Count; i++) Recover.instance?.Packing(fixList[i]);
        fixList.Clear();
    }

    public void OnGameOverHandler()
    {
        if (!isGaming) return;
        var counterPlayed = GameDataManager.instance?.levelID ?? 0;
        var data = MatchDataManager.instance!;
        var verdictGiven = LevelVerdict.GoesOn;
        if (data.JudgmemtNum() == 0)
        {
            MatchFunction.instance?.StopAll();
            isGaming = false;
            isWin = true;
            verdict = "won";
            verdictGiven = LevelVerdict.Won;
            var player = GameDataManager.instance;
            player?.SetLevelID();
            Engine.Log.Info($"Level won with {data.restMoves} moves left.");
            DataManager.instance?.DataUpload("Pass" + (player?.levelID ?? usingLevelID + 1));
        }
        else if (data.restMoves <= 0)
        {
            MatchFunction.instance?.StopAll();
            isGaming = false;
            isWin = false;
            verdict = "lost";
            verdictGiven = LevelVerdict.Lost;
            var player = GameDataManager.instance;
            Engine.Log.Info($"Level lost with {data.JudgmemtNum()} goal pieces open.");
            LifeManager.instance?.LostLife();
            DataManager.instance?.DataUpload("Fail" + ((player?.levelID ?? usingLevelID) + 1));
        }
        // The banners hide and the win or fail window opens on the verdict event.
        MatchFunction.instance?.events.OnVerdictGiven(verdictGiven);
        if (verdictGiven != LevelVerdict.GoesOn) RateUsManger.instance?.RateUIAutoShow(counterPlayed);
    }
}

using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The goal counters and moves of the level in play. Removals count down the goals through <see cref="Tags"/>,
/// only while a level is in play; 0 means a goal is met or was never asked.
/// </summary>
public sealed class MatchDataManager : Component
{
    public static MatchDataManager? instance => SceneInstance.Of<MatchDataManager>();

    public int restMoves;

    /// <summary>The per-kind goal counters, by goal cell (<see cref="GoalTable"/>).</summary>
    public readonly int[] goalCounters = new int[GoalTable.CellCount];

    /// <summary>How many obstacles of each capped kind the refill has put on the board, by cap index (<see cref="PieceKinds.RollCapIndex"/>).</summary>
    public readonly int[] liveObstacles = new int[6];

    public ref int gamingTag1 => ref goalCounters[0];
    public ref int gamingTag2 => ref goalCounters[1];
    public ref int gamingTag3 => ref goalCounters[2];
    public ref int gamingTag4 => ref goalCounters[3];
    public ref int gamingTag5 => ref goalCounters[4];
    public ref int gamingTag6 => ref goalCounters[5];
    public ref int gamingTag7 => ref goalCounters[6];
    public ref int gamingTag8 => ref goalCounters[7];
    public ref int gamingTag9 => ref goalCounters[8];
    public ref int gamingTag10 => ref goalCounters[9];
    public ref int gamingTag13 => ref goalCounters[10];
    public ref int gamingTagTile1 => ref goalCounters[GoalTable.LowerTileCell];
    public ref int gamingTagTile2 => ref goalCounters[GoalTable.UpperTileCell];
    public ref int gamingTag16 => ref goalCounters[13];
    public ref int gamingTag19 => ref goalCounters[14];
    public ref int gamingTag22 => ref goalCounters[15];
    public ref int gamingTag23 => ref goalCounters[16];
    public ref int gamingTag34 => ref goalCounters[17];
    public ref int gamingTag36 => ref goalCounters[18];
    public int gamingTagAll, gamingTagScore;
    public int gamingisTagTile;
    public ref int gamingMax6 => ref liveObstacles[0];
    public ref int gamingMax7 => ref liveObstacles[1];
    public ref int gamingMax8 => ref liveObstacles[2];
    public ref int gamingMax9 => ref liveObstacles[3];
    public ref int gamingMax10 => ref liveObstacles[4];
    public ref int gamingMax13 => ref liveObstacles[5];
    public string gamingMap = "";
    public string gamingCells = "";
    public List<int> awakeTagList = new();

    protected override void Awake() => SceneInstance.Register(this);

    /// <summary>Copies the level's 18 goal entries into their counters; the tile counters start at 0.</summary>
    public void SetGoals(List<int> tags, LevelData record)
    {
        for (var k = 0; k < GoalTable.EntryCell.Length; k++)
            if (GoalTable.EntryCell[k] >= 0) goalCounters[GoalTable.EntryCell[k]] = tags[k];
        gamingisTagTile = tags[11];
        gamingTagTile1 = gamingTagTile2 = 0;
        restMoves = record.moveCount;
        gamingTagAll = record.tagAll;
        gamingTagScore = record.tagScore;
        ResetAwakeList();
        gamingMap = record.mapData;
        gamingCells = record.cellData;
    }

    public void ZeroObstacleCounters() => Array.Clear(liveObstacles);

    public void ResetAwakeList()
    {
        awakeTagList.Clear();
        var all = gamingTagAll != 0 || gamingTagScore != 0;
        awakeTagList.Add(all ? 1 : gamingTag1);
        awakeTagList.Add(all ? 1 : gamingTag2);
        awakeTagList.Add(all ? 1 : gamingTag3);
        awakeTagList.Add(all ? 1 : gamingTag4);
        awakeTagList.Add(all ? 1 : gamingTag5);
    }

    public bool IsAwake(int kind) => awakeTagList.Count > kind && kind >= 0 && awakeTagList[kind] != 0;

    public void Tags(MatchGardenElements matchCellObj)
    {
        if (!(GameManager.instance?.isGaming ?? false)) return;
        var kind = matchCellObj.Kind;
        var cell = GoalTable.CellOf(kind);
        if (cell == GoalTable.LowerTileCell) Tag14();
        else if (cell == GoalTable.UpperTileCell) Tag15();
        else if (cell >= 0) Dec(ref goalCounters[cell]);
        if (PieceKinds.IsPlain(kind)) TagAll();
    }

    /// <summary>Recounts the lower tiles left; the goal cell shows the new count at once.</summary>
    public void Tag14()
    {
        gamingTagTile1 = gamingisTagTile != 0 ? MatchFunction.instance?.Tag14Count() ?? 0 : 0;
        GoalsChanged();
    }

    /// <summary>Recounts the upper tiles left; the goal cell shows the new count at once.</summary>
    public void Tag15()
    {
        gamingTagTile2 = gamingisTagTile == 2 ? MatchFunction.instance?.Tag15Count() ?? 0 : 0;
        GoalsChanged();
    }

    public void TagAll()
    {
        if (gamingTagAll > 0) gamingTagAll--;
        GoalsChanged();
    }

    public void TagScore(int allScore)
    {
        if (gamingTagScore > 0) gamingTagScore = Math.Max(0, gamingTagScore - allScore);
        GoalsChanged();
    }

    /// <summary>The sum of every goal counter; 0 when every goal is met.</summary>
    public int JudgmemtNum()
    {
        var sum = gamingTagAll + gamingTagScore;
        for (var i = 0; i < goalCounters.Length; i++) sum += goalCounters[i];
        return sum;
    }

    /// <summary>The counter a kind's removal lowers, or 0 for a kind without one; for the goal-icon test.</summary>
    public int CounterOf(int kind)
    {
        var cell = GoalTable.CellOf(kind);
        return cell >= 0 ? CellCounter(cell) : 0;
    }

    /// <summary>The counter of a goal cell; a tile cell reads 0 when the level's tile mode does not count that layer.</summary>
    public int CellCounter(int cell) => cell switch
    {
        GoalTable.LowerTileCell => gamingisTagTile != 0 ? gamingTagTile1 : 0,
        GoalTable.UpperTileCell => gamingisTagTile == 2 ? gamingTagTile2 : 0,
        >= 0 and < GoalTable.CellCount => goalCounters[cell],
        _ => 0,
    };

    private static void Dec(ref int counter)
    {
        if (counter > 0) counter--;
        GoalsChanged();
    }

    private static void GoalsChanged() => MatchFunction.instance?.events.OnGoalsChanged();
}

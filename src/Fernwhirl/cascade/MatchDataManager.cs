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
    public int gamingTag1, gamingTag2, gamingTag3, gamingTag4, gamingTag5;
    public int gamingTag6, gamingTag7, gamingTag8, gamingTag9, gamingTag10;
    public int gamingTag13, gamingTagTile1, gamingTagTile2, gamingTag16, gamingTag19;
    public int gamingTag22, gamingTag23, gamingTag34, gamingTag36;
    public int gamingTagAll, gamingTagScore;
    public int gamingisTagTile;
    public int gamingMax6, gamingMax7, gamingMax8, gamingMax9, gamingMax10, gamingMax13;
    public string gamingMap = "";
    public string gamingCells = "";
    public List<int> awakeTagList = new();

    protected override void Awake() => SceneInstance.Register(this);

    /// <summary>Copies the level's 18 goal entries into their counters; the tile counters start at 0.</summary>
    public void SetGoals(List<int> tags, LevelData record)
    {
        gamingTag1 = tags[0]; gamingTag2 = tags[1]; gamingTag3 = tags[2]; gamingTag4 = tags[3]; gamingTag5 = tags[4];
        gamingTag6 = tags[5]; gamingTag7 = tags[6]; gamingTag8 = tags[7]; gamingTag9 = tags[8]; gamingTag10 = tags[9];
        gamingTag13 = tags[10]; gamingisTagTile = tags[11]; gamingTag16 = tags[12]; gamingTag19 = tags[13];
        gamingTag22 = tags[14]; gamingTag23 = tags[15]; gamingTag34 = tags[16]; gamingTag36 = tags[17];
        gamingTagTile1 = gamingTagTile2 = 0;
        restMoves = record.moveCount;
        gamingTagAll = record.tagAll;
        gamingTagScore = record.tagScore;
        ResetAwakeList();
        gamingMap = record.mapData;
        gamingCells = record.cellData;
    }

    public void ZeroObstacleCounters() => gamingMax6 = gamingMax7 = gamingMax8 = gamingMax9 = gamingMax10 = gamingMax13 = 0;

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
        switch (matchCellObj.Kind)
        {
            case 0: Dec(ref gamingTag1); TagAll(); break;
            case 1: Dec(ref gamingTag2); TagAll(); break;
            case 2: Dec(ref gamingTag3); TagAll(); break;
            case 3: Dec(ref gamingTag4); TagAll(); break;
            case 4: Dec(ref gamingTag5); TagAll(); break;
            case 5: Dec(ref gamingTag6); break;
            case 6: Dec(ref gamingTag7); break;
            case 7: Dec(ref gamingTag8); break;
            case 8: Dec(ref gamingTag9); break;
            case 9: Dec(ref gamingTag10); break;
            case 12: Dec(ref gamingTag13); break;
            case 13: Tag14(); break;
            case 14: Tag15(); break;
            case 15: Dec(ref gamingTag16); break;
            case 18: Dec(ref gamingTag19); break;
            case 21: Dec(ref gamingTag22); break;
            case 22: Dec(ref gamingTag23); break;
            case 33: Dec(ref gamingTag34); break;
            case 35: Dec(ref gamingTag36); break;
        }
        // Plain pieces also count for their colour's mission here (MissionManager.AddMissionNum).
    }

    public void Tag14() => gamingTagTile1 = gamingisTagTile != 0 ? MatchFunction.instance?.Tag14Count() ?? 0 : 0;

    public void Tag15() => gamingTagTile2 = gamingisTagTile == 2 ? MatchFunction.instance?.Tag15Count() ?? 0 : 0;

    public void TagAll()
    {
        if (gamingTagAll > 0) gamingTagAll--;
        // The head-up display refreshes here (GameUI.UpdateLevelUI).
        GameUI.instance?.UpdateLevelUI();
    }

    public void TagScore(int allScore)
    {
        if (gamingTagScore > 0) gamingTagScore = Math.Max(0, gamingTagScore - allScore);
        // The head-up display refreshes here (GameUI.UpdateLevelUI).
        GameUI.instance?.UpdateLevelUI();
    }

    /// <summary>The sum of every goal counter; 0 when every goal is met.</summary>
    public int JudgmemtNum() =>
        gamingTag1 + gamingTag2 + gamingTag3 + gamingTag4 + gamingTag5 + gamingTag6 + gamingTag7 + gamingTag8 +
        gamingTag9 + gamingTag10 + gamingTag13 + gamingTagTile1 + gamingTagTile2 + gamingTag16 + gamingTag19 +
        gamingTag22 + gamingTag23 + gamingTag34 + gamingTag36 + gamingTagAll + gamingTagScore;

    /// <summary>The counter a kind's removal lowers, or 0 for a kind without one; for the goal-icon test.</summary>
    public int CounterOf(int kind) => kind switch
    {
        0 => gamingTag1, 1 => gamingTag2, 2 => gamingTag3, 3 => gamingTag4, 4 => gamingTag5,
        5 => gamingTag6, 6 => gamingTag7, 7 => gamingTag8, 8 => gamingTag9, 9 => gamingTag10,
        12 => gamingTag13, 18 => gamingTag19, 21 => gamingTag22, 22 => gamingTag23, 33 => gamingTag34, 35 => gamingTag36,
        _ => 0,
    };

    private static void Dec(ref int counter)
    {
        if (counter > 0) counter--;
        // The head-up display refreshes here (GameUI.UpdateLevelUI).
        GameUI.instance?.UpdateLevelUI();
    }
}

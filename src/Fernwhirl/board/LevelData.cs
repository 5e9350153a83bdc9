namespace Orvane.MatchThree_Fernwhirl;

/// <summary>One level of the catalogue: numbers as read, list fields kept as their text until a level starts.</summary>
[Serializable]
public sealed class LevelData
{
    public const int MinWeights = 5;
    public const int MinCaps = 7;
    public const int MinGoals = 18;
    public const int CellCount = 64;

    public int levelID;
    public int moveCount;
    public int tagAll;
    public int tagScore;
    public string weightData = "";
    public string maxData = "";
    public string tagsData = "";
    public string mapData = "";
    public string cellData = "";

    /// <summary>
    /// True when the list fields hold enough entries for a level to start from this record; otherwise problem says
    /// which field falls short. No defaults are substituted for a short record.
    /// </summary>
    public bool IsWellFormed(out string problem)
    {
        problem = "";
        if (LevelListField.ParseInts(weightData).Count < MinWeights) problem = "weightData has fewer than 5 weights";
        else if (LevelListField.ParseInts(maxData).Count < MinCaps) problem = "maxData has fewer than 7 caps";
        else if (LevelListField.ParseInts(tagsData).Count < MinGoals) problem = "tagsData has fewer than 18 goals";
        else if (LevelListField.ParseInts(mapData).Count < CellCount) problem = "mapData has fewer than 64 cells";
        else if (!CellDataIsWellFormed()) problem = "cellData is neither empty nor 64 pieces";
        return problem.Length == 0;
    }

    private bool CellDataIsWellFormed()
    {
        if (cellData.Length == 0) return true;
        var entries = LevelListField.Split(cellData);
        if (entries.Count < CellCount) return false;
        for (var i = 0; i < CellCount; i++)
            if (entries[i] != "-1" && !LevelListField.TryParseInt(entries[i], out _)) return false;
        return true;
    }
}

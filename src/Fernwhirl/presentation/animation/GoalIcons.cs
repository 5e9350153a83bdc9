namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Which of the 19 goal cells counts a kind of board object, and the kind each cell shows.</summary>
public static class GoalIcons
{
    public const int CellCount = 19;

    /// <summary>The board kind pictured in each goal cell, by cell index.</summary>
    public static readonly int[] KindOfCell = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 12, 13, 14, 15, 18, 21, 22, 33, 35];

    /// <summary>The goal cell a removed object of this kind flies to, or -1 for a kind no goal counts.</summary>
    public static int CellOf(int kind) => kind switch
    {
        >= 0 and <= 9 => kind,
        12 => 10,
        13 => 11,
        14 => 12,
        15 => 13,
        18 => 14,
        21 => 15,
        22 => 16,
        33 => 17,
        35 => 18,
        _ => -1,
    };

    /// <summary>The counter shown in goal cell <paramref name="index"/>, read from the level's goal state.</summary>
    public static int Counter(MatchDataManager d, int index) => index switch
    {
        0 => d.gamingTag1, 1 => d.gamingTag2, 2 => d.gamingTag3, 3 => d.gamingTag4, 4 => d.gamingTag5,
        5 => d.gamingTag6, 6 => d.gamingTag7, 7 => d.gamingTag8, 8 => d.gamingTag9, 9 => d.gamingTag10,
        10 => d.gamingTag13,
        11 => d.gamingisTagTile != 0 ? d.gamingTagTile1 : 0,
        12 => d.gamingisTagTile == 2 ? d.gamingTagTile2 : 0,
        13 => d.gamingTag16, 14 => d.gamingTag19, 15 => d.gamingTag22, 16 => d.gamingTag23,
        17 => d.gamingTag34, 18 => d.gamingTag36,
        _ => 0,
    };
}

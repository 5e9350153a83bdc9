namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The goal cells as the head-up display and the flying icons see them, read from <see cref="GoalTable"/>.</summary>
public static class GoalIcons
{
    public const int CellCount = GoalTable.CellCount;

    /// <summary>The board kind pictured in each goal cell, by cell index.</summary>
    public static IReadOnlyList<int> KindOfCell => GoalTable.KindOfCell;

    /// <summary>The goal cell a removed object of this kind flies to, or -1 for a kind no goal counts.</summary>
    public static int CellOf(int kind) => GoalTable.CellOf(kind);

    /// <summary>The counter shown in goal cell <paramref name="index"/>, read from the level's goal state.</summary>
    public static int Counter(MatchDataManager d, int index) => d.CellCounter(index);
}

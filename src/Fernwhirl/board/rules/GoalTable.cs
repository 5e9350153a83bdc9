using Kind = Orvane.MatchThree_Fernwhirl.MatchGardenElementsType;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The one table of the level's per-kind goals: the 19 goal cells of the head-up display, the kind each one counts,
/// and the cell a kind's removal counts in. The goal counters of <see cref="MatchDataManager"/> are stored by cell.
/// </summary>
public static class GoalTable
{
    public const int CellCount = 19;

    public const int LowerTileCell = 11;

    public const int UpperTileCell = 12;

    /// <summary>The board kind each goal cell counts and pictures, by cell index.</summary>
    public static readonly int[] KindOfCell =
    [
        (int)Kind.BaseGardenElements1, (int)Kind.BaseGardenElements2, (int)Kind.BaseGardenElements3,
        (int)Kind.BaseGardenElements4, (int)Kind.BaseGardenElements5, (int)Kind.Foliage1, (int)Kind.Foliage2,
        (int)Kind.WoodBoard, (int)Kind.FallingMelon1, (int)Kind.FallingMelon2, (int)Kind.PumpkinHead3,
        (int)Kind.GroundTile1, (int)Kind.GroundTile2, (int)Kind.Hamster, (int)Kind.Cactus3, (int)Kind.Robocon3,
        (int)Kind.StoneBoard, (int)Kind.Wreath3, (int)Kind.Cherry2,
    ];

    private static readonly int[] CellOfKind = BuildCellOfKind();

    /// <summary>The goal cell that counts a removed object of this kind, or -1 for a kind no goal counts.</summary>
    public static int CellOf(int kind) => PieceKinds.IsValid(kind) ? CellOfKind[kind] : -1;

    /// <summary>
    /// The number a level record's goal entry k gives cell <c>EntryCell[k]</c>; entry 11 is the tile goal mode
    /// instead, and the tile cells are counted from the tiles laid.
    /// </summary>
    public static readonly int[] EntryCell = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, -1, 13, 14, 15, 16, 17, 18];

    private static int[] BuildCellOfKind()
    {
        var cells = new int[PieceKinds.Count];
        Array.Fill(cells, -1);
        for (var i = 0; i < CellCount; i++) cells[KindOfCell[i]] = i;
        return cells;
    }
}

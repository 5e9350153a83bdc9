namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// A plain copy of a settled board and the goals still open, for bots to try swipes on without touching the game.
/// Cells are indexed row * 8 + column, row 0 at the top.
/// </summary>
public sealed class BoardCopy
{
    public const int Size = MatchFunction.gridSize;
    public const int Empty = -1;
    public const int Missing = -2;

    /// <summary>Piece kind per cell, <see cref="Empty"/> or <see cref="Missing"/>.</summary>
    public int[] Kinds { get; } = new int[Size * Size];

    public bool[] Fixed { get; } = new bool[Size * Size];

    /// <summary>Tile layers still on each cell: 0, 1 or 2.</summary>
    public int[] Tiles { get; } = new int[Size * Size];

    public bool[] Hidden { get; } = new bool[Size * Size];

    /// <summary>The goal counter each kind's removal lowers (0 when that goal is met or was never asked).</summary>
    public int[] GoalOf { get; } = new int[PieceKinds.Count];

    public bool TilesWanted { get; private set; }

    public bool HiddenWanted { get; private set; }

    public bool AnyPieceWanted { get; private set; }

    public bool ScoreWanted { get; private set; }

    /// <summary>The chain goals: the last stage of pumpkins, cacti and robots.</summary>
    public int PumpkinGoal { get; private set; }

    public int CactusGoal { get; private set; }

    public int RobotGoal { get; private set; }

    public static int Index(int row, int column) => row * Size + column;

    public void Load(MatchFunction match, MapFunction map, MatchDataManager data)
    {
        for (var r = 0; r < Size; r++)
            for (var c = 0; c < Size; c++)
            {
                var i = Index(r, c);
                var p = match.matchGardenElementsList[r, c];
                Kinds[i] = !map.HasCell(r, c) ? Missing : p?.Kind ?? Empty;
                Fixed[i] = p?.isFixed ?? false;
                Tiles[i] = match.tile2List[r, c] != null ? 2 : match.tile1List[r, c] != null ? 1 : 0;
                Hidden[i] = match.hideList[r, c] != null;
            }
        for (var k = 0; k < PieceKinds.Count; k++) GoalOf[k] = data.CounterOf(k);
        TilesWanted = data.gamingTagTile1 + data.gamingTagTile2 > 0;
        HiddenWanted = data.gamingTag16 > 0;
        AnyPieceWanted = data.gamingTagAll > 0;
        ScoreWanted = data.gamingTagScore > 0;
        PumpkinGoal = data.gamingTag13;
        CactusGoal = data.gamingTag19;
        RobotGoal = data.gamingTag22;
    }
}

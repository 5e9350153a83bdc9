namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// A copy of a settled board's model and the goals still open, for bots to try swipes on with the rules without
/// touching the game. Cells are indexed row * 8 + column, row 0 at the top.
/// </summary>
public sealed class BoardCopy
{
    public const int Size = BoardModel.Size;

    /// <summary>The board: kinds, fixed pieces, tile layers, hidden items.</summary>
    public BoardModel Model { get; } = new();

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

    public static int Index(int row, int column) => BoardModel.Index(row, column);

    public void Load(MatchFunction match, MapFunction map, MatchDataManager data)
    {
        Model.Load(match, map, layers: true);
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

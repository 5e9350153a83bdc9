namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// One fall step as a plain rule on a <see cref="BoardModel"/> (its missing cells marked). Rows are walked from the
/// second lowest up, columns left to right, and each movable piece that has not already moved this step goes
/// straight down into an empty cell below it, or else slides diagonally down into an empty cell that nothing above
/// can feed; a movable piece beside it blocks both slides. New pieces enter only at the empty existing cells of the
/// top row, which the caller fills.
/// </summary>
public sealed class FallRules
{
    private const int N = BoardModel.Size;

    private readonly bool[] moved = new bool[BoardModel.CellCount];

    /// <summary>The moves of the latest <see cref="Step"/>, in the order they were made: from cell, to cell.</summary>
    public List<(int From, int To)> Moves { get; } = new(BoardModel.CellCount);

    /// <summary>Makes one step's falls and slides on the model; true when any piece moved.</summary>
    public bool Step(BoardModel board)
    {
        Moves.Clear();
        Array.Clear(moved);
        for (var r = N - 2; r >= 0; r--)
            for (var c = 0; c < N; c++)
            {
                var from = BoardModel.Index(r, c);
                if (moved[from]) continue;
                var to = Target(board, r, c);
                if (to < 0) continue;
                board.Swap(from, to);
                moved[to] = true;
                Moves.Add((from, to));
            }
        return Moves.Count > 0;
    }

    /// <summary>
    /// The first cell, in the order a step walks the board, that one more step would move a piece out of, else the
    /// first empty top cell a new piece would enter; -1 when the board is at rest.
    /// </summary>
    public static int FirstMove(BoardModel board)
    {
        for (var r = N - 2; r >= 0; r--)
            for (var c = 0; c < N; c++)
                if (Target(board, r, c) >= 0) return BoardModel.Index(r, c);
        for (var c = 0; c < N; c++)
            if (board.Kinds[c] == BoardModel.Empty) return c;
        return -1;
    }

    /// <summary>Whether every cell above (r, c) exists and none holds a fixed piece, so the cell is fed from the top.</summary>
    public static bool FedFromTop(BoardModel board, int row, int column)
    {
        for (var r = 0; r < row; r++)
        {
            var cell = BoardModel.Index(r, column);
            if (board.Kinds[cell] == BoardModel.Missing || board.Fixed[cell]) return false;
        }
        return true;
    }

    /// <summary>Where the piece on (r, c) goes in a step from the board as it stands: straight down, else a diagonal slide; -1 when it stays.</summary>
    public static int Target(BoardModel board, int r, int c)
    {
        var cell = BoardModel.Index(r, c);
        if (!board.HasPiece(cell) || board.Fixed[cell]) return -1;
        var below = BoardModel.Index(r + 1, c);
        if (board.Kinds[below] == BoardModel.Empty) return below;
        var left = Slide(board, r, c, -1);
        if (left == SlideResult.Moved) return BoardModel.Index(r + 1, c - 1);
        if (left == SlideResult.Blocked) return -1;
        return Slide(board, r, c, 1) == SlideResult.Moved ? BoardModel.Index(r + 1, c + 1) : -1;
    }

    private static SlideResult Slide(BoardModel board, int r, int c, int dc)
    {
        var tc = c + dc;
        if (tc is < 0 or >= N) return SlideResult.NotTried;
        if (board.Kinds[BoardModel.Index(r + 1, tc)] != BoardModel.Empty || FedFromTop(board, r + 1, tc)) return SlideResult.NotTried;
        var side = BoardModel.Index(r, tc);
        return board.HasPiece(side) && !board.Fixed[side] ? SlideResult.Blocked : SlideResult.Moved;
    }

    private enum SlideResult
    {
        NotTried,
        Moved,
        Blocked,
    }
}

using Kind = Orvane.MatchThree_Fernwhirl.MatchGardenElementsType;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The board's rules as plain operations on a <see cref="BoardModel"/>: the run search, the swap test, the match
/// pass, the dead-board test and the line check. The scene's match engine and the bots both use them, so there is
/// one copy of each rule.
/// </summary>
public static class MatchRules
{
    /// <summary>Pieces beside a cell, in one line, that make it three in a row.</summary>
    public const int MinRun = MatchFunction.minMatchCount;

    /// <summary>
    /// The run search: the cells of this kind in an unbroken line from (r, c) up and down (into
    /// <see cref="MatchPass.Vertical"/>) and left and right (<see cref="MatchPass.Horizontal"/>), the cell itself not
    /// looked at. A run stops at an empty or missing cell, a fixed piece, another kind or a cell already cleared.
    /// </summary>
    public static void Runs(BoardModel board, int r, int c, int kind, MatchPass pass)
    {
        pass.Vertical.Clear();
        pass.Horizontal.Clear();
        if (!PieceKinds.IsMatchable(kind)) return;
        Walk(board, pass, pass.Vertical, r, c, -1, 0, kind);
        Walk(board, pass, pass.Vertical, r, c, 1, 0, kind);
        Walk(board, pass, pass.Horizontal, r, c, 0, -1, kind);
        Walk(board, pass, pass.Horizontal, r, c, 0, 1, kind);
    }

    /// <summary>
    /// The match pass over the whole board, anchors scanned from the bottom-right: first every cross (a cell with
    /// two or more of its kind beside it in its column and in its row) makes a square bomb or its next merge stage,
    /// then every line of three or more is cleared, a line of four or more making a line bomb (column bomb for a
    /// row, row bomb for a column) unless it is a merge piece, which makes its next stage. A bomb or merge goes to
    /// the swap's landing cell (the swiped piece's first, each once) when that cell is cleared, else to the anchor.
    /// </summary>
    /// <param name="swapStart">The swiped piece's landing cell, or -1.</param>
    /// <param name="swapEnd">The neighbour's landing cell, or -1.</param>
    public static void FindMatches(BoardModel board, int swapStart, int swapEnd, MatchPass pass)
    {
        pass.Clear();
        for (var r = BoardModel.Size - 1; r >= 0; r--)
            for (var c = BoardModel.Size - 1; c >= 0; c--)
            {
                var anchor = BoardModel.Index(r, c);
                if (!board.HasPiece(anchor) || pass.IsCleared(anchor)) continue;
                var kind = board.Kinds[anchor];
                Runs(board, r, c, kind, pass);
                if (pass.Vertical.Count < MinRun || pass.Horizontal.Count < MinRun) continue;
                pass.AddAll(pass.Vertical);
                pass.AddAll(pass.Horizontal);
                pass.Add(anchor);
                pass.Combos++;
                var next = PieceKinds.NextMergeStage(kind);
                if (next < 0)
                {
                    pass.Bombs.Add(((int)Kind.Bomb3, Placement(pass, anchor, swapStart, swapEnd)));
                    continue;
                }
                var target = Placement(pass, anchor, swapStart, swapEnd);
                pass.Merges.Add((next, target));
                SlideTo(pass, pass.Vertical, target);
                SlideTo(pass, pass.Horizontal, target);
                pass.MergeMoves.Add((anchor, target));
            }
        for (var r = BoardModel.Size - 1; r >= 0; r--)
            for (var c = BoardModel.Size - 1; c >= 0; c--)
            {
                var anchor = BoardModel.Index(r, c);
                if (!board.HasPiece(anchor) || pass.IsCleared(anchor)) continue;
                var kind = board.Kinds[anchor];
                Runs(board, r, c, kind, pass);
                // Both runs are found before either is cleared.
                if (pass.Vertical.Count >= MinRun) ClearLine(pass, anchor, kind, pass.Vertical, (int)Kind.Bomb2, swapStart, swapEnd);
                if (pass.Horizontal.Count >= MinRun) ClearLine(pass, anchor, kind, pass.Horizontal, (int)Kind.Bomb1, swapStart, swapEnd);
            }
    }

    /// <summary>
    /// The swap test: swapping the pieces on cells a and b acts when either is a bomb, or when either piece would
    /// stand in a line of three on the other's cell (the two moving pieces never count in each other's lines).
    /// </summary>
    public static bool SwapActs(BoardModel board, int a, int b)
    {
        int kindA = board.Kinds[a], kindB = board.Kinds[b];
        if (kindA < 0 || kindB < 0) return false;
        if (PieceKinds.IsBomb(kindA) || PieceKinds.IsBomb(kindB)) return true;
        return LinesUpAt(board, kindA, b, a, a) || LinesUpAt(board, kindB, a, a, b);
    }

    /// <summary>Whether swapping (r, c) with its neighbour in a direction is played (both movable, the swap acting).</summary>
    public static bool Accepts(BoardModel board, int r, int c, int direction)
    {
        var (tr, tc) = SwipeDirections.Step(r, c, direction);
        return board.IsMovable(r, c) && board.IsMovable(tr, tc) && SwapActs(board, BoardModel.Index(r, c), BoardModel.Index(tr, tc));
    }

    /// <summary>The dead-board test: true when no swap on the board can act, so it needs a shuffle.</summary>
    public static bool IsDead(BoardModel board)
    {
        for (var r = 0; r < BoardModel.Size; r++)
            for (var c = 0; c < BoardModel.Size; c++)
                if (CanAct(board, r, c)) return false;
        return true;
    }

    /// <summary>The first cell (row by row) that stands in a line of three of its kind, vertical or horizontal, or -1.</summary>
    public static int FirstLine(BoardModel board)
    {
        for (var cell = 0; cell < BoardModel.CellCount; cell++)
        {
            var kind = board.Kinds[cell];
            if (kind < 0 || board.Fixed[cell] || !PieceKinds.IsMatchable(kind)) continue;
            int r = cell / BoardModel.Size, c = cell % BoardModel.Size;
            if (Same(board, r, c + 1, kind) && Same(board, r, c + 2, kind)) return cell;
            if (Same(board, r + 1, c, kind) && Same(board, r + 2, c, kind)) return cell;
        }
        return -1;
    }

    /// <summary>Whether the piece on (r, c) can act: a bomb beside any movable piece, or a matchable piece with an acting swap.</summary>
    public static bool CanAct(BoardModel board, int r, int c)
    {
        var cell = BoardModel.Index(r, c);
        if (!board.HasPiece(cell)) return false;
        var kind = board.Kinds[cell];
        if (PieceKinds.IsBomb(kind))
            return board.IsMovable(r, c + 1) || board.IsMovable(r + 1, c) || board.IsMovable(r, c - 1) || board.IsMovable(r - 1, c);
        if (!PieceKinds.IsMatchable(kind) || board.Fixed[cell]) return false;
        // A fixed neighbour refuses the swap, so a line it would make is no way out of a dead board.
        return Acts(board, cell, r, c + 1) || Acts(board, cell, r + 1, c) || Acts(board, cell, r, c - 1) || Acts(board, cell, r - 1, c);
    }

    private static bool Acts(BoardModel board, int cell, int r, int c) =>
        board.IsMovable(r, c) && SwapActs(board, cell, BoardModel.Index(r, c));

    // Whether a piece of this kind on the cell would stand in a line of three; the two skipped cells end a run.
    private static bool LinesUpAt(BoardModel board, int kind, int cell, int skip, int alsoSkip)
    {
        if (!PieceKinds.IsMatchable(kind)) return false;
        int r = cell / BoardModel.Size, c = cell % BoardModel.Size;
        return Run(board, kind, r, c, -1, 0, skip, alsoSkip) + Run(board, kind, r, c, 1, 0, skip, alsoSkip) >= MinRun ||
               Run(board, kind, r, c, 0, -1, skip, alsoSkip) + Run(board, kind, r, c, 0, 1, skip, alsoSkip) >= MinRun;
    }

    private static int Run(BoardModel board, int kind, int r, int c, int dr, int dc, int skip, int alsoSkip)
    {
        var n = 0;
        for (int rr = r + dr, cc = c + dc; BoardModel.InGrid(rr, cc); rr += dr, cc += dc)
        {
            var at = BoardModel.Index(rr, cc);
            if (at == skip || at == alsoSkip || board.Fixed[at] || board.Kinds[at] != kind) break;
            n++;
        }
        return n;
    }

    private static void Walk(BoardModel board, MatchPass pass, List<int> run, int r, int c, int dr, int dc, int kind)
    {
        for (var i = 1; i < BoardModel.Size; i++)
        {
            int rr = r + dr * i, cc = c + dc * i;
            if (!BoardModel.InGrid(rr, cc)) return;
            var at = BoardModel.Index(rr, cc);
            if (board.Fixed[at] || board.Kinds[at] != kind || pass.IsCleared(at)) return;
            run.Add(at);
        }
    }

    private static void ClearLine(MatchPass pass, int anchor, int kind, List<int> run, int bomb, int swapStart, int swapEnd)
    {
        pass.AddAll(run);
        if (!pass.IsCleared(anchor)) pass.Add(anchor);
        pass.Combos++;
        var next = PieceKinds.NextMergeStage(kind);
        if (next >= 0)
        {
            var target = Placement(pass, anchor, swapStart, swapEnd);
            pass.Merges.Add((next, target));
            SlideTo(pass, run, target);
            pass.MergeMoves.Add((anchor, target));
        }
        else if (run.Count >= MinRun + 1)
        {
            pass.Bombs.Add((bomb, Placement(pass, anchor, swapStart, swapEnd)));
        }
    }

    private static void SlideTo(MatchPass pass, List<int> run, int target)
    {
        for (var i = 0; i < run.Count; i++) pass.MergeMoves.Add((run[i], target));
    }

    private static int Placement(MatchPass pass, int anchor, int swapStart, int swapEnd)
    {
        if (swapStart >= 0 && !pass.StartTaken && pass.IsCleared(swapStart))
        {
            pass.StartTaken = true;
            return swapStart;
        }
        if (swapEnd >= 0 && !pass.EndTaken && pass.IsCleared(swapEnd))
        {
            pass.EndTaken = true;
            return swapEnd;
        }
        return anchor;
    }

    private static bool Same(BoardModel board, int r, int c, int kind) =>
        BoardModel.InGrid(r, c) && board.Kinds[BoardModel.Index(r, c)] == kind && !board.Fixed[BoardModel.Index(r, c)];
}

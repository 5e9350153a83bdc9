namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Values a swipe by what its first match does for the level's goals, on a copy of the board. Only the swap and
/// the lines through the two swapped cells (or the area of a moved bomb) are played out; what falls in afterwards is
/// luck the bot cannot see. Points: a goal piece cleared 10, a tile layer the level counts 8, a hidden item freed
/// 12, an obstacle hit 6 (16 when its goal is open), a melon moved one cell nearer the bottom 6, a line bomb made 8,
/// a cross or five bomb 12, a merge stage that is a goal 10 (4 otherwise), moving a bomb 15 (25 for two that
/// merge); any other piece cleared 1, or 2 while the level counts every piece.
/// </summary>
public sealed class SwipeScorer
{
    private const int N = BoardCopy.Size;

    private readonly int[] kinds = new int[N * N];
    private readonly bool[] cleared = new bool[N * N];
    private readonly bool[] hit = new bool[N * N];

    public int Score(BoardCopy board, Swipe swipe)
    {
        var (tr, tc) = MatchFunction.Step(swipe.Row, swipe.Column, swipe.Direction);
        var a = BoardCopy.Index(swipe.Row, swipe.Column);
        var b = BoardCopy.Index(tr, tc);
        Array.Copy(board.Kinds, kinds, kinds.Length);
        Array.Clear(cleared);
        Array.Clear(hit);
        (kinds[a], kinds[b]) = (kinds[b], kinds[a]);
        var score = 0;
        bool aBomb = PieceKinds.IsBomb(kinds[b]), bBomb = PieceKinds.IsBomb(kinds[a]);
        if (aBomb || bBomb)
        {
            // After the swap the swiped piece stands on b, its neighbour on a.
            var merged = aBomb && bBomb ? MatchFunction.BombMergeResult(kinds[b], kinds[a]) : 0;
            if (merged != 0)
            {
                MarkArea(merged, tr, tc);
                score += 25;
            }
            else
            {
                if (aBomb) MarkArea(kinds[b], tr, tc);
                if (bBomb) MarkArea(kinds[a], swipe.Row, swipe.Column);
                score += 15;
            }
        }
        else
        {
            score += Lines(board, a) + Lines(board, b);
        }
        return score + ValueOfCleared(board);
    }

    /// <summary>Marks the lines of three or more through a cell and returns what the bombs and merges they make are worth.</summary>
    private int Lines(BoardCopy board, int cell)
    {
        var kind = kinds[cell];
        if (!PieceKinds.IsMatchable(kind)) return 0;
        int r = cell / N, c = cell % N;
        int left = Run(board, r, c, 0, -1, kind), right = Run(board, r, c, 0, 1, kind);
        int up = Run(board, r, c, -1, 0, kind), down = Run(board, r, c, 1, 0, kind);
        var across = left + right + 1;
        var along = up + down + 1;
        if (across < 3 && along < 3) return 0;
        if (across >= 3) for (var x = c - left; x <= c + right; x++) cleared[r * N + x] = true;
        if (along >= 3) for (var y = r - up; y <= r + down; y++) cleared[y * N + c] = true;
        if (PieceKinds.IsMergeStage(kind))
        {
            var next = kind == (int)MatchGardenElementsType.Cherry1 ? 35 : kind + 1;
            return board.GoalOf[next] > 0 ? 10 : 4;
        }
        if (across >= 3 && along >= 3) return 12;
        if (across >= 5 || along >= 5) return 12;
        return across == 4 || along == 4 ? 8 : 0;
    }

    private int Run(BoardCopy board, int r, int c, int dr, int dc, int kind)
    {
        var n = 0;
        for (var i = 1; i < N; i++)
        {
            int rr = r + dr * i, cc = c + dc * i;
            if (!MatchFunction.InGrid(rr, cc)) break;
            var at = rr * N + cc;
            if (kinds[at] != kind || board.Fixed[at]) break;
            n++;
        }
        return n;
    }

    private void MarkArea(int bomb, int r, int c)
    {
        switch (bomb)
        {
            case 23: Column(c); break;
            case 24: Row(r); break;
            case 25: Square(r, c, 1); break;
            case 26: Column(c); Row(r); break;
            case 27: Column(c - 1); Column(c); Column(c + 1); break;
            case 28: Row(r - 1); Row(r); Row(r + 1); break;
            case 29: Square(r, c, 2); break;
            case 30: Square(r, c, N); break;
        }
    }

    private void Column(int c)
    {
        if (c is < 0 or >= N) return;
        for (var r = 0; r < N; r++) Catch(r * N + c);
    }

    private void Row(int r)
    {
        if (r is < 0 or >= N) return;
        for (var c = 0; c < N; c++) Catch(r * N + c);
    }

    private void Square(int row, int col, int size)
    {
        for (var r = row - size; r <= row + size; r++)
            for (var c = col - size; c <= col + size; c++)
                if (MatchFunction.InGrid(r, c)) Catch(r * N + c);
    }

    private void Catch(int cell)
    {
        if (PieceKinds.CaughtByBomb(kinds[cell])) cleared[cell] = true;
    }

    private int ValueOfCleared(BoardCopy board)
    {
        var score = 0;
        for (var i = 0; i < N * N; i++)
        {
            if (!cleared[i]) continue;
            var kind = kinds[i];
            if (kind >= 0 && board.GoalOf[kind] > 0) score += 10;
            else score += board.AnyPieceWanted && PieceKinds.IsPlain(kind) ? 2 : 1;
            if (board.Tiles[i] > 0 && board.TilesWanted) score += 8;
            if (board.Tiles[i] == 1 && board.Hidden[i] && board.HiddenWanted) score += 12;
            if (PieceKinds.IsMatchable(kind)) score += Neighbours(board, i);
        }
        return score + Melons(board);
    }

    private int Neighbours(BoardCopy board, int cell)
    {
        int r = cell / N, c = cell % N, score = 0;
        if (r > 0) score += Hit(board, cell - N);
        if (r < N - 1) score += Hit(board, cell + N);
        if (c > 0) score += Hit(board, cell - 1);
        if (c < N - 1) score += Hit(board, cell + 1);
        return score;
    }

    private int Hit(BoardCopy board, int cell)
    {
        var kind = kinds[cell];
        if (hit[cell] || kind < 0 || !PieceKinds.TakesNeighbourHit(kind)) return 0;
        hit[cell] = true;
        var open = kind switch
        {
            5 or 6 => board.GoalOf[kind],
            10 or 11 or 12 => board.PumpkinGoal,
            16 or 17 or 18 => board.CactusGoal,
            _ => board.RobotGoal,
        };
        return open > 0 ? 16 : 6;
    }

    private int Melons(BoardCopy board)
    {
        var score = 0;
        for (var i = 0; i < N * N; i++)
        {
            if (kinds[i] is not (8 or 9) || board.GoalOf[kinds[i]] <= 0) continue;
            for (var below = i + N; below < N * N; below += N)
                if (cleared[below]) score += 6;
        }
        return score;
    }
}

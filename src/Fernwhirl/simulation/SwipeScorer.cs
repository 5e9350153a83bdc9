namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Values a swipe by what its first match does for the level's goals: the swap is played on a copy of the board's
/// model and the rules' own match pass (or a moved bomb's area) says what is cleared and made. What falls in
/// afterwards is luck the bot cannot see. Points: a goal piece cleared 10, a tile layer the level counts 8, a
/// hidden item freed 12, an obstacle hit 6 (16 when its goal is open), a melon moved one cell nearer the bottom 6,
/// a line bomb made 8, a square bomb 12, a merge stage that is a goal 10 (4 otherwise), moving a bomb 15 (25 for two
/// that merge); any other piece cleared 1, or 2 while the level counts every piece.
/// </summary>
public sealed class SwipeScorer
{
    private const int N = BoardCopy.Size;

    private readonly BoardModel swapped = new();
    private readonly MatchPass pass = new();
    private readonly List<int> area = new(BoardModel.CellCount);
    private readonly bool[] cleared = new bool[N * N];
    private readonly bool[] hit = new bool[N * N];

    // The kinds of the swapped copy, read cell by cell below.
    private readonly int[] kinds;

    public SwipeScorer() => kinds = swapped.Kinds;

    public int Score(BoardCopy board, Swipe swipe)
    {
        var (tr, tc) = SwipeDirections.Step(swipe.Row, swipe.Column, swipe.Direction);
        var a = BoardModel.Index(swipe.Row, swipe.Column);
        var b = BoardModel.Index(tr, tc);
        swapped.CopyFrom(board.Model);
        swapped.Swap(a, b);
        Array.Clear(cleared);
        Array.Clear(hit);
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
            MatchRules.FindMatches(swapped, b, a, pass);
            for (var i = 0; i < pass.Cleared.Count; i++) cleared[pass.Cleared[i]] = true;
            for (var i = 0; i < pass.Bombs.Count; i++) score += pass.Bombs[i].Kind == (int)MatchGardenElementsType.Bomb3 ? 12 : 8;
            for (var i = 0; i < pass.Merges.Count; i++) score += board.GoalOf[pass.Merges[i].Kind] > 0 ? 10 : 4;
        }
        return score + ValueOfCleared(board);
    }

    private void MarkArea(int bomb, int r, int c)
    {
        BombAreas.Cells(bomb, r, c, area);
        for (var i = 0; i < area.Count; i++)
            if (PieceKinds.CaughtByBomb(kinds[area[i]])) cleared[area[i]] = true;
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
            if (board.Model.Tiles[i] > 0 && board.TilesWanted) score += 8;
            if (board.Model.Tiles[i] == 1 && board.Model.Hidden[i] && board.HiddenWanted) score += 12;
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

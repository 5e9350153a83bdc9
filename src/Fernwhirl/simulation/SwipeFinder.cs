namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Lists the swipes the game would play rather than nudge back: both pieces movable and the swap test passing.</summary>
public static class SwipeFinder
{
    /// <summary>Fills the list with every accepted swipe, in row, column, direction order.</summary>
    public static void Accepted(MatchFunction match, List<Swipe> into)
    {
        into.Clear();
        for (var r = 0; r < MatchFunction.gridSize; r++)
            for (var c = 0; c < MatchFunction.gridSize; c++)
            {
                var p = match.GetCellFromMap(r, c);
                if (p == null || p.isFixed) continue;
                for (var dir = 0; dir < 4; dir++)
                {
                    var (tr, tc) = MatchFunction.Step(r, c, dir);
                    var q = match.GetCellFromMap(tr, tc);
                    if (q == null || q.isFixed) continue;
                    if (match.CheckMovedObjMatches(p, q)) into.Add(new Swipe(r, c, dir));
                }
            }
    }
}

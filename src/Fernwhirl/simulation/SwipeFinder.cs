namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Lists the swipes the game would play rather than nudge back: both pieces movable and the rules' swap test passing.</summary>
public static class SwipeFinder
{
    /// <summary>Fills the list with every accepted swipe, in row, column, direction order.</summary>
    public static void Accepted(MatchFunction match, List<Swipe> into)
    {
        into.Clear();
        var board = match.LoadModel();
        for (var r = 0; r < BoardModel.Size; r++)
            for (var c = 0; c < BoardModel.Size; c++)
                for (var dir = 0; dir < SwipeDirections.Count; dir++)
                    if (MatchRules.Accepts(board, r, c, dir)) into.Add(new Swipe(r, c, dir));
    }
}

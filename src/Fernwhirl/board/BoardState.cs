namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Whether the board waits for the player: settled, input open, and no window in the way.</summary>
public static class BoardState
{
    public static bool IsSettled()
    {
        var game = GameManager.instance;
        var match = MatchFunction.instance;
        if (game == null || match == null) return false;
        return game.canTap && !GameManager.BlockTap() && !match.IsBusy;
    }
}

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Whether the board waits for the player: settled, input open, and no window in the way.</summary>
public static class BoardState
{
    public static bool IsSettled()
    {
        var game = GameManager.instance;
        var match = MatchFunction.instance;
        if (game == null || match == null) return false;
        // Once the level has ended, its win or fail window is open over a board that has come to rest.
        return game.canTap && !match.IsBusy && (!GameManager.BlockTap() || game.verdict.Length > 0);
    }
}

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The way from a level back to the main menu, shared by the pause window and the win and fail windows.</summary>
public static class LevelExit
{
    /// <summary>
    /// Stops the board's routines before emptying it, so that a wave or fall still running cannot refill the grid
    /// behind the menu; every board object goes back to its pool and no life is taken.
    /// </summary>
    public static void ToMenu()
    {
        MatchFunction.instance?.StopAll();
        var game = GameManager.instance;
        if (game != null)
        {
            game.isGaming = false;
            game.canTap = true;
        }
        GameUI.instance?.HideLevelUI();
        Recover.instance?.RecoverAll();
        game?.RecoverAll();
        MatchFunction.instance?.LevelClearAllMatchCell();
        GameUI.instance?.Map?.SetActive(false);
        MainUI.instance?.UIShow();
    }
}

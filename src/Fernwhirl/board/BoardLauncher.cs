using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Takes a player who has never won a level straight into level 1 once start-up has ended (others stay on the menu,
/// whose play button starts the level the player is on). Lays out the board cells first when no start-up ran.
/// </summary>
public sealed class BoardLauncher : Component
{
    public bool startFirstLevel;

    protected override void Start()
    {
        if (GameDataManager.instance == null) MapFunction.instance?.InitMap();
        if (!startFirstLevel || (GameDataManager.instance?.levelID ?? 0) != 0) return;
        // Through the play button, so a new player without lives is not started into a level.
        MainUI.instance?.BtnLevel();
    }
}

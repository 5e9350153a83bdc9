using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Takes a player who has never won a level straight into level 1 once start-up has ended (others stay on the menu,
/// whose play button calls <see cref="GameManager.SetLevelMode"/>). Lays out the board cells first when no start-up ran.
/// </summary>
public sealed class BoardLauncher : Component
{
    public bool startFirstLevel;

    protected override void Start()
    {
        if (GameDataManager.instance == null) MapFunction.instance?.InitMap();
        if (!startFirstLevel || (GameDataManager.instance?.levelID ?? 0) != 0) return;
        StatusScreen.instance?.Hide();
        GameManager.instance?.SetLevelMode();
    }
}

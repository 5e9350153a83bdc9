using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Lays out the board cells once the player data has loaded, and takes a player who has never won a level
/// straight into level 1 (others stay on the menu, whose play button calls <see cref="GameManager.SetLevelMode"/>).
/// </summary>
public sealed class BoardLauncher : Component
{
    public bool startFirstLevel;

    protected override void Start()
    {
        MapFunction.instance?.InitMap();
        if (!startFirstLevel || (GameDataManager.instance?.levelID ?? 0) != 0) return;
        StatusScreen.instance?.Hide();
        GameManager.instance?.SetLevelMode();
    }
}

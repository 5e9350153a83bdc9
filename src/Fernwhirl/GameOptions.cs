namespace Orvane.MatchThree_Fernwhirl;

/// <summary>What the host tells the composition root: where the level text comes from.</summary>
public sealed class GameOptions
{
    /// <summary>The level text itself; when set, <see cref="LevelsPath"/> is not read.</summary>
    public string? LevelsText { get; init; }

    /// <summary>Path of the level file (relative paths are in the content folder), read once while the scene is built.</summary>
    public string LevelsPath { get; init; } = ShippedLevels;

    /// <summary>The level file shipped with the game.</summary>
    public const string ShippedLevels = "levels/levels.txt";

    /// <summary>Takes a player who has never won a level straight into level 1 once start-up ends.</summary>
    public bool StartFirstLevel { get; init; }
}

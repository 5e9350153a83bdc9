namespace Orvane.MatchThree_Fernwhirl;

/// <summary>What the host tells the composition root: where the level text comes from.</summary>
public sealed class GameOptions
{
    /// <summary>The level text itself; when set, <see cref="LevelsPath"/> is not read.</summary>
    public string? LevelsText { get; init; }

    /// <summary>Path of the level file, read once while the scene is built.</summary>
    public string LevelsPath { get; init; } = Path.Combine(AppContext.BaseDirectory, "content", "levels", "levels.txt");

    /// <summary>Takes a player who has never won a level straight into level 1 once start-up ends.</summary>
    public bool StartFirstLevel { get; init; }
}

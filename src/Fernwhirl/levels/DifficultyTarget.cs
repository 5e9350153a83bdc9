namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The win rates the greedy bot should reach, level by level: the first nine are won nearly always; after them every
/// tenth level is a hard one and the rest sit in between, a sawtooth that gives the player a breather after each peak.
/// </summary>
public static class DifficultyTarget
{
    public static bool IsHard(int level) => level >= 10 && level % 10 == 0;

    /// <summary>The band a level's win rate must fall in.</summary>
    public static (double Low, double High) Band(int level) =>
        level <= 9 ? (0.90, 1.0) : IsHard(level) ? (0.25, 0.50) : (0.55, 0.90);

    /// <summary>A narrower band to tune towards, so that the noise of a short simulation keeps the result inside the band.</summary>
    public static (double Low, double High) TuningBand(int level) =>
        level <= 9 ? (0.95, 1.0) : IsHard(level) ? (0.31, 0.44) : (0.63, 0.82);
}

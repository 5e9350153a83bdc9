/*
 * Sums up the games of one level in a single pass in the constructor; only the win rate is worked
 * out on reading. Won and stopped games are counted independently, and a stopped game still counts
 * as a run and adds its moves, cascades and time.
 */
namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The results of one level's games, summed up for the report.</summary>
public sealed class LevelStats
{
    public LevelStats(int level, IReadOnlyList<GameResult> games)
    {
        Level = level;
        Runs = games.Count;
        var moves = new List<int>(games.Count);
        double cascades = 0, seconds = 0;
        var totalMoves = 0;
        foreach (var g in games)
        {
            if (g.Won) Wins++;
            if (g.Violation != null) Stopped++;
            moves.Add(g.MovesUsed);
            totalMoves += g.MovesUsed;
            cascades += g.Cascades;
            seconds += g.GameSeconds;
        }
        moves.Sort();
        MeanMoves = Runs == 0 ? 0 : totalMoves / (double)Runs;
        P90Moves = Percentile(moves, 0.9);
        // Pooled over the level's moves, not averaged per game: 5 cascades in 10 moves and 3 in 30
        // give 8/40 = 0.2.
        CascadesPerMove = totalMoves == 0 ? 0 : cascades / totalMoves;
        MeanGameSeconds = Runs == 0 ? 0 : seconds / Runs;
    }

    public int Level { get; }

    public int Runs { get; }

    public int Wins { get; }

    public int Stopped { get; }

    public double WinRate => Runs == 0 ? 0 : Wins / (double)Runs;

    public double MeanMoves { get; }

    public int P90Moves { get; }

    public double CascadesPerMove { get; }

    public double MeanGameSeconds { get; }

    /// <summary>The nearest-rank percentile of sorted values (0 for none).</summary>
    public static int Percentile(List<int> sorted, double p)
    {
        if (sorted.Count == 0) return 0;
        // Ranks count from 1: for p = 0.9, ten values give rank 9, index 8, and five give rank 5,
        // the largest. The clamp covers p = 0, whose rank is 0.
        var rank = (int)Math.Ceiling(p * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }
}

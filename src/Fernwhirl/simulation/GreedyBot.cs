using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Plays the accepted swipe that does most for the level's goals (see <see cref="SwipeScorer"/>); ties are broken by
/// its own random source, never the game's, so a replay without the bot draws the same pieces.
/// </summary>
public sealed class GreedyBot(GameRandom random) : ISwipeBot
{
    private readonly BoardCopy board = new();
    private readonly SwipeScorer scorer = new();
    private readonly List<Swipe> best = new(16);

    public string Name => "greedy";

    public Swipe Choose(IReadOnlyList<Swipe> accepted)
    {
        if (MatchFunction.instance is { } match && MapFunction.instance is { } map && MatchDataManager.instance is { } data)
            board.Load(match, map, data);
        best.Clear();
        var top = int.MinValue;
        for (var i = 0; i < accepted.Count; i++)
        {
            var score = scorer.Score(board, accepted[i]);
            if (score < top) continue;
            if (score > top)
            {
                top = score;
                best.Clear();
            }
            best.Add(accepted[i]);
        }
        return best[random.Range(0, best.Count)];
    }
}

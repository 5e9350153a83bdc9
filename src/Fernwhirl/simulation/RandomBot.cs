using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Plays any accepted swipe, uniformly, from its own random source (never the game's, so replays match).</summary>
public sealed class RandomBot(GameRandom random) : ISwipeBot
{
    public string Name => "random";

    public Swipe Choose(IReadOnlyList<Swipe> accepted) => accepted[random.Range(0, accepted.Count)];
}

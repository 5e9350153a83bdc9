namespace Orvane.MatchThree_Fernwhirl;

/// <summary>A player stand-in: picks one of the accepted swipes on a settled board.</summary>
public interface ISwipeBot
{
    /// <summary>The bot's name on the command line and in reports.</summary>
    string Name { get; }

    /// <summary>Chooses one of <paramref name="accepted"/> (never empty) for the board as it stands.</summary>
    Swipe Choose(IReadOnlyList<Swipe> accepted);
}

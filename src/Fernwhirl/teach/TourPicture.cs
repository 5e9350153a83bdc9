namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// A tour's picture as a little board: rows of cells, each a piece kind, optionally over a ground tile written after
/// a slash ("0/13": a strawberry on soil; "./14": bare moss), "." for no piece; the swipe to show with an arrow and a
/// hand, and the cell ringed as what the tour is about.
/// </summary>
public sealed record TourPicture(string[] Rows, Swipe? Move, (int Row, int Column)? Ring)
{
    public const int Columns = 5;

    /// <summary>The level tours in tour order, then the two bomb tours.</summary>
    public static readonly IReadOnlyList<TourPicture> Levels =
    [
        // Swipe a piece onto its neighbour to line up three.
        new(["3 1 0 2 4", "0 0 3 1 2", "2 4 1 3 0"], new Swipe(0, 2, SwipeDirections.Down), null),
        // Clear beside the foliage.
        new(["2 4 0 3 1", "0 0 3 1 4", "5 5 6 2 3"], new Swipe(0, 2, SwipeDirections.Down), (2, 1)),
        // Melons come down as the pieces under them clear.
        new(["1 3 8 4 2", "0 0 3 2 4", "1 4 0 3 2"], new Swipe(2, 2, SwipeDirections.Up), (0, 2)),
        // Clear pieces on the soil.
        new(["3 1 0 2 4", "0/13 0/13 3/13 1/14 2/14", "2 4 1 3 0"], new Swipe(0, 2, SwipeDirections.Down), (1, 1)),
        // Pumpkins take three clears beside them.
        new(["2 4 0 3 1", "0 0 3 1 4", "4 10 2 10 3"], new Swipe(0, 2, SwipeDirections.Down), (2, 1)),
        // Wooden boards break only with bombs and boosters.
        new(["1 2 4 0 3", "0 23 7 7 1", "2 4 7 7 3"], new Swipe(1, 1, SwipeDirections.Right), (1, 2)),
        // Hamsters hide under the ground tiles.
        new(["3 1 0 2 4", "0/13 0/13 3/13 15 ./13", "2 4 1 3 0"], new Swipe(0, 2, SwipeDirections.Down), (1, 3)),
        // Cacti take three clears beside them.
        new(["2 4 0 3 1", "0 0 3 1 4", "4 16 2 16 3"], new Swipe(0, 2, SwipeDirections.Down), (2, 1)),
        // Robots come back; clear beside them to count each.
        new(["2 4 0 3 1", "0 0 3 1 4", "4 19 2 20 3"], new Swipe(0, 2, SwipeDirections.Down), (2, 1)),
        // Line up wreaths to grow them.
        new(["2 4 31 3 1", "31 31 3 32 4", "1 3 2 33 0"], new Swipe(0, 2, SwipeDirections.Down), (2, 3)),
    ];

    public static readonly IReadOnlyList<TourPicture> Bombs =
    [
        // A bomb grown from a line of four: swap it or match it.
        new(["3 1 0 2 4", "2 4 23 1 3", "0 3 1 4 2"], new Swipe(1, 2, SwipeDirections.Right), (1, 2)),
        // Two bombs swapped together.
        new(["3 1 0 2 4", "2 23 24 1 3", "0 3 1 4 2"], new Swipe(1, 1, SwipeDirections.Right), null),
    ];

    /// <summary>The piece kind at a cell (-1 for none) and the ground tile under it (-1 for none).</summary>
    public (int Piece, int Tile) Cell(int row, int column)
    {
        var token = Rows[row].Split(' ', StringSplitOptions.RemoveEmptyEntries)[column];
        var slash = token.IndexOf('/');
        var piece = slash < 0 ? token : token[..slash];
        var tile = slash < 0 ? -1 : int.Parse(token[(slash + 1)..]);
        return (piece == "." ? -1 : int.Parse(piece), tile);
    }
}

using Kind = Orvane.MatchThree_Fernwhirl.MatchGardenElementsType;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The cells a going-off bomb takes in, in the order the board collects them: a column bomb its column, a row bomb
/// its row, a square bomb the 3 by 3 around it, a cross of both lines, three columns, three rows, the 5 by 5, or the
/// whole board. Areas stop at the board's edges; a cell can appear twice where two lines cross.
/// </summary>
public static class BombAreas
{
    private const int N = BoardModel.Size;

    /// <summary>Fills the list with the area of a bomb of this kind going off on (r, c); nothing for another kind.</summary>
    public static void Cells(int bomb, int r, int c, List<int> into)
    {
        into.Clear();
        switch ((Kind)bomb)
        {
            case Kind.Bomb1: Column(c, into); break;
            case Kind.Bomb2: Row(r, into); break;
            case Kind.Bomb3: Square(r, c, 1, into); break;
            case Kind.Bomb4: Column(c, into); Row(r, into); break;
            case Kind.Bomb5: Column(c, into); Column(c - 1, into); Column(c + 1, into); break;
            case Kind.Bomb6: Row(r, into); Row(r - 1, into); Row(r + 1, into); break;
            case Kind.Bomb7: Square(r, c, 2, into); break;
            case Kind.Bomb8: Square(0, 0, N, into); break;
        }
    }

    private static void Column(int c, List<int> into)
    {
        if (c is < 0 or >= N) return;
        for (var r = 0; r < N; r++) into.Add(BoardModel.Index(r, c));
    }

    private static void Row(int r, List<int> into)
    {
        if (r is < 0 or >= N) return;
        for (var c = 0; c < N; c++) into.Add(BoardModel.Index(r, c));
    }

    private static void Square(int row, int col, int size, List<int> into)
    {
        for (var r = row - size; r <= row + size; r++)
            for (var c = col - size; c <= col + size; c++)
                if (BoardModel.InGrid(r, c)) into.Add(BoardModel.Index(r, c));
    }
}

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The board as plain data, for the rules to read: a piece kind, a fixed flag, the tile layers and a hidden item
/// per cell, and which cells exist. Cells are indexed row * 8 + column, row 0 at the top. The scene's board mirrors
/// its piece grid into one before each pass of the rules; bots copy it to try swipes without touching the game.
/// </summary>
public sealed class BoardModel
{
    public const int Size = MatchFunction.gridSize;
    public const int CellCount = Size * Size;

    /// <summary>The kind of a cell that exists and holds no piece.</summary>
    public const int Empty = -1;

    /// <summary>The kind of a cell the level's shape leaves out.</summary>
    public const int Missing = -2;

    /// <summary>Piece kind per cell, <see cref="Empty"/> or <see cref="Missing"/>.</summary>
    public int[] Kinds { get; } = new int[CellCount];

    /// <summary>Pieces that never swap, fall or join a line.</summary>
    public bool[] Fixed { get; } = new bool[CellCount];

    /// <summary>Tile layers still on each cell: 0, 1 or 2.</summary>
    public int[] Tiles { get; } = new int[CellCount];

    public bool[] Hidden { get; } = new bool[CellCount];

    public static int Index(int row, int column) => row * Size + column;

    public static bool InGrid(int row, int column) => (uint)row < Size && (uint)column < Size;

    /// <summary>The kind on a cell; <see cref="Missing"/> outside the grid.</summary>
    public int KindAt(int row, int column) => InGrid(row, column) ? Kinds[Index(row, column)] : Missing;

    /// <summary>Whether a cell holds a piece (not empty, not missing).</summary>
    public bool HasPiece(int cell) => Kinds[cell] >= 0;

    /// <summary>Whether a cell holds a piece that can be swapped.</summary>
    public bool IsMovable(int row, int column) => InGrid(row, column) && HasPiece(Index(row, column)) && !Fixed[Index(row, column)];

    /// <summary>Puts a piece (its fixed flag taken from its kind), or <see cref="Empty"/>, on a cell.</summary>
    public void Set(int row, int column, int kind)
    {
        var cell = Index(row, column);
        Kinds[cell] = kind;
        Fixed[cell] = kind >= 0 && PieceKinds.IsFixedKind(kind);
    }

    /// <summary>Exchanges what two cells hold (pieces only; tiles and hidden items stay).</summary>
    public void Swap(int a, int b)
    {
        (Kinds[a], Kinds[b]) = (Kinds[b], Kinds[a]);
        (Fixed[a], Fixed[b]) = (Fixed[b], Fixed[a]);
    }

    public void CopyFrom(BoardModel other)
    {
        Array.Copy(other.Kinds, Kinds, CellCount);
        Array.Copy(other.Fixed, Fixed, CellCount);
        Array.Copy(other.Tiles, Tiles, CellCount);
        Array.Copy(other.Hidden, Hidden, CellCount);
    }

    /// <summary>Mirrors the scene's pieces; with a map, missing cells, and with every layer, tiles and hidden items too.</summary>
    public void Load(MatchFunction match, MapFunction? map = null, bool layers = false)
    {
        var grid = match.matchGardenElementsList;
        for (var r = 0; r < Size; r++)
            for (var c = 0; c < Size; c++)
            {
                var i = Index(r, c);
                var p = grid[r, c];
                Kinds[i] = p != null ? p.Kind : map != null && !map.HasCell(r, c) ? Missing : Empty;
                Fixed[i] = p != null && p.isFixed;
                if (!layers) continue;
                Tiles[i] = match.tile2List[r, c] != null ? 2 : match.tile1List[r, c] != null ? 1 : 0;
                Hidden[i] = match.hideList[r, c] != null;
            }
    }
}

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// What one match pass decided, in the order it decided it: the cells to clear, the merges and bombs to make (and
/// the cell each goes to), and where merging pieces slide. Reused from pass to pass, so a pass allocates nothing.
/// </summary>
public sealed class MatchPass
{
    private readonly bool[] listed = new bool[BoardModel.CellCount];

    /// <summary>Cells to clear, in the order the destruction wave takes them.</summary>
    public List<int> Cleared { get; } = new(BoardModel.CellCount);

    /// <summary>Bombs to make: kind and cell.</summary>
    public List<(int Kind, int Cell)> Bombs { get; } = new(16);

    /// <summary>Next merge stages to make: kind and cell.</summary>
    public List<(int Kind, int Cell)> Merges { get; } = new(16);

    /// <summary>Pieces of a merge and the cell they slide to, in order (a later entry for a cell wins).</summary>
    public List<(int Cell, int Target)> MergeMoves { get; } = new(32);

    /// <summary>Lines and crosses found; each adds one to the combo.</summary>
    public int Combos { get; internal set; }

    /// <summary>The swiped piece's landing cell was given to a bomb or merge, and is not offered again.</summary>
    public bool StartTaken { get; internal set; }

    /// <summary>The neighbour's landing cell was given out.</summary>
    public bool EndTaken { get; internal set; }

    /// <summary>The column run of the latest run search.</summary>
    public List<int> Vertical { get; } = new(BoardModel.Size);

    /// <summary>The row run of the latest run search.</summary>
    public List<int> Horizontal { get; } = new(BoardModel.Size);

    public bool IsCleared(int cell) => listed[cell];

    public void Clear()
    {
        Array.Clear(listed);
        Cleared.Clear();
        Bombs.Clear();
        Merges.Clear();
        MergeMoves.Clear();
        Combos = 0;
        StartTaken = EndTaken = false;
    }

    /// <summary>Counts a cell as cleared already, so that runs stop at it.</summary>
    public void Mark(int cell) => listed[cell] = true;

    internal void Add(int cell)
    {
        listed[cell] = true;
        Cleared.Add(cell);
    }

    internal void AddAll(List<int> cells)
    {
        for (var i = 0; i < cells.Count; i++) Add(cells[i]);
    }
}

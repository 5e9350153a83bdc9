using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

public sealed partial class MatchFunction
{
    /// <summary>Turns the swipe in <see cref="moveDirection"/> on <see cref="startMatchCellObj"/> into a swap or a nudge.</summary>
    public void DoMatchCellsExchangeOrUndo()
    {
        // Input stays open while a kept swap moves; a second swap would empty the first one's waiting bombs and spend
        // another move, and a nudge would reopen input in the middle of the wave that follows.
        if (swapRunning) return;
        moveAnimeDone = false;
        var data = MatchDataManager.instance;
        var start = startMatchCellObj;
        if (data == null || data.restMoves < 1 || start == null) return;
        var (r, c) = Step(start.row, start.column, moveDirection);
        endMatchCellObj = GetCellFromMap(r, c);
        var end = endMatchCellObj;
        if (end != null && !start.isFixed && !end.isFixed && CheckMovedObjMatches(start, end)) StartExchange();
        else UndoExchange();
    }

    public static (int Row, int Column) Step(int row, int column, int direction) => SwipeDirections.Step(row, column, direction);

    /// <summary>Whether swapping the two pieces would line up three or more, or moves a bomb.</summary>
    public bool CheckMovedObjMatches(MatchGardenElements? startMatchCell, MatchGardenElements? endMatchCell)
    {
        if (startMatchCell == null || endMatchCell == null) return false;
        if (PieceKinds.IsBomb(startMatchCell.Kind) || PieceKinds.IsBomb(endMatchCell.Kind)) return true;
        // Each moving piece is left out of the runs, so that it does not count itself at its old cell.
        eliminableList.Clear();
        var ok = LinesUpAt(startMatchCell.Kind, endMatchCell.row, endMatchCell.column, startMatchCell, null) ||
                 LinesUpAt(endMatchCell.Kind, startMatchCell.row, startMatchCell.column, startMatchCell, endMatchCell);
        return ok;
    }

    /// <summary>Whether a piece of this kind on (r, c) would stand in a line of three, the cell itself not looked at.</summary>
    private bool LinesUpAt(int kind, int r, int c, MatchGardenElements left, MatchGardenElements? alsoLeft)
    {
        if (!PieceKinds.IsMatchable(kind)) return false;
        return Run(kind, r, c, -1, 0, left, alsoLeft) + Run(kind, r, c, 1, 0, left, alsoLeft) >= minMatchCount ||
               Run(kind, r, c, 0, -1, left, alsoLeft) + Run(kind, r, c, 0, 1, left, alsoLeft) >= minMatchCount;
    }

    private int Run(int kind, int r, int c, int dr, int dc, MatchGardenElements left, MatchGardenElements? alsoLeft)
    {
        var n = 0;
        for (int rr = r + dr, cc = c + dc; (uint)rr < gridSize && (uint)cc < gridSize; rr += dr, cc += dc)
        {
            var p = matchGardenElementsList[rr, cc];
            if (p == null || p.isFixed || (int)p.type != kind || p == left || p == alsoLeft) break;
            n++;
        }
        return n;
    }

    public void StartExchange()
    {
        var a = startMatchCellObj!;
        var b = endMatchCellObj!;
        MatchDataManager.instance!.restMoves--;
        swapRunning = true;
        comboCount = 0;
        (a.row, b.row) = (b.row, a.row);
        (a.column, b.column) = (b.column, a.column);
        matchGardenElementsList[a.row, a.column] = a;
        matchGardenElementsList[b.row, b.column] = b;
        // The pieces head for their new cells, not for where the other one stands now: a piece may still be
        // finishing its landing, and a target read from it mid-way would leave it off its cell for good.
        var map = MapFunction.instance;
        var aTo = map?.CellPosition(a.row, a.column) ?? b.Owner.Position;
        var bTo = map?.CellPosition(b.row, b.column) ?? a.Owner.Position;
        a.MoveToAnime(aTo);
        b.MoveToAnime(bTo);
        waitObjectsList.Clear();
        startPos.Clear();
        endPos.Clear();
        startPos.Add((a.row, a.column));
        endPos.Add((b.row, b.column));
        var aBomb = PieceKinds.IsBomb(a.Kind);
        var bBomb = PieceKinds.IsBomb(b.Kind);
        if (aBomb && bBomb) MergeBombAnddEtonate(a, b);
        else if (aBomb) waitObjectsList.Add(a);
        else if (bBomb) waitObjectsList.Add(b);
        events.OnSwapStarted(a, b);
    }

    public void UndoExchange()
    {
        startMatchCellObj?.UndoChangeStartObjAnime(moveDirection);
        endMatchCellObj?.UndoChangeEndObjAnime(moveDirection);
        startMatchCellObj = null;
        endMatchCellObj = null;
        events.OnSwapRefused();
    }

    public void EndExchange()
    {
        swapRunning = false;
        MatchAndBlast();
    }

    /// <summary>The runs of a kind through (r, c), the cell itself not looked at, into the two run lists.</summary>
    public void CheckMatchAndAddRange(int r, int c, int kind)
    {
        verticalMatchedObjectsList.Clear();
        horizontalMatchedObjectsList.Clear();
        if (!PieceKinds.IsMatchable(kind)) return;
        Walk(verticalMatchedObjectsList, r, c, -1, 0, kind);
        Walk(verticalMatchedObjectsList, r, c, 1, 0, kind);
        Walk(horizontalMatchedObjectsList, r, c, 0, -1, kind);
        Walk(horizontalMatchedObjectsList, r, c, 0, 1, kind);
    }

    /// <summary>Whether a piece is already in <see cref="eliminableList"/>; a plain reference scan, the list's hot use.</summary>
    private bool IsListed(MatchGardenElements p)
    {
        var list = eliminableList;
        for (var i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], p)) return true;
        return false;
    }

    private bool RunsMatch() =>
        verticalMatchedObjectsList.Count >= minMatchCount || horizontalMatchedObjectsList.Count >= minMatchCount;

    private void Walk(List<MatchGardenElements> run, int r, int c, int dr, int dc, int kind)
    {
        for (var i = 1; i < gridSize; i++)
        {
            var rr = r + dr * i;
            var cc = c + dc * i;
            if (!InGrid(rr, cc)) return;
            var p = matchGardenElementsList[rr, cc];
            if (p == null || p.isFixed || p.Kind != kind || IsListed(p)) return;
            run.Add(p);
        }
    }
}

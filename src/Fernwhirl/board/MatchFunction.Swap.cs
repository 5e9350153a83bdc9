using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

public sealed partial class MatchFunction
{
    /// <summary>Turns the swipe in <see cref="moveDirection"/> on <see cref="startMatchCellObj"/> into a swap or a nudge.</summary>
    public void DoMatchCellsExchangeOrUndo()
    {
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

    public static (int Row, int Column) Step(int row, int column, int direction) => direction switch
    {
        0 => (row - 1, column),
        1 => (row + 1, column),
        2 => (row, column - 1),
        _ => (row, column + 1),
    };

    /// <summary>Whether swapping the two pieces would line up three or more, or moves a bomb.</summary>
    public bool CheckMovedObjMatches(MatchGardenElements? startMatchCell, MatchGardenElements? endMatchCell)
    {
        if (startMatchCell == null || endMatchCell == null) return false;
        if (PieceKinds.IsBomb(startMatchCell.Kind) || PieceKinds.IsBomb(endMatchCell.Kind)) return true;
        eliminableList.Clear();
        eliminableList.Add(startMatchCell);
        CheckMatchAndAddRange(endMatchCell.row, endMatchCell.column, startMatchCell.Kind);
        var ok = RunsMatch();
        if (!ok)
        {
            eliminableList.Add(endMatchCell);
            CheckMatchAndAddRange(startMatchCell.row, startMatchCell.column, endMatchCell.Kind);
            ok = RunsMatch();
        }
        eliminableList.Clear();
        return ok;
    }

    public void StartExchange()
    {
        var a = startMatchCellObj!;
        var b = endMatchCellObj!;
        MatchDataManager.instance!.restMoves--;
        swapRunning = true;
        comboCount = 0;
        // The combo display hides here (AniManager.HideCombo).
        AniManager.instance?.HideCombo();
        (a.row, b.row) = (b.row, a.row);
        (a.column, b.column) = (b.column, a.column);
        matchGardenElementsList[a.row, a.column] = a;
        matchGardenElementsList[b.row, b.column] = b;
        var aPos = a.Owner.LocalPosition;
        a.MoveToAnime(b.Owner.LocalPosition);
        b.MoveToAnime(aPos);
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
        // The move sound plays here.
    }

    public void UndoExchange()
    {
        startMatchCellObj?.UndoChangeStartObjAnime(moveDirection);
        endMatchCellObj?.UndoChangeEndObjAnime(moveDirection);
        startMatchCellObj = null;
        endMatchCellObj = null;
        // The undo sound plays here.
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
        Walk(verticalMatchedObjectsList, r, c, -1, 0, kind);
        Walk(verticalMatchedObjectsList, r, c, 1, 0, kind);
        Walk(horizontalMatchedObjectsList, r, c, 0, -1, kind);
        Walk(horizontalMatchedObjectsList, r, c, 0, 1, kind);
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
            if (p == null || p.isFixed || p.Kind != kind || !PieceKinds.IsMatchable(kind) || eliminableList.Contains(p)) return;
            run.Add(p);
        }
    }
}

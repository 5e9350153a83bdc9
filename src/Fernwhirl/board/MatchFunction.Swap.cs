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

    /// <summary>Whether swapping the two pieces would line up three or more, or moves a bomb (the rules' swap test).</summary>
    public bool CheckMovedObjMatches(MatchGardenElements? startMatchCell, MatchGardenElements? endMatchCell)
    {
        if (startMatchCell == null || endMatchCell == null) return false;
        model.Load(this);
        return MatchRules.SwapActs(model, BoardModel.Index(startMatchCell.row, startMatchCell.column), BoardModel.Index(endMatchCell.row, endMatchCell.column));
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

    /// <summary>The runs of a kind through (r, c), the cell itself not looked at and pieces already listed ending them, into the two run lists.</summary>
    public void CheckMatchAndAddRange(int r, int c, int kind)
    {
        verticalMatchedObjectsList.Clear();
        horizontalMatchedObjectsList.Clear();
        model.Load(this);
        probe.Clear();
        for (var i = 0; i < eliminableList.Count; i++)
            if (eliminableList[i] is { } p && InGrid(p.row, p.column) && matchGardenElementsList[p.row, p.column] == p)
                probe.Mark(BoardModel.Index(p.row, p.column));
        MatchRules.Runs(model, r, c, kind, probe);
        for (var i = 0; i < probe.Vertical.Count; i++) verticalMatchedObjectsList.Add(PieceOn(probe.Vertical[i]));
        for (var i = 0; i < probe.Horizontal.Count; i++) horizontalMatchedObjectsList.Add(PieceOn(probe.Horizontal[i]));
    }
}

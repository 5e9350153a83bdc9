using Kind = Orvane.MatchThree_Fernwhirl.MatchGardenElementsType;
namespace Orvane.MatchThree_Fernwhirl;

public sealed partial class MatchFunction
{
    /// <summary>
    /// The match pass: finds every cross and line (bottom-right first), queues merges and bombs, adds the waiting
    /// bombs, and hands the pieces to clear to the destruction wave; with nothing to clear it runs the dead-board
    /// test, then the end-of-level test.
    /// </summary>
    public void MatchAndBlast()
    {
        FindMatches();
        if (eliminableList.Count > 0)
        {
            BlastAllMatchCell();
            return;
        }
        if (CheckMapNeedSuffle()) StartTryFallDown();
        else CheckGameOver();
    }

    /// <summary>Steps 1 to 4 of the match pass: fills <see cref="eliminableList"/> and the merge and bomb requests.</summary>
    public void FindMatches()
    {
        eliminableList.Clear();
        for (var r = gridSize - 1; r >= 0; r--)
            for (var c = gridSize - 1; c >= 0; c--)
            {
                var anchor = matchGardenElementsList[r, c];
                if (anchor == null || IsListed(anchor)) continue;
                CheckMatchAndAddRange(r, c, anchor.Kind);
                if (verticalMatchedObjectsList.Count < minMatchCount || horizontalMatchedObjectsList.Count < minMatchCount) continue;
                AddToEliminableList(verticalMatchedObjectsList);
                AddToEliminableList(horizontalMatchedObjectsList);
                eliminableList.Add(anchor);
                comboCount++;
                var next = PieceKinds.NextMergeStage(anchor.Kind);
                if (next < 0)
                {
                    SetANewBombInList(r, c, (int)Kind.Bomb3);
                    continue;
                }
                SetANewMergeCellInList(r, c, next);
                PointAtMerge(verticalMatchedObjectsList);
                PointAtMerge(horizontalMatchedObjectsList);
                anchor.SetMovePos(mainMergePos.Row, mainMergePos.Column);
            }
        for (var r = gridSize - 1; r >= 0; r--)
            for (var c = gridSize - 1; c >= 0; c--)
            {
                var anchor = matchGardenElementsList[r, c];
                if (anchor == null || IsListed(anchor)) continue;
                CheckMatchAndAddRange(r, c, anchor.Kind);
                if (verticalMatchedObjectsList.Count >= minMatchCount)
                    ClearLine(anchor, r, c, verticalMatchedObjectsList, (int)Kind.Bomb2);
                if (horizontalMatchedObjectsList.Count >= minMatchCount)
                    ClearLine(anchor, r, c, horizontalMatchedObjectsList, (int)Kind.Bomb1);
            }
        AddToEliminableList(waitObjectsList);
        waitObjectsList.Clear();
    }

    public void AddToEliminableList(List<MatchGardenElements> list)
    {
        for (var i = 0; i < list.Count; i++) eliminableList.Add(list[i]);
    }

    public void SetANewBombInList(int row, int column, int kind)
    {
        bombType.Add(kind);
        bombPos.Add(PlacementCell(row, column));
    }

    public void SetANewMergeCellInList(int row, int column, int kind)
    {
        mergeType.Add(kind);
        mainMergePos = PlacementCell(row, column);
        mergePos.Add(mainMergePos);
    }

    /// <summary>Creates a queued merged piece on its cell.</summary>
    public void NewMergeCell(int row, int column, int kind)
    {
        var piece = GameManager.instance?.Place(row, column, kind);
        if (piece == null) return;
        matchGardenElementsList[row, column] = piece;
        events.OnMergePieceMade(piece);
    }

    private void ClearLine(MatchGardenElements anchor, int r, int c, List<MatchGardenElements> run, int bomb)
    {
        // Both runs were found before anything was added; the second run's pieces may already be listed by the first.
        AddToEliminableList(run);
        if (!IsListed(anchor)) eliminableList.Add(anchor);
        comboCount++;
        var next = PieceKinds.NextMergeStage(anchor.Kind);
        if (next >= 0)
        {
            SetANewMergeCellInList(r, c, next);
            PointAtMerge(run);
            anchor.SetMovePos(mainMergePos.Row, mainMergePos.Column);
        }
        else if (run.Count >= minMatchCount + 1)
        {
            SetANewBombInList(r, c, bomb);
        }
    }

    private void PointAtMerge(List<MatchGardenElements> run)
    {
        for (var i = 0; i < run.Count; i++) run[i].SetMovePos(mainMergePos.Row, mainMergePos.Column);
    }

    /// <summary>A landing cell of the last swap when its piece is being cleared, each given out once; else the anchor.</summary>
    private (int Row, int Column) PlacementCell(int row, int column)
    {
        if (startPos.Count > 0 && IsListed(startPos[0]))
        {
            var cell = startPos[0];
            startPos.Clear();
            return cell;
        }
        if (endPos.Count > 0 && IsListed(endPos[0]))
        {
            var cell = endPos[0];
            endPos.Clear();
            return cell;
        }
        return (row, column);
    }

    private bool IsListed((int Row, int Column) cell) =>
        matchGardenElementsList[cell.Row, cell.Column] is { } p && IsListed(p);
}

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

    /// <summary>
    /// Steps 1 to 4 of the match pass: the rules' pass over the board's model fills <see cref="eliminableList"/> and
    /// the merge and bomb requests, and points merging pieces at their merge cell; the waiting bombs come last.
    /// </summary>
    public void FindMatches()
    {
        eliminableList.Clear();
        model.Load(this);
        var start = startPos.Count > 0 ? BoardModel.Index(startPos[0].Row, startPos[0].Column) : -1;
        var end = endPos.Count > 0 ? BoardModel.Index(endPos[0].Row, endPos[0].Column) : -1;
        MatchRules.FindMatches(model, start, end, pass);
        for (var i = 0; i < pass.Cleared.Count; i++) eliminableList.Add(PieceOn(pass.Cleared[i]));
        comboCount += pass.Combos;
        if (pass.StartTaken) startPos.Clear();
        if (pass.EndTaken) endPos.Clear();
        for (var i = 0; i < pass.Merges.Count; i++)
        {
            var (kind, cell) = pass.Merges[i];
            mainMergePos = (cell / gridSize, cell % gridSize);
            mergeType.Add(kind);
            mergePos.Add(mainMergePos);
        }
        for (var i = 0; i < pass.Bombs.Count; i++)
        {
            var (kind, cell) = pass.Bombs[i];
            bombType.Add(kind);
            bombPos.Add((cell / gridSize, cell % gridSize));
        }
        for (var i = 0; i < pass.MergeMoves.Count; i++)
        {
            var (cell, target) = pass.MergeMoves[i];
            PieceOn(cell).SetMovePos(target / gridSize, target % gridSize);
        }
        AddToEliminableList(waitObjectsList);
        waitObjectsList.Clear();
    }

    public void AddToEliminableList(List<MatchGardenElements> list)
    {
        for (var i = 0; i < list.Count; i++) eliminableList.Add(list[i]);
    }

    /// <summary>Creates a queued merged piece on its cell.</summary>
    public void NewMergeCell(int row, int column, int kind)
    {
        var piece = GameManager.instance?.Place(row, column, kind);
        if (piece == null) return;
        matchGardenElementsList[row, column] = piece;
        events.OnMergePieceMade(piece);
    }

    private MatchGardenElements PieceOn(int cell) => matchGardenElementsList[cell / gridSize, cell % gridSize]!;
}

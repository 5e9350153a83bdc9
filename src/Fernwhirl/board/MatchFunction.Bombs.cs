using Fernwhirl.Platform;
using Kind = Orvane.MatchThree_Fernwhirl.MatchGardenElementsType;

namespace Orvane.MatchThree_Fernwhirl;

public sealed partial class MatchFunction
{
    public List<MatchGardenElements> bombList = new(64);
    public bool hasBomb;

    /// <summary>The merged bomb of a (swiped, neighbour) pair of bomb kinds, or 0 when the pair does not merge.</summary>
    public static int BombMergeResult(int swiped, int neighbour) => (swiped, neighbour) switch
    {
        ((int)Kind.Bomb1 or (int)Kind.Bomb2, (int)Kind.Bomb1 or (int)Kind.Bomb2) => (int)Kind.Bomb4,
        ((int)Kind.Bomb1, (int)Kind.Bomb3) or ((int)Kind.Bomb3, (int)Kind.Bomb1) => (int)Kind.Bomb5,
        ((int)Kind.Bomb2, (int)Kind.Bomb3) or ((int)Kind.Bomb3, (int)Kind.Bomb2) => (int)Kind.Bomb6,
        ((int)Kind.Bomb3, (int)Kind.Bomb3) => (int)Kind.Bomb7,
        _ => 0,
    };

    /// <summary>Merges two swapped bombs into one that goes off at once; a pair that does not merge stays a plain swap.</summary>
    public void MergeBombAnddEtonate(MatchGardenElements matchCell1, MatchGardenElements matchCell2)
    {
        var merged = BombMergeResult(matchCell1.Kind, matchCell2.Kind);
        if (merged == 0) return;
        matchGardenElementsList[matchCell1.row, matchCell1.column] = null;
        matchGardenElementsList[matchCell2.row, matchCell2.column] = null;
        // The swiped bomb's swap move is replaced by the merge slide, so the swap does not end on its own.
        moveAnimeDone = true;
        swapRunning = false;
        Tweens.Kill(matchCell2.Owner);
        matchCell1.BombMergeAnime(matchCell2.Owner.LocalPosition);
        NewABomb(matchCell1.row, matchCell1.column, merged);
        Recover.instance?.SetMatchCellInPool(matchCell2);
        var bomb = matchGardenElementsList[matchCell1.row, matchCell1.column];
        if (bomb != null) waitObjectsList.Add(bomb);
        MatchAndBlast();
    }

    public void NewABomb(int PosR, int PosC, int bombType)
    {
        if (bombType == 0) return;
        var old = matchGardenElementsList[PosR, PosC];
        var bomb = GameManager.instance?.Place(PosR, PosC, bombType);
        if (bomb == null) return;
        if (old != null && old != bomb) Recover.instance?.SetMatchCellInPool(old);
        matchGardenElementsList[PosR, PosC] = bomb;
        events.OnBombMade(bomb);
    }

    /// <summary>Collects a going-off bomb's area into <see cref="bombList"/> and empties its cell.</summary>
    public void SetBombListByBombType(MatchGardenElements matchCellObj)
    {
        int r = matchCellObj.row, c = matchCellObj.column;
        switch (matchCellObj.type)
        {
            case MatchGardenElementsType.Bomb1: AddMatchCellInColumnToBombList(c); break;
            case MatchGardenElementsType.Bomb2: AddMatchCellInRowToBombList(r); break;
            case MatchGardenElementsType.Bomb3: AddSurroundingMatchCellToBombList(r, c, 1); break;
            case MatchGardenElementsType.Bomb4: AddMatchCellInColumnToBombList(c); AddMatchCellInRowToBombList(r); break;
            case MatchGardenElementsType.Bomb5:
                AddMatchCellInColumnToBombList(c); AddMatchCellInColumnToBombList(c - 1); AddMatchCellInColumnToBombList(c + 1);
                break;
            case MatchGardenElementsType.Bomb6:
                AddMatchCellInRowToBombList(r); AddMatchCellInRowToBombList(r - 1); AddMatchCellInRowToBombList(r + 1);
                break;
            case MatchGardenElementsType.Bomb7: AddSurroundingMatchCellToBombList(r, c, 2); break;
            case MatchGardenElementsType.Bomb8: AddAllMatchCellToBombList(); break;
        }
        if (InGrid(r, c) && matchGardenElementsList[r, c] == matchCellObj) matchGardenElementsList[r, c] = null;
    }

    public void AddMatchCellInColumnToBombList(int col)
    {
        if (col is < 0 or >= gridSize) return;
        for (var r = 0; r < gridSize; r++) AddMatchCellToBombList(matchGardenElementsList[r, col]);
    }

    public void AddMatchCellInRowToBombList(int row)
    {
        if (row is < 0 or >= gridSize) return;
        for (var c = 0; c < gridSize; c++) AddMatchCellToBombList(matchGardenElementsList[row, c]);
    }

    public void AddSurroundingMatchCellToBombList(int row, int col, int size)
    {
        for (var r = row - size; r <= row + size; r++)
            for (var c = col - size; c <= col + size; c++)
                if (InGrid(r, c)) AddMatchCellToBombList(matchGardenElementsList[r, c]);
    }

    public void AddAllMatchCellToBombList()
    {
        for (var r = 0; r < gridSize; r++)
            for (var c = 0; c < gridSize; c++) AddMatchCellToBombList(matchGardenElementsList[r, c]);
    }

    public void AddMatchCellToBombList(MatchGardenElements? matchCellObj)
    {
        if (matchCellObj == null || !PieceKinds.CaughtByBomb(matchCellObj.Kind) || bombList.Contains(matchCellObj)) return;
        bombList.Add(matchCellObj);
    }
}

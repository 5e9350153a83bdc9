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

    /// <summary>Collects a going-off bomb's area (the rules' bomb areas) into <see cref="bombList"/> and empties its cell.</summary>
    public void SetBombListByBombType(MatchGardenElements matchCellObj)
    {
        int r = matchCellObj.row, c = matchCellObj.column;
        BombAreas.Cells(matchCellObj.Kind, r, c, area);
        for (var i = 0; i < area.Count; i++) AddMatchCellToBombList(matchGardenElementsList[area[i] / gridSize, area[i] % gridSize]);
        if (InGrid(r, c) && matchGardenElementsList[r, c] == matchCellObj) matchGardenElementsList[r, c] = null;
    }

    public void AddMatchCellToBombList(MatchGardenElements? matchCellObj)
    {
        if (matchCellObj == null || !PieceKinds.CaughtByBomb(matchCellObj.Kind) || bombList.Contains(matchCellObj)) return;
        bombList.Add(matchCellObj);
    }
}

using System.Collections;
using System.Numerics;
using Fernwhirl.Platform;
using Kind = Orvane.MatchThree_Fernwhirl.MatchGardenElementsType;

namespace Orvane.MatchThree_Fernwhirl;

public sealed partial class MatchFunction
{
    public const float RemovalStep = 0.035f;

    public List<MatchGardenElements> destoryList = new(64);
    public List<MatchGardenElements> afterBlastList = new(32);
    public List<MatchGardenElements> hideFindList = new(16);
    public int matchCellScore;

    private bool waveRunning;
    private bool swapRunning;

    /// <summary>Blocks input and starts the destruction wave over <see cref="eliminableList"/>.</summary>
    public void BlastAllMatchCell()
    {
        if (GameManager.instance != null) GameManager.instance.canTap = false;
        DestroyEliminableList();
    }

    public void DestroyEliminableList()
    {
        destoryList.Clear();
        matchCellScore = 5;
        for (var i = 0; i < eliminableList.Count; i++) destoryList.Add(eliminableList[i]);
        StartRoutine(DestroySimpleMatchCell());
    }

    /// <summary>Removes the wave's pieces one every 0.035 s, scoring 5, 15, 25... then pauses and asks for the fall.</summary>
    public IEnumerator DestroySimpleMatchCell()
    {
        waveRunning = true;
        // Removals are due every 0.035 s from the wave's start; counting from the start rather than from each
        // frame keeps that rhythm even though a frame is longer than one step.
        var due = Time.Time;
        for (var i = 0; i < destoryList.Count; i++)
        {
            var piece = destoryList[i];
            // A piece that already left the board (a bomb listed twice, say) is not removed a second time.
            if (!piece.Owner.ActiveSelf) continue;
            AddScore(piece, piece.Owner.Position);
            MatchDataManager.instance?.Tags(piece);
            DestroyMatchCell(piece);
            matchCellScore += 10;
            due += RemovalStep;
            if (due > Time.Time) yield return Wait.Seconds((float)(due - Time.Time));
        }
        due += waittingTime();
        if (due > Time.Time) yield return Wait.Seconds((float)(due - Time.Time));
        if (GameManager.instance != null) GameManager.instance.canTap = true;
        waveRunning = false;
        StartTryFallDown();
    }

    public float waittingTime()
    {
        if (hideFindList.Count > 0) return 1.35f;
        var data = MatchDataManager.instance;
        if (data != null && (data.gamingTagTile1 != 0 || data.gamingTagTile2 != 0)) return 0.75f;
        return 0.35f;
    }

    /// <summary>Scores one cleared piece; the floating score shows only over a matchable piece still on its cell, never over a bomb.</summary>
    public void AddScore(MatchGardenElements? matchCellObj, Vector2 pos)
    {
        if (matchCellObj != null && GetCellFromMap(matchCellObj.row, matchCellObj.column) is { } onCell && PieceKinds.IsMatchable(onCell.Kind))
            events.OnScoreShown(matchCellObj, matchCellScore);
        MatchDataManager.instance?.TagScore(matchCellScore);
    }

    /// <summary>Takes one piece off the board with its effects; the caller has counted it already.</summary>
    public void DestroyMatchCell(MatchGardenElements piece)
    {
        int r = piece.row, c = piece.column, kind = piece.Kind;
        if (PieceKinds.IsBomb(kind)) SetBombListByBombType(piece);
        if (PieceKinds.IsMatchable(kind))
        {
            SetAfterBlastList(r, c);
            EmptyCell(r, c, piece);
        }
        switch (kind)
        {
            case (int)Kind.Foliage1 or (int)Kind.Foliage2 or (int)Kind.PumpkinHead3 or (int)Kind.Cactus3 or (int)Kind.WoodBoard or (int)Kind.StoneBoard:
                EmptyCell(r, c, piece);
                break;
            case (int)Kind.FallingMelon1 or (int)Kind.FallingMelon2:
                EmptyCell(r, c, piece);
                dropList.Remove(piece);
                break;
        }
        FreeCapSlot(piece);
        events.OnPieceCleared(piece);
        if (PieceKinds.IsBomb(kind))
        {
            hasBomb = false;
            piece.BombAnime();
        }
        else if (PieceKinds.IsMergeStage(kind))
        {
            piece.MergeAnime();
        }
        else
        {
            Recover.instance?.SetMatchCellInPool(piece);
        }
    }

    /// <summary>Hits the top tile layer of a cell and queues the obstacles beside it.</summary>
    public void SetAfterBlastList(int row, int column)
    {
        if (tile2List[row, column] is { } upper) DestroyTile2(upper);
        else if (tile1List[row, column] is { } lower) DestroyTile1(lower);
        AddToAfterBlastList(row - 1, column);
        AddToAfterBlastList(row + 1, column);
        AddToAfterBlastList(row, column - 1);
        AddToAfterBlastList(row, column + 1);
    }

    public void AddToAfterBlastList(int row, int column)
    {
        if (!InGrid(row, column)) return;
        var p = matchGardenElementsList[row, column];
        if (p == null || !PieceKinds.TakesNeighbourHit(p.Kind) || afterBlastList.Contains(p)) return;
        afterBlastList.Add(p);
    }

    /// <summary>One hit for every obstacle queued in this wave.</summary>
    public void DealAfterDestory()
    {
        var data = MatchDataManager.instance;
        for (var i = 0; i < afterBlastList.Count; i++)
        {
            var p = afterBlastList[i];
            var kind = p.Kind;
            if (!PieceKinds.TakesNeighbourHit(kind) || !p.Owner.ActiveSelf) continue;
            switch (kind)
            {
                case (int)Kind.Foliage1 or (int)Kind.Foliage2 or (int)Kind.PumpkinHead3 or (int)Kind.Cactus3:
                    data?.Tags(p);
                    DestroyMatchCell(p);
                    break;
                case (int)Kind.PumpkinHead1 or (int)Kind.PumpkinHead2 or (int)Kind.Cactus1 or (int)Kind.Cactus2 or (int)Kind.Robocon1 or (int)Kind.Robocon2:
                    NextStage(p, kind + 1);
                    break;
                case (int)Kind.Robocon3:
                    NextStage(p, (int)Kind.Robocon1);
                    // The completed cycle counts only now.
                    data?.Tags(p);
                    break;
            }
        }
        afterBlastList.Clear();
    }

    public void DestroyTile1(MatchGardenElements tile)
    {
        if (hideList[tile.row, tile.column] is { } item && !hideFindList.Contains(item)) hideFindList.Add(item);
        tile1List[tile.row, tile.column] = null;
        MatchDataManager.instance?.Tags(tile);
        TileOut(tile);
    }

    public void DestroyTile2(MatchGardenElements tile)
    {
        tile2List[tile.row, tile.column] = null;
        MatchDataManager.instance?.Tags(tile);
        TileOut(tile);
    }

    public void SetTile1ToMap(int row, int columns, MatchGardenElements? tile) => tile1List[row, columns] = tile;

    public void SetTile2ToMap(int row, int columns, MatchGardenElements? tile) => tile2List[row, columns] = tile;

    public void SetHideToMap(int row, int columns, MatchGardenElements? item) => hideList[row, columns] = item;

    public void CollectHideThings()
    {
        for (var i = 0; i < hideFindList.Count; i++)
        {
            var item = hideFindList[i];
            hideList[item.row, item.column] = null;
            MatchDataManager.instance?.Tags(item);
            events.OnHiddenItemFound(item);
            item.FoundAnime();
        }
        hideFindList.Clear();
    }

    public int Tag14Count() => CountOnCells(tile1List);

    public int Tag15Count() => CountOnCells(tile2List);

    public void Tag14Tips() => TipTiles(tile1List);

    public void Tag15Tips() => TipTiles(tile2List);

    /// <summary>Empties the whole board, every layer, into the pools.</summary>
    public void LevelClearAllMatchCell()
    {
        var pool = Recover.instance;
        for (var r = 0; r < gridSize; r++)
            for (var c = 0; c < gridSize; c++)
            {
                ClearCell(matchGardenElementsList, r, c, pool);
                ClearCell(tile1List, r, c, pool);
                ClearCell(tile2List, r, c, pool);
                ClearCell(hideList, r, c, pool);
            }
        pool?.RecoverAll();
    }

    private static void ClearCell(MatchGardenElements?[,] grid, int r, int c, Recover? pool)
    {
        var p = grid[r, c];
        grid[r, c] = null;
        if (p != null) pool?.SetMatchCellInPool(p);
    }

    private void NextStage(MatchGardenElements old, int kind)
    {
        int r = old.row, c = old.column, fromKind = old.Kind;
        var holdsCapSlot = old.holdsCapSlot;
        DestroyMatchCell(old);
        var fresh = GameManager.instance?.Place(r, c, kind);
        matchGardenElementsList[r, c] = fresh;
        if (fresh == null) return;
        // A random pumpkin keeps its slot through its stages and frees it when its last stage goes.
        fresh.holdsCapSlot = holdsCapSlot;
        events.OnObstacleStaged(fromKind, fresh);
    }

    /// <summary>
    /// Frees the cap slot an obstacle from the weighted roll held, as it leaves the board: the live counts are what
    /// random rolls keep on the board, so a preset obstacle going frees nothing.
    /// </summary>
    private static void FreeCapSlot(MatchGardenElements piece)
    {
        var cap = PieceKinds.RemovalCapIndex(piece.Kind);
        if (cap < 0 || !piece.holdsCapSlot || MatchDataManager.instance is not { } data) return;
        if (data.liveObstacles[cap] > 0) data.liveObstacles[cap]--;
        piece.holdsCapSlot = false;
    }

    private void EmptyCell(int r, int c, MatchGardenElements piece)
    {
        if (matchGardenElementsList[r, c] == piece) matchGardenElementsList[r, c] = null;
    }

    /// <summary>A broken tile is announced and goes back to its pool at once: no rule waits on its looks.</summary>
    private void TileOut(MatchGardenElements tile)
    {
        events.OnTileBroken(tile);
        Recover.instance?.SetMatchCellInPool(tile);
    }

    private int CountOnCells(MatchGardenElements?[,] grid)
    {
        var map = MapFunction.instance;
        var n = 0;
        for (var r = 0; r < gridSize; r++)
            for (var c = 0; c < gridSize; c++)
                if (grid[r, c] != null && (map?.HasCell(r, c) ?? true)) n++;
        return n;
    }

    private void TipTiles(MatchGardenElements?[,] grid)
    {
        if (CountOnCells(grid) > 9) return;
        var map = MapFunction.instance;
        for (var r = 0; r < gridSize; r++)
            for (var c = 0; c < gridSize; c++)
                if (grid[r, c] is { } t && (map?.HasCell(r, c) ?? true)) t.TipsAni();
    }
}

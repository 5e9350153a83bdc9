using System.Collections;
using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

public sealed partial class MatchFunction
{
    public const float FallStep = 0.1f;

    public List<MatchGardenElements> dropList = new(8);

    /// <summary>True from the start of a fall routine until it hands the board back to matching or the shuffle.</summary>
    public bool IsFalling { get; private set; }

    private int pendingFalls;

    /// <summary>True while a swap moves, a wave clears, a fall runs or waits to start: the board is not settled.</summary>
    public bool IsBusy => IsFalling || pendingFalls > 0 || waveRunning || swapRunning;

    private readonly bool[,] movedThisStep = new bool[gridSize, gridSize];

    /// <summary>Starts the fall routine directly (level start).</summary>
    public void StartFallDownRoutine() => StartRoutine(StartFallDown());

    /// <summary>Asks for a fall; it starts once input is open again.</summary>
    public void StartTryFallDown() => StartRoutine(TryFallDown());

    public IEnumerator TryFallDown()
    {
        pendingFalls++;
        while (!(GameManager.instance?.canTap ?? true)) yield return Wait.Seconds(0.15f);
        pendingFalls--;
        yield return StartRoutine(StartFallDown());
    }

    public IEnumerator StartFallDown()
    {
        Engine.Log.Info("StartFallDown");
        IsFalling = true;
        var game = GameManager.instance;
        if (game != null) game.canTap = false;
        for (var i = 0; i < mergeType.Count; i++) NewMergeCell(mergePos[i].Row, mergePos[i].Column, mergeType[i]);
        mergeType.Clear();
        mergePos.Clear();
        for (var i = 0; i < bombType.Count; i++) NewABomb(bombPos[i].Row, bombPos[i].Column, bombType[i]);
        bombType.Clear();
        bombPos.Clear();
        if (bombList.Count > 0)
        {
            ClearBombArea();
            yield return Wait.Seconds(0.1f);
            StartShake();
            yield return Wait.Seconds(0.1f);
        }
        if (afterBlastList.Count > 0)
        {
            DealAfterDestory();
            yield return Wait.Seconds(0.4f);
        }
        if (hideFindList.Count > 0)
        {
            CollectHideThings();
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(0.3f);
        while (true)
        {
            while (FillStep())
            {
                PlaceAfterStep();
                events.OnFallStepped();
                yield return Wait.Seconds(FallStep);
            }
            FindAllDropItem();
            if (dropList.Count == 0) break;
            var dropped = DropAllItem();
            yield return Wait.Seconds(0.25f);
            if (dropped == 0) break;
            // The collected melons left holes: this same routine fills them before input opens and the end test
            // runs, so a goal met by the last melon never ends the level on an unfilled board.
        }
        var data = MatchDataManager.instance;
        if (data != null && (data.gamingTagTile1 != 0 || data.gamingTag16 != 0)) Tag14Tips();
        if (data != null && (data.gamingTagTile2 != 0 || data.gamingTag16 != 0)) Tag15Tips();
        if (CheckMapNeedSuffle() && (game?.isGaming ?? false))
        {
            events.OnBoardDead();
            yield return Wait.Seconds(0.5f);
            IsFalling = false;
            Shuffle();
            events.OnComboReached(comboCount);
            yield break;
        }
        IsFalling = false;
        if (game != null) game.canTap = true;
        events.OnComboReached(comboCount);
        MatchAndBlast();
    }

    /// <summary>Destroys what the bombs of the last wave caught, and sets caught bombs to go off next pass.</summary>
    public void ClearBombArea()
    {
        var data = MatchDataManager.instance;
        for (var i = 0; i < bombList.Count; i++)
        {
            var entry = bombList[i];
            if (!entry.Owner.ActiveSelf) continue;
            var kind = entry.Kind;
            if (PieceKinds.DestroyedByBombArea(kind))
            {
                data?.Tags(entry);
                // The 10 points shown do not count for the score goal.
                events.OnScoreShown(entry, 10);
                DestroyMatchCell(entry);
            }
            // Only a bomb still standing on its own cell waits; the bomb that went off has left its cell.
            if (PieceKinds.IsBomb(kind) && InGrid(entry.row, entry.column) && matchGardenElementsList[entry.row, entry.column] == entry)
            {
                hasBomb = true;
                if (!waitObjectsList.Contains(entry)) waitObjectsList.Add(entry);
            }
        }
        bombList.Clear();
    }

    /// <summary>Announces the blast of the wave's bomb areas, which shakes the camera.</summary>
    public void StartShake() => events.OnBoardShakes();

    /// <summary>One fall step (the rules' fall step on the board's model): straight falls, diagonal slides past holes and fixed obstacles, refill of the top row.</summary>
    public bool FillStep()
    {
        var map = MapFunction.instance!;
        Array.Clear(movedThisStep);
        model.Load(this, map);
        var moved = fall.Step(model);
        for (var i = 0; i < fall.Moves.Count; i++)
        {
            var (from, to) = fall.Moves[i];
            MoveInGrid(from / gridSize, from % gridSize, to / gridSize, to % gridSize);
        }
        var game = GameManager.instance;
        if (game == null) return moved;
        // New pieces enter only at the top row: a cell that nothing can fall or slide into stays empty.
        for (var c = 0; c < gridSize; c++)
        {
            if (!map.HasCell(0, c) || matchGardenElementsList[0, c] != null) continue;
            if (PlaceNew(game, map.CellPosition(0, c) + new Vector2(0, map.CubeSize.Y), 0, c)) moved = true;
        }
        return moved;
    }

    /// <summary>
    /// The first cell, in the order a fall step walks the board, that one more step would move a piece out of or
    /// put a new piece into; (-1, -1) when a step would move nothing, so the board is at rest.
    /// </summary>
    public (int Row, int Column) FirstFallMove()
    {
        model.Load(this, MapFunction.instance!);
        var cell = FallRules.FirstMove(model);
        return cell < 0 ? (-1, -1) : (cell / gridSize, cell % gridSize);
    }

    /// <summary>Whether every cell above (r, c) exists and none holds a fixed object, so the cell is fed from the top.</summary>
    public bool LinkToRefreshPoint(int R, int C)
    {
        model.Load(this, MapFunction.instance!);
        return FallRules.FedFromTop(model, R, C);
    }

    public void FindAllDropItem()
    {
        dropList.Clear();
        for (var c = 0; c < gridSize; c++)
            for (var r = 0; r < gridSize; r++)
                if (matchGardenElementsList[r, c] is { } melon && PieceKinds.IsMelon(melon.Kind)) dropDetermine(melon);
    }

    public void dropDetermine(MatchGardenElements downMatchCellObj)
    {
        if (dropList.Contains(downMatchCellObj)) return;
        if (LowestCell(downMatchCellObj.row, downMatchCellObj.column) == downMatchCellObj.row) dropList.Add(downMatchCellObj);
    }

    /// <summary>
    /// Collects every listed melon that still stands on the lowest cell of its column: counted and off the board at
    /// once, while it slides out below. Returns how many were collected.
    /// </summary>
    public int DropAllItem()
    {
        var map = MapFunction.instance!;
        var collected = 0;
        for (var i = 0; i < dropList.Count; i++)
        {
            var melon = dropList[i];
            if (LowestCell(melon.row, melon.column) != melon.row || matchGardenElementsList[melon.row, melon.column] != melon) continue;
            var below = melon.row < gridSize - 1 ? melon.row + 1 : melon.row;
            MatchDataManager.instance?.Tags(melon);
            matchGardenElementsList[melon.row, melon.column] = null;
            FreeCapSlot(melon);
            events.OnMelonCollected(melon);
            events.OnPieceCleared(melon);
            melon.DropAnime(map.CellPosition(below, melon.column).Y);
            collected++;
        }
        dropList.Clear();
        return collected;
    }

    private int LowestCell(int fromRow, int column)
    {
        var map = MapFunction.instance!;
        var lowest = fromRow;
        for (var r = fromRow; r < gridSize; r++)
            if (map.HasCell(r, column)) lowest = r;
        return lowest;
    }

    private void PlaceAfterStep()
    {
        var map = MapFunction.instance!;
        for (var r = gridSize - 1; r >= 0; r--)
            for (var c = 0; c < gridSize; c++)
            {
                var p = matchGardenElementsList[r, c];
                if (p == null) continue;
                if (p.row == r && p.column == c && !movedThisStep[r, c] && p.Owner.ActiveSelf) continue;
                p.row = r;
                p.column = c;
                p.Owner.SetActive(true);
                p.DownAnime();
                Tweens.MoveTo(p.Owner, map.CellPosition(r, c), 0.15f).Then(Tweens.ScaleTo(p.Owner, Vector2.One, 0.1f));
            }
    }

    private void MoveInGrid(int r, int c, int tr, int tc)
    {
        matchGardenElementsList[tr, tc] = matchGardenElementsList[r, c];
        matchGardenElementsList[r, c] = null;
        movedThisStep[tr, tc] = true;
    }

    /// <summary>Rolls a new piece as the refill does and puts it in the grid at (row, column), born at <paramref name="at"/>.</summary>
    private bool PlaceNew(GameManager game, Vector2 at, int row, int column)
    {
        var kind = game.RollByJudgmemt(game.RollOneMatchCellID());
        var piece = GameObjectManager.instance?.GetMatchCellObj(kind, at);
        if (piece == null) return false;
        piece.Owner.SetParent(game.ParentObj, worldPositionStays: true);
        piece.Owner.LocalScale = Vector2.One;
        piece.Init((MatchGardenElementsType)kind, (row, column));
        piece.holdsCapSlot = PieceKinds.RollCapIndex(kind) >= 0;
        // Hidden until the step's placement shows it and moves it into its cell.
        piece.Owner.SetActive(false);
        matchGardenElementsList[row, column] = piece;
        movedThisStep[row, column] = true;
        return true;
    }
}

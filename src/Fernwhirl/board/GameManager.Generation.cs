/*
 * Builds a level's starting board from its record. SetNewMap first lays preset pieces, then ground
 * tiles, then hidden items, and last fills the remaining cells with weighted random pieces; each
 * stage reads what the earlier ones left in the MatchFunction grids and hideWaitList. Each piece,
 * tile and item is made by Place, and the caller enters it in its grid. AnalysisLevelData must
 * have parsed the weight, cap and tag lists, and the map must be loaded, before SetNewMap runs.
 */
using System.Text;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

public sealed partial class GameManager
{
    /// <summary>Lays the board of a record; false (with an error) when it asks for more hidden items than it can hide.</summary>
    public bool SetNewMap(LevelData record)
    {
        var match = MatchFunction.instance!;
        var data = MatchDataManager.instance!;
        match.LevelClearAllMatchCell();
        match.hideWaitList.Clear();
        ResetWeight();
        if (record.cellData.Length > 0)
        {
            var entries = LevelListField.Split(record.cellData);
            for (var r = 0; r < gridSize; r++)
                for (var c = 0; c < gridSize; c++)
                {
                    // Entries run row by row, so cell (2, 3) reads entry 2 * 8 + 3 = 19.
                    var entry = entries[r * gridSize + c];
                    cellData[r * gridSize + c] = entry;
                    gridList[r, c] = -1;
                    if (entry == "-1" || !LevelListField.TryParseInt(entry, out var kind)) continue;
                    // A preset piece on a missing cell could never be matched or moved; it is left out.
                    if (MapFunction.instance!.HasCell(r, c)) NewCell(r, c, kind);
                    else Engine.Log.Error($"Preset piece {kind} at ({r}, {c}) lies on a missing cell and is left out.");
                }
        }
        var layers = maxDataList[6];
        if (layers > 0)
        {
            // NewCell has offered the presets as hiding places; with ground tiles on the board
            // only the lower tiles may hide items, so the list starts over. Without tiles the
            // presets stay in it.
            match.hideWaitList.Clear();
            SetTile1List();
            if (layers == 2) SetTile2List();
            if (tagsDataList[11] == 0) data.gamingTagTile1 = data.gamingTagTile2 = 0;
            else if (tagsDataList[11] == 1) data.gamingTagTile2 = 0;
        }
        // Each pass uses up one entry of hideWaitList, so the list has to be complete before this
        // loop starts.
        for (var i = 0; i < tagsDataList[12]; i++)
        {
            if (match.hideWaitList.Count == 0)
            {
                Engine.Log.Error($"The level asks for {tagsDataList[12]} hidden items but has room for {i}; the level does not start.");
                return false;
            }
            RollHidePos();
        }
        // Raised only now because LayTiles adds to the tile goals while it lays them.
        match.events.OnGoalsChanged();
        GenerateNonMatchingGrid();
        match.StartFallDownRoutine();
        isGaming = true;
        return true;
    }

    /// <summary>Puts a piece of a kind on a cell (existing or not) and offers it as a hiding place.</summary>
    public MatchGardenElements? NewCell(int r, int c, int kind)
    {
        var piece = Place(r, c, kind);
        if (piece == null) return null;
        MatchFunction.instance!.SetMatchCellToMap(r, c, piece);
        MatchFunction.instance.hideWaitList.Add(piece);
        return piece;
    }

    /// <summary>
    /// Counts towards the goal in tile modes 1 and 2, whereas the second layer counts in mode 2
    /// alone.
    /// </summary>
    public void SetTile1List() =>
        LayTiles(MatchGardenElementsType.GroundTile1, MatchFunction.instance!.tile1List, hideable: true, countsAsGoal: tagsDataList[11] != 0);

    public void SetTile2List() =>
        LayTiles(MatchGardenElementsType.GroundTile2, MatchFunction.instance!.tile2List, hideable: false, countsAsGoal: tagsDataList[11] == 2);

    /// <summary>
    /// Lays one tile layer under every existing cell except a preset first-stage robot's; lower tiles can hide an
    /// item, and each tile laid counts towards its layer's goal when the level asks for it.
    /// </summary>
    private void LayTiles(MatchGardenElementsType kind, MatchGardenElements?[,] layer, bool hideable, bool countsAsGoal)
    {
        var match = MatchFunction.instance!;
        var data = MatchDataManager.instance!;
        for (var r = 0; r < gridSize; r++)
            for (var c = 0; c < gridSize; c++)
            {
                if (!MapFunction.instance!.HasCell(r, c)) continue;
                var onCell = match.GetCellFromMap(r, c);
                // Presets must already be in the map for this check to see them, which is why the
                // tiles come after them.
                if (onCell != null && onCell.type == MatchGardenElementsType.Robocon1) continue;
                var tile = Place(r, c, (int)kind);
                if (tile == null) continue;
                layer[r, c] = tile;
                if (hideable) match.hideWaitList.Add(tile);
                if (!countsAsGoal) continue;
                if (kind == MatchGardenElementsType.GroundTile1) data.gamingTagTile1++;
                else data.gamingTagTile2++;
            }
    }

    /// <summary>
    /// Takes the entry out of the list as it draws it, so one piece or tile is not drawn twice. The
    /// caller makes sure the list is not empty.
    /// </summary>
    public void RollHidePos()
    {
        var match = MatchFunction.instance!;
        var index = Random.Range(0, match.hideWaitList.Count);
        var over = match.hideWaitList[index];
        match.hideWaitList.RemoveAt(index);
        if (match.hideList[over.row, over.column] != null) return;
        var item = Place(over.row, over.column, (int)MatchGardenElementsType.Hamster);
        if (item != null) match.hideList[over.row, over.column] = item;
    }

    /// <summary>
    /// Turns the weights into adjoining half-open ranges: weights 3, 0, 2 give (0, 3), (3, 3), (3,
    /// 5) and a total of 5. A zero weight yields an empty range that no roll can hit. The main list
    /// covers only the first five kinds.
    /// </summary>
    public void ResetWeight()
    {
        weightRangeList.Clear();
        weightRangeListMain.Clear();
        allMatchCellWeight = mainMatchCellWeight = 0;
        for (var k = 0; k < weightDataList.Count; k++)
        {
            weightRangeList.Add((allMatchCellWeight, allMatchCellWeight + weightDataList[k]));
            allMatchCellWeight += weightDataList[k];
        }
        for (var k = 0; k < 5 && k < weightDataList.Count; k++)
        {
            weightRangeListMain.Add((mainMatchCellWeight, mainMatchCellWeight + weightDataList[k]));
            mainMatchCellWeight += weightDataList[k];
        }
    }

    public int RollOneMatchCellID() => Roll(weightRangeList, allMatchCellWeight);

    public int RollOneMainMatchCell() => Roll(weightRangeListMain, mainMatchCellWeight);

    /// <summary>Turns a rolled capped obstacle into a plain piece once the level's cap of it stands on the board.</summary>
    public int RollByJudgmemt(int kind)
    {
        var data = MatchDataManager.instance!;
        var cap = PieceKinds.RollCapIndex(kind);
        // The counter goes by reference, so Capped raises the stored count itself.
        return cap < 0 ? kind : Capped(ref data.liveObstacles[cap], cap, kind);
    }

    /// <summary>
    /// Works in two passes: the first rolls a kind for each free cell, the second removes lines and
    /// places the pieces. In gridList, -1 marks a cell that gets no rolled piece, being missing or
    /// already occupied.
    /// </summary>
    public void GenerateNonMatchingGrid()
    {
        var match = MatchFunction.instance!;
        for (var r = 0; r < gridSize; r++)
            for (var c = 0; c < gridSize; c++)
            {
                gridList[r, c] = -1;
                if (MapFunction.instance!.HasCell(r, c) && match.GetCellFromMap(r, c) == null)
                    gridList[r, c] = RollByJudgmemt(RollOneMatchCellID());
            }
        for (var r = 0; r < gridSize; r++)
            for (var c = 0; c < gridSize; c++)
            {
                var a = gridList[r, c];
                if (PieceKinds.IsMatchable(a))
                {
                    RollMainCellCount = 0;
                    while (IsMatching(r, c, a))
                    {
                        // After 50 re-rolls the last kind stays even if it completes a line, so
                        // the loop ends under any weights. LevelCheck refuses records whose bound
                        // on that chance exceeds 0.01.
                        if (RollMainCellCount >= MaxRerolls) break;
                        RollMainCellCount++;
                        // Re-rolls draw from the main kinds only, so they bypass Capped and leave
                        // the obstacle counters alone.
                        a = RollOneMainMatchCell();
                    }
                    gridList[r, c] = a;
                }
                if (a == -1) continue;
                var piece = Place(r, c, a);
                if (piece == null) continue;
                // Rolled pieces of a capped kind were counted in liveObstacles; NewCell neither
                // counts presets nor sets this flag.
                piece.holdsCapSlot = PieceKinds.RollCapIndex(a) >= 0;
                match.SetMatchCellToMap(r, c, piece);
            }
        Engine.Log.Info(GridText());
    }

    /// <summary>
    /// Looks only left and up, because the second pass goes row by row and those cells are final.
    /// With 2, 2 in columns 0 and 1, a 2 at column 2 matches. The cell's own entry is not read, so
    /// a candidate can be tested before it is stored.
    /// </summary>
    public bool IsMatching(int r, int c, int value)
    {
        if (!PieceKinds.IsMatchable(value)) return false;
        if (c > 1 && gridList[r, c - 1] == value && gridList[r, c - 2] == value) return true;
        return r > 1 && gridList[r - 1, c] == value && gridList[r - 2, c] == value;
    }

    /// <summary>A piece from the factory at a cell's centre, under the board parent, initialised; not yet in a grid.</summary>
    public MatchGardenElements? Place(int r, int c, int kind)
    {
        var map = MapFunction.instance!;
        var piece = GameObjectManager.instance?.GetMatchCellObj(kind, map.CellPosition(r, c));
        if (piece == null) return null;
        piece.Owner.LocalScale = System.Numerics.Vector2.One;
        // RecoverAll finds objects to return to their pools among this parent's children, so a
        // piece placed elsewhere would outlive the level.
        piece.Owner.SetParent(ParentObj, worldPositionStays: true);
        piece.Init((MatchGardenElementsType)kind, (r, c));
        return piece;
    }

    /// <summary>
    /// The same index selects the live counter and its cap in maxDataList. With a cap of 2, the
    /// first two rolls from zero keep their kind and the third becomes a main kind, uncounted.
    /// </summary>
    private int Capped(ref int counter, int capIndex, int kind)
    {
        if (counter >= maxDataList[capIndex]) return RollOneMainMatchCell();
        counter++;
        return kind;
    }

    /// <summary>
    /// With ranges (0, 3), (3, 3), (3, 5), a roll of 3 skips the empty range and returns 2. A total
    /// of 0 leaves nothing to hit and falls through to kind 0.
    /// </summary>
    private int Roll(List<(int From, int To)> ranges, int total)
    {
        var x = total > 0 ? Random.Range(0, total) : 0;
        for (var k = 0; k < ranges.Count; k++)
            if (ranges[k].From <= x && x < ranges[k].To) return k;
        return 0;
    }

    /// <summary>
    /// Rows are separated by spaces and cells by commas.
    /// </summary>
    private string GridText()
    {
        var text = new StringBuilder("Board:");
        for (var r = 0; r < gridSize; r++)
        {
            text.Append(' ');
            for (var c = 0; c < gridSize; c++) text.Append(c == 0 ? "" : ",").Append(gridList[r, c]);
        }
        return text.ToString();
    }
}

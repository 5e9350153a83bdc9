/*
 * Adds one "board" object to a JSON object the caller already has open, reading the live match,
 * its counters and the game state without changing them. Write emits the members in a fixed order
 * and leaves each layer of the board to Grid, which turns it into nested arrays.
 */
using System.Text.Json;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The board's part of the state dump: the four grids by kind (-1 empty), moves, goal counters, combo, verdict.</summary>
public static class BoardDump
{
    public static void Write(Utf8JsonWriter w)
    {
        var match = MatchFunction.instance;
        var data = MatchDataManager.instance;
        var game = GameManager.instance;
        // Checked before anything is written, so a scene without a board leaves out the whole
        // member rather than a half-open object.
        if (match == null || data == null || game == null) return;
        w.WriteStartObject("board");
        Grid(w, "pieces", match.matchGardenElementsList);
        Grid(w, "tile1", match.tile1List);
        Grid(w, "tile2", match.tile2List);
        Grid(w, "hidden", match.hideList);
        w.WriteNumber("restMoves", data.restMoves);
        w.WriteStartObject("goals");
        w.WriteNumber("gamingTag1", data.gamingTag1);
        w.WriteNumber("gamingTag2", data.gamingTag2);
        w.WriteNumber("gamingTag3", data.gamingTag3);
        w.WriteNumber("gamingTag4", data.gamingTag4);
        w.WriteNumber("gamingTag5", data.gamingTag5);
        w.WriteNumber("gamingTag6", data.gamingTag6);
        w.WriteNumber("gamingTag7", data.gamingTag7);
        w.WriteNumber("gamingTag8", data.gamingTag8);
        w.WriteNumber("gamingTag9", data.gamingTag9);
        w.WriteNumber("gamingTag10", data.gamingTag10);
        w.WriteNumber("gamingTag13", data.gamingTag13);
        w.WriteNumber("gamingTagTile1", data.gamingTagTile1);
        w.WriteNumber("gamingTagTile2", data.gamingTagTile2);
        w.WriteNumber("gamingTag16", data.gamingTag16);
        w.WriteNumber("gamingTag19", data.gamingTag19);
        w.WriteNumber("gamingTag22", data.gamingTag22);
        w.WriteNumber("gamingTag23", data.gamingTag23);
        w.WriteNumber("gamingTag34", data.gamingTag34);
        w.WriteNumber("gamingTag36", data.gamingTag36);
        w.WriteNumber("gamingTagAll", data.gamingTagAll);
        w.WriteNumber("gamingTagScore", data.gamingTagScore);
        w.WriteEndObject();
        w.WriteNumber("comboCount", match.comboCount);
        // A recorded verdict wins over the running flag: "playing" appears only while the verdict
        // is empty and isGaming is true, and "none" when neither holds.
        w.WriteString("verdict", game.verdict.Length > 0 ? game.verdict : game.isGaming ? "playing" : "none");
        w.WriteBoolean("isGaming", game.isGaming);
        w.WriteBoolean("settled", BoardState.IsSettled());
        w.WriteEndObject();
    }

    /// <summary>
    /// Writes one inner array per row, so a reader finds a cell as [row][column]. The named start
    /// needs an enclosing object, while the rows inside are unnamed.
    /// </summary>
    private static void Grid(Utf8JsonWriter w, string name, MatchGardenElements?[,] grid)
    {
        w.WriteStartArray(name);
        for (var r = 0; r < MatchFunction.gridSize; r++)
        {
            w.WriteStartArray();
            // An empty cell still takes its place as -1, which keeps columns aligned: kinds 3,
            // empty, 0 become 3, -1, 0.
            for (var c = 0; c < MatchFunction.gridSize; c++) w.WriteNumberValue(grid[r, c]?.Kind ?? -1);
            w.WriteEndArray();
        }
        w.WriteEndArray();
    }
}

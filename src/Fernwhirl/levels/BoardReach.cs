namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// New pieces enter only at the top row and travel by straight falls and diagonal slides, so a cell that no such path
/// from the top row reaches stays empty once cleared. Robots never leave their cell, and wooden and stone boards go
/// only to bombs, so a level must not hide cells behind them; every other obstacle goes with a few clears beside it.
/// </summary>
public static class BoardReach
{
    /// <summary>The cells (row, column) that no fall or slide from the top row reaches while the lasting obstacles stand.</summary>
    public static List<(int Row, int Column)> Unreachable(bool[] cells, int[] presets)
    {
        var reach = new bool[8, 8];
        var lost = new List<(int, int)>();
        for (var r = 0; r < 8; r++)
            for (var c = 0; c < 8; c++)
            {
                var i = r * 8 + c;
                if (!cells[i] || IsLasting(presets[i])) continue;
                reach[r, c] = r == 0 || reach[r - 1, c] || (c > 0 && reach[r - 1, c - 1]) || (c < 7 && reach[r - 1, c + 1]);
                if (!reach[r, c]) lost.Add((r, c));
            }
        return lost;
    }

    /// <summary>Robots, which never go, and the boards only bombs break.</summary>
    public static bool IsLasting(int kind) =>
        kind is (>= (int)MatchGardenElementsType.Robocon1 and <= (int)MatchGardenElementsType.Robocon3)
            or (int)MatchGardenElementsType.WoodBoard or (int)MatchGardenElementsType.StoneBoard;
}

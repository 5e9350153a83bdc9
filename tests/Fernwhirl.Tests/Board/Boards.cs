namespace Fernwhirl.Tests.Board;

/// <summary>Fixture boards: a calm one with no line and one possible move (row 0), and cell overrides on it.</summary>
public static class Boards
{
    public const string Calm =
        """
        GGBGRYBP
        YBPRYBPR
        BPRYBPRY
        PRYBPRYB
        RYBPRYBP
        YBPRYBPR
        BPRYBPRY
        PRYBPRYB
        """;

    /// <summary>A board on which no swap makes a line.</summary>
    public const string Dead =
        """
        RYRYRYRY
        BPBPBPBP
        RYRYRYRY
        BPBPBPBP
        RYRYRYRY
        BPBPBPBP
        RYRYRYRY
        BPBPBPBP
        """;

    /// <summary>Plain weights without green, so refills never add to a green goal.</summary>
    public const string NoGreen = "10,10,10,10,0";

    public static string With(string board, params (int R, int C, char Code)[] cells)
    {
        var rows = board.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(r => r.ToCharArray()).ToArray();
        foreach (var (r, c, code) in cells) rows[r][c] = code;
        return string.Join('\n', rows.Select(r => new string(r)));
    }

    public static string Goals(params (int Index, int Value)[] entries)
    {
        var goals = new int[18];
        foreach (var (i, v) in entries) goals[i] = v;
        return string.Join(',', goals);
    }
}

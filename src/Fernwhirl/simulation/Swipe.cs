namespace Orvane.MatchThree_Fernwhirl;

/// <summary>A swipe on the board: the piece at (Row, Column) pushed towards Direction (0 up, 1 down, 2 left, 3 right).</summary>
public readonly record struct Swipe(int Row, int Column, int Direction)
{
    private static readonly string[] Names = { "up", "down", "left", "right" };

    /// <summary>The swipe as a script line, the way the swipe step reads it.</summary>
    public string ToScriptLine() => $"swipe {Row} {Column} {Names[Direction]}";
}

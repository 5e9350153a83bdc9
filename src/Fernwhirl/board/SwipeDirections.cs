namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The four swipe directions, as the integers a swipe request carries.</summary>
public static class SwipeDirections
{
    /// <summary>Towards row − 1.</summary>
    public const int Up = 0;

    /// <summary>Towards row + 1.</summary>
    public const int Down = 1;

    /// <summary>Towards column − 1.</summary>
    public const int Left = 2;

    /// <summary>Towards column + 1.</summary>
    public const int Right = 3;

    public const int Count = 4;

    /// <summary>The cell one step from (row, column) in a direction.</summary>
    public static (int Row, int Column) Step(int row, int column, int direction) => direction switch
    {
        Up => (row - 1, column),
        Down => (row + 1, column),
        Left => (row, column - 1),
        _ => (row, column + 1),
    };
}

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Chooses which frame images go on a cell of the board's surround, from which neighbours are board cells: the one
/// copy of the rule, used by the frame cells of the scene and by the board art's previews.
/// </summary>
public static class FrameLayout
{
    /// <summary>Frame image drawn under a board cell; the two alternate like a checkerboard.</summary>
    public static int TileFor(int x, int y) => ((x + y) & 1) == 0 ? 4 : 18;

    /// <summary>Bit i is set when frame image i belongs on a non-board cell with these board neighbours.
    /// Several bits can be set at once; draw them all, in any order.</summary>
    public static int PiecesFor(bool up, bool down, bool left, bool right,
        bool upLeft, bool upRight, bool downLeft, bool downRight)
    {
        int mask = 0;
        if (!right && !down && downRight) mask |= 1 << 0;
        if (!left && !down && downLeft) mask |= 1 << 2;
        if (!up && !right && upRight) mask |= 1 << 6;
        if (!up && !left && upLeft) mask |= 1 << 8;
        if (!left && !right && down) mask |= 1 << 1;
        if (!left && !right && up) mask |= 1 << 7;
        if (!up && !down && right) mask |= 1 << 3;
        if (!up && !down && left) mask |= 1 << 5;
        int sides = (up ? 1 : 0) | (down ? 2 : 0) | (left ? 4 : 0) | (right ? 8 : 0);
        int notch = sides switch
        {
            1 | 4 => 9,
            1 | 8 => 10,
            1 | 4 | 8 => 11,
            2 | 4 => 12,
            2 | 8 => 13,
            2 | 4 | 8 => 14,
            1 | 2 | 4 | 8 => 15,
            1 | 2 | 4 => 16,
            1 | 2 | 8 => 17,
            _ => -1,
        };
        if (notch >= 0)
            mask |= 1 << notch;
        return mask;
    }
}

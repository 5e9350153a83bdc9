namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Families of piece kinds that the board rules ask about.</summary>
public static class PieceKinds
{
    public const int Count = 36;

    public static bool IsPlain(int kind) => kind is >= 0 and <= 4;

    public static bool IsMatchable(int kind) => kind is (>= 0 and <= 4) or (>= 31 and <= 35);

    public static bool IsBomb(int kind) => kind is >= 23 and <= 30;

    /// <summary>Merge pieces that turn into their next stage instead of making a bomb.</summary>
    public static bool IsMergeStage(int kind) => kind is 31 or 32 or 34;

    /// <summary>Obstacles that never fall, swap or join a line.</summary>
    public static bool IsFixedKind(int kind) => kind is 5 or 6 or 7 or (>= 10 and <= 12) or (>= 16 and <= 22);

    /// <summary>Pieces that squash when they land after a fall.</summary>
    public static bool HasLandingSquash(int kind) => IsMatchable(kind) || IsBomb(kind) || kind is 8 or 9;

    /// <summary>Obstacles that a clear beside them damages.</summary>
    public static bool TakesNeighbourHit(int kind) => kind is 5 or 6 or (>= 10 and <= 12) or (>= 16 and <= 21);

    /// <summary>Pieces a bomb's area takes in.</summary>
    public static bool CaughtByBomb(int kind) => kind is (>= 0 and <= 4) or 7 or (>= 22 and <= 35);

    public static bool IsValid(int kind) => kind is >= 0 and < Count;
}

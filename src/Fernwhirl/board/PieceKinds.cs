using Kind = Orvane.MatchThree_Fernwhirl.MatchGardenElementsType;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Families of piece kinds that the board rules ask about.</summary>
public static class PieceKinds
{
    public const int Count = 36;

    public static bool IsPlain(int kind) => kind is >= (int)Kind.BaseGardenElements1 and <= (int)Kind.BaseGardenElements5;

    public static bool IsMatchable(int kind) => IsPlain(kind) || kind is >= (int)Kind.Wreath1 and <= (int)Kind.Cherry2;

    public static bool IsBomb(int kind) => kind is >= (int)Kind.Bomb1 and <= (int)Kind.Bomb8;

    /// <summary>Merge pieces that turn into their next stage instead of making a bomb.</summary>
    public static bool IsMergeStage(int kind) => kind is (int)Kind.Wreath1 or (int)Kind.Wreath2 or (int)Kind.Cherry1;

    /// <summary>The kind a line of merge pieces becomes, or -1 for kinds that make bombs instead.</summary>
    public static int NextMergeStage(int kind) => kind switch
    {
        (int)Kind.Wreath1 => (int)Kind.Wreath2,
        (int)Kind.Wreath2 => (int)Kind.Wreath3,
        (int)Kind.Cherry1 => (int)Kind.Cherry2,
        _ => -1,
    };

    /// <summary>Falling melons, collected at the bottom of their column.</summary>
    public static bool IsMelon(int kind) => kind is (int)Kind.FallingMelon1 or (int)Kind.FallingMelon2;

    public static bool IsTile(int kind) => kind is (int)Kind.GroundTile1 or (int)Kind.GroundTile2;

    /// <summary>Obstacles that never fall, swap or join a line.</summary>
    public static bool IsFixedKind(int kind) =>
        kind is (int)Kind.Foliage1 or (int)Kind.Foliage2 or (int)Kind.WoodBoard or (>= (int)Kind.PumpkinHead1 and <= (int)Kind.PumpkinHead3) ||
        kind is >= (int)Kind.Cactus1 and <= (int)Kind.StoneBoard;

    /// <summary>Pieces that squash when they land after a fall.</summary>
    public static bool HasLandingSquash(int kind) => IsMatchable(kind) || IsBomb(kind) || IsMelon(kind);

    /// <summary>Obstacles that a clear beside them damages: foliage, pumpkins, cacti and robots.</summary>
    public static bool TakesNeighbourHit(int kind) =>
        kind is (int)Kind.Foliage1 or (int)Kind.Foliage2 or (>= (int)Kind.PumpkinHead1 and <= (int)Kind.PumpkinHead3) ||
        kind is >= (int)Kind.Cactus1 and <= (int)Kind.Robocon3;

    /// <summary>Pieces a bomb's area takes in: plain pieces, boards, bombs, wreaths and cherries.</summary>
    public static bool CaughtByBomb(int kind) =>
        IsPlain(kind) || kind is (int)Kind.WoodBoard || kind is >= (int)Kind.StoneBoard and <= (int)Kind.Cherry2;

    /// <summary>Pieces a bomb's area destroys; the first merge stages it takes in survive, and bombs wait for the next pass.</summary>
    public static bool DestroyedByBombArea(int kind) =>
        IsPlain(kind) || kind is (int)Kind.WoodBoard or (int)Kind.StoneBoard or (int)Kind.Wreath3 or (int)Kind.Cherry2;

    /// <summary>The level's cap (0 to 5, the entries of its caps) that a random roll of this kind counts against, or -1.</summary>
    public static int RollCapIndex(int kind) => kind switch
    {
        (int)Kind.Foliage1 => 0,
        (int)Kind.Foliage2 => 1,
        (int)Kind.WoodBoard => 2,
        (int)Kind.FallingMelon1 => 3,
        (int)Kind.FallingMelon2 => 4,
        (int)Kind.PumpkinHead1 or (int)Kind.PumpkinHead2 => 5,
        _ => -1,
    };

    /// <summary>The cap whose live count the removal of this kind frees (a pumpkin frees it at its last stage), or -1.</summary>
    public static int RemovalCapIndex(int kind) => kind == (int)Kind.PumpkinHead3 ? 5 : kind is (int)Kind.PumpkinHead1 or (int)Kind.PumpkinHead2 ? -1 : RollCapIndex(kind);

    public static bool IsValid(int kind) => kind is >= 0 and < Count;
}

using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The board's match engine: the four board grids, swaps, the match pass, bombs, destruction, the fall and refill,
/// the dead-board shuffle. Grids are indexed [row, column] with row 0 at the top.
/// </summary>
public sealed partial class MatchFunction : Component
{
    public const int gridSize = 8;
    public const int minMatchCount = 2;

    public static MatchFunction? instance => SceneInstance.Of<MatchFunction>();

    public MatchGardenElements?[,] matchGardenElementsList = new MatchGardenElements?[gridSize, gridSize];
    public MatchGardenElements?[,] tile1List = new MatchGardenElements?[gridSize, gridSize];
    public MatchGardenElements?[,] tile2List = new MatchGardenElements?[gridSize, gridSize];
    public MatchGardenElements?[,] hideList = new MatchGardenElements?[gridSize, gridSize];
    public List<MatchGardenElements> hideWaitList = new(64);

    public List<MatchGardenElements> verticalMatchedObjectsList = new(8);
    public List<MatchGardenElements> horizontalMatchedObjectsList = new(8);
    public List<MatchGardenElements> eliminableList = new(64);
    public List<MatchGardenElements> waitObjectsList = new(64);
    public MatchGardenElements? startMatchCellObj;
    public MatchGardenElements? endMatchCellObj;
    public int moveDirection;
    public bool moveAnimeDone;
    public List<(int Row, int Column)> startPos = new(1);
    public List<(int Row, int Column)> endPos = new(1);
    public List<int> mergeType = new(16);
    public List<(int Row, int Column)> mergePos = new(16);
    public (int Row, int Column) mainMergePos;
    public List<int> bombType = new(16);
    public List<(int Row, int Column)> bombPos = new(16);
    public int comboCount;

    // The rules run on a plain model of the board, mirrored from the piece grid before each use.
    private readonly BoardModel model = new();
    private readonly MatchPass pass = new();
    private readonly MatchPass probe = new();
    private readonly List<int> area = new(64);
    private readonly FallRules fall = new();

    /// <summary>What the rules did, for sound, effects and the head-up display to show.</summary>
    public readonly BoardEvents events = new();

    protected override void Awake() => SceneInstance.Register(this);

    /// <summary>The board's model mirrored from the piece grid as it stands; valid until the next rule runs.</summary>
    public BoardModel LoadModel()
    {
        model.Load(this);
        return model;
    }

    public void SetMatchCellToMap(int row, int column, MatchGardenElements? piece) => matchGardenElementsList[row, column] = piece;

    public MatchGardenElements? GetCellFromMap(int row, int column) =>
        InGrid(row, column) ? matchGardenElementsList[row, column] : null;

    public bool hasGardenElements(int row, int column) => InGrid(row, column) && matchGardenElementsList[row, column] != null;

    public bool canMatchType(int row, int column) => GetCellFromMap(row, column) is { } p && PieceKinds.IsMatchable(p.Kind);

    public bool isThisABomb(int intR, int intC) => GetCellFromMap(intR, intC) is { } p && PieceKinds.IsBomb(p.Kind);

    public static bool InGrid(int row, int column) => row is >= 0 and < gridSize && column is >= 0 and < gridSize;

    /// <summary>Ends the level's match work: empties every work list and stops every routine of the engine.</summary>
    public void StopAll()
    {
        verticalMatchedObjectsList.Clear();
        horizontalMatchedObjectsList.Clear();
        waitObjectsList.Clear();
        eliminableList.Clear();
        destoryList.Clear();
        afterBlastList.Clear();
        bombList.Clear();
        bombType.Clear();
        bombPos.Clear();
        mergeType.Clear();
        mergePos.Clear();
        hasBomb = false;
        IsFalling = waveRunning = swapRunning = false;
        pendingFalls = 0;
        StopAllRoutines();
        CancelInvokes();
        events.OnComboEnded();
        comboCount = 0;
    }
}

using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The board's shape: 64 cell markers whose active flag says whether a cell exists and whose position is its centre,
/// and the 10 by 10 frame under them with its border images. The board is centred on the world origin.
/// </summary>
public sealed class MapFunction : Component
{
    public const int gridSize = 8;
    public const int lineSize = 10;

    public static MapFunction? instance => SceneInstance.Of<MapFunction>();

    public List<SceneObject> allCellList = new();
    public List<SceneObject> allCellImgList = new();
    public SceneObject?[,] mapCellList = new SceneObject?[gridSize, gridSize];
    public SceneObject?[,] mapCellImgList = new SceneObject?[lineSize, lineSize];
    public SceneObject? mapParent;
    public SceneObject? mapImgParent;
    public string mapLevelString = "";
    public List<int> mapCellDataList = new();
    public int RMax = gridSize;
    public int CMax = gridSize;
    public Vector2 CellStartPos;
    public Vector2 ImgStartPos;

    /// <summary>Cell pitch used when no player data store is present (tests and tools).</summary>
    public Vector2 fallbackCubeSize = new(0.84f, 0.84f);

    private readonly MapCell?[,] frameCells = new MapCell?[lineSize, lineSize];

    public Vector2 CubeSize => GameDataManager.instance?.cubeSize ?? fallbackCubeSize;

    protected override void Awake() => SceneInstance.Register(this);

    public void InitMap()
    {
        RMax = CMax = gridSize;
        allCellList.Clear();
        allCellImgList.Clear();
        if (mapParent != null)
            for (var i = 0; i < mapParent.Children.Count && i < gridSize * gridSize; i++) allCellList.Add(mapParent.Children[i]);
        if (mapImgParent != null)
            for (var i = 0; i < mapImgParent.Children.Count && i < lineSize * lineSize; i++) allCellImgList.Add(mapImgParent.Children[i]);
        SetMapCell();
    }

    /// <summary>Builds the current level's shape from its map text; false (with an error) for a short map.</summary>
    public bool LoadMap(string mapData)
    {
        if (allCellList.Count < gridSize * gridSize) InitMap();
        mapLevelString = mapData;
        AnalysisMapData();
        if (mapCellDataList.Count < gridSize * gridSize)
        {
            Engine.Log.Error($"Board shape has {mapCellDataList.Count} cells where 64 are needed; the level does not start.");
            return false;
        }
        RMax = CMax = 0;
        for (var r = 0; r < gridSize; r++)
            for (var c = 0; c < gridSize; c++)
            {
                var on = mapCellDataList[r * gridSize + c] == 1;
                allCellList[r * gridSize + c].SetActive(on);
                var frame = FrameCell(r + 1, c + 1);
                if (frame != null) frame.haveCell = on;
                if (!on) continue;
                RMax = Math.Max(RMax, r + 1);
                CMax = Math.Max(CMax, c + 1);
            }
        for (var i = 0; i < lineSize; i++)
            for (var j = 0; j < lineSize; j++)
                FrameCell(i, j)?.ResetMapCell(i, j);
        SetMapCell();
        return true;
    }

    public void AnalysisMapData() => mapCellDataList = LevelListField.ParseInts(mapLevelString);

    public void SetMapCell()
    {
        var w = CubeSize.X;
        var h = CubeSize.Y;
        CellStartPos = new Vector2(-(CMax - 1) * w / 2, (RMax - 1) * h / 2);
        ImgStartPos = new Vector2(-(CMax + 1) * w / 2, (RMax + 1) * h / 2);
        for (var r = 0; r < gridSize && r * gridSize < allCellList.Count; r++)
            for (var c = 0; c < gridSize; c++)
            {
                var cell = allCellList[r * gridSize + c];
                cell.Position = new Vector2(CellStartPos.X + c * w, CellStartPos.Y - r * h);
                mapCellList[r, c] = cell;
            }
        for (var i = 0; i < lineSize && i * lineSize < allCellImgList.Count; i++)
            for (var j = 0; j < lineSize; j++)
            {
                var img = allCellImgList[i * lineSize + j];
                img.Position = new Vector2(ImgStartPos.X + j * w, ImgStartPos.Y - i * h);
                mapCellImgList[i, j] = img;
                var frame = img.GetComponent<MapCell>();
                frameCells[i, j] = frame;
                if (frame == null) continue;
                frame.intR = i;
                frame.intC = j;
            }
    }

    /// <summary>True when board cell (r, c) lies on the grid and exists in the current level.</summary>
    public bool HasCell(int r, int c) =>
        r is >= 0 and < gridSize && c is >= 0 and < gridSize && mapCellList[r, c] is { ActiveSelf: true };

    /// <summary>World position of board cell (r, c), whether or not it exists.</summary>
    public Vector2 CellPosition(int r, int c) =>
        new(CellStartPos.X + c * CubeSize.X, CellStartPos.Y - r * CubeSize.Y);

    public bool FrameHasCell(int i, int j) => FrameCell(i, j)?.haveCell ?? false;

    public MapCell? FrameCell(int i, int j)
    {
        if (i < 0 || j < 0 || i >= lineSize || j >= lineSize) return null;
        if (frameCells[i, j] == null && i * lineSize + j < allCellImgList.Count)
            frameCells[i, j] = allCellImgList[i * lineSize + j].GetComponent<MapCell>();
        return frameCells[i, j];
    }
}

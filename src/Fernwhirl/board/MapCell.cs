using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>One cell of the 10 by 10 frame under the board: knows its neighbourhood and picks its border images.</summary>
public sealed class MapCell : Component
{
    public const int ImageCount = 19;

    public bool haveCell;
    public int intR;
    public int intC;
    public bool cell1, cell2, cell3, cell4, cell5, cell6, cell7, cell8, cell9;
    public List<int> ImageList = new();

    private readonly List<SceneObject> attached = new();

    /// <summary>Attaches the frame images this cell needs, chosen by <see cref="FrameLayout"/> from its neighbourhood.</summary>
    public void ResetMapCell(int r, int c)
    {
        ClearAll();
        GetAroundCell();
        if (cell5)
        {
            GetImg(FrameLayout.TileFor(intC, intR));
            return;
        }
        var pieces = FrameLayout.PiecesFor(cell2, cell8, cell4, cell6, cell1, cell3, cell7, cell9);
        for (var i = 0; i < ImageCount; i++)
            if ((pieces & (1 << i)) != 0) GetImg(i);
    }

    /// <summary>Empties the image list and returns every attached image to its pool.</summary>
    public void ClearAll()
    {
        ImageList.Clear();
        var pool = Recover.instance;
        for (var i = 0; i < attached.Count; i++) pool?.SetMapImgInPool(attached[i]);
        attached.Clear();
    }

    public void GetAroundCell()
    {
        var map = MapFunction.instance;
        if (map == null) return;
        cell1 = map.FrameHasCell(intR - 1, intC - 1);
        cell2 = map.FrameHasCell(intR - 1, intC);
        cell3 = map.FrameHasCell(intR - 1, intC + 1);
        cell4 = map.FrameHasCell(intR, intC - 1);
        cell5 = map.FrameHasCell(intR, intC);
        cell6 = map.FrameHasCell(intR, intC + 1);
        cell7 = map.FrameHasCell(intR + 1, intC - 1);
        cell8 = map.FrameHasCell(intR + 1, intC);
        cell9 = map.FrameHasCell(intR + 1, intC + 1);
    }

    /// <summary>Attaches image i under this frame cell, unless it is attached already (then null).</summary>
    public SceneObject? GetImg(int i)
    {
        if (ImageList.Contains(i)) return null;
        ImageList.Add(i);
        var img = GameObjectManager.instance?.GetMapImg(i);
        if (img == null) return null;
        img.SetParent(Owner);
        img.LocalPosition = System.Numerics.Vector2.Zero;
        attached.Add(img);
        return img;
    }
}

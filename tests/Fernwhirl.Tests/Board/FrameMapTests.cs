/*
 * Checks how a shape string of 64 flags becomes a centred grid and a ring of frame images. Shape
 * writes the flags row by row, and Loaded feeds them to a fresh BoardRig and hands back its map.
 * The frame grid is 10 by 10, one cell wider on each side than the 8 by 8 board, so board cell (r,
 * c) is read as FrameCell(r + 1, c + 1).
 */
using System.Numerics;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Board;

public class FrameMapTests
{
    private static string Shape(Func<int, int, bool> on) =>
        string.Join(',', Enumerable.Range(0, 64).Select(k => on(k / 8, k % 8) ? "1" : "0"));

    private static MapFunction Loaded(Func<int, int, bool> on)
    {
        var rig = new BoardRig();
        Assert.True(rig.Map.LoadMap(Shape(on)));
        return rig.Map;
    }

    [Fact]
    public void FullBoardIsCentredWithACheckeredInsideAndBordersAllRound()
    {
        var map = Loaded((_, _) => true);
        Assert.Equal((8, 8), (map.RMax, map.CMax));
        var w = map.CubeSize.X;
        // Eight cells have their centres spread over seven widths, so the first centre lies 7 / 2
        // = 3.5 widths left of and above the origin.
        Assert.Equal(new Vector2(-3.5f * w, 3.5f * w), map.CellStartPos);
        Assert.True(((map.CellPosition(3, 3) + map.CellPosition(4, 4)) / 2).Length() < 1e-5f);
        Assert.Equal(new[] { 4 }, map.FrameCell(1, 1)!.ImageList);
        Assert.Equal(new[] { 18 }, map.FrameCell(1, 2)!.ImageList);
        for (var i = 0; i < 10; i++)
        {
            Assert.NotEmpty(map.FrameCell(0, i)!.ImageList);
            Assert.NotEmpty(map.FrameCell(9, i)!.ImageList);
            Assert.NotEmpty(map.FrameCell(i, 0)!.ImageList);
        }
        Assert.Equal(new[] { 0 }, map.FrameCell(0, 0)!.ImageList);
        Assert.Equal(new[] { 1 }, map.FrameCell(0, 4)!.ImageList);
    }

    [Fact]
    public void SingleHoleGetsTheClosedHoleImageOnly()
    {
        var map = Loaded((r, c) => !(r == 3 && c == 4));
        // Hole (3, 4) shows up at frame cell (4, 5); comparing the whole list also proves that no
        // edge image is added.
        Assert.Equal(new[] { 15 }, map.FrameCell(4, 5)!.ImageList);
        Assert.False(map.HasCell(3, 4));
    }

    [Fact]
    public void HoleWithCellsAboveAndBelowOnlyGetsBothEdges()
    {
        var map = Loaded((r, c) => c == 2 && r != 3);
        Assert.Equal(new[] { 1, 7 }, map.FrameCell(4, 3)!.ImageList);
    }

    [Theory]
    [InlineData(0, 5, 6)]
    [InlineData(2, 7, 8)]
    public void CentringCountsRowsFromTheTop(int first, int last, int rows)
    {
        var map = Loaded((r, _) => r >= first && r <= last);
        // RMax is the last used row plus one, so empty rows at the top still count: rows 2 to 7
        // give 8, not 6.
        Assert.Equal(rows, map.RMax);
        Assert.Equal((rows - 1) * map.CubeSize.Y / 2, map.CellStartPos.Y, 4);
    }

    [Fact]
    public void ReloadingAttachesNoDuplicateImages()
    {
        var rig = new BoardRig();
        var shape = Shape((r, c) => (r + c) % 3 != 0);
        rig.Map.LoadMap(shape);
        var first = Enumerable.Range(0, 100).Sum(i => rig.Map.FrameCell(i / 10, i % 10)!.Owner.Children.Count);
        rig.Map.LoadMap(shape);
        var again = Enumerable.Range(0, 100).Sum(i => rig.Map.FrameCell(i / 10, i % 10)!.Owner.Children.Count);
        Assert.Equal(first, again);
        // One child per listed image shows that the list and the attached objects stay in step
        // after a reload.
        Assert.Equal(first, Enumerable.Range(0, 100).Sum(i => rig.Map.FrameCell(i / 10, i % 10)!.ImageList.Count));
    }

    [Fact]
    public void ShortShapeIsRefused()
    {
        var rig = new BoardRig();
        Assert.False(rig.Map.LoadMap("1,1,1"));
        Assert.Contains(rig.Log, l => l.Contains("64 are needed"));
    }
}

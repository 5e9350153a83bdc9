/*
 * Checks which frame images FrameLayout picks from a cell's eight neighbours, and which checker
 * tile it picks from two coordinates. Each theory row is a string of eight characters in which '#'
 * means true; the test passes them to PiecesFor and unpacks the returned bit mask into image
 * numbers.
 */
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Art;

public sealed class FrameLayoutTests
{
    [Theory]
    // up, down, left, right, upLeft, upRight, downLeft, downRight -> images
    [InlineData("........", new int[0])]
    [InlineData(".......#", new[] { 0 })]
    [InlineData("......#.", new[] { 2 })]
    [InlineData(".....#..", new[] { 6 })]
    [InlineData("....#...", new[] { 8 })]
    [InlineData(".#......", new[] { 1 })]
    [InlineData("#.......", new[] { 7 })]
    [InlineData("...#....", new[] { 3 })]
    [InlineData("..#.....", new[] { 5 })]
    [InlineData("##......", new[] { 1, 7 })]
    [InlineData("..##....", new[] { 3, 5 })]
    [InlineData("#.#.....", new[] { 9 })]
    [InlineData("#..#....", new[] { 10 })]
    [InlineData("#.##....", new[] { 11 })]
    [InlineData(".##.....", new[] { 12 })]
    [InlineData(".#.#....", new[] { 13 })]
    [InlineData(".###....", new[] { 14 })]
    [InlineData("########", new[] { 15 })]
    [InlineData("###.....", new[] { 16 })]
    [InlineData("##.#....", new[] { 17 })]
    [InlineData("#......#", new[] { 0, 7 })]
    [InlineData("#...####", new[] { 0, 2, 7 })]
    public void PicksTheImagesForEachNeighbourhood(string neighbours, int[] expected)
    {
        bool N(int i) => neighbours[i] == '#';
        // The arguments go by position and are all bool, so the string order must match the
        // parameter order; a swapped pair would still compile.
        int mask = FrameLayout.PiecesFor(N(0), N(1), N(2), N(3), N(4), N(5), N(6), N(7));
        // Bit i stands for image i, and the scan runs upwards, so expected arrays must be sorted:
        // "#...####" needs mask 1 + 4 + 128 for { 0, 2, 7 }.
        var picked = Enumerable.Range(0, 19).Where(i => (mask & (1 << i)) != 0).ToArray();
        Assert.Equal(expected, picked);
    }

    [Fact]
    public void CheckerTilesAlternate()
    {
        // An even coordinate sum, as in (0, 0) or (3, 5), gives image 4; an odd sum gives 18.
        Assert.Equal(4, FrameLayout.TileFor(0, 0));
        Assert.Equal(18, FrameLayout.TileFor(1, 0));
        Assert.Equal(18, FrameLayout.TileFor(0, 1));
        Assert.Equal(4, FrameLayout.TileFor(3, 5));
    }
}

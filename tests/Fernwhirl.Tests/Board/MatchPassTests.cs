/*
 * Pins down what one match pass finds: the order of clearing, the bombs and merges it plans, and
 * the cells they go to. Most tests draw a line over the calm board and call FindMatches directly,
 * without settling, so the lists are read before a wave consumes them. Bombs and merges are only
 * recorded here, as a type and a position under the same index; the fall routine puts them on the
 * board later.
 */
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Board;

public class MatchPassTests
{
    /// <summary>
    /// Reduces pieces to their cells, keeping list order, so that the clearing order can be
    /// compared too.
    /// </summary>
    private static (int, int)[] Cells(List<MatchGardenElements> list) => list.Select(p => (p.row, p.column)).ToArray();

    [Fact]
    public void HorizontalAndVerticalLinesAnchorAtTheirLastCellAndClearInOrder()
    {
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (5, 2, 'G'), (5, 3, 'G'), (5, 4, 'G')));
        rig.Match.FindMatches();
        // The anchor is the last cell of the line, (5, 4). Clearing starts beside it, walks back
        // to (5, 2) and takes the anchor last.
        Assert.Equal(new[] { (5, 3), (5, 2), (5, 4) }, Cells(rig.Match.eliminableList));

        rig = new BoardRig().Load(Boards.With(Boards.Calm, (2, 6, 'G'), (3, 6, 'G'), (4, 6, 'G')));
        rig.Match.FindMatches();
        Assert.Equal(new[] { (3, 6), (2, 6), (4, 6) }, Cells(rig.Match.eliminableList));
        Assert.Equal(1, rig.Match.comboCount);
        Assert.Empty(rig.Match.bombType);
    }

    [Theory]
    [InlineData(true, 23)]
    [InlineData(false, 24)]
    public void LinesOfFourOrFiveMakeOneLineBombOnTheAnchorWithoutASwap(bool horizontal, int bomb)
    {
        var cells = Enumerable.Range(1, 5).Select(i => horizontal ? (6, i, 'G') : (i, 6, 'G')).ToArray();
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, cells));
        rig.Match.FindMatches();
        // The bomb fires across the line that made it: a horizontal line gives 23, which clears a
        // column, and a vertical one gives 24, which clears a row. Five in a line still give a
        // single bomb.
        Assert.Equal(new[] { bomb }, rig.Match.bombType);
        Assert.Equal(new[] { horizontal ? (6, 5) : (5, 6) }, rig.Match.bombPos.Select(p => (p.Row, p.Column)).ToArray());
    }

    [Fact]
    public void CrossMakesABomb3AtTheJunction()
    {
        // A T: row 4 columns 2..4 and column 3 rows 4..6, junction (4, 3).
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (4, 2, 'G'), (4, 3, 'G'), (4, 4, 'G'), (5, 3, 'G'), (6, 3, 'G')));
        rig.Match.FindMatches();
        Assert.Equal(new[] { 25 }, rig.Match.bombType);
        Assert.Equal((4, 3), (rig.Match.bombPos[0].Row, rig.Match.bombPos[0].Column));
        // Two lines of three share the junction, so 3 + 3 - 1 = 5 pieces are listed and none is
        // cleared twice.
        Assert.Equal(5, rig.Match.eliminableList.Count);
        Assert.Equal((4, 3), (rig.Match.eliminableList[^1].row, rig.Match.eliminableList[^1].column));
    }

    [Theory]
    [InlineData('u', 4, 32)]
    [InlineData('u', 3, 32)]
    [InlineData('v', 3, 33)]
    [InlineData('h', 3, 35)]
    public void MergePiecesMakeTheirNextStageAndNoBomb(char code, int length, int made)
    {
        var cells = Enumerable.Range(0, length).Select(i => (7, 1 + i, code)).ToArray();
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, cells));
        rig.Match.FindMatches();
        Assert.Empty(rig.Match.bombType);
        Assert.Equal(new[] { made }, rig.Match.mergeType);
        // The line starts in column 1, so its last cell, where the merge goes, has a column equal
        // to its length: four wreaths merge at (7, 4).
        Assert.Equal((7, length), (rig.Match.mergePos[0].Row, rig.Match.mergePos[0].Column));
    }

    [Fact]
    public void MergedWreathAppearsOnItsCellAfterTheWave()
    {
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (7, 1, 'u'), (7, 2, 'u'), (7, 3, 'u')));
        // The level start's first pass comes after 0.3 s; three removals 0.035 s apart, the 0.35 s pause, then
        // the fall routine creates the merge at its first step.
        rig.StepSeconds(0.3 + 3 * 0.035 + 0.35 - 0.02);
        // This is 0.735 s in, just short of the 0.755 s the comment above adds up to, so the cell
        // is cleared but still empty. The next step passes that moment.
        Assert.Equal(-1, rig.KindAt(7, 3));
        rig.StepSeconds(0.05);
        Assert.Equal(32, rig.KindAt(7, 3));
    }

    [Fact]
    public void FixedPiecesStopARun()
    {
        // The foliage at (3, 3) splits the greens into a run of two and a single one, both too
        // short to match.
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (3, 1, 'G'), (3, 2, 'G'), (3, 3, 'f'), (3, 4, 'G')));
        rig.Match.FindMatches();
        Assert.Empty(rig.Match.eliminableList);
    }

    [Fact]
    public void ACrossOfWreathsMergesOnTheLastSwapsCellAndEveryPieceOfItTravelsThere()
    {
        // Row 4 (columns 2 to 4) and column 3 (rows 4 to 6) of wreaths cross at (4, 3); the last swap landed on (4, 4).
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (4, 2, 'u'), (4, 3, 'u'), (4, 4, 'u'), (5, 3, 'u'), (6, 3, 'u')));
        // startPos holds the cells of the last swap. A matched cell found there takes the merge in
        // place of the junction, which would otherwise be (4, 3).
        rig.Match.startPos.Add((4, 4));
        rig.Match.FindMatches();

        Assert.Equal(new[] { 32 }, rig.Match.mergeType);
        Assert.Equal((4, 4), (rig.Match.mergePos[0].Row, rig.Match.mergePos[0].Column));
        foreach (var (r, c) in new[] { (4, 2), (4, 3), (5, 3), (6, 3) })
        {
            var piece = rig.Match.GetCellFromMap(r, c)!;
            Assert.True(piece.needMergeMoveAni, $"the wreath on ({r}, {c}) stays put");
            Assert.Equal(rig.Map.CellPosition(4, 4), piece.mergedPos);
        }
        // The piece already on the merge cell has nowhere to travel, so it is not marked to move.
        Assert.False(rig.Match.GetCellFromMap(4, 4)!.needMergeMoveAni);
    }
}

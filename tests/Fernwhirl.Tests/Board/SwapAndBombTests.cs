/*
 * Covers what a swipe does with plain pieces, bombs and fixed pieces, and which cells each bomb
 * reaches. Tests of a swipe settle the board first and then step by exact times: a swap takes 0.3
 * s, each removal 0.035 s and the pause before the fall 0.35 s. Tests of an area skip the swipe
 * and call SetBombListByBombType, which fills bombList. In a wave, destoryList holds the pieces
 * that go off and bombList the ones they catch.
 */
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Board;

public class SwapAndBombTests
{
    /// <summary>
    /// Input opens only once the first pass has finished, so a swipe made before settling would be
    /// ignored.
    /// </summary>
    private static BoardRig Settled(string board, int moves = 20) => new BoardRig().Load(board, moves: moves).Settle();

    [Fact]
    public void BombFromASwapGoesWhereTheSwipedPieceLanded()
    {
        // A (green) at (4, 2) is swiped right and completes column 3, rows 2 to 5, whose anchor is (5, 3).
        var rig = Settled(Boards.With(Boards.Calm, (4, 2, 'G'), (2, 3, 'G'), (3, 3, 'G'), (5, 3, 'G')));
        // Stops 0.02 s after the swap lands: the pass has recorded its bomb, but the wave has not
        // yet used up the lists.
        rig.Swap(4, 2, 3).StepSeconds(0.32);
        Assert.Equal(new[] { 24 }, rig.Match.bombType);
        Assert.Equal((4, 3), (rig.Match.bombPos[0].Row, rig.Match.bombPos[0].Column));
    }

    [Fact]
    public void BombFromASwapGoesWhereTheNeighbourLandedWhenOnlyItLinesUp()
    {
        // B (green) at (4, 3) lands on (4, 2) and completes column 2, rows 2 to 5; its anchor would be (5, 2).
        var rig = Settled(Boards.With(Boards.Calm, (4, 3, 'G'), (2, 2, 'G'), (3, 2, 'G'), (5, 2, 'G')));
        rig.Swap(4, 2, 3).StepSeconds(0.32);
        Assert.Equal(new[] { 24 }, rig.Match.bombType);
        // The swiped piece lands on (4, 3) without a line, so its cell is passed over and the
        // neighbour's landing cell takes the bomb.
        Assert.Equal((4, 2), (rig.Match.bombPos[0].Row, rig.Match.bombPos[0].Column));
    }

    [Fact]
    public void RefusedSwipesNudgeWithoutSpendingAMove()
    {
        var rig = Settled(Boards.Calm, moves: 5);
        var piece = rig.Match.GetCellFromMap(0, 0)!;
        var home = piece.Owner.Position;
        // Towards the outside of the board, then onto a neighbour that makes no line.
        rig.Swap(0, 0, 0);
        // Input closes for the length of a nudge as well, so a second swipe cannot start from a
        // piece that is off its cell.
        Assert.False(rig.Game.canTap);
        // The nudge takes 0.15 s out and 0.15 s back: here the piece is at its turn, and 0.2 s
        // later it is home again.
        rig.StepSeconds(0.15);
        Assert.NotEqual(home, piece.Owner.Position);
        rig.StepSeconds(0.2);
        Assert.True(rig.Game.canTap);
        Assert.Equal(home, piece.Owner.Position);
        rig.Swap(3, 3, 1).Settle();
        Assert.Equal(5, rig.Data.restMoves);
    }

    [Fact]
    public void NoSwipeActsWithoutMovesLeft()
    {
        var rig = Settled(Boards.Calm, moves: 1);
        // Set directly, so the level has not been judged and input is still open; only the check
        // on the moves can refuse the swipe.
        rig.Data.restMoves = 0;
        rig.Swap(0, 2, 3);
        Assert.True(rig.Game.canTap);
        Assert.Equal(BoardRig.KindOf('B'), rig.KindAt(0, 2));
    }

    [Theory]
    [InlineData(23, 0, 8)]
    [InlineData(27, 0, 16)]
    [InlineData(24, 7, 8)]
    [InlineData(28, 0, 16)]
    public void LineBombAreasStopAtTheBoardsEdge(int bomb, int line, int caught)
    {
        var isColumn = bomb is 23 or 27;
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, isColumn ? (3, line, BoardRig.CodeOf(bomb)) : (line, 3, BoardRig.CodeOf(bomb))));
        var piece = isColumn ? rig.Match.GetCellFromMap(3, line)! : rig.Match.GetCellFromMap(line, 3)!;
        rig.Match.SetBombListByBombType(piece);
        Assert.Equal(caught, rig.Match.bombList.Count);
        // The bomb counts among the caught pieces, and its cell is emptied as soon as the area is
        // collected.
        Assert.Null(rig.Match.GetCellFromMap(piece.row, piece.column));
    }

    /// <summary>
    /// Code 3 reaches one cell each way and code 7 two. In the corner (7, 7) code 7 keeps 3 * 3 = 9
    /// of its 25 cells; on the edge at (7, 4) code 3 keeps 2 * 3 = 6 of 9.
    /// </summary>
    [Theory]
    [InlineData('3', 0, 0, 4)]
    [InlineData('3', 7, 4, 6)]
    [InlineData('7', 7, 7, 9)]
    [InlineData('7', 3, 3, 25)]
    [InlineData('8', 3, 3, 64)]
    public void SquareAndWholeBoardAreasClipAtTheEdges(char code, int r, int c, int caught)
    {
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (r, c, code)));
        rig.Match.SetBombListByBombType(rig.Match.GetCellFromMap(r, c)!);
        Assert.Equal(caught, rig.Match.bombList.Count);
    }

    [Fact]
    public void BombAreasPassOverEarlyMergeStagesAndObstacles()
    {
        // Column 3 holds one piece of each sort in the bomb's path. The merge stages 31 and 34 and
        // the foliage outlast the blast, while the last wreath stage and the wood board are
        // cleared.
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (3, 3, '1'), (0, 3, 'u'), (1, 3, 'h'), (2, 3, 'V'), (4, 3, 'f'), (5, 3, 'w')));
        rig.Data.gamingTag34 = 5;
        rig.Match.SetBombListByBombType(rig.Match.GetCellFromMap(3, 3)!);
        Assert.DoesNotContain(rig.Match.bombList, p => p.Kind == 5);
        rig.Match.ClearBombArea();
        Assert.Equal(31, rig.KindAt(0, 3));
        Assert.Equal(34, rig.KindAt(1, 3));
        Assert.Equal(-1, rig.KindAt(2, 3));
        Assert.Equal(5, rig.KindAt(4, 3));
        Assert.Equal(-1, rig.KindAt(5, 3));
        // The cleared wreath counts towards its goal, which drops from 5 to 4.
        Assert.Equal(4, rig.Data.gamingTag34);
    }

    [Theory]
    [InlineData('1', '2')]
    [InlineData('2', '1')]
    public void TwoLineBombsMergeIntoARowAndColumnBombOnTheCellTheSwipedOneEntered(char swiped, char neighbour)
    {
        var rig = Settled(Boards.With(Boards.Calm, (4, 2, swiped), (4, 3, neighbour)));
        // High enough that the goal stays open, so the fall in this counter gives the number of
        // pieces counted.
        rig.Data.gamingTagAll = 1000;
        rig.Swap(4, 2, 3);
        // The merge goes off at once: the wave's first removal is the new bomb on (4, 3).
        Assert.Equal(26, rig.Match.destoryList[0].Kind);
        Assert.Equal((4, 3), (rig.Match.destoryList[0].row, rig.Match.destoryList[0].column));
        // Column 3 and row 4 with the bomb once; the swiped bomb's old cell (4, 2) is empty.
        Assert.Equal(14, rig.Match.bombList.Count);
        rig.StepSeconds(0.035 + 0.35 + 0.05);
        // Of the 14 pieces listed, the merged bomb itself does not count, which leaves 13.
        Assert.Equal(1000 - 13, rig.Data.gamingTagAll);
        Assert.Equal(19, rig.Data.restMoves);
    }

    [Fact]
    public void BombsOutsideTheMergeTableOnlyExchange()
    {
        // Bomb 26 has no merge with 23, so the two trade places and neither goes off, yet the move
        // is still spent.
        var rig = Settled(Boards.With(Boards.Calm, (4, 2, '4'), (4, 3, '1')));
        rig.Swap(4, 2, 3).Settle();
        Assert.Equal(23, rig.KindAt(4, 2));
        Assert.Equal(26, rig.KindAt(4, 3));
        Assert.Equal(19, rig.Data.restMoves);
    }

    [Fact]
    public void SwappedBombGoesOffAtItsNewCellWithoutALine()
    {
        var rig = Settled(Boards.With(Boards.Calm, (4, 2, '2')));
        rig.Swap(4, 2, 1).StepSeconds(0.32);
        // The bomb fires from the row it landed on, 5, and not from row 4 where the swipe began.
        Assert.Equal(24, rig.Match.destoryList[0].Kind);
        Assert.Equal(5, rig.Match.destoryList[0].row);
        Assert.Equal(8, rig.Match.bombList.Count);
        Assert.All(rig.Match.bombList, p => Assert.True(p.row == 5));
    }

    [Fact]
    public void CaughtBombWaitsFallsAndGoesOffOnTheNextPass()
    {
        // The column bomb at (0, 3), swiped right, clears column 4, which holds a row bomb at (5, 4).
        var rig = Settled(Boards.With(Boards.Calm, (0, 3, '1'), (5, 4, '2')));
        var rowBomb = rig.Match.GetCellFromMap(5, 4)!;
        // The time covers the swap, the single removal, the pause and the first fall step. By then
        // column 4 is cleared, but the bomb caught in it is held back in waitObjectsList instead
        // of being removed.
        rig.Swap(0, 3, 3).StepSeconds(0.3 + 0.035 + 0.35 + 0.05);
        Assert.True(rig.Match.hasBomb);
        Assert.Contains(rowBomb, rig.Match.waitObjectsList);
        Assert.True(rowBomb.Owner.ActiveSelf);
        // It falls to the bottom of the emptied column and clears row 7 on the next pass.
        while (!rig.Match.destoryList.Contains(rowBomb)) rig.Step();
        // The two pieces below it are gone, so it drops from row 5 to row 7 before it fires.
        Assert.Equal(7, rowBomb.row);
        Assert.All(rig.Match.bombList, p => Assert.Equal(7, p.row));
        rig.Settle();
        Assert.Empty(BoardInvariant.Check());
    }

    [Fact]
    public void SwipesWhileASwapMovesAreIgnored()
    {
        // The row bomb at (4, 2) is swapped down; 0.1 s later a swipe that would line up row 0, and one that would nudge.
        var rig = Settled(Boards.With(Boards.Calm, (4, 2, '2')));
        var bomb = rig.Match.GetCellFromMap(4, 2)!;
        var corner = rig.Match.GetCellFromMap(7, 0)!;
        var home = corner.Owner.Position;
        rig.Swap(4, 2, 1).StepSeconds(0.1);
        // Both swipes come while the swap still runs. If either were accepted, it would replace
        // the swap in progress or move the corner piece.
        rig.Swap(0, 2, 3);
        rig.Swap(7, 0, 1);
        rig.StepSeconds(0.1);
        Assert.Equal(home, corner.Owner.Position);
        // Together with the two steps of 0.1 s this makes 0.32 s, so the first swap must have
        // finished on time and undisturbed.
        rig.StepSeconds(0.12);

        Assert.Equal(24, rig.Match.destoryList[0].Kind);
        Assert.Same(bomb, rig.Match.destoryList[0]);
        rig.Settle();
        Assert.Equal(19, rig.Data.restMoves);
    }

    [Fact]
    public void ASwappedBombShowsNoScoreOfItsOwn()
    {
        var rig = Settled(Boards.With(Boards.Calm, (4, 2, '2')));
        var shown = new List<int>();
        // The kind is noted when the score appears, because a cleared piece goes back to its pool
        // and may be reused.
        rig.Match.events.ScoreShown += (piece, _) => shown.Add(piece.Kind);
        rig.Swap(4, 2, 1).Settle();

        // Without this the check below would pass on an empty list, even if no score was shown at
        // all.
        Assert.NotEmpty(shown);
        Assert.All(shown, kind => Assert.False(PieceKinds.IsBomb(kind), $"a score showed over bomb kind {kind}"));
    }

    /// <summary>
    /// The order of the pair makes no difference to the merge: 23 with 25 gives 27 either way
    /// round. A result of 0 means no merge, and the bombs merely change places.
    /// </summary>
    [Theory]
    [InlineData(23, 23, 26)]
    [InlineData(23, 24, 26)]
    [InlineData(24, 23, 26)]
    [InlineData(24, 24, 26)]
    [InlineData(23, 25, 27)]
    [InlineData(25, 23, 27)]
    [InlineData(24, 25, 28)]
    [InlineData(25, 24, 28)]
    [InlineData(25, 25, 29)]
    [InlineData(26, 23, 0)]
    [InlineData(25, 26, 0)]
    [InlineData(27, 28, 0)]
    [InlineData(30, 30, 0)]
    public void SwappedBombPairsMergeByTheTable(int swiped, int neighbour, int merged) =>
        Assert.Equal(merged, MatchFunction.BombMergeResult(swiped, neighbour));

    /// <summary>
    /// Both ends of a swipe are tried, since a fixed piece must stay put as the neighbour as well
    /// as the swiped piece.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1)] // the blue swiped onto the bush would line up with the two blues left of it
    [InlineData(4, 3, 0)] // the bush swiped onto the blue: the blue would line up where the bush stands
    public void NoSwipeMovesAFixedPieceEvenWhereTheSwapWouldLineUpThree(int row, int column, int direction)
    {
        var rig = Settled(Boards.With(Boards.Calm, (4, 1, 'B'), (4, 3, 'f')), moves: 5);
        rig.Swap(row, column, direction).Settle();
        Assert.Equal(5, rig.Data.restMoves);
        Assert.Equal(5, rig.KindAt(4, 3));
    }

    [Fact]
    public void ARefusedSwipeNudgesBothPiecesHalfACellTowardsEachOther()
    {
        var rig = Settled(Boards.Calm);
        var swiped = rig.Match.GetCellFromMap(3, 3)!;
        var neighbour = rig.Match.GetCellFromMap(4, 3)!;
        rig.Swap(3, 3, 1).StepSeconds(0.15);
        // Half a cell each way, so at the turn the two meet in the middle.
        var apart = System.Numerics.Vector2.Distance(swiped.Owner.Position, neighbour.Owner.Position);
        // The pieces start one cell apart and each covers half of it, so the gap closes to about
        // zero; a tenth of a cell allows for the length of a frame.
        Assert.True(apart < 0.1f * rig.Map.CubeSize.X, $"the pieces are {apart} apart at the turn");
    }
}

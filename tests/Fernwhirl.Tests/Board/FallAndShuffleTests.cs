using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Board;

public class FallAndShuffleTests
{
    [Fact]
    public void PieceOverAHoleSlidesDiagonallyIntoACellNotFedFromAbove()
    {
        // (5, 3) is a hole; (5, 4) lies under a fixed foliage at (4, 4), so nothing feeds it from the top.
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (5, 3, '#'), (4, 4, 'f')));
        var piece = rig.Match.GetCellFromMap(4, 3)!;
        rig.Lift(5, 4);
        Assert.True(rig.Match.FillStep());
        Assert.Same(piece, rig.Match.GetCellFromMap(5, 4));
    }

    [Fact]
    public void PieceWaitsWhileItsSideCellHoldsAMovablePiece()
    {
        // (5, 4) is not fed from above because of the foliage at (2, 4); the piece at (4, 4) falls into it first.
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (5, 3, '#'), (2, 4, 'f')));
        var overHole = rig.Match.GetCellFromMap(4, 3)!;
        var side = rig.Match.GetCellFromMap(4, 4)!;
        rig.Lift(5, 4);
        rig.Match.FillStep();
        Assert.Same(overHole, rig.Match.GetCellFromMap(4, 3));
        Assert.Same(side, rig.Match.GetCellFromMap(5, 4));
    }

    [Fact]
    public void CellsFedFromTheTopTakeNoDiagonalSlides()
    {
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (5, 3, '#')));
        var overHole = rig.Match.GetCellFromMap(4, 3)!;
        rig.Lift(5, 4);
        rig.Match.FillStep();
        Assert.Same(overHole, rig.Match.GetCellFromMap(4, 3));
        Assert.True(rig.Match.LinkToRefreshPoint(5, 4));
        Assert.False(rig.Match.LinkToRefreshPoint(6, 3));
    }

    [Fact]
    public void ColumnWithAMissingTopCellFillsOnlyByDiagonalSlides()
    {
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (0, 5, '#')));
        rig.Settle();
        rig.Lift(1, 5);
        rig.Match.StartTryFallDown();
        rig.Settle();
        Assert.Null(rig.Match.GetCellFromMap(0, 5));
        // A top-row neighbour slid down into (1, 5), and the refill put a new piece on its cell.
        Assert.NotNull(rig.Match.GetCellFromMap(1, 5));
        Assert.Empty(BoardInvariant.Check());
    }

    [Fact]
    public void FallWaitsAThirdOfASecondThenStepsATenthAtATime()
    {
        // (7, 7) red leaves a second possible move, so the board is not dead when row 0's move shifts away.
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (7, 0, 'G'), (7, 1, 'G'), (7, 2, 'G'), (7, 7, 'R')), weights: Boards.NoGreen);
        var above = rig.Match.GetCellFromMap(6, 1)!;
        rig.Step();
        while (!rig.Match.IsFalling || rig.Match.destoryList.Count == 0) rig.Step();
        var fallStart = rig.Engine.Time.Time;
        rig.StepSeconds(0.3 - 0.02);
        Assert.Same(above, rig.Match.GetCellFromMap(6, 1));
        rig.StepSeconds(0.04);
        // One step moves every column down a row and refills its top cell.
        Assert.Same(above, rig.Match.GetCellFromMap(7, 1));
        Assert.NotNull(rig.Match.GetCellFromMap(0, 1));
        while (rig.Match.IsFalling) rig.Step();
        Assert.InRange(rig.Engine.Time.Time - fallStart, 0.4 - 0.001, 0.4 + 2 * BoardRig.FrameSeconds);
        rig.Settle();
        Assert.Equal(7, above.row);
        Assert.Empty(BoardInvariant.Check());
    }

    [Fact]
    public void MelonOnTheLowestCellIsCollectedAndItsCellRefilled()
    {
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (7, 5, 'm'), (5, 2, 'M'), (6, 2, '#'), (7, 2, '#')),
            goals: Boards.Goals((8, 1), (9, 1)));
        rig.Settle();
        Assert.Equal(0, rig.Data.gamingTag9);
        Assert.Equal(0, rig.Data.gamingTag10);
        Assert.NotEqual(8, rig.KindAt(7, 5));
        Assert.NotEqual(9, rig.KindAt(5, 2));
        Assert.Empty(BoardInvariant.Check());
    }

    [Fact]
    public void DeadBoardIsFoundAndShuffledWithoutSpendingMoves()
    {
        var rig = new BoardRig().Load(Boards.Dead, moves: 7);
        Assert.True(rig.Match.CheckMapNeedSuffle());
        rig.Settle();
        Assert.False(rig.Match.CheckMapNeedSuffle());
        Assert.Equal(7, rig.Data.restMoves);
        Assert.Empty(BoardInvariant.Check());
    }

    [Fact]
    public void BombWithAMovableNeighbourKeepsABoardAlive()
    {
        var rig = new BoardRig().Load(Boards.With(Boards.Dead, (3, 3, '1')));
        Assert.False(rig.Match.CheckMapNeedSuffle());
        rig = new BoardRig().Load(Boards.With(Boards.Dead, (0, 0, '1'), (0, 1, 'f'), (1, 0, 'f')));
        Assert.True(rig.Match.CheckMapNeedSuffle());
    }

    [Fact]
    public void ShuffleKeepsFixedObstaclesInPlace()
    {
        var rig = new BoardRig().Load(Boards.With(Boards.Dead, (2, 2, 's'), (5, 6, 'f')));
        var stone = rig.Match.GetCellFromMap(2, 2);
        rig.Match.Shuffle();
        Assert.False(rig.Game.canTap);
        Assert.Same(stone, rig.Match.GetCellFromMap(2, 2));
        Assert.Equal(5, rig.KindAt(5, 6));
        rig.Settle();
        Assert.Empty(BoardInvariant.Check());
    }

    [Theory]
    [InlineData('B', -1, -1)]
    [InlineData('-', 6, 2)]
    public void APieceWhoseLeftSideCellHoldsAMovablePieceDoesNotSlideEvenWhenItsRightTargetIsFree(char leftSide, int row, int column)
    {
        // (5, 3) stands over a missing cell; both diagonal targets are empty and not fed from above (wood in row 1).
        var board = BoardRulesTests.Model(Boards.With(Boards.Calm, (6, 3, '#'), (1, 2, 'w'), (1, 4, 'w'), (6, 2, '-'), (6, 4, '-'), (5, 4, '-'), (5, 2, leftSide)));
        // In a step the side piece falls first, so the rule is asked of the board as it stands.
        Assert.Equal(row < 0 ? -1 : BoardModel.Index(row, column), FallRules.Target(board, 5, 3));
    }
}

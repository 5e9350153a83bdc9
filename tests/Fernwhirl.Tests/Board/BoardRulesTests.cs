using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Board;

/// <summary>
/// The board rules as plain operations on a <see cref="BoardModel"/> written as 8 rows of piece codes (the board
/// rig's codes; '-' an empty cell, '#' a missing one). No scene, no engine: each rule on its own.
/// </summary>
public class BoardRulesTests
{
    public static BoardModel Model(string rows)
    {
        var lines = rows.Replace(" ", "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(8, lines.Length);
        var board = new BoardModel();
        for (var r = 0; r < 8; r++)
            for (var c = 0; c < 8; c++)
                board.Set(r, c, lines[r][c] switch
                {
                    '-' => BoardModel.Empty,
                    '#' => BoardModel.Missing,
                    var code => BoardRig.KindOf(code),
                });
        return board;
    }

    private static int Cell(int r, int c) => BoardModel.Index(r, c);

    private static (int, int)[] Cells(IEnumerable<int> cells) => cells.Select(i => (i / 8, i % 8)).ToArray();

    private static MatchPass Pass(string rows, int swapStart = -1, int swapEnd = -1)
    {
        var pass = new MatchPass();
        MatchRules.FindMatches(Model(rows), swapStart, swapEnd, pass);
        return pass;
    }

    [Fact]
    public void TheCalmAndDeadFixturesHaveNoLine()
    {
        Assert.Equal(-1, MatchRules.FirstLine(Model(Boards.Calm)));
        Assert.Equal(-1, MatchRules.FirstLine(Model(Boards.Dead)));
    }

    [Theory]
    [InlineData(3, 2, 3, 3, 3, 4, 3, 2)] // across
    [InlineData(2, 5, 3, 5, 4, 5, 2, 5)] // down
    public void TheLineCheckFindsLinesBothWays(int r1, int c1, int r2, int c2, int r3, int c3, int firstRow, int firstColumn)
    {
        var board = Model(Boards.With(Boards.Calm, (r1, c1, 'G'), (r2, c2, 'G'), (r3, c3, 'G')));
        Assert.Equal(Cell(firstRow, firstColumn), MatchRules.FirstLine(board));
    }

    [Fact]
    public void TheLineCheckIgnoresFixedPiecesAndMissingCells()
    {
        // Three foliage in a row are no line; nor are three greens with a missing cell between.
        var board = Model(Boards.With(Boards.Calm, (3, 2, 'f'), (3, 3, 'f'), (3, 4, 'f'), (6, 1, 'G'), (6, 2, '#'), (6, 3, 'G'), (6, 4, 'G')));
        Assert.Equal(-1, MatchRules.FirstLine(board));
    }

    [Fact]
    public void TheMatchPassClearsALineAnchoredAtItsLastCellInOrder()
    {
        var pass = Pass(Boards.With(Boards.Calm, (5, 2, 'G'), (5, 3, 'G'), (5, 4, 'G')));
        Assert.Equal(new[] { (5, 3), (5, 2), (5, 4) }, Cells(pass.Cleared));
        Assert.Equal(1, pass.Combos);
        Assert.Empty(pass.Bombs);

        pass = Pass(Boards.With(Boards.Calm, (2, 6, 'G'), (3, 6, 'G'), (4, 6, 'G')));
        Assert.Equal(new[] { (3, 6), (2, 6), (4, 6) }, Cells(pass.Cleared));
    }

    [Theory]
    // A swap's line of five: the bomb goes to the swiped piece's landing cell.
    [InlineData(2, 6, 23, 6, 2)]
    // The same line from a cascade, no landing cell left: on the line's rightmost cell.
    [InlineData(-1, -1, 23, 6, 5)]
    public void ALineOfFiveMakesOneLineBombWhereTheRulesPlaceIt(int startColumn, int endColumn, int bomb, int row, int column)
    {
        var cells = Enumerable.Range(1, 5).Select(i => (6, i, 'G')).ToArray();
        var pass = Pass(Boards.With(Boards.Calm, cells), startColumn < 0 ? -1 : Cell(6, startColumn), endColumn < 0 ? -1 : Cell(5, endColumn));
        Assert.Equal(new[] { (bomb, Cell(row, column)) }, pass.Bombs);
        Assert.Equal(5, pass.Cleared.Count);
        Assert.Equal(startColumn >= 0, pass.StartTaken);
    }

    [Fact]
    public void AColumnOfFourMakesARowBombAndTheNeighboursLandingCellTakesItWhenTheSwipedOneIsNotCleared()
    {
        // A swiped from (4, 2) to (4, 3); B landed on (4, 2) and completes column 2, rows 1 to 4.
        var board = Boards.With(Boards.Calm, (1, 2, 'G'), (2, 2, 'G'), (3, 2, 'G'), (4, 2, 'G'));
        var pass = Pass(board, swapStart: Cell(4, 3), swapEnd: Cell(4, 2));
        Assert.Equal(new[] { (24, Cell(4, 2)) }, pass.Bombs);
        Assert.False(pass.StartTaken);
        Assert.True(pass.EndTaken);
    }

    [Fact]
    public void ACrossMakesASquareBombAtItsJunctionAndClearsItLast()
    {
        var pass = Pass(Boards.With(Boards.Calm, (4, 2, 'G'), (4, 3, 'G'), (4, 4, 'G'), (5, 3, 'G'), (6, 3, 'G')));
        Assert.Equal(new[] { (25, Cell(4, 3)) }, pass.Bombs);
        Assert.Equal(5, pass.Cleared.Count);
        Assert.Equal(Cell(4, 3), pass.Cleared[^1]);
    }

    [Theory]
    [InlineData('u', 4, 32)]
    [InlineData('v', 3, 33)]
    [InlineData('h', 3, 35)]
    public void MergePiecesMakeTheirNextStageAndSlideToIt(char code, int length, int made)
    {
        var pass = Pass(Boards.With(Boards.Calm, Enumerable.Range(0, length).Select(i => (7, 1 + i, code)).ToArray()));
        Assert.Empty(pass.Bombs);
        Assert.Equal(new[] { (made, Cell(7, length)) }, pass.Merges);
        Assert.All(pass.MergeMoves, m => Assert.Equal(Cell(7, length), m.Target));
        Assert.Equal(length, pass.MergeMoves.Select(m => m.Cell).Distinct().Count());
    }

    [Fact]
    public void FixedPiecesAndEmptyCellsBreakARun()
    {
        Assert.Empty(Pass(Boards.With(Boards.Calm, (3, 1, 'G'), (3, 2, 'G'), (3, 3, 'f'), (3, 4, 'G'))).Cleared);
        Assert.Empty(Pass(Boards.With(Boards.Calm, (3, 1, 'G'), (3, 2, 'G'), (3, 3, '-'), (3, 4, 'G'))).Cleared);
    }

    [Theory]
    [InlineData(0, 3, 2, true)]    // the calm board's move: (0, 3) left lines up G G G
    [InlineData(0, 2, 3, true)]    // the same swap swiped from the other side
    [InlineData(0, 3, 3, false)]   // the same piece the other way does nothing
    [InlineData(0, 0, 3, false)]   // two greens swapped: the moving pieces never count in each other's line
    [InlineData(0, 3, 0, false)]   // off the board
    public void TheSwapTestActsOnlyOnALine(int r, int c, int direction, bool acts)
    {
        Assert.Equal(acts, MatchRules.Accepts(Model(Boards.Calm), r, c, direction));
    }

    [Fact]
    public void BombsAlwaysActAndFixedPiecesNeverSwap()
    {
        var board = Model(Boards.With(Boards.Dead, (4, 4, '1'), (0, 0, 'f')));
        Assert.True(MatchRules.Accepts(board, 4, 4, SwipeDirections.Up));
        Assert.True(MatchRules.Accepts(board, 3, 4, SwipeDirections.Down));
        Assert.False(MatchRules.Accepts(board, 0, 0, SwipeDirections.Right));
        Assert.False(MatchRules.Accepts(board, 0, 1, SwipeDirections.Left));
    }

    [Fact]
    public void TheDeadBoardTestSeesNoMoveOnADeadBoardAndABombAsAWayOut()
    {
        Assert.True(MatchRules.IsDead(Model(Boards.Dead)));
        Assert.False(MatchRules.IsDead(Model(Boards.Calm)));
        Assert.False(MatchRules.IsDead(Model(Boards.With(Boards.Dead, (4, 4, '3')))));
        // A bomb boxed in by fixed pieces and missing cells cannot move.
        var boxed = Boards.With(Boards.Dead, (0, 0, '3'), (0, 1, 'f'), (1, 0, '#'));
        Assert.True(MatchRules.IsDead(Model(boxed)));
    }

    [Fact]
    public void ALineThatOnlyAFixedNeighbourWouldCompleteIsNoWayOut()
    {
        // Swapping (1, 2) up would line up R R R in row 0, but (0, 2) is foliage and refuses the swap.
        var board = Model(Boards.With(Boards.Dead, (0, 2, 'f'), (1, 2, 'R')));
        Assert.Equal(-1, MatchRules.FirstLine(board));
        Assert.False(MatchRules.Accepts(board, 1, 2, SwipeDirections.Up));
    }

    [Theory]
    [InlineData(23, 0, 0, 8)]     // column bomb: its column
    [InlineData(24, 7, 7, 8)]     // row bomb: its row
    [InlineData(25, 0, 0, 4)]     // square: the 3 by 3, clipped in a corner
    [InlineData(25, 3, 3, 9)]
    [InlineData(26, 3, 3, 16)]    // both lines (the crossing cell twice)
    [InlineData(27, 0, 0, 16)]    // three columns, one off the board
    [InlineData(28, 3, 3, 24)]    // three rows
    [InlineData(29, 7, 4, 15)]    // the 5 by 5 at the bottom edge
    [InlineData(30, 3, 3, 64)]    // the whole board
    [InlineData(5, 3, 3, 0)]      // not a bomb
    public void BombAreasStopAtTheBoardsEdges(int bomb, int r, int c, int count)
    {
        var cells = new List<int>();
        BombAreas.Cells(bomb, r, c, cells);
        Assert.Equal(count, cells.Count);
        Assert.All(cells, cell => Assert.InRange(cell, 0, 63));
    }

    [Fact]
    public void OneFallStepMovesTheWholeColumnAboveAHoleDownOneRowAndLeavesTheTopCellToFill()
    {
        var board = Model(Boards.With(Boards.Calm, (5, 3, '-')));
        var fall = new FallRules();
        Assert.True(fall.Step(board));
        Assert.Equal(new[] { (4, 5), (3, 4), (2, 3), (1, 2), (0, 1) }.Select(m => (Cell(m.Item1, 3), Cell(m.Item2, 3))), fall.Moves);
        Assert.Equal(BoardModel.Empty, board.Kinds[Cell(0, 3)]);
        Assert.Equal(Cell(0, 3), FallRules.FirstMove(board));
        Assert.Equal(-1, FallRules.FirstMove(Model(Boards.Calm)));
    }

    [Fact]
    public void APieceSlidesDiagonallyIntoAHoleThatNothingAboveCanFeed()
    {
        // (3, 3) sits under foliage: only a slide from (2, 2) past the foliage can fill it.
        var board = Model(Boards.With(Boards.Calm, (2, 3, 'f'), (3, 3, '-')));
        Assert.False(FallRules.FedFromTop(board, 3, 3));
        var fall = new FallRules();
        fall.Step(board);
        Assert.Equal((Cell(2, 2), Cell(3, 3)), fall.Moves[0]);
        Assert.True(board.Fixed[Cell(2, 3)]);
    }

    [Fact]
    public void AMovablePieceBesideAHoleBlocksTheSlideAndFallsInItself()
    {
        var board = Model(Boards.With(Boards.Calm, (1, 3, 'f'), (3, 3, '-')));
        var fall = new FallRules();
        fall.Step(board);
        Assert.Equal((Cell(2, 3), Cell(3, 3)), fall.Moves[0]);
        Assert.DoesNotContain(fall.Moves, m => m.From == Cell(2, 2));
    }

    [Fact]
    public void AMissingCellAboveCutsAColumnOffFromTheTop()
    {
        var board = Model(Boards.With(Boards.Calm, (0, 5, '#'), (4, 5, '-')));
        Assert.False(FallRules.FedFromTop(board, 4, 5));
        Assert.True(FallRules.FedFromTop(board, 4, 4));
    }

    [Fact]
    public void AFreshlyGeneratedBoardHasNoLineOfThreeOnAnyShippedLevel()
    {
        var levels = Fernwhirl.Tests.Simulation.SimulationFixture.Shipped();
        var problems = new List<string>();
        for (var level = 1; level <= levels.Count; level += 3)
            for (var seed = 1; seed <= 3; seed++)
            {
                var rig = new BoardRig(seed).Start(levels.Records[level - 1]);
                var line = MatchRules.FirstLine(rig.Match.LoadModel());
                if (line >= 0) problems.Add($"level {level}, seed {seed}: a line at ({line / 8}, {line % 8})\n{rig.Rows()}");
            }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}

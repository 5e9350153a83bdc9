using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Board;

/// <summary>Boards that used to settle, or end the level, with an empty cell.</summary>
public class HoleRegressionTests
{
    // A melon one row above the bottom of column 5; lifting (7, 5) lets it fall onto the lowest cell.
    private const string MelonAboveBottom =
        """
        GGBGRYBP
        YBPRYBPR
        BPRYBPRY
        PRYBPRYB
        RYBPRYBP
        YBPRYBPR
        BPRYBmRY
        PRYBPRYB
        """;

    // (5, 0) is fed only from (4, 0) and (4, 1): foliage and a wood board, neither of which falls.
    private const string PocketUnderObstacles =
        """
        GGBGRYBP
        YBPRYBPR
        BPRYBPRY
        PRYBPRYB
        fwBPRYBP
        YBPRYBPR
        BPRYBPRY
        PRYBPRYB
        """;

    [Fact]
    public void LastMelonEndsTheLevelOnlyAfterItsCellIsRefilled()
    {
        var rig = new BoardRig().Load(MelonAboveBottom, goals: Boards.Goals((8, 1)), tagScore: 0);
        rig.Settle();
        rig.Lift(7, 5);
        rig.Match.StartTryFallDown();
        rig.StepSeconds(5);

        Assert.Equal("won", rig.Game.verdict);
        Assert.Equal(0, rig.Data.gamingTag9);
        Assert.Empty(BoardInvariant.Check());
    }

    [Fact]
    public void MelonCollectedMidLevelIsRefilledBeforeInputOpens()
    {
        var rig = new BoardRig().Load(MelonAboveBottom, goals: Boards.Goals((8, 2)), tagScore: 0);
        rig.Settle();
        rig.Lift(7, 5);
        rig.Match.StartTryFallDown();
        // The first frame input opens again, the melon's cell is already full.
        rig.Step();
        while (!rig.Game.canTap) rig.Step();
        Assert.True(rig.Game.isGaming);
        Assert.Equal(1, rig.Data.gamingTag9);
        Assert.NotNull(rig.Match.GetCellFromMap(7, 5));
        rig.Settle();
        Assert.Empty(BoardInvariant.Check());
    }

    [Fact]
    public void CellNothingCanFallIntoStaysEmptyForNewPiecesEnterOnlyAtTheTop()
    {
        var rig = new BoardRig().Load(PocketUnderObstacles);
        rig.Settle();
        var lifted = rig.Lift(5, 0);
        rig.Match.StartTryFallDown();
        rig.Settle();

        Assert.Equal(5, rig.KindAt(4, 0));
        Assert.Equal(7, rig.KindAt(4, 1));
        Assert.Null(rig.Match.GetCellFromMap(5, 0));
        Assert.False(lifted.Owner.ActiveSelf);
        Assert.Empty(BoardInvariant.Check());
    }

    [Theory]
    [InlineData(PocketUnderObstacles, 5, 0, null)]
    [InlineData(PocketUnderObstacles, 3, 2, "the next fall step would move")]
    [InlineData(Boards.Calm, 0, 6, "top cell (0, 6) is empty")]
    public void TheInvariantAsksOnlyThatOneMoreFallStepMovesNothing(string board, int row, int column, string? problem)
    {
        var rig = new BoardRig().Load(board);
        rig.Settle();
        rig.Lift(row, column);
        var problems = BoardInvariant.Check();
        if (problem == null) Assert.Empty(problems);
        else Assert.Contains(problems, p => p.Contains(problem));
    }
}

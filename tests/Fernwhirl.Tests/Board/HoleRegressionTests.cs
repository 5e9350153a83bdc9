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
}

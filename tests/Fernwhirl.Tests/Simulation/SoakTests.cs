using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Simulation;

/// <summary>Bots play levels from across the catalogue with every soak check on; each game must end by the rules.</summary>
public class SoakTests
{
    [Theory]
    [InlineData("greedy")]
    [InlineData("random")]
    public void LevelsFromAcrossTheCatalogueEndByTheRules(string bot)
    {
        var levels = SimulationFixture.Shipped();
        var table = new SimulationTable();
        var moves = 0;
        for (var level = 1; level <= levels.Count; level += 24)
            for (var run = 1; run <= 2; run++)
            {
                var result = SimulationFixture.Play(table, levels, level, run, bot);
                Assert.True(result.Violation == null, result.Violation + "\n" + string.Join("\n", result.Script ?? new List<string>()));
                Assert.InRange(result.MovesUsed, 1, result.MoveBudget);
                Assert.True(result.Won || result.MovesUsed == result.MoveBudget, $"level {level} was lost with moves to spare");
                moves += result.MovesUsed;
            }
        Assert.True(moves >= 40, $"only {moves} moves were played");
    }

    [Fact]
    public void TheSoakStopsAGameWhoseBoardBreaksAndKeepsItsReplay()
    {
        var levels = SimulationFixture.Shipped();
        var table = new SimulationTable();
        // A piece that stands on two cells at once breaks the bookkeeping the moment the board settles.
        var breakBoard = new BreakAfterFirstMove();
        var result = table.Play(new GameJob(1, 1, 99), levels.Records[0], breakBoard.Wrap);

        Assert.NotNull(result.Violation);
        Assert.Contains("level 1, run 1, seed 99, move 2", result.Violation);
        Assert.Contains("board invariant", result.Violation);
        Assert.Equal(["tours seen", "settle"], result.Script![1..3]);
        Assert.Equal(2, result.Script.Count(l => l.StartsWith("swipe ", StringComparison.Ordinal)));
    }

    /// <summary>A greedy bot that, before its second move, copies a piece onto a second cell.</summary>
    private sealed class BreakAfterFirstMove
    {
        private int moves;

        public ISwipeBot Wrap(Fernwhirl.Platform.GameRandom random) => new Breaker(this, new GreedyBot(random));

        private sealed class Breaker(BreakAfterFirstMove owner, ISwipeBot inner) : ISwipeBot
        {
            public string Name => "breaking";

            public Swipe Choose(IReadOnlyList<Swipe> accepted)
            {
                var choice = inner.Choose(accepted);
                if (++owner.moves == 2)
                {
                    var match = MatchFunction.instance!;
                    // In the corner row away from the swipe, so the move itself still plays.
                    var far = choice.Row < 4 ? 7 : 0;
                    match.matchGardenElementsList[far, 0] = match.matchGardenElementsList[far, 7];
                }
                return choice;
            }
        }
    }
}

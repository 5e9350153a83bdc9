/*
 * Plays games on a simulation table with scripts kept, then compares them with a replay on a newly
 * started game or with the same game played on another table. Scripts and board dumps are compared
 * as whole text, so one differing move or piece fails the test.
 */
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Simulation;

/// <summary>A simulated game is the game itself: the same seed replays it move for move, fresh or after other games.</summary>
public class ReplayTests
{
    [Theory]
    [InlineData(3, "greedy")]
    [InlineData(57, "random")]
    [InlineData(206, "greedy")]
    public void RecordedGameReplaysTwiceFromAFreshStartToTheSameBoard(int level, string bot)
    {
        var levels = SimulationFixture.Shipped();
        var table = new SimulationTable { KeepScripts = true };
        var played = SimulationFixture.Play(table, levels, level, 1, bot);
        Assert.Null(played.Violation);
        // Board() takes no table and dumps the current game, so it must be read before Replay
        // starts another one.
        var simulated = SimulationFixture.Board();

        var first = SimulationFixture.Replay(levels.SingleLevelText(level), played.Seed, played.Script!);
        var second = SimulationFixture.Replay(levels.SingleLevelText(level), played.Seed, played.Script!);

        Assert.Equal(first, second);
        Assert.Equal(simulated, first);
        Assert.Contains(played.Won ? "\"verdict\":\"won\"" : "\"verdict\":\"lost\"", first);
    }

    [Fact]
    public void AGameDoesNotDependOnTheGamesPlayedBeforeIt()
    {
        var levels = SimulationFixture.Shipped();
        var fresh = SimulationFixture.Play(new SimulationTable { KeepScripts = true }, levels, 12, 2, "greedy");
        // This table plays two unrelated games first; state left over from them would show up in
        // the third game's script or figures.
        var used = new SimulationTable { KeepScripts = true };
        SimulationFixture.Play(used, levels, 140, 1, "random");
        SimulationFixture.Play(used, levels, 7, 3, "greedy");
        var later = SimulationFixture.Play(used, levels, 12, 2, "greedy");

        Assert.Equal(fresh.Script, later.Script);
        Assert.Equal((fresh.Won, fresh.MovesUsed, fresh.Cascades, fresh.Shuffles), (later.Won, later.MovesUsed, later.Cascades, later.Shuffles));
    }
}

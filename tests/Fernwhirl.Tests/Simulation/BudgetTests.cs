/*
 * Checks the two ways a simulated game is given up for taking too long. In the first, the game
 * notices by itself that its wall-clock budget is spent; in the second it is stuck, and another
 * thread asks the table for a report. Slow wraps a bot so that a test can lose time or block at a
 * chosen move.
 */
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Simulation;

/// <summary>A game that takes too long is stopped and kept as a replay, and the next game plays as if nothing happened.</summary>
public class BudgetTests
{
    [Fact]
    public void AGamePastItsBudgetStopsAtItsNextFrameWithItsSeedAndScript()
    {
        var levels = SimulationFixture.Shipped();
        var clock = new ManualClock();
        // With a manual clock the 30 s budget is overrun without real waiting.
        var table = new SimulationTable { WallClock = clock, BudgetSeconds = 30 };
        var job = new GameJob(4, 1, GameJob.SeedFor(5, 4, 1));
        // The second move takes 31 s of the wall clock, as a game stuck in a slow loop would.
        var moves = 0;
        // Records counts from 0, so index 3 is level 4. The overrun happens inside the second
        // choice, which is still played, hence two swipes in the script.
        var slow = table.Play(job, levels.Records[3], r => new Slow(new GreedyBot(r), () => { if (++moves == 2) clock.Advance(31); }));

        Assert.Contains($"level 4, run 1, seed {job.Seed}, move 2: went past its budget of 30 s of wall time", slow.Violation);
        Assert.Equal(2, slow.Script!.Count(l => l.StartsWith("swipe ", StringComparison.Ordinal)));

        // The clock already stands past 30 s, so the budget must count from each game's own start.
        var after = SimulationFixture.Play(new SimulationTable { WallClock = clock, BudgetSeconds = 30 }, levels, 4, 2, "greedy");
        var alone = SimulationFixture.Play(new SimulationTable(), levels, 4, 2, "greedy");
        Assert.Null(after.Violation);
        Assert.Equal((alone.Won, alone.MovesUsed, alone.Cascades), (after.Won, after.MovesUsed, after.Cascades));
    }

    [Fact]
    public void AGameThatNeverComesBackIsReportedFromAnotherThreadWithTheMovesSoFar()
    {
        var levels = SimulationFixture.Shipped();
        var table = new SimulationTable();
        using var stuck = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var moves = 0;
        var job = new GameJob(6, 3, 1234);
        var thread = new Thread(() => table.Play(job, levels.Records[5], r => new Slow(new RandomBot(r), () =>
        {
            // The first two choices pass; the third signals and then blocks, leaving two finished
            // moves.
            if (++moves < 3) return;
            stuck.Set();
            release.Wait();
        }))) { IsBackground = true };
        thread.Start();
        try
        {
            // Waiting for the signal fixes the move count before the report is taken.
            Assert.True(stuck.Wait(TimeSpan.FromSeconds(60)), "the game never reached its third move");
            var report = table.Abandoned(35);

            Assert.Equal((6, 3, 1234, 2), (report.Level, report.Run, report.Seed, report.MovesUsed));
            Assert.Contains("level 6, run 3, seed 1234, move 2: did not come back within 35 s of wall time", report.Violation);
            Assert.Equal(2, report.Script!.Count(l => l.StartsWith("swipe ", StringComparison.Ordinal)));
        }
        finally
        {
            // Frees the game even after a failed check, and Join sees it finish before the events
            // are disposed.
            release.Set();
            Assert.True(thread.Join(TimeSpan.FromSeconds(60)));
        }
    }

    /// <summary>A bot that does something of its own before each choice.</summary>
    private sealed class Slow(ISwipeBot inner, Action beforeChoice) : ISwipeBot
    {
        public string Name => inner.Name;

        public Swipe Choose(IReadOnlyList<Swipe> accepted)
        {
            // Runs on the game's own thread, so blocking here holds the whole game.
            beforeChoice();
            return inner.Choose(accepted);
        }
    }
}

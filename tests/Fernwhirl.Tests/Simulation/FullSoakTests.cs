using System.Collections.Concurrent;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Simulation;

/// <summary>
/// The long soak: every shipped level, twenty games each by both bots, every settled board checked. It takes minutes
/// in a Debug build, so it stays out of the everyday run: `FERNWHIRL_SOAK=1 dotnet test --filter Category=Soak`.
/// </summary>
public class FullSoakTests
{
    private const int RunsPerLevel = 20;

    [SkippableTheory]
    [Trait("Category", "Soak")]
    [InlineData("greedy")]
    [InlineData("random")]
    public void EveryShippedLevelPlaysTwentyGamesWithoutABrokenBoard(string bot)
    {
        Skip.IfNot(Environment.GetEnvironmentVariable("FERNWHIRL_SOAK") == "1", "the long soak runs with FERNWHIRL_SOAK=1");
        var levels = SimulationFixture.Shipped();
        var games = levels.Count * RunsPerLevel;
        var stopped = new ConcurrentQueue<string>();
        var next = -1;
        var played = 0;
        var workers = Enumerable.Range(0, Math.Max(1, Environment.ProcessorCount / 2)).Select(_ => new Thread(() =>
        {
            // One engine per thread, as the simulator's workers keep them.
            var table = new SimulationTable();
            int game;
            while ((game = Interlocked.Increment(ref next)) < games)
            {
                int level = game / RunsPerLevel + 1, run = game % RunsPerLevel + 1;
                var result = SimulationFixture.Play(table, levels, level, run, bot, seed: 1);
                Interlocked.Increment(ref played);
                if (result.Violation != null) stopped.Enqueue(result.Violation);
            }
        })).ToList();
        workers.ForEach(w => w.Start());
        workers.ForEach(w => w.Join());

        Assert.Equal(games, played);
        Assert.True(stopped.IsEmpty, $"{stopped.Count} of {games} games broke a rule:\n" + string.Join("\n", stopped.Take(10)));
    }
}

/*
 * Tests the parts around a simulation without playing a level: parsing of options, seeds for
 * games, sums over results, the JSON line of a result, and the dispatch of a command word by the
 * host. Results are built by hand so that the expected figures can be worked out on paper.
 * CommandGame stands in for a real game and only records the arguments it is given.
 */
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Simulation;

/// <summary>The simulate command line, the seeds it hands out, the figures it sums up, and its route through the host.</summary>
public class SimulationOptionsTests
{
    [Fact]
    public void ReadsEveryOption()
    {
        // The seed is negative to show that a value starting with a dash is still read as a value
        // and not as an option.
        var o = SimulationOptions.Parse(new[] { "--from", "3", "--to", "9", "--runs", "4", "--bot", "random", "--seed", "-7", "--workers", "2", "--out", "x", "--shard", "3/8", "--budget", "2.5" }, out var error);
        Assert.Null(error);
        Assert.Equal((3, 9, 4, "random", -7, 2, "x"), (o!.From, o.To, o.Runs, o.Bot, o.Seed, o.Workers, o.OutDir));
        Assert.Equal((3, 8, "3/8", 2.5), (o.ShardIndex, o.ShardCount, o.Shard, o.BudgetSeconds));
    }

    [Theory]
    [InlineData("--runs", "0")]
    [InlineData("--from", "x")]
    [InlineData("--bot", "clever")]
    [InlineData("--colour", "red")]
    [InlineData("--runs", null)]
    [InlineData("--shard", "4/3")]
    [InlineData("--shard", "0/3")]
    [InlineData("--shard", "3")]
    [InlineData("--shard", "1/x")]
    [InlineData("--budget", "0")]
    [InlineData("--budget", "-5")]
    [InlineData("--budget", "soon")]
    public void RefusesBadArguments(string option, string? value)
    {
        // A null value stands for an option that ends the command line with nothing after it.
        var args = value == null ? new[] { option } : new[] { option, value };
        Assert.Null(SimulationOptions.Parse(args, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void EveryGameGetsItsOwnSeed()
    {
        // Add returns false for a seed already in the set, so a collision among the 1000 pairs of
        // level and run fails at the pair that repeats it.
        var seeds = new HashSet<int>();
        for (var level = 1; level <= 50; level++)
            for (var run = 1; run <= 20; run++)
                Assert.True(seeds.Add(GameJob.SeedFor(1, level, run)), $"seed of level {level} run {run} repeats");
        Assert.Equal(GameJob.SeedFor(1, 5, 5), GameJob.SeedFor(1, 5, 5));
        Assert.NotEqual(GameJob.SeedFor(1, 5, 5), GameJob.SeedFor(2, 5, 5));
        Assert.All(seeds, s => Assert.True(s >= 0));
    }

    [Fact]
    public void LevelFiguresSumUpTheGames()
    {
        var games = new List<GameResult>();
        // Moves and cascades both run from 1 to 10 and sum to 55: the mean is 5.5 moves, and
        // cascades per move are 55 / 55 = 1. The ninth of the ten sorted move counts is 9, the
        // 90th percentile. Seconds sum to 110, a mean of 11.
        for (var i = 1; i <= 10; i++) games.Add(new GameResult { Level = 4, Run = i, Won = i <= 7, MovesUsed = i, Cascades = i, GameSeconds = 2 * i });
        var stats = new LevelStats(4, games);
        Assert.Equal((10, 7, 0.7, 5.5, 9, 1.0, 11.0), (stats.Runs, stats.Wins, stats.WinRate, stats.MeanMoves, stats.P90Moves, stats.CascadesPerMove, stats.MeanGameSeconds));
    }

    [Fact]
    public void AResultSurvivesItsJsonLine()
    {
        var result = new GameResult { Level = 3, Run = 2, Seed = 11, Won = true, MovesUsed = 9, MoveBudget = 18, Cascades = 4, Shuffles = 1, GameSeconds = 21.5, PieceObjects = 876, Violation = "v", Script = new() { "settle", "swipe 1 2 up" } };
        var back = GameResult.Parse(result.ToJsonLine(), out _)!;
        // Comparing the lines covers each field that is written, the script's list included,
        // without needing equality on GameResult.
        Assert.Equal(result.ToJsonLine(), back.ToJsonLine());
        Assert.Null(GameResult.Parse("{\"level\":1}", out var error));
        Assert.NotNull(error);
    }

    [Fact]
    public void TheHostHandsAFirstWordToTheGameBeforeReadingOptions()
    {
        var game = new CommandGame();
        // The game's return value becomes the host's exit status, and the command word is removed
        // from the arguments. The unknown option causes no refusal because the host does not parse
        // it.
        Assert.Equal(7, HostRunner.Run(new[] { "hello", "--not-an-option" }, game));
        Assert.Equal(new[] { "--not-an-option" }, game.Args);
        // A word the game does not know is read as options, and refused as one.
        Assert.Equal(2, HostRunner.Run(new[] { "goodbye" }, game));
    }

    private sealed class CommandGame : IGame
    {
        public string[]? Args { get; private set; }

        public void Build(Engine engine, HostOptions options) { }

        public void WriteState(Engine engine, System.Text.Json.Utf8JsonWriter writer) { }

        public int? RunCommand(string name, string[] args, PlatformLog log)
        {
            // Null tells the host that this is no command of the game, which sends it on to
            // reading options.
            if (name != "hello") return null;
            Args = args;
            return 7;
        }
    }
}

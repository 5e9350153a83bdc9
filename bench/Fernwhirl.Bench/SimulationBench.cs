using BenchmarkDotNet.Attributes;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Bench;

/// <summary>
/// Whole simulated games on one table with the greedy bot: a shipped 25-move level played to its verdict, and the
/// same level with its goal out of reach so that all 25 moves are played. Game seconds per wall second follow from
/// the game length the simulator reports (about 2.6 s of game time a move).
/// </summary>
[MemoryDiagnoser]
public class SimulationBench
{
    private SimulationTable table = null!;
    private LevelData level = null!;
    private LevelData unreachable = null!;
    private int run;

    [GlobalSetup]
    public void Setup()
    {
        var levels = LevelCatalogue.Load(Path.Combine(AppContext.BaseDirectory, "content", "levels", "levels.txt"), new PlatformLog(quiet: true))!;
        level = levels.Records.First(r => r.moveCount == 25);
        var goals = LevelListField.ParseInts(level.tagsData);
        goals[0] = 999;
        unreachable = new LevelManager().CreateNewLevel(string.Join('\t', level.levelID, level.moveCount, level.tagAll, level.tagScore,
            level.weightData, level.maxData, string.Join(',', goals), level.mapData, level.cellData))!;
        table = new SimulationTable();
    }

    [Benchmark]
    public GameResult ShippedLevelToItsVerdict() => table.Play(new GameJob(level.levelID, ++run, run), level, r => new GreedyBot(r));

    [Benchmark]
    public GameResult AllTwentyFiveMoves() => table.Play(new GameJob(level.levelID, ++run, run), unreachable, r => new GreedyBot(r));
}

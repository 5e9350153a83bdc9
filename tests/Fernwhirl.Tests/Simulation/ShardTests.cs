/*
 * Covers how the simulate command splits its work and joins it again. Slice is tested alone on
 * made-up jobs; the other tests run the command itself in a temporary folder, first to write shard
 * output and then to merge it. A good merge must match a single run byte for byte, and a bad one
 * must return status 1 without leaving a levels.csv.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.Storage;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Simulation;

/// <summary>A simulation cut into shards and merged again is the simulation played in one run.</summary>
public class ShardTests
{
    [Theory]
    [InlineData(10, 1)]
    [InlineData(10, 3)]
    [InlineData(7, 7)]
    [InlineData(2400, 16)]
    public void EveryGameFallsInExactlyOneShardOfNearlyEqualSize(int games, int shards)
    {
        // The seed is simply the job's index, so sorting by it later restores the original order:
        // index 23 becomes level 3, run 4, seed 23.
        var jobs = Enumerable.Range(0, games).Select(i => new GameJob(i / 10 + 1, i % 10 + 1, i)).ToList();
        var slices = Enumerable.Range(1, shards).Select(k => SimulateCommand.Slice(jobs, k, shards)).ToList();

        // A job missing from the slices, or present in two of them, makes the joined list differ
        // from the original.
        Assert.Equal(jobs, slices.SelectMany(s => s).OrderBy(j => j.Seed));
        // Ten games in three shards must therefore split into sizes 4, 3 and 3, in some order.
        Assert.InRange(slices.Max(s => s.Count) - slices.Min(s => s.Count), 0, 1);
        Assert.Equal(slices[shards - 1], SimulateCommand.Slice(jobs, shards, shards));
    }

    [Fact]
    public void ThreeShardsMergedWriteWhatOneRunWrites()
    {
        using var dir = new TempDirectory();
        var levels = dir.File("three.levels.txt");
        var shipped = SimulationFixture.Shipped();
        // SingleLevelText gives the header and then the level's record, so index 1 after the split
        // is the record alone. The new file holds levels 2, 5 and 9 under one header.
        File.WriteAllText(levels, shipped.Header + "\n" + string.Concat(new[] { 2, 5, 9 }.Select(l => shipped.SingleLevelText(l).Split('\n')[1] + "\n")));
        string[] Args(string outDir, params string[] more) =>
            new[] { "--levels", levels, "--runs", "4", "--seed", "3", "--out", dir.File(outDir) }.Concat(more).ToArray();

        Assert.Equal(0, SimulateCommand.Run(Args("whole", "--workers", "1"), Log()));
        for (var k = 1; k <= 3; k++) Assert.Equal(0, SimulateCommand.Run(Args($"shard{k}", "--workers", "3", "--shard", $"{k}/3"), Log()));
        // The shards are named out of order on purpose: the merged output must not depend on the
        // order of the arguments.
        Assert.Equal(0, SimulateCommand.Run(new[] { "merge", "--out", dir.File("merged"), dir.File("shard3"), dir.File("shard1"), dir.File("shard2") }, Log()));

        foreach (var file in new[] { "levels.csv", "games.jsonl", "difficulty.png" })
            Assert.True(File.ReadAllBytes(dir.File("whole/" + file)).SequenceEqual(File.ReadAllBytes(dir.File("merged/" + file))), file + " differs");
        // Three levels of four runs each.
        Assert.Equal(12, File.ReadAllLines(dir.File("merged/games.jsonl")).Length);
        Assert.Contains("\"mergedShards\": 3", File.ReadAllText(dir.File("merged/summary.json")));
    }

    /// <summary>
    /// In turn: the same shard twice, a shard missing, another seed, a folder that does not exist,
    /// another level range, and a shard whose game lines are gone.
    /// </summary>
    [Theory]
    [InlineData("shard1", "shard1")]
    [InlineData("shard1")]
    [InlineData("shard1", "other2")]
    [InlineData("shard1", "nothing-here")]
    [InlineData("shard1", "wider2")]
    [InlineData("shard1", "short2")]
    public void AMergeOfTheWrongShardsIsRefused(params string[] folders)
    {
        using var dir = new TempDirectory();
        var common = new[] { "--to", "1", "--runs", "2", "--workers", "1" };
        Assert.Equal(0, SimulateCommand.Run(common.Concat(new[] { "--shard", "1/2", "--out", dir.File("shard1") }).ToArray(), Log()));
        Assert.Equal(0, SimulateCommand.Run(common.Concat(new[] { "--shard", "2/2", "--seed", "9", "--out", dir.File("other2") }).ToArray(), Log()));
        Assert.Equal(0, SimulateCommand.Run(new[] { "--to", "2", "--runs", "2", "--workers", "1", "--shard", "2/2", "--out", dir.File("wider2") }, Log()));
        Assert.Equal(0, SimulateCommand.Run(common.Concat(new[] { "--shard", "2/2", "--out", dir.File("short2") }).ToArray(), Log()));
        // Only the game lines are emptied; whatever else the run wrote stays in place, so the
        // merge has to notice the lost games.
        File.WriteAllText(dir.File("short2/games.jsonl"), "");

        var status = SimulateCommand.Run(new[] { "merge", "--out", dir.File("merged") }.Concat(folders.Select(dir.File)).ToArray(), Log());

        Assert.Equal(1, status);
        Assert.False(File.Exists(dir.File("merged/levels.csv")));
    }

    // The merge reads its settings back through the simulator's own path checks, so a bad path is refused there.
    [Theory]
    [InlineData("--levels", "")]
    [InlineData("--out", "plain/merged")]
    public void AMergeWithAnUnusablePathIsRefusedWithoutACrash(string option, string value)
    {
        using var dir = new TempDirectory();
        Assert.Equal(0, SimulateCommand.Run(["--to", "1", "--runs", "1", "--workers", "1", "--out", dir.File("whole")], Log()));
        File.WriteAllText(dir.File("plain"), "a file, not a folder");
        // The empty value is passed on as it is; the other becomes a path beneath the file
        // "plain", where no folder can be created.
        var path = value.Length == 0 ? value : dir.File(value);

        Assert.Equal(1, SimulateCommand.Run(["merge", "--out", dir.File("merged"), option, path, dir.File("whole")], Log()));
        Assert.False(File.Exists(dir.File("merged/levels.csv")));
    }

    private static PlatformLog Log() => new(quiet: true);
}

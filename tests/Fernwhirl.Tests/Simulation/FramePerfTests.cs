/*
 * Checks the frame timer on two levels: its percentile function on small sorted arrays, and a
 * whole report written to disk and read back as JSON. The second test parses the output path
 * through the host's options, records a hundred empty frames between Begin and End, and then
 * compares the figures with each other rather than with fixed times, which differ from run to run.
 */
using System.Text.Json;
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Simulation;

/// <summary>The window host's frame report: the option that asks for it, its percentiles, and the file it writes.</summary>
public class FramePerfTests
{
    /// <summary>
    /// Nearest rank picks a recorded value and never interpolates: for four values, 0.5 gives rank
    /// 2, so 2.0, and 0.99 gives 3.96, rounded up to rank 4. An empty array gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5.0 }, 0.5, 5.0)]
    [InlineData(new[] { 1.0, 2.0, 3.0, 4.0 }, 0.5, 2.0)]
    [InlineData(new[] { 1.0, 2.0, 3.0, 4.0 }, 0.99, 4.0)]
    [InlineData(new double[0], 0.99, 0.0)]
    public void PercentilesAreNearestRank(double[] sorted, double p, double expected) =>
        Assert.Equal(expected, FramePerf.Percentile(sorted, p));

    [Fact]
    public void WritesTheFiguresOfEveryRecordedFrame()
    {
        // The folder does not exist yet, so Write has to create it.
        var path = Path.Combine(Path.GetTempPath(), $"fernwhirl-perf-{Guid.NewGuid():N}", "perf.json");
        var options = HostOptions.Parse(new[] { "--perf-report", path }, out _)!;
        Assert.Equal(path, options.PerfReportPath);
        // Collections are counted from the report's start, not the process's: one is forced before it and one during it.
        GC.Collect();
        var before = new[] { GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2) };
        var perf = new FramePerf();
        for (var i = 0; i < 100; i++)
        {
            perf.Begin();
            perf.End();
        }
        GC.Collect();
        Assert.True(perf.Write(options.PerfReportPath!, new PlatformLog(quiet: true)));
        var written = new[] { GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2) };
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var root = doc.RootElement;
        Assert.Equal(100, root.GetProperty("frames").GetInt32());
        Assert.InRange(root.GetProperty("maxFrame").GetInt32(), 1, 100);
        Assert.True(root.GetProperty("p50Ms").GetDouble() <= root.GetProperty("p99Ms").GetDouble());
        Assert.True(root.GetProperty("p99Ms").GetDouble() <= root.GetProperty("maxMs").GetDouble());
        Assert.InRange(root.GetProperty("maxAfterFirstMs").GetDouble(), 0, root.GetProperty("maxMs").GetDouble());
        // The forced collection inside the report gives every generation at least 1. A count taken
        // from the process's start would include the earlier forced one and exceed the upper
        // bound.
        for (var gen = 0; gen < 3; gen++)
            Assert.InRange(root.GetProperty($"gen{gen}Collections").GetInt32(), 1, written[gen] - before[gen]);
        Directory.Delete(Path.GetDirectoryName(path)!, true);
    }
}

using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Fernwhirl.Platform;

/// <summary>
/// Measures the CPU time of each frame's update and draw submission (not the wait for the next frame) and the
/// garbage collections over a run, and writes them as JSON. Recording a frame allocates nothing; the buffer is
/// made for ten minutes of frames up front and only grows past that.
/// </summary>
public sealed class FramePerf
{
    private readonly int gen0;
    private readonly int gen1;
    private readonly int gen2;
    private readonly long allocated;
    private double[] frames = new double[60 * 600];
    private long started;
    private long startedBytes;
    private long frameBytes;
    private long firstFrameBytes;

    public FramePerf()
    {
        gen0 = GC.CollectionCount(0);
        gen1 = GC.CollectionCount(1);
        gen2 = GC.CollectionCount(2);
        allocated = GC.GetTotalAllocatedBytes();
    }

    /// <summary>Frames recorded so far.</summary>
    public int Count { get; private set; }

    /// <summary>Marks the start of a frame's work.</summary>
    public void Begin()
    {
        started = Stopwatch.GetTimestamp();
        startedBytes = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Marks the end of the frame's work begun by the last <see cref="Begin"/>, and records its length.</summary>
    public void End()
    {
        var ms = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        // The frame loop's own allocations; the first frame (atlas pages, first texts) is reported on its own.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - startedBytes;
        if (Count == 0) firstFrameBytes = bytes;
        else frameBytes += bytes;
        if (Count == frames.Length) Array.Resize(ref frames, frames.Length * 2);
        frames[Count++] = ms;
    }

    /// <summary>Writes frames, 50th and 99th percentile and longest frame in ms (and which frame it was), and collections per generation; false when the file cannot be written.</summary>
    public bool Write(string path, PlatformLog log)
    {
        var sorted = frames.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            using var stream = File.Create(path);
            using var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
            w.WriteStartObject();
            w.WriteNumber("frames", Count);
            w.WriteNumber("p50Ms", Math.Round(Percentile(sorted, 0.5), 4));
            w.WriteNumber("p99Ms", Math.Round(Percentile(sorted, 0.99), 4));
            w.WriteNumber("maxMs", Math.Round(sorted.Length == 0 ? 0 : sorted[^1], 4));
            w.WriteNumber("maxFrame", Count == 0 ? 0 : Array.IndexOf(frames, sorted[^1], 0, Count) + 1);
            // The first frame builds what the game needs and is always the longest; this is the worst of the rest.
            w.WriteNumber("maxAfterFirstMs", Math.Round(Count < 2 ? 0 : MaxOf(frames.AsSpan(1, Count - 1)), 4));
            w.WriteNumber("gen0Collections", GC.CollectionCount(0) - gen0);
            w.WriteNumber("gen1Collections", GC.CollectionCount(1) - gen1);
            w.WriteNumber("gen2Collections", GC.CollectionCount(2) - gen2);
            w.WriteNumber("allocatedBytes", GC.GetTotalAllocatedBytes() - allocated);
            w.WriteNumber("firstFrameBytes", firstFrameBytes);
            w.WriteNumber("frameLoopBytesAfterFirst", frameBytes);
            w.WriteNumber("frameLoopBytesPerFrame", Count > 1 ? Math.Round(frameBytes / (double)(Count - 1), 1) : 0);
            w.WriteEndObject();
            log.Info(string.Create(CultureInfo.InvariantCulture, $"frame report written to {path}"));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not write the frame report to '{path}': {e.Message}");
            return false;
        }
    }

    private static double MaxOf(ReadOnlySpan<double> values)
    {
        var max = 0.0;
        foreach (var v in values) max = Math.Max(max, v);
        return max;
    }

    /// <summary>The nearest-rank percentile of sorted values, 0 for none.</summary>
    public static double Percentile(double[] sorted, double p)
    {
        if (sorted.Length == 0) return 0;
        var rank = (int)Math.Ceiling(p * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}

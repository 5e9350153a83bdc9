using BenchmarkDotNet.Attributes;
using Fernwhirl.Platform;

namespace Fernwhirl.Bench;

/// <summary>Cost of one write-through preference change on an open store, the price of saving as the player plays.</summary>
[MemoryDiagnoser]
public class PreferenceStoreBench
{
    private string directory = string.Empty;
    private SqlitePreferenceStore store = null!;
    private PlatformLog log = null!;
    private int value;

    [GlobalSetup]
    public void Setup()
    {
        directory = Path.Combine(Path.GetTempPath(), "fernwhirl-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(directory);
        log = new PlatformLog();
        store = SqlitePreferenceStore.Open(Path.Combine(directory, "save.db"), log);
        if (!store.IsPersistent)
            throw new InvalidOperationException("The benchmark store fell back to memory; see the log above.");
    }

    // Alternating values so every call really changes the stored row.
    [Benchmark]
    public void SetInt() => store.SetInt("coins", value ^= 1);

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        log.Dispose();
        Directory.Delete(directory, recursive: true);
    }
}

using BenchmarkDotNet.Attributes;
using Fernwhirl.Platform;

namespace Fernwhirl.Bench;

/// <summary>
/// Cost of saving as the player plays: what the game thread pays to hand a change over (Hand), and the time until
/// the writer thread has it committed to the disk (Acknowledged), with synchronous=FULL and NORMAL.
/// </summary>
[MemoryDiagnoser]
public class PreferenceStoreBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private string directory = string.Empty;
    private SqlitePreferenceStore store = null!;
    private PlatformLog log = null!;
    private int value;

    [Params(true, false)]
    public bool FullSync { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        directory = Path.Combine(Path.GetTempPath(), "fernwhirl-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(directory);
        log = new PlatformLog();
        store = SqlitePreferenceStore.Open(Path.Combine(directory, "save.db"), log, options: new SaveStoreOptions { FullSync = FullSync });
        if (!store.IsPersistent || store.SavingFails)
            throw new InvalidOperationException("The benchmark store cannot write; see the log above.");
    }

    // Alternating values so every call really changes the stored row.
    [Benchmark]
    public void Hand() => store.SetInt("coins", value ^= 1);

    [Benchmark]
    public bool Acknowledged()
    {
        store.SetInt("coins", value ^= 1);
        return store.Flush(Patience);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        log.Dispose();
        Directory.Delete(directory, recursive: true);
    }
}

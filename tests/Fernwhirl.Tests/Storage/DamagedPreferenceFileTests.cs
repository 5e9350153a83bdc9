using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Storage;

public sealed class DamagedPreferenceFileTests : IDisposable
{
    private const string Stamp = "20250314-092653";

    private readonly TempDirectory dir = new();
    private readonly LogCapture capture = new();

    private string DbPath => dir.File("save.db");

    public void Dispose()
    {
        capture.Dispose();
        dir.Dispose();
    }

    // SQLite rebuilds -shm (an index of the -wal) when it reads a database that looks real, so only a file that
    // is not SQLite's at all keeps -shm byte for byte; the -wal, which holds data, must always be kept intact.
    [Theory]
    [InlineData(false, new[] { "-wal", "-shm" })]
    [InlineData(true, new[] { "-wal" })]
    public void DamagedFileIsMovedAsideWithCompanionsAndANewStoreStarts(bool truncated, string[] companions)
    {
        var damaged = truncated ? TruncatedDatabase() : RandomBytes(8192, seed: 26);
        System.IO.File.WriteAllBytes(DbPath, damaged);
        var companionBytes = companions.Select((suffix, i) => RandomBytes(300, seed: i)).ToArray();
        for (var i = 0; i < companions.Length; i++)
            System.IO.File.WriteAllBytes(DbPath + companions[i], companionBytes[i]);

        using (var store = Open())
        {
            Assert.True(store.IsPersistent);
            Assert.Empty(store.Keys);
            Assert.Equal(-1, store.GetInt("coins", -1));
            store.SetInt("coins", 40);
        }

        var moved = DbPath + ".damaged-" + Stamp;
        Assert.Equal(damaged, System.IO.File.ReadAllBytes(moved));
        for (var i = 0; i < companions.Length; i++)
            Assert.Equal(companionBytes[i], System.IO.File.ReadAllBytes(moved + companions[i]));

        var line = Assert.Single(capture.Lines);
        Assert.StartsWith("WARN ", line);
        Assert.Contains("'" + DbPath + "'", line);
        Assert.Contains("'" + moved + "'", line);
        Assert.Contains(truncated ? "malformed" : "not a database", line);

        using var reopened = Open();
        Assert.Equal(40, reopened.GetInt("coins"));
        Assert.Single(capture.Lines);
    }

    [Fact]
    public void TakenDamagedNamesGetANumber()
    {
        var first = DbPath + ".damaged-" + Stamp;
        System.IO.File.WriteAllText(first, "an older damaged file");
        System.IO.File.WriteAllText(first + "-1-wal", "a leftover companion");
        System.IO.File.WriteAllBytes(DbPath, RandomBytes(4096, seed: 3));

        using var store = Open();

        Assert.True(System.IO.File.Exists(first + "-2"));
        Assert.Equal("an older damaged file", System.IO.File.ReadAllText(first));
        Assert.Contains("'" + first + "-2'", Assert.Single(capture.Lines));
    }

    private SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(DbPath, capture.Log, () => LogCapture.FixedTime);

    private byte[] TruncatedDatabase()
    {
        var source = dir.File("source.db");
        using (var store = SqlitePreferenceStore.Open(source, capture.Log))
        {
            for (var i = 0; i < 500; i++)
                store.SetString("key " + i, new string('v', 100));
        }

        var bytes = System.IO.File.ReadAllBytes(source);
        return bytes[..(bytes.Length / 2)];
    }

    private static byte[] RandomBytes(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}

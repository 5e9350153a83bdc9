using Fernwhirl.Platform;
using Microsoft.Data.Sqlite;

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

    // A flipped byte in the key index passes a read of the table and then fails every write; one in a table page
    // used to throw the whole file away. Either way the readable rows now go into a new save that takes writes.
    [Theory]
    [InlineData("index")]
    [InlineData("table")]
    [InlineData("layout")]
    public void ADamagedSaveKeepsItsReadableRowsInANewFileThatTakesWrites(string damage)
    {
        var good = WrittenSave();
        var bytes = System.IO.File.ReadAllBytes(good);
        if (damage == "layout")
        {
            using var foreign = new SqliteConnection($"Data Source={DbPath};Pooling=False");
            foreign.Open();
            using var command = foreign.CreateCommand();
            command.CommandText = "CREATE TABLE preferences (name TEXT, number INTEGER); INSERT INTO preferences VALUES ('levelID', 12);";
            command.ExecuteNonQuery();
        }
        else
        {
            var page = PagesOf(good, index: damage == "index").Last();
            FlipMiddleOf(bytes, page);
            System.IO.File.WriteAllBytes(DbPath, bytes);
        }

        var readable = damage == "layout" ? new Dictionary<string, object>() : ReadableByKey(DbPath, dir.File("oracle.db"));
        using (var store = Open())
        {
            Assert.False(store.SavingFails);
            foreach (var (key, value) in readable)
                Assert.Equal(value, store.GetString(key, "(lost)") is var text && text != "(lost)" ? text : (object)store.GetInt(key, -1));
            if (damage == "index")
                Assert.Equal((12, 777), (store.GetInt("levelID"), store.GetInt("coins")));
            store.SetInt("levelID", 13);
            Assert.True(store.Flush(TimeSpan.FromSeconds(10)));
        }

        Assert.Single(Directory.GetFiles(dir.Path, "save.db.damaged-*"), f => !f.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal));
        Assert.Contains(capture.Lines, l => l.StartsWith("WARN ", StringComparison.Ordinal) && l.Contains("damaged"));
        using var reopened = Open();
        Assert.Equal(13, reopened.GetInt("levelID"));
        Assert.InRange(reopened.Keys.Count, readable.Count + (readable.ContainsKey("levelID") ? 0 : 1), 302);
    }

    // Byte flips at every page of a real save, and the save cut short at every page: the store opens, nothing
    // that SQLite can still read by key is lost, and the new save takes writes.
    [Fact]
    public void FlipsAndCutsAtEveryPageLoseNothingReadable()
    {
        var good = System.IO.File.ReadAllBytes(WrittenSave());
        var pages = good.Length / PageSize;
        Assert.InRange(pages, 10, 40);
        var cases = 0;
        for (var page = 1; page <= pages; page++)
        {
            foreach (var cut in new[] { false, true })
            {
                var bytes = cut ? good[..((page - 1) * PageSize + PageSize / 2)] : (byte[])good.Clone();
                if (!cut)
                    FlipMiddleOf(bytes, page);
                foreach (var f in Directory.GetFiles(dir.Path, "save.db*"))
                    System.IO.File.Delete(f);
                System.IO.File.WriteAllBytes(DbPath, bytes);
                var readable = ReadableByKey(DbPath, dir.File("oracle.db"));

                using var store = Open();
                foreach (var (key, value) in readable)
                    Assert.True(value.Equals(store.HasKey(key) ? (store.GetString(key, "") is { Length: > 0 } t ? t : store.GetInt(key)) : "(lost)"), $"page {page}, cut {cut}: '{key}' = '{value}' lost, store has '{store.GetString(key, "?")}' ({store.Keys.Count} keys)");
                store.SetInt("after", page);
                Assert.True(store.Flush(TimeSpan.FromSeconds(10)), $"page {page}, cut {cut}: the new save takes no writes");
                cases++;
            }
        }

        Assert.Equal(pages * 2, cases);
    }

    private const int PageSize = 4096;

    /// <summary>A save of about fourteen pages, as a player's grows: progress, coins and many mission rows.</summary>
    private string WrittenSave()
    {
        var source = dir.File("good.db");
        using (var store = SqlitePreferenceStore.Open(source, capture.Log))
        {
            store.SetInt("levelID", 12);
            store.SetInt("coins", 777);
            for (var i = 0; i < 300; i++)
                store.SetString("missionNum" + i, "progress " + new string((char)('a' + i % 26), 40));
        }

        capture.Lines.Clear();
        return source;
    }

    /// <summary>Leaf pages of the key index or of the table, by the page-type byte of each page.</summary>
    private static List<int> PagesOf(string path, bool index)
    {
        var bytes = System.IO.File.ReadAllBytes(path);
        var pages = new List<int>();
        for (var page = 2; page <= bytes.Length / PageSize; page++)
        {
            if (bytes[(page - 1) * PageSize] == (index ? 0x0A : 0x0D))
                pages.Add(page);
        }

        Assert.NotEmpty(pages);
        return pages;
    }

    private static void FlipMiddleOf(byte[] bytes, int page)
    {
        var start = (page - 1) * PageSize;
        // Inside the cell area near the page's end, where a leaf keeps its rows.
        for (var i = 0; i < 8; i++)
            bytes[start + PageSize - 200 + i * 16] ^= 0x5A;
    }

    /// <summary>What an independent reader gets by asking for each key of the original save on a copy of the file.</summary>
    private static Dictionary<string, object> ReadableByKey(string path, string copy)
    {
        System.IO.File.Copy(path, copy, overwrite: true);
        var found = new Dictionary<string, object>();
        var keys = new[] { "levelID", "coins" }.Concat(Enumerable.Range(0, 300).Select(i => "missionNum" + i));
        try
        {
            using var connection = new SqliteConnection($"Data Source={copy};Mode=ReadOnly;Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            // A damaged index can point a key at another key's row; only a row that carries the key asked for counts.
            command.CommandText = "SELECT kind, value, key FROM preferences WHERE key = $key;";
            var parameter = command.Parameters.Add("$key", SqliteType.Text);
            foreach (var key in keys)
            {
                parameter.Value = key;
                try
                {
                    using var reader = command.ExecuteReader();
                    if (!reader.Read() || !Equals(reader.GetValue(2), key))
                        continue;
                    var (kind, value) = (reader.GetValue(0), reader.GetValue(1));
                    if (kind is 1L && value is long n && n is >= int.MinValue and <= int.MaxValue)
                        found[key] = (int)n;
                    else if (kind is 3L && value is string { Length: > 0 } text)
                        found[key] = text;
                }
                catch (Exception e) when (e is SqliteException or InvalidCastException)
                {
                }
            }
        }
        catch (SqliteException)
        {
        }
        finally
        {
            System.IO.File.Delete(copy);
        }

        return found;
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

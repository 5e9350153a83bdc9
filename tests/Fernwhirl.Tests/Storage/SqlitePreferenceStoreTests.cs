/*
 * Runs the shared contract against the SQLite store and adds tests of what reaches the disk,
 * survives a reopen and happens when writing fails. Setters change the value in memory at once,
 * while a separate writer saves it later; Flush waits for that writer, and Issued equals
 * AcknowledgedSeq once nothing is pending. Tests therefore flush before looking at the file
 * through a side connection, or call Reopen, which closes the store and loads the file afresh.
 * Each test case has its own folder, store and log.
 */
using Fernwhirl.Platform;
using Microsoft.Data.Sqlite;

namespace Fernwhirl.Tests.Storage;

public sealed class SqlitePreferenceStoreTests : PreferenceStoreContract
{
    private readonly TempDirectory dir = new();
    private SqlitePreferenceStore store;

    public SqlitePreferenceStoreTests()
    {
        store = SqlitePreferenceStore.Open(DbPath, Capture.Log);
    }

    protected override IPreferenceStore Store => store;

    private string DbPath => dir.File("save.db");

    /// <summary>
    /// The store closes first, while its folder still exists for the last writes and the log can
    /// still take a line from it.
    /// </summary>
    public override void Dispose()
    {
        store.Dispose();
        dir.Dispose();
        base.Dispose();
    }

    [Fact]
    public void EveryKindSurvivesCloseAndReopen()
    {
        var longText = new string('w', 10_000);
        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        store.SetFloat("pi", 3.14159274f);
        store.SetFloat("tiny", float.Epsilon);
        store.SetFloat("inf", float.NegativeInfinity);
        store.SetFloat("nan", float.NaN);
        store.SetString("empty", "");
        store.SetString("words", "Fern \"whirl\" \u00e9\u6f22\u5b57 \U0001F33F");
        store.SetString("long", longText);
        store.SetString("gone", "soon");
        store.DeleteKey("gone");
        store.SetString("switched", "was text");
        // The last write decides both value and kind, so after the reopen the earlier text must be
        // gone and GetString must return its default.
        store.SetFloat("switched", 0.5f);

        Reopen();

        Assert.Equal(int.MinValue, store.GetInt("min"));
        Assert.Equal(int.MaxValue, store.GetInt("max"));
        Assert.Equal(3.14159274f, store.GetFloat("pi"));
        Assert.Equal(float.Epsilon, store.GetFloat("tiny"));
        Assert.Equal(float.NegativeInfinity, store.GetFloat("inf"));
        // The default of 1 tells a stored NaN from a lost one, because a missing key would return
        // 1.
        Assert.True(float.IsNaN(store.GetFloat("nan", 1f)));
        Assert.True(store.HasKey("empty"));
        Assert.Equal("", store.GetString("empty", "default"));
        Assert.Equal("Fern \"whirl\" \u00e9\u6f22\u5b57 \U0001F33F", store.GetString("words"));
        Assert.Equal(longText, store.GetString("long"));
        Assert.False(store.HasKey("gone"));
        Assert.Equal(0.5f, store.GetFloat("switched"));
        Assert.Equal("none", store.GetString("switched", "none"));
        Assert.True(store.IsPersistent);
        Assert.Empty(Capture.Lines);
    }

    [Fact]
    public void DeleteAllSurvivesReopen()
    {
        store.SetInt("a", 1);
        store.SetString("b", "2");
        store.DeleteAll();
        // A change made after DeleteAll must be saved after it as well; swapped on disk, the
        // delete would take this key too.
        store.SetInt("after", 3);

        Reopen();

        Assert.Equal(["after"], store.Keys);
    }

    [Fact]
    public void EachChangeIsOnDiskOnceAcknowledged()
    {
        // A second connection sees committed rows and nothing of the store's memory, so it proves
        // that the change reached the file.
        using var reader = OpenSideConnection();

        store.SetInt("coins", 120);
        Assert.True(store.Flush(Wait));
        // Kind 1 marks an int. SQLite hands integers back as 64-bit values, hence 120L for a value
        // set as an int.
        Assert.Equal([(1L, (object)120L)], ReadRows(reader, "coins"));

        store.SetString("coins", "many");
        Assert.True(store.Flush(Wait));
        // Changing the kind replaces the row instead of adding one: the key still has a single
        // row, now of kind 3 for text.
        Assert.Equal([(3L, (object)"many")], ReadRows(reader, "coins"));

        store.DeleteKey("coins");
        Assert.True(store.Flush(Wait));
        Assert.Empty(ReadRows(reader, "coins"));
        Assert.Equal(store.Issued, store.AcknowledgedSeq);
    }

    [Theory]
    [InlineData("'; DROP TABLE preferences; --")]
    [InlineData("\"quoted\" key")]
    [InlineData("a;b;c")]
    [InlineData("100% _like_ \\ escapes")]
    [InlineData("$key")]
    [InlineData("")]
    [InlineData("  padded  ")]
    public void KeysShapedLikeSqlAreStoredVerbatim(string key)
    {
        store.SetString(key, key);
        store.SetInt("other", 1);

        Reopen();

        Assert.Equal(key, store.GetString(key, "missing"));
        Assert.Equal(1, store.GetInt("other"));
        Assert.Contains(key, store.Keys);
        using var side = OpenSideConnection();
        // The side connection looks for the exact key, so a key that was escaped or trimmed on its
        // way to disk would find no row.
        Assert.Equal([(3L, (object)key)], ReadRows(side, key));
    }

    // Another program holding the save's write lock: the game goes on, the change waits, and it lands once the
    // lock is gone, by the retry timer or at the latest when the game closes.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWriteBlockedByALockIsKeptAndLandsAfterTheLockIsReleased(bool releasedOnlyAtQuit)
    {
        // Both cases end with the same data. They differ in whether the delete and the name are
        // saved before the lock is taken or wait behind it together with levelID.
        store.SetInt("kept", 1);
        // With one change under the lock, nothing but the timer (or the close) can ask for another try.
        if (!releasedOnlyAtQuit)
        {
            store.DeleteKey("kept");
            store.SetString("name", "ann");
        }

        Assert.True(store.Flush(Wait));
        using (var side = OpenSideConnection())
        {
            // The open transaction holds the write lock until the COMMIT below, so the store's
            // writer cannot save levelID meanwhile.
            Execute(side, "BEGIN EXCLUSIVE;");
            store.SetInt("levelID", 12);
            if (releasedOnlyAtQuit)
            {
                store.DeleteKey("kept");
                store.SetString("name", "ann");
            }

            // The writer waits a second on a lock before it counts the try as failed.
            Assert.True(SpinWait.SpinUntil(() => store.SavingFails, Wait));
            Assert.NotEqual(store.Issued, store.AcknowledgedSeq);
            Assert.Equal(12, store.GetInt("levelID"));
            // A blocked save is reported once, even when three changes are waiting.
            Assert.StartsWith("WARN Saving to", Assert.Single(Capture.Lines));
            Execute(side, "COMMIT;");
        }

        if (!releasedOnlyAtQuit)
        {
            // The retry timer runs on the game's clock: nothing is tried before it is due, and once it is due the
            // kept changes land with no new change to push them.
            var seconds = 100.0;
            // The first poll starts the wait, whatever the clock shows. With a start of 100 and a
            // retry time of R, the poll at 100 + 0.9R is too early and the one at 100 + R is due.
            store.Poll(seconds);
            store.Poll(seconds + SaveStoreOptions.Default.RetrySeconds * 0.9);
            // The lock is already gone here, so this failure shows that Flush just waits and does
            // not start a try itself.
            Assert.False(store.Flush(TimeSpan.FromMilliseconds(200)));
            store.Poll(seconds + SaveStoreOptions.Default.RetrySeconds);
            Assert.True(store.Flush(Wait));
            Assert.False(store.SavingFails);
            Assert.Contains(Capture.Lines, l => l.StartsWith("INFO Saving to", StringComparison.Ordinal) && l.Contains("works again"));
        }

        // When the lock lasted until quit, no poll has run, and the close inside Reopen is what
        // writes the three waiting changes.
        Reopen();
        Assert.Equal(["levelID", "name"], store.Keys);
        Assert.Equal((12, "ann"), (store.GetInt("levelID"), store.GetString("name")));
    }

    [Fact]
    public void UnreadableRowsAreSkippedWithOneLineAndTheRestLoads()
    {
        store.SetInt("good", 5);
        using (var side = OpenSideConnection())
        {
            // Each row breaks one rule: kind 9 is unknown, 'x' is no integer, and 9999999999 is
            // above the int maximum of 2147483647.
            Execute(side, "INSERT INTO preferences VALUES ('bad kind', 9, 1), ('text as int', 1, 'x'), ('too big', 1, 9999999999);");
        }

        Reopen();

        Assert.Equal(["good"], store.Keys);
        Assert.Single(Capture.Lines);
        Assert.Contains("3 unreadable", Capture.Lines[0]);
    }

    [Fact]
    public void AnUnusablePathKeepsValuesInMemoryAndSaysSavingFails()
    {
        System.IO.File.WriteAllText(dir.File("plain"), "x");

        // The parent of this path is a regular file, so neither the folder nor the database can be
        // created.
        using var fallback = SqlitePreferenceStore.Open(Path.Combine(dir.File("plain"), "save.db"), Capture.Log, options: Quick);
        fallback.SetInt("coins", 3);

        Assert.True(fallback.SavingFails);
        Assert.False(fallback.Flush(TimeSpan.FromMilliseconds(200)));
        Assert.Equal(3, fallback.GetInt("coins"));
        Assert.All(Capture.Lines, l => Assert.StartsWith("WARN ", l));
        Assert.InRange(Capture.Lines.Count, 1, 2);
    }

    [Fact]
    public void ChangesAfterDisposeStayInMemory()
    {
        store.SetInt("coins", 1);
        // The test class disposes the store again at the end, so a second Dispose must be
        // harmless.
        store.Dispose();

        store.SetInt("coins", 2);
        store.SetInt("coins", 3);

        Assert.False(store.IsPersistent);
        Assert.True(store.SavingFails);
        Assert.Equal(3, store.GetInt("coins"));
        // Two changes after the close share one log line.
        Assert.Single(Capture.Lines);
    }

    [Fact]
    public void FactoryCreatesTheDataFolderAndOpensSaveDbThere()
    {
        var dataDir = Path.Combine(dir.Path, "new", "data");

        var opened = Assert.IsType<SqlitePreferenceStore>(PreferenceStoreFactory.Open(dataDir, Capture.Log));
        using (opened)
        {
            Assert.True(opened.IsPersistent);
            Assert.Equal(Path.Combine(dataDir, "save.db"), opened.FilePath);
            Assert.True(System.IO.File.Exists(opened.FilePath));
        }

        // The store is closed by now, so this covers opening, creating the folders and closing:
        // none of them may log anything.
        Assert.Empty(Capture.Lines);
    }

    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Short retry and quit times for the store that has nowhere to write, so that its test ends
    /// quickly.
    /// </summary>
    private static readonly SaveStoreOptions Quick = new() { RetrySeconds = 0.05, QuitSeconds = 0.2 };

    /// <summary>
    /// Disposing first lets the waiting changes land before the file is read again. The field is
    /// replaced, so Store and Dispose work on the new instance.
    /// </summary>
    private void Reopen()
    {
        store.Dispose();
        store = SqlitePreferenceStore.Open(DbPath, Capture.Log);
    }

    private SqliteConnection OpenSideConnection()
    {
        // Without pooling, disposing the connection really closes the file, so no handle or lock
        // outlives the test's use of it.
        var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        return connection;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static List<(long Kind, object Value)> ReadRows(SqliteConnection connection, string key)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT kind, value FROM preferences WHERE key = $key;";
        // The key is bound as a parameter, so quotes and semicolons in it are matched as plain
        // text.
        command.Parameters.AddWithValue("$key", key);
        using var reader = command.ExecuteReader();
        var rows = new List<(long, object)>();
        while (reader.Read())
            rows.Add((reader.GetInt64(0), reader.GetValue(1)));
        return rows;
    }
}

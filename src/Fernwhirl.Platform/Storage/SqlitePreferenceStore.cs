using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Fernwhirl.Platform;

/// <summary>
/// Preference store backed by one SQLite file. Everything is loaded at open and read from memory. Every change
/// is handed to a writer thread at once, so the game never waits on the disk; a change the writer acknowledged is
/// committed with synchronous=FULL and survives a crash, a kill or a power cut. A change that cannot be written is
/// kept and tried again (on a timer, with each new change, and at close) until it lands. A damaged file is set
/// aside after its readable rows are carried into a new one; a file that can be read but not written is played
/// read-only. Nothing is ever thrown. The getters and setters belong to the game thread.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private readonly PreferenceTable table;
    private readonly PlatformLog log;
    private readonly OnceLog problems;
    private readonly SaveWriter writer;
    private readonly double retrySeconds;
    private double nextRetry = double.NaN;
    private bool disposed;

    private SqlitePreferenceStore(string path, PreferenceTable table, SaveWriter writer, PlatformLog log, SaveStoreOptions options)
    {
        FilePath = path;
        retrySeconds = options.RetrySeconds;
        this.table = table;
        this.writer = writer;
        this.log = log;
        problems = new OnceLog(log);
    }

    /// <summary>True while changes are headed for the file (now or once saving works again); false once closed or when the file cannot be reached at all.</summary>
    public bool IsPersistent => !disposed && writer.CanEverWrite;

    /// <inheritdoc />
    public bool SavingFails => disposed || writer.Failing;

    /// <summary>The file this store was opened on.</summary>
    public string FilePath { get; }

    /// <summary>Raised on the writer thread with the number of the last change now committed (see <see cref="Issued"/>).</summary>
    public event Action<long>? Acknowledged
    {
        add => writer.Acknowledged += value;
        remove => writer.Acknowledged -= value;
    }

    /// <summary>Number of the last change handed to the writer; each accepted set, delete or clear counts one.</summary>
    public long Issued => writer.Issued;

    /// <summary>Number of the last change committed to the file.</summary>
    public long AcknowledgedSeq => writer.AcknowledgedSeq;

    /// <summary>Failed write attempts so far.</summary>
    public long FailedAttempts => writer.FailedAttempts;

    /// <inheritdoc />
    public IReadOnlyList<string> Keys => table.Keys;

    /// <summary>
    /// Opens the store at <paramref name="path"/>. <paramref name="now"/> dates a damaged file set aside (local
    /// time when null).
    /// </summary>
    public static SqlitePreferenceStore Open(string path, PlatformLog log, Func<DateTime>? now = null, SaveStoreOptions? options = null)
    {
        options ??= SaveStoreOptions.Default;
        var table = new PreferenceTable(log);
        if (string.IsNullOrWhiteSpace(path))
        {
            log.Error("Preferences file path is empty; preferences are kept in memory only this session.");
            return new SqlitePreferenceStore(path ?? string.Empty, table, new SaveWriter(path ?? string.Empty, null, null, options, log), log, options);
        }

        Func<PreferenceDatabase> reopen = () =>
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir))
                Directory.CreateDirectory(dir);
            return PreferenceDatabase.OpenForWriting(path, options.FullSync, null, out _);
        };

        try
        {
            var database = PreferenceDatabase.OpenForWriting(path, options.FullSync, table, out var skipped);
            if (skipped > 0)
                log.Warn($"Preferences file '{path}' had {skipped} unreadable row(s); they were skipped and are left in the file.");
            return new SqlitePreferenceStore(path, table, new SaveWriter(path, database, reopen, options, log), log, options);
        }
        catch (SqliteException ex) when (IsDamage(ex))
        {
            table.Clear();
            return SetAside(path, ex.Message, table, log, now, options, reopen);
        }
        catch (Exception ex) when (IsOpenFailure(ex))
        {
            table.Clear();
            return ReadOnly(path, ex.Message, table, log, now, options, reopen);
        }
    }

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue = 0) => table.GetInt(key, defaultValue);

    /// <inheritdoc />
    public float GetFloat(string key, float defaultValue = 0f) => table.GetFloat(key, defaultValue);

    /// <inheritdoc />
    public string GetString(string key, string defaultValue = "") => table.GetString(key, defaultValue);

    /// <inheritdoc />
    public bool HasKey(string key) => table.HasKey(key);

    /// <inheritdoc />
    public void SetInt(string key, int value)
    {
        if (table.AcceptsKey(key, nameof(SetInt)))
            Store(key, PreferenceValue.OfInt(value));
    }

    /// <inheritdoc />
    public void SetFloat(string key, float value)
    {
        if (table.AcceptsKey(key, nameof(SetFloat)))
            Store(key, PreferenceValue.OfFloat(value));
    }

    /// <inheritdoc />
    public void SetString(string key, string value)
    {
        if (table.AcceptsKey(key, nameof(SetString)) && table.AcceptsText(key, value))
            Store(key, PreferenceValue.OfString(value));
    }

    /// <inheritdoc />
    public void DeleteKey(string key)
    {
        if (!table.AcceptsKey(key, nameof(DeleteKey)))
            return;
        table.Remove(key);
        Hand(SaveOp.Delete, key, default);
    }

    /// <inheritdoc />
    public void DeleteAll()
    {
        table.Clear();
        Hand(SaveOp.DeleteAll, null, default);
    }

    /// <summary>Waits up to <paramref name="timeout"/> until every change so far is on disk; true when it is.</summary>
    public bool Flush(TimeSpan timeout) => writer.Flush(timeout);

    /// <summary>Asks a failing writer to try again now rather than at its next tick.</summary>
    public void RetryNow() => writer.RetryNow();

    /// <inheritdoc />
    public void Poll(double seconds)
    {
        if (!writer.Failing || disposed)
        {
            nextRetry = double.NaN;
            return;
        }

        if (double.IsNaN(nextRetry))
        {
            nextRetry = seconds + retrySeconds;
            return;
        }

        if (seconds < nextRetry)
            return;
        nextRetry = seconds + retrySeconds;
        writer.RetryNow();
    }

    /// <summary>
    /// Writes what is pending (trying for up to the quit time of the options) and closes the file. Values stay
    /// readable; later changes are kept in memory only.
    /// </summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        writer.Dispose();
    }

    private void Store(string key, PreferenceValue value)
    {
        // Memory first: whatever happens on disk, the game sees the value it just set.
        table.Set(key, value);
        Hand(SaveOp.Set, key, value);
    }

    private void Hand(SaveOp op, string? key, PreferenceValue value)
    {
        if (disposed)
        {
            problems.Warn("closed", $"Preferences changed after '{FilePath}' was closed; the change is kept in memory only.");
            return;
        }

        writer.Enqueue(op, key, value);
    }

    /// <summary>
    /// The file is damaged: every row still readable in it goes into a new save, and the old file (with its
    /// journal) is moved aside for whoever wants to look at it.
    /// </summary>
    private static SqlitePreferenceStore SetAside(string path, string damage, PreferenceTable table, PlatformLog log, Func<DateTime>? now, SaveStoreOptions options, Func<PreferenceDatabase> reopen)
    {
        var found = Math.Max(0, PreferenceDatabase.ReadWhatCanBeRead(path, table, out _, out _));
        var stamp = (now ?? WallClock.LocalNow)();
        if (!DamagedFileMover.TryMoveAside(path, stamp, out var movedTo, out var moveFailure))
        {
            log.Error($"Preferences file '{path}' is damaged ({damage}) and could not be moved to '{movedTo}' ({moveFailure}); playing on with the {Count(found)} value(s) read from it, and nothing is saved this session.");
            return new SqlitePreferenceStore(path, table, new SaveWriter(path, null, null, options, log), log, options);
        }

        var carried = found > 0 ? $"{Count(found)} readable value(s) carried into a new one" : "started a new one";
        PreferenceDatabase? database;
        try
        {
            database = PreferenceDatabase.OpenForWriting(path, options.FullSync, null, out _);
            if (table.Count > 0)
                database.Apply(AsChanges(table), table.Count);
        }
        catch (Exception ex) when (IsOpenFailure(ex))
        {
            log.Error($"Preferences file '{path}' is damaged ({damage}); moved it to '{movedTo}' but cannot start a new one ({ex.Message}); changes are kept and tried again.");
            var retrying = new SaveWriter(path, null, reopen, options, log);
            foreach (var change in AsChanges(table))
                retrying.Enqueue(change.Op, change.Key, change.Value);
            return new SqlitePreferenceStore(path, table, retrying, log, options);
        }

        log.Warn($"Preferences file '{path}' is damaged ({damage}); moved it to '{movedTo}' and {carried}.");
        return new SqlitePreferenceStore(path, table, new SaveWriter(path, database, reopen, options, log), log, options);
    }

    /// <summary>The file cannot be opened for writing: play on what can be read of it, and keep trying to write.</summary>
    private static SqlitePreferenceStore ReadOnly(string path, string reason, PreferenceTable table, PlatformLog log, Func<DateTime>? now, SaveStoreOptions options, Func<PreferenceDatabase> reopen)
    {
        var found = PreferenceDatabase.ReadWhatCanBeRead(path, table, out var damaged, out var readFailure);
        if (damaged)
        {
            table.Clear();
            return SetAside(path, readFailure ?? reason, table, log, now, options, reopen);
        }

        if (found < 0 && ExistsWithData(path))
        {
            // Writing the defaults of a fresh start over a save we could not read would lose it: leave it alone.
            log.Error($"Cannot open preferences file '{path}' ({reason}) nor read it ({readFailure}); playing with defaults, and nothing is saved this session so the file stays as it is.");
            return new SqlitePreferenceStore(path, table, new SaveWriter(path, null, null, options, log), log, options);
        }

        var loaded = found > 0 ? $"loaded {Count(found)} value(s) read-only" : "starting with defaults";
        log.Warn($"Cannot open preferences file '{path}' for writing ({reason}); {loaded}; changes are kept and tried again every {options.RetrySeconds.ToString(CultureInfo.InvariantCulture)} s.");
        return new SqlitePreferenceStore(path, table, new SaveWriter(path, null, reopen, options, log), log, options);
    }

    private static List<SaveChange> AsChanges(PreferenceTable table)
    {
        var changes = new List<SaveChange>(table.Count);
        foreach (var entry in table.Entries)
            changes.Add(new SaveChange(0, SaveOp.Set, entry.Key, entry.Value));
        return changes;
    }

    private static bool ExistsWithData(string path)
    {
        try
        {
            return new FileInfo(path).Length > 0;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static bool IsDamage(SqliteException ex) =>
        ex.SqliteErrorCode is PreferenceDatabase.SqliteCorrupt or PreferenceDatabase.SqliteNotADatabase;

    private static bool IsOpenFailure(Exception ex) =>
        ex is SqliteException or InvalidOperationException or IOException or UnauthorizedAccessException or ArgumentException;
}

using Microsoft.Data.Sqlite;

namespace Fernwhirl.Platform;

/// <summary>
/// Preference store backed by one SQLite file. Everything is loaded at open and read from memory; every change is
/// written through at once. Damage, a missing disk or a failed write is logged and never thrown: the game keeps
/// running on the in-memory values. Not thread-safe; use it from the game thread.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly PreferenceTable table;
    private readonly PlatformLog log;
    private readonly OnceLog writeProblems;
    private PreferenceDatabase? database;
    private bool rewriteNeeded;
    private bool disposed;

    private SqlitePreferenceStore(string path, PreferenceTable table, PreferenceDatabase? database, PlatformLog log)
    {
        FilePath = path;
        this.table = table;
        this.database = database;
        this.log = log;
        writeProblems = new OnceLog(log);
    }

    /// <summary>True while changes are being written to the file; false when the store fell back to memory or was closed.</summary>
    public bool IsPersistent => database != null;

    /// <summary>The file this store was opened on.</summary>
    public string FilePath { get; }

    /// <inheritdoc />
    public IReadOnlyList<string> Keys => table.Keys;

    /// <summary>
    /// Opens the store at <paramref name="path"/>. A damaged file is moved aside (see the log) and a new one started;
    /// if no file can be used the store runs in memory. <paramref name="now"/> dates the moved file (local time when null).
    /// </summary>
    public static SqlitePreferenceStore Open(string path, PlatformLog log, Func<DateTime>? now = null)
    {
        var table = new PreferenceTable(log);
        if (string.IsNullOrWhiteSpace(path))
        {
            log.Error("Preferences file path is empty; preferences are kept in memory only this session.");
            return new SqlitePreferenceStore(path ?? string.Empty, table, null, log);
        }

        try
        {
            return new SqlitePreferenceStore(path, table, OpenAndLoad(path, table, log), log);
        }
        catch (SqliteException ex) when (ex.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            table.Clear();
            var stamp = (now ?? WallClock.LocalNow)();
            if (!DamagedFileMover.TryMoveAside(path, stamp, out var movedTo, out var moveFailure))
            {
                log.Error($"Preferences file '{path}' is damaged ({ex.Message}) and could not be moved to '{movedTo}' ({moveFailure}); preferences are kept in memory only this session.");
                return new SqlitePreferenceStore(path, table, null, log);
            }

            log.Warn($"Preferences file '{path}' is damaged ({ex.Message}); moved it to '{movedTo}' and started a new one.");
            return StartOver(path, table, log);
        }
        catch (Exception ex) when (IsOpenFailure(ex))
        {
            table.Clear();
            log.Error($"Cannot open preferences file '{path}' ({ex.Message}); preferences are kept in memory only this session.");
            return new SqlitePreferenceStore(path, table, null, log);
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
        if (!CanWriteOneChange())
            return;
        try
        {
            database!.Delete(key);
        }
        catch (Exception ex) when (IsWriteFailure(ex))
        {
            WriteFailed(ex);
        }
    }

    /// <inheritdoc />
    public void DeleteAll()
    {
        table.Clear();
        if (!CanWriteOneChange())
            return;
        try
        {
            database!.DeleteAll();
        }
        catch (Exception ex) when (IsWriteFailure(ex))
        {
            WriteFailed(ex);
        }
    }

    /// <summary>Closes the file. Values stay readable; later changes are kept in memory only.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        database?.Dispose();
        database = null;
    }

    private static PreferenceDatabase OpenAndLoad(string path, PreferenceTable table, PlatformLog log)
    {
        var database = PreferenceDatabase.Open(path, table, out var skipped);
        if (skipped > 0)
            log.Warn($"Preferences file '{path}' had {skipped} unreadable row(s); they were skipped and are left in the file.");
        return database;
    }

    private static SqlitePreferenceStore StartOver(string path, PreferenceTable table, PlatformLog log)
    {
        try
        {
            return new SqlitePreferenceStore(path, table, OpenAndLoad(path, table, log), log);
        }
        catch (Exception ex) when (IsOpenFailure(ex))
        {
            table.Clear();
            log.Error($"Cannot create a new preferences file '{path}' ({ex.Message}); preferences are kept in memory only this session.");
            return new SqlitePreferenceStore(path, table, null, log);
        }
    }

    private void Store(string key, PreferenceValue value)
    {
        // Memory first: whatever happens on disk, the game sees the value it just set.
        table.Set(key, value);
        if (!CanWriteOneChange())
            return;
        try
        {
            database!.Upsert(key, value);
        }
        catch (Exception ex) when (IsWriteFailure(ex))
        {
            WriteFailed(ex);
        }
    }

    /// <summary>
    /// True when the caller should write its single change. After an earlier failure the file may be missing any
    /// number of changes, so the whole table (which already holds this change) is rewritten instead.
    /// </summary>
    private bool CanWriteOneChange()
    {
        if (database == null)
        {
            if (disposed)
                writeProblems.Warn("closed", $"Preferences changed after '{FilePath}' was closed; the change is kept in memory only.");
            return false;
        }

        if (!rewriteNeeded)
            return true;

        try
        {
            database.Rewrite(table.Entries);
            rewriteNeeded = false;
            writeProblems.Info("recovered", $"Saving preferences to '{FilePath}' works again; all values were written.");
        }
        catch (Exception ex) when (IsWriteFailure(ex))
        {
            WriteFailed(ex);
        }

        return false;
    }

    private void WriteFailed(Exception ex)
    {
        rewriteNeeded = true;
        var kind = ex is SqliteException sqlite ? "sqlite-" + sqlite.SqliteErrorCode : ex.GetType().Name;
        writeProblems.Warn(kind, $"Saving preferences to '{FilePath}' failed ({ex.Message}); values are kept in memory and written again once saving works.");
    }

    private static bool IsOpenFailure(Exception ex) =>
        ex is SqliteException or InvalidOperationException or IOException or UnauthorizedAccessException or ArgumentException;

    private static bool IsWriteFailure(Exception ex) => ex is SqliteException or InvalidOperationException;
}

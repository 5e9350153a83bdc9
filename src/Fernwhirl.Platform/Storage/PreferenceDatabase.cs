using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Fernwhirl.Platform;

/// <summary>
/// The SQLite side of the preference store: one open connection and prepared commands, reused for every write.
/// Methods throw SqliteException; the store decides what a failure means. Used by one thread at a time.
/// </summary>
internal sealed class PreferenceDatabase : IDisposable
{
    public const int SqliteBusy = 5;
    public const int SqliteLocked = 6;
    public const int SqliteCorrupt = 11;
    public const int SqliteNotADatabase = 26;
    private const int NoCheckpointOnClose = 1006; // SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE
    private static readonly byte[] Header = "SQLite format 3\0"u8.ToArray();
    private static readonly string[] Columns = ["key", "kind", "value"];

    // Boxed once so binding a kind does not allocate on every write.
    private static readonly object[] KindValues = [0L, (long)PreferenceKind.Int, (long)PreferenceKind.Float, (long)PreferenceKind.String];

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand deleteAll;
    private readonly SqliteCommand begin;
    private readonly SqliteCommand commit;
    private readonly SqliteCommand rollback;
    private readonly SqliteParameter upsertKey;
    private readonly SqliteParameter upsertKind;
    private readonly SqliteParameter upsertValue;
    private readonly SqliteParameter deleteKey;

    private PreferenceDatabase(SqliteConnection connection)
    {
        this.connection = connection;

        upsert = connection.CreateCommand();
        upsert.CommandText =
            "INSERT INTO preferences (key, kind, value) VALUES ($key, $kind, $value) " +
            "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value;";
        upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        upsertKind = upsert.Parameters.Add("$kind", SqliteType.Integer);
        // No declared type: the value column takes whichever storage class is bound, and the kind column says which.
        upsertValue = upsert.Parameters.AddWithValue("$value", DBNull.Value);
        upsert.Prepare();

        delete = connection.CreateCommand();
        delete.CommandText = "DELETE FROM preferences WHERE key = $key;";
        deleteKey = delete.Parameters.Add("$key", SqliteType.Text);
        delete.Prepare();

        deleteAll = Prepared("DELETE FROM preferences;");
        // IMMEDIATE takes the write lock at the start, so a batch either runs whole or fails before changing anything.
        begin = Prepared("BEGIN IMMEDIATE;");
        commit = Prepared("COMMIT;");
        rollback = Prepared("ROLLBACK;");
    }

    /// <summary>
    /// Opens (or creates) the file at <paramref name="path"/> for writing, checks it (integrity and table layout)
    /// and loads every readable row into <paramref name="into"/>. Damage throws SqliteException 11 or 26 here, at
    /// open, never later. Returns the number of unreadable rows skipped.
    /// </summary>
    public static PreferenceDatabase OpenForWriting(string path, bool fullSync, PreferenceTable? into, out int skippedRows)
    {
        ThrowIfNotADatabase(path);
        CompanionFiles.MakeWritable(path);
        var connection = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadWriteCreate));
        try
        {
            connection.Open();
            Execute(connection, "PRAGMA busy_timeout = 100;");
            var mode = Scalar(connection, "PRAGMA journal_mode = WAL;") as string;
            if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
                throw new SqliteException($"SQLite Error 8: the save cannot keep its journal next to it (journal mode '{mode}').", 8);
            Execute(connection, fullSync ? "PRAGMA synchronous = FULL;" : "PRAGMA synchronous = NORMAL;");
            CheckIntegrity(connection);
            if (!HasExpectedLayout(connection, out var layoutProblem))
                throw new SqliteException($"SQLite Error 11: the save has another table layout ({layoutProblem}).", SqliteCorrupt);
            Execute(connection, "CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value);");
            skippedRows = into == null ? 0 : Load(connection, into);
            return new PreferenceDatabase(connection);
        }
        catch (SqliteException)
        {
            Abandon(connection);
            throw;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Reads the save without writing anything to it or beside it: for a file that can be read but not written
    /// (a read-only folder, a full disk, another program's lock), and for a damaged file before it is set aside.
    /// Gathers every row that can be reached by any route and returns how many it found, or -1 when the file
    /// could not be read at all (<paramref name="failure"/> says why). Never throws.
    /// </summary>
    public static int ReadWhatCanBeRead(string path, PreferenceTable into, out bool damaged, out string? failure)
    {
        damaged = false;
        failure = null;
        try
        {
            ThrowIfNotADatabase(path);
        }
        catch (SqliteException ex)
        {
            damaged = true;
            failure = ex.Message;
            return -1;
        }

        // Plain read-only first; "immutable" also reads where SQLite cannot make its shared-memory file.
        foreach (var source in new[] { path, "file:" + Uri.EscapeDataString(path).Replace("%2F", "/", StringComparison.Ordinal) + "?immutable=1" })
        {
            using var connection = new SqliteConnection(ConnectionString(source, SqliteOpenMode.ReadOnly));
            try
            {
                connection.Open();
                raw.sqlite3_db_config(connection.Handle, NoCheckpointOnClose, 1, out _);
                Execute(connection, "PRAGMA busy_timeout = 100;");
                try
                {
                    CheckIntegrity(connection);
                    if (!HasExpectedLayout(connection, out var problem))
                    {
                        damaged = true;
                        failure = "another table layout: " + problem;
                    }
                }
                catch (SqliteException ex) when (ex.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
                {
                    damaged = true;
                    failure = ex.Message;
                }

                return PreferenceSalvage.Gather(connection, into);
            }
            catch (SqliteException ex)
            {
                failure = ex.Message;
                if (ex.SqliteErrorCode == SqliteNotADatabase)
                {
                    damaged = true;
                    return -1;
                }
            }
        }

        return -1;
    }

    /// <summary>
    /// Writes <paramref name="count"/> changes from <paramref name="changes"/> in one transaction: all of them or,
    /// on an exception, none.
    /// </summary>
    public void Apply(List<SaveChange> changes, int count)
    {
        begin.ExecuteNonQuery();
        try
        {
            for (var i = 0; i < count; i++)
            {
                var change = changes[i];
                switch (change.Op)
                {
                    case SaveOp.Set: Upsert(change.Key!, change.Value); break;
                    case SaveOp.Delete: Delete(change.Key!); break;
                    default: deleteAll.ExecuteNonQuery(); break;
                }
            }

            commit.ExecuteNonQuery();
        }
        catch
        {
            try
            {
                rollback.ExecuteNonQuery();
            }
            catch (SqliteException)
            {
                // Nothing was committed; a failed rollback leaves the file as it was before BEGIN.
            }

            throw;
        }
    }

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        begin.Dispose();
        commit.Dispose();
        rollback.Dispose();
        connection.Dispose();
    }

    internal static string ConnectionString(string source, SqliteOpenMode mode) => new SqliteConnectionStringBuilder
    {
        DataSource = source,
        Mode = mode,
        // A pooled connection would keep the file open after Dispose, and a damaged file must really be closed
        // before it is moved aside.
        Pooling = false,
        // Only the writer thread ever waits on a lock, and it retries on its own timer.
        DefaultTimeout = 1,
    }.ToString();

    private void Upsert(string key, PreferenceValue value)
    {
        upsertKey.Value = key;
        upsertKind.Value = KindValues[(int)value.Kind];
        upsertValue.Value = value.Kind switch
        {
            PreferenceKind.Int => value.Int,
            // SQLite cannot hold NaN; NULL in a float row stands for it.
            PreferenceKind.Float => float.IsNaN(value.Float) ? DBNull.Value : (double)value.Float,
            _ => value.Text,
        };
        upsert.ExecuteNonQuery();
    }

    private void Delete(string key)
    {
        deleteKey.Value = key;
        delete.ExecuteNonQuery();
    }

    private SqliteCommand Prepared(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Prepare();
        return command;
    }

    /// <summary>Closes a connection that failed, without letting SQLite checkpoint into or delete the journal.</summary>
    private static void Abandon(SqliteConnection connection)
    {
        if (connection.Handle != null)
            raw.sqlite3_db_config(connection.Handle, NoCheckpointOnClose, 1, out _);
        connection.Dispose();
    }

    // integrity_check rather than quick_check: it also proves every index entry matches its row, which is the
    // damage that otherwise passes a read of the table and fails every later write; on a save of a few pages both
    // cost well under a millisecond (bench/PreferenceStoreBench).
    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check(8);";
        using var reader = command.ExecuteReader();
        var problems = new List<string>();
        while (reader.Read())
        {
            var line = reader.GetValue(0) as string ?? "?";
            if (line != "ok")
                problems.Add(line);
        }

        if (problems.Count > 0)
            throw new SqliteException("SQLite Error 11: integrity check failed: " + string.Join("; ", problems), SqliteCorrupt);
    }

    /// <summary>True when the file is empty of tables or holds our table with our three columns.</summary>
    private static bool HasExpectedLayout(SqliteConnection connection, out string problem)
    {
        var tables = 0L;
        using (var count = connection.CreateCommand())
        {
            count.CommandText = "SELECT count(*) FROM sqlite_schema WHERE type = 'table';";
            tables = (long)(count.ExecuteScalar() ?? 0L);
        }

        using var info = connection.CreateCommand();
        info.CommandText = "SELECT name, pk FROM pragma_table_info('preferences') ORDER BY cid;";
        using var reader = info.ExecuteReader();
        var names = new List<string>();
        var keyIsPrimary = false;
        while (reader.Read())
        {
            var name = reader.GetString(0);
            names.Add(name);
            if (name == "key" && reader.GetInt64(1) == 1)
                keyIsPrimary = true;
        }

        if (names.Count == 0)
        {
            problem = tables == 0 ? "" : "no preferences table";
            return tables == 0;
        }

        if (!names.SequenceEqual(Columns) || !keyIsPrimary)
        {
            problem = "preferences has columns " + string.Join(", ", names);
            return false;
        }

        problem = "";
        return true;
    }

    /// <summary>
    /// Rejects a file that is not SQLite's at all before SQLite touches it, because SQLite would rewrite and
    /// then delete its -wal and -shm files on the way to failing. An empty file is a new database and passes.
    /// </summary>
    private static void ThrowIfNotADatabase(string path)
    {
        Span<byte> start = stackalloc byte[Header.Length];
        int read;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            read = stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Missing or unreadable: SQLite creates it or reports why it cannot.
            return;
        }

        if (read > 0 && !start[..read].SequenceEqual(Header))
            throw new SqliteException("SQLite Error 26: 'file is not a database' (it does not start with the SQLite header).", SqliteNotADatabase);
        if (read is > 0 and < 16)
            throw new SqliteException("SQLite Error 26: 'file is not a database' (it is shorter than the SQLite header).", SqliteNotADatabase);
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static int Load(SqliteConnection connection, PreferenceTable into)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM preferences;";
        using var reader = command.ExecuteReader();
        var skipped = 0;
        while (reader.Read())
        {
            if (reader.GetValue(0) is string key && reader.GetValue(1) is long kind && TryRead(kind, reader.GetValue(2), out var value))
                into.Set(key, value);
            else
                skipped++;
        }

        return skipped;
    }

    /// <summary>Turns a stored (kind, value) pair back into a value; false for a row this game never wrote.</summary>
    internal static bool TryRead(long kind, object stored, out PreferenceValue value)
    {
        switch ((PreferenceKind)kind, stored)
        {
            case (PreferenceKind.Int, long number) when number is >= int.MinValue and <= int.MaxValue:
                value = PreferenceValue.OfInt((int)number);
                return true;
            case (PreferenceKind.Float, double number):
                value = PreferenceValue.OfFloat((float)number);
                return true;
            case (PreferenceKind.Float, long number):
                value = PreferenceValue.OfFloat(number);
                return true;
            case (PreferenceKind.Float, DBNull):
                value = PreferenceValue.OfFloat(float.NaN);
                return true;
            case (PreferenceKind.String, string text):
                value = PreferenceValue.OfString(text);
                return true;
            default:
                value = default;
                return false;
        }
    }
}

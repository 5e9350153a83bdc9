using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Fernwhirl.Platform;

/// <summary>
/// The SQLite side of the preference store: one open connection and three prepared commands, reused for every
/// write. Methods throw SqliteException; the store decides what a failure means.
/// </summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private const int SqliteNotADatabase = 26;
    private const int NoCheckpointOnClose = 1006; // SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE
    private static readonly byte[] Header = "SQLite format 3\0"u8.ToArray();

    // Boxed once so binding a kind does not allocate on every write.
    private static readonly object[] KindValues = [0L, (long)PreferenceKind.Int, (long)PreferenceKind.Float, (long)PreferenceKind.String];

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand deleteAll;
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

        deleteAll = connection.CreateCommand();
        deleteAll.CommandText = "DELETE FROM preferences;";
        deleteAll.Prepare();
    }

    /// <summary>
    /// Opens (or creates) the file at <paramref name="path"/> and loads every readable row into <paramref name="into"/>.
    /// A damaged file throws here, at the first statement, never later. Returns the number of unreadable rows skipped.
    /// </summary>
    public static PreferenceDatabase Open(string path, PreferenceTable into, out int skippedRows)
    {
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // A pooled connection would keep the file open after Dispose, and a damaged file must really be closed
            // before it is moved aside.
            Pooling = false,
            // A second running copy of the game may hold the write lock; wait briefly rather than the default 30 s.
            DefaultTimeout = 2,
        }.ToString();

        ThrowIfNotADatabase(path);
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            Execute(connection, "PRAGMA journal_mode = WAL;");
            Execute(connection, "PRAGMA synchronous = NORMAL;");
            Execute(connection, "CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value);");
            skippedRows = Load(connection, into);
            return new PreferenceDatabase(connection);
        }
        catch (SqliteException)
        {
            // Closing the last connection normally checkpoints into the damaged file and deletes its -wal;
            // the journal must survive untouched next to the file for whoever looks at it later.
            if (connection.Handle != null)
                raw.sqlite3_db_config(connection.Handle, NoCheckpointOnClose, 1, out _);
            connection.Dispose();
            throw;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Writes one value, replacing whatever the key held.</summary>
    public void Upsert(string key, PreferenceValue value)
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

    /// <summary>Removes one key.</summary>
    public void Delete(string key)
    {
        deleteKey.Value = key;
        delete.ExecuteNonQuery();
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll() => deleteAll.ExecuteNonQuery();

    /// <summary>Replaces the whole table with <paramref name="entries"/> in one transaction; used after failed writes.</summary>
    public void Rewrite(IEnumerable<KeyValuePair<string, PreferenceValue>> entries)
    {
        using var transaction = connection.BeginTransaction();
        upsert.Transaction = transaction;
        deleteAll.Transaction = transaction;
        try
        {
            deleteAll.ExecuteNonQuery();
            foreach (var entry in entries)
                Upsert(entry.Key, entry.Value);
            transaction.Commit();
        }
        finally
        {
            upsert.Transaction = null;
            deleteAll.Transaction = null;
        }
    }

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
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

    private static bool TryRead(long kind, object stored, out PreferenceValue value)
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

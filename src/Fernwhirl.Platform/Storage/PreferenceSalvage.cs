using Microsoft.Data.Sqlite;

namespace Fernwhirl.Platform;

/// <summary>
/// Reads every row of a possibly damaged save that SQLite can still reach. A damaged page stops a scan where it
/// lies, so the rows are gathered by several routes: the table in both directions, each row id on its own, and the
/// key index in both directions with a lookup per key. Never throws.
/// </summary>
internal static class PreferenceSalvage
{
    // Row ids are handed out one above the highest, so a save's ids stay close to its row count.
    private const long ProbeMargin = 256;
    private const long ProbeLimit = 100_000;

    /// <summary>Adds every readable, well-formed row to <paramref name="into"/>; returns how many keys it holds.</summary>
    public static int Gather(SqliteConnection connection, PreferenceTable into)
    {
        var seenRowIds = new HashSet<long>();
        var highest = 0L;
        Scan(connection, "SELECT rowid, key, kind, value FROM preferences ORDER BY rowid;", into, seenRowIds, ref highest);
        Scan(connection, "SELECT rowid, key, kind, value FROM preferences ORDER BY rowid DESC;", into, seenRowIds, ref highest);
        if (TryScalar(connection, "SELECT max(rowid) FROM preferences;") is long max && max > highest)
            highest = max;

        using (var probe = connection.CreateCommand())
        {
            probe.CommandText = "SELECT rowid, key, kind, value FROM preferences WHERE rowid = $id;";
            var id = probe.Parameters.Add("$id", SqliteType.Integer);
            var end = Math.Min(highest + ProbeMargin, ProbeLimit);
            for (var rowId = 1L; rowId <= end; rowId++)
            {
                if (seenRowIds.Contains(rowId))
                    continue;
                id.Value = rowId;
                var ignored = 0L;
                ScanCommand(probe, into, seenRowIds, ref ignored);
            }
        }

        var keys = new List<string>();
        Keys(connection, "SELECT key FROM preferences ORDER BY key;", keys);
        Keys(connection, "SELECT key FROM preferences ORDER BY key DESC;", keys);
        using (var lookup = connection.CreateCommand())
        {
            lookup.CommandText = "SELECT rowid, key, kind, value FROM preferences WHERE key = $key;";
            var key = lookup.Parameters.Add("$key", SqliteType.Text);
            foreach (var name in keys)
            {
                if (into.HasKey(name))
                    continue;
                key.Value = name;
                var ignored = 0L;
                ScanCommand(lookup, into, seenRowIds, ref ignored);
            }
        }

        return into.Count;
    }

    private static void Scan(SqliteConnection connection, string sql, PreferenceTable into, HashSet<long> seen, ref long highest)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        ScanCommand(command, into, seen, ref highest);
    }

    private static void ScanCommand(SqliteCommand command, PreferenceTable into, HashSet<long> seen, ref long highest)
    {
        try
        {
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                if (reader.GetValue(0) is not long rowId)
                    continue;
                seen.Add(rowId);
                highest = Math.Max(highest, rowId);
                if (reader.GetValue(1) is string key && reader.GetValue(2) is long kind && PreferenceDatabase.TryRead(kind, reader.GetValue(3), out var value))
                    into.Set(key, value);
            }
        }
        catch (SqliteException)
        {
            // The scan met a damaged page; what it read before stays, the other routes look past it.
        }
    }

    private static void Keys(SqliteConnection connection, string sql, List<string> keys)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                if (reader.GetValue(0) is string key)
                    keys.Add(key);
            }
        }
        catch (SqliteException)
        {
            // As above: a damaged index page ends this route only.
        }
    }

    private static object? TryScalar(SqliteConnection connection, string sql)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            return command.ExecuteScalar();
        }
        catch (SqliteException)
        {
            return null;
        }
    }
}

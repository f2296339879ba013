using Microsoft.Data.Sqlite;

namespace Tamsora.Engine.Storage;

/// <summary>One SQLite file with the table <c>kv(key, value)</c>.</summary>
internal sealed class SaveDatabase : IDisposable
{
    private const int MissingTableOrColumn = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>
    /// How large the journal may stay. SQLite moves the journal's pages into the file once it holds three quarters of
    /// this, rather than at about 4 MB, and cuts it back to this after a step that wrote more: every step writes a few
    /// pages, so the journal would otherwise grow to its full size within minutes and stay so on a disk with no room.
    /// </summary>
    private const long JournalBytes = 1 << 20;

    private static readonly long LatestMilliseconds = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _put;
    private readonly SqliteCommand _delete;

    /// <summary>Opens the file for writing, making it if it isn't there.</summary>
    public SaveDatabase(string path)
    {
        _connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            Run(_connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            long pages = JournalBytes * 3 / 4 / (long)Run(_connection, "PRAGMA page_size")!;
            Run(_connection, $"PRAGMA journal_size_limit = {JournalBytes}; PRAGMA wal_autocheckpoint = {pages}");
            Run(_connection, "CREATE TABLE IF NOT EXISTS kv (key TEXT PRIMARY KEY, value) WITHOUT ROWID");
        }
        catch
        {
            _connection.Dispose();
            throw;
        }

        _put = new SqliteCommand("INSERT OR REPLACE INTO kv (key, value) VALUES ($key, $value)", _connection);
        _put.Parameters.AddWithValue("$key", "");
        _put.Parameters.AddWithValue("$value", 0);
        _delete = new SqliteCommand("DELETE FROM kv WHERE key = $key", _connection);
        _delete.Parameters.AddWithValue("$key", "");
    }

    /// <summary>
    /// Checks and reads a file without writing to it. Null when it is damaged, holds no save, or holds a value that can't
    /// be read as what the schema says its key holds.
    /// </summary>
    public static Dictionary<string, object>? TryRead(string path, SaveSchema schema)
    {
        // SQLite would take an empty file for a new database and delete the journal beside it.
        if (new FileInfo(path) is { Exists: false } or { Length: 0 })
        {
            return null;
        }

        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);
            return Run(connection, "PRAGMA integrity_check(1)") is "ok" ? ReadRows(connection, schema) : null;
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is MissingTableOrColumn or Corrupt or NotADatabase)
        {
            return null;
        }
    }

    /// <summary>Writes the changes in one transaction; a null value deletes its key.</summary>
    public void Write(IReadOnlyDictionary<string, object?> changes) => Write(changes, whole: false);

    /// <summary>Makes the file hold the values and nothing else, in one transaction.</summary>
    public void WriteWhole(IReadOnlyDictionary<string, object> values) =>
        Write(values.Select(pair => KeyValuePair.Create(pair.Key, (object?)pair.Value)), whole: true);

    /// <summary>Writes a self-contained copy to a file that doesn't exist yet.</summary>
    public void CopyTo(string path)
    {
        using var copy = new SqliteCommand("VACUUM INTO $path", _connection);
        copy.Parameters.AddWithValue("$path", path);
        copy.ExecuteNonQuery();
    }

    public void Dispose()
    {
        _put.Dispose();
        _delete.Dispose();
        _connection.Dispose();
    }

    private void Write(IEnumerable<KeyValuePair<string, object?>> changes, bool whole)
    {
        using var transaction = _connection.BeginTransaction();
        if (whole)
        {
            using var empty = new SqliteCommand("DELETE FROM kv", _connection, transaction);
            empty.ExecuteNonQuery();
        }

        _put.Transaction = _delete.Transaction = transaction;
        foreach (var (key, value) in changes)
        {
            // SQLite can't hold NaN; such a key reads as missing from the next start.
            if (value is null or float.NaN)
            {
                _delete.Parameters[0].Value = key;
                _delete.ExecuteNonQuery();
            }
            else
            {
                _put.Parameters[0].Value = key;
                _put.Parameters[1].Value = value;
                _put.ExecuteNonQuery();
            }
        }

        transaction.Commit();
    }

    /// <summary>Notes in a copy when it was made. The note goes where the file goes, whatever becomes of its file times.</summary>
    public static void Stamp(string path, DateTimeOffset madeAt)
    {
        using var connection = Connect(path, SqliteOpenMode.ReadWrite);
        using var stamp = new SqliteCommand(
            "CREATE TABLE IF NOT EXISTS copy (made_at INTEGER NOT NULL); DELETE FROM copy; INSERT INTO copy VALUES ($madeAt)",
            connection);
        stamp.Parameters.AddWithValue("$madeAt", madeAt.ToUnixTimeMilliseconds());
        stamp.ExecuteNonQuery();
    }

    /// <summary>When a copy that reads clean was made, as noted in it; null when it holds no such note.</summary>
    public static DateTimeOffset? MadeAt(string path)
    {
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);
            return Run(connection, "SELECT made_at FROM copy") is long milliseconds
                && milliseconds >= 0 && milliseconds <= LatestMilliseconds
                    ? DateTimeOffset.FromUnixTimeMilliseconds(milliseconds)
                    : null;
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is MissingTableOrColumn)
        {
            return null;
        }
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        // A pooled connection would keep the file open after it is closed.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }

    private static object? Run(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    /// <summary>Rows that the schema passes over leave their keys to fall back to defaults.</summary>
    /// <returns>Null at the first value that can't be read as what its key holds.</returns>
    private static Dictionary<string, object>? ReadRows(SqliteConnection connection, SaveSchema schema)
    {
        Dictionary<string, object> values = [];
        using var select = new SqliteCommand("SELECT key, value FROM kv", connection);
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(0) is not string key)
            {
                continue;
            }

            if (!schema.TryRead(key, rows.GetValue(1), out object? value))
            {
                return null;
            }

            if (value is not null)
            {
                values[key] = value;
            }
        }

        return values;
    }
}

using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Veldaro.Engine.Storage;

/// <summary>
/// The SQLite file behind <see cref="SqliteKeyValueStore"/>: one table of (key, kind, value) rows. Ints are stored as
/// INTEGER, floats as the INTEGER of their bit pattern (exact, and NaN survives, which a REAL column turns into NULL),
/// strings as TEXT. Rows that do not read as their kind are copied to the table "kv_unreadable" before anything can
/// be written under their key. Opening validates the file; any failure is thrown to the store, which decides what to do.
/// </summary>
internal sealed class StoreDatabase : IDisposable
{
    internal const long SchemaVersion = 1;
    internal const string UnreadableTable = "kv_unreadable";
    private const int KindInt = 1, KindFloat = 2, KindString = 3;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;
    private readonly SqliteCommand _deleteAll;

    private StoreDatabase(SqliteConnection connection, bool readOnly)
    {
        _connection = connection;
        IsReadOnly = readOnly;
        _upsert = Command("INSERT INTO kv(key, kind, value) VALUES ($key, $kind, $value) "
            + "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value", "$key", "$kind", "$value");
        _delete = Command("DELETE FROM kv WHERE key = $key", "$key");
        _deleteAll = Command("DELETE FROM kv");
    }

    public bool IsReadOnly { get; }

    /// <summary>Opens (or, unless read-only, creates) the file. Throws <see cref="SqliteException"/>,
    /// <see cref="IOException"/> or <see cref="StoreSchemaException"/> when the file cannot serve as our store.</summary>
    public static StoreDatabase Open(string path, bool readOnly = false)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
            // Pooled connections keep the file open after Dispose; the store must be able to move it aside.
            Pooling = false,
            DefaultTimeout = 2,
        }.ToString());
        try
        {
            connection.Open();
            // Checked before anything is written, so a file that is not ours is moved aside exactly as it was.
            var check = Scalar(connection, "PRAGMA quick_check") as string;
            if (check != "ok") throw new StoreSchemaException($"integrity check failed: {check}");
            CheckSchema(connection, create: !readOnly);
            if (!readOnly)
            {
                // WAL with synchronous=NORMAL: a commit is one append to the log, durable against a killed process
                // (the guarantee the game needs: at most the last frame is lost), without an fsync per frame.
                Scalar(connection, "PRAGMA journal_mode = WAL");
                Scalar(connection, "PRAGMA synchronous = NORMAL");
            }
            // From here on a lock held by another program answers at once: the frame never waits for it.
            Scalar(connection, "PRAGMA busy_timeout = 0");
            return new StoreDatabase(connection, readOnly);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Every row that reads as its kind; the keys of the others are listed in <paramref name="unreadable"/>.</summary>
    public Dictionary<string, object> ReadAll(out List<string> unreadable)
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        unreadable = new List<string>();
        using var cmd = _connection.CreateCommand();
        cmd.CommandText = "SELECT key, kind, value FROM kv";
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var kind = reader.GetValue(1);
            var value = reader.GetValue(2);
            object? typed = (kind, value) switch
            {
                (long and KindInt, long l) when l is >= int.MinValue and <= int.MaxValue => (int)l,
                (long and KindFloat, long l) when l is >= int.MinValue and <= int.MaxValue => BitConverter.Int32BitsToSingle((int)l),
                (long and KindString, string s) => s,
                _ => null,
            };
            if (typed == null) unreadable.Add(key);
            else values[key] = typed;
        }
        return values;
    }

    /// <summary>Copies the rows of these keys, as they are, into "kv_unreadable" (a row already copied is not copied
    /// twice). One transaction; throws when it cannot be written.</summary>
    public void KeepAside(IReadOnlyList<string> keys)
    {
        if (keys.Count == 0) return;
        using var tx = _connection.BeginTransaction();
        using var copy = _connection.CreateCommand();
        copy.Transaction = tx;
        copy.CommandText = $"INSERT INTO {UnreadableTable}(key, kind, value) SELECT key, kind, value FROM kv WHERE key = $key "
            + $"AND NOT EXISTS (SELECT 1 FROM {UnreadableTable} u WHERE u.key = kv.key AND u.kind IS kv.kind AND u.value IS kv.value)";
        var key = copy.Parameters.Add(new SqliteParameter("$key", null));
        foreach (var k in keys)
        {
            key.Value = k;
            copy.ExecuteNonQuery();
        }
        tx.Commit();
    }

    /// <summary>
    /// Writes the changes in one transaction: a null value deletes its key; <paramref name="clearFirst"/> empties the
    /// table before. All or nothing. The write lock is taken first and without waiting: when another connection holds
    /// it, a busy <see cref="SqliteException"/> is thrown at once and nothing is written.
    /// </summary>
    public void Write(bool clearFirst, IEnumerable<KeyValuePair<string, object?>> changes)
    {
        // Begun on the raw handle: the wrapper's own transaction retries a busy lock until its timeout, which would
        // stall the frame.
        Exec("BEGIN IMMEDIATE");
        try
        {
            if (clearFirst) _deleteAll.ExecuteNonQuery();
            foreach (var (key, value) in changes)
            {
                if (value == null)
                {
                    _delete.Parameters[0].Value = key;
                    _delete.ExecuteNonQuery();
                    continue;
                }
                var (kind, stored) = value switch
                {
                    int i => (KindInt, (object)(long)i),
                    float f => (KindFloat, (long)BitConverter.SingleToInt32Bits(f)),
                    string s => (KindString, s),
                    _ => throw new ArgumentException($"unsupported value type {value.GetType().Name} for key {key}"),
                };
                _upsert.Parameters[0].Value = key;
                _upsert.Parameters[1].Value = kind;
                _upsert.Parameters[2].Value = stored;
                _upsert.ExecuteNonQuery();
            }
            Exec("COMMIT");
        }
        catch
        {
            if (raw.sqlite3_get_autocommit(_connection.Handle) == 0) raw.sqlite3_exec(_connection.Handle, "ROLLBACK");
            throw;
        }
    }

    public void Dispose()
    {
        _upsert.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        _connection.Dispose();
    }

    private void Exec(string sql)
    {
        var db = _connection.Handle;
        int rc = raw.sqlite3_exec(db, sql);
        if (rc != raw.SQLITE_OK) throw new SqliteException(raw.sqlite3_errmsg(db).utf8_to_string(), rc, raw.sqlite3_extended_errcode(db));
    }

    private static void CheckSchema(SqliteConnection connection, bool create)
    {
        var version = (long)(Scalar(connection, "PRAGMA user_version") ?? 0L);
        var tables = (long)(Scalar(connection, "SELECT count(*) FROM sqlite_master")!);
        if (version == 0 && tables == 0 && create)
        {
            using var make = connection.CreateCommand();
            make.CommandText = "CREATE TABLE kv (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID; "
                + $"PRAGMA user_version = {SchemaVersion};";
            make.ExecuteNonQuery();
        }
        else if (version > SchemaVersion)
        {
            throw new StoreSchemaException($"written by a newer version of the game (schema {version}, this one reads {SchemaVersion})", isNewer: true);
        }
        else if (version != SchemaVersion)
        {
            throw new StoreSchemaException($"schema version {version}, expected {SchemaVersion}");
        }
        var columns = new List<string>();
        using (var info = connection.CreateCommand())
        {
            info.CommandText = "SELECT name FROM pragma_table_info('kv') ORDER BY cid";
            using var reader = info.ExecuteReader();
            while (reader.Read()) columns.Add(reader.GetString(0));
        }
        if (!columns.SequenceEqual(["key", "kind", "value"]))
            throw new StoreSchemaException($"table kv has columns ({string.Join(", ", columns)}), expected (key, kind, value)");
        if (!create) return;
        using var aside = connection.CreateCommand();
        aside.CommandText = $"CREATE TABLE IF NOT EXISTS {UnreadableTable} (key TEXT NOT NULL, kind, value)";
        aside.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        return cmd.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, params string[] parameters)
    {
        var cmd = _connection.CreateCommand();
        cmd.CommandText = sql;
        foreach (var p in parameters) cmd.Parameters.Add(new SqliteParameter(p, null));
        return cmd;
    }
}

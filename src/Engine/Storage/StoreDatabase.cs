using Microsoft.Data.Sqlite;

namespace Veldaro.Engine.Storage;

/// <summary>
/// The SQLite file behind <see cref="SqliteKeyValueStore"/>: one table of (key, kind, value) rows. Ints are stored as
/// INTEGER, floats as the INTEGER of their bit pattern (exact, and NaN survives, which a REAL column turns into NULL),
/// strings as TEXT. Opening validates the file; any failure is thrown to the store, which decides what to do.
/// </summary>
internal sealed class StoreDatabase : IDisposable
{
    internal const long SchemaVersion = 1;
    private const int KindInt = 1, KindFloat = 2, KindString = 3;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;
    private readonly SqliteCommand _deleteAll;

    private StoreDatabase(SqliteConnection connection)
    {
        _connection = connection;
        _upsert = Command("INSERT INTO kv(key, kind, value) VALUES ($key, $kind, $value) "
            + "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value", "$key", "$kind", "$value");
        _delete = Command("DELETE FROM kv WHERE key = $key", "$key");
        _deleteAll = Command("DELETE FROM kv");
    }

    /// <summary>Opens or creates the file. Throws <see cref="SqliteException"/>, <see cref="IOException"/> or
    /// <see cref="StoreSchemaException"/> when the file cannot serve as our store.</summary>
    public static StoreDatabase Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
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
            EnsureSchema(connection);
            // WAL with synchronous=NORMAL: a commit is one append to the log, durable against a killed process
            // (the guarantee the game needs: at most the last frame is lost), without an fsync per frame.
            Scalar(connection, "PRAGMA journal_mode = WAL");
            Scalar(connection, "PRAGMA synchronous = NORMAL");
            return new StoreDatabase(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Every row, typed. Rows of an unknown kind or a value of the wrong type are skipped and counted.</summary>
    public Dictionary<string, object> ReadAll(out int skipped)
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        skipped = 0;
        using var cmd = _connection.CreateCommand();
        cmd.CommandText = "SELECT key, kind, value FROM kv";
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var value = reader.GetValue(2);
            object? typed = (reader.GetInt64(1), value) switch
            {
                (KindInt, long l) when l is >= int.MinValue and <= int.MaxValue => (int)l,
                (KindFloat, long l) when l is >= int.MinValue and <= int.MaxValue => BitConverter.Int32BitsToSingle((int)l),
                (KindString, string s) => s,
                _ => null,
            };
            if (typed == null) skipped++;
            else values[key] = typed;
        }
        return values;
    }

    /// <summary>Writes the changes in one transaction: a null value deletes its key; <paramref name="clearFirst"/>
    /// empties the table before. All or nothing.</summary>
    public void Write(bool clearFirst, IEnumerable<KeyValuePair<string, object?>> changes)
    {
        using var tx = _connection.BeginTransaction();
        _upsert.Transaction = _delete.Transaction = _deleteAll.Transaction = tx;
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
        tx.Commit();
    }

    public void Dispose()
    {
        _upsert.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        _connection.Dispose();
    }

    private static void EnsureSchema(SqliteConnection connection)
    {
        var version = (long)(Scalar(connection, "PRAGMA user_version") ?? 0L);
        var tables = (long)(Scalar(connection, "SELECT count(*) FROM sqlite_master")!);
        if (version == 0 && tables == 0)
        {
            using var create = connection.CreateCommand();
            create.CommandText = "CREATE TABLE kv (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID; "
                + $"PRAGMA user_version = {SchemaVersion};";
            create.ExecuteNonQuery();
            return;
        }
        if (version != SchemaVersion) throw new StoreSchemaException($"schema version {version}, expected {SchemaVersion}");
        var columns = new List<string>();
        using var info = connection.CreateCommand();
        info.CommandText = "SELECT name FROM pragma_table_info('kv') ORDER BY cid";
        using (var reader = info.ExecuteReader())
            while (reader.Read()) columns.Add(reader.GetString(0));
        if (!columns.SequenceEqual(["key", "kind", "value"]))
            throw new StoreSchemaException($"table kv has columns ({string.Join(", ", columns)}), expected (key, kind, value)");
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

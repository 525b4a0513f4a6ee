using Microsoft.Data.Sqlite;
using Veldaro.Engine.Storage;

namespace Veldaro.Engine.Tests.Storage;

/// <summary>A player's save for fault tests: made through the real store, read back with plain SQL.</summary>
internal static class SaveFile
{
    public const int Money = 5000;

    /// <summary>Writes a save holding money 5000 and a name.</summary>
    public static void Make(string path)
    {
        using var store = new SqliteKeyValueStore(path);
        store.SetInt("money", Money);
        store.SetString("name", "Ada");
    }

    /// <summary>The raw value of a key in a table of the file (null when the row is absent).</summary>
    public static object? Raw(string path, string key, string table = "kv")
    {
        using var c = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = $"SELECT value FROM {table} WHERE key = $key";
        cmd.Parameters.AddWithValue("$key", key);
        return cmd.ExecuteScalar();
    }

    public static void Sql(string path, string sql)
    {
        using var c = new SqliteConnection($"Data Source={path};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>Overwrites bytes inside the table's page, as a failing disk would.</summary>
    public static void Damage(string path)
    {
        var bytes = File.ReadAllBytes(path);
        for (int i = 4096; i < Math.Min(bytes.Length, 2 * 4096); i++) bytes[i] = 0x5A;
        File.WriteAllBytes(path, bytes);
    }

    public static SqliteException Error(int code, string message) => new(message, code);
}

using Microsoft.Data.Sqlite;

namespace Veldaro.Engine.Storage;

/// <summary>
/// Tells damage from other failures, and moves a damaged store file aside: "progress.db" becomes
/// "progress.db.corrupt-20260601-120000" (with "-2", "-3" when that name is taken), its "-wal", "-shm" and "-journal"
/// companions move with it. Nothing is ever deleted, so a player's progress can still be rescued by hand.
/// </summary>
internal static class StoreFileRecovery
{
    public const int SqliteBusy = 5, SqliteLocked = 6, SqliteCorrupt = 11, SqliteNotADatabase = 26;
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// True only when the file's content is damaged or is not a store of ours ("malformed", "not a database", a failed
    /// integrity check, a foreign schema). Every other failure — read-only, cannot open, I/O, disk full, too many
    /// files, busy, a newer game's schema — says nothing about the file, which must then be left as it is.
    /// </summary>
    public static bool IsDamage(Exception e) => e switch
    {
        SqliteException s => s.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase,
        StoreSchemaException schema => !schema.IsNewer,
        _ => false,
    };

    /// <summary>Another connection holds the write lock: try again later.</summary>
    public static bool IsBusy(Exception e) => e is SqliteException { SqliteErrorCode: SqliteBusy or SqliteLocked };

    /// <summary>Renames the file and its companions; returns the new name of the main file (null when it did not
    /// exist). Throws when the rename fails.</summary>
    public static string? MoveAside(string path, DateTime stamp)
    {
        SqliteConnection.ClearAllPools();
        if (!File.Exists(path) && !Companions.Any(c => File.Exists(path + c))) return null;
        var baseName = $"{path}.corrupt-{stamp:yyyyMMdd-HHmmss}";
        var target = baseName;
        for (var n = 2; File.Exists(target) || Companions.Any(c => File.Exists(target + c)); n++) target = $"{baseName}-{n}";
        if (File.Exists(path)) File.Move(path, target);
        foreach (var c in Companions)
            if (File.Exists(path + c)) File.Move(path + c, target + c);
        return target;
    }
}

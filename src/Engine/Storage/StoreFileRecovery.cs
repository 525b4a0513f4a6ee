using Microsoft.Data.Sqlite;

namespace Veldaro.Engine.Storage;

/// <summary>
/// Moves an unusable store file aside: "progress.db" becomes "progress.db.corrupt-20260601-120000" (with "-2", "-3"
/// when that name is taken), its "-wal", "-shm" and "-journal" companions move with it. Nothing is ever deleted, so a
/// player's progress can still be rescued by hand.
/// </summary>
internal static class StoreFileRecovery
{
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <summary>True when the failure says the file is not a usable store (move it aside); false when it is only busy
    /// (another running copy of the game holds it) or the failure is not about the file, and it must be left alone.</summary>
    public static bool IsUnusable(Exception e) => e switch
    {
        SqliteException s => s.SqliteErrorCode is not (5 or 6), // SQLITE_BUSY, SQLITE_LOCKED
        StoreSchemaException or IOException or UnauthorizedAccessException or InvalidOperationException => true,
        _ => false,
    };

    /// <summary>SQLITE_CORRUPT or SQLITE_NOTADB: the file's content is damaged.</summary>
    public static bool IsCorruption(Exception e) => e is SqliteException { SqliteErrorCode: 11 or 26 };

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

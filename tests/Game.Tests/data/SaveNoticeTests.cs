/*
 * Runs the lodge over a real SQLite file and reads the notice the player sees. One test blocks
 * writing from a second connection, in the lodge and then on a hunting ground, and expects the
 * line to come after a delay and go once saving works again. The other starts from a damaged file
 * and expects the line to name where it was moved, for a limited time.
 */
using Microsoft.Data.Sqlite;
using Veldaro.Data;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Storage;
using Veldaro.Game.Tests.Lodge;

namespace Veldaro.Game.Tests.Data;

/// <summary>The line the player reads when progress is not being saved or a damaged save was set aside, on a real
/// store file.</summary>
[Collection(DataCollection.Name)]
public sealed class SaveNoticeTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "veldaro-tests", Guid.NewGuid().ToString("N"));
    private string DbPath => Path.Combine(_folder, "progress.db");

    public SaveNoticeTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // Pooled connections keep the file open after they are closed, and on Windows an open file
        // cannot be deleted.
        SqliteConnection.ClearAllPools();
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    private static string Shown => SaveNotice.instance!.Shown;

    [Theory]
    [InlineData(SystemLanguage.English, "Progress is not being saved")]
    [InlineData(SystemLanguage.Russian, "Прогресс не сохраняется")]
    [InlineData(SystemLanguage.German, "Der Fortschritt wird nicht gespeichert")]
    public void ABusyStoreIsToldInTheLodgeAndInTheHuntUntilItSavesAgain(SystemLanguage language, string told)
    {
        using var lodge = new LodgeHost(level: 8, s => Engine.Core.World.Current.Platform.SystemLanguage = language,
            backing: new SqliteKeyValueStore(DbPath));
        var host = lodge.Host;
        Assert.Equal("", Shown);
        // Without pooling, disposing this connection really closes it, so no lock lingers on the
        // file.
        using var other = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        other.Open();
        // BEGIN IMMEDIATE takes SQLite's write lock at once, so the game's store cannot write
        // until the ROLLBACK.
        Exec(other, "BEGIN IMMEDIATE");
        // A changed value gives the store something to write while the lock is held.
        host.World.Store.SetInt("probe", 1);
        host.RunSeconds(1);
        // One second of blocking is too short to bother the player; the line is due after
        // BusyNoticeSeconds.
        Assert.Equal("", Shown);
        host.RunSeconds(SqliteKeyValueStore.BusyNoticeSeconds);
        Assert.Equal(told, Shown);
        Exec(other, "ROLLBACK");
        host.RunFrames(2);
        Assert.Equal("", Shown);

        lodge.Game.Visit("Germany");
        // The same block is repeated after the scene change, since the notice has to work outside
        // the lodge as well.
        Exec(other, "BEGIN IMMEDIATE");
        host.World.Store.SetInt("probe", 2);
        host.RunSeconds(SqliteKeyValueStore.BusyNoticeSeconds + 1);
        Assert.Equal("Germany", lodge.Game.Scene);
        Assert.Equal(told, Shown);
        Exec(other, "ROLLBACK");
    }

    [Fact]
    public void ASetAsideSaveIsToldWithWhereItWentForAWhile()
    {
        File.WriteAllText(DbPath, "not a database, but long enough to have a header's worth of bytes");
        // Opening the store is what moves the damaged file away, before the lodge exists, so the
        // notice has to report something that happened earlier.
        var store = new SqliteKeyValueStore(DbPath);
        using var lodge = new LodgeHost(level: 2, backing: store);
        Assert.Equal("A damaged save was set aside: " + store.MovedAsidePath, Shown);
        lodge.Host.RunSeconds(SaveNotice.SetAsideSeconds + 1);
        Assert.Equal("", Shown);
    }

    private static void Exec(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }
}

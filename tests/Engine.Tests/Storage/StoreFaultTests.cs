/*
 * Each test makes a save, brings in a fault, runs the store as a game would, and then inspects the
 * file with plain SQL once the store is closed. Faults come in two ways: StoreFaults hooks return
 * the SQLite exception to raise, while the other cases alter the file itself before the store
 * opens it. The logger and clock are handed to the store, so messages and moved-aside names can be
 * checked without a running world.
 */
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Storage;

namespace Veldaro.Engine.Tests.Storage;

/// <summary>
/// What becomes of a save when the store meets a fault at the start of a run that then earns 300 coins: what is kept
/// on disk, what the player sees (the coins read, whether the game says it is not saving or set a save aside), and
/// what the log says. Only damage moves a file aside; nothing is ever replaced by a fresh store otherwise.
/// </summary>
public sealed class StoreFaultTests : IDisposable
{
    /// <summary>
    /// SQLite's primary result codes, placed in the made-up exceptions so that the store can tell
    /// one failure from another.
    /// </summary>
    private const int ReadOnly = 8, CannotOpen = 14, Full = 13;
    private readonly TempFolder _dir = new();
    private readonly Logger _log = new();
    private readonly ManualClock _clock = new(new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc));
    private string DbPath => _dir.File("progress.db");

    public void Dispose()
    {
        _log.Dispose();
        _dir.Dispose();
    }

    /// <summary>
    /// A null for coins seen means the constructor must throw. Where the money cannot be read, the
    /// run starts from the default of 2000 and ends at 2000 + 300 = 2300. Where writing is
    /// impossible, it sees 5000, earns 300, and the file still holds 5000.
    /// </summary>
    public static TheoryData<string, int?, bool, bool, int?, string> Faults => new()
    {
        // fault                  coins seen  saving set aside  coins on disk   the log says
        { "read-only file",       5000,       false, false,     5000,           "opened read-only" },
        { "read-only folder",     5000,       false, false,     5000,           "opened read-only" },
        { "cannot open",          null,       false, false,     5000,           "is left as it is" },
        { "disk full",            5000,       false, false,     5000,           "not being saved" },
        { "malformed file",       2000,       true,  true,      2300,           "moved it aside" },
        { "text in a number row", 2000,       true,  false,     2300,           "1 row(s) could not be read (money)" },
        { "newer schema",         null,       false, false,     5000,           "newer version of the game" },
    };

    [Theory, MemberData(nameof(Faults))]
    public void AFaultKeepsTheSaveAndSaysSo(string fault, int? coinsSeen, bool saving, bool setAside, int? coinsOnDisk, string logSays)
    {
        SaveFile.Make(DbPath);
        var faults = Arrange(fault);
        // Taken after Arrange, because some faults change the file themselves; any later
        // difference is then the store's doing.
        var before = File.ReadAllBytes(DbPath);

        SqliteKeyValueStore store;
        // Only the constructor is inside the try, so an exception from later store calls fails the
        // test instead of passing as a refused open.
        try { store = new SqliteKeyValueStore(DbPath, _clock, _log, faults); }
        catch (StoreUnavailableException e)
        {
            Assert.Null(coinsSeen);
            Assert.Contains(DbPath, e.Message);
            Assert.Equal(before, File.ReadAllBytes(DbPath));
            // The pattern also matches moved-aside copies and SQLite's side files such as a
            // journal, so a refused open must leave just the save itself.
            Assert.Equal([DbPath], Directory.GetFiles(_dir.Path, "progress.db*"));
            AssertLogged(logSays);
            return;
        }
        using (store)
        {
            Assert.Equal(coinsSeen, store.GetInt("money", 2000));
            store.SetInt("money", store.GetInt("money", 2000) + 300);
            store.Commit();
            Assert.Equal(new StoreStatus(saving, setAside ? store.MovedAsidePath : null), store.Status);
            // The file set aside must be the damaged one byte for byte, so that nothing is lost
            // for a later rescue.
            if (setAside) Assert.Equal(before, File.ReadAllBytes(store.MovedAsidePath!));
            else Assert.Null(store.MovedAsidePath);
        }
        // Read after the store is disposed, so its last write is included. SQLite returns integers
        // as long, hence the casts.
        Assert.Equal((long?)coinsOnDisk, (long?)SaveFile.Raw(DbPath, "money"));
        if (fault == "text in a number row") Assert.Equal("lots", SaveFile.Raw(DbPath, "money", StoreDatabase.UnreadableTable));
        AssertLogged(logSays);
    }

    /// <summary>
    /// Returns the hooks to pass to the store, or null when the fault now lies in the file. Must
    /// run after SaveFile.Make, since three cases edit that save.
    /// </summary>
    private StoreFaults? Arrange(string fault)
    {
        switch (fault)
        {
            case "read-only file":
                // The hook is told whether the attempt is read-only and returns null to let it
                // proceed. Failing just the writable attempt makes the store fall back to reading;
                // "cannot open" fails both, and the store gives up.
                return new StoreFaults { Opening = readOnly => readOnly ? null : SaveFile.Error(ReadOnly, "attempt to write a readonly database") };
            case "read-only folder":
                return new StoreFaults { Opening = readOnly => readOnly ? null : SaveFile.Error(CannotOpen, "unable to open database file") };
            case "cannot open":
                return new StoreFaults { Opening = _ => SaveFile.Error(CannotOpen, "unable to open database file") };
            case "disk full":
                return new StoreFaults { Writing = () => SaveFile.Error(Full, "database or disk is full") };
            case "malformed file":
                SaveFile.Damage(DbPath);
                return null;
            case "text in a number row":
                // Changes the value but not the row's kind, so the row still claims to be a number
                // while holding text.
                SaveFile.Sql(DbPath, "UPDATE kv SET value = 'lots' WHERE key = 'money'");
                return null;
            case "newer schema":
                SaveFile.Sql(DbPath, $"PRAGMA user_version = {StoreDatabase.SchemaVersion + 1}");
                return null;
            default:
                throw new ArgumentException(fault);
        }
    }

    [Fact]
    public void AFullDiskKeepsEveryChangeAndSavesThemOnceSpaceReturns()
    {
        SaveFile.Make(DbPath);
        bool full = true;
        // The lambda reads the captured flag at each write, so clearing it below frees the disk
        // for a store that is already open.
        var faults = new StoreFaults { Writing = () => full ? SaveFile.Error(Full, "database or disk is full") : null };
        using (var store = new SqliteKeyValueStore(DbPath, _clock, _log, faults))
        {
            for (int frame = 1; frame <= 30; frame++)
            {
                store.SetInt("money", SaveFile.Money + frame);
                store.SetInt($"frame_{frame}", frame);
                store.Commit();
            }
            Assert.False(store.Status.Saving);
            // Thirty commits failed, but the player's log carries one warning, not one per frame.
            Assert.Single(_log.Lines, l => l.Text.Contains("not being saved"));
            full = false;
            // Nothing is set after the flag is cleared, so this commit can only write changes kept
            // from the failed ones: money at 5000 + 30 and all the frame keys.
            store.Commit();
            Assert.True(store.Status.Saving);
            Assert.True(_log.Contains("saving again after 30 failed commit(s)"));
        }
        Assert.Equal((long)SaveFile.Money + 30, SaveFile.Raw(DbPath, "money"));
        Assert.Equal(30L, SaveFile.Raw(DbPath, "frame_30"));
    }

    [Fact]
    public void AQuitCommitThatFailsSaysWhatWasLost()
    {
        var faults = new StoreFaults { Writing = () => SaveFile.Error(Full, "database or disk is full") };
        // There is no Commit call; the write is attempted when the using statement disposes the
        // store, which must report the one pending change.
        using (var store = new SqliteKeyValueStore(DbPath, _clock, _log, faults)) store.SetInt("money", 7);
        Assert.True(_log.Contains("1 change(s) of this run could not be saved"));
    }

    [Fact]
    public void AnUnreadableRowIsCopiedOnceAndLoggedOnce()
    {
        SaveFile.Make(DbPath);
        SaveFile.Sql(DbPath, "UPDATE kv SET kind = 'x' WHERE key = 'name'");
        for (int run = 0; run < 2; run++)
            using (new SqliteKeyValueStore(DbPath, _clock, _log)) { }
        // The bad row stays in the main table, so each of the two runs reports it once. The copy
        // must not be repeated, hence the count of 1 below.
        Assert.Equal(2, _log.Lines.Count(l => l.Text.Contains("could not be read (name)")));
        Assert.Equal("Ada", SaveFile.Raw(DbPath, "name", StoreDatabase.UnreadableTable));
        using var count = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DbPath};Pooling=False");
        count.Open();
        using var cmd = count.CreateCommand();
        cmd.CommandText = $"SELECT count(*) FROM {StoreDatabase.UnreadableTable}";
        Assert.Equal(1L, cmd.ExecuteScalar());
    }

    /// <summary>
    /// Puts the whole log in the failure message, so a changed wording can be seen at once.
    /// </summary>
    private void AssertLogged(string fragment) =>
        Assert.True(_log.Contains(fragment), $"the log lacks \"{fragment}\":\n{string.Join("\n", _log.Lines.Select(l => l.Text))}");
}

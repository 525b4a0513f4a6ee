/*
 * These tests drive the key-value store against real SQLite files and check what a later run reads
 * back. Most write through one store, dispose or abandon it, then open a second store on the same
 * path, so the answer must come from the file and not from memory. The later tests put unusable
 * content at the path first, or a path that cannot exist, and check that the store moves the file
 * aside or carries on in memory.
 */
using Microsoft.Data.Sqlite;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Storage;

namespace Veldaro.Engine.Tests.Storage;

public sealed class SqliteKeyValueStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts in its own
    /// folder with no database, and Dispose removes it afterwards.
    /// </summary>
    private readonly TempFolder _dir = new();
    private string DbPath => _dir.File("progress.db");

    public void Dispose() => _dir.Dispose();

    public static TheoryData<object> Values => new()
    {
        0, -1, int.MaxValue, int.MinValue,
        0f, -0f, 1.1f, float.Epsilon, float.MaxValue, float.NaN, float.PositiveInfinity, float.NegativeInfinity,
        "", "text", "Ünïcødé ملف с", "'; DROP TABLE kv; --",
    };

    /// <summary>
    /// The first read checks the value before any Commit. The inner scope then disposes the store,
    /// so the second read depends on what disposing wrote to the file.
    /// </summary>
    [Theory, MemberData(nameof(Values))]
    public void EveryTypeRoundTripsExactlyThroughTheFile(object value)
    {
        using (var store = new SqliteKeyValueStore(DbPath))
        {
            Set(store, "k", value);
            Assert.Equal(value, Get(store, "k", value));
        }
        using var reopened = new SqliteKeyValueStore(DbPath);
        var read = Get(reopened, "k", value);
        // Floats are compared by bits because 0f equals -0f by value, so a lost sign would go
        // unnoticed. Their bits differ: 0 against int.MinValue.
        if (value is float f) Assert.Equal(BitConverter.SingleToInt32Bits(f), BitConverter.SingleToInt32Bits((float)read));
        else Assert.Equal(value, read);
    }

    [Fact]
    public void AnAbsentKeyOrAnotherTypeGivesTheDefault()
    {
        using var store = new SqliteKeyValueStore(DbPath);
        Assert.Equal(7, store.GetInt("missing", 7));
        Assert.Equal("d", store.GetString("missing", "d"));
        store.SetInt("n", 3);
        store.SetString("s", "x");
        store.SetFloat("f", 2.5f);
        // "n" exists but holds an int, and a getter of another type returns the caller's default
        // instead of converting 3 to 3f or "3".
        Assert.Equal(-1f, store.GetFloat("n", -1f));
        Assert.Equal("none", store.GetString("n", "none"));
        Assert.Equal(9, store.GetInt("s", 9));
        Assert.Equal(9, store.GetInt("f", 9));
        // Writing another type to a key replaces the old entry: GetInt falls back to its own
        // default of 0, not to the earlier 3.
        store.SetString("n", "now text");
        Assert.Equal(0, store.GetInt("n"));
        Assert.Equal("now text", store.GetString("n"));
    }

    [Fact]
    public void DeletesAndDeleteAllSurviveReopening()
    {
        using (var store = new SqliteKeyValueStore(DbPath))
        {
            store.SetInt("a", 1);
            store.SetInt("b", 2);
            // Committing first puts both rows in the file, so the delete below has to remove a
            // stored row and not just cancel a pending write.
            store.Commit();
            Assert.True(store.HasKey("a"));
            store.DeleteKey("a");
            Assert.False(store.HasKey("a"));
            Assert.True(store.HasKey("b"));
        }
        using (var store = new SqliteKeyValueStore(DbPath))
        {
            Assert.False(store.HasKey("a"));
            Assert.Equal(2, store.GetInt("b"));
            // The clear and the new key wait in the same batch, so they must be applied in this
            // order: "b" goes and "c" stays. Disposing writes them without a Commit call.
            store.DeleteAll();
            store.SetInt("c", 3);
        }
        using var last = new SqliteKeyValueStore(DbPath);
        Assert.False(last.HasKey("b"));
        Assert.Equal(3, last.GetInt("c"));
    }

    [Fact]
    public void ACommittedFrameIsDurableWhenTheStoreIsAbandoned()
    {
        var store = new SqliteKeyValueStore(DbPath);
        store.SetInt("money", 500);
        store.SetFloat("volume", 0.3f);
        store.Commit();
        store.SetInt("uncommitted", 1);
        // No Dispose: a second store on the same file is what the next run of a killed process sees.
        using var next = new SqliteKeyValueStore(DbPath);
        Assert.Equal(500, next.GetInt("money"));
        Assert.Equal(0.3f, next.GetFloat("volume"));
        Assert.False(next.HasKey("uncommitted"));
        // Keeps the abandoned store reachable until the checks are done, so the garbage collector
        // cannot finalize it or its connection while the second store reads.
        GC.KeepAlive(store);
    }

    [Fact]
    public void CommitWritesOnlyWhenSomethingChanged()
    {
        using var store = new SqliteKeyValueStore(DbPath);
        Assert.False(store.HasUncommittedChanges);
        store.SetInt("a", 1);
        Assert.True(store.HasUncommittedChanges);
        store.Commit();
        Assert.False(store.HasUncommittedChanges);
        // Storing the value already held and deleting an absent key both leave the store
        // unchanged, so neither may cause a disk write.
        store.SetInt("a", 1);
        store.DeleteKey("never there");
        Assert.False(store.HasUncommittedChanges);
    }

    /// <summary>
    /// Three ways to be unusable: no SQLite header at all, a valid database without the store's
    /// table, and a correct 16-byte signature followed by 200 zero bytes, which at 216 bytes is
    /// shorter than SQLite's smallest page of 512.
    /// </summary>
    public static TheoryData<string, byte[]> UnusableFiles => new()
    {
        { "garbage", "this is not a database, just some text that is long enough"u8.ToArray() },
        { "foreign schema", ForeignDatabase() },
        { "truncated header", "SQLite format 3\0"u8.ToArray().Concat(new byte[200]).ToArray() },
    };

    [Theory, MemberData(nameof(UnusableFiles))]
    public void AnUnusableFileIsMovedAsideAndAFreshStoreWorks(string kind, byte[] content)
    {
        File.WriteAllBytes(DbPath, content);
        // A fixed clock makes the suffix of the moved file predictable: the time 5:06:07 becomes
        // 050607.
        var clock = new ManualClock(new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc));
        using (var store = new SqliteKeyValueStore(DbPath, clock))
        {
            Assert.True(store.IsPersistent, kind);
            Assert.Equal(DbPath + ".corrupt-20260304-050607", store.MovedAsidePath);
            Assert.Equal(content, File.ReadAllBytes(store.MovedAsidePath!));
            Assert.False(store.HasKey("x"));
            store.SetString("x", "fresh");
        }
        using var reopened = new SqliteKeyValueStore(DbPath, clock);
        // The file left behind by the first store is valid, so this open moves nothing and reports
        // no path.
        Assert.Null(reopened.MovedAsidePath);
        Assert.Equal("fresh", reopened.GetString("x"));
    }

    [Fact]
    public void MovingAsideIsLogged()
    {
        File.WriteAllText(DbPath, "not a database, but long enough to have a header's worth of bytes");
        // The world has to exist before the store, which is given no logger here; the warning is
        // then looked for in this world's log.
        using var w = new Platform.TestWorld();
        using var store = new SqliteKeyValueStore(DbPath);
        Assert.True(w.Log.Lines.Any(l => l.Level == Veldaro.Engine.Core.LogLevel.Warning && l.Text.Contains("moved it aside to " + store.MovedAsidePath)),
            string.Join("\n", w.Log.Lines));
    }

    [Fact]
    public void ASecondUnusableFileGetsItsOwnName()
    {
        var clock = new ManualClock(new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc));
        File.WriteAllText(DbPath, "first broken file, long enough to be read as a header");
        // Opening and closing at once moves the first broken file away and leaves a fresh
        // database, which the next line overwrites with broken text again.
        using (new SqliteKeyValueStore(DbPath, clock)) { }
        File.WriteAllText(DbPath, "second broken file, long enough to be read as a header");
        using var store = new SqliteKeyValueStore(DbPath, clock);
        // The clock has not advanced, so the timestamped name is taken and the second file gets
        // "-2". The first one must not be overwritten.
        Assert.Equal(DbPath + ".corrupt-20260304-050607-2", store.MovedAsidePath);
        Assert.StartsWith("first", File.ReadAllText(DbPath + ".corrupt-20260304-050607"));
    }

    [Fact]
    public void AStoreThatCannotBeMadeKeepsWorkingInMemory()
    {
        // The store's folder is a regular file: nothing can be created below it.
        var blocker = _dir.File("not-a-folder");
        File.WriteAllText(blocker, "x");
        using var store = new SqliteKeyValueStore(Path.Combine(blocker, "progress.db"));
        Assert.False(store.IsPersistent);
        store.SetInt("a", 4);
        // Without a file, Commit must neither throw nor lose the value, which stays readable for
        // this run.
        store.Commit();
        Assert.Equal(4, store.GetInt("a"));
        Assert.True(File.Exists(blocker));
    }

    /// <summary>
    /// Builds a valid database with a different table and returns its bytes. The GUID keeps
    /// parallel runs apart, and Pooling=False closes the file on dispose so that it can be read and
    /// deleted.
    /// </summary>
    private static byte[] ForeignDatabase()
    {
        var path = Path.Combine(Path.GetTempPath(), $"veldaro-foreign-{Guid.NewGuid():N}.db");
        using (var c = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "CREATE TABLE prefs (name TEXT, data BLOB); INSERT INTO prefs VALUES ('a', x'00');";
            cmd.ExecuteNonQuery();
        }
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        return bytes;
    }

    /// <summary>
    /// Picks the setter by the runtime type of the boxed value. A new type in Values needs a case
    /// both here and in Get.
    /// </summary>
    private static void Set(SqliteKeyValueStore store, string key, object value)
    {
        switch (value)
        {
            case int i: store.SetInt(key, i); break;
            case float f: store.SetFloat(key, f); break;
            case string s: store.SetString(key, s); break;
        }
    }

    /// <summary>
    /// Only the type of "like" matters; it selects the getter. The defaults do not occur in Values,
    /// so a missing row cannot pass for a correct read.
    /// </summary>
    private static object Get(SqliteKeyValueStore store, string key, object like) => like switch
    {
        int => store.GetInt(key, 12345),
        float => store.GetFloat(key, 12345f),
        _ => store.GetString(key, "default"),
    };
}

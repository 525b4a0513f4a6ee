/*
 * Holds a write lock on the save database from a second connection while a game keeps changing a
 * value. The store must go on serving its values from memory, report that saving stopped only
 * after BusyNoticeSeconds, and commit once the lock is gone.
 */
using Microsoft.Data.Sqlite;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Storage;

namespace Veldaro.Engine.Tests.Storage;

public sealed class BusyStoreTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private string DbPath => _dir.File("progress.db");

    public void Dispose() => _dir.Dispose();

    private sealed class Counter : Behaviour
    {
        private void Update() => PlayerPrefs.SetInt("frames", PlayerPrefs.GetInt("frames") + 1);
    }

    [Fact]
    public void ABusyStoreKeepsItsChangesAndCommitsThemWhenFree()
    {
        SaveFile.Make(DbPath);
        var store = new SqliteKeyValueStore(DbPath);
        using var host = new HeadlessHost(store: store);
        host.Register("Lodge", _ => new GameObject("counter").AddComponent<Counter>());
        host.LoadScene("Lodge");
        host.RunFrames(2);

        // Another program takes the write lock and keeps it.
        using var other = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        other.Open();
        // BEGIN IMMEDIATE takes the write lock at once, where a plain BEGIN would wait for the
        // first write.
        using (var begin = other.CreateCommand()) { begin.CommandText = "BEGIN IMMEDIATE"; begin.ExecuteNonQuery(); }

        host.RunSeconds(SqliteKeyValueStore.BusyNoticeSeconds - 1);
        Assert.True(store.IsFailing);
        Assert.True(store.Status.Saving, "a short hold is not told");
        host.RunSeconds(2);
        Assert.False(store.Status.Saving);
        Assert.True(host.World.Log.Contains("still busy"));
        int frames = store.GetInt("frames");
        // The file still holds the count from the two frames before the lock, while the store's
        // own value has moved on.
        Assert.Equal(2L, SaveFile.Raw(DbPath, "frames"));

        using (var end = other.CreateCommand()) { end.CommandText = "ROLLBACK"; end.ExecuteNonQuery(); }
        host.Step();
        Assert.True(store.Status.Saving);
        // The step runs Update once more before committing, hence one above the value read
        // earlier.
        Assert.Equal((long)frames + 1, SaveFile.Raw(DbPath, "frames"));
        Assert.Equal(1, host.World.Log.Lines.Count(l => l.Text.Contains("is busy")));
        World.ResetCurrent();
    }
}

using BenchmarkDotNet.Attributes;
using Microsoft.Data.Sqlite;
using Veldaro.Engine.Storage;

namespace Veldaro.Bench;

/// <summary>
/// A frame's commit when the store cannot take it. Target: a frame of 20 sets whose commit fails — the write lock held
/// by another program, or a full disk — costs no more than the same frame with a working commit (the main thread
/// never waits for the lock, and the kept changes do not pile up).
/// </summary>
[MemoryDiagnoser]
public class FailingCommitBenchmarks
{
    private string _folder = "";
    private SqliteKeyValueStore _working = null!, _busy = null!, _full = null!;
    private SqliteConnection _holder = null!;
    private int _round;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "veldaro-bench", Guid.NewGuid().ToString("N"));
        _working = Filled("working");
        _busy = Filled("busy");
        _full = new SqliteKeyValueStore(Path.Combine(_folder, "full", "progress.db"), null, null,
            new StoreFaults { Writing = () => new SqliteException("database or disk is full", 13) });
        _holder = new SqliteConnection($"Data Source={Path.Combine(_folder, "busy", "progress.db")};Pooling=False");
        _holder.Open();
        using var begin = _holder.CreateCommand();
        begin.CommandText = "BEGIN IMMEDIATE";
        begin.ExecuteNonQuery();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _holder.Dispose();
        _working.Dispose();
        _busy.Dispose();
        _full.Dispose();
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [Benchmark(Baseline = true)]
    public void WorkingCommit() => Frame(_working);

    [Benchmark]
    public void BusyCommit() => Frame(_busy);

    [Benchmark]
    public void FullDiskCommit() => Frame(_full);

    private void Frame(SqliteKeyValueStore store)
    {
        var r = ++_round;
        for (var i = 0; i < 20; i++) store.SetInt($"key_{i}", r);
        store.Commit();
    }

    private SqliteKeyValueStore Filled(string name)
    {
        var store = new SqliteKeyValueStore(Path.Combine(_folder, name, "progress.db"));
        for (var i = 0; i < 2000; i++) store.SetInt($"key_{i}", i);
        store.Commit();
        return store;
    }
}

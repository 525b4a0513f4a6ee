using BenchmarkDotNet.Attributes;
using Veldaro.Engine.Storage;

namespace Veldaro.Bench;

/// <summary>
/// The store's commit costs on a real file. Targets: a frame with 20 sets commits in at most 1 ms; 10,000 sets in one
/// commit take at most 50 ms; a frame with nothing changed costs next to nothing.
/// </summary>
[MemoryDiagnoser]
public class StoreBenchmarks
{
    private string _folder = "";
    private SqliteKeyValueStore _store = null!;
    private int _round;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "veldaro-bench", Guid.NewGuid().ToString("N"));
        _store = new SqliteKeyValueStore(Path.Combine(_folder, "progress.db"));
        for (var i = 0; i < 2000; i++) _store.SetInt($"key_{i}", i);
        _store.Commit();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [Benchmark]
    public void FrameOf20SetsCommit()
    {
        var r = ++_round;
        for (var i = 0; i < 20; i++)
        {
            switch (i % 3)
            {
                case 0: _store.SetInt($"key_{i}", r); break;
                case 1: _store.SetFloat($"float_{i}", r * 0.5f); break;
                default: _store.SetString($"text_{i}", $"value {r}"); break;
            }
        }
        _store.Commit();
    }

    [Benchmark]
    public void TenThousandSetsOneCommit()
    {
        var r = ++_round;
        for (var i = 0; i < 10_000; i++) _store.SetInt($"bulk_{i}", r);
        _store.Commit();
    }

    [Benchmark]
    public void UnchangedFrameCommit() => _store.Commit();
}

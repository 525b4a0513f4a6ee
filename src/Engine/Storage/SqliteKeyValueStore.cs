using Veldaro.Engine.Core;
using Veldaro.Engine.Platform;

namespace Veldaro.Engine.Storage;

/// <summary>
/// The game's persistent store: a SQLite file (by default <see cref="UserFolders.StorePath"/>) mirrored by an in-memory
/// dictionary. Reads and writes touch only memory; <see cref="Commit"/> writes what changed since the last commit in one
/// transaction (the host commits at the end of every frame, on pause and on quit), so a killed process loses at most the
/// changes of the frame in progress. An unreadable or foreign file is moved aside (never deleted) with a log line, and
/// a fresh store is made; when no file can be used at all the store keeps working in memory only.
/// Main thread only.
/// </summary>
public sealed class SqliteKeyValueStore : MemoryKeyValueStore
{
    private readonly Dictionary<string, object?> _pending = new(StringComparer.Ordinal);
    private readonly IClock? _clock;
    private StoreDatabase? _db;
    private bool _clearAll;
    private bool _disposed;
    private bool _failing;
    private bool _recovering;

    /// <param name="path">The database file; its folder is created when missing.</param>
    /// <param name="clock">Stamps the name of a file that is moved aside (else the world's clock, else the file's time).</param>
    public SqliteKeyValueStore(string path, IClock? clock = null)
    {
        FilePath = Path.GetFullPath(path);
        _clock = clock;
        Open();
    }

    /// <summary>The store in the user data folder ("progress.db").</summary>
    public static SqliteKeyValueStore OpenDefault(IClock? clock = null) => new(UserFolders.StorePath, clock);

    public string FilePath { get; }
    /// <summary>False when no database could be opened or made: values then live in memory only.</summary>
    public bool IsPersistent => _db != null;
    /// <summary>Where an unusable file found at opening was moved to, or null.</summary>
    public string? MovedAsidePath { get; private set; }
    /// <summary>Keys changed since the last commit (plus a pending delete-all).</summary>
    public bool HasUncommittedChanges => _clearAll || _pending.Count > 0;

    public override void SetInt(string key, int value)
    {
        if (Values.TryGetValue(key, out var old) && old is int o && o == value) return;
        base.SetInt(key, value);
        _pending[key] = value;
    }

    public override void SetFloat(string key, float value)
    {
        if (Values.TryGetValue(key, out var old) && old is float o
            && BitConverter.SingleToInt32Bits(o) == BitConverter.SingleToInt32Bits(value)) return;
        base.SetFloat(key, value);
        _pending[key] = value;
    }

    public override void SetString(string key, string value)
    {
        value ??= "";
        if (Values.TryGetValue(key, out var old) && old is string o && string.Equals(o, value, StringComparison.Ordinal)) return;
        base.SetString(key, value);
        _pending[key] = value;
    }

    public override void DeleteKey(string key)
    {
        if (!Values.ContainsKey(key)) return;
        base.DeleteKey(key);
        _pending[key] = null;
    }

    public override void DeleteAll()
    {
        base.DeleteAll();
        _pending.Clear();
        _clearAll = true;
    }

    /// <summary>Writes every change since the last commit in one transaction; nothing to do when nothing changed.
    /// A failed write keeps the changes for the next commit and is logged once until a commit succeeds again.</summary>
    public override void Commit()
    {
        if (!HasUncommittedChanges || _db == null) return;
        try
        {
            _db.Write(_clearAll, _pending);
            _pending.Clear();
            _clearAll = false;
            _failing = false;
        }
        catch (Exception e)
        {
            if (StoreFileRecovery.IsCorruption(e) && !_recovering) RecoverFromCorruption(e);
            else if (!_failing)
            {
                _failing = true;
                Log.Error($"Store {FilePath}: commit failed, changes kept for the next try: {e.Message}");
            }
        }
    }

    public override void Dispose()
    {
        if (_disposed) return;
        Commit();
        _disposed = true;
        _db?.Dispose();
        _db = null;
    }

    private void Open()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            _db = StoreDatabase.Open(FilePath);
            var stored = _db.ReadAll(out var skipped);
            foreach (var (key, value) in stored) Values[key] = value;
            if (skipped > 0) Log.Warning($"Store {FilePath}: skipped {skipped} unreadable row(s).");
        }
        catch (Exception e)
        {
            _db?.Dispose();
            _db = null;
            Values.Clear();
            MoveAsideAndStartFresh(e, "could not be opened");
        }
    }

    /// <summary>The file went bad while the game ran: memory still holds every value, so a fresh file gets them all.</summary>
    private void RecoverFromCorruption(Exception e)
    {
        _db?.Dispose();
        _db = null;
        MoveAsideAndStartFresh(e, "became unreadable");
        if (_db == null) return;
        _pending.Clear();
        foreach (var (key, value) in Values) _pending[key] = value;
        _clearAll = false;
        _recovering = true;
        try { Commit(); }
        finally { _recovering = false; }
    }

    private void MoveAsideAndStartFresh(Exception cause, string what)
    {
        if (!StoreFileRecovery.IsUnusable(cause))
        {
            Log.Error($"Store {FilePath} cannot be used now ({cause.Message}) and is left as it is; progress is kept in memory only.");
            return;
        }
        try
        {
            var moved = StoreFileRecovery.MoveAside(FilePath, Stamp());
            MovedAsidePath ??= moved;
            _db = StoreDatabase.Open(FilePath);
            Log.Warning($"Store {FilePath} {what} ({cause.Message}); moved it aside to {moved ?? "(nothing to move)"} and started a fresh store.");
        }
        catch (Exception e)
        {
            _db = null;
            Log.Error($"Store {FilePath} {what} ({cause.Message}) and no fresh store could be made ({e.Message}); progress is kept in memory only.");
        }
    }

    private DateTime Stamp()
    {
        var clock = _clock ?? World.CurrentOrNull?.Clock;
        if (clock != null) return clock.UtcNow;
        return File.Exists(FilePath) ? File.GetLastWriteTimeUtc(FilePath) : DateTime.UnixEpoch;
    }
}

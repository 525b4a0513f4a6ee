using Veldaro.Engine.Core;
using Veldaro.Engine.Platform;

namespace Veldaro.Engine.Storage;

/// <summary>
/// The game's persistent store: a SQLite file (by default <see cref="UserFolders.StorePath"/>) mirrored by an in-memory
/// dictionary. Reads and writes touch only memory; <see cref="Commit"/> writes what changed since the last commit in one
/// transaction (the host commits at the end of every frame, on pause and on quit), so a killed process loses at most the
/// changes of the frame in progress. A commit that fails (busy, disk full, read-only) keeps every change for the next
/// one and never waits. Only a damaged or foreign file is moved aside (never deleted); a save that merely cannot be
/// written is opened read-only, and one that cannot be read at all stops the game (<see cref="StoreUnavailableException"/>).
/// <see cref="Status"/> says what the player should be told. Main thread only.
/// </summary>
public sealed partial class SqliteKeyValueStore : MemoryKeyValueStore
{
    /// <summary>How long a busy store may keep failing before the player is told (a short hold by a backup tool or a
    /// viewer is not worth a notice). Other failures are told at once.</summary>
    public const double BusyNoticeSeconds = 5;

    private readonly Dictionary<string, object?> _pending = new(StringComparer.Ordinal);
    private readonly IClock? _clock;
    private readonly Logger? _log;
    private readonly StoreFaults? _faults;
    private StoreDatabase? _db;
    private bool _clearAll;
    private bool _disposed;
    private bool _recovering;
    private double? _failingSince;
    private bool _failingBusy;
    private bool _toldLongBusy;
    private int _failedCommits;

    /// <param name="path">The database file; its folder is created when missing.</param>
    /// <param name="clock">Stamps the name of a file that is moved aside and times failing commits (else the world's clock).</param>
    /// <param name="log">Where the store's lines go (else the running world's log): a host opens the store before its world exists.</param>
    public SqliteKeyValueStore(string path, IClock? clock = null, Logger? log = null) : this(path, clock, log, null) { }

    internal SqliteKeyValueStore(string path, IClock? clock, Logger? log, StoreFaults? faults)
    {
        FilePath = Path.GetFullPath(path);
        _clock = clock;
        _log = log;
        _faults = faults;
        Open();
    }

    /// <summary>The store in the user data folder ("progress.db").</summary>
    public static SqliteKeyValueStore OpenDefault(IClock? clock = null) => new(UserFolders.StorePath, clock);

    public string FilePath { get; }
    /// <summary>False when no database could be opened or made: values then live in memory only.</summary>
    public bool IsPersistent => _db != null;
    /// <summary>The save could be read but not written: progress is shown, changes stay in memory.</summary>
    public bool IsReadOnly => _db?.IsReadOnly == true;
    /// <summary>Where an unusable file found at opening was moved to, or null.</summary>
    public string? MovedAsidePath { get; private set; }
    /// <summary>Keys changed since the last commit (plus a pending delete-all).</summary>
    public bool HasUncommittedChanges => _clearAll || _pending.Count > 0;
    /// <summary>True while the last commit failed (its changes wait for the next).</summary>
    public bool IsFailing => _failingSince != null;

    public override StoreStatus Status => new(IsSaving, MovedAsidePath);

    private bool IsSaving
    {
        get
        {
            if (_db == null || _db.IsReadOnly) return false;
            if (_failingSince is not { } since) return true;
            return _failingBusy && Now() - since < BusyNoticeSeconds;
        }
    }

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

    /// <summary>
    /// Writes every change since the last commit in one transaction; nothing to do when nothing changed. A failed
    /// write keeps the changes for the next commit without waiting: the first failure is logged, a busy store again
    /// when it has failed for <see cref="BusyNoticeSeconds"/>, and the return to saving too.
    /// </summary>
    public override void Commit()
    {
        if (!HasUncommittedChanges || _db == null || _db.IsReadOnly) return;
        try
        {
            if (_faults?.Writing?.Invoke() is { } injected) throw injected;
            _db.Write(_clearAll, _pending);
            _pending.Clear();
            _clearAll = false;
            if (_failingSince != null) Write(LogLevel.Info, $"Store {FilePath}: saving again after {_failedCommits} failed commit(s).");
            _failingSince = null;
            _failedCommits = 0;
        }
        catch (Exception e) when (StoreFileRecovery.IsDamage(e) && !_recovering)
        {
            RecoverFromCorruption(e);
        }
        catch (Exception e)
        {
            Failed(e);
        }
    }

    public override void Dispose()
    {
        if (_disposed) return;
        Commit();
        if (HasUncommittedChanges && _db != null)
            Write(LogLevel.Error, $"Store {FilePath}: {_pending.Count} change(s) of this run could not be saved.");
        _disposed = true;
        _db?.Dispose();
        _db = null;
    }

    private void Failed(Exception e)
    {
        _failedCommits++;
        bool busy = StoreFileRecovery.IsBusy(e);
        if (_failingSince == null)
        {
            _failingSince = Now();
            _failingBusy = busy;
            _toldLongBusy = false;
            Write(busy ? LogLevel.Warning : LogLevel.Error, busy
                ? $"Store {FilePath} is busy (another program holds it): changes are kept and tried again every frame."
                : $"Store {FilePath}: progress is not being saved ({e.Message}); changes are kept and tried again every frame.");
            return;
        }
        if (!busy && _failingBusy)
        {
            _failingBusy = false;
            Write(LogLevel.Error, $"Store {FilePath}: progress is not being saved ({e.Message}); changes are kept and tried again every frame.");
        }
        if (_failingBusy && !_toldLongBusy && Now() - _failingSince >= BusyNoticeSeconds)
        {
            _toldLongBusy = true;
            Write(LogLevel.Error, $"Store {FilePath}: progress has not been saved for {BusyNoticeSeconds:0} s, the store is still busy.");
        }
    }

    private double Now() => (_clock ?? World.CurrentOrNull?.Clock)?.RealtimeSeconds ?? 0;

    private void Write(LogLevel level, string text)
    {
        if (_log != null) _log.Write(level, text);
        else if (level == LogLevel.Error) Log.Error(text);
        else if (level == LogLevel.Warning) Log.Warning(text);
        else Log.Info(text);
    }
}

using Veldaro.Engine.Core;

namespace Veldaro.Engine.Storage;

public sealed partial class SqliteKeyValueStore
{
    /// <summary>
    /// Opens the file for writing; a damaged or foreign file is moved aside and a fresh one made. Any other failure
    /// leaves the file as it is: the save is opened read-only when it can be read, no file at all means memory only,
    /// and a save that can be neither written nor read throws <see cref="StoreUnavailableException"/>.
    /// </summary>
    private void Open()
    {
        bool existed = File.Exists(FilePath);
        Exception writable;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            _db = OpenFile(readOnly: false);
            Load();
            return;
        }
        catch (Exception e) when (StoreFileRecovery.IsDamage(e))
        {
            Close();
            MoveAsideAndStartFresh(e, "could not be read");
            return;
        }
        catch (Exception e) when (e is StoreSchemaException { IsNewer: true })
        {
            Close();
            throw Unavailable(e.Message, e);
        }
        catch (Exception e)
        {
            Close();
            writable = e;
        }
        if (!existed)
        {
            Write(LogLevel.Error, $"Store {FilePath} could not be made ({writable.Message}); progress is kept in memory only and not saved.");
            return;
        }
        try
        {
            _db = OpenFile(readOnly: true);
            Load();
            Write(LogLevel.Error, $"Store {FilePath} cannot be written ({writable.Message}); it is left as it is and opened "
                + "read-only: progress is shown but not saved.");
        }
        catch (Exception e)
        {
            Close();
            throw Unavailable($"{writable.Message}; reading it failed too: {e.Message}", writable);
        }
    }

    private StoreDatabase OpenFile(bool readOnly)
    {
        if (_faults?.Opening?.Invoke(readOnly) is { } injected) throw injected;
        return StoreDatabase.Open(FilePath, readOnly);
    }

    /// <summary>Reads every row into memory. Rows that do not read as their kind are copied aside first (when the file
    /// can be written), so nothing the game writes under their keys can destroy them; one line names them.</summary>
    private void Load()
    {
        var stored = _db!.ReadAll(out var unreadable);
        if (unreadable.Count > 0)
        {
            if (!_db.IsReadOnly) _db.KeepAside(unreadable);
            var keys = string.Join(", ", unreadable.Take(10)) + (unreadable.Count > 10 ? ", …" : "");
            Write(LogLevel.Warning, $"Store {FilePath}: {unreadable.Count} row(s) could not be read ({keys}); "
                + (_db.IsReadOnly ? "they are left as they are." : $"copied as they were to the table {StoreDatabase.UnreadableTable}."));
        }
        foreach (var (key, value) in stored) Values[key] = value;
    }

    private StoreUnavailableException Unavailable(string why, Exception cause)
    {
        var text = $"the save {FilePath} cannot be used ({why}); it is left as it is. Free or repair it (or set "
            + "VELDARO_DATA_DIR to another folder) and start again.";
        Write(LogLevel.Error, "Store: " + text);
        return new StoreUnavailableException(text, cause);
    }

    private void Close()
    {
        _db?.Dispose();
        _db = null;
    }

    /// <summary>The file went bad while the game ran: memory still holds every value, so a fresh file gets them all.</summary>
    private void RecoverFromCorruption(Exception e)
    {
        Close();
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
        try
        {
            var moved = StoreFileRecovery.MoveAside(FilePath, Stamp());
            MovedAsidePath ??= moved;
            _db = OpenFile(readOnly: false);
            Write(LogLevel.Warning, $"Store {FilePath} {what} ({cause.Message}); moved it aside to {moved ?? "(nothing to move)"} and started a fresh store.");
        }
        catch (Exception e)
        {
            Close();
            Write(LogLevel.Error, $"Store {FilePath} {what} ({cause.Message}) and no fresh store could be made ({e.Message}); progress is kept in memory only and not saved.");
        }
    }

    private DateTime Stamp()
    {
        var clock = _clock ?? World.CurrentOrNull?.Clock;
        if (clock != null) return clock.UtcNow;
        return File.Exists(FilePath) ? File.GetLastWriteTimeUtc(FilePath) : DateTime.UnixEpoch;
    }
}

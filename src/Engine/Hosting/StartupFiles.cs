using Veldaro.Engine.Core;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Storage;

namespace Veldaro.Engine.Hosting;

/// <summary>
/// What a desktop run opens before its world, in the order that keeps every line in "veldaro.log": the data folder's
/// lock (a second copy of the game on the folder stops here, before it touches the first one's log), the log, the
/// store, the settings. <see cref="Attach"/> then wires the world to the configuration folder. Disposing releases
/// the lock last.
/// </summary>
/// <remarks>
/// <see cref="Begin"/> and <see cref="OpenSave"/> are the two halves of <see cref="Open"/>, for a host that reads the
/// save on another thread while it opens its window: the lock and the log come first, so every later line of
/// either thread reaches the log file.
/// </remarks>
public sealed class StartupFiles : IDisposable
{
    private readonly DataFolderLock _lock;
    private readonly string _dataFolder;
    private SqliteKeyValueStore? _store;
    private PlatformServices? _platform;

    private StartupFiles(DataFolderLock folderLock, Logger log, string dataFolder, string configFolder)
    {
        _lock = folderLock;
        Log = log;
        _dataFolder = dataFolder;
        ConfigFolder = configFolder;
    }

    public Logger Log { get; }
    public SqliteKeyValueStore Store => _store ?? throw new InvalidOperationException("the save is not open yet");
    public PlatformServices Platform => _platform ?? throw new InvalidOperationException("the settings are not read yet");
    public string ConfigFolder { get; }

    /// <summary>Opens everything, or gives null and the reason the game must not start (the folder is in use, the save
    /// cannot be used, the folders cannot be made).</summary>
    public static StartupFiles? Open(string dataFolder, string configFolder, IClock clock, bool echoToConsole, out string? problem)
    {
        var files = Begin(dataFolder, configFolder, echoToConsole, out problem);
        if (files == null || files.OpenSave(clock, out problem)) return files;
        files.Log.Dispose();
        files.Dispose();
        return null;
    }

    /// <summary>The folder's lock and the log, or null and the reason (the folder is in use by another copy).</summary>
    public static StartupFiles? Begin(string dataFolder, string configFolder, bool echoToConsole, out string? problem)
    {
        problem = null;
        var folderLock = DataFolderLock.TryAcquire(dataFolder, out var inUse);
        if (folderLock == null)
        {
            problem = inUse + "; close it first, or set VELDARO_DATA_DIR to another folder";
            return null;
        }
        var log = new Logger(Path.Combine(dataFolder, UserFolders.LogFileName), echoToConsole);
        log.Write(LogLevel.Info, $"start-up: data folder {dataFolder}, configuration folder {configFolder}");
        if (folderLock.UnlockedBecause != null)
            log.Write(LogLevel.Warning, $"The data folder {dataFolder} could not be locked ({folderLock.UnlockedBecause}).");
        return new StartupFiles(folderLock, log, dataFolder, configFolder);
    }

    /// <summary>
    /// Opens the store and reads the settings; false and the reason when the save cannot be used (logged). The log and
    /// the lock stay open either way: the caller disposes them.
    /// </summary>
    public bool OpenSave(IClock clock, out string? problem)
    {
        problem = null;
        try { _store = new SqliteKeyValueStore(Path.Combine(_dataFolder, UserFolders.StoreFileName), clock, Log); }
        catch (StoreUnavailableException e)
        {
            problem = e.Message;
            return false;
        }
        _platform = PlatformServices.ForDesktop(ConfigFolder, _dataFolder, Log);
        return true;
    }

    /// <summary>Points the world's remote configuration at "remote-config.json" of the configuration folder.</summary>
    public void Attach(World world) => RemoteConfig.Of(world).ConfigFolder = ConfigFolder;

    /// <summary>Releases the folder's lock; the world has disposed the store and the host the log before.</summary>
    public void Dispose() => _lock.Dispose();
}

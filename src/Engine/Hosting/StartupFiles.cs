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
public sealed class StartupFiles : IDisposable
{
    private readonly DataFolderLock _lock;

    private StartupFiles(DataFolderLock folderLock, Logger log, SqliteKeyValueStore store, PlatformServices platform, string configFolder)
    {
        _lock = folderLock;
        Log = log;
        Store = store;
        Platform = platform;
        ConfigFolder = configFolder;
    }

    public Logger Log { get; }
    public SqliteKeyValueStore Store { get; }
    public PlatformServices Platform { get; }
    public string ConfigFolder { get; }

    /// <summary>Opens everything, or gives null and the reason the game must not start (the folder is in use, the save
    /// cannot be used, the folders cannot be made).</summary>
    public static StartupFiles? Open(string dataFolder, string configFolder, IClock clock, bool echoToConsole, out string? problem)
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
        SqliteKeyValueStore store;
        try { store = new SqliteKeyValueStore(Path.Combine(dataFolder, UserFolders.StoreFileName), clock, log); }
        catch (StoreUnavailableException e)
        {
            problem = e.Message;
            log.Dispose();
            folderLock.Dispose();
            return null;
        }
        var platform = PlatformServices.ForDesktop(configFolder, dataFolder, log);
        return new StartupFiles(folderLock, log, store, platform, configFolder);
    }

    /// <summary>Points the world's remote configuration at "remote-config.json" of the configuration folder.</summary>
    public void Attach(World world) => RemoteConfig.Of(world).ConfigFolder = ConfigFolder;

    /// <summary>Releases the folder's lock; the world has disposed the store and the host the log before.</summary>
    public void Dispose() => _lock.Dispose();
}
